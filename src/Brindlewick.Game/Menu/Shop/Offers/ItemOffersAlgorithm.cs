namespace Brindlewick.Menu.Shop;

/// <summary>
/// Picks the item of a gem pop-up for this player, by three searches in the player's own order: a merge short of one copy, a
/// fourth piece of a suit worn three times, or the weakest worn piece one rarity up. The search that made the offer shown moves
/// one place down, and the one whose offer is bought moves to the front.
/// </summary>
public sealed class ItemOffersAlgorithm : MonoBase
{
    public enum Algorithm
    {
        Craft = 10,
        Suit = 11,
        RarityUp = 12,
    }

    /// <summary>Below this many visits the merge search ends the whole search without an item.</summary>
    const int CraftSessions = 5;

    public NewItemCostConfig costConfig = null!;
    public ItemOffers itemOffersConfig = new();

    /// <summary>Suits that the searches never count or offer.</summary>
    public List<Constants.Suits.ID> notUsedSuits = [];

    ItemOffers? itemOffersConfigServer;

    public NewItemCostConfig CostConfig => costConfig;

    /// <summary>The bands with the offers file applied, once a menu start has made them.</summary>
    public ItemOffers ItemOffersConfig
    {
        get => itemOffersConfigServer ?? itemOffersConfig;
        set => itemOffersConfigServer = value;
    }

    static DB_UserGameProgress Progress => Saved.Progress;

    public bool CheckOnCorrectSuit(Constants.Suits.ID id) => !notUsedSuits.Contains(id);

    /// <summary>The offers of the found item's band, each holding the item and priced from its worth; empty when nothing is found.</summary>
    public List<SpecialDealReward> SearchItem()
    {
        var player = ConfigManager.gameData;
        var order = Progress.dynamicAlgorithm ??= [];
        if (order.Count == 0)
            order.AddRange([(int)Algorithm.Craft, (int)Algorithm.Suit, (int)Algorithm.RarityUp]);

        ItemJson? found = null;
        int last = -1;
        for (int step = 0; step < Math.Min(3, order.Count) && found == null; step++)
        {
            last = order[step];
            switch ((Algorithm)last)
            {
                case Algorithm.Craft when GameCore.db.userData.Stats.Session <= CraftSessions:
                    // A new player is offered no merge; the search ends here, after a look at the id that would come next.
                    if (step == 1 && order.Count > 2)
                        last = order[2];

                    step = 3;
                    break;
                case Algorithm.Craft:
                    found = CraftAlgorithm(player.equipItems) ?? CraftAlgorithm(player.storItems);
                    break;
                case Algorithm.Suit:
                    found = SuitAlgorithm(player.equipItems);
                    break;
                case Algorithm.RarityUp:
                    found = RarityUpAlgorithm(player.equipItems);
                    break;
            }
        }

        Progress.saveBuyingAlgorithm = last;
        Saved.UploadProgress();
        if (found == null)
            return [];

        int cost = costConfig.GetCost(false, found.Rarity);
        var band = ItemOffersConfig.offersItemLists.Find(band => band.minValueGemPrice <= cost && cost <= band.maxValueGemPrice);
        if (band == null)
            return [];

        var entry = new RewardItem { item = ConfigManager.dataBase.GetItem(found.ID, found.Rarity), count = 1 };
        foreach (var offer in band.offersList)
        {
            offer.gemsPrice = offer.PriceFrom(cost);
            offer.items = [entry];
        }

        return [.. band.offersList];
    }

    /// <summary>A piece of which the player holds one copy fewer than a merge takes.</summary>
    public ItemJson? CraftAlgorithm(List<ItemJson> dataItems)
    {
        var player = ConfigManager.gameData;
        var candidates = player.equipItems.Concat(player.storItems).Where(IsAllowed).ToList();
        foreach (var record in dataItems)
        {
            if (record.Rarity <= ItemType.Simple || record.Rarity >= ItemType.Epic_red)
                continue;

            int need = record.Rarity == ItemType.Common ? 3 : 4;
            int held = candidates.Count(candidate => candidate.ID == record.ID && candidate.Rarity == record.Rarity);
            if (held == need - 1)
                return record;
        }

        return null;
    }

    /// <summary>
    /// For three worn pieces of one allowed suit, a further piece of that suit at the highest of their rarities. The matched
    /// pieces are never offered again.
    /// </summary>
    public ItemJson? SuitAlgorithm(List<ItemJson> eqItems)
    {
        var defs = eqItems.Select(record => ConfigManager.dataBase.GetItem(record.ID, record.Rarity) as EquipItemData)
            .OfType<EquipItemData>().ToList();
        for (int i = 0; i < defs.Count - 1; i++)
        {
            var suit = defs[i].suit;
            if (!CheckOnCorrectSuit(suit))
                continue;

            var matched = defs.Skip(i + 1).Where(piece => piece.suit == suit).Take(2).ToList();
            if (matched.Count < 2)
                continue;

            var rarity = matched.Select(piece => piece.itemType).Append(defs[i].itemType).Max();
            var excluded = matched.Select(piece => piece.drop).Append(defs[i].drop).ToHashSet();
            var further = ConfigManager.dataBase.AllEquipItems.Find(piece => piece.suit == suit && !excluded.Contains(piece.drop));
            if (further != null)
                return new ItemJson(further.drop, rarity, 1, 1);
        }

        return null;
    }

    /// <summary>The lowest-rarity worn piece of an allowed suit, the lowest in level among equals, one rarity higher.</summary>
    public ItemJson? RarityUpAlgorithm(List<ItemJson> equipItemsData)
    {
        var known = equipItemsData.Where(IsKnown).ToList();
        var lowest = known.Count == 0 ? ItemType.Simple : known.Min(record => record.Rarity);
        var candidates = known.Where(record => record.Rarity == lowest && IsAllowed(record)).ToList();
        if (lowest >= ItemType.Epic_red || candidates.Count == 0)
            return null;

        var pick = candidates.MinBy(record => record.Level)!;
        return new ItemJson(pick.ID, lowest + 1, 1, 1);
    }

    /// <summary>The search that made the offer just shown moves one place down.</summary>
    public void SavePriorityItemOffer()
    {
        var order = Progress.dynamicAlgorithm;
        int index = order.LastIndexOf(Progress.saveBuyingAlgorithm);
        if (index < 0 || index >= order.Count - 1)
            return;

        (order[index], order[index + 1]) = (order[index + 1], order[index]);
    }

    /// <summary>The search whose offer was bought moves to the front.</summary>
    public static void MoveBoughtToFront()
    {
        var order = Progress.dynamicAlgorithm;
        int index = order.LastIndexOf(Progress.saveBuyingAlgorithm);
        if (index <= 0)
            return;

        for (; index > 0; index--)
            (order[index], order[index - 1]) = (order[index - 1], order[index]);

        Saved.UploadProgress();
    }

    static bool IsKnown(ItemJson record) => ConfigManager.dataBase.GetEquipItem(record.ID, ItemType.Simple, 1) != null;

    bool IsAllowed(ItemJson record) =>
        ConfigManager.dataBase.GetEquipItem(record.ID, ItemType.Simple, 1) is { } piece && CheckOnCorrectSuit(piece.suit);
}
