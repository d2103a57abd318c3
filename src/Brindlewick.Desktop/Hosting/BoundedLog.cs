using Brindlewick.Backend;
using System.Text;

namespace Brindlewick.Desktop;

/// <summary>A log file that never grows past a limit: when full, it becomes the one ".old" file. Safe on any thread.</summary>
/// <param name="stamped">Each line begins with the time; a log of JSON lines, which carry their own, goes without.</param>
public sealed class BoundedLog(string path, TimeProvider clock, long maxBytes = 512 * 1024, bool stamped = true)
{
    readonly Lock gate = new();
    bool failed;

    public void Write(string entry)
    {
        string line = stamped ? $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss} {entry}\n" : entry + "\n";
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                file.Directory!.Create();

                // A folder in the log's place would silence it for good.
                if (Directory.Exists(path))
                    DamagedFile.SetAside(path);

                if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(line) > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);

                File.AppendAllText(path, line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and this is where errors would be written.
                if (!failed)
                    Console.Error.WriteLine($"Cannot write {path}: {error.Message}");

                failed = true;
            }
        }
    }
}
