/*
 * Takes the free rewards as a player does: open the window, press the button, sit through the ad,
 * then compare the saved progress with the coins and energy. The saved count of rewards taken
 * tells which row is next, and the saved interval is the server time at which that row's wait
 * ends. Tests set these two directly to reach a later row, and call Init when the window is to
 * read them again. The crash and lost-answer tests also ask the server, since the coins must be
 * booked there once.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Events;

/// <summary>The day's three free rewards for ads, taken in order with waits between, and the one-time coins.</summary>
public sealed class FreeRewardsTests : MenuTest
{
    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static OpenFreeRewardWindow Button => Scenes.Find<OpenFreeRewardWindow>()!;

    static FreeRewardWindow Window => Scenes.Find<FreeRewardWindow>()!;

    static FreeRewardElement Row(int index) => Window.freeRewardElements[index];

    static int Coins => ConfigManager.gameData.SoftCurrency;

    /// <summary>
    /// To be called after the press that starts the ad; the two seconds over the ad's length leave
    /// time for the reward to arrive.
    /// </summary>
    HeadlessGame WatchAd() => game.Run(PlatformDialogs.AdSeconds + 2);

    /// <summary>
    /// The second reward waits 600 seconds. Up to two of them may have gone by when WatchAd
    /// returns, hence the three texts allowed for the timer.
    /// </summary>
    [Fact]
    public void Each_reward_takes_an_ad_and_the_next_waits_its_interval_on_the_row_and_the_button()
    {
        var energy = MenuCore.energy.CurrentEnergy;
        Assert.True(Button.notification.ActiveSelf);
        game.Press("Free rewards").Run(1).Press("Take free energy");
        WatchAd();

        Assert.Equal((energy + 5, 1), (MenuCore.energy.CurrentEnergy, Progress.adFreeRewardWatchCount));
        Assert.Equal(UtilsManager.locales["ID_LABEL_ABLEAFTER"], Row(1).txtNextChest.Text);
        Assert.False(Row(0).rewardInfo.ActiveSelf);
        Assert.Contains(Row(1).txtTimer.Text, new[] { "10:00", "9:59", "9:58" });
        Assert.True(Button.txtTimerHolder.ActiveSelf);
        Assert.False(Button.notification.ActiveSelf);
    }

    [Fact]
    public void A_waiting_or_later_row_gives_nothing_and_the_day_holds_three_rewards_at_most()
    {
        game.Press("Free rewards").Run(1).Press("Take free energy");
        WatchAd();
        // Called on the rows themselves, so that the refusal is the row's own and does not rest on
        // a hidden or dead button.
        Row(1).WatchFreeAd();
        Row(2).WatchFreeAd();
        WatchAd();
        Assert.Equal(1, Progress.adFreeRewardWatchCount);

        // The wait runs out on the row's countdown, which makes the coins ready.
        Progress.saveFreeRewardInterval = UtilsManager.time.iServerTime;
        // Longer than two ticks of a one-second countdown, so the row notices by itself that its
        // time has come.
        game.Run(2.5f);
        Assert.True(Row(1).IsReady);
        var coins = Coins;
        game.Press("Take free coins");
        WatchAd();
        Assert.Equal((coins + 300, 2), (Coins, Progress.adFreeRewardWatchCount));

        // Clears the wait for the chest; Init then reads the progress again, so no countdown is
        // needed.
        Progress.saveFreeRewardInterval = 0;
        Window.Init();
        game.Press("Take free chest");
        WatchAd();
        Assert.Equal(3, Progress.adFreeRewardWatchCount);

        // The chest's opening has taken the window's place.
        game.ReopenMenu().Run(1).Press("Free rewards").Run(1);
        Assert.All(Window.freeRewardElements, row => Assert.True(row.takeRewardHolder.ActiveSelf));
        // A fourth try on a day that is used up must leave the count at 3.
        Row(2).WatchFreeAd();
        Assert.Equal(3, Progress.adFreeRewardWatchCount);
        Assert.False(Button.notification.ActiveSelf || Button.txtTimerHolder.ActiveSelf);
    }

    [Fact]
    public void A_payer_takes_the_reward_without_an_ad_and_others_are_told_of_it()
    {
        game.Press("Free rewards").Run(1);
        Assert.StartsWith("*", Row(0).txtTips.Text);

        // A purchase sum above zero makes the player a payer, and Init redraws the rows for one.
        GameCore.db.userData.Stats.PurchasesSumm = 5;
        Window.Init();
        Assert.Equal(UtilsManager.locales["ID_LABEL_TAKE"], Row(0).txtTimer.Text);
        // There is no WatchAd here: half a second must be enough, as no ad plays.
        game.Press("Take free energy").Run(.5f);
        Assert.Equal(1, Progress.adFreeRewardWatchCount);
    }

    /// <summary>
    /// The chest's name is put together from two texts and reads as one name, its rarity in brackets after it; Arabic is
    /// compared in its connected forms, in the order in which it is drawn from the left.
    /// </summary>
    [Theory]
    [InlineData(LocaleManager.Lang.EN, "Chests (rare)")]
    [InlineData(LocaleManager.Lang.DE, "Truhen (selten)")]
    [InlineData(LocaleManager.Lang.AR, "الصناديق (نادر)")]
    public void The_chest_s_name_reads_forwards_in_every_direction(LocaleManager.Lang language, string name)
    {
        game.ReopenMenuIn(language).Run(1).Press("Free rewards").Run(1);
        var label = Row(2).txtRewardCount;
        var drawn = label.RightToLeft ? string.Concat(label.Text.Reverse()) : label.Text;

        Assert.Equal(language == LocaleManager.Lang.AR ? ArabicShaper.Shape(name) : name, drawn);
        Assert.False(ArabicShaper.ReadsBackwards(label.Text, label.RightToLeft));
    }

    [Fact]
    public void A_cancelled_ad_closes_the_window_and_a_new_day_brings_the_rewards_back()
    {
        game.Press("Free rewards").Run(1).Press("Take free energy").Run(1).Press("Skip").Run(5);
        Assert.Null(Scenes.Find<FreeRewardWindow>());
        Assert.Equal(0, Progress.adFreeRewardWatchCount);

        // As if the day's three rewards had been taken; the update event then sets the count back
        // to 0, and Init shows the button's mark again.
        Progress.adFreeRewardWatchCount = 3;
        Button.Init();
        Assert.False(Button.notification.ActiveSelf);
        GameCore.events.Trigger(new GameEvents.Menu.FreeReward.FreeRewardUpdate());
        Assert.Equal(0, Progress.adFreeRewardWatchCount);
        Button.Init();
        Assert.True(Button.notification.ActiveSelf);
    }

    [Fact]
    public void The_one_time_coins_are_taken_when_asked_for_so_a_lost_answer_pays_them_once_and_offers_them_no_more()
    {
        var coins = Coins;
        // The lost answer causes a network report, which has to be expected before it comes.
        game.ExpectReport("NetworkError [").Press("One-time reward").Run(1).Press("Take the coins");
        // Set while the ad still plays, so the request for the coins goes out with the fault
        // already in force.
        game.Server.Faults.LoseReplies = true;
        WatchAd();

        Assert.True(Progress.adfreeRewardWatchOne);
        Assert.Null(Scenes.Find<OpenFreeRewardWindowOneReward>());
        game.Server.Faults.LoseReplies = false;
        // With answers coming through again, the restarted game must show the 500 coins exactly
        // once.
        game.Restart().RunToFirstScene().CloseCalendar().Run(6);
        Assert.Equal(coins + 500, Coins);
        Assert.Null(Scenes.Find<OpenFreeRewardWindowOneReward>());
    }

    [Fact]
    public void The_one_time_coins_are_had_once_and_their_button_stays_gone()
    {
        var coins = Coins;
        game.Press("One-time reward").Run(1).Press("Take the coins");
        WatchAd();

        Assert.True(Progress.adfreeRewardWatchOne);
        Assert.Equal(coins + 500, Coins);
        Assert.Null(Scenes.Find<FreeRewardWindowOneReward>());
        // The mark must outlast a restart, which neither pays again nor brings the button back.
        game.Restart().RunToFirstScene().CloseCalendar().Run(1);
        Assert.Equal(coins + 500, Coins);
        Assert.Null(Scenes.Find<OpenFreeRewardWindowOneReward>());
    }

    long ServerCoins => game.Server.Income(GameCore.db.remote.UserID!, Backend.LocalServer.Coins);

    /// <summary>
    /// The server books the coins as soon as they are asked for, while the reward taken reaches the server's progress a few frames
    /// later: a crash in between offers the reward again. Taken again, it must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData("Free rewards", "Take free coins", 0)]
    [InlineData("Free rewards", "Take free coins", 2)]
    [InlineData("One-time reward", "Take the coins", 0)]
    [InlineData("One-time reward", "Take the coins", 2)]
    public void Coins_cut_off_by_a_crash_before_their_save_pay_once_when_taken_again(string window, string take, int frames)
    {
        // One reward taken makes the coins the next in line. This is sent to the server first, so
        // that the crash falls back to this state and not to an earlier one.
        Progress.adFreeRewardWatchCount = 1;
        GameCore.db.remote.UpdateProgress();
        game.Run(1);
        var (income, taken) = (ServerCoins, Taken());
        game.Press(window).Run(1).Press(take);
        // Stops as soon as the reward is marked as taken, so the crash follows exactly 0 or 2
        // frames after the grant, whatever the ad's length.
        game.RunUntil(() => Taken() != taken, seconds: PlatformDialogs.AdSeconds + 2);
        game.Step(frames).Restart(crash: true).RunToFirstScene().CloseCalendar().Run(1);
        // The crash lost the mark, so the reward is on offer again.
        Assert.Equal(taken, Taken());

        game.Press(window).Run(1).Press(take);
        WatchAd();

        // One payment in all, 300 for the daily coins or 500 for the one-time ones, though the
        // reward was taken twice.
        Assert.Equal(income + (window == "Free rewards" ? 300 : 500), ServerCoins);
        Assert.Equal(ServerCoins, Coins);
        Assert.NotEqual(taken, Taken());
    }

    /// <summary>
    /// Both marks in one value, so the crash test can watch for a change without knowing which
    /// reward it takes.
    /// </summary>
    static (int, bool) Taken() => (Progress.adFreeRewardWatchCount, Progress.adfreeRewardWatchOne);

    /// <summary>A new day's refresh offers the coins anew, and they pay again.</summary>
    [Fact]
    public void The_coins_of_a_later_day_are_a_reward_of_their_own()
    {
        Progress.adFreeRewardWatchCount = 1;
        game.Press("Free rewards").Run(1).Press("Take free coins");
        WatchAd();
        var income = ServerCoins;

        // Moving the saved day on makes this a different reward from the one just paid. The count
        // and the wait are set back too, so that the coins are next and ready.
        Progress.lastSessionDay++;
        Progress.adFreeRewardWatchCount = 1;
        Progress.saveFreeRewardInterval = 0;
        Window.Init();
        game.Press("Take free coins");
        WatchAd();

        Assert.Equal(income + 300, ServerCoins);
    }

    [Fact]
    public void The_window_made_ahead_holds_its_rows_and_clock_yet_nothing_of_it_ticks_while_it_is_shut()
    {
        Progress.adFreeRewardWatchCount = 1;
        Progress.saveFreeRewardInterval = UtilsManager.time.iServerTime + 600;
        var window = MenuCore.windows.GetWindow<FreeRewardWindow>();
        // Fills the window without opening it, so its texts can be read while it is shut.
        window.MakeAhead();
        var row = window.freeRewardElements[1];
        // Kept to be compared after three seconds: a countdown still running would have changed
        // both by then.
        var (clock, wait) = (window.txtTimer.Text, row.txtTimer.Text);

        game.Run(3);

        Assert.Equal(UtilsManager.locales["ID_LABEL_ABLEAFTER"], row.txtNextChest.Text);
        Assert.Contains(wait, new[] { "10:00", "9:59" });
        Assert.Equal((clock, wait), (window.txtTimer.Text, row.txtTimer.Text));
        Assert.False(window.SceneObject.ActiveSelf);
    }
}
