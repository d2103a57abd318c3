using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Core;

// From the login to the first scene.
public sealed partial class GameBaseLoader
{
    const float DataPoll = 0.25f;

    /// <summary>Whoever has reached this step of the battle tutorial is not sent through it again.</summary>
    const int LastTutorialStep = 3;

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static bool AreConfigsLoaded => Scenes.Find<aConfigsHolder>() is not { IsIdle: false };

    bool IsOutdated =>
        int.TryParse(remoteDB.GetCfgVal(RemoteDataManager.CFG_BUILD_VER), out int build) && build > BundleVersionGetter.BundlesVersion;

    static void ReportTutorialStep(Tutorial_Steps step)
    {
        if (!Progress.BattleTutorial_Finished)
            GameCore.analytics.Send_TutorialStep(step);
    }

    static void ApplyData()
    {
        ConfigManager.dataBase.InitDataBaseItems();
        ConfigManager.dataBase.UpdateSkillsParams();
        ConfigManager.dataBase.UpdateBattleSkills();
        UtilsManager.locales.ReloadRemoteLocales();
        MenuCore.configs.Init();
    }

    IEnumerator LoginProcess()
    {
        yield return null;
        yield return LogIn();

        ReportTutorialStep(Tutorial_Steps.tutorial_connect_to_server);
        if (IsOutdated)
        {
            newver.Show();
            yield break;
        }

        GameCore.quests.StartInit();
        loader.SetActive(true);
        GameCore.analytics.Send_ResourcesCached();
        ReportTutorialStep(Tutorial_Steps.tutorial_bundles_start);

        yield return LoadDataFiles();
        do
            yield return Seconds(DataPoll);
        while (resLoaderRoutine != null || !AreConfigsLoaded);

        ApplyData();
        int step = Progress.BattleTutorial_Step;
        if (step == LastTutorialStep || (step > LastTutorialStep && !Progress.BattleTutorial_Finished) || HasLostTutorialMark())
        {
            Progress.BattleTutorial_Finished = true;
            remoteDB.UpdateProgress();
        }

        ReportTutorialStep(Tutorial_Steps.tutorial_bundles_download);
        if (Progress.BattleTutorial_Finished && GameCore.db.userData.Stats.Session != 0)
        {
            GameCore.transition.ChangeToTransition();
            GameCore.transition.LoadMenu();
        }
        else
        {
            yield return OpenFirstBattle();
        }

        loginRoutine = null;
    }

    static bool HasPlayed => GameCore.db.userData.HasPlayed(ConfigManager.tutorial.startItemsList.Count);

    /// <summary>
    /// A player who has played, and whose record lost the mark of the finished tutorial with a damaged or missing member, finished it: he
    /// goes on where he was rather than start again as a new player.
    /// </summary>
    static bool HasLostTutorialMark()
    {
        if (!GameCore.db.userData.LostTutorialMark(ConfigManager.tutorial.startItemsList.Count))
            return false;

        Bugsnag.Notify(new InvalidDataException("User record: the tutorial's mark is damaged or missing, and the player has played: it counts as finished."));
        return true;
    }

    IEnumerator LoadDataFiles()
    {
        var files = GameCore.db.remoteConfig;
        try
        {
            files.CheckDataCache();
        }
        catch (Exception e)
        {
            Bugsnag.Notify(new Exception($"Game Loader -> load game data configs = [{e.Message} - {e.StackTrace}"));
        }

        while (files.isBusy)
        {
            SetProgress(ref _loadConfig, files.progress);
            yield return null;
        }

        SetProgress(ref _loadConfig, 1);
        files.TryLoadFromFiles();
        while (!files.isCacheReady)
            yield return Seconds(DataPoll);
    }

    IEnumerator OpenFirstBattle()
    {
        GameCore.db.local.Get<Local_BattleData>().ClearData();
        GameCore.db.local.Update<Local_BattleData>();

        // Only a new player is cleared and armed. Anybody else, be it a player whose statistics were lost, keeps what he has,
        // which the battle needs in the runtime lists, as the menu would have put it there.
        var (player, storage) = (ConfigManager.gameData, GameCore.db.userData.Storage);
        if (!Progress.BattleTutorial_Finished && !HasPlayed)
        {
            player.ClearAllStorage();
            player.ClearEquips();
            yield return null;
            ConfigManager.tutorial.startItemsList.ForEach(player.AddNewEquipItem);
            storage.SaveAllInventory();
        }
        else
        {
            storage.InitStorage();
            storage.InitEquipItems();
        }

        player.activeWorld = ConfigManager.dataBase.DefaultWorld;
        player.currentWorldID = Constants.World.ID.Atlantis;
        GameCore.transition.ChangeToTransition();
        GameCore.transition.LoadWorld();
        loader.SetActive(true);
    }
}
