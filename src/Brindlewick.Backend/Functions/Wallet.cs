using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>The only two ways in which a balance changes.</summary>
static class Wallet
{
    static readonly string[] Currencies = [$"{LocalServer.Gems}", $"{LocalServer.Coins}"];

    /// <summary>
    /// All or nothing. The received items are a record only: the client grants them itself.
    /// A resent spend is answered as it was the first time, with the balances of now, and takes nothing more.
    /// </summary>
    public static JToken Spend(Call call)
    {
        if (call.IsReplay)
            return Reply(call, call.Database.WasPaid(call.Account.Id, call.RequestId!));

        var amounts = Amounts(call, "spendData");
        var affordable = amounts.All(entry => entry.Amount >= 0 && entry.Amount <= Spendable(call, entry.Currency));
        if (affordable)
        {
            foreach (var (currency, amount) in amounts)
                Book(call, currency, -amount);
        }

        if (call.RequestId != null)
            call.Database.NoteSpend(call.Account.Id, call.RequestId, affordable);

        return Reply(call, affordable);
    }

    public static JToken Add(Call call)
    {
        var amounts = Amounts(call, "recieveData");
        var valid = amounts.All(entry => entry.Amount >= 0);
        if (valid && !call.IsReplay)
        {
            foreach (var (currency, amount) in amounts)
                Book(call, currency, Math.Clamp(int.MaxValue - call.Database.Balance(call.Account.Id, currency), 0, amount));

            if (amounts.Count > 0)
                call.Account.NoteReward(call.Arguments.Word("source"), call.Arguments["reward"] is JValue { Value: string reward } ? Wire.WithoutNull(reward, "reward") : null);
        }

        return Reply(call, valid);
    }

    /// <summary>What a spend may take: a balance beyond what a 32-bit count holds, or below 0, was never booked by play, and pays for nothing.</summary>
    static long Spendable(Call call, int currency) => call.Database.Balance(call.Account.Id, currency) is var balance and >= 0 and <= int.MaxValue ? balance : 0;

    public static JObject Balances(Database database, string account) =>
        new(Currencies.Select(currency => new JProperty(currency, database.Balance(account, int.Parse(currency)))));

    static List<(int Currency, long Amount)> Amounts(Call call, string key) =>
    [
        .. call.Arguments.Object(key).Properties().Select(entry => Currencies.Contains(entry.Name)
            ? (int.Parse(entry.Name), Wire.Whole(entry.Value))
            : throw new BadRequestException($"Unknown currency \"{entry.Name}\".")),
    ];

    static void Book(Call call, int currency, long amount)
    {
        if (amount != 0)
            call.Database.Book(call.Account.Id, currency, amount, call.Arguments.Word("source"), call.Now);
    }

    static JObject Reply(Call call, bool status) => new() { ["status"] = status, ["currency"] = Balances(call.Database, call.Account.Id) };
}
