using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

public sealed partial class WorldComponent
{
    /// <summary>Seconds after which the next wave comes whether or not the last one is beaten.</summary>
    const int WaveDelay = 10;

    /// <summary>The longest that the gates wait for drops to reach the hero, in seconds.</summary>
    const float CollectTimeLimit = 3;

    /// <summary>How close to the room's top edge the hero comes before two gates are explained, in cells.</summary>
    const int GateTutorDistance = 2;

    Routine? levelClearRoutine;
    Routine? windowWatcher;
    Routine? nextWaveSpawnerRoutine;

    /// <summary>From the moment a room is fully entered until its clear, which therefore happens once.</summary>
    public bool IsFighting { get; private set; }

    void BeginFight()
    {
        IsFighting = true;
        if (activeMap.HasPendingSpawns)
            StartRoutine(CheckOnceSpawned());
        else
            CheckLevelFinish();
    }

    void StartWaveTimer()
    {
        StopRoutine(nextWaveSpawnerRoutine);
        nextWaveSpawnerRoutine = Map.HasWavesLeft ? StartRoutine(NextWaveDelay()) : null;
    }

    IEnumerator NextWaveDelay()
    {
        for (var left = WaveDelay; left > 0; left--)
        {
            GameCore.events.Trigger(new GameEvents.Map.WaveTick { timeLeft = left });
            yield return UtilsManager.yields.WaitFor(1);
        }

        GameCore.events.Trigger(new GameEvents.Map.WaveTick { timeLeft = 0 });
        CallNextWave();
        if (!Map.HasWavesLeft && Map.FinalWave > 1)
            Map.OnNextWave();
    }

    void CallNextWave()
    {
        Map.OnNextWave();
        activeMap.RemoveSpawners();
        activeMap.RespawnSpawners(false);
        activeMap.NiceTriggerSpawners(waveSpawnTime);
        StartWaveTimer();
        StartRoutine(CheckOnceSpawned());
    }

    /// <summary>A wave may bring no enemy at all, and then no death would ever end it.</summary>
    IEnumerator CheckOnceSpawned()
    {
        do
            yield return null;
        while (activeMap.HasPendingSpawns);

        CheckLevelFinish();
    }

    void CheckLevelFinish()
    {
        if (!IsFighting || activeMap.HasPendingSpawns || CheckAliveUnits())
            return;

        if (Map.HasWavesLeft)
        {
            CallNextWave();
            return;
        }

        IsFighting = false;
        if (Map.FinalWave > 1)
            Map.OnNextWave();

        levelClearRoutine = StartRoutine(PreMapChanger());
    }

    /// <summary>A charmed enemy still counts: it is the team that a unit was made for that matters.</summary>
    static bool CheckAliveUnits() =>
        GameCore.battle.units.getTeamsData().Values.Any(team => team.Exists(unit => unit.original_team == Team.Enemy));

    IEnumerator PreMapChanger()
    {
        yield return CollectDropOnChange();

        GameCore.events.Trigger(new GameEvents.Map.LevelCleared());
        activeMap.mapComponent.ActivateGate(true);
        StopRoutine(windowWatcher);
        yield return windowWatcher = StartRoutine(LookAtWindows());

        ChectGatesTutor();
        activeMap.mapComponent.OpenGateCollider(true);
        activeMap.AddGateArea();
        windowWatcher = StartRoutine(PostWindowWatcher());
    }

    IEnumerator CollectDropOnChange()
    {
        playerUnit = GameCore.battle.units.mainPlayerRef;
        if (playerUnit == null)
        {
            yield return null;
            yield break;
        }

        yield return UtilsManager.yields.WaitFor(openGateDelay);

        var drops = GameCore.battle.drop;
        drops.collectAll(playerUnit);
        for (var safeTime = CollectTimeLimit; drops.totalDropCount > 0 && safeTime > 0; safeTime -= collectDropTick)
        {
            drops.collectAll(playerUnit);
            yield return UtilsManager.yields.WaitFor(collectDropTick);
        }
    }

    IEnumerator LookAtWindows()
    {
        while (Windows.canGetWindow)
        {
            ShowQueuedWindow();
            yield return null;
        }

        yield return null;
    }

    IEnumerator PostWindowWatcher()
    {
        while (true)
        {
            ShowQueuedWindow();
            yield return null;
        }
    }

    void ShowQueuedWindow()
    {
        if (!Windows.canGetWindow || Windows.isActiveWindow)
            return;

        if (playerUnit != null)
            playerUnit.Walk_StopMovement(true);

        Windows.ShowNextWindow();
    }

    /// <summary>Explains a choice of gates, once for hardcore rooms and once for all others.</summary>
    bool ChectGatesTutor()
    {
        if (Run.nextMapType.Count < 2 || Run.IsMapMerged(activeMap.currentIndex))
            return false;

        var progress = User.Progress;
        var nextCustom = Run.nextMapType.LastOrDefault(type => type != MapListType.DefaultMap, MapListType.TreasureMaps);
        var hardcore = nextCustom == MapListType.HardcoreMap;
        if (hardcore ? progress.BattleTutorial_HardcorePortal : progress.BattleTutorial_TreasurePortal)
            return false;

        progress.BattleTutorial_HardcorePortal |= hardcore;
        progress.BattleTutorial_TreasurePortal |= !hardcore;
        GameCore.db.remote.UpdateProgress();
        StartRoutine(PlayerGatesTutor(nextCustom));
        return true;
    }

    IEnumerator PlayerGatesTutor(MapListType nextCustom)
    {
        var gateLine = Map.CurrentMap.origin.Z + Map.CurrentMap.height - GateTutorDistance;
        while (playerUnit != null && playerUnit.position.Z < gateLine)
            yield return null;

        Windows.AddToQueue<TutorialGateSplit>(nextCustom);
    }
}
