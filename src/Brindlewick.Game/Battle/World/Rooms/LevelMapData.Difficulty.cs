using static Brindlewick.Constants.Units;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public partial class LevelMapData
{
    /// <summary>The accuracy against which the index weighs evasion.</summary>
    const float ReferenceAccuracy = 25;

    const float DifficultyScale = 10000;

    static readonly Stats[] DifficultyStats =
        [Stats.Armor, Stats.Cooldown, Stats.Damage, Stats.Evasion, Stats.Health, Stats.CritChance, Stats.CritScaler];

    /// <summary>For each spawn layout, how many cells carry each spawner number.</summary>
    public List<Dictionary<int, int>> CountSpawnIndexes() =>
    [
        .. Enumerable.Range(0, spawnVariations).Select(layout =>
            cells.Select(cell => cell.spawnData[layout].spawnerIndex).Where(number => number != 0).CountBy(number => number)
                .ToDictionary()),
    ];

    public bool CheckPlayerSpawner() => spawnVariations >= 1 && cells.Exists(cell => cell.block == GroundBlock.PlayerSpawn);

    /// <summary>A figure for analytics: the average spawn's damage times its effective health. 0 for a room without spawners.</summary>
    public async Task<float> CalcMapDiffIndex(WorldInfo curWorld, int mapLevel, AStatModifier? customMod)
    {
        var sums = DifficultyStats.ToDictionary(stat => stat, _ => 0f);
        var totalSpawns = 0;
        foreach (var (number, count) in CountSpawnIndexes().SelectMany(layout => layout))
        {
            totalSpawns += count;
            foreach (var enemy in curWorld.EnemyList[number - 1].Enemies)
            {
                var stats = (await enemy.GetObject()).Get<StatsComponent>()!;
                foreach (var stat in DifficultyStats)
                {
                    var value = stats._edStatsMod.Modify(stat, stats.DefaultStatValues.GetStatParamValue(stat), mapLevel);
                    sums[stat] += (customMod?.Modify(stat, value, mapLevel) ?? value) * count;
                }
            }
        }

        if (totalSpawns == 0)
            return 0;

        var critChance = Average(Stats.CritChance) / 100;
        var damage = Average(Stats.Damage) * (Average(Stats.CritScaler) * critChance + 1 - critChance);
        var dodge = BUtils.CalcDodge(ReferenceAccuracy, Average(Stats.Evasion));
        var mitigation = 0.015f * Average(Stats.Armor) / (0.95f + 0.035f * Average(Stats.Armor));
        return damage * Average(Stats.Health) / (1 - (dodge + mitigation * (1 - dodge))) / DifficultyScale;

        float Average(Stats stat) => sums[stat] / totalSpawns;
    }
}
