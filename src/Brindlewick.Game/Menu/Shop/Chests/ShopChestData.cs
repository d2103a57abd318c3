using Newtonsoft.Json;

namespace Brindlewick.Menu.Shop;

/// <summary>The row of one chest type: its price, and when it leaves the shop.</summary>
public sealed class ShopChestData
{
    /// <summary>Never leaves the shop.</summary>
    public const int Never = -1;

    /// <summary>Server time, in unix seconds, at which the chest leaves the shop; <see cref="Never"/> keeps it.</summary>
    [JsonProperty("hideTimer")]
    public int hideTimer = Never;

    /// <summary>The price, in gems.</summary>
    [JsonProperty("cost")]
    public int cost;

    [JsonIgnore]
    public int HideTimer => hideTimer;

    [JsonIgnore]
    public int Cost => cost;
}

/// <summary>What one material box holds.</summary>
public sealed class BoxReward
{
    /// <summary>Carried with the row; the box is chosen by its place in the list.</summary>
    [JsonProperty("boxType")]
    public BoxType boxType;

    [JsonProperty("randomRunes")]
    public RandomRuneShards randomRunes = new();

    [JsonIgnore]
    public BoxType BoxType => boxType;

    [JsonIgnore]
    public RandomRuneShards RandomRune => randomRunes;
}

/// <summary>The material boxes of the shop.</summary>
public enum BoxType
{
    Shard = 0,
    Runes = 1,
}

/// <summary>A box row of an older shop table, kept for its stored form.</summary>
public sealed class ShopBoxData(BoxType type, int rewardCount, int cost)
{
    [JsonProperty("type")]
    public BoxType type = type;

    [JsonProperty("rewardCount")]
    public int rewardCount = rewardCount;

    [JsonProperty("cost")]
    public int cost = cost;

    [JsonIgnore]
    public BoxType Type => type;

    [JsonIgnore]
    public int RewardCount => rewardCount;

    [JsonIgnore]
    public int Cost => cost;
}

/// <summary>A bonus chance by rarity, kept for its stored form: a plain item always comes, the others within 0 to 100.</summary>
public sealed class ChanceOfBonusItems
{
    public string name = "";
    public ItemType chanceBonusItemType;
    public int value;

    public int Value
    {
        get => value;
        set => this.value = chanceBonusItemType == ItemType.Simple ? 100 : Math.Clamp(value, 0, 100);
    }
}
