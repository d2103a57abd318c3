/*
 * Checks the rules behind the offers without opening their window: the price from a discount, the
 * searches for a piece worth offering, the triggers and the grant. The search tests first replace
 * the worn pieces through Wear, then call one search on that list and compare the piece it names.
 * The order in which the searches are tried lives in the player's progress, where showing and
 * buying an offer rearrange it. The tests write to the live player data, so each sets the values
 * it depends on before it calls a rule.
 */
using Brindlewick.Devkit;
using Brindlewick.Game.Tests.Menu.Shop;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Offers;

public sealed class OfferRuleTests : MenuTest
{
    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static ItemOffersAlgorithm Search => MenuCore.offers.gemOffersAlgorithm;

    static ItemJson Piece(Drop drop, ItemType rarity, int level = 1) => new(drop, rarity, level, 1);

    /// <summary>
    /// Replaces the whole worn set. Starting gear left in the list would take part in the searches
    /// and change what they find.
    /// </summary>
    static void Wear(params ItemJson[] pieces)
    {
        ConfigManager.gameData.equipItems.Clear();
        ConfigManager.gameData.equipItems.AddRange(pieces);
    }

    /// <summary>
    /// Discount takes a percentage off: 100 less 30% is 70, and 33 less 33% is 22.11, which gives
    /// 22. Value divides: 100 / 3 gives 33, and a value of 0 leaves the price whole instead of
    /// dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(100, OfferDiscount.Discount, 30, 70)]
    [InlineData(33, OfferDiscount.Discount, 33, 22)]
    [InlineData(100, OfferDiscount.Value, 3, 33)]
    [InlineData(100, OfferDiscount.Value, 0, 100)]
    public void A_gem_offer_is_priced_from_the_items_worth_and_its_discount(int cost, OfferDiscount kind, int discount, int price)
    {
        Assert.Equal(price, new SpecialDealReward { offerDiscount = kind, discount = discount }.PriceFrom(cost));
    }

    [Fact]
    public void The_merge_search_offers_the_copy_that_a_merge_lacks()
    {
        ConfigManager.gameData.storItems.Clear();
        Wear(Piece(Drop.Weapon_Staff, ItemType.Common));
        // One copy is worn and one stored, so the search must count both places to see that a
        // merge is near.
        ConfigManager.gameData.storItems.Add(Piece(Drop.Weapon_Staff, ItemType.Common));

        var found = Search.CraftAlgorithm(ConfigManager.gameData.equipItems)!;
        Assert.Equal((Drop.Weapon_Staff, ItemType.Common), (found.ID, found.Rarity));

        // Both worn pieces stand at Epic_red, where the rarity search finds nothing higher to
        // offer and returns null.
        Wear(Piece(Drop.Weapon_Staff, ItemType.Epic_red), Piece(Drop.Weapon_Staff, ItemType.Epic_red));
        Assert.Null(Search.RarityUpAlgorithm(ConfigManager.gameData.equipItems));
    }

    [Fact]
    public void The_suit_search_offers_a_fourth_piece_at_the_highest_rarity_that_is_none_of_the_three_worn()
    {
        // The last entry has an id that the database does not know; the search must pass over it.
        // Legend is the highest rarity among the three Ranger pieces, so the fourth is expected at
        // Legend.
        Wear(Piece(Drop.Head_Ranger, ItemType.Rare), Piece(Drop.Body_Ranger, ItemType.Legend), Piece(Drop.Legs_Ranger, ItemType.Common),
            new ItemJson(99_999, 0, 1, 1));

        var found = Search.SuitAlgorithm(ConfigManager.gameData.equipItems)!;
        var piece = ConfigManager.dataBase.GetEquipItem(found.ID, found.Rarity, 1)!;
        Assert.Equal((ConfigManager.dataBase.GetEquipItem(Drop.Head_Ranger, ItemType.Rare, 1)!.suit, ItemType.Legend), (piece.suit, found.Rarity));
        Assert.DoesNotContain(found.ID, new[] { Drop.Head_Ranger, Drop.Body_Ranger, Drop.Legs_Ranger });
    }

    [Fact]
    public void The_rarity_search_raises_the_lowest_worn_piece_of_the_lowest_level()
    {
        // Two pieces share the lowest rarity, Rare, at levels 5 and 3. The lower level decides,
        // and the body piece is offered one rarity up, at Legend.
        Wear(Piece(Drop.Head_Ranger, ItemType.Legend), Piece(Drop.Weapon_Staff, ItemType.Rare, 5), Piece(Drop.Body_Doctor, ItemType.Rare, 3),
            Piece(Drop.Legs_Ranger, ItemType.Epic_gold));

        var found = Search.RarityUpAlgorithm(ConfigManager.gameData.equipItems)!;
        Assert.Equal((Drop.Body_Doctor, ItemType.Legend), (found.ID, found.Rarity));
    }

    [Fact]
    public void A_new_players_search_ends_at_the_merge_and_the_order_moves_with_each_show_and_purchase()
    {
        GameCore.db.userData.Stats.Session = 5;
        Progress.dynamicAlgorithm.Clear();
        // With the stored order cleared, the search writes the starting order itself. It stops at
        // 10, which stays noted as the current algorithm, and returns nothing.
        Assert.Empty(Search.SearchItem());
        Assert.Equal([10, 11, 12], Progress.dynamicAlgorithm);
        Assert.Equal(10, Progress.saveBuyingAlgorithm);

        // Set by hand as if algorithm 11 had found the offer. Showing it moves 11 to the back, and
        // buying it then brings 11 to the front.
        Progress.saveBuyingAlgorithm = 11;
        Search.SavePriorityItemOffer();
        Assert.Equal([10, 12, 11], Progress.dynamicAlgorithm);
        ItemOffersAlgorithm.MoveBoughtToFront();
        Assert.Equal([11, 10, 12], Progress.dynamicAlgorithm);
    }

    [Fact]
    public void Triggers_test_the_live_values_and_a_new_set_passes()
    {
        var stats = GameCore.db.userData.Stats;
        (stats.PurchasesSumm, stats.Purchases, stats.InGameTime) = (0, 0, 7199);
        Assert.True(new OfferTriggresList().CanShowOffer());
        // The payment sum of 0 passes at exactly 0, and the level 99 trigger passes because its
        // needCheck is off.
        OfferTrigger[] passing =
        [
            new DonaterTrigger { needCheck = true, donater = DonaterTrigger.DonaterTypes.poor },
            new PayOverallTrigger { needCheck = true, paymantSum = 0 },
            new LifeTimeTrigger { needCheck = true, hoursLeft = 1 },
            new ChestOpenTrigger { needCheck = true, opensCount = 99 },
            new HelperStarsTrigger { needCheck = true, helperID = HelperID.troll, helperStars = 1 },
            new UserLevelTrigger { needCheck = false, level = 99 },
        ];
        // Both balance triggers are given exactly the player's gems, so neither "more" nor "less"
        // accepts an equal amount.
        OfferTrigger[] failing =
        [
            new DonaterTrigger { needCheck = true, donater = DonaterTrigger.DonaterTypes.paying },
            new AvrChekTrigger { needCheck = true, avrChek = 0 },
            new LifeTimeTrigger { needCheck = true, hoursLeft = 2 },
            new BalanceCurrencyPlayer { needCheck = true, valueCurrency = BalanceCurrencyPlayer.ValueCurrency.more, value = ConfigManager.gameData.HardCurrency },
            new BalanceCurrencyPlayer { needCheck = true, valueCurrency = BalanceCurrencyPlayer.ValueCurrency.less, value = ConfigManager.gameData.HardCurrency },
            new HelperLevelTrigger { needCheck = true, helperID = HelperID.troll },
            new IslandTrigger { needCheck = true, location = Constants.World.ID.Sky, levelFinish = 0 },
        ];
        Assert.All(passing, trigger => Assert.True(trigger.CheckOnTrigger(), trigger.GetType().Name));
        Assert.All(failing, trigger => Assert.False(trigger.CheckOnTrigger(), trigger.GetType().Name));
    }

    [Fact]
    public void A_grant_sends_one_receipt_for_its_coins_and_gems_and_logs_them_with_the_energy_apart()
    {
        // Set up before the grant, so that it records the calls the grant makes.
        var server = new ServerTap(game);
        var database = ConfigManager.dataBase;
        var offer = new SpecialDealReward
        {
            offerType = OfferPayTypes.RealOffer,
            items =
            [
                new RewardItem { item = database.GetItem(Drop.Coin, ItemType.Simple), count = 500 },
                new RewardItem { item = database.GetItem(Drop.Crystal, ItemType.Simple), count = 20 },
                new RewardItem { item = database.GetItem(Drop.Energy, ItemType.Simple), count = 5 },
            ],
        };
        int energy = MenuCore.energy.CurrentEnergy;

        offer.AddRewardToStorage(Vector3.Zero, offer.offerType);
        game.Run(2);

        var receipt = Assert.Single(server.Calls("mAdd"));
        // In the receipt, key 20 carries the 500 coins and key 10 the 20 gems. The energy has no
        // part in it and is checked on the energy counter.
        Assert.Equal((500, 20), ((int)receipt["recieveData"]!["20"]!, (int)receipt["recieveData"]!["10"]!));
        Assert.Equal(energy + 5, MenuCore.energy.CurrentEnergy);
        Assert.Equal([(2, "0/0/1/500,1/0/1/20", "")], server.Actions());
    }
}
