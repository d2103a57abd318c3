/*
 * Keeps the inventory as JSON texts and converts it to and from the runtime lists of
 * GameDataConfig. InitStorage and InitEquipItems clear those lists and fill them from the texts;
 * SaveStorage and SaveEquips replace the texts with what the lists hold. An Init must therefore
 * come before its Save, or the stored items are overwritten by lists that were not built from
 * them. Deliver works on both sides at once and so does not depend on that order.
 */
using Newtonsoft.Json;

namespace Brindlewick.Persistence;

/// <summary>The player's items, one item-record text each, and their conversion to and from the runtime lists.</summary>
public sealed class DB_UserStorageData
{
    /// <summary>Stored equipment with equal pieces merged, then materials, then packs.</summary>
    [ParseEncode] public List<string> Items = [];

    /// <summary>
    /// One text for each worn piece, with a count of 1 and no merging.
    /// </summary>
    [ParseEncode] public List<string> Equip = [];

    static GameDataConfig GameData => ConfigManager.gameData;

    static ItemDataBase DataBase => ConfigManager.dataBase;

    public void InitStorage()
    {
        GameData.ClearAllStorage();
        foreach (var record in Readable(Items))
            AddToRuntimeStorage(record);
    }

    public void InitEquipItems()
    {
        GameData.ClearEquips();
        foreach (var record in Readable(Equip))
        {
            // An item that the database does not know is skipped without a report. The record's
            // count plays no part here.
            if (DataBase.GetEquipItem(record.item_id, record.item_rar, record.Level) is { } equipment)
                GameData.AddNewEquipItem(equipment);
        }
    }

    public void SaveStorage()
    {
        // Only equipment is merged. A pack keeps its slot in the level field, and merging by Level
        // would turn slots 0 and 1 into the same record.
        var records = CollectSimilarItems(GameData.StorItems).Concat(GameData.StorMaterials).Concat(GameData.StorPacks);
        Items = [.. records.Select(JsonText.Write)];
        GameCore.db.remote.UpdateStorage();
    }

    public void SaveEquips()
    {
        Equip = [.. GameData.EquipItems.Select(item => JsonText.Write(new ItemJson(item.item_id, item.item_rar, item.Level, 1)))];
        GameCore.db.remote.UpdateStorage();
    }

    public void SaveAllInventory()
    {
        SaveStorage();
        SaveEquips();
    }

    /// <summary>Stores an item at any moment, also while the runtime lists have not been built from this part yet.</summary>
    public void Deliver(ItemJson record)
    {
        // Appends a text instead of calling SaveStorage, which would rebuild Items from lists that
        // may still be empty. If InitStorage runs later, it clears the lists first, so the item is
        // not doubled.
        Items.Add(JsonText.Write(record));
        AddToRuntimeStorage(record);
        GameCore.db.remote.UpdateStorage();
    }

    /// <summary>Merges the records of equal id, rarity and level into new ones that carry the summed count.</summary>
    public List<ItemJson> CollectSimilarItems(List<ItemJson> items)
    {
        // An empty input is returned as the same list; otherwise the result is a new one.
        if (items.Count == 0)
            return items;

        var merged = new List<ItemJson>();
        foreach (var item in items)
        {
            // The sum goes into the copy made at the first match, so the input records keep their
            // counts: three single swords of one level give one record of 3.
            if (merged.Find(item.IsLike) is { } similar)
                similar.item_cnt = similar.Count + item.Count;
            else
                merged.Add(new ItemJson(item.item_id, item.item_rar, item.Level, item.Count));
        }

        return merged;
    }

    static void AddToRuntimeStorage(ItemJson record)
    {
        // Undoes the merging: an equipment record of 3 is added as three pieces, whereas a
        // material stays one entry with its count. A record that matches none of these kinds adds
        // nothing.
        switch (DataBase.GetItem(record.item_id, record.item_rar))
        {
            case EquipItemData equipment:
                equipment.level = record.Level;
                for (var piece = 0; piece < record.Count; piece++)
                    GameData.AddNewStorageEquip(equipment);

                break;
            case ItemPackItemData:
                GameData.AddNewStorageItem(record.AsPack());
                break;
            case MaterialItemData material:
                material.count = record.Count;
                GameData.AddNewStorageMaterial(material);
                break;
        }
    }

    static List<ItemJson> Readable(List<string> texts)
    {
        var records = new List<ItemJson>();
        foreach (var text in texts)
        {
            try
            {
                // A text that reads as null is thrown as a JSON error, so it is reported and
                // skipped like a damaged one, and the rest still load.
                records.Add(JsonText.Read<ItemJson>(text) ?? throw new JsonSerializationException("An item text is empty."));
            }
            catch (JsonException error)
            {
                DB_UserData.ReportDamage(error);
            }
        }

        return records;
    }
}
