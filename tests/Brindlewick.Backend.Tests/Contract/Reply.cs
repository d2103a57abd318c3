using System.Net;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests.Contract;

/// <summary>A server's answer to one call, as it came over the wire.</summary>
public readonly record struct Reply(HttpStatusCode Status, string Body)
{
    /// <summary>The message of a successful call: took, result, time and data.</summary>
    public JObject Message => JObject.Parse((string)JObject.Parse(Body)["result"]!);

    /// <summary>What a refusal says.</summary>
    public string? Error => (string?)JObject.Parse(Body)["error"];

    public override string ToString() => $"{(int)Status} {Body}";
}
