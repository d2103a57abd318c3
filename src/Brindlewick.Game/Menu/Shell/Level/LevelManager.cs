namespace Brindlewick.Menu.Shell;

/// <summary>Opens the menu, takes in what a run left behind, and starts the next run.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    /// <summary>Covers the screen while the menu waits for the server or is being left.</summary>
    public SceneObject blocker = null!;

    /// <summary>Brings up a sign of waiting, late enough that a quick answer shows none.</summary>
    public Tween waitingFade = null!;

    public bool IsBlocked => blocker.ActiveSelf;

    /// <summary>Days away from which the menu greets the player with the idle rewards.</summary>
    public const int IdleRewardDays = 3;

    static Local_BattleData Snapshot => GameCore.localData.Get<Local_BattleData>();

    public void ShowBlocker()
    {
        blocker.SetActive(true);
        waitingFade.Replay();
        MenuCore.buttonCtrl.StopUpdate();
    }

    public void HideBlocker()
    {
        blocker.SetActive(false);
        MenuCore.buttonCtrl.ResumeUpdate();
    }

    /// <summary>Starts a run in the current world, or opens the energy pop-up when the energy is short.</summary>
    /// <returns>Whether the run starts.</returns>
    public bool OpenNextLevel(int energyCost)
    {
        if (IsBlocked || (MenuCore.buttonCtrl.isDragHor && !MenuCore.windows.HasOpenedWindow))
            return false;

        // The battle would restore an unfinished run into whatever world was chosen.
        if (Snapshot.UnfinishedBattle)
            CheckOnUnfinishBattle();
        else if (MenuCore.energy.CurrentEnergy < energyCost)
            MenuCore.energy.OpenPopup();
        else
            return StartRun(energyCost);

        return false;
    }

    /// <summary>An interrupted run waits, and nothing holds the menu.</summary>
    public bool CanResumeBattle => !IsBlocked && Snapshot.UnfinishedBattle;

    public void ResumeBattle()
    {
        if (!CanResumeBattle)
            return;

        ConfigManager.gameData.CurrentWorldID = (Constants.World.ID)Snapshot.UnfinishedWorldID;
        StartRun(energyCost: 0);
    }

    public void CheckOnUnfinishBattle()
    {
        if (!Snapshot.UnfinishedBattle)
            return;

        if (GameCore.db.userData.Progress.BattleTutorial_Finished)
            MenuCore.windows.OpenWindow<ResumeGameWindow>(WindowBackType.top_bottom, WindowBGPos.overAll, false);
        else
            ClearSnapshot();
    }

    /// <summary>Gives up the unfinished run and keeps what it had gained.</summary>
    public void AddLastBattleItems()
    {
        var run = Snapshot;
        if (!run.UnfinishedBattle)
            return;

        foreach (var (item, count) in run.RestoreItems())
        {
            (item as MaterialItemData)?.count = count;
            for (var pieces = item is MaterialItemData ? 1 : count; pieces > 0; pieces--)
                MenuCore.CollectReward(item, RewardOrigin.AfterBattle);
        }

        GameCore.localData.Get<Local_DayBookData>().UpdateKillLog(run.KillLog);
        MenuCore.dayBook.CheckOnRewards();
        ConfigManager.gameData.SetWorldLevelIndex((Constants.World.ID)run.UnfinishedWorldID, run.LevelIndex);
        ConfigManager.gameData.AddExp(run.PlayerExp);
        ClearSnapshot();

        MenuCore.map.UpdateCurrentWorld();
        ShowNewLevels();
    }

    protected override void OnCreated()
    {
        GameCore.quests.StartInit();
        StartRoutine(AskForLeague());
    }

    /// <summary>
    /// The end of a scene's load drops the answers of the calls that it began, and with them the league's, which the league window
    /// and the league button read at this menu: so it is asked for once the load has ended.
    /// </summary>
    IEnumerator AskForLeague()
    {
        while (GameCore.transition.IsLoading)
            yield return null;

        GameCore.db.remote.GetRatingInfo(() => LeagueAnswered = true, () => LeagueAnswered = true);
    }

    /// <summary>This menu's question to the league has been answered, or has failed.</summary>
    public bool LeagueAnswered { get; private set; }

    protected override void OnStarted()
    {
        GameCore.sounds.ClearLoops();
        GameCore.sounds.Ambient_Play(ConfigManager.soundsDB.adventureTheme.getRandomClip());
        ShowNewLevels();

        // Claims answered outside the menu, or never answered, can be paid here.
        GameCore.db.remote.WakeClaims();
        if (GameCore.db.userData.Stats.SkipDaysLast >= IdleRewardDays)
            MenuCore.windows.OpenWindow<IdleRewardWindow>(WindowBackType.top_bottom, WindowBGPos.overAll, false);
        else
            CheckOnUnfinishBattle();

        StartRoutine(faderOut());
    }

    static void ShowNewLevels() => GameCore.localData.Get<Local_PlayerData>().InitPlayerExp();

    static void ClearSnapshot()
    {
        Snapshot.ClearData();
        GameCore.localData.Update<Local_BattleData>();
    }

    static IEnumerator faderOut()
    {
        yield return GameCore.transition.loaderCoroutine;
        yield return GameCore.transition.faderCoroutine;
        GameCore.events.Trigger(new GameEvents.Menu.Quests.MenuStarted());
        GameCore.events.Trigger(new GameEvents.Menu.MenuStarted());
    }

    static void ReportRunStart(Constants.World.ID world, int energyCost)
    {
        var login = GameCore.localData.Get<Local_LoginData>();
        if (!login.firstBattle)
        {
            GameCore.analytics.Send_PlayButton();
            login.firstBattle = true;
            GameCore.localData.Update<Local_LoginData>();
        }

        GameCore.analytics.Send_RunStart(world, MenuCore.hero.Health, MenuCore.hero.Damage);
        GameCore.analytics.Send_EnergySpent(energyCost, world, Constants.Analytics.EnergySpend.Campaign);
    }

    bool StartRun(int energyCost)
    {
        var world = ConfigManager.gameData.CurrentWorldID;
        ShowBlocker();
        MenuCore.energy.CurrentEnergy -= energyCost;
        ConfigManager.soundsDB.button_click.playRandomClip();
        ReportRunStart(world, energyCost);

        // The map comes back to the world it showed: a dungeon is no place on it.
        GameCore.localData.Get<Local_WorldsData>().LastPlayedWorld =
            (int)world < Constants.World.FirstCustomId ? (int)world : MenuCore.map.Shown.worldID;
        GameCore.localData.Update<Local_WorldsData>();

        GameCore.sounds.Ambient_Stop();
        GameCore.transition.ChangeToTransition();
        GameCore.transition.LoadWorld();
        return true;
    }
}
