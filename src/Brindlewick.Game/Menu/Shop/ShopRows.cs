using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Menu.Shop;

/// <summary>A row of a shop table. Nothing reads its members yet, so they are carried as they came.</summary>
public abstract class ShopRow
{
    [JsonExtensionData]
    public Dictionary<string, JToken> Members = [];
}

