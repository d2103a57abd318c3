/*
 * Places the room's spawners for a wave and later has them bring in their units. SpawnUnitSpawners
 * and RespawnSpawners refill the spawners list through BuildSpawner, which a kind of room may
 * override; the two trigger methods then walk that list in Trigger, which loads each unit's
 * template before handing it to its spawner. Spawner numbers count from 1, so the enemy list is
 * always at number - 1.
 */
namespace Brindlewick.Battle.World;

public partial class LevelMapData
{
    /// <summary>Triggers that are still waiting for a unit's template.</summary>
    int triggersLoading;

    /// <summary>Whether units are on their way that the registry does not know of yet.</summary>
    public bool HasPendingSpawns => triggersLoading > 0 || (spawners?.Exists(spawner => spawner.IsCountingDown) ?? false);

    static List<EnemyList> EnemyLists => GameCore.battle.world.CurrentWorld.EnemyList;

    /// <summary>Lays out the first wave from a random layout, thinned out to the room's spawner range.</summary>
    public virtual void SpawnUnitSpawners(SceneObject map, bool isActive)
    {
        spawners.Clear();
        var layout = Rng.Range(0, spawnVariations);
        var candidates = SpawnerCells(layout);
        // Either bound below 1 turns thinning out off, and each spawner cell of the layout is
        // built.
        if (minMaxSpawners.min < 1 || minMaxSpawners.max < 1)
        {
            candidates.ForEach(cell => BuildSpawnerOn(cell, layout, isActive));
            return;
        }

        var wanted = Math.Min(Rng.Range(minMaxSpawners.min, minMaxSpawners.max + 1), candidates.Count - 1);
        // Cells come in random order, and only unit spawners use up the wanted number. The other
        // kinds are built even after it is spent, so the loop must drain the whole list: wanted 2,
        // with three unit spawners and two others, builds four.
        while (candidates.Count > 0)
        {
            var cell = candidates.exRandomItemAndRemove();
            var number = cell.spawnData[layout].spawnerIndex;
            var isUnit = EnemyLists[number - 1].IsUnitSpawner;
            if (wanted > 0)
            {
                BuildSpawnerOn(cell, layout, isActive);
                wanted -= isUnit ? 1 : 0;
            }
            else if (!isUnit)
            {
                BuildSpawner(number, cell.X, cell.Y, false, isActive);
            }
        }
    }

    /// <summary>Lays out a later wave: always the whole of the first layout.</summary>
    public virtual void RespawnSpawners(bool active)
    {
        spawners ??= [];
        spawners.Clear();
        SpawnerCells(0).ForEach(cell => BuildSpawnerOn(cell, 0, active));
        lastSpawnLayout = 0;
    }

    public virtual void RemoveSpawners()
    {
        // The objects are stored first, because the list is what leads to them.
        spawners?.ForEach(spawner => UtilsManager.objects.Store(spawner.SceneObject));
        spawners?.Clear();
    }

    public virtual void TriggerSpawners() => Trigger(skipIdle: false, (spawner, unit) => spawner.Spawn(unit));

    public virtual void NiceTriggerSpawners(float timeToSpawn) =>
        Trigger(skipIdle: true, (spawner, unit) => spawner.NiceSpawn(unit, timeToSpawn));

    public virtual void BuildSpawner(int index, int x, int y, bool needImage, bool isActive)
    {
        if (index == 0)
            return;

        var template = GameCore.battle.world.CurrentWorld.EnemySpawner;
        var spawner = UtilsManager.objects.GetOrCreateObject<SpawnerComponent>(template, staticSpawnersHolder);
        // The centre of the cell relative to the holder: in a room 15 wide, column 0 and row 0
        // give x -7 and z 0.5.
        spawner.SceneObject.LocalPosition = new Vector3(x - RightX, 0, y + 0.5f);
        spawner.Init(index, needImage, isActive);
        spawners.Add(spawner);
    }

    public virtual void SpawnUnit(SceneObject map, SceneObject? unit, int x, int y)
    {
        if (unit != null)
            UnitSpawning.BringIn(unit, OffsetOfCell(x, y));
    }

    List<MapCell> SpawnerCells(int layout) => active_cells.FindAll(cell => cell.spawnData[layout].spawnerIndex > 0);

    void BuildSpawnerOn(MapCell cell, int layout, bool isActive)
    {
        var number = cell.spawnData[layout].spawnerIndex;
        BuildSpawner(number, cell.X, cell.Y, EnemyLists[number - 1].ShowSpawnImage, isActive);
    }

    /// <summary>
    /// Nobody can await this, so exceptions are reported here instead of reaching the caller. A
    /// failure ends the loop, and the spawners after it get no unit from this trigger.
    /// </summary>
    async void Trigger(bool skipIdle, Action<SpawnerComponent, SceneObject> spawn)
    {
        // Raised before the first await, so HasPendingSpawns already holds when the caller goes
        // on; the finally block lowers it after a failure too.
        triggersLoading++;
        try
        {
            var run = GameCore.battle.world;
            // One mob is chosen per enemy list and trigger, so spawners that share a list bring in
            // the same one.
            var mobs = EnemyLists.Select((_, list) => run.GetSpawnerMob(list)).ToArray();
            // A copy, since the spawners list may be changed while a template loads, which would
            // break the enumeration.
            foreach (var spawner in spawners.ToArray())
            {
                var list = spawner.spawnerIndex - 1;
                if (skipIdle && (list < 0 || mobs[list] == -1))
                    continue;

                var unit = await EnemyLists[list].Enemies[mobs[list]].GetObject();
                run.TriggerSpawnerIndex(list);
                spawn(spawner, unit);
            }
        }
        catch (Exception e)
        {
            Platform.Report(e);
        }
        finally
        {
            triggersLoading--;
        }
    }
}
