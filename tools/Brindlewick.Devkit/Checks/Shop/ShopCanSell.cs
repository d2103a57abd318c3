namespace Brindlewick.Devkit;

/// <summary>
/// The shop's tables as its rolls and offers count on them: every chest has a price and a table that draws, every piece that a
/// table can pick exists at each rarity it can be drawn at, every box holds something, and the trader has prices, a countdown
/// and suits enough to fill his three slots.
/// </summary>
public sealed class ShopCanSell : IContentRule
{
    /// <summary>Above this, the exchange's slider can end below where it starts.</summary>
    const int HighestRate = 300;

    const int TenChestItems = 10;

    /// <summary>The trader's suit offer looks for this many slot types in a suit.</summary>
    const int SuitPieces = 4;

    public IEnumerable<string> Check(Catalogue content)
    {
        var shop = MenuCore.shop;
        var rows = MenuCore.configs.Get<ShopChestsConfig>().Data;
        foreach (var cell in shop.chestButtons)
        {
            var type = cell.ChestType;
            if ((int)type >= rows.Count || rows[(int)type].cost <= 0)
                yield return $"the {type} has no price, so it is given away";

            foreach (var mistake in TableMistakes(shop.ChestData, type))
                yield return $"the {type} {mistake}";
        }

        if (shop.adChest is { reloadTimer: < 1 })
            yield return "the free chest comes back at once";

        var boxes = MenuCore.configs.Get<BoxRewardData>().BoxRewards;
        foreach (var box in shop.shopBaseOffers.OfType<BuyButtonBox>())
        {
            if (boxes.ElementAtOrDefault((int)box.boxType) is not { randomRunes.count: > 0 })
                yield return $"the {box.boxType} box holds nothing";
        }

        foreach (var mistake in TraderMistakes(shop.BuyNewItemMan))
            yield return $"the trader {mistake}";

        if (ConfigManager.globals.crystalsToCoins_Price is < 1 or > HighestRate)
            yield return $"the exchange rate of {ConfigManager.globals.crystalsToCoins_Price} coins a gem is outside 1 to {HighestRate}";
    }

    static IEnumerable<string> TableMistakes(ChestsData chests, MenuChestsType type)
    {
        if (chests.GetChestData(type) is not { } table)
        {
            yield return "has no drop table";
            yield break;
        }

        var drawn = table.WeightScale().Select(stretch => stretch.rarity).Append(table.MaxRarity).Distinct().ToList();
        var candidates = chests.GetPossibleRewardList(type);
        if (table.WeightScale().Count == 0 || candidates.Count == 0 || table.dropItemsCount < 1)
            yield return "draws nothing";

        if ((int)type > (int)MenuChestsType.EpicChest && table.dropItemsCount != TenChestItems)
            yield return $"draws {table.dropItemsCount} items, not {TenChestItems}";

        foreach (var drop in candidates.Select(item => item.drop).Distinct())
        {
            foreach (var rarity in drawn.Where(rarity => ConfigManager.dataBase.GetEquipItem(drop, rarity, 1) == null))
                yield return $"can draw {drop}, which has no {rarity} piece";
        }
    }

    static IEnumerable<string> TraderMistakes(BuyNewItemManager? trader)
    {
        if (trader == null)
        {
            yield return "is missing";
            yield break;
        }

        if (trader.fullTimerTime < 1)
            yield return "renews his offer at every second";

        foreach (var rarity in Enum.GetValues<ItemType>().Where(rarity => (int)rarity <= (int)ItemType.Epic_red))
        {
            if (trader.costConfig.GetCost(true, rarity) < 1 || trader.costConfig.GetCost(false, rarity) < 1)
                yield return $"gives {rarity} pieces away";
        }

        var suits = ConfigManager.dataBase.AllEquipItems.Where(item => item.equipType != EquipType.Artifact && trader.CheckOnSuit(item.suit))
            .GroupBy(item => item.suit).ToList();
        if (suits.Count < TraderOffer.Size)
            yield return $"has only {suits.Count} suits to offer, fewer than his {TraderOffer.Size} slots";

        foreach (var suit in suits.Where(suit => suit.Key != Constants.Suits.ID.Default && suit.Select(item => item.equipType).Distinct().Count() < SuitPieces))
            yield return $"offers the suit {suit.Key}, which lacks pieces of {SuitPieces} slots";
    }
}
