using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>A pack of wheel tickets sold for gems.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TicketItem
{
    [JsonProperty("cnt")] public int itemsCount;

    /// <summary>In gems.</summary>
    [JsonProperty("prc")] public int itemPrice;

    public int ItemsCount => itemsCount;

    public int ItemPrice => itemPrice;
}
