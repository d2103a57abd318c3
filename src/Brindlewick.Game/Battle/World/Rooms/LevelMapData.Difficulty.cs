/*
 * Rates how strong a room's enemies are. CountSpawnIndexes tallies the spawner numbers of each
 * layout, and CalcMapDiffIndex uses the tallies as weights to average the enemies' stats over all
 * layouts before scoring them.
 */
using static Brindlewick.Constants.Units;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public partial class LevelMapData
{
    static readonly Stats[] DifficultyStats = [Stats.Armor, Stats.Damage, Stats.Evasion, Stats.Health, Stats.CritChance, Stats.CritScaler];

    /// <summary>For each spawn layout, how many cells carry each spawner number.</summary>
    public List<Dictionary<int, int>> CountSpawnIndexes() =>
    [
        .. Enumerable.Range(0, spawnVariations).Select(layout =>
            cells.Select(cell => cell.spawnData[layout].spawnerIndex).Where(number => number != 0).CountBy(number => number)
                .ToDictionary()),
    ];

    public bool CheckPlayerSpawner() => spawnVariations >= 1 && cells.Exists(cell => cell.block == GroundBlock.PlayerSpawn);

    /// <summary>The power score of the average spawn; 0 for a room without spawners.</summary>
    public async Task<float> CalcMapDiffIndex(WorldInfo curWorld, int mapLevel, AStatModifier? customMod)
    {
        var sums = DifficultyStats.ToDictionary(stat => stat, _ => 0f);
        var totalSpawns = 0;
        foreach (var (number, count) in CountSpawnIndexes().SelectMany(layout => layout))
        {
            // Counts spawners, not enemies: if one spawner's entry holds two enemies of 100
            // health, the average is 200.
            totalSpawns += count;
            // Spawner numbers start at 1, since 0 means none, so number 3 reads entry 2.
            foreach (var enemy in curWorld.EnemyList[number - 1].Enemies)
            {
                var stats = (await enemy.GetObject()).Get<StatsComponent>()!;
                foreach (var stat in DifficultyStats)
                {
                    var value = stats._edStatsMod.Modify(stat, stats.DefaultStatValues.GetStatParamValue(stat), mapLevel);
                    // customMod works on the value already adjusted for the level.
                    sums[stat] += (customMod?.Modify(stat, value, mapLevel) ?? value) * count;
                }
            }
        }

        // Without spawns the averages would be 0 divided by 0, which is NaN.
        return totalSpawns == 0 ? 0 : BUtils.PowerScore(stat => sums[stat] / totalSpawns);
    }
}
