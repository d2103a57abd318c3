/*
 * Plays the offers window as a player would and checks what its cards do: when a gift or deal can
 * be taken, what it pays, and what a refilled or overfull card shows. The tests press buttons
 * through the headless game, then compare three places that must agree: the saved progress, the
 * card on screen and the server's own income and balance. The rig has already brought the player
 * to the meadow, so the offers run before a test starts. A window or card is looked up again after
 * a restart, while tests without one keep a card across closing and reopening and so rely on the
 * window reusing it.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Offers;

public sealed class DealCardTests : OfferRig
{
    [Fact]
    public void The_first_purchase_gift_is_stamped_at_its_first_showing_claimable_after_a_purchase_and_gone_once_claimed()
    {
        game.Press("Offers").Run(1);
        var card = Window!.FreeFirstPurchaseOfferPlace;
        // The stamp is kept to show that a later opening does not write it again; were it renewed,
        // the purchase made below would lie before the stamp.
        int stamp = Progress.timeFreeFirstPurchaseOffer;
        Assert.NotEqual(0, stamp);
        Assert.False(card.priceButton.Interactable);

        // A purchase in the store comes after the stamp.
        Later(TimeSpan.FromMinutes(1));
        GameCore.db.userData.Stats.UpdatePurchases(0.99);
        CloseWindow().Press("Offers").Run(1);
        Assert.Equal(stamp, Progress.timeFreeFirstPurchaseOffer);
        int gems = ConfigManager.gameData.HardCurrency;
        // The button is scrolled into view and given two steps before the press, because the card
        // sits in a scrolling list.
        Window!.multiDealWindow.GetInChildren<ScrollView>()!.Reveal(card.priceButton.Rect);
        game.Step(2).Press(card.priceButton).Run(2);

        Assert.True(Progress.claimFreeFirstPurchaseOffer);
        Assert.True(ConfigManager.gameData.HardCurrency > gems);
        CloseWindow().Press("Offers").Run(1);
        Assert.False(card.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The server books an ad deal's coins at once, while the deal taken reaches the server's progress a few frames later: a crash
    /// in between offers the deal again. Taken again, it must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_ad_deal_cut_off_by_a_crash_before_its_save_pays_once_when_taken_again(int frames)
    {
        // Read before the crash, so that both income readings ask about the same account although
        // the game restarts in between.
        var account = GameCore.db.remote.UserID!;
        var income = game.Server.Income(account, Backend.LocalServer.Coins);
        // A function and not a variable, because the restart makes a new window and the card has
        // to be found in that one.
        SpecialDealAction Card() => Window!.freeOffersCells.First(card => card.SpecialDeal?.id == SpecialDealController.AdDealId);
        bool Taken() => Progress.GetFreeSoldOffers(SpecialDealController.AdDealId);

        game.Press("Offers").Run(1).Press(Card().priceButton).RunUntil(Taken, 20);
        // RunUntil returns as soon as the deal counts as taken, so the crash falls 0 or 2 frames
        // after that, before the progress is saved. The check that follows proves the record was
        // lost; without it the second take would test nothing.
        CrashAndCloseWindows(frames);
        Assert.False(Taken());
        game.Press("Offers").Run(1).Press(Card().priceButton).RunUntil(Taken, 20).Run(2);

        // Two takes, one payment: the income grows by 300 from the reading before the first press,
        // where a second payment would make it 600.
        Assert.Equal(income + 300, game.Server.Income(account, Backend.LocalServer.Coins));
        Assert.Equal(game.Server.Balance(account, Backend.LocalServer.Coins), ConfigManager.gameData.SoftCurrency);
    }

    /// <summary>
    /// The deals' window stays up across the server's midnight. Its ad deal is still the day's that drew it, until the next menu
    /// start draws the new day's: taken late, it pays once and under the day that drew it, its card takes no second tap,
    /// and the new day's ad deal is the new day's own, paid once more.
    /// </summary>
    [Fact]
    public void An_ad_deal_left_on_screen_across_midnight_pays_once_for_the_day_that_drew_it()
    {
        var account = GameCore.db.remote.UserID!;
        SpecialDealAction Card() => Window!.freeOffersCells.First(card => card.SpecialDeal?.id == SpecialDealController.AdDealId);
        bool Taken() => Progress.GetFreeSoldOffers(SpecialDealController.AdDealId);
        // The day that drew the deals, which the late purchase must still be booked under when the
        // server's day is already one further.
        int drawnOn = Progress.lastSessionDay;

        game.Press("Offers").Run(1);
        var card = Card();
        Later(TimeSpan.FromDays(1)).Run(1);
        Assert.Equal(drawnOn + 1, UtilsManager.time.iServerDay);
        // Read after Later, which funds a coin to bring the new time, so that coin cannot enter
        // the difference of 300.
        var income = game.Server.Income(account, Backend.LocalServer.Coins);

        game.Press(card.priceButton).RunUntil(Taken, 20).Run(2);
        Assert.False(card.priceButton.Interactable);
        Assert.Equal(income + 300, game.Server.Income(account, Backend.LocalServer.Coins));
        Assert.Equal(drawnOn, Progress.lastSessionDay);

        CloseWindow();
        game.ReopenMenu().Run(1);
        // The menu start is what moves the session day on and clears the taken mark; the clock
        // alone did neither.
        Assert.Equal((drawnOn + 1, false), (Progress.lastSessionDay, Taken()));
        game.Press("Offers").Run(1).Press(Card().priceButton).RunUntil(Taken, 20).Run(2);
        // Counted from the same reading as before: 300 for the old day's deal and 300 for the new
        // day's.
        Assert.Equal(income + 600, game.Server.Income(account, Backend.LocalServer.Coins));
        Assert.Equal(game.Server.Balance(account, Backend.LocalServer.Coins), ConfigManager.gameData.SoftCurrency);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_first_purchase_gift_cut_off_by_a_crash_before_its_save_pays_once_when_claimed_again(int frames)
    {
        var account = GameCore.db.remote.UserID!;
        game.Press("Offers").Run(1);
        Later(TimeSpan.FromMinutes(1));
        GameCore.db.userData.Stats.UpdatePurchases(0.99);
        // The purchase must outlive the crash, or the gift could not be claimed the second time;
        // so the stats are sent to the remote store and given time to arrive.
        GameCore.db.remote.UpdateStatsData();
        game.Run(1);
        var income = game.Server.Income(account, Backend.LocalServer.Gems);

        Claim().Step(frames);
        CrashAndCloseWindows(0);
        Assert.False(Progress.claimFreeFirstPurchaseOffer);
        Claim().Run(2);

        Assert.True(Progress.claimFreeFirstPurchaseOffer);
        // The gift's size is summed from the card's own crystal entries, so the test holds if the
        // gift is changed. A double claim would show as twice this sum.
        var gift = Window!.FreeFirstPurchaseOfferPlace.SpecialDeal!.items.Where(entry => entry.item?.drop == Constants.Items.Drop.Crystal).Sum(entry => entry.count);
        Assert.Equal(income + gift, game.Server.Income(account, Backend.LocalServer.Gems));
        Assert.Equal(game.Server.Balance(account, Backend.LocalServer.Gems), ConfigManager.gameData.HardCurrency);

        // Returns straight after the press, leaving the caller to choose how many frames pass
        // before the crash. It closes a window on the first call and finds none open on the
        // second.
        HeadlessGame Claim()
        {
            CloseWindow().Press("Offers").Run(1);
            var card = Window!.FreeFirstPurchaseOfferPlace;
            Window!.multiDealWindow.GetInChildren<ScrollView>()!.Reveal(card.priceButton.Rect);
            return game.Step(2).Press(card.priceButton);
        }
    }

    /// <summary>
    /// Lets the given frames pass, crashes, and starts again. The windows that greet the player at
    /// the start are closed until none is left, since they would stand before the menu's controls.
    /// </summary>
    void CrashAndCloseWindows(int frames)
    {
        game.Step(frames).Restart(crash: true).RunToFirstScene().Run(1);
        while (MenuCore.windows.HasOpenedWindow)
            CloseWindow();
    }

    [Fact]
    public void A_bought_pop_ups_countdown_stops_so_its_purchase_stands_when_the_display_time_ends()
    {
        Offers.OpenOneOffersWindow(OfferTypes.Conversion, true);
        game.Run(1).Press("Buy Pop-up deal").Run(1).Press("Buy").Run(3);
        Assert.Equal(-1, Progress.popUpOffers[OfferTypes.Conversion]);

        // One minute past the display time. A countdown still running would by now have changed
        // the entry from -1, bought, to 1, run out.
        Later(TimeSpan.FromMinutes(Offers.TimersData.GetReloadTimeHide(OfferTypes.Conversion) + 1)).Run(3);
        Assert.Equal(-1, Progress.popUpOffers[OfferTypes.Conversion]);
    }

    [Fact]
    public void A_card_filled_again_shows_its_new_offer_unsold_and_only_the_sold_deal_is_marked()
    {
        game.Press("Offers").Run(1);
        var cells = Window!.freeOffersCells.Where(card => card.SceneObject.ActiveSelf).ToList();
        Progress.SaveFreeSoldOffers(cells[0].SpecialDeal!.id, true, false);
        CloseWindow().Press("Offers").Run(1);
        Assert.True(cells[0].IsSold);
        // Cards that happen to show the same deal id are left out, because the sold mark belongs
        // to the id and not to the card.
        Assert.All(cells.Skip(1).Where(card => card.SpecialDeal!.id != cells[0].SpecialDeal!.id), card => Assert.False(card.IsSold));

        // The sold card is given its neighbour's unsold deal directly, so a mark left over from
        // the earlier deal would show.
        cells[0].UpdateSpecialDeal(cells[1].SpecialDeal, OfferTypes.Free, false, false);
        Assert.False(cells[0].IsSold);
    }

    [Fact]
    public void A_pool_without_lists_or_with_an_empty_one_draws_what_it_can_and_stops()
    {
        Assert.Empty(new OffersPool().GetOffers(draw: true));
        // Three places are asked for, while one list is given no offers and the other a single
        // deal. The draw must still come back with three entries.
        var pool = new OffersPool { offerShopSize = 3, offers = [new OffersList(), new OffersList { offersList = [Offers.AllSpecDeals[0]] }] };
        Assert.Equal(3, pool.GetOffers(draw: true).Count);
    }

    [Fact]
    public void An_offer_that_names_an_unknown_item_is_never_shown_as_a_pop_up_nor_as_a_deal_of_the_day()
    {
        // A copy, so that the unknown item does not spoil the authored offer. It then becomes the
        // list's sole entry, and a refusal to open can come from nothing else.
        var offer = Offers.OneShotDealsChest[0].Copy();
        offer.items = [new RewardItem { itemjson = """{"id":99999,"rar":0,"lvl":1,"cnt":3}""" }];
        Offers.OneShotDealsChest.Clear();
        Offers.OneShotDealsChest.Add(offer);

        Assert.False(Offers.OpenOneOffersWindow(OfferTypes.Chest, true));
        Assert.Null(Window);

        game.Press("Offers").Run(1);
        var card = Window!.freeOffersCells[0];
        // Filling the card by hand goes round the draw, which shows that the card itself hides an
        // offer it cannot grant.
        card.UpdateSpecialDeal(offer, OfferTypes.Free, false, false);
        Assert.False(card.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_pet_pack_puts_a_plus_between_its_items_and_the_next_offer_on_the_card_shows_none()
    {
        // Reads the visible children in order, so pluses that are merely hidden do not count. For
        // three items the row reads "item + item + item".
        List<string> Row() => [.. Window!.oneDealOfferVisual.visualOffer!.itemsHolder!.Children.Where(child => child.ActiveSelf)
            .Select(child => child.Name == "Plus" ? "+" : "item")];

        Offers.OpenOneOffersWindow(OfferTypes.VisualHelper, true);
        game.Run(1);
        int items = Window!.oneDealOfferVisual.SpecialDeal!.items.Length;
        Assert.Equal(string.Join(" + ", Enumerable.Repeat("item", items)), string.Join(" ", Row()));

        // Opened without closing the pet pack, so the pluses of the earlier offer are still there
        // to be hidden.
        Offers.OpenOneOffersWindow(OfferTypes.OneShot, true);
        game.Run(1);
        Assert.DoesNotContain("+", Row());
    }

    [Fact]
    public void The_dragons_shard_offers_come_one_after_another_while_their_triggers_pass()
    {
        var shard = Offers.OneShotDeals[0];
        var blocked = shard.Copy();
        // Level 99 is out of the player's reach here, so this copy differs from the first offer
        // only in failing its trigger.
        blocked.triggers = new OfferTriggresList { userLevelTrigger = new UserLevelTrigger { needCheck = true, level = 99 } };
        var shards = new OfferContainerDonatHelper { specialDealRewards = [shard, blocked] };
        var shop = GameCore.localData.Get<Local_ShopData>();

        // The index in the local shop data picks the offer: at 0 the open one, at 1 the blocked
        // one and so null, at 2 past the end of the list and null again.
        Assert.Same(shard, shards.SelectOffer());
        shop.AddDonatDragonOfferIndex();
        Assert.Null(shards.SelectOffer());
        shop.AddDonatDragonOfferIndex();
        Assert.Null(shards.SelectOffer());
    }

    [Fact]
    public void A_hero_offer_of_more_items_than_its_card_holds_shows_the_first_ones_and_passes_by_what_is_no_gear()
    {
        var offer = Offers.OneShotDealsVisualPlayer[0].Copy();
        var gem = new RewardItem { item = ConfigManager.dataBase.GetItem(Constants.Items.Drop.Crystal, ItemType.Simple), count = 5 };
        // The items are doubled and a gem is put at both ends, so n items become 2n + 2 and
        // overflow the tiles. The gems test that entries which are no gear are left out of the
        // equipment.
        offer.items = [gem, .. offer.items, .. offer.items, gem];
        Offers.OneShotDealsVisualPlayer.Clear();
        Offers.OneShotDealsVisualPlayer.Add(offer);

        Assert.True(Offers.OpenOneOffersWindow(OfferTypes.VisualPlayer, true));
        game.Run(1);
        var card = Window!.oneDealOfferVisual;
        Assert.Equal(card.mostTiles, card.tiles.Shown.Count);
        Assert.Equal(offer.items.Count(entry => entry.item is EquipItemData), card.visualOffer!.equipItems.Count);
    }

    [Fact]
    public void Every_pet_offer_stands_its_own_pet_on_the_card_in_its_last_look()
    {
        foreach (var (type, list) in new[] { (OfferTypes.OneShot, Offers.OneShotDeals), (OfferTypes.VisualHelper, Offers.OneShotDealsVisualHelper) })
        {
            // Loops over a copy, because the list itself is emptied and refilled with the one
            // offer under test, which would break an enumeration of it.
            foreach (var offer in list.ToList())
            {
                list.Clear();
                list.Add(offer);
                // Each showing leaves a wait on its offer, which could keep a later opening from
                // succeeding.
                Progress.popUpCooldownEachOffer.Clear();
                Assert.True(Offers.OpenOneOffersWindow(type, true), $"offer {offer.id}");
                game.Run(1);

                Assert.True(Window!.oneDealOfferVisual.visualOffer!.helperHolder.ChildCount == 1, $"offer {offer.id} of {PetOffers.PetOf(offer)}");
                // The pet wears the look of its last stage alone, not every look at once.
                var stages = Window!.oneDealOfferVisual.visualOffer!.helperHolder.Child(0).Get<HelperModelSelector>()!.stages;
                // With three stages the expected row is false, false, true.
                Assert.Equal([.. stages.Select((_, stage) => stage == stages.Length - 1)], stages.Select(stage => stage.ActiveSelf));
                CloseWindow();
            }
        }
    }
}
