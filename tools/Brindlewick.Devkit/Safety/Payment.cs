using Brindlewick.Backend;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Devkit;

/// <summary>A payment that the game has sent for something bought in a run. A resend has the same id.</summary>
/// <param name="Source">What it paid for, as the game names it to the server.</param>
public sealed record Payment(string Spend, string Source, Purse Price, double At)
{
    /// <summary>What a run sells. Their goods live in the run, so their payments wait for its save.</summary>
    static readonly string[] InRun =
    [
        .. new[]
        {
            SpendSource.BattleMerchant, SpendSource.BattleSkill, SpendSource.BattleAdSkill, SpendSource.BattleBossReroll,
            SpendSource.BattleGemsTrade,
        }.Select(source => source.ToString()),
    ];

    /// <summary>The payment in a call's body, unless it pays for something outside a run.</summary>
    public static Payment? Read(string requestId, string envelope) => Of(requestId, (string)JObject.Parse(envelope)["content"]!);

    public static bool IsInRun(ParseCallUData call) => call.IsSpend && Of(call.RequestId!, call.jsonBody) != null;

    static Payment? Of(string requestId, string content)
    {
        var arguments = JObject.Parse(content);
        string source = (string?)arguments["source"] ?? "";
        if (!InRun.Contains(source))
            return null;

        var amounts = arguments["spendData"]!;
        return new Payment(requestId, source, new Purse(Of(LocalServer.Coins), Of(LocalServer.Gems)), Holdings.Now);

        int Of(int currency) => (int?)amounts[$"{currency}"] ?? 0;
    }

    public override string ToString() => $"{Spend} ({Price} for {Source})";
}
