using Brindlewick.Backend;
using Microsoft.Data.Sqlite;

namespace Brindlewick.Desktop;

/// <summary>Preferences that are read from memory and written behind the game's back, one transaction per batch.</summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    public const string FileName = "preferences.db";

    const string Replace = "REPLACE INTO preferences VALUES ($key, $value)";
    const string Delete = "DELETE FROM preferences WHERE key = $key";

    // Result codes of SQLite.
    const int OtherSchema = 1;
    const int Corrupt = 11;
    const int CannotOpen = 14;
    const int NotADatabase = 26;

    /// <summary>The columns of the table, each as its name, type and place in the key.</summary>
    const string Shape = "key TEXT 1, value TEXT 0";

    readonly Dictionary<string, string> entries = [];
    readonly Action<Exception> report;
    readonly SqliteConnection connection;

    /// <summary>The writer's own: what it has been handed and has not got onto the disk yet.</summary>
    readonly Dictionary<string, string?> unwritten = [];

    /// <summary>The game's own: changes since the last batch. Null removes the key.</summary>
    Dictionary<string, string?> changed = [];
    Task lastWrite = Task.CompletedTask;

    /// <summary>
    /// The writer's own: the last write failed. A full disk fails every write until it is freed, some every few seconds while calls
    /// wait for it, and the first failure says all that the rest would: reported each, they would push every other report out of
    /// the crash log.
    /// </summary>
    bool failing;

    public SqlitePreferences(string dataFolder, Action<Exception> report)
    {
        this.report = report;
        string path = Path.Combine(dataFolder, FileName);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        try
        {
            Open();
        }
        catch (Exception error) when (IsDamage(error, path))
        {
            connection.Close();
            SetAsidePath = DamagedFile.SetAside(path);
            report(new IOException($"The preferences could not be read and were moved to {SetAsidePath}.", error));
            entries.Clear();
            Open();
        }
    }

    /// <summary>Where preferences that could not be read were moved when these were opened; the player should be told.</summary>
    public string? SetAsidePath { get; }

    /// <summary>The file held records of the game when it was opened: somebody has played on this folder.</summary>
    public bool HasRecords { get; private set; }

    public string? Get(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        entries[key] = value;
        changed[key] = value;
    }

    public void Remove(string key)
    {
        if (entries.Remove(key))
            changed[key] = null;
    }

    public void Clear()
    {
        foreach (string key in entries.Keys.ToArray())
            Remove(key);
    }

    /// <summary>Starts writing what has changed. The host calls it between frames, so a frame's changes land together.</summary>
    public void WriteInBackground()
    {
        if (TakeBatch() is { } batch)
            lastWrite = lastWrite.ContinueWith(_ => Write(batch), TaskScheduler.Default);
    }

    public bool Flush()
    {
        lastWrite.Wait();
        Write(TakeBatch() ?? []);
        return unwritten.Count == 0;
    }

    /// <summary>Finishes the writes that were started; what was not handed over yet is lost, as in a crash.</summary>
    public void Dispose()
    {
        lastWrite.Wait();
        connection.Dispose();
    }

    /// <summary>A folder in the file's place, a file that is no database, or a table that another program made.</summary>
    static bool IsDamage(Exception error, string path) => error switch
    {
        InvalidDataException => true,
        SqliteException { SqliteErrorCode: CannotOpen } => Directory.Exists(path),
        SqliteException { SqliteErrorCode: OtherSchema or Corrupt or NotADatabase } => true,
        _ => false,
    };

    void Open()
    {
        connection.Open();
        Run("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
        using var shape = connection.CreateCommand();
        shape.CommandText = "SELECT group_concat(name || ' ' || type || ' ' || pk, ', ') FROM pragma_table_info('preferences')";
        if (shape.ExecuteScalar() is not Shape)
            throw new InvalidDataException("The table of the preferences has other columns.");

        using var query = connection.CreateCommand();
        query.CommandText = "SELECT key, value FROM preferences";
        using var rows = query.ExecuteReader();
        int missing = 0;
        while (rows.Read())
        {
            // A key without a value says nothing, and it cannot have been written by the game.
            if (rows.IsDBNull(0) || rows.IsDBNull(1))
                missing++;
            else
                entries[rows.GetString(0)] = rows.GetString(1);
        }

        HasRecords = entries.Keys.Any(key => key.StartsWith("LocalData.", StringComparison.Ordinal));
        if (missing > 0)
            report(new InvalidDataException($"{missing} preferences without a key or a value are skipped."));
    }

    Dictionary<string, string?>? TakeBatch()
    {
        if (changed.Count == 0)
            return null;

        var batch = changed;
        changed = [];
        return batch;
    }

    void Write(Dictionary<string, string?> batch)
    {
        foreach (var (key, value) in batch)
            unwritten[key] = value;

        if (unwritten.Count == 0)
            return;

        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in unwritten)
                Run(value == null ? Delete : Replace, key, value);

            transaction.Commit();
            unwritten.Clear();
            failing = false;
        }
        catch (SqliteException error)
        {
            if (!failing)
                report(new IOException("The preferences could not be written; the next write tries again.", error));

            failing = true;
        }
    }

    void Run(string sql, string? key = null, string? value = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$key", key ?? "");
        command.Parameters.AddWithValue("$value", value ?? "");
        command.ExecuteNonQuery();
    }
}
