using Microsoft.Data.Sqlite;

namespace Brindlewick.Desktop;

/// <summary>Preferences that are read from memory and written behind the game's back, one transaction per batch.</summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    public const string FileName = "preferences.db";

    const string Replace = "REPLACE INTO preferences VALUES ($key, $value)";
    const string Delete = "DELETE FROM preferences WHERE key = $key";

    // Result codes of SQLite.
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly Dictionary<string, string> entries = [];
    readonly Action<Exception> report;
    readonly SqliteConnection connection;

    /// <summary>The writer's own: what it has been handed and has not got onto the disk yet.</summary>
    readonly Dictionary<string, string?> unwritten = [];

    /// <summary>The game's own: changes since the last batch. Null removes the key.</summary>
    Dictionary<string, string?> changed = [];
    Task lastWrite = Task.CompletedTask;

    public SqlitePreferences(string dataFolder, Action<Exception> report)
    {
        this.report = report;
        string path = Path.Combine(dataFolder, FileName);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        try
        {
            Open();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            connection.Close();
            string aside = $"{path}.damaged-{Guid.NewGuid():N}";
            File.Move(path, aside);
            report(new IOException($"The preferences could not be read and were moved to {aside}.", error));
            entries.Clear();
            Open();
        }
    }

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

    public void Flush()
    {
        lastWrite.Wait();
        Write(TakeBatch() ?? []);
    }

    /// <summary>Finishes the writes that were started; what was not handed over yet is lost, as in a crash.</summary>
    public void Dispose()
    {
        lastWrite.Wait();
        connection.Dispose();
    }

    void Open()
    {
        connection.Open();
        Run("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT key, value FROM preferences";
        using var rows = query.ExecuteReader();
        while (rows.Read())
            entries[rows.GetString(0)] = rows.GetString(1);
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
        }
        catch (SqliteException error)
        {
            report(new IOException("The preferences could not be written; the next write tries again.", error));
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
