/*
 * Keeps the player's worn equipment and stored goods as lists of ItemJson records and builds item
 * objects from them on each read, mostly through the item database. Equipment takes one record per
 * piece, while materials and packs are stacked by count through Stack and Unstack. The lists are
 * handed out as they are, so a caller's edit changes the player's state directly. Removals change
 * the list first and then save through Storage; whoever adds or clears must see to the saving.
 */
namespace Brindlewick.Persistence;

// What the player wears and owns. Adding never saves; removing does.
public sealed partial class GameDataConfig
{
    public List<ItemJson> equipItems = [];

    /// <summary>Stored equipment, one record per piece.</summary>
    public List<ItemJson> storItems = [];

    /// <summary>
    /// Stacked materials: adding a kind that already has a record raises that record's count.
    /// </summary>
    public List<ItemJson> storMats = [];

    /// <summary>Stored item packs, each with its slot in the level field.</summary>
    public List<ItemJson> storPacks = [];

    public List<ItemJson> EquipItems => equipItems;

    public List<ItemJson> StorItems => storItems;

    public List<ItemJson> StorMaterials => storMats;

    public List<ItemJson> StorPacks => storPacks;

    /// <summary>
    /// Looked up on each use instead of being kept, so it follows the user record that is current.
    /// </summary>
    static DB_UserStorageData Storage => GameCore.db.userData.Storage;

    static ItemDataBase DataBase => ConfigManager.dataBase;

    public void ClearStorageItems() => storItems.Clear();

    public void ClearStorageMaterials() => storMats.Clear();

    public void ClearStorPacks() => storPacks.Clear();

    public void ClearEquips() => equipItems.Clear();

    /// <summary>
    /// Worn equipment stays; only the three stored lists are emptied.
    /// </summary>
    public void ClearAllStorage()
    {
        ClearStorageItems();
        ClearStorageMaterials();
        ClearStorPacks();
    }

    public void AddNewStorageItem(ItemData? item)
    {
        // A pack also fits MaterialItemData, as its call to Stack shows, so its case must come
        // before the material one. Null and items of other types match no case and are dropped
        // silently.
        switch (item)
        {
            case EquipItemData equipment:
                AddNewStorageEquip(equipment);
                break;
            case ItemPackItemData pack:
                AddNewStoragePack(pack);
                break;
            case MaterialItemData material:
                AddNewStorageMaterial(material);
                break;
        }
    }

    public void AddNewStorageEquip(EquipItemData eData) => storItems.Add(ItemRecords.Of(eData));

    public void AddNewStorageMaterial(MaterialItemData mData) => Stack(storMats, record => record.IsKindOf(mData), mData, levelField: 1);

    public void AddNewStoragePack(ItemPackItemData pData) => Stack(storPacks, record => record.Is(pData), pData, (int)pData.itemEquipType);

    public void AddNewEquipItem(EquipItemData newItem) => equipItems.Add(ItemRecords.Of(newItem));

    public void RemoveStorageItem(EquipItemData item)
    {
        RemovePiece(storItems, item);
        Storage.SaveStorage();
    }

    public void RemoveStorageMaterial(MaterialItemData item, int count) => Unstack(storMats, record => record.IsKindOf(item), item, count);

    public void RemoveStoragePack(ItemPackItemData item, int count) => Unstack(storPacks, record => record.Is(item), item, count);

    public void RemoveEquipItemByData(EquipItemData data)
    {
        RemovePiece(equipItems, data);
        Storage.SaveAllInventory();
    }

    /// <summary>Moves a worn item to the end of the list.</summary>
    public void SwipeEquipItem(EquipItemData data)
    {
        // Adding appends, so removing first is what moves the piece; a piece that was not worn is
        // simply put on.
        RemovePiece(equipItems, data);
        AddNewEquipItem(data);
        Storage.SaveAllInventory();
    }

    public bool HasItemEquiped(EquipType equipPlace) => GetEquipItemList().Exists(item => item.equipType == equipPlace);

    /// <summary>
    /// Records that the database cannot resolve are left out, so positions here may differ from
    /// those in equipItems.
    /// </summary>
    public List<EquipItemData> GetEquipItemList() =>
        [.. equipItems.Select(record => DataBase.GetEquipItem(record.item_id, record.item_rar, record.Level)).OfType<EquipItemData>()];

    public List<EquipItemData> GetStorageItems() => [.. storItems.Select(GetItemByJson).OfType<EquipItemData>()];

    /// <summary>The equipment of a record; the starting harpoon for one without an id.</summary>
    public EquipItemData? GetItemByJson(ItemJson eq) => eq.IsIdInited
        ? DataBase.GetEquipItem(eq.item_id, eq.item_rar, eq.Level)
        : DataBase.GetEquipItem(Constants.Items.Drop.Weapon_Harpoon, ItemType.Simple, 1);

    public List<MaterialItemData> GetStorageMaterials()
    {
        var materials = new List<MaterialItemData>();
        foreach (var record in storMats)
        {
            // A record that does not resolve to a material is skipped here but stays in storMats.
            if (DataBase.GetItem(record.item_id, record.item_rar) is not MaterialItemData material)
                continue;

            material.count = record.Count;
            materials.Add(material);
        }

        return materials;
    }

    public List<ItemPackItemData> GetStoragePacks() => [.. storPacks.Select(record => record.AsPack()).OfType<ItemPackItemData>()];

    /// <summary>
    /// Adding 2 to a stack of 3 leaves one record of 5. The level field is written only when a new
    /// record is made.
    /// </summary>
    static void Stack(List<ItemJson> stacks, Predicate<ItemJson> matches, MaterialItemData item, int levelField)
    {
        if (stacks.Find(matches) is { } stack)
            stack.item_cnt = stack.Count + item.count;
        else
            stacks.Add(new ItemJson(item.drop, item.itemType, levelField, item.count));
    }

    static void Unstack(List<ItemJson> stacks, Predicate<ItemJson> matches, ItemData item, int count)
    {
        if (stacks.Find(matches) is { } stack)
        {
            if (count > stack.Count)
                Platform.Log($"Try remove more materials {item.itemNameID}, then has on storage!");

            // With 3 in the stack, taking 2 leaves 1, and taking 3 removes the record; taking 5
            // also removes it, after the log line. No record is left with a zero count here.
            if (count < stack.Count)
                stack.item_cnt = stack.Count - count;
            else
                stacks.Remove(stack);
        }

        Storage.SaveStorage();
    }

    static void RemovePiece(List<ItemJson> pieces, EquipItemData item)
    {
        // Only the first match goes, so a second equal piece survives; without a match the list is
        // unchanged.
        var index = pieces.FindIndex(record => record.Is(item));
        if (index >= 0)
            pieces.RemoveAt(index);
    }
}
