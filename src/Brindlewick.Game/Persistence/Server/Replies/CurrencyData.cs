using Newtonsoft.Json;

namespace Brindlewick.Persistence;

/// <summary>The answer to a spend or a grant: whether it went through, and the balances after it.</summary>
public sealed class CurrencyData
{
    public bool status;
    [JsonProperty(Required = Required.Always)] public Dictionary<int, int> currency = [];
}
