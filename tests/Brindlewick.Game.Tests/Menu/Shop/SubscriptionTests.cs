/*
 * Follows a subscription from its purchase through the daily claims to its end, in the day
 * arithmetic of SubscribeDays and in the menu itself. The progress holds the active pack, the day
 * it was bought and the day last claimed, and the shop's cells show a button or a timer
 * accordingly. Days pass by restarting the game with the server's clock moved on; after a restart
 * the subscriptions must be opened again before a cell is pressed.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Shop;

public sealed class SubscriptionTests : MenuTest
{
    ServerTap server;

    public SubscriptionTests()
    {
        server = new ServerTap(game);
        Open(game);
    }

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static SubscribeComponent Cell => MenuCore.shop.shopSubscires[0];

    static int Gems => ConfigManager.gameData.HardCurrency;

    static void Open(HeadlessGame game)
    {
        game.Press("Shop tab").Run(1);
        ShopGallery.ScrollTo("Subscriptions");
        game.Run(1);
    }

    /// <summary>Starts the game again on another server day, counted from the first.</summary>
    void StartOnDay(int day)
    {
        // The shift is set, not added, so a day is counted from the first whatever day was played
        // before.
        game.Restart(arrange: stopped => stopped.Server.ClockShift = TimeSpan.FromDays(day)).RunToFirstScene().CloseCalendar();
        // The new tap starts with an empty list, so the actions read after this are those of the
        // new day alone.
        server = new ServerTap(game);
        Open(game);
    }

    [Theory]
    [InlineData(SubscribeType.DaySubscribe, 1)]
    [InlineData(SubscribeType.WeekSubscribe, 7)]
    [InlineData(SubscribeType.MounthSubscribe, 30)]
    [InlineData(SubscribeType.YearSubscribe, 365)]
    public void A_pack_is_claimed_through_its_last_day_and_the_shop_ends_it_on_the_day_after(SubscribeType type, int claims)
    {
        // A week pack bought on day 20000 has its seven claims on days 20000 to 20006. A claim on
        // 20007 ends it, while the shop's own check lets 20007 pass and ends it on 20008.
        const int bought = 20_000;

        Assert.False(SubscribeDays.EndsWithClaim(bought, (int)type, bought + claims - 1));
        Assert.True(SubscribeDays.EndsWithClaim(bought, (int)type, bought + claims));
        Assert.False(SubscribeDays.EndedByCheck(bought, (int)type, bought + claims));
        Assert.True(SubscribeDays.EndedByCheck(bought, (int)type, bought + claims + 1));
        // For the number 15 the check reports an end on the very day of purchase.
        Assert.True(SubscribeDays.EndedByCheck(bought, 15, bought));
    }

    [Fact]
    public void A_week_pack_pays_at_once_waits_for_the_next_day_and_then_pays_one_claim_a_day()
    {
        game.Press("Subscribe 1").Run(1).Press("Buy").Run(3);

        Assert.Equal(300, Gems);
        Assert.Equal((20, UtilsManager.time.iServerDay), (Progress.activeSubscribe, Progress.lastGetSubscribeDay));
        Assert.False(Cell.getButton.Interactable);
        Assert.True(Cell.timerGO.ActiveSelf);
        Assert.False(MenuCore.shop.shopSubscires[1].SceneObject.ActiveSelf);
        Assert.Equal([(11, $"{(int)Drop.Crystal}/0/1/300", "")], server.Actions());

        StartOnDay(1);
        // The second press falls on the same server day and must add nothing: 300 at purchase and
        // 60 for one claim make 360, with a single action logged.
        game.Press("Subscribe 1").Run(2).Press("Subscribe 1").Run(2);

        Assert.Equal(360, Gems);
        Assert.True(Cell.timerGO.ActiveSelf);
        Assert.Equal([(11, $"{(int)Drop.Crystal}/0/1/60", "")], server.Actions());
    }

    /// <summary>
    /// The server books the day's gems at once, while the day claimed reaches the server's progress a few frames later: a crash
    /// in between offers the day again. Claimed again, it must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_days_claim_cut_off_by_a_crash_before_its_save_pays_once_when_claimed_again(int frames)
    {
        game.Press("Subscribe 1").Run(1).Press("Buy").Run(3);
        StartOnDay(1);
        var account = GameCore.db.remote.UserID!;

        // The restart sets the same day again, so the second claim is made for the day that was
        // already paid.
        game.Press("Subscribe 1").Step(frames)
            .Restart(crash: true, arrange: stopped => stopped.Server.ClockShift = TimeSpan.FromDays(1)).RunToFirstScene().CloseCalendar();
        Open(game);
        // Proves that the crash came before the claimed day was saved; without an open button the
        // second claim would test nothing.
        Assert.True(Cell.getButton.Interactable);
        game.Press("Subscribe 1").Run(2);

        // The server's books and the game's balance must agree on 300 + 60; a day paid twice would
        // show 420.
        Assert.Equal(360, game.Server.Income(account, Backend.LocalServer.Gems));
        Assert.Equal(360, Gems);
    }

    [Fact]
    public void A_pack_left_unclaimed_past_its_days_ends_and_both_packs_are_for_sale_again()
    {
        game.Press("Subscribe 1").Run(1).Press("Buy").Run(3);

        // Seven days and one more: the first day on which the shop's check ends a week pack that
        // was not claimed again.
        StartOnDay(8);

        Assert.Equal((0, 0, 0), (Progress.activeSubscribe, Progress.buySubscribeDay, Progress.lastGetSubscribeDay));
        Assert.All(MenuCore.shop.shopSubscires, cell => Assert.True(cell.SceneObject.ActiveSelf && cell.getButton.Interactable));
    }

    [Fact]
    public void A_subscription_bought_while_the_shop_is_hidden_still_pays()
    {
        // The purchase is left waiting in the store's dialog while the shop is hidden, so the
        // payment may not depend on an active shop.
        game.Press("Subscribe 1").Run(1);
        MenuCore.shop.SceneObject.SetActive(false);

        game.Press("Buy").Run(3);

        Assert.Equal(300, Gems);
        Assert.Equal(20, Progress.activeSubscribe);
    }
}
