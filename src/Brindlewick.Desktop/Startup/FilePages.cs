using System.Runtime.InteropServices;

namespace Brindlewick.Desktop;

/// <summary>
/// Code and constants of the libraries stay in the process once they were read, though much of them runs only as the game starts
/// or, as with the software renderer's compiler of some 100 MB, as each kind of shader is first drawn. Pages of a file that were
/// never written can be let go of and read back from the system's cache when next used.
/// </summary>
public static class FilePages
{
    /// <summary>The advice that drops a mapping's pages: those of a file that were never written are read back as they were.</summary>
    const int DontNeed = 4;

    /// <summary>Lets go of the pages of files that were never written. Costs a read of the process's list of mappings, some 20 ms.</summary>
    public static void LetGo()
    {
        if (!OperatingSystem.IsLinux())
            return;

        foreach (var (start, length) in CleanMappings(File.ReadLines("/proc/self/smaps")))
            madvise(start, length, DontNeed);
    }

    /// <summary>
    /// Of a list of mappings with their figures in the system's words, those of files that cannot be written and hold no page of
    /// their own: a library's constants that were changed as it was loaded, or code mapped for writing elsewhere, would be lost.
    /// </summary>
    public static List<(nint Start, nuint Length)> CleanMappings(IEnumerable<string> smaps)
    {
        var found = new List<(nint, nuint)>();
        (nint Start, nuint Length)? mapping = null;
        bool resident = false;
        foreach (var line in smaps)
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                resident = Kilobytes(line) > 0;
            else if (line.StartsWith("Anonymous:", StringComparison.Ordinal) && mapping is { } clean && resident && Kilobytes(line) == 0)
                found.Add(clean);
            else if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                (mapping, resident) = (Readable(line), false);
        }

        return found;
    }

    /// <summary>The mapping of a header line, if it is of a file and cannot be written.</summary>
    static (nint, nuint)? Readable(string header)
    {
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields is not [var range, [_, '-', _, _], _, _, _, var file] || !file.StartsWith('/') || file.StartsWith("/memfd:"))
            return null;

        var ends = range.Split('-');
        var (start, end) = (Convert.ToInt64(ends[0], 16), Convert.ToInt64(ends[1], 16));
        return ((nint)start, (nuint)(end - start));
    }

    static long Kilobytes(string line) => long.Parse(line.AsSpan(line.IndexOf(':') + 1).Trim().TrimEnd("kB").Trim());

    [DllImport("libc", SetLastError = true)]
    static extern int madvise(nint start, nuint length, int advice);
}
