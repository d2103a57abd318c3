using System.Globalization;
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

    /// <summary>
    /// A value that no play makes: it is never shown, and the player is told; only what lived in it may come back otherwise, and a
    /// balance that cannot be true shows as none.
    /// </summary>
    AllButValue,
}

/// <summary>One way to damage one file of a played data folder, and what the game must keep in spite of it.</summary>
/// <param name="File">The file's path in the folder.</param>
/// <param name="Lost">For <see cref="Keeps.AllButValue"/>: the facts of <see cref="Holdings"/> that lived in the value, or
/// <see cref="Coins"/> for a balance.</param>
public sealed record Damage(string File, string Kind, Keeps Keeps, Action<string> Apply, string[]? Lost = null)
{
    /// <summary>A lost fact that stands for the coins' balance.</summary>
    public const string Coins = "coins";

    const string Preferences = SqlitePreferences.FileName, Server = LocalServer.FileName, Settings = GameSettings.FileName;

    public string Name => $"{File}, {Kind}";

    /// <summary>The kinds that CI tries: one of each rule, on the files that the game reads first.</summary>
    public static readonly string[] Short =
        [
            "device-id, random bytes", "settings.json, a syntax error", "preferences.db, NULL values", "running.lock, a folder in its place",
            "server.db, a missing member", "server.db, a ledger that overflows",
        ];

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

        yield return new(Server, "another table shape", Keeps.AllButAccount, Sql("ALTER TABLE ledger DROP COLUMN source"));
        yield return new(Server, "extra columns", Keeps.Everything, Sql("""
            ALTER TABLE ledger ADD COLUMN note TEXT; ALTER TABLE accounts ADD COLUMN seen INTEGER NOT NULL DEFAULT 1;
            CREATE TABLE notes (text TEXT)
            """));
        yield return new(Server, "a missing member", Keeps.Everything, Sql(Account("json_remove(data, '$.Parts.progress.BattleTutorial_Finished')")));
        foreach (var damage in ImpossibleValues())
            yield return damage;
        yield return new(Server, "NULL values", Keeps.AllButAccount,
            Sql("UPDATE ledger SET amount = NULL WHERE rowid = (SELECT min(rowid) FROM ledger)"));
        yield return new(Server, "wrong-typed values", Keeps.AllButAccount,
            Sql("UPDATE ledger SET amount = amount + 0.5 WHERE rowid = (SELECT min(rowid) FROM ledger)"));
        yield return new(Server, "an account without its parts", Keeps.AllButAccount, Sql(Account("json_set(data, '$.Parts', json('null'))")));
    }

    /// <summary>Values in the server's database that no play makes, each in its own way.</summary>
    static IEnumerable<Damage> ImpossibleValues()
    {
        static string Ledger(long amount) => $"INSERT INTO ledger SELECT id, 20, {amount.ToString(CultureInfo.InvariantCulture)}, 'Mail', 0 FROM accounts";
        const string Today = "unixepoch() / 86400";
        (string Kind, string Sql, string[] Lost)[] values =
        [
            ("a register date in the future", Set("$.RegisterDate", $"({Today} + 400) * 86400"), []),
            ("a register date beyond 32 bits", Set("$.RegisterDate", "99999999999"), []),
            ("a register date in the far past", Set("$.RegisterDate", "1000"), []),
            ("a ledger that overflows", Ledger(long.MaxValue) + "; " + Ledger(long.MaxValue), [Coins]),
            ("a balance below zero", Ledger(-100_000_000), [Coins]),
            ("a balance beyond 32 bits", Ledger(5_000_000_000), [Coins]),
            ("an item stack of 2^31-1", Account("""json_insert(data, '$.Parts.storage.Items[#]', '{"id":7,"rar":0,"lvl":1,"cnt":2147483647}')"""), []),
            ("a level of 2^31-1", Set("$.Parts.progress.lastLvl", "2147483647"), []),
            ("a level below 1", Set("$.Parts.progress.lastLvl", "-5"), []),
            ("energy of 2^31-1", Set("$.Parts.progress.currentPlayerEnergy", "2147483647"), []),
            ("energy of -2^31", Set("$.Parts.progress.currentPlayerEnergy", "-2147483648"), []),
            ("experience of 2^31-1", Set("$.Parts.progress.playerExperience", "2147483647"), ["experience"]),
            ("experience of -2^31", Set("$.Parts.progress.playerExperience", "-2147483648"), ["experience"]),
            ("dungeon tries at the ends of 32 bits",
                Set("$.Parts.progress.dungeonTries", """json('{"1":2147483647,"2":-2147483648}')"""), []),
            ("a last calendar day in the future", Set("$.Parts.progress.lastOpenDay", $"{Today} + 400"), ["calendar"]),
        ];

        return values.Select(value => new Damage(Server, value.Kind, Keeps.AllButValue, Sql(value.Sql), value.Lost));

        static string Set(string path, string value) => Account($"json_set(data, '{path}', {value})");
    }

    static string Account(string data) => $"UPDATE accounts SET data = {data}";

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
