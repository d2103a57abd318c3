using Newtonsoft.Json;

namespace Brindlewick.Menu.Shop;

/// <summary>One good of the ad store: its reward, taken once per ad, up to a number of times a day.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AdItemData
{
    [JsonProperty("c")] public int count = 1;
    [JsonProperty("i")] public UltimateItem item = new();

    public int Count => count;
    public UltimateItem Item => item;
}
