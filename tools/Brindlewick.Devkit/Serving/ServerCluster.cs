using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Devkit;

/// <summary>
/// The game's server as a deployment for many players runs it: a PostgreSQL of its own in a temp folder and any number of processes
/// of <c>server/</c> over it, all on free loopback ports, each process's address listed, and everything gone on dispose.
/// <c>scripts/test</c> installs what it needs; without it the cluster fails saying what is missing.
/// </summary>
public sealed class ServerCluster : IDisposable
{
    public const string ApplicationId = "Hb7QmX3cLk9TdR2wNf5YpZ8sVg4JtE6aUo1CxK0e";

    readonly string folder;
    readonly List<ServerNode> nodes = [];
    readonly Postgres database;
    readonly Dictionary<string, string> environment;
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>One process, as a test's fixture takes it.</summary>
    public ServerCluster()
        : this(1, null)
    {
    }

    /// <param name="processes">How many processes of the server run over the one database.</param>
    /// <param name="settings">Further environment of every process, such as the clock's shift or the events' day.</param>
    public static ServerCluster Start(int processes, IReadOnlyDictionary<string, string>? settings = null) => new(processes, settings);

    ServerCluster(int processes, IReadOnlyDictionary<string, string>? settings)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(processes, 1);
        var (code, entry) = ServerCode();
        HostTools.RequireNode();

        // Made only once the checks have passed, so that a machine without the server keeps no empty folders.
        folder = Directory.CreateTempSubdirectory("game-server-").FullName;
        var ports = HostTools.FreePorts(processes + 1);
        try
        {
            database = new Postgres(folder, ports[0]);
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }

        try
        {
            environment = new Dictionary<string, string>(settings ?? new Dictionary<string, string>())
            {
                ["APP_ID"] = ApplicationId,
                ["MASTER_KEY"] = MasterKey,
                ["DATABASE_URI"] = database.Uri,
                ["PARSE_SERVER_LOGS_FOLDER"] = Path.Combine(folder, "logs"),
            };

            // The first process alone, as it makes the database's tables; the others then start side by side.
            nodes.Add(new ServerNode(code, entry, ports[1], environment));
            nodes[0].AwaitListening();
            nodes.AddRange(ports.Skip(2).Select(port => new ServerNode(code, entry, port, environment)));
            nodes.ForEach(node => node.AwaitListening());
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Starts further processes over the same database, with settings of their own on top of the cluster's, such as a clock that
    /// runs days ahead. Answers their addresses, which <see cref="Addresses"/> also lists from now on.
    /// </summary>
    public IReadOnlyList<string> AddProcesses(int count, IReadOnlyDictionary<string, string> settings)
    {
        var (code, entry) = ServerCode();
        var own = new Dictionary<string, string>(environment);
        foreach (var (name, value) in settings)
            own[name] = value;

        var added = HostTools.FreePorts(count).Select(port => new ServerNode(code, entry, port, own)).ToList();
        nodes.AddRange(added);
        added.ForEach(node => node.AwaitListening());
        return added.Select(node => node.Address).ToList();
    }

    /// <summary>The key that master-only functions, such as delivering a letter, are called with.</summary>
    public string MasterKey { get; } = Convert.ToHexString(Guid.NewGuid().ToByteArray());

    /// <summary>Each process's address of the cloud functions' parent, as the game's setting names it.</summary>
    public IReadOnlyList<string> Addresses => nodes.Select(node => node.Address).ToList();

    /// <summary>The first process's address.</summary>
    public string Uri => nodes[0].Address;

    /// <summary>The database's address, as the server's setting takes it.</summary>
    public string DatabaseUri => database.Uri;

    /// <summary>The database, to be read as the server left it.</summary>
    public Npgsql.NpgsqlDataSource Database => database.Source;

    /// <summary>What every process said on its outputs, for a failure's message.</summary>
    public string Log => string.Concat(nodes.Select(node => $"[{node.Address}]\n{node.Log}"));

    /// <summary>
    /// Puts a letter into an account's mailbox, as the makers send one, through the master-only function of the first process. Its
    /// texts are text keys; its content is the letter's reward as the client reads it. Answers the letter's id.
    /// </summary>
    public string Deliver(string account, string titleId, string textId, JObject content, double sentDaysAgo = 0)
    {
        var letter = new JObject
        {
            ["account"] = account,
            ["titleId"] = titleId,
            ["textId"] = textId,
            ["content"] = content,
            ["sentDaysAgo"] = sentDaysAgo,
        };
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Uri}functions/deliverLetter")
        {
            Content = new StringContent(letter.ToString(Formatting.None), System.Text.Encoding.UTF8, "application/json"),
        };
        request.Headers.Add("X-Parse-Application-Id", ApplicationId);
        request.Headers.Add("X-Parse-Master-Key", MasterKey);
        using var response = http.Send(request);
        var reply = response.Content.ReadAsStringAsync().Result;
        if (!response.IsSuccessStatusCode)
            throw new InvalidOperationException($"The letter for {account} was not delivered: {(int)response.StatusCode} {reply}");

        return (string)JObject.Parse(reply)["result"]!;
    }

    /// <summary>An account's stored balances, by currency.</summary>
    public IReadOnlyDictionary<string, long> Balances(string account) =>
        Sums("select currency::text, amount::bigint from game.balances where account::text = $1", account);

    /// <summary>The sum of an account's ledger, by currency: what was applied to its balances since it was made.</summary>
    public IReadOnlyDictionary<string, long> LedgerSums(string account) =>
        Sums("select currency::text, sum(amount)::bigint from game.ledger where account::text = $1 group by currency", account);

    IReadOnlyDictionary<string, long> Sums(string query, string account)
    {
        using var command = database.Source.CreateCommand(query);
        command.Parameters.Add(new Npgsql.NpgsqlParameter { Value = account });
        using var reader = command.ExecuteReader();
        var sums = new Dictionary<string, long>();
        while (reader.Read())
            sums[reader.GetString(0)] = reader.GetInt64(1);
        return sums;
    }

    public void Dispose()
    {
        http.Dispose();
        nodes.ForEach(node => node.Dispose());
        nodes.Clear();
        database?.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>The server's folder and its entry, with its packages installed.</summary>
    static (string Code, string Entry) ServerCode()
    {
        var root = HostTools.RepositoryRoot();
        var code = Path.Combine(root, "server");
        const string entry = "index.js";
        if (!File.Exists(Path.Combine(code, "node_modules", "parse-server", "package.json")))
            throw new InvalidOperationException(
                $"The server's packages are not installed: run npm ci in {Path.GetRelativePath(root, code)} (scripts/test does it).");
        return (code, entry);
    }
}
