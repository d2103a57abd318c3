namespace Brindlewick.Core;

public static partial class GameCore
{
    /// <summary>Ends the battle: the hero's loot goes home, and the menu loads.</summary>
    public static void ExitBattle(PlayerUnit player)
    {
        events.Trigger(new GameEvents.Battle.PostBattle());
        sounds.Ambient_Stop();
        sounds.FX_Stop();
        sounds.ClearLoops();
        localData.Get<Local_BattleData>().ClearData();
        localData.Update<Local_BattleData>();

        new BattleRewards(player).HandOver();

        // The run has ended with what was bought in it, and its rewards are queued.
        db.remote.RunSaved();
        LeaveBattleScene();
    }

    internal static void LeaveBattleScene()
    {
        // The menu takes some frames to load, in which shots and routines would run on without their pool and windows.
        Scenes.Halt();
        Time.Scale = 1;
        ClearManagers();

        // Unless the run ended above, it goes on from its last snapshot, without what was bought since.
        db.remote.RunDropped();
        sounds.ReloadEvents();
        transition.ChangeToTransition();
        transition.LoadMenu();
        battle.map.DestroyAllMaps();
    }
}
