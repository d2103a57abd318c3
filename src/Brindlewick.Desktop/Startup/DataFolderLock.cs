using Brindlewick.Backend;

namespace Brindlewick.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of the lock however the process ends.</summary>
public static class DataFolderLock
{
    const string FileName = "running.lock";

    /// <summary>Begins the name of the short-lived file that tries a folder; another copy that is starting may hold one.</summary>
    const string TrialPrefix = ".trial-";

    /// <summary>Bytes that a start may write before the player can do anything: logs, the first saves, the server's journal.</summary>
    const int RoomToStart = 1 << 20;

    // Errors of the system for a disk that is full and for a quota that is used up.
    const int NoSpace = 28;
    const int QuotaExceeded = 122;

    /// <summary>Makes the folder if need be, and holds it until the result is disposed.</summary>
    /// <exception cref="StartupException">The folder cannot be written to, its disk is full, or another copy holds it.</exception>
    public static IDisposable Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // A lock file left by an earlier run could still be opened in a folder that takes no new files.
            TryNewFile(folder);
            var held = Hold(folder);
            try
            {
                // Saves, logs and downloads left by another user would fail one by one once the game is running.
                CheckContents(folder);
                CheckRoom(folder);
                return held;
            }
            catch
            {
                held.Dispose();
                throw;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder '{folder}' cannot be written to.", "ID_REFUSED_UNWRITABLE", folder)
            {
                CanBeLogged = false,
            };
        }
    }

    static void TryNewFile(string folder) =>
        File.Create(Path.Combine(folder, TrialPrefix + Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();

    /// <summary>
    /// Opens every file for writing without changing it, and tries a new file in every folder. A copy started at the same instant
    /// tries the folder too: its trial files, and whatever vanishes while this looks, are none of the folder's contents.
    /// </summary>
    static void CheckContents(string folder)
    {
        foreach (string inner in Directory.EnumerateDirectories(folder, "*", SearchOption.AllDirectories))
        {
            try
            {
                TryNewFile(inner);
            }
            catch (DirectoryNotFoundException)
            {
            }
        }

        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (file == Path.Combine(folder, FileName) || Path.GetFileName(file).StartsWith(TrialPrefix, StringComparison.Ordinal))
                continue;

            try
            {
                new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }
            catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
            {
            }
        }
    }

    /// <summary>A game that starts on a full disk could keep nothing of what the player does, so it does not start.</summary>
    static void CheckRoom(string folder)
    {
        try
        {
            using var trial = new FileStream(
                Path.Combine(folder, TrialPrefix + Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            trial.Write(new byte[RoomToStart]);
            trial.Flush(flushToDisk: true);
        }
        catch (IOException full) when (full.HResult is NoSpace or QuotaExceeded)
        {
            throw new StartupException(
                $"The disk of the data folder '{folder}' is full. Free some space on it, then start Brindlewick again: nothing is lost.",
                "ID_REFUSED_FULL", folder);
        }
    }

    static FileStream Hold(string folder)
    {
        // A folder in the lock's place, of no use to anybody, would refuse every start.
        string path = Path.Combine(folder, FileName);
        try
        {
            if (Directory.Exists(path))
                DamagedFile.SetAside(path);
        }
        catch (DirectoryNotFoundException)
        {
            // Another copy that started at the same instant has moved it.
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Brindlewick is already running on the data folder '{folder}'.", "ID_REFUSED_RUNNING", folder);
        }
    }
}
