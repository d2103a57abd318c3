using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>An item and how many of it: what every reward list of the menu is made of.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RewardItem
{
    /// <summary>None when the text that was read names an item that the game does not have.</summary>
    public ItemData? item;

    public int count = 1;

    /// <summary>The entry as item-record text. An entry without an item, such as the unused one of a random reward, is left out.</summary>
    [JsonProperty("ij")]
    public string itemjson
    {
        get => JsonText.Write(new ItemJson(item!, 1, count));
        set
        {
            var record = JsonText.Read<ItemJson>(value) ?? throw new JsonSerializationException("A reward's item text is empty.");
            count = record.Count;
            item = ConfigManager.dataBase.GetItem(record.ID, record.Rarity);
        }
    }

    public bool ShouldSerializeitemjson() => item != null;
}
