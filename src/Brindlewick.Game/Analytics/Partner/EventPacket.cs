using Newtonsoft.Json;

namespace Brindlewick.Tavrel;

/// <summary>One request to the partner's live analytics, as it is stored while it waits.</summary>
public sealed class EventPacket
{
    [JsonProperty("e")] public DefaultEvents eventType;

    /// <summary>Texts, 32-bit whole numbers and 32-bit reals, in the order the partner reads them.</summary>
    [JsonProperty("d")] public Dictionary<string, object> requestBody = [];

    [JsonIgnore] public DefaultEvents Type => eventType;

    [JsonIgnore] public string Body => JsonText.Write(requestBody);
}
