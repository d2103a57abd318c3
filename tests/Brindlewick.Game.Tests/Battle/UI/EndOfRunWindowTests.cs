/*
 * Checks the windows that close a run: the result with its coins, rows, layout and stars, and the
 * offer to revive the hero for gems or an ad. Offer opens the latter with a callback that adds to
 * refusals, so a test can tell how often the run was given up. Several tests press twice, delay
 * the server or make it fail, to see that coins, gems and exits count once.
 */
namespace Brindlewick.Game.Tests;

public sealed class EndOfRunWindowTests : BattleInterfaceTest
{
    /// <summary>
    /// Starts at 0 for each test, because xUnit makes a new instance of the class each time.
    /// </summary>
    int refusals;

    [Fact]
    public void An_ad_multiplies_the_coins_and_a_double_click_hands_them_over_once()
    {
        var before = ConfigManager.gameData.SoftCurrency;
        ConfigManager.globals.battleRewardAdMultiplier = 1.5f;
        Hero.loot.Collect(ConfigManager.dataBase.coin, 3);
        var exits = Record<GameEvents.Battle.PostBattle>();
        var result = Open<VictoryWindow>(Hero);

        Game.Press(result.DoubleDropBttn);
        WatchAd();
        // 3 * 1.5 = 4.5, cut to 4.
        Assert.Equal((4, false), (Coins, result.DoubleDropBttn.Interactable));

        Game.Press(result.RegularDropBttn);
        // A second way out on top of the button; paying twice would add 8 and not 4.
        result.ReturnToMenu();
        Game.RunToScene(Constants.System.Scene.Menu).Run(3);
        Assert.Single(exits);
        Assert.Equal(before + 4, ConfigManager.gameData.SoftCurrency);
    }

    [Fact]
    public void Coins_that_reach_the_fallen_hero_after_the_result_opened_are_shown_with_the_rest()
    {
        Hero.loot.Collect(ConfigManager.dataBase.coin, 3);
        var result = Open<VictoryWindow>(Hero);

        Hero.loot.Collect(ConfigManager.dataBase.coin, 5);

        // No time passes after the second pick-up, so the row must follow the loot at once.
        Assert.Equal("x8", Assert.Single(result.SceneObject.GetAllInChildren<VictoryWindow_MoneyItem>()).ItemCount.Text);
    }

    [Theory]
    [InlineData(2, new[] { "x3", "x3" })]
    [InlineData(5, new[] { "x3" })]
    public void The_money_rows_show_what_the_run_gave_after_spending_and_no_empty_row(int gemsSpent, string[] rows)
    {
        Hero.loot.Collect(ConfigManager.dataBase.coin, 3);
        Hero.loot.Collect(ConfigManager.dataBase.GetItem(Constants.Items.Drop.Crystal, ItemType.Simple)!, 5);
        Hero.loot.TakeMoney(Constants.Items.Currency.Hard, gemsSpent);

        var result = Open<VictoryWindow>(Hero);

        // Rows are net of spending: 5 - 2 = 3 crystals beside 3 coins, while 5 - 5 = 0 leaves the
        // coin row alone.
        Assert.Equal(rows, result.SceneObject.GetAllInChildren<VictoryWindow_MoneyItem>().Select(row => row.ItemCount.Text));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_run_without_money_or_loot_leaves_no_empty_band_in_the_result(bool money, bool loot)
    {
        // The full result sets the measure for the gaps. Its window and loot are cleared before
        // the next one, or the first contents would count again.
        var widest = WidestBand(money: true, loot: true);
        Windows.ForceClose<VictoryWindow>();
        Game.Run(Settle);
        Hero.loot.UnitStorage.Clear();

        Assert.InRange(WidestBand(money, loot), 0, widest + 1);
    }

    /// <summary>The tallest gap between two pieces of the result that stand one above the other.</summary>
    float WidestBand(bool money, bool loot)
    {
        if (money)
            Hero.loot.Collect(ConfigManager.dataBase.coin, 3);
        if (loot)
            Hero.loot.Collect(ConfigManager.dataBase.items.OfType<EquipItemData>().First(), 1);

        var result = Open<VictoryWindow>(Hero);
        UiRect[] pieces = [result.bestScoreText.Rect, result.CoinsContaier, result.DropContaier, result.RegularDropBttn.Rect];
        // Without money the coin container is left out even if active, so that space it still
        // takes up shows as a gap between its neighbours.
        var column = pieces
            .Where(piece => piece.SceneObject.ActiveInHierarchy && (piece != result.CoinsContaier || money))
            .Select(piece => piece.ScreenBounds)
            .OrderBy(piece => piece.Y)
            .ToList();
        // Pairs each piece with the next one down; Max throws if fewer than two pieces are active.
        return column.Zip(column.Skip(1), (upper, lower) => lower.Y - upper.YMax).Max();
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    public void Stars_need_a_room_beyond_their_threshold(int room, int stars)
    {
        (World.CurrentWorld.twoStarsShow, World.CurrentWorld.threeStarsShow, World.activeMapIndex) = (4, 8, room);
        var result = Open<VictoryWindow>(Hero);
        Game.Run(1);
        // The comparison is strict: with thresholds 4 and 8, room 4 earns 1 star, 8 earns 2 and 9
        // earns 3.
        Assert.Equal(stars, result.stars.Count(star => star.ActiveSelf));
    }

    [Fact]
    public void A_revive_that_is_being_paid_for_cannot_be_refused()
    {
        SetGems(100);
        var offer = Offer();
        // Set after SetGems, which goes through the same server. The delay keeps the payment open
        // while Give up is pressed.
        Game.Server.Faults.Delay = TimeSpan.FromSeconds(1);

        DoubleClick(offer.CrystalButton);
        Game.Press("Give up").Run(8);

        // One payment of 30, although the button was pressed twice.
        Assert.Equal((70, 1, 0, false), (Gems, Hero.ressurectsCur, refusals, Windows.isActiveWindow));
    }

    [Fact]
    public void Gems_paid_in_the_countdowns_last_second_bring_the_fallen_hero_back()
    {
        SetGems(100);
        TestRun.Kill(Hero);
        Game.RunUntil(() => Scenes.Find<ResurrectionWindow>() != null, 3);
        var offer = Scenes.Find<ResurrectionWindow>()!;

        // Half a second past 00 is still inside the last second before the offer expires.
        Game.RunUntil(() => offer.Counter.Text == "00").Run(0.5f).Press(offer.CrystalButton).Run(3);

        Assert.Equal((true, Hero.stats.GetStatLimit(Stats.Health), 70, 1), (Hero.isAlive, Hero.stats.GetStatValue(Stats.Health), Gems, Hero.ressurectsCur));
        Assert.False(Windows.isActiveWindow);
    }

    [Fact]
    public void A_payment_that_fails_says_so_before_the_run_ends_and_takes_nothing()
    {
        SetGems(100);
        var offer = Offer();
        // Set only now, so that SetGems could succeed; the status is cleared again before the run
        // goes on to its end.
        Game.ExpectReport("HttpError [500]").Server.Faults.Status = 500;

        Game.Press(offer.CrystalButton).RunUntil(() => offer.PaymentFailed.ActiveSelf, 3);
        Assert.Equal(0, refusals);

        Game.Server.Faults.Status = null;
        Game.Run(offer.PaymentFailedTime + Settle);
        Assert.Equal((1, 100, 0), (refusals, Gems, Hero.ressurectsCur));
        Assert.IsType<VictoryWindow>(Assert.Single(Windows.ActiveWindows));
    }

    [Fact]
    public void Giving_up_stops_the_countdown_and_counts_one_loss()
    {
        var offer = Offer();
        // At 0.9 seconds past 00 the offer is about to expire by itself; if giving up left the
        // countdown running, refusals would reach 2.
        Game.RunUntil(() => offer.Counter.Text == "00").Run(0.9f).Press("Give up").Run(2);

        Assert.Equal(1, refusals);
        Assert.IsType<VictoryWindow>(Assert.Single(Windows.ActiveWindows));
    }

    [Fact]
    public void Without_gems_the_ad_is_always_offered_and_skipping_it_ends_the_run()
    {
        SetGems(0);
        var offer = Offer();
        Assert.Equal((false, BattleOffers.TooDear), (offer.CrystalButton.Interactable, offer.CrystalText.Color));

        Game.Press(offer.PlayAdButton).Press("Skip").RunUntil(() => refusals > 0, seconds: 3);

        Assert.Equal(0, Hero.ressurectsCur);
    }

    [Fact]
    public void The_tutorials_way_to_the_menu_ends_the_run_once()
    {
        var exits = Record<GameEvents.Battle.PostBattle>();

        DoubleClick(Open<TutorialGoToMenu_Window>().GetInChildren<Button>()!);
        Game.RunToScene(Constants.System.Scene.Menu);

        Assert.Single(exits);
    }

    [Fact]
    public void An_unanswered_offer_runs_out_a_second_after_zero()
    {
        Offer();
        // Offer has already run for 0.6 seconds, so this check falls at 5.8 and the next at 6.2,
        // on either side of the expiry at about 6.
        Game.Run(5.8f - Settle);
        Assert.Equal(0, refusals);
        Game.Run(0.4f);
        Assert.Equal(1, refusals);
    }

    ResurrectionWindow Offer() => Open<ResurrectionWindow>(new RessurectionData { player = Hero, onRefuse = () => refusals++ });
}
