/*
 * Covers how coin amounts are written, how a counter climbs to its balance, and how gems are
 * exchanged for coins. The text cases call the formatter alone; the others start a headless menu,
 * change the balance or the exchange price, and read the label, slider or balances that follow.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu;

public sealed class CurrencyTests
{
    /// <summary>
    /// Amounts below 100,000 stay in full, and one million is still written in thousands.
    /// </summary>
    [Theory]
    [InlineData(LocaleManager.Lang.EN, 99_999, "99999")]
    [InlineData(LocaleManager.Lang.EN, 100_000, "100.0k")]
    [InlineData(LocaleManager.Lang.EN, 1_000_000, "1000.0k")]
    [InlineData(LocaleManager.Lang.EN, 2_500_000, "2.5m")]
    [InlineData(LocaleManager.Lang.DE, 2_500_000, "2,5m")]
    [InlineData(LocaleManager.Lang.AR, 150_000, "150.0k")]
    public void Large_amounts_are_shortened_with_the_decimal_mark_of_the_language(
        LocaleManager.Lang language, int amount, string text) =>
        Assert.Equal(text, CurrencyText.Shorten(amount, LocaleManager.NumberFormatOf(language)));

    [Fact]
    public void A_counter_that_was_hidden_catches_up_in_twentieths()
    {
        using var game = HeadlessGame.InMenu();
        var counter = Scenes.FindAll<CurrencyText>().Single(text => text.type == CurrencyText.CurrencyType.softCurrency).SceneObject;
        var label = counter.Require<Label>();
        counter.SetActive(false);
        game.Fund(coins: 1000);

        counter.SetActive(true);
        // A twentieth of 1000 is 50; of the 950 then left it is 47.5, so the next frame shows 98.
        Assert.Equal("50", label.Text);
        game.Step();
        Assert.Equal("98", label.Text);
        game.Fund(coins: 1).Run(2);
        Assert.Equal("1001", label.Text);
    }

    /// <summary>
    /// At 10 coins a gem the proposal is missing / 10, rounded down, plus one: 2000 gives 201 and 5
    /// gives 1. With nothing missing it is still 101. The range is not cut to the one gem owned.
    /// </summary>
    [Theory]
    [InlineData(2000, 150, 250, 201)]
    [InlineData(100, 7, 40, 11)]
    [InlineData(5, 1, 30, 1)]
    [InlineData(0, 75, 130, 101)]
    public void The_exchange_proposes_the_gems_that_cover_the_missing_coins(int missing, int least, int most, int proposed)
    {
        using var game = HeadlessGame.InMenu().Fund(gems: 1);
        ConfigManager.globals.crystalsToCoins_Price = 10;

        ExchangeWindow.Offer(missing);

        var slider = game.Find<ExchangeWindow>().slider;
        Assert.Equal((least, most, proposed), ((int)slider.Min, (int)slider.Max, (int)slider.Value));
    }

    [Fact]
    public void A_slow_exchange_grants_what_was_paid_for_whatever_the_slider_does_meanwhile()
    {
        using var game = HeadlessGame.InMenu().Fund(gems: 500);
        game.Server.Faults.Delay = TimeSpan.FromSeconds(2);

        game.Press("Buy coins").Press("Exchange");
        // The first payment is still held by the delay here. Its 17 gems at 60 coins each give
        // 1020 coins, and the second press adds nothing.
        ExchangeWindow.Offer(9000);
        game.Press("Exchange").Run(8);

        Assert.Equal((17 * 60, 500 - 17), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
    }
}
