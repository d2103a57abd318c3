using Newtonsoft.Json;

namespace Brindlewick.Menu.Items;

/// <summary>A reward that is a fixed item, random runes or shards, or random equipment.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UltimateItem
{
    public enum ItemKind
    {
        regularItem = 0,
        randomRuneShard = 1,
        randomItem = 2,
    }

    [JsonProperty("t")]
    public ItemKind typeOfItem;

    [JsonProperty("item")]
    public RewardItem regularItem = new();

    [JsonProperty("rune")]
    public RandomRuneShards randomRune = new();

    [JsonProperty("rand")]
    public RandomRewardItem randomItem = new();

    // Only the chosen kind is written: the others are blanks, and a fixed item without an item cannot be written.
    public bool ShouldSerializeregularItem() => typeOfItem == ItemKind.regularItem;

    public bool ShouldSerializerandomRune() => typeOfItem == ItemKind.randomRuneShard;

    public bool ShouldSerializerandomItem() => typeOfItem == ItemKind.randomItem;

    /// <summary>The random kinds draw anew at every read.</summary>
    public ItemData? Item => Choose<ItemData?>(() => regularItem.item, randomRune.getRunes, () => randomItem.getItems().FirstOrDefault());

    public int Count => Choose(() => regularItem.count, () => randomRune.count, () => randomItem.count);

    public Sprite? Image => Choose(() => regularItem.item?.itemImage, randomRune.getRuneIco, randomItem.getItemIcon);

    public string Name => Choose(() => Text(regularItem.item?.itemNameID), () => randomRune.getPackName(), () => randomItem.getItemName());

    public string Description =>
        Choose(() => Text(regularItem.item?.descriptionID), () => randomRune.getPackDesc(), () => randomItem.getItemDesc());

    static string Text(string? key) => key is null ? "" : UtilsManager.locales[key];

    T Choose<T>(Func<T> regular, Func<T> runes, Func<T> equipment) => typeOfItem switch
    {
        ItemKind.randomRuneShard => runes(),
        ItemKind.randomItem => equipment(),
        _ => regular(),
    };
}
