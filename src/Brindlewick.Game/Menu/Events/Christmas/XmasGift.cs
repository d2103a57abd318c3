using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>A gift on the winter tree: the toys it needs and what it holds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class XmasGift
{
    [JsonProperty("sc")] public int scoreToGet;

    [JsonProperty("gi")] public List<UltimateItem> giftItems = [];

    public int ScoreToGet => scoreToGet;

    public List<UltimateItem> GiftItems => giftItems;
}
