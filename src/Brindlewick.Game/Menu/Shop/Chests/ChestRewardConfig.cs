namespace Brindlewick.Menu.Shop;

/// <summary>The drop table of one chest type: how many items an opening draws, and the weight of each rarity.</summary>
public sealed class ChestRewardConfig
{
    public MenuChestsType type = MenuChestsType.NormalChest;
    public int dropItemsCount;
    public ChestDropItemPriperty[] items = [];

    /// <summary>The last candidate list built; a cache, rebuilt on every roll.</summary>
    public List<EquipItemData> possibleItems = [];

    public MenuChestsType Type => type;
    public int DropItemsCount => dropItemsCount;
    public ChestDropItemPriperty[] Items => items;

    /// <summary>The highest rarity listed, whatever its chance.</summary>
    public ItemType MaxRarity => items.Length == 0 ? ItemType.Simple : items.Max(row => row.rarity);

    public void SetNewDropArray(ChestDropItemPriperty[] arr) => items = arr;

    /// <summary>Every equipment variant between the lowest and the highest rarity that can be drawn, so an id comes once per rarity.</summary>
    public List<EquipItemData> GetPossibleItems()
    {
        var lowest = ItemType.Epic_red;
        var highest = ItemType.Simple;
        foreach (var row in items.Where(row => row.chance > ChestsData.LeastChance))
        {
            lowest = row.rarity < lowest ? row.rarity : lowest;
            highest = row.rarity > highest ? row.rarity : highest;
        }

        possibleItems = ConfigManager.dataBase.AllEquipItems.FindAll(item => item.itemType >= lowest && item.itemType <= highest);
        return possibleItems;
    }

    /// <summary>The rows that can be drawn, each with its stretch of the running total of chances.</summary>
    public List<DropItemChance> WeightScale()
    {
        var scale = new List<DropItemChance>();
        float total = 0;
        foreach (var row in items.Where(row => row.chance > ChestsData.LeastChance))
        {
            scale.Add(new DropItemChance { rarity = row.rarity, minChance = total, maxChance = total + row.chance });
            total += row.chance;
        }

        return scale;
    }
}

/// <summary>One rarity row of a drop table. Its chance is a weight, not a percentage.</summary>
public sealed class ChestDropItemPriperty
{
    public ItemType rarity;

    /// <summary>Carried with the table and not used.</summary>
    public float chanseMult;

    public float chance;

    public float GetChance(ChestRewardConfig chest) => chance;
}

/// <summary>The stretch of the running total of weights that selects one rarity.</summary>
public sealed class DropItemChance
{
    public ItemType rarity;
    public float minChance;
    public float maxChance;

    /// <summary>The first stretch holding the value, so a value on a border belongs to the earlier row.</summary>
    public static ItemType? Select(List<DropItemChance> scale, float r) =>
        scale.Find(stretch => stretch.minChance <= r && r <= stretch.maxChance)?.rarity;
}
