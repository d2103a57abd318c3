namespace Brindlewick.Menu.Shell;

/// <summary>Pays the reward of one gained player level, and comes again while more are unpaid.</summary>
public sealed class NewLevelWindow : MenuWindow
{
    public Label levelText = null!;
    public RewardGrid rewards = null!;

    int shownLevel;

    /// <summary>Whether the fanfare of the level shown is still to be heard: it sounds as the window comes into sight.</summary>
    bool fanfareDue;

    /// <summary>Whether level 3 has been paid in this run of level rewards, whose end brings the request for a rating.</summary>
    bool ratingDue;

    /// <summary>It comes again, for the next level, as the last one's rewards fly.</summary>
    protected override bool WaitsForLanding => true;

    static Local_PlayerData Record => GameCore.localData.Get<Local_PlayerData>();

    static bool IsLevelUnpaid => Record.LastLevel < ConfigManager.gameData.Level;

    public override void OpenWindow()
    {
        var level = Record.LastLevel + 1;
        bool anew = level != shownLevel;
        fanfareDue |= anew;
        base.OpenWindow();
        if (!anew)
            return;

        shownLevel = level;
        levelText.Text = $"{level}";
        rewards.Show(RewardsOf(level));
        GameCore.analytics.Send_LevelUp(level);
    }

    /// <summary>Heard as the window pops up, not while it waits unseen for the last level's rewards to land.</summary>
    protected override void ComesIntoSight()
    {
        if (!fanfareDue)
            return;

        fanfareDue = false;
        ConfigManager.soundsDB.battle_ui_levelup.playRandomClip();
    }

    /// <summary>Every way out claims, so that no reward is left behind.</summary>
    public override void CloseWindow()
    {
        // Only a run of closes that pays level 3 asks for a rating, once, at its end.
        bool paying = IsLevelUnpaid;
        if (paying)
        {
            // The level paid reaches the server's progress a little later than the grants, which are named after the level: paid
            // again after a crash in between, it gives no more coins or gems.
            Record.GetNewLevel();
            int level = Record.LastLevel;
            foreach (var (part, reward) in RewardsOf(level).Index())
                MenuCore.CollectReward(reward, RewardOrigin.NewLevel, reward: RewardNames.Level(level, part));

            rewards.ShowCollectEffects();
        }

        base.CloseWindow();
        ratingDue |= paying && Record.LastLevel == RateUsWindow.AskingLevel;

        // A player who rose several levels at once is paid for all of them before he is asked for anything.
        if (IsLevelUnpaid)
            MenuCore.windows.OpenWindow<NewLevelWindow>(WindowBackType.sin, WindowBGPos.overAll, false);
        else if (ratingDue)
        {
            ratingDue = false;
            MenuCore.windows.OpenWindow<RateUsWindow>(transBG: false, WindowBGPos.overAll, closeOther: false);
        }
    }

    static List<MaterialItemData> RewardsOf(int level)
    {
        var (coins, gems, energy) = MenuCore.configs.Get<LevelProgressionConfig>()!.GetReward(level);
        List<MaterialItemData> stacks =
            [Stack(Constants.Items.Drop.Coin, coins), Stack(Constants.Items.Drop.Crystal, gems),
                Stack(Constants.Items.Drop.Energy, energy)];
        return stacks.FindAll(stack => stack.count > 0);
    }

    static MaterialItemData Stack(Constants.Items.Drop drop, int count) =>
        ConfigManager.dataBase.GetMaterialItem(drop, count, ItemType.Simple)!;
}
