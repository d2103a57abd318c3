using Brindlewick.Backend;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Devkit;

/// <summary>Currency that the game has asked the server to credit. A resend has the same id.</summary>
public sealed record Grant(string Id, Purse Amount, double At)
{
    public static Grant Read(string requestId, string envelope)
    {
        var amounts = JObject.Parse((string)JObject.Parse(envelope)["content"]!)["recieveData"]!;
        return new Grant(requestId, new Purse(Of(LocalServer.Coins), Of(LocalServer.Gems)), Holdings.Now);

        int Of(int currency) => (int?)amounts[$"{currency}"] ?? 0;
    }
}
