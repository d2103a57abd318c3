using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The winter event: when it runs, what its tree gives, what its shop sells and what its world costs.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class XmasConfig : DataAsset
{
    /// <summary>The first second of the event, in server seconds.</summary>
    [JsonProperty("es")] public int eventStartTime;

    /// <summary>The end of the event, not included.</summary>
    [JsonProperty("ef")] public int eventFinishTime;

    /// <summary>From this second on the tree's gifts can be claimed.</summary>
    [JsonProperty("ny")] public int newYearTime = 1609459200;

    /// <summary>The shop's rows, in the order shown, priced in gems.</summary>
    [JsonProperty("sI")] public List<ShopItem> shopList = [];

    /// <summary>The tree's gifts, by rising toys; the last one sets the scale of the bar.</summary>
    [JsonProperty("gl")] public List<XmasGift> gifts = [];

    /// <summary>Tries at the event's world that each new day brings back.</summary>
    [JsonProperty("mt")] public int maxTryes = 5;

    /// <summary>Seconds after a play before the world can be played again.</summary>
    [JsonProperty("cd")] public int locationCD;

    /// <summary>Energy paid for each play.</summary>
    [JsonProperty("ec")] public int energyCost;

    /// <summary>Gems paid for a pack of <see cref="TryPack"/> tries.</summary>
    [JsonProperty("tc")] public int tryCost = 100;

    /// <summary>Tries in a bought pack, whatever <see cref="maxTryes"/> is.</summary>
    public const int TryPack = 5;

    public bool IsActiveNow => eventStartTime <= Saved.ServerTime && Saved.ServerTime < eventFinishTime;

    public bool CanGetReward => Saved.ServerTime >= newYearTime;

    /// <summary>What makes the festival unsafe to run, or null: a price below 0 would pay the player, a gift out of order breaks the tree.</summary>
    public string? Fault()
    {
        if (tryCost < 0 || energyCost < 0 || maxTryes < 0 || locationCD < 0)
            return "a cost, a number of tries or a wait is below 0";
        if (shopList.Exists(row => row is null || row.price < 0))
            return "a shop row is missing or priced below 0";
        if (gifts.Exists(gift => gift is null || gift.giftItems is null || gift.giftItems.Contains(null!)))
            return "a gift or one of its entries is missing";
        if (gifts.Zip(gifts.Skip(1)).Any(pair => pair.Second.scoreToGet < pair.First.scoreToGet))
            return "its gifts are not in rising order of toys";
        return null;
    }

    public int EventStartTime => eventStartTime;
    public int EventFinishTime => eventFinishTime;
    public int NewYearTime => newYearTime;
    public List<ShopItem> ShopList => shopList;
    public List<XmasGift> Gifts => gifts;
    public int MaxTryes => maxTryes;
    public int LocationCD => locationCD;
    public int EnergyCost => energyCost;
    public int TryCost => tryCost;
}
