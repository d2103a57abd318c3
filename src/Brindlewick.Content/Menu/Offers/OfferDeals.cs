/*
 * Builds the game's offers as data and hands them to three config objects: the offers loader, the
 * shop's pack pools and the ad store. The id lists at the top sort the offers by where they are
 * shown, and Offer turns an id into the object held by the loader. The loader's list must
 * therefore be filled before the shop pools are, or before the map's controller asks for its
 * offers. Small helpers make each kind of offer and reward, and the rewards are looked up in
 * ConfigManager.dataBase, which has to be ready before any filling starts.
 */
using static Brindlewick.Constants.Items;
using ProductID = Brindlewick.Constants.IAP.ProductID;

namespace Brindlewick.Content;

/// <summary>
/// Every special offer, in the master order by which the offers file overrides them, and the ad store's goods. The offers'
/// ids are their names in every save: never reuse or renumber one.
/// </summary>
public static class OfferDeals
{
    /// <summary>Offers of pets that the game does not have yet stay in the list, and are never shown.</summary>
    public static readonly int[] TimedDeals = [100, 101, 102, 103];
    /// <summary>
    /// Each inner list becomes one OffersList of the controller's free pool, so the grouping
    /// matters as well as the ids. The first list holds the ad deal alone, while the other two mix
    /// ad offers with one priced in gems (21 and 31).
    /// </summary>
    public static readonly int[][] FreePool = [[SpecialDealController.AdDealId], [20, 21, 22], [30, 31, 32]];
    /// <summary>
    /// Both sell pet shards through the same product, deal_pack_4, so the product alone does not
    /// tell which of the two was bought.
    /// </summary>
    public static readonly int[] OneShot = [40, 41];
    /// <summary>
    /// Offer 60 carries the Poor trigger, and 61 has no trigger of its own.
    /// </summary>
    public static readonly int[] Conversion = [60, 61];
    /// <summary>
    /// Key bundles: 70 is paid in gems, 71 in real money.
    /// </summary>
    public static readonly int[] Chest = [70, 71];
    /// <summary>
    /// Larger shard packs than the OneShot ones, 60 shards against 30, and again two offers on one
    /// product.
    /// </summary>
    public static readonly int[] VisualHelper = [80, 81];
    /// <summary>
    /// Sets of gear: 90 has four pieces with a weapon, 91 three without.
    /// </summary>
    public static readonly int[] VisualPlayer = [90, 91];
    /// <summary>
    /// A weapon for gems (95) and a pack of runes for money (96).
    /// </summary>
    public static readonly int[] OneItem = [95, 96];
    /// <summary>
    /// The one offer of type Free. No helper makes that type, so its entry is written out in full
    /// at the end of the loader's list.
    /// </summary>
    public const int FreeFirstPurchase = 99;

    /// <summary>The dragon's own pack, sold in the pet select window while the player lacks the dragon.</summary>
    public const int DragonPack = 110;

    /// <summary>The dragon's shard offers, one after another as each is bought: enough for his second star to his fifth.</summary>
    public static readonly int[] DragonShards = [111, 112, 113, 114];

    /// <summary>The product that sells the dragon, in his pack or from the pets' window.</summary>
    public const ProductID DragonProduct = ProductID.deal_pack_10;

    /// <summary>The shop's pack pools, each bought through in order.</summary>
    public static readonly int[][] ShopPools = [[200, 201], [202, 203], [204, 205]];

    /// <summary>The gem offers of one item, by the band of the item's worth in gems.</summary>
    public static readonly (int Min, int Max, int[] Offers)[] GemBands = [(0, 150, [50, 51]), (151, 2_000, [52]), (2_001, 40_000, [53])];

    /// <summary>The free deals drawn a day: two passes over the pool's three lists.</summary>
    public const int FreeDealsADay = 6;

    /// <summary>
    /// Entries are found by id through Offer, so each id must stand here exactly once, and an id
    /// added to the lists above needs an entry here too. Products may repeat: deal_pack_10 sells
    /// 91, 113 and the dragon's pack, so code that starts from a product needs the offer's id as
    /// well.
    /// </summary>
    [Authors]
    static void Fill(OffersLoader loader)
    {
        loader.allOffersDefault =
        [
            Money(100, "ID_OFFER_NAME_WINNER", ProductID.deal_pack_0, 50, Coins(3_000), Gems(100)),
            Money(101, "ID_OFFER_NAME_NOVICE", ProductID.deal_pack_1, 60, Gems(250), Key(ItemType.Rare)),
            Money(102, "ID_OFFER_NAME_DAILY", ProductID.deal_pack_2, 70, Energy(30), Coins(6_000), Gems(200)),
            Money(103, "ID_OFFER_NAME_ADVENTURE", ProductID.deal_pack_3, 60, Gems(300), Key(ItemType.Rare), Key(ItemType.Common)),

            Ad(SpecialDealController.AdDealId, "ID_OFFER_NAME_AD_COINS", Coins(300)),
            Ad(20, "ID_OFFER_NAME_AD_GEMS", Gems(10)),
            ForGems(21, "ID_OFFER_NAME_KEY", 30, Key(ItemType.Common)),
            Ad(22, "ID_OFFER_NAME_AD_ENERGY", Energy(10)),
            Ad(30, "ID_OFFER_NAME_AD_RUNES").With(offer => offer.randomRunes = [new RandomRuneShards { isRunePack = true, count = 5 }]),
            ForGems(31, "ID_OFFER_NAME_WEAPON", 40).With(offer =>
                offer.randomItems = [new RandomRewardItem { rarity = ItemType.Common, equipType = EquipType.Weapon, count = 1 }]),
            Ad(32, "ID_OFFER_NAME_AD_COINS", Coins(500)),

            Money(40, "ID_OFFER_NAME_PET", ProductID.deal_pack_4, 70, Material(Drop.Shard_Atlantis, 30), Gems(100)),
            Money(41, "ID_OFFER_NAME_PET", ProductID.deal_pack_4, 70, Material(Drop.Shard_Medow, 30), Gems(100)),
            Money(60, "ID_OFFER_NAME_TREASURE", ProductID.deal_pack_5, 50, Gems(600), Coins(10_000)).With(offer => offer.triggers = Poor),
            Money(61, "ID_OFFER_NAME_HOARD", ProductID.deal_pack_6, 60, Gems(1_000), Coins(20_000), Energy(50)),
            ForGems(70, "ID_OFFER_NAME_KEYS", 200, Key(ItemType.Rare), Key(ItemType.Rare), Key(ItemType.Common)).With(offer => offer.discount = 40),
            Money(71, "ID_OFFER_NAME_KEYS", ProductID.deal_pack_7, 50, Key(ItemType.Legend), Key(ItemType.Rare)),
            Money(80, "ID_OFFER_NAME_PET_PACK", ProductID.deal_pack_8, 60, Material(Drop.Shard_Atlantis, 60), Coins(5_000), Gems(200)),
            Money(81, "ID_OFFER_NAME_PET_PACK", ProductID.deal_pack_8, 60, Material(Drop.Shard_Aztek, 60), Coins(5_000), Gems(200)),
            Money(90, "ID_OFFER_NAME_SUIT", ProductID.deal_pack_9, 60,
                Gear(Drop.Head_Ranger), Gear(Drop.Body_Ranger), Gear(Drop.Legs_Ranger), Gear(Drop.Weapon_Crossbow)),
            Money(91, "ID_OFFER_NAME_SUIT", ProductID.deal_pack_10, 60, Gear(Drop.Head_Doctor), Gear(Drop.Body_Doctor), Gear(Drop.Legs_Doctor)),
            ForGems(95, "ID_OFFER_NAME_WEAPON", 120, Gear(Drop.Weapon_Staff, ItemType.Rare)).With(offer => offer.discount = 30),
            Money(96, "ID_OFFER_NAME_RUNES", ProductID.deal_pack_11, 50, Material(Drop.RedRune, 40), Material(Drop.BlueRune, 40)),

            Money(DragonPack, "ID_OFFER_NAME_DRAGON", DragonProduct, 60, Material(Drop.Shard_Dragon, 10), Gems(300)),
            Money(111, "ID_OFFER_NAME_DRAGON_SHARDS", ProductID.deal_pack_3, 50, Material(Drop.Shard_Dragon, 20)),
            Money(112, "ID_OFFER_NAME_DRAGON_SHARDS", ProductID.deal_pack_6, 50, Material(Drop.Shard_Dragon, 40)),
            Money(113, "ID_OFFER_NAME_DRAGON_SHARDS", ProductID.deal_pack_10, 55, Material(Drop.Shard_Dragon, 80)),
            Money(114, "ID_OFFER_NAME_DRAGON_SHARDS", ProductID.deal_pack_11, 60, Material(Drop.Shard_Dragon, 150)),

            Money(200, "ID_OFFER_NAME_WINNER", ProductID.deal_pack_12, 75, Gems(500), Coins(5_000), Key(ItemType.Rare)),
            Money(201, "ID_OFFER_NAME_NOVICE", ProductID.deal_pack_13, 70, Gems(900), Energy(40), Key(ItemType.Legend)),
            Money(202, "ID_OFFER_NAME_ADVENTURE", ProductID.deal_pack_14, 70, Gems(1_500), Coins(15_000), Key(ItemType.Legend)),
            Money(203, "ID_OFFER_NAME_HOARD", ProductID.deal_pack_15, 70, Gems(2_500), Coins(30_000), Material(Drop.GreenRune, 80)),
            Money(204, "ID_OFFER_NAME_TREASURE", ProductID.deal_pack_16, 75, Gems(4_000), Coins(50_000), Gear(Drop.Weapon_Firegun, ItemType.Legend)),
            Money(205, "ID_OFFER_NAME_SUIT", ProductID.deal_pack_17, 75, Gems(6_000), Gear(Drop.Head_Doctor, ItemType.Legend), Gear(Drop.Body_Doctor, ItemType.Legend)),

            GemShot(50, OfferDiscount.Discount, 30),
            GemShot(51, OfferDiscount.Value, 2),
            GemShot(52, OfferDiscount.Discount, 40),
            GemShot(53, OfferDiscount.Discount, 50),
            new SpecialDealReward
            {
                Name = "First purchase gift", id = FreeFirstPurchase, dealName = "ID_OFFER_NAME_FIRST", offerType = OfferPayTypes.Free,
                discount = 0, items = [Gems(50), Key(ItemType.Rare)],
            },
        ];
    }

    /// <summary>
    /// Needs the loader's list, since each id goes through Offer. The pools hold the very objects
    /// of that list, not copies, so a change made to an offer through one is seen through the
    /// other.
    /// </summary>
    [Authors]
    static void Fill(ShopOffersPool pools)
    {
        // The index ties a pool to its place in ShopPools: 0 gives starterPacks 200 and 201, 1
        // gives advancedOffers 202 and 203, 2 gives islandOffers 204 and 205. Reordering ShopPools
        // moves packs between pools, and a fourth list would not be read here.
        SpecialDealReward[] Pool(int index) => [.. ShopPools[index].Select(Offer)];
        (pools.starterPacks, pools.advancedOffers, pools.islandOffers) = (Pool(0), Pool(1), Pool(2));
    }

    [Authors]
    static void Fill(AdItemsData store)
    {
        // The entry's count is separate from the amount inside its reward: the first has a count
        // of 3 and a reward of 250 coins. The last is written out by hand because Regular wraps
        // plain items only, and random rune shards are another kind.
        store.data =
        [
            new AdItemData { count = 3, item = Regular(Coins(250)) },
            new AdItemData { count = 2, item = Regular(Gems(5)) },
            new AdItemData { count = 2, item = Regular(Energy(5)) },
            new AdItemData { count = 1, item = new UltimateItem { typeOfItem = UltimateItem.ItemKind.randomRuneShard, randomRune = new() { isRunePack = true, count = 3 } } },
        ];
    }

    /// <summary>
    /// Searches the whole list and throws when the id is missing or stands there twice, so a
    /// mistyped id fails at once instead of leaving a gap in a window. Returns the list's own
    /// object.
    /// </summary>
    public static SpecialDealReward Offer(int id) => GameContent.Config<OffersLoader>().allOffersDefault.Single(offer => offer.id == id);

    /// <summary>Offers for a player who has never bought anything.</summary>
    static OfferTriggresList Poor => new() { donaterTrigger = new DonaterTrigger { needCheck = true, donater = DonaterTrigger.DonaterTypes.poor } };

    /// <summary>
    /// Sets the product and the discount but no price. Offer 100, for instance, gets the product
    /// deal_pack_0 and a discount of 50.
    /// </summary>
    static SpecialDealReward Money(int id, string name, ProductID product, int discount, params RewardItem[] items) => new()
    {
        Name = $"Offer {id}", id = id, dealName = name, offerType = OfferPayTypes.RealOffer, productID = product,
        offerDiscount = OfferDiscount.Discount, discount = discount, items = items,
    };

    /// <summary>
    /// Carries neither product nor price. Called without rewards, as for offer 30, it gets an empty
    /// array rather than null, and the random runes are added by With.
    /// </summary>
    static SpecialDealReward Ad(int id, string name, params RewardItem[] items) => new()
    {
        Name = $"Offer {id}", id = id, dealName = name, offerType = OfferPayTypes.AdsOffer, discount = 0, items = items,
    };

    /// <summary>
    /// The discount starts at 0 and is raised through With where one is wanted. That leaves the
    /// price as given: offer 70 keeps gemsPrice 200 beside its discount of 40.
    /// </summary>
    static SpecialDealReward ForGems(int id, string name, int gems, params RewardItem[] items) => new()
    {
        Name = $"Offer {id}", id = id, dealName = name, offerType = OfferPayTypes.GemsOffer, gemsPrice = gems,
        offerDiscount = OfferDiscount.Discount, discount = 0, items = items,
    };

    /// <summary>Its item and price are set when the pop-up is drawn.</summary>
    static SpecialDealReward GemShot(int id, OfferDiscount kind, int discount) => new()
    {
        Name = $"Offer {id}", id = id, dealName = "ID_OFFER_NAME_ITEM", offerType = OfferPayTypes.GemsOffer, offerDiscount = kind,
        discount = discount, items = [],
    };

    /// <summary>
    /// Sets fields that the helpers have no parameter for, such as triggers, random rewards or a
    /// gem offer's discount. It runs after the helper's own values, so it overrides them.
    /// </summary>
    static SpecialDealReward With(this SpecialDealReward offer, Action<SpecialDealReward> set)
    {
        set(offer);
        // The same object comes back, which lets the call stand inside the list expression.
        return offer;
    }

    /// <summary>
    /// For a plain item with an amount; the kind and the filled field must agree.
    /// </summary>
    static UltimateItem Regular(RewardItem entry) => new() { typeOfItem = UltimateItem.ItemKind.regularItem, regularItem = entry };

    static RewardItem Coins(int count) => Material(Drop.Coin, count);

    /// <summary>
    /// Gems are the Crystal item in the database.
    /// </summary>
    static RewardItem Gems(int count) => Material(Drop.Crystal, count);

    static RewardItem Energy(int count) => Material(Drop.Energy, count);

    /// <summary>
    /// One key per entry, so a pack with two rare keys lists Key(ItemType.Rare) twice, as offer 70
    /// does.
    /// </summary>
    static RewardItem Key(ItemType rarity) => new() { item = ConfigManager.dataBase.GetItem(Drop.Key, rarity), count = 1 };

    /// <summary>
    /// For things that are counted, such as currency, shards and runes, which are looked up at
    /// Simple rarity.
    /// </summary>
    static RewardItem Material(Drop drop, int count) => new() { item = ConfigManager.dataBase.GetItem(drop, ItemType.Simple), count = count };

    /// <summary>
    /// One piece of equipment, Common unless the caller says otherwise: offer 95 gives a Rare
    /// staff, offer 204 a Legend weapon.
    /// </summary>
    static RewardItem Gear(Drop drop, ItemType rarity = ItemType.Common) => new() { item = ConfigManager.dataBase.GetItem(drop, rarity), count = 1 };
}
