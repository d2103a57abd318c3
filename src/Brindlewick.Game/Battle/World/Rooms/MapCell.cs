using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>What spawns on a cell in one of the room's layouts.</summary>
public sealed class SpawnInfo
{
    public SceneObject? unitPrefab;

    /// <summary>The number of one of the world's enemy lists, counted from 1; 0 for no spawner.</summary>
    public int spawnerIndex;
}

/// <summary>One square of a room's grid.</summary>
public sealed class MapCell
{
    public const int NoNeighbor = -1;

    public GroundBlock block;

    /// <summary>One entry per spawn layout.</summary>
    public List<SpawnInfo> spawnData = [];

    /// <summary>Column and row.</summary>
    public Vector2 position;

    /// <summary>Cell indexes in the order of <see cref="Neighbor"/>.</summary>
    public int[] neightbors = [NoNeighbor, NoNeighbor, NoNeighbor, NoNeighbor];

    public MapCell()
    {
    }

    public MapCell(MapCell other)
    {
        block = other.block;
        position = other.position;
        neightbors = [.. other.neightbors];
        spawnData = [.. other.spawnData];
    }

    public int X => (int)position.X;
    public int Y => (int)position.Y;

    public bool IsFree => block == GroundBlock.Ground;

    /// <summary>Pushes units back.</summary>
    public bool IsWall => block is GroundBlock.Obstacle or GroundBlock.Hole or GroundBlock.Fence;

    /// <summary>Holds a block that a body cannot walk through: a wall, or a breakable block while it stands.</summary>
    public bool StopsBodies => IsWall || block is GroundBlock.BoomBlock or GroundBlock.Crates;

    /// <summary>Never entered by a path.</summary>
    public bool BlocksPath => IsWall || block is GroundBlock.DamageTrigger or GroundBlock.BoomBlock or GroundBlock.Crates;

    public int this[Neighbor side] => neightbors[(int)side];
}
