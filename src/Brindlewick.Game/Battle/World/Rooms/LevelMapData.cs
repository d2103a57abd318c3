using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>One room: an authored grid of cells and, while it is played, the objects built from it.</summary>
public partial class LevelMapData : DataAsset
{
    /// <summary>Where a room that is not built is taken to lie: at the start of the world.</summary>
    const float UnbuiltZ = 400;

    public List<SceneObject> AdditionalObjects = [];
    public EnemySpawnBy createBy = EnemySpawnBy.Spawners;
    public int spawnWaves = 1;
    public int width = 15;
    public int height = 15;

    /// <summary>How many unit spawners the first wave uses; 0 for all of them.</summary>
    public MinMax<int> minMaxSpawners = new(0, 0);

    /// <summary>The authored grid, row by row from the hero's end.</summary>
    public List<MapCell> cells = [];

    /// <summary>This visit's copy of the grid, in which crates break and turrets take root.</summary>
    public List<MapCell> active_cells = null!;

    /// <summary>Cells that a path from the hero's start reaches.</summary>
    public List<MapCell> freeCells_walkable = null!;

    /// <summary>The rectangles in which the hero may walk, each from (left, bottom) clockwise.</summary>
    public List<Vector3[]>? area_quads;

    public int lastSpawnLayout = -1;

    public LevelEnvironmentSet VisualPreset { get; set; } = null!;
    public bool isMerged { get; set; }

    /// <summary>The hero has walked through this room's hall before: a run taken up again in the room left finds its platform spent.</summary>
    public bool hallPassed { get; set; }

    public List<SpawnerComponent> spawners { get; set; } = null!;
    public FloorComponent mapComponent { get; set; } = null!;
    public ExitPortalComponent? exitPortal { get; set; }
    public ArenaViewComponent mapViewComponent { get; set; } = null!;
    public MapDecorComponent mapDecorComponent { get; set; } = null!;
    public SceneObject mapMainHodler { get; set; } = null!;
    public SceneObject staticObstacklesHolder { get; set; } = null!;
    public SceneObject staticWaterHolder { get; set; } = null!;
    public SceneObject staticDamaggersHolder { get; set; } = null!;
    public SceneObject staticSpawnersHolder { get; set; } = null!;
    public TextureMaker shadwosGenerator { get; set; } = null!;
    public int currentIndex { get; set; }
    public MapListType currentType { get; set; } = MapListType.DefaultMap;
    public CorridorType corridorType { get; set; }
    public LevelMapData? nextCorridorMap { get; set; }

    public int spawnVariations => cells.Count == 0 ? 0 : cells[0].spawnData?.Count ?? 0;
    public bool IsMapReady => staticObstacklesHolder != null;
    public Vector3 MapCenter => MapGridToWorldCoords(new Vector2(width / 2, height / 2));
    public Vector3 origin => mapViewComponent.SceneObject.Position;

    /// <summary>Where the bottom edge of the next chained room goes.</summary>
    public Vector3 nextMapOrigin => new(0, 0, mapBounds.Max.Z);

    /// <summary>The box around all the scenery of the room.</summary>
    public Bounds mapBounds
    {
        get
        {
            var bounds = new Bounds(origin, origin);
            foreach (var piece in mapViewComponent.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                bounds = bounds.Including(piece.Bounds);

            return bounds;
        }
    }

    float BaseZ => IsMapReady ? staticObstacklesHolder.Position.Z : UnbuiltZ;

    /// <summary>World x of the last column's centre; the first column's is its negative.</summary>
    float RightX => width * 0.5f - 0.5f;

    public void SetCorridorType(CorridorType type) => corridorType = type;

    public void UpdateMinMax(int min, int max) => minMaxSpawners = new(min, max);

    public int CalcCellIndex(int x, int y) => x + y * width;

    public int CalcCellIndex(Vector2 gridCoord) => CalcCellIndex((int)gridCoord.X, (int)gridCoord.Y);

    public Vector3 MapGridToWorldCoords(Vector2 gridCoord) => new(gridCoord.X - RightX, 0, BaseZ + gridCoord.Y + 0.5f);

    /// <summary>The cell under a point. Rows reach a quarter of a cell further up than they are drawn.</summary>
    public Vector2Int WorldToMapGrid(Vector3 worldPosition) =>
        new((int)(worldPosition.X + width * 0.5f), (int)(worldPosition.Z - BaseZ - 0.25f));

    public bool IsCellOnMap(Vector2 cellPosition) => HasCell(CalcCellIndex(cellPosition));

    public bool IsCellOccupied(int mapCellIndex) => !HasCell(mapCellIndex) || active_cells[mapCellIndex].IsWall;

    public bool IsCellOccupied(Vector2 gridCoord) => IsCellOccupied(CalcCellIndex(gridCoord));

    public bool IsCellOccupied(Vector3 worldPosition) => IsCellOccupied(WorldToMapGrid(worldPosition));

    public void SetCellType(int cellIndex, GroundBlock type)
    {
        if (HasCell(cellIndex))
            active_cells[cellIndex].block = type;
    }

    public void SetCellType(Vector2 cellPos, GroundBlock type) => SetCellType(CalcCellIndex(cellPos), type);

    public void SetCellType(Vector3 worldPos, GroundBlock type) => SetCellType(WorldToMapGrid(worldPos), type);

    bool HasCell(int index) => index >= 0 && index < active_cells.Count;
}

/// <summary>A room with no rules of its own.</summary>
[NamedOnly("No room is made of this kind.")]
public sealed class LevelMapData_Item : LevelMapData;
