using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>The server's state in one SQLite file. A balance is the sum of its ledger, so the two cannot disagree.</summary>
sealed class Database : IDisposable
{
    // Result codes of SQLite.
    const int OtherSchema = 1;
    const int Corrupt = 11;
    const int CannotOpen = 14;
    const int NotADatabase = 26;

    const int ActionsKept = 2000;

    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, data TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS logins (platform TEXT, user TEXT, account TEXT NOT NULL, PRIMARY KEY (platform, user));
        CREATE TABLE IF NOT EXISTS ledger (account TEXT, currency INTEGER, amount INTEGER, source TEXT, time INTEGER);
        CREATE INDEX IF NOT EXISTS balances ON ledger (account, currency, amount);
        CREATE TABLE IF NOT EXISTS requests (account TEXT, id TEXT, PRIMARY KEY (account, id));
        CREATE TABLE IF NOT EXISTS spends (account TEXT, id TEXT, paid INTEGER NOT NULL, PRIMARY KEY (account, id));
        CREATE TABLE IF NOT EXISTS actions (account TEXT, time INTEGER, data TEXT);
        CREATE TABLE IF NOT EXISTS devices (device TEXT PRIMARY KEY, account TEXT NOT NULL);
        """;

    /// <summary>Finds a row whose value is not of the type that the server writes there.</summary>
    const string MistypedRows = """
        SELECT EXISTS (SELECT 1 FROM accounts WHERE typeof(id) != 'text' OR typeof(data) != 'text')
            OR EXISTS (SELECT 1 FROM logins WHERE typeof(platform) != 'text' OR typeof(user) != 'text' OR typeof(account) != 'text')
            OR EXISTS (SELECT 1 FROM ledger WHERE typeof(account) != 'text' OR typeof(currency) != 'integer'
                OR typeof(amount) != 'integer' OR typeof(source) != 'text' OR typeof(time) != 'integer')
            OR EXISTS (SELECT 1 FROM requests WHERE typeof(account) != 'text' OR typeof(id) != 'text')
            OR EXISTS (SELECT 1 FROM spends WHERE typeof(account) != 'text' OR typeof(id) != 'text' OR typeof(paid) != 'integer')
            OR EXISTS (SELECT 1 FROM actions WHERE typeof(account) != 'text' OR typeof(time) != 'integer' OR typeof(data) != 'text')
            OR EXISTS (SELECT 1 FROM devices WHERE typeof(device) != 'text' OR typeof(account) != 'text')
        """;

    /// <summary>An account holds the client's parts a few levels down, so it is read however deep they go.</summary>
    static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None, MaxDepth = null };

    /// <summary>The columns of each table as the schema makes them, to hold a file's tables against.</summary>
    static readonly Lazy<ILookup<string, Column>> Shape = new(() =>
    {
        using var blank = new SqliteConnection("Data Source=:memory:");
        blank.Open();
        using var create = blank.CreateCommand();
        create.CommandText = Schema;
        create.ExecuteNonQuery();
        return ShapeOf(blank);
    });

    readonly SqliteConnection connection;

    /// <summary>Loads the database library and works out the tables' shape, which the first open of a file needs, on any thread.</summary>
    public static void WarmUp() => _ = Shape.Value;

    public Database(string path, long now)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        if (TryOpen())
            return;

        connection.Close();
        SetAsidePath = SetAside(path, now);
        connection.Open();
        Run(Schema);
    }

    /// <summary>Where an unreadable file was moved when this one was opened.</summary>
    public string? SetAsidePath { get; }

    public SqliteTransaction Begin() => connection.BeginTransaction();

    public Account? Load(string id) =>
        Run("SELECT data FROM accounts WHERE id = $0", id) is string json ? JsonConvert.DeserializeObject<Account>(json, Verbatim) : null;

    public void Save(Account account) => Run(
        "INSERT INTO accounts (id, data) VALUES ($0, $1) ON CONFLICT (id) DO UPDATE SET data = excluded.data",
        account.Id, JsonConvert.SerializeObject(account));

    public List<string> AccountIds() => [.. JArray.Parse((string)Run("SELECT json_group_array(id) FROM accounts")!).Values<string>().OfType<string>()];

    public long AccountCount() => (long)Run("SELECT count(*) FROM accounts")!;

    public string? FindLogin(string platform, string user) =>
        (string?)Run("SELECT account FROM logins WHERE platform = $0 AND user = $1", platform, user);

    public void AddLogin(string platform, string user, string account) => Run(
        "INSERT INTO logins (platform, user, account) VALUES ($0, $1, $2) ON CONFLICT (platform, user) DO UPDATE SET account = excluded.account",
        platform, user, account);

    /// <summary>The account that the device last logged into, which alone its calls may act for.</summary>
    public string? DeviceAccount(string device) => (string?)Run("SELECT account FROM devices WHERE device = $0", device);

    public void SetDeviceAccount(string device, string account) => Run("REPLACE INTO devices VALUES ($0, $1)", device, account);

    /// <summary>
    /// Sends away from the account every device but the one given that plays it by a social login alone: one whose own login,
    /// anonymous or the platform's, leads elsewhere or nowhere.
    /// </summary>
    public void UnbindSocialDevices(string account, string keep) => Run(
        "DELETE FROM devices WHERE account = $0 AND device != $1 AND NOT EXISTS "
            + "(SELECT 1 FROM logins WHERE platform = $2 AND user = devices.device AND account = $0)",
        account, keep, Logins.Device);

    public void RemoveLogins(string platform, string account) => Run("DELETE FROM logins WHERE platform = $0 AND account = $1", platform, account);

    /// <summary>Summed in 64 bits: the grants of a long life pass what a 32-bit count holds.</summary>
    public long Balance(string account, int currency) =>
        Sum("amount", "account = $0 AND currency = $1", account, currency);

    public long Income(string account, int currency) => Sum("max(amount, 0)", "account = $0 AND currency = $1", account, currency);

    public long Credited(string account, int currency, string source) =>
        Sum("max(amount, 0)", "account = $0 AND currency = $1 AND source = $2", account, currency, source);

    /// <summary>
    /// A sum over the ledger. One that passes even 64 bits was not booked by this server: it stands at the end of the range to
    /// which it ran, which no call takes as a true balance, rather than fail every call that meets the account.
    /// </summary>
    long Sum(string amounts, string rows, params object[] values)
    {
        try
        {
            return (long)Run($"SELECT coalesce(sum({amounts}), 0) FROM ledger WHERE {rows}", values)!;
        }
        catch (SqliteException error) when (error.SqliteErrorCode == OtherSchema && error.Message.Contains("overflow", StringComparison.Ordinal))
        {
            return (double)Run($"SELECT total({amounts}) FROM ledger WHERE {rows}", values)! < 0 ? long.MinValue : long.MaxValue;
        }
    }

    public void Book(string account, int currency, long amount, string source, long time) =>
        Run("INSERT INTO ledger (account, currency, amount, source, time) VALUES ($0, $1, $2, $3, $4)", account, currency, amount, source, time);

    /// <summary>False if the request was noted before.</summary>
    public bool NoteRequest(string account, string id) => Run("INSERT OR IGNORE INTO requests (account, id) VALUES ($0, $1) RETURNING 1", account, id) != null;

    /// <summary>Lets a request id be applied anew, for a call that changed nothing and whose resend should be taken as new.</summary>
    public void ForgetRequest(string account, string id) => Run("DELETE FROM requests WHERE account = $0 AND id = $1", account, id);

    /// <summary>What a guarded spend came to, so that its replay can say so.</summary>
    public void NoteSpend(string account, string id, bool paid) => Run(
        "INSERT INTO spends (account, id, paid) VALUES ($0, $1, $2) ON CONFLICT (account, id) DO UPDATE SET paid = excluded.paid", account, id, paid);

    /// <summary>A spend that was never noted counts as unpaid: nothing may be granted that is not known to be paid for.</summary>
    public bool WasPaid(string account, string id) => Run("SELECT paid FROM spends WHERE account = $0 AND id = $1", account, id) is 1L;

    public void LogAction(string account, long time, string data) => Run(
        "INSERT INTO actions (account, time, data) VALUES ($0, $1, $2); DELETE FROM actions WHERE rowid <= last_insert_rowid() - $3", account, time, data, ActionsKept);

    public void Dispose() => connection.Dispose();

    /// <summary>Moves the file aside under the time it was found unreadable, so that those of several starts sort as they came.</summary>
    static string SetAside(string path, long now)
    {
        var aside = $"{path}.damaged-{now}";
        while (File.Exists(aside) || Directory.Exists(aside))
            aside = $"{path}.damaged-{++now}";

        return DamagedFile.SetAside(path, aside);
    }

    /// <summary>One column of a table: its type, whether it must hold a value, its place in the key, and whether it has a default.</summary>
    readonly record struct Column(string Name, string Type, bool NotNull, int Key, bool HasDefault);

    /// <summary>Each table's columns.</summary>
    static ILookup<string, Column> ShapeOf(SqliteConnection connection)
    {
        using var query = connection.CreateCommand();
        query.CommandText = """
            SELECT t.name, c.name, c.type, c."notnull", c.pk, c.dflt_value IS NOT NULL
            FROM sqlite_schema AS t JOIN pragma_table_info(t.name) AS c WHERE t.type = 'table' ORDER BY t.name, c.cid
            """;
        using var rows = query.ExecuteReader();
        List<(string Table, Column Column)> columns = [];
        while (rows.Read())
            columns.Add((rows.GetString(0), new(rows.GetString(1), rows.GetString(2), rows.GetBoolean(3), rows.GetInt32(4), rows.GetBoolean(5))));

        return columns.ToLookup(column => column.Table, column => column.Column);
    }

    /// <summary>
    /// Whether the server can read and write each of its tables in the file: each holds its columns as the schema makes them. A
    /// table may hold more, as another version of the server may add, so long as a row written without them is still whole: no
    /// further column in the key, and none that needs a value but has no default. Tables of its own are left to the file.
    /// </summary>
    static bool Fits(ILookup<string, Column> file) => Shape.Value.All(table =>
    {
        var found = file[table.Key].ToDictionary(column => column.Name, StringComparer.OrdinalIgnoreCase);
        return table.All(column => found.Remove(column.Name, out var mine) && mine with { Name = column.Name } == column)
            && found.Values.All(extra => extra.Key == 0 && (!extra.NotNull || extra.HasDefault));
    });

    /// <summary>
    /// False unless the file holds what this server writes: its tables with their columns, values of their types, and accounts
    /// that read whole. Anything else would fail each login or grant that meets it, for as long as the file stays.
    /// </summary>
    bool TryOpen()
    {
        try
        {
            connection.Open();
            if (Run("PRAGMA quick_check") is not "ok")
                return false;

            Run(Schema);
            if (!Fits(ShapeOf(connection)) || Run(MistypedRows) is not 0L)
                return false;

            return JArray.Parse((string)Run("SELECT json_group_array(id) FROM accounts")!)
                .All(id => Load((string)id!) is { } account && account.Id == (string?)id && account.IsWhole);
        }
        catch (Exception error) when (error is JsonException or SqliteException { SqliteErrorCode: OtherSchema or Corrupt or NotADatabase })
        {
            return false;
        }
        catch (SqliteException error) when (error.SqliteErrorCode == CannotOpen && Directory.Exists(connection.DataSource))
        {
            return false;
        }
    }

    /// <summary>Runs every statement and answers the first value of the first result.</summary>
    object? Run(string sql, params object[] values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);

        return command.ExecuteScalar();
    }
}
