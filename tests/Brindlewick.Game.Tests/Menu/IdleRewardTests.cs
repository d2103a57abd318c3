/*
 * Checks the window that greets a player after days away. Most tests write the number of missed
 * days into the stats and reopen the menu through AwayFor; one lets the clock run and restarts the
 * game, so that the number is worked out by the game itself. The window fills its holder with a
 * view for each reward of one of two lists, chosen by the length of the absence, and the tests
 * count and inspect those views.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu;

public sealed class IdleRewardTests : MenuTest
{
    /// <summary>
    /// Null when no window is open or another one is, so a missing greeting reads as null here.
    /// </summary>
    static IdleRewardWindow? Shown => MenuCore.windows.curOpenedWnd as IdleRewardWindow;

    HeadlessGame AwayFor(int days)
    {
        GameCore.db.userData.Stats.SkipDaysLast = days;
        return game.ReopenMenu().Run(1);
    }

    [Fact]
    public void Four_days_away_bring_the_greeting_after_the_day_s_calendar()
    {
        game.Clock.Advance(TimeSpan.FromDays(4));
        game.Restart().RunToFirstScene().Run(2).CloseCalendar();

        Assert.Equal(4, GameCore.db.userData.Stats.SkipDaysLast);
        // Without a greeting both sides are null and count as equal, so the check for null below
        // is needed too.
        Assert.Equal(Shown?.rewardList3.Count, Shown?.rewardHolder.Children.Count(child => child.ActiveSelf));
        Assert.NotNull(Shown);
    }

    /// <summary>
    /// Up to 2 days bring nothing, 3 and 4 days the first list with 3 rewards, and 5 days or more
    /// the second with 5.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 5)]
    [InlineData(12, 5)]
    public void A_long_absence_is_greeted_with_the_list_for_its_length(int days, int views)
    {
        AwayFor(days);

        Assert.Equal(views, Shown?.rewardHolder.Children.Count(child => child.ActiveSelf) ?? 0);
        if (Shown is { } window)
            Assert.Equal(days < 5 ? window.rewardList3.Count : window.rewardList5.Count, views);
    }

    [Fact]
    public void The_greeting_comes_at_every_menu_start_of_the_day_and_shows_a_fresh_rune_of_the_packs_count()
    {
        AwayFor(5);
        Assert.NotNull(Shown);
        // The menu starts twice more with the same number of days, and the greeting must still be
        // there after the last.
        AwayFor(5).ReopenMenu().Run(1);

        var views = Shown!.rewardHolder.Children.Select(child => child.Get<MaterialItem>()?.itData).OfType<MaterialItemData>().ToList();
        // A stack of 6 that is neither coins, gems nor energy must be the rune.
        Assert.Contains(views, stack => stack.count == 6 && stack.drop is not (Drop.Coin or Drop.Crystal or Drop.Energy));
        Assert.Contains(Shown.rewardHolder.Children, child => child.Get<InventoryItem>()?.data is { itemType: ItemType.Common });
    }

    [Fact]
    public void The_greeting_grants_nothing_and_takes_the_place_of_the_offer_to_resume()
    {
        // The unfinished run would otherwise bring up the offer to resume, which must stay away
        // while the greeting shows.
        game.LeaveRunUnfinished(4, 0, (Drop.Coin, 50));
        var (coins, gems) = (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency);

        AwayFor(3);
        Assert.Null(Scenes.Find<ResumeGameWindow>());
        game.Press("Continue").Run(1);

        Assert.Null(Shown);
        Assert.Equal((coins, gems), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
    }

    [Fact]
    public void The_greeting_shows_its_counts_without_changing_the_shared_definitions()
    {
        var coin = ConfigManager.dataBase.GetMaterialItem(Drop.Coin, 1, ItemType.Simple)!;
        var window = MenuCore.windows.GetWindow<IdleRewardWindow>();
        var entries = window.rewardList3.Concat(window.rewardList5).Select(reward => reward.Item).OfType<MaterialItemData>().ToList();
        // ToList fixes the counts now; a lazy query would read them after the greeting and compare
        // them with themselves.
        var before = entries.Select(stack => stack.count).ToList();

        AwayFor(5);

        Assert.Equal(before, entries.Select(stack => stack.count));
    }

    [Fact]
    public void A_greeting_with_nothing_to_show_hides_its_holder()
    {
        var window = MenuCore.windows.GetWindow<IdleRewardWindow>();
        window.ShowReward([]);

        Assert.False(window.rewardHolder.ActiveSelf);
    }
}
