/*
 * Checks the shop's trader, who offers pieces of equipment for coins or gems and replaces them
 * when a countdown ends. The choice of pieces is tested on TraderOffer alone, with hand-made lists
 * of variants and worn pieces; slots, purchases and the countdown are tested on the manager in the
 * running menu. Tests that buy first call ReloadItemList for a new offer and then read the slots.
 * Restarts show that the countdown, the offer and the bought slots come back from the saved
 * progress.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Shop;

public sealed class TraderTests : MenuTest
{
    readonly ServerTap server;

    public TraderTests()
    {
        server = new ServerTap(game);
        game.Press("Shop tab").Run(1);
    }

    static BuyNewItemManager Trader => MenuCore.shop.BuyNewItemMan!;

    /// <summary>
    /// Looks through the bag and the worn pieces, since a piece may be in either. Records are
    /// matched by id and rarity, and level is left out.
    /// </summary>
    static int Owned(EquipItemData item) =>
        ConfigManager.gameData.storItems.Concat(ConfigManager.gameData.equipItems).Count(record => record.item_id == (int)item.drop && record.item_rar == (int)item.itemType);

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 1 }, 1)]
    [InlineData(new[] { 1, 2 }, 1)]
    [InlineData(new[] { 2, 3 }, 2)]
    [InlineData(new[] { 4, 4 }, 2)]
    public void The_trader_aims_at_the_mean_rarity_owned_rounded_half_to_even_and_at_most_rare(int[] rarities, int target)
    {
        // Rarity is all that the target depends on here, so bare items will do. No pieces at all
        // give 0, and two of rarity 4 are held down to 2.
        var owned = rarities.Select(rarity => new EquipItemData { itemType = (ItemType)rarity }).ToList();

        Assert.Equal(target, TraderOffer.TargetRarity(owned));
    }

    [Fact]
    public void Each_offer_holds_pieces_of_different_suits_with_the_first_in_gems_and_at_most_one_more_in_gems()
    {
        // Offers differ from one reload to the next, so the rules are checked on many of them
        // rather than on a lucky one.
        for (int offer = 0; offer < 25; offer++)
        {
            Trader.ReloadItemList();
            var slots = Trader.buyItems;

            Assert.Equal(3, Trader.shopItems.Count);
            Assert.Equal(CurrencyType.gem, slots[0].priceType);
            // The first slot is priced in gems and at most one of the other two may be, so at
            // least one slot of the three is not.
            Assert.True(slots.Skip(1).Count(slot => slot.priceType == CurrencyType.gem) <= 1);
            Assert.Equal(3, Trader.shopItems.Select(item => item.suit).Distinct().Count());
            Assert.DoesNotContain(Trader.shopItems, item => item.equipType == EquipType.Artifact);
            Assert.All(slots, slot => Assert.Equal(
                Trader.costConfig.GetCost(slot.priceType == CurrencyType.coin, slot.itData.itemType), slot.price));
        }
    }

    [Fact]
    public void A_piece_is_bought_once_for_the_price_that_the_tap_saw_though_a_new_offer_comes_before_the_answer()
    {
        Trader.ReloadItemList();
        var slot = Trader.buyItems[0];
        // Piece and price are noted before the reload below, which may put something else in the
        // slot while the server's answer is still on its way.
        var piece = slot.itData;
        int price = slot.price;
        // Enough for one purchase with 5 to spare, so the balance at the end shows that the price
        // was taken once.
        game.Fund(gems: price + 5);
        int before = Owned(piece);
        game.Server.Faults.Delay = TimeSpan.FromSeconds(1);

        // Both taps fall within the second that the server takes to answer. The second must be
        // ignored, and the reload must not change what the first one bought.
        Trader.BtnBuyItem(0);
        Trader.BtnBuyItem(0);
        Trader.ReloadItemList();
        game.Run(3);

        Assert.Equal(before + 1, Owned(piece));
        Assert.Equal(5, ConfigManager.gameData.HardCurrency);
        Assert.Single(server.Calls("mSpend"));
        Assert.Equal([(9, $"{(int)piece.drop}/{(int)piece.itemType}/1/1", $"{(int)Drop.Crystal}/0/1/{price}")], server.Actions());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void One_or_three_pieces_of_a_suit_worn_bring_a_missing_piece_of_it_first_at_the_rarity_aimed_at(int worn, bool completes)
    {
        var variants = ConfigManager.dataBase.AllEquipItems;
        // The suit needs at least four kinds of piece, so that with three worn there is still one
        // missing to offer.
        var suit = variants.Where(item => item.equipType != EquipType.Artifact && Trader.CheckOnSuit(item.suit))
            .GroupBy(item => item.suit).First(pieces => pieces.Select(item => item.equipType).Distinct().Count() >= 4).Key;
        // One piece of each kind, as a player can wear them; all are Common, which makes Common
        // the rarity aimed at.
        var wearing = variants.Where(item => item.suit == suit && item.itemType == ItemType.Common)
            .DistinctBy(item => item.equipType).Take(worn).ToList();
        var pick = new TraderOffer(variants, Trader.CheckOnSuit);

        var offer = pick.Pick(wearing, []);

        Assert.Equal((suit, ItemType.Common), (offer[0].suit, offer[0].itemType));
        Assert.DoesNotContain(wearing, piece => piece.equipType == offer[0].equipType);
        // With three worn the offered piece is the fourth and completes the suit; with one worn it
        // does not.
        Assert.Equal(completes, pick.CompletesSuit);
    }

    [Fact]
    public void A_saved_countdown_goes_on_from_where_it_was_less_the_time_since_and_never_past_a_whole_offer()
    {
        Trader.timeNow = 500;

        // 500 seconds less the 200 that the clock moved on leave 300, and the ten below that allow
        // for the time the start itself takes.
        game.Restart(arrange: stopped => stopped.Server.ClockShift = TimeSpan.FromSeconds(200)).RunToFirstScene().Press("Shop tab").Run(1);
        Assert.InRange(Trader.timeNow, 290, 300);

        // The countdown saved is now longer than a whole offer lasts, so it must be cut to 100
        // instead of going on from nearly 300.
        Trader.fullTimerTime = 100;
        Trader.GetItemsAndStartTimer();
        Assert.Equal(100, Trader.timeNow);
    }

    [Fact]
    public void With_two_suits_to_offer_the_trader_offers_two_pieces_rather_than_look_for_ever()
    {
        var suits = ConfigManager.dataBase.AllEquipItems.Select(item => item.suit).Distinct().Take(2).ToList();
        var variants = ConfigManager.dataBase.AllEquipItems.FindAll(item => suits.Contains(item.suit) && item.equipType != EquipType.Artifact);

        // Pieces of one offer come from different suits, so two suits cannot fill three slots; the
        // pick has to stop at two and not search on for a third.
        var offer = new TraderOffer(variants, _ => true).Pick([], []);

        // Both sides are sorted because it does not matter which suit comes first.
        Assert.Equal(suits.Order(), offer.Select(item => item.suit).Order());
    }

    [Fact]
    public void The_countdown_goes_on_after_the_trader_was_hidden_and_counts_the_time_away()
    {
        game.Run(2);
        int before = Trader.timeNow;

        Trader.SceneObject.SetActive(false);
        game.Run(5);
        Trader.SceneObject.SetActive(true);
        game.Run(3);

        // Five seconds hidden and three shown make about 8. If the time away were not counted, the
        // drop would be about 3 and fall outside the range.
        Assert.InRange(Trader.timeNow, before - 10, before - 6);
    }

    [Fact]
    public void A_saved_offer_of_an_unknown_piece_is_made_again()
    {
        var saved = GameCore.db.userData.Progress.buyItemsInfo;
        // Puts an id that no piece has into the second saved slot and uploads it, so that the
        // restart loads the damaged offer.
        saved[1].itemID = new ItemJson(123456, 0, 1, 1);
        GameCore.db.remote.UpdateProgress();
        game.Run(1).ExpectReport("The trader's saved offer holds an unknown piece");

        game.Restart().RunToFirstScene().Press("Shop tab").Run(1);

        // The report names the piece as id/rarity. After it the whole offer is new: three slots
        // open for sale, and the unknown id gone from the progress.
        Assert.Contains(game.Reports, report => report.Message.Contains("123456/0"));
        Assert.Equal(3, Trader.buyItems.Count(slot => !slot.IsLock));
        Assert.DoesNotContain(GameCore.db.userData.Progress.buyItemsInfo, entry => entry.itemID.item_id == 123456);
    }

    [Fact]
    public void Too_few_gems_lead_to_the_gem_packs_and_buy_nothing()
    {
        Trader.ReloadItemList();

        // The first slot is priced in gems and the player was given none, so the tap must lead to
        // the shop page without any mSpend and leave the slot open.
        Trader.BtnBuyItem(0);
        game.Run(1);

        Assert.Empty(server.Calls("mSpend"));
        Assert.False(Trader.buyItems[0].IsLock);
        Assert.Equal(MenuButtonsCtrl.ShopPage, MenuCore.buttonCtrl.selectionID);
    }

    [Fact]
    public void A_bought_slot_comes_back_locked_after_a_restart_and_three_bought_show_sold_out()
    {
        Trader.ReloadItemList();
        // Both currencies are needed, since the slots of one offer can be priced in either.
        game.Fund(coins: 1_000_000, gems: 1_000_000);
        for (int i = 0; i < 3; i++)
        {
            Trader.BtnBuyItem(i);
            game.Run(1);
        }

        Assert.True(Trader.txtSaleIsNotAvailable.ActiveSelf);
        game.Restart().RunToFirstScene().Press("Shop tab").Run(1);

        // The locks must come from the saved progress, as the restart builds the slots anew.
        Assert.All(Trader.buyItems, slot => Assert.True(slot.IsLock));
        Assert.True(Trader.txtSaleIsNotAvailable.ActiveSelf);
    }

    /// <summary>
    /// "New stock in" and then the countdown, read in the language's direction: from the right in Arabic the clock heads the row,
    /// the words follow and the countdown ends it, each text set against the next so that the row holds together.
    /// </summary>
    [Theory]
    [InlineData(LocaleManager.Lang.EN, false)]
    [InlineData(LocaleManager.Lang.AR, true)]
    public void The_stock_countdown_reads_after_its_words_in_the_language_s_direction(LocaleManager.Lang language, bool fromRight)
    {
        game.ReopenMenuIn(language).Run(1).Press("Shop tab").Run(1);
        var countdown = Trader.timerText;
        // Single fails if the row ever holds another label besides the words and the countdown, as
        // it would then be unclear which one to measure.
        var words = Trader.txtTimer.GetAllInChildren<Label>().Single(label => label != countdown);
        float X(SceneObject piece) => UiRect.Of(piece).ScreenBounds.Center.X;
        var (clock, said, count) = (X(Trader.sandScales), X(words.SceneObject), X(countdown.SceneObject));

        // Lists the centres in the order expected from left to right, so the row is right when
        // they already ascend: clock, words, countdown in English and the reverse in Arabic.
        var order = fromRight ? new[] { count, said, clock } : [clock, said, count];
        Assert.Equal(order.Order(), order);
        // The two texts are aligned towards each other: in English the words end at the right
        // where the countdown begins at the left, and in Arabic both are mirrored.
        Assert.Equal(fromRight ? (TextAlign.Left, TextAlign.Right) : (TextAlign.Right, TextAlign.Left), (words.Alignment, countdown.Alignment));
    }
}
