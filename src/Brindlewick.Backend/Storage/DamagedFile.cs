namespace Brindlewick.Backend;

/// <summary>Moves a file of a data folder that cannot be used out of the way, beside its name, so that nothing in it is lost.</summary>
public static class DamagedFile
{
    /// <summary>
    /// What SQLite keeps beside a database while it writes; it belongs to the database and goes with it, first, since one left
    /// behind would be taken as part of the new database made in its place.
    /// </summary>
    static readonly string[] Companions = ["-journal", "-wal", "-shm"];

    /// <summary>Moves the file, or a folder that stands in its place, to a name of its own, and answers where it went.</summary>
    public static string SetAside(string path) => SetAside(path, $"{path}.damaged-{Guid.NewGuid():N}");

    /// <summary>Moves the file, or a folder that stands in its place, with what SQLite keeps beside it, to a name that is free.</summary>
    public static string SetAside(string path, string aside)
    {
        foreach (string companion in Companions)
            Move(path + companion, aside + companion);

        Move(path, aside);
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
