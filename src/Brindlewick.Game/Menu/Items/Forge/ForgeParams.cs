namespace Brindlewick.Menu.Items;

/// <summary>The prices of upgrading and merging equipment. The menu configuration file may replace it.</summary>
public sealed class ForgeParams : DataAsset
{
    /// <summary>Coins for the step from level 1; each later step costs this much more.</summary>
    public int coinsPerLevel = 60;

    /// <summary>Levels after which a step takes one more rune.</summary>
    public int levelsPerRune = 2;

    /// <summary>Equal pieces that one merge takes, by their rarity. The last entry serves the rest.</summary>
    public int[] mergeCounts = [2, 3, 4];

    /// <summary>Coins that one merge takes, by the rarity of the pieces. The last entry serves the rest.</summary>
    public int[] mergeCoins = [100, 400, 1500, 5000, 10000, 20000, 40000];

    public int GetUpgradeCoins(EquipItemData item) => coinsPerLevel * item.level;

    public int GetUpgradeRunes(EquipItemData item) => 1 + (item.level - 1) / Math.Max(1, levelsPerRune);

    /// <summary>Never below two: a merge of one piece would be a free rarity.</summary>
    public int GetMergeCount(ItemType rarity) => Math.Max(2, ByRarity(mergeCounts, rarity));

    public int GetMergeCoins(ItemType rarity) => ByRarity(mergeCoins, rarity);

    static int ByRarity(int[] table, ItemType rarity) => table.Take((int)rarity + 1).LastOrDefault();
}
