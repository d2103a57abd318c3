/*
 * Holds one table of store products, from which every lookup here is derived. PurchaseManager
 * turns a ProductID into a store identifier through MapNames, IAPManager hands Catalog to the
 * store and takes its prices from it, and the pack cells ask GetGemsCount for their gems. When a
 * delivered purchase has no saved entry, IAPManager finds its gems by store identifier through
 * IDToPrice. A new product needs both an enum value and a row: without the row, the two lookup
 * methods report and fall back, while indexing a dictionary directly throws.
 */
namespace Brindlewick;

public static partial class Constants
{
    public static partial class IAP
    {
        /// <summary>What the store sells for real money.</summary>
        public enum ProductID
        {
            /// <summary>
            /// Numbering starts at 1, so an unset ProductID is 0 and matches no row.
            /// </summary>
            gems_little = 1,
            gems_pile = 2,
            gems_sack = 3,
            gems_bag = 4,
            gems_big_sack = 5,
            gems_chest = 6,
            subscribe_7 = 7,
            subscribe_30 = 8,
            deal_pack_0 = 9,
            deal_pack_1 = 10,
            deal_pack_2 = 11,
            deal_pack_3 = 12,
            deal_pack_4 = 13,
            deal_pack_5 = 14,
            deal_pack_6 = 15,
            deal_pack_7 = 16,
            deal_pack_8 = 17,
            deal_pack_9 = 18,
            deal_pack_10 = 19,
            deal_pack_11 = 20,
            deal_pack_12 = 21,
            deal_pack_13 = 22,
            deal_pack_14 = 23,
            deal_pack_15 = 24,
            deal_pack_16 = 25,
            deal_pack_17 = 26,
        }

        /// <summary>The products' store identifiers, prices and gems.</summary>
        public static class ProductsIDCount
        {
            const string Prefix = "com.corvel.brindlewick.android.";

            /// <summary>
            /// Must stay above the collections below: static initializers run in textual order, so
            /// they would otherwise read a null Rows. Neither a ProductID nor a store identifier
            /// may repeat, since ToDictionary throws on a duplicate key and the class would then
            /// fail to initialize.
            /// </summary>
            static readonly Row[] Rows =
            [
                new(ProductID.gems_little, "littleofgems", 0.99m, "A Few Gems", Gems: 80),
                new(ProductID.gems_pile, "pileofgems", 4.99m, "Pile of Gems", Gems: 500),
                new(ProductID.gems_sack, "sackofgems", 9.99m, "Sack of Gems", Gems: 1200),
                new(ProductID.gems_bag, "bagofgems", 19.99m, "Bag of Gems", Gems: 2500),
                new(ProductID.gems_big_sack, "bigsackofgems", 49.99m, "Big Sack of Gems", Gems: 6500),
                new(ProductID.gems_chest, "chestofgems", 99.99m, "Chest of Gems", Gems: 14000),
                new(ProductID.subscribe_7, "7daysgemspack", 4.99m, "Gems for 7 Days"),
                new(ProductID.subscribe_30, "30daysgemspack", 9.99m, "Gems for 30 Days"),
                new(ProductID.deal_pack_0, "winnerpack", 0.99m, "Winner's Pack"),
                new(ProductID.deal_pack_1, "noviceoffer", 1.99m, "Novice Offer"),
                new(ProductID.deal_pack_2, "dailyoffer", 2.99m, "Daily Offer"),
                new(ProductID.deal_pack_3, "adventurepack", 3.49m, "Adventure Pack"),
                new(ProductID.deal_pack_4, "wanderingpack", 3.99m, "Wanderer's Pack"),
                new(ProductID.deal_pack_5, "shooterspack", 4.99m, "Shooter's Pack"),
                new(ProductID.deal_pack_6, "hunterspack", 7.99m, "Hunter's Pack"),
                new(ProductID.deal_pack_7, "brindlepack", 8.99m, "Brindle Pack"),
                new(ProductID.deal_pack_8, "bigdealpack", 9.99m, "Big Deal Pack"),
                new(ProductID.deal_pack_9, "specialdailyoffer", 11.99m, "Special Daily Offer"),
                new(ProductID.deal_pack_10, "advancedpack", 14.99m, "Advanced Pack"),
                new(ProductID.deal_pack_11, "superpack", 24.99m, "Super Pack"),
                new(ProductID.deal_pack_12, "elitepack", 29.99m, "Elite Pack"),
                new(ProductID.deal_pack_13, "beginnerspack", 2.99m, "Beginner's Pack"),
                new(ProductID.deal_pack_14, "explorerspack", 4.99m, "Explorer's Pack"),
                new(ProductID.deal_pack_15, "journeypack", 9.99m, "Journey Pack"),
                new(ProductID.deal_pack_16, "herospack", 49.99m, "Hero's Pack"),
                new(ProductID.deal_pack_17, "smallbrindlepack", 3.99m, "Small Brindle Pack"),
            ];

            /// <summary>The gems of each product; 0 where the buyer defines the reward.</summary>
            public static readonly IReadOnlyDictionary<ProductID, int> Map = Rows.ToDictionary(row => row.Id, row => row.Gems);

            public static readonly IReadOnlyDictionary<ProductID, string> MapNames = Rows.ToDictionary(row => row.Id, row => row.StoreId);

            /// <summary>The gems of each store identifier.</summary>
            public static readonly IReadOnlyDictionary<string, int> IDToPrice = Rows.ToDictionary(row => row.StoreId, row => row.Gems);

            public static readonly IReadOnlyList<CatalogEntry> Catalog =
                [.. Rows.Select(row => new CatalogEntry(row.StoreId, row.Title, row.Price))];

            /// <summary>
            /// Reads MapNames, so it has to stay below it.
            /// </summary>
            public static readonly string defaultID = MapNames[ProductID.gems_little];

            /// <summary>
            /// A deal pack has a row, so it gives 0 without a report. An id with no row, such as
            /// (ProductID)0, gives the 80 gems of gems_little.
            /// </summary>
            public static int GetGemsCount(ProductID id) => Map[Known(id, nameof(GetGemsCount))];

            public static string GetPackName(ProductID id) => MapNames[Known(id, nameof(GetPackName))];

            /// <summary>
            /// Swaps an id without a row for gems_little, so that the callers' indexing cannot
            /// throw. Checking Map covers MapNames too, because both are built from the same rows.
            /// </summary>
            static ProductID Known(ProductID id, string caller)
            {
                if (Map.ContainsKey(id))
                    return id;

                Bugsnag.Notify(new MissingMemberException($"IAP :: {caller} -> Can't find [{id}]"));
                return ProductID.gems_little;
            }

            sealed record Row(ProductID Id, string Pack, decimal Price, string Title, int Gems = 0)
            {
                /// <summary>
                /// The price is part of the identifier: that of gems_little ends in
                /// "littleofgems.0.99". Changing a price therefore changes the identifier, and a
                /// purchase saved under the old one no longer matches it. Invariant formatting
                /// keeps the dot on devices that would write 0,99.
                /// </summary>
                public string StoreId => FormattableString.Invariant($"{Prefix}{Pack}.{Price:0.00}");
            }
        }
    }
}
