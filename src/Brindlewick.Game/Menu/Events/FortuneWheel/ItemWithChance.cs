using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>A reward with its weight in a draw.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ItemWithChance
{
    [JsonProperty("data")] public UltimateItem selfData = new();

    [JsonProperty("chance")] public int dropChance;

    /// <summary>The reward's item; a random kind draws anew at every read.</summary>
    public ItemData? Data => selfData.Item;

    public int Count => selfData.Count;

    public Sprite? Image => selfData.Image;

    public string Name => selfData.Name;

    public string Description => selfData.Description;

    public UltimateItem.ItemKind type => selfData.typeOfItem;

    public int DropChance => dropChance;
}
