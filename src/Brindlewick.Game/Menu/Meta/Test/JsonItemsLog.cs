using Newtonsoft.Json;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// A screen for the makers: reads a player's exported action log from the clipboard, sums what came and went within a time window,
/// prints the balance, shows it as items and copies it as item records.
/// </summary>
public sealed class JsonItemsLog : Component
{
    public SceneObject itemsHolder = null!;
    public InventoryItem inventoryItem = null!;
    public MaterialItem materialItemItem = null!;

    /// <summary>The time window, in the log's own stamps; entries before the first are skipped, the first after the last ends the walk.</summary>
    public int timeFrom;

    public int timeTo = int.MaxValue;
    public bool showItems;

    /// <summary>Item ids left out of the shown and copied lists.</summary>
    public int[] exIDs = [];

    /// <summary>Net count by key ("id|rarity").</summary>
    public Dictionary<string, int> items = [];

    public string lastInput = "";
    public string lastResult = "";

    public string LastJson => lastInput;

    public bool CanCopy => items.Count > 0;

    public void SetNewJson()
    {
        var text = Platform.Device.Clipboard;
        if (string.IsNullOrEmpty(text))
        {
            Platform.Log("Invalid buffer");
            return;
        }

        lastInput = text;
        RestoreJson();
    }

    /// <summary>Text that is no log leaves the last balance as it was.</summary>
    public void RestoreJson()
    {
        List<AllLogItemJson>? entries;
        try
        {
            entries = JsonConvert.DeserializeObject<List<AllLogItemJson>>(lastInput);
        }
        catch (JsonException)
        {
            entries = null;
        }

        if (entries == null || entries.Exists(entry => entry == null || entry.Recived.Contains(null!) || entry.Spended.Contains(null!)))
        {
            Platform.Log("Invalid buffer");
            return;
        }

        items = Balance(entries, timeFrom, timeTo);
        PritLog();
        if (showItems)
            ShowItemsInContainer();
    }

    /// <summary>What was received less what was spent; a received count of 0 counts as 1, and a spent item that was never received is ignored.</summary>
    public static Dictionary<string, int> Balance(IEnumerable<AllLogItemJson> entries, int from, int to)
    {
        Dictionary<string, int> balance = [];
        foreach (var entry in entries)
        {
            if (entry.Time < from)
                continue;

            if (entry.Time > to)
                break;

            foreach (var item in entry.Recived)
                balance[$"{item}"] = balance.GetValueOrDefault($"{item}") + Math.Max(1, item.Count);

            foreach (var item in entry.Spended)
            {
                if (!balance.TryGetValue($"{item}", out var count))
                    continue;

                if (count - item.Count < 1)
                    balance.Remove($"{item}");
                else
                    balance[$"{item}"] = count - item.Count;
            }
        }

        return balance;
    }

    public void PritLog() => Platform.Log(string.Concat(items.Select(item => $"{item.Key} count: {item.Value}\n")));

    public void CreateItemsLists(List<EquipItemData> listItems, List<MaterialItemData> listMats)
    {
        foreach (var (key, count) in items.Where(item => item.Value >= 0))
        {
            var parts = key.Split('|');
            if (parts.Length != 2 || !int.TryParse(parts[0], out var id) || !int.TryParse(parts[1], out var rarity) || exIDs.Contains(id))
                continue;

            switch (ConfigManager.dataBase.GetItem(id, rarity))
            {
                case EquipItemData piece:
                    listItems.AddRange(Enumerable.Repeat(piece, count));
                    break;
                case MaterialItemData material:
                    material.count = count;
                    listMats.Add(material);
                    break;
            }
        }
    }

    public void ShowItemsInContainer()
    {
        foreach (var child in itemsHolder.Children.ToList())
            child.Destroy();

        List<EquipItemData> pieces = [];
        List<MaterialItemData> materials = [];
        CreateItemsLists(pieces, materials);
        pieces.Sort();
        foreach (var piece in pieces)
            inventoryItem.SceneObject.Copy(itemsHolder).Require<InventoryItem>().UpdateInventoryItem(piece, ItemPreviewState.Preview, false);

        materials.Sort();
        foreach (var material in materials)
            materialItemItem.SceneObject.Copy(itemsHolder).Require<MaterialItem>().UpdateItemInfo(material, ItemPreviewState.Preview);
    }

    /// <summary>The records follow a comma, so that they can be pasted after the last record of a list.</summary>
    public void CopyItemsToBuffer()
    {
        if (items.Count == 0)
        {
            Platform.Log("Items list is empty!");
            return;
        }

        List<EquipItemData> pieces = [];
        List<MaterialItemData> materials = [];
        CreateItemsLists(pieces, materials);
        List<string> records =
        [
            .. pieces.Select(piece => JsonConvert.SerializeObject(new ItemJson(piece, piece.level, 1))),
            .. materials.Select(material => JsonConvert.SerializeObject(new ItemJson(material, 1, material.count))),
        ];
        var text = JsonConvert.SerializeObject(records);
        lastResult = "," + text[1..];
        Platform.Device.Clipboard = lastResult;
    }
}
