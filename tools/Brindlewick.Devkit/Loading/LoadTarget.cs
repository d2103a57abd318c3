using Newtonsoft.Json.Linq;

namespace Brindlewick.Devkit;

/// <summary>What the database holds for one account: its balances, the sums of its ledger, and what claims credited.</summary>
readonly record struct StoredAccount(long Coins, long Gems, long LedgerCoins, long LedgerGems, long ClaimedCoins, long ClaimedGems);

/// <summary>The servers that players load, the letters that the makers put into mailboxes there, and what their database holds.</summary>
abstract class LoadTarget : IDisposable
{
    /// <summary>The sources under which the client grants what claims of mail, promo codes and the league's chest give.</summary>
    protected static readonly string[] ClaimSources = ["Mail", "Campaign"];

    public abstract IReadOnlyList<string> Addresses { get; }

    public abstract HttpMessageInvoker Http { get; }

    public virtual string ApplicationId => ServerCluster.ApplicationId;

    /// <summary>A promo code that the servers hand out, with its coins and gems.</summary>
    public (string Code, long Coins, long Gems) Promo { get; } = FirstPromo();

    /// <summary>Puts a letter with coins and gems into an account's mailbox; answers what went wrong, if anything did.</summary>
    public abstract Task<string?> Deliver(WireCaller wire, string account, long coins, long gems);

    /// <summary>Seconds that an account is aged by to end its first season's rating: three days of rating and half its day of rest.</summary>
    protected const long SeasonAgo = 3 * 86_400 + 43_200;

    /// <summary>Ends the rating of an account's season, so that its chest is due; a server whose clock cannot be moved so leaves it.</summary>
    public virtual void EndSeason(string account)
    {
    }

    public abstract IReadOnlyDictionary<string, StoredAccount> Read(IReadOnlyCollection<string> accounts);

    public abstract void Dispose();

    protected static JObject LetterContent(long coins, long gems) => new()
    {
        ["items"] = new JArray(),
        ["currency"] = new JObject { [$"{Backend.LocalServer.Coins}"] = coins, [$"{Backend.LocalServer.Gems}"] = gems },
        ["experience"] = 0,
        ["energy"] = 0,
    };

    /// <summary>The codes are the servers' own data, which both servers read from one file.</summary>
    static (string, long, long) FirstPromo()
    {
        using var stream = typeof(Backend.LocalServer).Assembly.GetManifestResourceStream("promos")
            ?? throw new InvalidOperationException("The server's promo codes are not found.");
        var codes = JObject.Parse(new StreamReader(stream).ReadToEnd());
        var (code, reward) = codes.Properties().Select(entry => (entry.Name, Reward: entry.Value["currency"] as JObject))
            .First(entry => entry.Reward is { Count: > 0 });
        return (code, (long?)reward![$"{Backend.LocalServer.Coins}"] ?? 0, (long?)reward[$"{Backend.LocalServer.Gems}"] ?? 0);
    }
}
