/*
 * Follows the pop-up offers through their life: when a return from a run brings one, how many
 * stand on display, how long a type and an offer wait, and what buying or cancelling does. The
 * state lies in the progress, where a type's entry holds the offer's id while it is on display, -1
 * when there is none or it was bought, and 1 once its time has run out. The tests reach a pop-up
 * either by returning from a run or by opening a type directly, then press its buttons and compare
 * progress, window and balance. Two tests cover a window that is filled while hidden and must
 * leave reports and records to its opening.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Offers;

public sealed class PopUpTests : OfferRig
{
    static int Gems => ConfigManager.gameData.HardCurrency;

    /// <summary>
    /// A type without an entry reads as -1, the same as one with nothing on display.
    /// </summary>
    int Shown(OfferTypes type) => Progress.popUpOffers.GetValueOrDefault(type, -1);

    [Fact]
    public void After_a_run_pop_ups_come_one_at_a_time_until_three_are_on_display_then_wait_for_one_to_run_out()
    {
        // The search for a piece one rarity up finds one for whoever wears anything.
        Progress.dynamicAlgorithm = [(int)ItemOffersAlgorithm.Algorithm.RarityUp];
        game.ReturnFromRun().Run(1);
        Assert.True(Offers.isOneDeal);
        Assert.Equal(Offers.isOneDeal, Window != null);
        var first = Assert.Single(OnDisplay);

        // A visit need not add a pop-up, so several are allowed; the limit of 10 ends the loop if
        // the third never comes, and the count is checked after it.
        for (int visit = 0; visit < 10 && OnDisplay.Count < 3; visit++)
            CloseWindow().ReturnFromRun().Run(1);

        Assert.Equal(3, OnDisplay.Count);
        Assert.Contains(OfferTypes.GemShot, OnDisplay);
        CloseWindow().ReturnFromRun().Run(1);
        Assert.Null(Window);

        // The first type's display time ends, and with it the block.
        Later(TimeSpan.FromMinutes(Offers.TimersData.GetReloadTimeHide(first) + 1)).ReturnFromRun().Run(1);
        Assert.Equal(1, Progress.popUpOffers[first]);
        Assert.NotNull(Window);
    }

    [Fact]
    public void With_two_on_display_the_third_place_is_the_gem_offers_and_stays_empty_while_none_is_found_for_the_player()
    {
        // A new player is offered no merge, and the search ends with it.
        Progress.dynamicAlgorithm = [(int)ItemOffersAlgorithm.Algorithm.Craft];
        game.ReturnFromRun().Run(1);
        for (int visit = 0; visit < 10 && OnDisplay.Count < 2; visit++)
            CloseWindow().ReturnFromRun().Run(1);

        Assert.Equal(2, OnDisplay.Count);
        // Several more visits show that the third place stays shut, and not merely that one visit
        // happened to bring nothing.
        for (int visit = 0; visit < 4; visit++)
            CloseWindow().ReturnFromRun().Run(1);

        Assert.Null(Window);
        Assert.Equal(2, OnDisplay.Count);
    }

    [Fact]
    public void A_pop_up_that_waits_behind_the_new_world_greeting_shows_its_deal_when_its_turn_comes()
    {
        game.ClearWorld(Constants.World.ID.Meadow).ReturnFromRun().Run(1);
        Assert.IsType<NewWorldWindow>(MenuCore.windows.curOpenedWnd);

        game.Press("Continue").Run(1);

        var card = Window!.specialOfferCells;
        // The one-deal form has two layouts, and the type that is drawn decides which is up.
        // Either will do, as long as the multi-deal form is down.
        Assert.Equal((true, false), (Window.oneDealWindow.ActiveSelf || Window.oneDealWindowNewVisual.ActiveSelf, Window.multiDealWindow.ActiveSelf));
        Assert.True(Offers.isOneDeal);
        Assert.NotNull(Window.oneDealWindow.ActiveSelf ? card.SpecialDeal : Window.oneDealOfferVisual.SpecialDeal);
    }

    [Fact]
    public void The_offers_window_opened_behind_another_shows_the_days_deals_and_no_empty_card()
    {
        MenuCore.windows.CallErrorWindow("");
        // Opened while the error window is up, so it has to wait; closing the error window is what
        // brings it on.
        MenuCore.windows.OpenWindow<ShopDealWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, false);

        CloseWindow();

        var shown = Window!.timerOffersCells.Where(card => card.SceneObject.ActiveSelf).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, card => Assert.NotNull(card.SpecialDeal));
        Assert.False(Offers.isOneDeal);
    }

    /// <summary>
    /// Made ahead, the window holds the day's deals and the pop-ups on display as its opening shows them. Only the opening reports
    /// the window and its views, takes the pop-ups into the controller's list, stamps the first-purchase gift, lets a pop-up that
    /// has run out go, sets the form's flag and starts the countdowns.
    /// </summary>
    [Fact]
    public void The_window_made_ahead_shows_the_deals_as_they_open_and_leaves_every_record_to_the_opening()
    {
        var shop = GameCore.localData.Get<Local_ShopData>();
        // Only an offer that can be granted and passes its triggers will do, since the window
        // would not show another.
        var conversion = Offers.OneShotDealsConversion.First(offer => offer.CanGrant && offer.CanShowOffer);
        var chest = Offers.OneShotDealsChest.First(offer => offer.CanGrant && offer.CanShowOffer);
        Progress.popUpOffers[OfferTypes.Conversion] = conversion.id;
        Progress.popUpOffers[OfferTypes.Chest] = chest.id;
        // The two pop-ups get opposite clocks. Conversion starts its display time now, while Chest
        // started one minute more than its display time ago, in seconds: for 24 minutes that is 60
        // * 25 = 1500.
        shop.SetOneOfferTime(OfferTypes.Conversion);
        shop.oneOfferTimers[OfferTypes.Chest] = UtilsManager.time.iServerTime - 60 * (Offers.TimersData.GetReloadTimeHide(OfferTypes.Chest) + 1);
        game.ReopenMenu();
        // Puts the wait for quiet frames out of reach, so that the window is made by the MakeAhead
        // call below.
        Scenes.Find<WindowArt>()!.quietFrames = int.MaxValue;
        game.Run(.5f);
        // Raised on purpose: the flag must still be up after the window is made and come down at
        // the opening.
        Offers.isOneDeal = true;
        var probe = new AnalyticsProbe();

        var window = (ShopDealWindow)MenuCore.windows.MakeAhead(typeof(ShopDealWindow))!;
        var ahead = Shown(window);
        // Compared again after two seconds, when unchanged texts prove that no countdown has
        // started.
        var clocks = Clocks(window);
        game.Run(2);

        Assert.Contains(conversion, window.timerOffersCells.Select(card => card.SpecialDeal));
        Assert.Equal(clocks, Clocks(window));
        Assert.Empty(probe.Events);
        Assert.Empty(Offers.popUpDeals);
        Assert.True(Offers.isOneDeal);
        Assert.Equal(0, Progress.timeFreeFirstPurchaseOffer);
        // The pop-up that has run out keeps its id until the opening, which turns it to 1.
        Assert.Equal(chest.id, Shown(OfferTypes.Chest));

        game.Press("Offers").Run(1);

        // The same window must be opened, or the deals compared next would say nothing about the
        // one made ahead.
        Assert.Same(window, Window);
        Assert.Equal(ahead, Shown(window));
        Assert.NotEqual(clocks, Clocks(window));
        Assert.Single(probe.Of(Constants.Analytics.CustomEventTypes.Menu_Window_Offers));
        Assert.NotEmpty(probe.Of(Constants.Analytics.CustomEventTypes.Menu_Offers));
        Assert.Same(conversion, Offers.popUpDeals[OfferTypes.Conversion]);
        Assert.False(Offers.isOneDeal);
        Assert.NotEqual(0, Progress.timeFreeFirstPurchaseOffer);
        Assert.Equal(1, Shown(OfferTypes.Chest));
    }

    /// <summary>
    /// Once a pop-up's one deal has closed, the hidden window is filled again in the multi-deal form that the map's control opens,
    /// as that opening shows it, and still without its reports, the form's flag or the controller's list.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_pop_ups_one_deal_the_window_waits_filled_with_the_days_deals_for_the_maps_control(bool atArrival)
    {
        // A pop-up that greets the menu after a run comes before the menu makes any window ahead.
        if (atArrival)
            game.ReturnFromRun().Run(1);
        else
            Offers.OpenOneOffersWindow(OfferTypes.Conversion, false);

        game.Run(1);
        var window = Window!;
        Assert.False(window.multiDealWindow.ActiveSelf);
        // Set up after the pop-up has opened, so that the pop-up's own reports are not counted.
        var probe = new AnalyticsProbe();

        CloseWindow().Run(1);

        var ahead = Shown(window);
        // Closing the one deal is enough to refill the window in its other form; the flag checked
        // below stays as the pop-up left it until the real opening.
        Assert.True(window.multiDealWindow.ActiveSelf);
        Assert.Empty(probe.Events);
        Assert.True(Offers.isOneDeal);
        Assert.Empty(Offers.popUpDeals);

        game.Press("Offers").Run(1);

        Assert.Same(window, Window);
        Assert.Equal(ahead, Shown(window));
        Assert.Single(probe.Of(Constants.Analytics.CustomEventTypes.Menu_Window_Offers));
        Assert.False(Offers.isOneDeal);
    }

    /// <summary>The cards of the multi-deal form, what each shows and which of its parts are up, and which rows show.</summary>
    static object?[] Shown(ShopDealWindow window) =>
    [
        window.multiDealWindow.ActiveSelf, window.packsWindow.ActiveSelf, window.notification.ActiveSelf,
        .. window.sections.Select(section => (object)section.ActiveSelf),
        .. window.timerOffersCells.Concat(window.freeOffersCells)
            .Concat([window.oneShotHelperOffer, window.threeShotHelperOffer, window.FreeFirstPurchaseOfferPlace])
            .SelectMany(card => new object?[]
            {
                card.SceneObject.ActiveSelf, card.SpecialDeal, card.Type, card.IsSold, card.dealNameText.Text, card.priceText.Text,
                card.offText.Text, card.priceIcon.Sprite, card.priceButton.Image.Sprite, card.timerHolder.ActiveSelf,
            }),
    ];

    /// <summary>
    /// The countdown texts are kept apart from Shown, which must be equal at two different moments.
    /// Shown records only whether a card's timer is up.
    /// </summary>
    static string[] Clocks(ShopDealWindow window) =>
        [.. window.timerOffersCells.Where(card => card.SceneObject.ActiveSelf).Select(card => card.timerTxt.Text)];

    [Fact]
    public void A_type_waits_its_reload_after_a_show_and_the_offer_shown_waits_twice_as_long()
    {
        var type = OfferTypes.Conversion;
        Offers.OpenOneOffersWindow(type, false);
        int offer = Shown(type);
        Assert.NotEqual(-1, offer);
        int reload = Offers.TimersData.GetReloadTimeNotBuy(type);

        CloseWindow();
        // With a reload of 24 minutes, this is minute 22 and the type still waits. Three minutes
        // more make 25: the type is free again, but the same offer waits 48, so another has to
        // come.
        Later(TimeSpan.FromMinutes(reload - 2));
        Offers.OpenOneOffersWindow(type, false);
        Assert.Equal(offer, Shown(type));

        Later(TimeSpan.FromMinutes(3));
        Offers.OpenOneOffersWindow(type, false);
        Assert.NotEqual(offer, Shown(type));
        Assert.Equal(2 * reload, Progress.popUpCooldownEachOffer[offer]);
    }

    [Fact]
    public void A_bought_pop_up_grants_once_closes_and_leaves_the_view_while_a_cancelled_one_grants_nothing()
    {
        Offers.OpenOneOffersWindow(OfferTypes.Conversion, true);
        game.Run(1);
        int before = Gems;
        // Cancelling must also lift the block that the purchase lays on the menu, or the second
        // press could not get through.
        game.Press("Buy Pop-up deal").Run(1).Press("Cancel").Run(2);
        Assert.Equal(before, Gems);
        Assert.False(MenuCore.level.IsBlocked);

        // Held before the purchase, which closes the window that shows it.
        var offer = Window!.specialOfferCells.SpecialDeal!;
        game.Press("Buy Pop-up deal").Run(1).Press("Buy").Run(3);

        Assert.Equal(before + offer.items.Where(entry => entry.item!.drop == Constants.Items.Drop.Crystal).Sum(entry => entry.count), Gems);
        Assert.Equal(-1, Shown(OfferTypes.Conversion));
        Assert.Null(Window);
        Assert.False(Offers.popUpDeals.ContainsKey(OfferTypes.Conversion));
        Assert.Equal(2 * Offers.TimersData.GetReloadTimeBuy(OfferTypes.Conversion), Progress.popUpCooldownEachOffer[offer.id]);
    }

    [Fact]
    public void A_gem_pop_up_takes_its_price_on_the_server_before_the_item_comes_and_without_the_gems_leads_to_the_gem_packs()
    {
        // Leaves only offers priced in gems, so that whichever is drawn takes the path under test.
        Offers.OneShotDealsOneItemOffer.RemoveAll(offer => offer.offerType != OfferPayTypes.GemsOffer);
        Offers.OpenOneOffersWindow(OfferTypes.OneItemOffer, true);
        game.Run(1);
        var offer = Window!.specialOfferCells.SpecialDeal!;
        int pieces = ConfigManager.gameData.storItems.Count;

        game.Press("Buy Pop-up deal").Run(2);
        // Without the gems nothing is granted, and the offer's window gives way.
        Assert.Equal(pieces, ConfigManager.gameData.storItems.Count);
        Assert.Null(Window);

        // The first showing left a wait on the offer, which would keep it from being shown again.
        Progress.popUpCooldownEachOffer.Clear();
        Offers.OpenOneOffersWindow(OfferTypes.OneItemOffer, true);
        // Funds exactly the price, so a balance of 0 afterwards shows that it was taken in full
        // and once.
        game.Fund(gems: offer.gemsPrice).Run(1).Press("Buy Pop-up deal").Run(2);
        Assert.Equal(pieces + 1, ConfigManager.gameData.storItems.Count);
        Assert.Equal(0, Gems);
    }

    [Fact]
    public void The_days_free_deal_is_taken_for_an_ad_and_a_skipped_ad_gives_nothing()
    {
        game.Press("Offers").Run(1);
        var cell = Window!.freeOffersCells.First(card => card.SpecialDeal?.id == SpecialDealController.AdDealId);
        int coins = ConfigManager.gameData.SoftCurrency;
        // The mark is up while the ad deal can still be taken; it must go down once the deal is
        // sold.
        Assert.True(Window.notification.ActiveSelf);

        game.Press(cell.priceButton).Run(1).Press("Skip").Run(2);
        Assert.Equal(coins, ConfigManager.gameData.SoftCurrency);

        // This time the ad is left to play to its end, for which the wait allows up to 20.
        game.Press(cell.priceButton).RunUntil(() => cell.IsSold, 20).Run(2);
        Assert.Equal(coins + cell.SpecialDeal!.items[0].count, ConfigManager.gameData.SoftCurrency);
        Assert.True(Progress.GetFreeSoldOffers(SpecialDealController.AdDealId));
        Assert.False(Window.notification.ActiveSelf);
    }

    [Fact]
    public void A_pet_offer_brings_a_new_pet_once_with_its_greeting_and_then_only_its_shards()
    {
        int pet = (int)HelperID.prud;
        // Takes the pet away in case the player has it, so that the first purchase brings a new
        // one.
        Progress.helpersData.Remove(pet);
        Offers.OneShotDeals.RemoveAll(offer => PetOffers.PetOf(offer) != HelperID.prud);
        int Shards() => ConfigManager.gameData.StorMaterials.Where(stack => stack.ID == Constants.Items.Drop.Shard_Atlantis).Sum(stack => stack.item_cnt);

        Offers.OpenOneOffersWindow(OfferTypes.OneShot, true);
        game.Run(1).Press("Buy Pop-up deal with a model").Run(1).Press("Buy").Run(3);
        Assert.True(Progress.helpersData.ContainsKey(pet));
        Assert.Equal(pet, Progress.currentHelper);
        var greeting = Assert.IsType<HelperShowcaseWindow>(MenuCore.windows.curOpenedWnd);
        Assert.Equal(pet, (int)greeting.Shown!.id);
        // Counted after the first purchase, so a rise can only come from the second.
        int shards = Shards();

        // Closing the greeting shows the new pet in the pet window; the player leaves it too.
        game.Press("Continue").Run(1);
        while (MenuCore.windows.HasOpenedWindow)
            CloseWindow();

        Progress.popUpCooldownEachOffer.Clear();
        Offers.OpenOneOffersWindow(OfferTypes.OneShot, true);
        game.Run(1).Press("Buy Pop-up deal with a model").Run(1).Press("Buy").Run(3);
        // A pet already owned gets no greeting, so no window is left open.
        Assert.Null(MenuCore.windows.curOpenedWnd);
        Assert.True(Shards() > shards);
    }
}
