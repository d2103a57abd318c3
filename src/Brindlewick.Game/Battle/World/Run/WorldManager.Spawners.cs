namespace Brindlewick.Battle.World;

public sealed partial class WorldManager
{
    /// <summary>For each enemy list, the position of the mob that its spawners bring next.</summary>
    public List<int> SpawnerIndexes = [];

    /// <summary>The enemy lists that have already moved on in this room and wave.</summary>
    readonly List<int> lastSpawnIndexes = new(8);

    bool hasBeenSpawned;
    int lastSpawnMapIndex = -1;
    int lastMapWaveIndex = -1;

    public int GetSpawnerMob(int spawnerId)
    {
        var lists = CurrentWorld.EnemyList;
        if (!hasBeenSpawned)
        {
            SpawnerIndexes = lists.ConvertAll(list => list.RandomSpawn && !tutorialActive ? Rng.Range(0, list.Enemies.Count) : 0);
            hasBeenSpawned = true;
        }

        return spawnerId < SpawnerIndexes.Count ? SpawnerIndexes[spawnerId] : Rng.Range(0, lists[spawnerId].Enemies.Count);
    }

    /// <summary>Moves an enemy list on by one mob per room and wave, however many of its spawners fire.</summary>
    public void TriggerSpawnerIndex(int spawnerId)
    {
        var wave = GameCore.battle.map.CurrentMonsterWave;
        if (activeMapIndex != lastSpawnMapIndex || wave != lastMapWaveIndex)
        {
            lastSpawnMapIndex = activeMapIndex;
            lastMapWaveIndex = wave;
            lastSpawnIndexes.Clear();
        }

        if (!lastSpawnIndexes.Contains(spawnerId))
        {
            lastSpawnIndexes.Add(spawnerId);
            SpawnerIndexes[spawnerId]++;
        }

        if (SpawnerIndexes[spawnerId] >= CurrentWorld.EnemyList[spawnerId].Enemies.Count)
            SpawnerIndexes[spawnerId] = 0;
    }

    public List<int> GetSpawnersData() => [.. SpawnerIndexes];

    /// <summary>Takes saved positions, fitted to the lists, which may have changed since they were saved.</summary>
    public void ResetSpawnersData(List<int>? dump)
    {
        SpawnerIndexes = [.. CurrentWorld.EnemyList.Select((list, i) => Wrap(dump?.ElementAtOrDefault(i) ?? 0, list.Enemies.Count))];
        hasBeenSpawned = true;

        static int Wrap(int position, int count) => count == 0 ? 0 : (position % count + count) % count;
    }
}
