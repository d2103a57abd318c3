using Brindlewick.Backend;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Devkit;

/// <summary>Currency that the game has asked the server to credit. A resend has the same id.</summary>
/// <param name="Source">What the grant is for, in the server's words, such as "Offers" or "Ad_Store".</param>
public sealed record Grant(string Id, Purse Amount, double At, string Source = "")
{
    public static Grant Read(string requestId, string envelope)
    {
        var content = JObject.Parse((string)JObject.Parse(envelope)["content"]!);
        var amounts = content["recieveData"]!;
        return new Grant(requestId, new Purse(Of(LocalServer.Coins), Of(LocalServer.Gems)), Holdings.Now, (string?)content["source"] ?? "");

        int Of(int currency) => (int?)amounts[$"{currency}"] ?? 0;
    }
}
