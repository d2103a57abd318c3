using Brindlewick.Backend;
using Microsoft.Data.Sqlite;

namespace Brindlewick.Devkit;

/// <summary>What a start on a damaged folder must still hold, beyond which the loss is the damaged file's own content.</summary>
public enum Keeps
{
    /// <summary>The account and all its things, and the grants that the saved queue owed.</summary>
    Everything,

    /// <summary>All of the account, but the device's saved records, with the grants that they owed, may start afresh.</summary>
    AllButRecords,

    /// <summary>The server's database is the account: set aside, it may leave a new player. Kept, it must keep everything.</summary>
    AllButAccount,
}

/// <summary>One way to damage one file of a played data folder, and what the game must keep in spite of it.</summary>
/// <param name="File">The file's path in the folder.</param>
public sealed record Damage(string File, string Kind, Keeps Keeps, Action<string> Apply)
{
    const string Preferences = SqlitePreferences.FileName, Server = LocalServer.FileName, Settings = GameSettings.FileName;

    public string Name => $"{File}, {Kind}";

    /// <summary>The kinds that CI tries: one of each rule, on the files that the game reads first.</summary>
    public static readonly string[] Short =
        ["device-id, random bytes", "settings.json, a syntax error", "preferences.db, NULL values", "running.lock, a folder in its place"];

    /// <summary>Every damage in turn; those of files that the played folder lacks are left out.</summary>
    public static IEnumerable<Damage> All(string folder)
    {
        string[] everywhere = [DeviceId.FileName, Settings, Preferences, Server, GameHost.LogFile, GameHost.CrashFile, "running.lock"];
        foreach (string file in everywhere.Where(file => System.IO.File.Exists(Path.Combine(folder, file))))
        {
            var keeps = KeepsOf(file);
            yield return new(file, "cut", file == Settings ? Keeps.AllButRecords : keeps, Cut);
            yield return new(file, "random bytes", file == Settings ? Keeps.AllButRecords : keeps, Scramble);
            yield return new(file, "a folder in its place", file == Settings ? Keeps.AllButRecords : keeps, Folder);
        }

        yield return new(DeviceId.FileName, "emptied", Keeps.Everything, path => System.IO.File.WriteAllText(path, ""));
        yield return new(Settings, "a syntax error", Keeps.Everything, path => System.IO.File.WriteAllText(path, System.IO.File.ReadAllText(path).TrimEnd()[..^1]));

        yield return new(Preferences, "another table shape", Keeps.AllButRecords, Sql("ALTER TABLE preferences ADD COLUMN at INTEGER"));
        yield return new(Preferences, "NULL values", Keeps.Everything, Sql("""
            CREATE TABLE loose (key TEXT PRIMARY KEY, value TEXT); INSERT INTO loose SELECT * FROM preferences;
            DROP TABLE preferences; ALTER TABLE loose RENAME TO preferences;
            UPDATE preferences SET value = NULL WHERE key = 'LocalData.Local_GameSettings'; INSERT INTO preferences VALUES (NULL, 'x')
            """));
        yield return new(Preferences, "wrong-typed values", Keeps.AllButRecords, Sql("UPDATE preferences SET value = 42 WHERE key LIKE 'LocalData.%'"));

        yield return new(Server, "another table shape", Keeps.AllButAccount, Sql("ALTER TABLE ledger ADD COLUMN note TEXT"));
        yield return new(Server, "NULL values", Keeps.AllButAccount,
            Sql("UPDATE ledger SET amount = NULL WHERE rowid = (SELECT min(rowid) FROM ledger)"));
        yield return new(Server, "wrong-typed values", Keeps.AllButAccount,
            Sql("UPDATE ledger SET amount = amount + 0.5 WHERE rowid = (SELECT min(rowid) FROM ledger)"));
        yield return new(Server, "an account without its parts", Keeps.AllButAccount,
            Sql("UPDATE accounts SET data = json_set(data, '$.Parts', json('null'))"));
    }

    /// <summary>The records of the device need the key in the settings; the account lives in the server's database.</summary>
    static Keeps KeepsOf(string file) => file switch
    {
        Preferences => Keeps.AllButRecords,
        Server => Keeps.AllButAccount,
        _ => Keeps.Everything,
    };

    static void Cut(string path)
    {
        var bytes = System.IO.File.ReadAllBytes(path);
        System.IO.File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
    }

    static void Scramble(string path)
    {
        var bytes = new byte[Math.Max(64, new FileInfo(path).Length)];
        new Random(path.Length).NextBytes(bytes);
        System.IO.File.WriteAllBytes(path, bytes);
    }

    static void Folder(string path)
    {
        System.IO.File.Delete(path);
        System.IO.File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
    }

    static Action<string> Sql(string damage) => path =>
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(damage, connection);
        command.ExecuteNonQuery();
    };
}
