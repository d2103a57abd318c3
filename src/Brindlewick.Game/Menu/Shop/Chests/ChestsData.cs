namespace Brindlewick.Menu.Shop;

/// <summary>The drop table of every chest of the shop, and the roll that fills one opening.</summary>
public sealed class ChestsData : DataAsset
{
    /// <summary>Rows at or below this chance take no part in a roll.</summary>
    public const float LeastChance = 0.001f;

    /// <summary>The shop's own draws, which leave the sequence of the fights as it was.</summary>
    static RandomStream Draws => Rng.Stream("shop");

    /// <summary>Equipment that no chest ever gives.</summary>
    public List<Constants.Items.Drop> dontDrop = [];

    /// <summary>One table per chest type; the first of a type counts.</summary>
    public List<ChestRewardConfig> rewards = [];

    public ChestRewardConfig? GetChestData(MenuChestsType rewardType) => rewards.Find(table => table.type == rewardType);

    /// <summary>The items of one opening, in the order they were drawn.</summary>
    public List<EquipItemData> GetReward(MenuChestsType rewardType)
    {
        if (GetChestData(rewardType) is not { } table)
            return [Fallback()];

        var scale = table.WeightScale();
        var candidates = Candidates(table);
        var rolled = new List<EquipItemData>();
        if (scale.Count == 0)
            return rolled;

        float total = scale[^1].maxChance;
        for (int i = 0; i < table.dropItemsCount; i++)
        {
            if (DropItemChance.Select(scale, Draws.Range(0f, total)) is { } rarity)
                rolled.Add(Draw(candidates, rarity));
        }

        if ((int)rewardType > (int)MenuChestsType.EpicChest && rolled.Count > 0)
            RaiseOne(rolled, table.MaxRarity);

        return rolled;
    }

    /// <summary>What the chest can give, for its information window.</summary>
    public List<EquipItemData> GetPossibleRewardList(MenuChestsType rewardType) =>
        GetChestData(rewardType) is { } table ? Candidates(table) : [Fallback()];

    /// <summary>Authoring aid: a table of every rarity, all at chance 0.</summary>
    public void SetTypesAsDefoult() => rewards.Add(new ChestRewardConfig
    {
        items = [.. Enumerable.Range(0, 8).Select(rarity => new ChestDropItemPriperty { rarity = (ItemType)rarity })],
    });

    public void RemoveLastChest()
    {
        if (rewards.Count > 0)
            rewards.RemoveAt(rewards.Count - 1);
    }

    List<EquipItemData> Candidates(ChestRewardConfig table) =>
        [.. table.GetPossibleItems().Where(item => !dontDrop.Contains(item.drop))];

    /// <summary>
    /// Draws among the candidates that have a variant at the drawn rarity, so that an id is still drawn as often as it has
    /// variants in range; with none, the harpoon stands in rather than nothing.
    /// </summary>
    static EquipItemData Draw(List<EquipItemData> candidates, ItemType rarity)
    {
        var database = ConfigManager.dataBase;
        var able = candidates.FindAll(item => database.GetEquipItem(item.drop, rarity, 1) != null);
        if (able.Count == 0)
            return database.GetEquipItem(Constants.Items.Drop.Weapon_Harpoon, rarity, 1) ?? Fallback();

        return database.GetEquipItem(able[Draws.Range(0, able.Count)].drop, rarity, 1)!;
    }

    /// <summary>A ten-item chest always holds one item of its top rarity, even when that row's chance is 0.</summary>
    static void RaiseOne(List<EquipItemData> rolled, ItemType top)
    {
        if (rolled.Exists(item => item.itemType >= top))
            return;

        var database = ConfigManager.dataBase;
        var able = Enumerable.Range(0, rolled.Count).Where(i => database.GetEquipItem(rolled[i].drop, top, 1) != null).ToList();
        if (able.Count == 0)
            return;

        int chosen = able[Draws.Range(0, able.Count)];
        rolled[chosen] = database.GetEquipItem(rolled[chosen].drop, top, 1)!;
    }

    static EquipItemData Fallback() => ConfigManager.dataBase.GetEquipItem(Constants.Items.Drop.Weapon_Harpoon, ItemType.Simple, 1)!;
}
