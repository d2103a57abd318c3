/*
 * Builds a room's scene from its cells, opens its exits and takes it apart again.
 * PrepareMapStructs comes first, since SpawnMapBlocks needs the active_cells and the arena view
 * that it makes. UpdateMapWalkArea starts the list of walk quads over and the gate methods add
 * exits to it, so it must run before AddGateArea. ClearMap and ClearMapFast destroy the same
 * pieces, and DestroyMapRefs then drops the references.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public partial class LevelMapData
{
    /// <summary>How far a gate's walk area reaches into the next chained room, or past the last row, in cells.</summary>
    const float ReachIntoNextRoom = 5, ReachPastLastRow = 10;

    /// <summary>Makes everything that does not stand on a cell: shadows, scenery, walls, gates and decor.</summary>
    public virtual async Task PrepareMapStructs(SceneObject mapHolder, LevelEnvironmentSet view, int mapIndex, MapListType type)
    {
        // DestroyMapRefs leaves this null, so a room that is built again needs a new list.
        spawners ??= [];
        isMerged = false;
        nextCorridorMap = null;
        mapMainHodler = mapHolder;
        currentIndex = mapIndex;
        currentType = type;
        lastSpawnLayout = -1;
        VisualPreset = view;
        // Spawning reads this second list, while the search for walkable cells and the spawn
        // counts read cells itself.
        active_cells = cells.ConvertAll(cell => new MapCell(cell));
        mapHolder.DestroyChildren();
        shadwosGenerator = FloorShadows.Bake(this);

        mapViewComponent = new SceneObject("Arena", mapHolder).Add<ArenaViewComponent>();
        await mapViewComponent.Init(this);

        mapComponent = new SceneObject("Floor", mapHolder) { Layer = Layers.Level }.Add<FloorComponent>().Init(this);
        // Stays false while the arena and the floor are set up, and has its real value by the time
        // the decor is.
        isMerged = GameCore.battle.world.IsMapMerged(currentIndex);
        mapDecorComponent = new SceneObject("DecorHolder", mapHolder).Add<MapDecorComponent>().Init(this, mapHolder);
    }

    public virtual void SpawnMapBlocks(SceneObject map, bool updatePlayerPos)
    {
        mapViewComponent.UpdateArenaOrigin(new Vector4(origin, 0));
        staticWaterHolder = new SceneObject("WaterHolder", map);
        staticObstacklesHolder = new SceneObject("ObstackleHolder", map);
        staticDamaggersHolder = new SceneObject("DamaggersHolder", map);
        staticSpawnersHolder = new SceneObject("SpawnersHolder", map);

        // Kept as the start when no cell is a PlayerSpawn; if several are, the last one wins.
        var start = new Vector2(RightX, 0);
        for (var i = 0; i < active_cells.Count; i++)
        {
            // Cells are stored row by row: with a width of 11, index 25 is column 3 of row 2.
            SpawnBlock(currentType, map, active_cells[i], i % width, i / width, 1, updatePlayerPos);
            if (active_cells[i].block == GroundBlock.PlayerSpawn)
                start = active_cells[i].position;
        }

        FindWalkableCells(start);
    }

    public virtual void SpawnBlock(MapListType mapType, SceneObject map, MapCell info, int x, int y, int blockSize, bool updatePlayerPos)
    {
        // With a width of 11, cell (0, 0) stands at x -5 and z 0.5 from the holder. The halving
        // drops the remainder, so column 5 is at x 0.
        var place = map.Position + OffsetOfCell(x, y);
        switch (info.block)
        {
            case GroundBlock.TraderSpawn when mapType == MapListType.MerchantMaps:
                PlaceCharacter(ConfigManager.globals.traderData.Value, place, enableCollider: true);
                break;
            case GroundBlock.DevilSpawn when mapType == MapListType.VampireMap:
                PlaceCharacter(ConfigManager.globals.vampireData.Value, place, enableCollider: false);
                break;
            case GroundBlock.PlayerSpawn:
                PlaceHero(place, updatePlayerPos);
                break;
            // A trader or devil cell in a room of another type falls through to here too, and
            // makes a block only if the table knows its kind. A PortalSpawn is left out even if
            // the table has it.
            case not GroundBlock.PortalSpawn when MapBlockHandlers.Map.TryGetValue(info.block, out var kind):
                var block = new SceneObject($"{info.block}_{x}_{y}") { Layer = Layers.Level };
                ((Map_BlockComponent)block.Add(kind)).Init(info, x - width / 2, y, blockSize, this, info.block);
                break;
        }
    }

    public virtual void UpdateMapWalkArea(SceneObject map)
    {
        area_quads ??= new(4);
        // Also drops the exits added earlier. The new quad keeps half a cell from both ends: a
        // height of 20 with the holder at z 0 gives 0.5 to 19.5.
        area_quads.Clear();
        AddQuad(-RightX, RightX, map.Position.Z + 0.5f, map.Position.Z + height - 0.5f);
    }

    public virtual void SetNextMap(LevelMapData map)
    {
        // AddExit measures its reach by this map, so set it before the gates are added.
        nextCorridorMap = map;
        mapComponent.AdjustTransitionTrigger();
    }

    public virtual void ActivateMap() => mapComponent.Activate();

    /// <summary>Lets the hero walk out of the cleared room.</summary>
    public virtual void AddGateArea()
    {
        var run = GameCore.battle.world;
        if (run.IsMapMerged(currentIndex))
            AddHallGate();
        else if (run.nextMapType.Count == 2)
            AddDoubleGate();
        else
            AddSingleGate();
    }

    public virtual void AddSingleGate() => AddExit(VisualPreset.GateOffsetFromCenter.X, VisualPreset.gateWidth);

    public virtual void AddDoubleGate()
    {
        // An offset of 0 and a distance of 3 put the two gates at x 3 and -3.
        AddExit(VisualPreset.GateOffsetFromCenter.X + VisualPreset.GateDistanceFromCenter.X, VisualPreset.gateWidth);
        AddExit(VisualPreset.GateOffsetFromCenter.X - VisualPreset.GateDistanceFromCenter.X, VisualPreset.gateWidth);
    }

    public virtual void AddHallGate() => AddExit(VisualPreset.HallOffsetX, VisualPreset.hallWidth);

    public virtual void SpawnBoostPlatforms()
    {
        var run = GameCore.battle.world;
        if (!isMerged || hallPassed || run.GetBoost(currentIndex) is not { } boost)
            return;

        var platform = UtilsManager.objects.GetOrCreateObject<BoostPlatform>(run.CurrentWorld.BoostPlatform);
        platform.platformTransform.Position = new Vector3(VisualPreset.HallOffsetX, 0.01f, mapBounds.Max.Z);
        // Init subscribes the platform to LevelCleared, which arms it, so this has to happen
        // before the room is cleared.
        platform.Init(boost);
    }

    /// <summary>Takes the room apart one piece a frame, so that walking on into the next does not stutter.</summary>
    public virtual IEnumerator ClearMap()
    {
        foreach (var piece in Pieces())
        {
            piece.SelfDestroy();
            yield return null;
        }
    }

    public virtual void ClearMapFast()
    {
        foreach (var piece in Pieces())
            piece.SelfDestroy();
    }

    /// <summary>
    /// Destroys nothing itself. Call it only once ClearMap has run to its end, because pieces not
    /// yet reached would be read as null and stay in the scene.
    /// </summary>
    public void DestroyMapRefs()
    {
        spawners = null!;
        mapComponent = null!;
        exitPortal = null;
        mapViewComponent = null!;
        mapDecorComponent = null!;
        mapMainHodler = null!;
        staticObstacklesHolder = null!;
        staticWaterHolder = null!;
        staticDamaggersHolder = null!;
        staticSpawnersHolder = null!;
        shadwosGenerator = null!;
    }

    /// <summary>From the room's holder to where a block or a character of that cell stands.</summary>
    protected Vector3 OffsetOfCell(int x, int y) => new(x - width / 2, 0, y + 0.5f);

    /// <summary>
    /// Runs lazily: each field is read, and the floor component destroyed, only when the caller's
    /// loop gets that far. In ClearMap that is some frames after the start.
    /// </summary>
    IEnumerable<SceneObject?> Pieces()
    {
        yield return staticObstacklesHolder;
        yield return staticWaterHolder;
        yield return staticDamaggersHolder;
        yield return staticSpawnersHolder;

        mapComponent?.Destroy();
        yield return mapComponent?.SceneObject;
        yield return mapViewComponent?.bot_ViewTransform;
        yield return mapViewComponent?.mid_ViewTransform;
        yield return mapViewComponent?.gateMaskTransform;
    }

    /// <summary>Each search keeps off the path of the one before, which thins the cells out; summons are placed by that.</summary>
    void FindWalkableCells(Vector2 start)
    {
        freeCells_walkable ??= [];
        freeCells_walkable.Clear();
        List<Vector2> path = [];
        foreach (var cell in cells)
        {
            path = CalcPath(start, cell.position, path, false);
            // A path lists its end first, so a cell counts only if the search got to the cell
            // itself; an empty path or another end leaves it out.
            if (path.Count > 0 && path[0] == cell.position)
                freeCells_walkable.Add(cell);
        }
    }

    void PlaceCharacter(SceneObject template, Vector3 place, bool enableCollider)
    {
        var character = UtilsManager.objects.GetOrCreateObject<InteractableHelperUnit>(template);
        // When false, the collider is left as it is, not switched off.
        if (enableCollider)
            character.SceneObject.Require<Collider>().Enabled = true;

        character.position = place;
        character.Init(template, null);
        character.ActiveMap = this;
    }

    static void PlaceHero(Vector3 place, bool updatePlayerPos)
    {
        var hero = GameCore.battle.units.mainPlayerRef;
        if (hero == null)
        {
            var template = ConfigManager.globals.playerData.Value;
            hero = UtilsManager.objects.GetOrCreateObject<PlayerUnit>(template);
            hero.SceneObject.Require<Collider>().Enabled = true;
            // A new hero has no earlier place to keep, so he is stood here whatever
            // updatePlayerPos says, and before Init runs. One who already exists moves only if it
            // is true.
            Stand();
            hero.Init(template, null);
        }

        if (updatePlayerPos)
            Stand();

        void Stand()
        {
            hero.SceneObject.Rotation = Quaternion.Identity;
            hero.position = place;
        }
    }

    void AddExit(float centreX, float exitWidth)
    {
        // With BaseZ 0 and a height of 20 the exit starts at z 19.5. It ends at 29.5 without a
        // next room, or at 35 if the next room's origin is at 30.
        var lastRow = BaseZ + height - 0.5f;
        var end = nextCorridorMap != null ? nextCorridorMap.origin.Z + ReachIntoNextRoom : lastRow + ReachPastLastRow;
        AddQuad(centreX - exitWidth / 2, centreX + exitWidth / 2, lastRow, end);
    }

    /// <summary>
    /// Corners go round the quad from the near left one, at height 0. The list must exist already;
    /// UpdateMapWalkArea makes it.
    /// </summary>
    void AddQuad(float left, float right, float bottom, float top) =>
        area_quads!.Add([new(left, 0, bottom), new(left, 0, top), new(right, 0, top), new(right, 0, bottom)]);
}
