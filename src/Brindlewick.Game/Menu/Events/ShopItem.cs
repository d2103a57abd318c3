using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>A priced row of an event's shop. The shop that lists it says in what the price is paid.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ShopItem
{
    [JsonProperty("price")] public int price;

    [JsonProperty("item")] public RewardItem item = new();

    public int Price => price;

    public RewardItem Item => item;
}
