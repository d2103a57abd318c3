using Newtonsoft.Json;
using ProductID = Brindlewick.Constants.IAP.ProductID;

namespace Brindlewick.Menu.Shop;

/// <summary>The offers file: record i overrides offer i of the master list.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class OffersDeSerializeList
{
    [JsonProperty] public List<OffersDeSerialize?> allOffersDefault = [];
}

/// <summary>One record of the offers file. Its triggers are never read: an offer from the file always passes them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class OffersDeSerialize
{
    // Filled by the JSON mapper alone.
#pragma warning disable CS0649
    [JsonProperty] int id;
    [JsonProperty] OfferPayTypes offerType;
    [JsonProperty] ProductID productID;
    [JsonProperty] int gemsPrice;
    [JsonProperty] OfferDiscount offerDiscount;
    [JsonProperty] int discount = 50;

    /// <summary>Only whether the record has the key counts: the set made for it is always a new one.</summary>
    [JsonProperty("triggers")] Newtonsoft.Json.Linq.JToken? triggersRead;
    [JsonProperty] RewardItem[]? items;
    [JsonProperty] RandomRewardItem[]? randomItems;
    [JsonProperty] RandomRuneShards[]? randomRunes;
#pragma warning restore CS0649

    public int Id => id;
    public OfferPayTypes OfferType => offerType;
    public ProductID ProductID => productID;
    public int GemsPrice => gemsPrice;
    public OfferDiscount OfferDiscount => offerDiscount;
    public int Discount => discount;
    public OfferTriggresList? Triggers => triggersRead is null or { Type: Newtonsoft.Json.Linq.JTokenType.Null } ? null : new();
    public RewardItem[]? Items => items;
    public RandomRewardItem[]? RandomItems => randomItems;
    public RandomRuneShards[]? RandomRunes => randomRunes;

    /// <summary>The offers file as it was downloaded; none when there is none or it is empty.</summary>
    /// <exception cref="JsonException">The text is not an offers file.</exception>
    public static OffersDeSerializeList? ParseStringData()
    {
        var text = GameCore.db.remoteConfig.GetRawData(DataConfigTypes.OffersData);
        return string.IsNullOrWhiteSpace(text) ? null : JsonConvert.DeserializeObject<OffersDeSerializeList>(text);
    }
}
