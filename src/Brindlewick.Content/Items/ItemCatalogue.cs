using static Brindlewick.Constants.Items;

namespace Brindlewick.Content;

/// <summary>Puts every item into the database, equipment in all eight rarities, and sets how equipment grows.</summary>
public static class ItemCatalogue
{
    const int LevelsPerRarity = 10;

    /// <summary>The share of its first value that a growing stat gains with each level.</summary>
    const float GrowthPerLevel = .1f;

    /// <summary>A piece's stats against those of its lowest rarity.</summary>
    static readonly float[] RarityFactors = [1, 1.5f, 2, 2.5f, 3, 4, 5, 6];

    /// <summary>Every rarity of every item, as the database holds them. Skills are put onto these.</summary>
    public static List<ItemData> Items => Assets.Once(BuildItems);

    /// <summary>The suits' bonuses, as the game holds them. The skills of full suits are put onto these.</summary>
    public static SuitsConfig SuitBonuses => Assets.Once(Suits.Bonuses);

    public static EquipItemData Equipment(Drop drop, ItemType rarity = ItemType.Simple)
    {
        return Items.OfType<EquipItemData>().First(item => item.drop == drop && item.itemType == rarity);
    }

    /// <summary>A piece in its lowest rarity; <paramref name="key"/> ends the keys of its name and description.</summary>
    public static EquipItemData Piece(Drop drop, EquipType slot, string key, Sprite icon, StatParam[] stats) => new()
    {
        drop = drop,
        equipType = slot,
        itemNameID = $"ID_ITEM_NAME_{key}",
        descriptionID = $"ID_ITEM_DES_{key}",
        itemImage = icon,
        DefaultStats = stats,
    };

    [Authors]
    static void Fill(ItemDataBase database)
    {
        database.items = Items;
        database.characters = Heroes.All();
    }

    [Authors]
    static void Fill(TutorialConfig tutorial) => tutorial.startItemsList = [Equipment(Drop.Weapon_Harpoon)];

    [Authors]
    static void Fill(GlobalConfig globals)
    {
        globals.SuitsConfig = SuitBonuses;
        globals.equipModifier = Growth(ItemType.Simple);
        globals.modifierGroupDefault = new ItemStatsModifierController
        {
            Name = "Item growth",
            modifiers =
            [
                .. Enum.GetValues<EquipType>().Select(slot =>
                    new ItemTypeStatsGroup { itemsType = slot, modifiers = [.. Enum.GetValues<ItemType>().Select(Growth)] }),
            ],
        };
    }

    static List<ItemData> BuildItems()
    {
        List<ItemData> kinds = [.. Materials.All(), .. Suits.All(), .. Trinkets.All()];
        kinds.ForEach(item => item.itemPrefab = DropTemplates.For(item));
        return [.. kinds.SelectMany(item =>
            item is EquipItemData piece ? Enum.GetValues<ItemType>().Select(rarity => InRarity(piece, rarity)) : [item])];
    }

    static ItemData InRarity(EquipItemData lowest, ItemType rarity)
    {
        var piece = lowest.AtLevel(1);
        piece.Name = $"{lowest.drop}_{rarity}";
        piece.itemType = rarity;
        piece.maxLevel = LevelsPerRarity * ((int)rarity + 1);
        piece.DefaultStats = [.. lowest.DefaultStats.Select(entry => new StatParam(entry.Stat, entry.Value * RarityFactors[(int)rarity]))];
        return piece;
    }

    static ItemTypeStatsModifier Growth(ItemType rarity) => new()
    {
        modifierType = (int)rarity,
        StatsBoostPerOneLevel = GrowthPerLevel,
        modStats = [Stats.Health, Stats.Damage, Stats.SkillsPower],
    };
}
