using Brindlewick.Backend;

namespace Brindlewick.Desktop;

/// <summary>
/// The id that the game logs in with, kept in the data folder so that the account travels with the folder. A copy among the
/// preferences stands in for a file that is lost or damaged, so that the player does not meet a new account without a word.
/// </summary>
public static class DeviceId
{
    public const string FileName = "device-id";

    /// <summary>The preference that holds the copy.</summary>
    public const string CopyKey = "device-id";


    /// <summary>How the id was found.</summary>
    public enum Source { File, Copy, New }

    /// <summary>Reads the id, or recovers it from the copy, or makes one; and puts it back wherever it was missing.</summary>
    /// <param name="copy">Without preferences only the file is used.</param>
    /// <param name="log">Hears of a damaged file, of the recovery and of a new id in a folder that was played.</param>
    /// <returns>The id, how it was found, and whether a new one replaces that of somebody who played on this folder.</returns>
    public static (string Id, Source From, bool ReplacesPlayer) Load(string dataFolder, IPreferences? copy, Action<string> log)
    {
        string path = Path.Combine(dataFolder, FileName);
        string? written = ReadFile(path, log);
        string? kept = copy?.Get(CopyKey) is { } text && IsWellFormed(text) ? text : null;
        var (id, from) = written != null ? (written, Source.File) : kept != null ? (kept, Source.Copy) : (NewId(), Source.New);
        if (written == null)
            WriteFile(path, id);

        copy?.Set(CopyKey, id);
        bool replacesPlayer = from == Source.New && copy is SqlitePreferences { HasRecords: true };
        if (from == Source.Copy)
            log($"The device id was recovered from the preferences and written to {path} again.");
        else if (replacesPlayer)
            log("No device id was found for the account that played on this data folder: a new account is made.");

        return (id, from, replacesPlayer);
    }

    /// <summary>Ids are made as 32 hex digits; anything else is a file that was cut or overwritten.</summary>
    static bool IsWellFormed(string id) => id.Length == 32 && id.All(char.IsAsciiHexDigit);

    static string NewId() => Guid.NewGuid().ToString("N");

    static string? ReadFile(string path, Action<string> log)
    {
        if (Directory.Exists(path))
        {
            log($"A folder stood in the place of the device id and was moved to {DamagedFile.SetAside(path)}.");
            return null;
        }

        if (!File.Exists(path))
            return null;

        string text = File.ReadAllText(path).Trim();
        if (IsWellFormed(text))
            return text;

        if (text.Length > 0)
            log($"The device id could not be read and was moved to {DamagedFile.SetAside(path)}.");

        return null;
    }

    static void WriteFile(string path, string id)
    {
        File.WriteAllText(path + ".new", id);
        File.Move(path + ".new", path, overwrite: true);
    }
}
