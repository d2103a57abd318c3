/*
 * Fills four config objects with the shop's numbers, through one Fill overload for each type. The
 * Chests array feeds both the drop tables and the price rows, so an edit there changes the two
 * together. ShopWindows numbers the chests 1 to 8, single ones first and tens after, and both Fill
 * methods that read Chests rely on its having four rows in that order.
 */
using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>The shop's numbers: chest prices and drop tables, the material boxes and the gem subscriptions.</summary>
public static class ShopTuning
{
    /// <summary>Seconds before the free chest comes back.</summary>
    public const int FreeChestSeconds = 4 * 3600;

    /// <summary>Each chest's price in gems, and the weights of its rarities, from its lowest rarity up.</summary>
    static readonly (MenuChestsType Type, int Cost, ItemType Lowest, float[] Weights)[] Chests =
    [
        (MenuChestsType.NormalChest, 60, ItemType.Simple, [75, 25]),
        (MenuChestsType.GoldChest, 150, ItemType.Common, [70, 30]),
        (MenuChestsType.LegendaryChest, 450, ItemType.Rare, [75, 25]),
        (MenuChestsType.EpicChest, 1200, ItemType.Legend, [80, 20]),
    ];

    /// <summary>A ten-item chest costs nine of its single chest.</summary>
    const int TenPrice = 9;

    const int ItemsInBig = 10;

    [Authors]
    static void Fill(ChestsData chests)
    {
        // The two dice of fortune are never a chest's gift.
        chests.dontDrop = [Drop.Artifact_Dice, Drop.Artifact_Midas];
        foreach (var (type, _, lowest, weights) in Chests)
        {
            chests.rewards.Add(Table(type, 1, lowest, weights));
            // Adding four gives the ten-item chest of the same metal, since ChestIcon picks the
            // metal from type - 1 modulo four: 1 and 5 share one.
            chests.rewards.Add(Table(type + 4, ItemsInBig, lowest, weights));
        }
    }

    [Authors]
    static void Fill(ShopChestsConfig rows)
    {
        // The free row takes index 0, which puts the single chests at 1 to 4 and the tens at 5 to
        // 8.
        rows.data = [new ShopChestData { cost = 0 }];
        rows.data.AddRange(Chests.Select(chest => new ShopChestData { cost = chest.Cost }));
        // Ten normal chests cost 60 * 9 = 540 rather than 600, the saving that ShopWindows shows
        // as a fixed "-10%".
        rows.data.AddRange(Chests.Select(chest => new ShopChestData { cost = chest.Cost * TenPrice }));
    }

    [Authors]
    static void Fill(BoxRewardData boxes)
    {
        boxes.boxRewards =
        [
            new BoxReward { boxType = BoxType.Shard, randomRunes = new RandomRuneShards { isRunePack = false, count = 10 } },
            new BoxReward { boxType = BoxType.Runes, randomRunes = new RandomRuneShards { isRunePack = true, count = 5 } },
        ];
    }

    [Authors]
    static void Fill(ItemDataBase database)
    {
        database.subscribes =
        [
            new SubscribeObject
            {
                Name = "Week of gems", subType = SubscribeType.WeekSubscribe, productID = Constants.IAP.ProductID.subscribe_7,
                subNameID = "ID_SHOP_SUBSCRIBE_WEEK_NAME", subInfoID = "ID_SHOP_SUBSCRIBE_INFO", firstGemsReward = 300, dailyGemsReward = 60,
            },
            new SubscribeObject
            {
                Name = "Month of gems", subType = SubscribeType.MounthSubscribe, productID = Constants.IAP.ProductID.subscribe_30,
                subNameID = "ID_SHOP_SUBSCRIBE_MONTH_NAME", subInfoID = "ID_SHOP_SUBSCRIBE_INFO", firstGemsReward = 600, dailyGemsReward = 40,
            },
        ];
    }

    /// <summary>
    /// A weight's place sets its rarity: GoldChest gives 70 to Common and 30 to the rarity numbered
    /// one higher.
    /// </summary>
    static ChestRewardConfig Table(MenuChestsType type, int count, ItemType lowest, float[] weights) => new()
    {
        type = type,
        dropItemsCount = count,
        items = [.. weights.Select((weight, step) => new ChestDropItemPriperty { rarity = lowest + step, chance = weight })],
    };
}
