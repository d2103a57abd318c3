/*
 * Checks the daily calendar from the choice of the day to the payment, the upload and the log.
 * Most tests begin with Visit, which stores the last day taken and restarts the game, then press a
 * cell and compare the progress and holdings with values read before the press. Saved days count
 * from 0 while the cells' buttons count from 1, so index 4 is "Daily day 5". Tests that change a
 * reward's definition call Init on the open calendar before pressing, and others crash the game or
 * move the server's clock.
 */
using Brindlewick.Devkit;
using Brindlewick.Game.Tests.Menu.Shop;
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Events;

/// <summary>The calendar of the daily bonus: which day stands for today, what each day gives, and that each is had once.</summary>
public sealed class DailyBonusTests : MenuTest
{
    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static int Today => UtilsManager.time.iServerDay;

    /// <summary>
    /// Null when the scene holds no such window. A closed one may still be found but inactive, so
    /// the tests accept either as closed.
    /// </summary>
    static DailyBonusWindow? Calendar => Scenes.Find<DailyBonusWindow>();

    static DailyItemStage[] Stages => [.. Calendar!.windowItems.Select(cell => cell.ItemStage)];

    static int Coins => ConfigManager.gameData.SoftCurrency;

    /// <summary>Comes back to the menu as on a later visit, with the last reward taken that many days ago.</summary>
    HeadlessGame Visit(int takenDaysAgo, int lastDay)
    {
        // The two values are written in a running game and sent to the server, and the second
        // restart then loads them as a returning player's. Passing Today as takenDaysAgo makes
        // lastOpenDay 0, and a negative number puts the last taken day in the future.
        game.Restart().RunToFirstScene().Run(1);
        (Progress.lastOpenDay, Progress.currentDailyDay) = (Today - takenDaysAgo, lastDay);
        GameCore.db.remote.UpdateProgress();
        return game.Restart().RunToFirstScene().Run(2);
    }

    /// <summary>
    /// A gap of 1 moves to the next of fourteen days, so index 13 wraps to 0. A longer gap starts
    /// over at 0, and a gap of 0 or less keeps the last day, since today's reward counts as taken.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4, 1)]
    [InlineData(1, 4, 5, 0)]
    [InlineData(1, 13, 0, 0)]
    [InlineData(2, 4, 0, 0)]
    [InlineData(-5, 4, 4, 1)]
    [InlineData(100, 9, 0, 0)]
    public void Today_is_the_day_after_yesterday_s_and_the_first_after_a_day_missed(int gap, int lastDay, int expected, int takenOnly)
    {
        Assert.Equal(expected, DailyBonusManager.DayIndex(1000, 1000 - gap, lastDay));
        Assert.Equal(takenOnly == 1, gap <= 0);
    }

    [Fact]
    public void On_the_first_visit_the_calendar_waits_and_on_the_next_it_opens_on_day_one()
    {
        Progress.lastOpenDay = 0;
        game.ReopenMenu().Run(1);
        Assert.Null(Calendar);

        // Today - Today stores 0 again, the same value as on the first visit, yet after the
        // restarts the calendar opens.
        Visit(takenDaysAgo: Today, lastDay: 0);

        Assert.Equal(DailyItemStage.Open, Stages[0]);
        Assert.All(Stages.Skip(1), stage => Assert.Equal(DailyItemStage.Locked, stage));
        Assert.True(Calendar!.tutorialHand.ActiveSelf);
    }

    [Fact]
    public void Today_s_reward_is_taken_once_the_window_closes_by_itself_and_a_restart_gives_nothing_more()
    {
        Visit(takenDaysAgo: Today, lastDay: 0);
        var coins = Coins;

        // The second press comes while the window is on its way out and must not pay again: 200
        // coins, not 400.
        game.Press("Daily day 1").Run(.2f).Press("Daily day 1").Run(2);

        Assert.Equal(coins + 200, Coins);
        Assert.Null(Calendar?.SceneObject.ActiveSelf == true ? Calendar : null);
        Assert.Equal((Today, 0, true), (Progress.lastOpenDay, Progress.currentDailyDay, Progress.tutorialOpen));
        game.Restart().RunToFirstScene().Run(2);
        Assert.True(Calendar == null || !Calendar.SceneObject.ActiveSelf);
        Assert.Equal(coins + 200, Coins);
    }

    /// <summary>What the player holds of the kind that a day of the calendar gives.</summary>
    static int HeldOf(Drop drop) => drop switch
    {
        Drop.Coin => Coins,
        Drop.Energy => Progress.currentPlayerEnergy,
        _ => ConfigManager.gameData.StorMaterials.Where(stack => (Drop)stack.item_id == drop).Sum(stack => stack.item_cnt),
    };

    /// <remarks>
    /// Coins come from the server; energy goes up with the progress, and runes with the storage, whose uploads otherwise wait a few
    /// frames: the claim must not reach the server before them.
    /// </remarks>
    [Theory]
    [InlineData(6, Drop.Coin, 500, 0)]
    [InlineData(6, Drop.Coin, 500, 4)]
    [InlineData(2, Drop.Energy, 5, 0)]
    [InlineData(2, Drop.Energy, 5, 1)]
    [InlineData(2, Drop.Energy, 5, 4)]
    [InlineData(3, Drop.RedRune, 3, 0)]
    [InlineData(3, Drop.RedRune, 3, 4)]
    public void A_power_cut_just_after_the_claim_gives_the_day_once(int day, Drop drop, int count, int frames)
    {
        // Day 6 needs index 4 taken yesterday, which is day - 2; today's index is then 5, the cell
        // named "Daily day 6".
        Visit(takenDaysAgo: 1, lastDay: day - 2);
        var held = HeldOf(drop);

        // With 0 frames the game dies right after the press, before any upload that waits for a
        // later frame.
        game.Press($"Daily day {day}").Step(frames).Restart(crash: true).RunToFirstScene().Run(3);

        // The day must be marked as taken as well as paid. If only the payment survived, the day
        // could be claimed again; if only the mark did, the reward would be lost.
        Assert.Equal((Today, day - 1), (Progress.lastOpenDay, Progress.currentDailyDay));
        Assert.True(Calendar == null || !Calendar.SceneObject.ActiveSelf);
        Assert.Equal(held + count, HeldOf(drop));
    }

    [Fact]
    public void After_the_last_day_taken_yesterday_the_calendar_starts_over()
    {
        Visit(takenDaysAgo: 1, lastDay: 13);

        Assert.Equal(DailyItemStage.Open, Stages[0]);
        Assert.All(Stages.Skip(1), stage => Assert.Equal(DailyItemStage.Locked, stage));
    }

    [Fact]
    public void A_day_taken_today_shows_the_days_up_to_it_taken_and_a_later_day_tells_only_what_it_holds()
    {
        Visit(takenDaysAgo: 1, lastDay: 3);
        game.Press("Daily day 5").Run(.2f);
        Assert.True(DailyBonusManager.TakenToday);

        // The window closes by itself after a claim, so it is opened by hand to look at the cells.
        MenuCore.windows.OpenWindow<DailyBonusWindow>(WindowBackType.random, WindowBGPos.btwnPanels, false);
        game.Run(.5f);
        var coins = Coins;
        Assert.All(Stages.Take(5), stage => Assert.Equal(DailyItemStage.Checked, stage));
        Assert.All(Stages.Skip(5), stage => Assert.Equal(DailyItemStage.Locked, stage));
        // The cell of a locked day can be pressed, but coins and the saved day must stay the same.
        game.Press("Daily day 6").Run(1);
        Assert.Equal(coins, Coins);
        Assert.Equal(4, Progress.currentDailyDay);
    }

    [Fact]
    public void A_clock_set_back_gives_no_day_twice()
    {
        Visit(takenDaysAgo: -3, lastDay: 6);

        Assert.True(Calendar == null || !Calendar.SceneObject.ActiveSelf);
        // It does not open by itself, since the last taken day lies three days ahead; opened by
        // hand, it must still offer nothing.
        MenuCore.windows.OpenWindow<DailyBonusWindow>(WindowBackType.random, WindowBGPos.btwnPanels, false);
        game.Run(.5f);
        Assert.DoesNotContain(DailyItemStage.Open, Stages);
    }

    /// <summary>A reply answered before a night away that comes after a newer one, as a slow server sends it.</summary>
    [Fact]
    public void A_slow_reply_stamped_days_ago_sets_the_server_s_day_back_no_more()
    {
        Visit(takenDaysAgo: 1, lastDay: 0);
        var (now, today) = (UtilsManager.time.iServerTime, Today);

        // Both replies are older than the time already known and are ignored, whether by days or
        // by seconds. Only the one five seconds ahead moves the clock.
        UtilsManager.time.TakeReplyTime(now - 3 * TimeManager.SecondsPerDay);
        UtilsManager.time.TakeReplyTime(now - 10);

        Assert.Equal(now, UtilsManager.time.iServerTime);
        UtilsManager.time.TakeReplyTime(now + 5);
        Assert.Equal((now + 5, today), (UtilsManager.time.iServerTime, Today));
    }

    /// <summary>The window is drawn on one day, and the server's day stands days before the day taken last when the cell is pressed.</summary>
    [Fact]
    public void A_cell_drawn_before_the_day_went_back_gives_nothing_and_the_day_taken_stays()
    {
        Visit(takenDaysAgo: 1, lastDay: 0);
        var taken = (Progress.lastOpenDay, Progress.currentDailyDay);
        // Makes sure the cell was drawn as open, so that the press below meets a stale window and
        // not a locked cell.
        Assert.Equal(DailyItemStage.Open, Stages[1]);
        var coins = Coins;

        // Unlike TakeReplyTime, this call does move the clock back. The last day taken was
        // yesterday, so three days back puts today two days before it, and DayIndex treats a gap
        // of -2 as already taken.
        UtilsManager.time.UpdateServerTime(UtilsManager.time.iServerTime - 3 * TimeManager.SecondsPerDay);
        game.Press("Daily day 2").Run(1);

        Assert.Equal(taken, (Progress.lastOpenDay, Progress.currentDailyDay));
        Assert.Equal(coins, Coins);
        Assert.DoesNotContain(DailyItemStage.Open, Stages);
    }

    [Theory]
    [InlineData(Drop.RedRune, 3)]
    [InlineData(Drop.Event_Candy, 40)]
    public void A_material_day_stores_one_stack_of_its_count_and_leaves_the_shared_definition_as_it_was(Drop drop, int count)
    {
        Visit(takenDaysAgo: 1, lastDay: 1);
        var day = DailyBonusManager.Instance.GetCurrentRewardList().GetReward(3);
        // The item's own count is 1 and the reward's count is separate, which lets the check at
        // the end tell whether the claim wrote one into the other.
        day.rewardItem = new RewardItem { item = ConfigManager.dataBase.GetMaterialItem(drop, 1, ItemType.Simple), count = count };
        // Draws the cells again from the changed definition.
        Calendar!.Init();
        var held = HeldOf(drop);

        game.Press("Daily day 3").Run(2);

        Assert.Equal(held + count, HeldOf(drop));
        // Had the claim put its count into the shared item instead of a copy, this would read 3 or
        // 40.
        Assert.Equal(1, ((MaterialItemData)day.rewardItem.item!).count);
    }

    [Fact]
    public void A_key_day_of_three_stores_two_keys_and_opens_one_chest()
    {
        Visit(takenDaysAgo: 1, lastDay: 5);
        // One of the three keys is spent on the chest that opens at once, which leaves two in
        // store.
        DailyBonusManager.Instance.GetCurrentRewardList().GetReward(7).rewardItem.count = 3;
        Calendar!.Init();
        var opened = 0;
        MenuCore.shop.OnChestBougth += () => opened++;

        game.Press("Daily day 7").Run(3);

        Assert.Equal(1, opened);
        Assert.Equal(2, MenuCore.shop.GetKeyCount(MenuChestsType.NormalChest));
    }

    /// <summary>
    /// The last part of the logged text is the count given. Day 7 expects no calendar entry at all,
    /// though its one key is still reported to analytics.
    /// </summary>
    [Theory]
    [InlineData(1, "0/0/1/200", 200)]
    [InlineData(2, "15/0/1/5", 5)]
    [InlineData(3, "2/0/1/3", 3)]
    [InlineData(7, "", 1)]
    public void Each_day_is_logged_once_as_the_calendar_s_and_a_key_leaves_the_log_to_its_chest(int day, string logged, int reported)
    {
        Visit(takenDaysAgo: 1, lastDay: day - 2);
        // Both listeners are made after the restarts in Visit and before the press, so they are in
        // place for the claim. For day 1, Visit is given -1, whose next index is 0.
        var server = new ServerTap(game);
        var probe = new AnalyticsProbe();

        game.Press($"Daily day {day}").Run(2);

        var calendar = server.Actions().Where(action => action.Action == (int)Constants.UserActions.DailyReward).Select(action => action.Get);
        Assert.Equal(logged == "" ? [] : [logged], calendar);
        var got = probe.Of(CustomEventTypes.Menu_Item_Get).Where(data => Equals(data["SOURCE"], ItemRecieveSource.daily_reward));
        // Comparing whole lists also catches a reward reported twice.
        Assert.Equal([reported], got.Select(data => (int)data["COUNT"]!));
        // An energy or key day must not be reported a second time under the events of its own
        // kind.
        Assert.Empty(probe.Of(CustomEventTypes.Energy_Gain));
        Assert.Empty(probe.Of(CustomEventTypes.Keys_Action));
    }

    [Fact]
    public void Coins_burst_a_tenth_of_their_count_at_once_and_their_root_when_the_server_has_paid()
    {
        Visit(takenDaysAgo: Today, lastDay: 0);
        // With 95 coins a tenth is 9.5 and the root about 9.7; both are rounded down to 9, so
        // rounding up in either place would show.
        DailyBonusManager.Instance.GetCurrentRewardList().GetReward(1).rewardItem.count = 95;
        Calendar!.Init();
        static int Flying() => Scenes.FindAll<FlyingPicture>().Count(picture => picture.SceneObject.ActiveInHierarchy);
        var before = Flying();

        game.Press("Daily day 1");
        // Counted before the game runs on, so these nine fly without waiting for the server.
        Assert.Equal(before + 9, Flying());
        game.Run(.3f);

        // The first nine are still in flight when the second nine join them, hence 18 in all.
        Assert.Equal(before + 18, Flying());
    }
}
