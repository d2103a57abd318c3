namespace Brindlewick.Persistence;

/// <summary>Compares item records with each other and with item definitions.</summary>
static class ItemRecords
{
    public static ItemJson Of(EquipItemData equipment) => new(equipment.drop, equipment.itemType, equipment.level, 1);

    public static bool IsLike(this ItemJson record, ItemJson other) =>
        record.item_id == other.item_id && record.item_rar == other.item_rar && record.Level == other.Level;

    public static bool IsKindOf(this ItemJson record, ItemData item) => record.ID == item.drop && record.Rarity == item.itemType;

    public static bool Is(this ItemJson record, EquipItemData equipment) =>
        record.IsKindOf(equipment) && record.Level == Math.Max(1, equipment.level);

    // A pack keeps its slot in the level field, which must be read raw: as a level, slots 0 and 1 would both be 1.
    public static bool Is(this ItemJson record, ItemPackItemData pack) =>
        record.IsKindOf(pack) && record.item_lvl == (int)pack.itemEquipType;

    public static ItemPackItemData? AsPack(this ItemJson record) =>
        ConfigManager.dataBase.GetItemPack(record.item_id, record.Count, record.item_rar, record.item_lvl);
}
