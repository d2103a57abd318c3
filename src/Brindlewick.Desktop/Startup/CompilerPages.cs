using System.Runtime.InteropServices;

namespace Brindlewick.Desktop;

/// <summary>
/// A software renderer compiles its shaders with a compiler library of some 100 MB, whose pages stay in the process once they
/// were run, though the game compiles little after its first frames of each kind. Their pages are the file's own, so they can be
/// let go of and read back from the system's cache should a shader be compiled again.
/// </summary>
public static class CompilerPages
{
    /// <summary>The name that the library's file begins with.</summary>
    const string Library = "libLLVM";

    /// <summary>The advice that drops a mapping's pages: those of a file that were never written are read back as they were.</summary>
    const int DontNeed = 4;

    /// <summary>Lets go of the library's pages of code. Costs a read of the process's list of mappings, well under a millisecond.</summary>
    public static void LetGo()
    {
        if (!OperatingSystem.IsLinux())
            return;

        foreach (var (start, length) in CodeMappings(File.ReadLines("/proc/self/maps")))
            madvise(start, length, DontNeed);
    }

    /// <summary>
    /// Of a list of mappings in the system's words, the library's mappings of code, which are never written. Its constants lie
    /// beside them, but were changed as it was loaded and would be lost.
    /// </summary>
    public static List<(nint Start, nuint Length)> CodeMappings(IEnumerable<string> maps)
    {
        var found = new List<(nint, nuint)>();
        foreach (var line in maps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is not [var range, "r-xp", _, _, _, var file] || !Path.GetFileName(file.Trim()).StartsWith(Library))
                continue;

            var ends = range.Split('-');
            var (start, end) = (Convert.ToInt64(ends[0], 16), Convert.ToInt64(ends[1], 16));
            found.Add(((nint)start, (nuint)(end - start)));
        }

        return found;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int madvise(nint start, nuint length, int advice);
}
