namespace Brindlewick.Battle.World;

/// <summary>The mobs that the spawners of one number bring in turn.</summary>
public sealed class EnemyList
{
    public string Name = "Enemy";

    /// <summary>Whether the turn starts at a random mob.</summary>
    public bool RandomSpawn = true;

    public bool ShowSpawnImage = true;

    /// <summary>False for traps and props, which are always placed and do not count against a room's spawner range.</summary>
    public bool IsUnitSpawner = true;

    public List<AssetData> Enemies = [];
}
