/*
 * Checks which offers and timers the game ends up with when the server's versions are unreadable,
 * short or partial. Serve restarts the game with the given texts in place on the server and plays
 * on to the meadow, after which the tests read the result from the offers controller. The authored
 * offers and the fallback time are what remains where the served data gives nothing usable.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Offers;

public sealed class OffersFileTests : MenuTest
{
    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static SpecialDealReward Master(int index) => MenuCore.configs.Get<OffersLoader>()!.AllOffers[index];

    /// <summary>Starts again with the offers file and the timers that the server serves.</summary>
    void Serve(string? file, string? timers = null)
    {
        game.Restart(arrange: started =>
        {
            // Null leaves the server's own data in place, so a test can replace the file, the
            // timers or both.
            if (file != null)
                started.Server.Data.Publish("offers", 99, file);

            if (timers != null)
                started.Server.Data.Configuration["offer_reload_timers"] = timers;
        }).RunToFirstScene().ReachMeadow().Run(1);
    }

    [Fact]
    public void A_player_who_has_not_reached_the_meadow_has_no_offers_and_no_day_change()
    {
        Assert.Equal(0, Progress.lastSessionDay);
        Assert.False(MenuCore.offers.specialDeal!.ActiveSelf);
        // The list may not exist yet for such a player, and null counts as empty.
        Assert.Empty(Progress.soldFreeOffers ?? []);
    }

    [Theory]
    [InlineData("{ not an offers file")]
    [InlineData("""{"allOffersDefault": 7}""")]
    public void An_unreadable_offers_file_is_reported_and_the_authored_offers_hold(string file)
    {
        // Announced before Serve, because the file is read, and the error reported, during the
        // restart.
        game.ExpectReport("Offers Error");
        Serve(file);

        Assert.Contains(game.Reports, report => report.Message.Contains("Offers Error"));
        // The day change must still take place although the file failed.
        Assert.Equal(UtilsManager.time.iServerDay, Progress.lastSessionDay);
        Assert.Equal(OfferDeals.TimedDeals, MenuCore.offers.AllSpecDeals.Select(offer => offer.id));
    }

    [Fact]
    public void A_short_file_overrides_by_position_and_its_offers_always_pass_their_triggers()
    {
        // The first record names the first timed deal's id anew; a record without triggers still passes.
        int first = Master(0).id;
        Serve($$"""{"allOffersDefault": [{"id": {{first}}, "offerType": 1, "gemsPrice": 70, "items": [{"ij": "{\"id\":0,\"rar\":0,\"lvl\":1,\"cnt\":900}"}]}, null]}""");

        // Found by the id that the served record repeats. Price 70 and count 900 come from the
        // record, which names no discount; 50 is expected for it.
        var deal = MenuCore.offers.AllSpecDeals.Single(offer => offer.id == first);
        Assert.Equal((OfferPayTypes.GemsOffer, 70, 50, 900), (deal.offerType, deal.gemsPrice, deal.discount, deal.items[0].count));
        Assert.True(deal.CanShowOffer);
        // The null second record and the places past the end of the file keep their authored
        // deals, in the same order.
        Assert.Equal(OfferDeals.TimedDeals, MenuCore.offers.AllSpecDeals.Select(offer => offer.id));
    }

    [Theory]
    [InlineData("not json", OfferTimersData.Fallback)]
    [InlineData("""{"offerTimersCooldownNotBuy": {"Chest": 5}}""", 5)]
    public void Unreadable_or_partial_timers_wait_the_fallback_of_24_minutes(string timers, int chestNotBought)
    {
        game.ExpectReport("Offers Error");
        Serve(null, timers);

        var read = MenuCore.offers.TimersData;
        // Chest takes the 5 that the second text gives, while GemShot, which neither text names,
        // falls back.
        Assert.Equal((chestNotBought, OfferTimersData.Fallback), (read.GetReloadTimeNotBuy(OfferTypes.Chest), read.GetReloadTimeHide(OfferTypes.GemShot)));
    }

    [Fact]
    public void The_editing_aid_puts_the_servers_own_timers_on_the_clipboard()
    {
        game.ReachMeadow().Run(1);
        var served = MenuCore.offers.TimersData;
        // Flattens the timers to plain numbers, since the timers read back from the text are
        // another object.
        var Times = (OfferTimersData timers) => SpecialDealController.PopUpTypes
            .Select(type => (timers.GetReloadTimeNotBuy(type), timers.GetReloadTimeBuy(type), timers.GetReloadTimeHide(type))).ToList();
        var expected = Times(served);

        string text = MenuCore.offers.CopyTimerStruct();

        Assert.Equal(text, game.Device.Clipboard);
        Assert.Equal(expected, Times(Newtonsoft.Json.JsonConvert.DeserializeObject<OfferTimersData>(text)!));
        // The types must be written by name and not by number.
        Assert.Contains("\"GemShot\":", text);
    }
}
