using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Devkit;

/// <summary>The request ids of the client's own making: a call read back as the client stores it answers its id.</summary>
static class RequestIds
{
    public static string? Of(string method, string meta, string body, bool cached)
    {
        var stored = new JObject { ["meth"] = method, ["body"] = body, ["meta"] = meta, ["cache"] = cached };
        return JsonConvert.DeserializeObject<ParseCallUData>(stored.ToString(Formatting.None))!.RequestId;
    }
}
