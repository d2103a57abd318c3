namespace Brindlewick.Desktop;

/// <summary>Moves a file of the data folder that cannot be used out of the way, beside its name, so that nothing in it is lost.</summary>
public static class DamagedFile
{
    /// <summary>What SQLite keeps beside a database while it writes; it belongs to the database and goes with it.</summary>
    static readonly string[] Companions = ["-journal", "-wal", "-shm"];

    /// <summary>Moves the file, or a folder that stands in its place, and answers where it went.</summary>
    public static string SetAside(string path)
    {
        string aside = $"{path}.damaged-{Guid.NewGuid():N}";
        Move(path, aside);
        foreach (string companion in Companions)
            Move(path + companion, aside + companion);

        return aside;
    }

    static void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else if (File.Exists(from))
            File.Move(from, to);
    }
}
