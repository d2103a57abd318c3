using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public sealed partial class WorldComponent
{
    /// <summary>The snapshot is first written on the way into this room.</summary>
    const int FirstSavedRoom = 2;

    /// <summary>Seconds for which the spawners of a chained room glow, and after which its fight begins.</summary>
    const float CorridorSpawnTime = 1, CorridorStartDelay = 1.25f;

    /// <summary>Rooms chosen but not yet entered: the next one and those chained to it.</summary>
    readonly Queue<LevelDataSet> mapsQueue = new();

    /// <summary>Chained rooms built ahead and still hidden, in the order in which they show.</summary>
    readonly Queue<LevelMapData> mapsActivatorQueue = new();

    LevelMapData activeMap = null!;

    /// <summary>The chained room just left, whose scenery is still in sight.</summary>
    LevelMapData? halfDestroyedMap;

    Routine? mapRebuildRoutine;

    /// <summary>Whether the hero is on his way from one room into the next.</summary>
    public bool IsChangingRoom => mapRebuildRoutine is not { IsRunning: false };

    IEnumerator BuildMap(MapListType mapType)
    {
        GameCore.events.Trigger(new GameEvents.Map.BeforeTransition());
        yield return fader.fadeIn(default);

        LeaveRoom();
        yield return null;

        if (Run.activeMapIndex < Run.FirstRoomIndex)
            Run.MoveMapIndex(MapListType.DefaultMap);

        GetNextMaps(mapType);
        if (playerUnit != null)
        {
            playerUnit.Walk_StopMovement(true);
            playerUnit.StopAI();
        }

        SendMapReport(BattleAnalytic_LevelResult.Finish);
        var building = new RoomBuild();
        yield return BuildQueuedRooms(building);
        if (building.Failure != null)
        {
            AbandonRun(building.Failure);
            yield break;
        }

        MapTriggersSubscribe();
        GameCore.ui.camera.CameraWidth = activeMap.width;
        GameCore.ui.camera.SetCameraLimits(activeMap.origin.Z, building.Last.origin.Z + building.Last.height);
        GameCore.events.Trigger(new GameEvents.Map.AfterMapRebuild { newMap = activeMap });
        yield return fader.fadeOut(default);

        SendMapReport(BattleAnalytic_LevelResult.Start);
        if (playerUnit != null && playerUnit.isAlive)
            playerUnit.StartAI();

        Map.OnMapLoaded();
        GameCore.events.Trigger(new GameEvents.Map.AfterTransition { newMap = activeMap });
        activeMap.TriggerSpawners();
        activeMap.SpawnBoostPlatforms();
        StartWaveTimer();
        GameCore.events.Trigger(new GameEvents.Map.AfterSpawners());
        Platform.Log("New Map Loaded - " + activeMap.Name);
        BeginFight();
    }

    void LeaveRoom()
    {
        SaveRoomLeft();
        GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild { oldMap = activeMap });
        SceneObject.DestroyChildren();
        activeMap?.ClearMapFast();
        halfDestroyedMap = null;
    }

    /// <summary>Queues the room at the run's index and every room chained to it.</summary>
    void GetNextMaps(MapListType type)
    {
        LevelMapData? last = null;
        var index = Run.activeMapIndex;
        do
        {
            Run.GetMapData(index, type, out var map, out var view);
            map?.SetCorridorType(index == Run.activeMapIndex ? CorridorType.Start : CorridorType.Middle);
            mapsQueue.Enqueue(new LevelDataSet(map!, view!, type, index));
            last = map ?? last;
            type = Run.nextMapType[0];
        }
        while (Run.IsMapMerged(index++));

        last?.SetCorridorType(CorridorType.End);
        Run.ChangeSet(mapsQueue.Count > 1 ? MapSet.Corridor : MapSet.Default);
    }

    /// <summary>Builds the first queued room around the hero, and the chained ones behind it, which stay queued.</summary>
    IEnumerator BuildQueuedRooms(RoomBuild build)
    {
        var first = mapsQueue.Dequeue();
        activeMap = first.map;
        Map.ChangeMap(first.map, first.view);
        yield return Prepare(first, build);
        if (build.Failure != null)
            yield break;

        Furnish(activeMap, entered: true);
        activeMap.ActivateMap();
        mapsActivatorQueue.Clear();
        build.Last = activeMap;

        foreach (var chained in mapsQueue)
        {
            yield return Prepare(chained, build);
            if (build.Failure != null)
                yield break;

            var room = chained.map;
            room.mapMainHodler.Position = new Vector3(0, 0, room.origin.Z - room.mapBounds.Min.Z + build.Last.nextMapOrigin.Z);
            Furnish(room, entered: false);
            build.Last.SetNextMap(room);
            if (build.Last != activeMap)
            {
                room.mapMainHodler.SetActive(false);
                mapsActivatorQueue.Enqueue(room);
            }

            build.Last = room;
        }
    }

    IEnumerator Prepare(LevelDataSet set, RoomBuild build)
    {
        var preparation = set.map?.PrepareMapStructs(GetMapHolder(set.map), set.view, set.mapIndex, set.type)
            ?? Task.FromException(new InvalidOperationException("No room for index " + set.mapIndex));
        yield return new WaitUntil(() => preparation.IsCompleted);

        build.Failure = preparation.Exception?.GetBaseException();
    }

    SceneObject GetMapHolder(LevelMapData map) => new(map.Name, SceneObject);

    static void Furnish(LevelMapData room, bool entered)
    {
        room.SpawnMapBlocks(room.mapMainHodler, entered);
        room.SpawnUnitSpawners(room.mapMainHodler, entered);
        room.UpdateMapWalkArea(room.mapMainHodler);
    }

    /// <summary>A half-made room cannot be played. The snapshot is kept, so the run can be taken up again from the menu.</summary>
    void AbandonRun(Exception failure)
    {
        Report($"World Component -> [{worldID}] - Prepare Room", failure);
        StopAllRoutines();
        GameCore.LeaveBattleScene();
    }

    /// <summary>
    /// The snapshot takes what the hero gained in the room that he leaves, through its exit or along a chain into the next; a stop
    /// in the next resumes the room left, emptied.
    /// </summary>
    void SaveRoomLeft()
    {
        // The map state outlives a battle, so only a room of this one is worth saving.
        if (activeMap == null || Run.activeMapIndex < FirstSavedRoom)
            return;

        battleProgress.UpdateData();
        GameCore.localData.Update<Local_BattleData>();
        GameCore.db.remote.RunSaved();
    }

    IEnumerator LoadNextCorridor()
    {
        var next = mapsQueue.Dequeue();
        SaveRoomLeft();
        SendMapReport(BattleAnalytic_LevelResult.Finish);
        GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild { oldMap = activeMap });
        StartRoutine(activeMap.ClearMap());
        halfDestroyedMap?.mapMainHodler.SelfDestroy();
        halfDestroyedMap = activeMap;

        activeMap = next.map;
        activeMap.ActivateMap();
        activeMap.mapComponent.CloseBottomGate();
        Map.ChangeMap(next.map, next.view);
        MapTriggersSubscribe();
        GameCore.events.Trigger(new GameEvents.Map.AfterMapRebuild { newMap = activeMap });
        GameCore.events.Trigger(new GameEvents.Map.AfterTransition { newMap = activeMap });
        Map.OnMapLoaded();
        activeMap.NiceTriggerSpawners(CorridorSpawnTime);
        activeMap.SpawnBoostPlatforms();
        StartWaveTimer();
        yield return UtilsManager.yields.WaitFor(CorridorStartDelay);

        GameCore.events.Trigger(new GameEvents.Map.AfterSpawners());
        if (activeMap.currentType == MapListType.BossMaps)
            Map.CachedMapData[MapManager.MAP_BOSS] = GameCore.battle.units.GetActiveBoss();

        SendMapReport(BattleAnalytic_LevelResult.Start);
        if (mapsActivatorQueue.TryDequeue(out var hidden))
        {
            hidden.mapMainHodler.SetActive(true);
            hidden.mapComponent.ActivateGate(false);
        }

        BeginFight();
    }

    void SendMapReport(BattleAnalytic_LevelResult result)
    {
        if (activeMap != null)
        {
            var room = Map.CurrentMap;
            var special = Run.nextMapType.Count > 1 || room.currentType != MapListType.DefaultMap;
            GameCore.analytics.Send_BattleLevelProgress(
                result, worldID, special, room.currentIndex, room.currentType, activeMap, Map.MapTime,
                Map.PlayerHasPayed, Map.PlayerHasBeenRessurected);
        }

        if (GameCore.battle.units.mainPlayerRef != null)
            GameCore.battle.units.mainPlayerRef.ResetDamage();
    }

    /// <summary>What building a chain of rooms came to.</summary>
    sealed class RoomBuild
    {
        public LevelMapData Last = null!;
        public Exception? Failure;
    }
}
