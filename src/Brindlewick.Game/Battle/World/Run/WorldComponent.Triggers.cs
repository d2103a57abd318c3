/*
 * Swaps event handlers as the hero enters and leaves rooms, and settles how a run ends. While a
 * room stands, deaths can finish its fight or the run, and the exit trigger leads onward or to
 * victory. Between rooms, another handler just remembers a fallen hero for MapTriggersSubscribe to
 * deal with.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Battle.World;

public sealed partial class WorldComponent
{
    /// <summary>A hero whose death ended between two rooms; he is seen to when the next one stands.</summary>
    PlayerUnit? fallenOnTheWay;

    void MapTriggersSubscribe()
    {
        GameCore.events.Unsubscribe<GameEvents.Battle.Units.Deleted>(OnUnitDieBetweenRooms);
        GameCore.events.Subscribe<GameEvents.Battle.Units.Deleted>(OnUnitDie, true);
        GameCore.events.Subscribe<GameEvents.Map.MapChangeTriggerEntered>(OnChangeMapTriggerEntered, true);

        // A hero revived on the way is alive again and needs no window. The field is reset either
        // way, so an old death cannot resurface in a later room.
        if (fallenOnTheWay != null && !fallenOnTheWay.isAlive)
            OnHeroFell(fallenOnTheWay);

        fallenOnTheWay = null;
    }

    void MapTriggersUnsubscribe()
    {
        GameCore.events.Unsubscribe<GameEvents.Battle.Units.Deleted>(OnUnitDie);
        GameCore.events.Unsubscribe<GameEvents.Map.MapChangeTriggerEntered>(OnChangeMapTriggerEntered);
        GameCore.events.Subscribe<GameEvents.Battle.Units.Deleted>(OnUnitDieBetweenRooms, true);
    }

    void OnChangeMapTriggerEntered(GameEvents.Map.MapChangeTriggerEntered e)
    {
        MapTriggersUnsubscribe();
        StopRoutine(windowWatcher);
        StopRoutine(levelClearRoutine);
        StopRoutine(nextWaveSpawnerRoutine);
        IsFighting = false;

        if (Run.IsItLastMap)
        {
            FinishWorld();
            return;
        }

        // The index moves first, since BuildMap queues rooms from it and SaveRoomLeft checks it.
        // Rooms still queued are already built, so LoadNextCorridor has only to enter the next
        // one.
        Run.MoveMapIndex(e.mapType);
        mapRebuildRoutine = StartRoutine(mapsQueue.Count > 0 ? LoadNextCorridor() : BuildMap(e.mapType));
    }

    void FinishWorld()
    {
        battleProgress.ClearData();
        Run.FinishWorld();
        Windows.ForceOpen<VictoryWindow>(GameCore.battle.units.mainPlayerRef);
        SendMapReport(BattleAnalytic_LevelResult.Finish);
        User.Stats.WinBattle();
    }

    void OnUnitDie(GameEvents.Battle.Units.Deleted e)
    {
        if (e.unit.team == Team.Neutral)
            return;

        if (e.unit is PlayerUnit hero)
            OnHeroFell(hero);

        CheckLevelFinish();
    }

    void OnUnitDieBetweenRooms(GameEvents.Battle.Units.Deleted e)
    {
        if (e.unit is PlayerUnit hero)
            fallenOnTheWay = hero;
    }

    /// <summary>
    /// Offers a revival if the hero can have one and the device is online; refusing it reports the
    /// failure. Otherwise the run is lost at once, in the same window that FinishWorld opens for a
    /// win.
    /// </summary>
    void OnHeroFell(PlayerUnit hero)
    {
        if (hero.CanBeRessurected && UtilsManager.isInternerConnected)
        {
            Windows.ForceOpen<ResurrectionWindow>(
                new RessurectionData { player = hero, onRefuse = () => SendMapReport(BattleAnalytic_LevelResult.Fail) });
            return;
        }

        Windows.ForceOpen<VictoryWindow>(hero);
        SendMapReport(BattleAnalytic_LevelResult.Fail);
        User.Stats.LoseBattle();
    }
}
