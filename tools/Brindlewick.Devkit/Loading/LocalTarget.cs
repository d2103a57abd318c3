using Brindlewick.Backend;

namespace Brindlewick.Devkit;

/// <summary>The server that lives inside the game, behind a client of its own, for a figure to hold the others against.</summary>
sealed class LocalTarget : LoadTarget
{
    readonly string folder = Directory.CreateTempSubdirectory("load-local-").FullName;
    readonly LocalServer server;

    /// <param name="between">What stands between the players and the server, such as a fault to be found; nothing by default.</param>
    public LocalTarget(Func<HttpMessageHandler, HttpMessageHandler>? between = null)
    {
        server = new LocalServer(folder, TimeProvider.System);
        Http = new HttpMessageInvoker(between?.Invoke(server) ?? server, disposeHandler: false);
    }

    public override IReadOnlyList<string> Addresses { get; } = [$"{LocalServer.Address}/parse/"];

    public override HttpMessageInvoker Http { get; }

    public override Task<string?> Deliver(WireCaller wire, string account, long coins, long gems)
    {
        server.Deliver(account, "ID_MAIL_WELCOME_TITLE", "ID_MAIL_WELCOME_TEXT", LetterContent(coins, gems));
        return Task.FromResult<string?>(null);
    }

    /// <summary>The local server keeps its balances as the sums of its ledger, so the two are one.</summary>
    public override IReadOnlyDictionary<string, StoredAccount> Read(IReadOnlyCollection<string> accounts) => accounts.ToDictionary(
        account => account,
        account =>
        {
            var (coins, gems) = (server.Balance(account, LocalServer.Coins), server.Balance(account, LocalServer.Gems));
            var claims = server.Claims(account);
            long Claimed(int currency) => claims.Where(tally => tally.Currency == currency && ClaimSources.Contains(tally.Source)).Sum(tally => tally.Credited);
            return new StoredAccount(coins, gems, coins, gems, Claimed(LocalServer.Coins), Claimed(LocalServer.Gems));
        });

    public override void Dispose()
    {
        Http.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
