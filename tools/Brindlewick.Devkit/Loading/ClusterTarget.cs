using System.Net;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Devkit;

/// <summary>The server for many players: its processes over one PostgreSQL of its own, and what that database holds afterwards.</summary>
sealed class ClusterTarget : LoadTarget
{
    readonly ServerCluster cluster;

    /// <param name="connections">Connections that the one client may hold to each process: one for every call that can be under way at once.</param>
    public ClusterTarget(int processes, int connections)
    {
        cluster = ServerCluster.Start(processes);
        Http = new HttpMessageInvoker(new SocketsHttpHandler
        {
            UseProxy = false,
            MaxConnectionsPerServer = connections,
            AutomaticDecompression = DecompressionMethods.None,
            PooledConnectionIdleTimeout = TimeSpan.FromMinutes(5),
        });
    }

    public override IReadOnlyList<string> Addresses => cluster.Addresses;

    public override HttpMessageInvoker Http { get; }

    /// <summary>What the processes said, for a failure's message.</summary>
    public string Log => cluster.Log;

    public override async Task<string?> Deliver(WireCaller wire, string account, long coins, long gems)
    {
        var letter = new JObject
        {
            ["account"] = account,
            ["titleId"] = "ID_MAIL_WELCOME_TITLE",
            ["textId"] = "ID_MAIL_WELCOME_TEXT",
            ["content"] = LetterContent(coins, gems),
        };
        var reply = await wire.CallAsMaster("deliverLetter", cluster.MasterKey, letter.ToString(Newtonsoft.Json.Formatting.None)).ConfigureAwait(false);
        return reply.Succeeded ? null : $"{reply.Status} {reply.Trouble}";
    }

    /// <summary>Moves the account's registration back past its first season's rating, as if its player had played those days.</summary>
    public override void EndSeason(string account)
    {
        using var command = cluster.Database.CreateCommand("update game.accounts set register_date = register_date - $2 where id = $1");
        command.Parameters.Add(new Npgsql.NpgsqlParameter { Value = account });
        command.Parameters.Add(new Npgsql.NpgsqlParameter { Value = SeasonAgo });
        command.ExecuteNonQuery();
    }

    /// <summary>Three reads of all accounts at once, rather than three for each.</summary>
    public override IReadOnlyDictionary<string, StoredAccount> Read(IReadOnlyCollection<string> accounts)
    {
        var balances = Sums("select account::text, currency::text, amount::bigint from game.balances");
        var ledger = Sums("select account::text, currency::text, sum(amount)::bigint from game.ledger group by account, currency");
        var claimed = Sums(
            "select account::text, currency::text, sum(amount)::bigint from game.ledger where source = any($1) and amount > 0 group by account, currency",
            ClaimSources);
        return accounts.ToDictionary(account => account, account => new StoredAccount(
            balances.GetValueOrDefault((account, Coins)), balances.GetValueOrDefault((account, Gems)),
            ledger.GetValueOrDefault((account, Coins)), ledger.GetValueOrDefault((account, Gems)),
            claimed.GetValueOrDefault((account, Coins)), claimed.GetValueOrDefault((account, Gems))));
    }

    static readonly string Coins = $"{Backend.LocalServer.Coins}", Gems = $"{Backend.LocalServer.Gems}";

    Dictionary<(string Account, string Currency), long> Sums(string query, string[]? sources = null)
    {
        using var command = cluster.Database.CreateCommand(query);
        if (sources != null)
            command.Parameters.Add(new Npgsql.NpgsqlParameter { Value = sources });

        using var reader = command.ExecuteReader();
        var sums = new Dictionary<(string, string), long>();
        while (reader.Read())
            sums[(reader.GetString(0), reader.GetString(1))] = reader.GetInt64(2);
        return sums;
    }

    public override void Dispose()
    {
        Http.Dispose();
        cluster.Dispose();
    }
}
