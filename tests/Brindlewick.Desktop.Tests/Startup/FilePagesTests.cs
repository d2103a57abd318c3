namespace Brindlewick.Desktop.Tests;

public sealed class FilePagesTests
{
    /// <summary>Mappings as the system lists them, each with the two figures read, the first the one to let go of.</summary>
    static readonly string[] Smaps =
    [
        "7f3eaf200000-7f3eb5500000 r-xp 01a00000 fe:01 1234                       /lib/libLLVM.so.1", "Rss: 56000 kB", "Anonymous: 0 kB",
        // Constants that were changed as the library was loaded.
        "7f3eb5500000-7f3eb5d10000 r--p 07d00000 fe:01 1234                       /lib/libLLVM.so.1", "Rss: 8000 kB", "Anonymous: 8000 kB",
        "7f3eb5d10000-7f3eb5d20000 rw-p 08510000 fe:01 1234                       /lib/libLLVM.so.1", "Rss: 64 kB", "Anonymous: 0 kB",
        "7f3eb6000000-7f3eb6800000 r--s 00000000 fe:01 5678                       /game/Brindlewick.Game.dll", "Rss: 2700 kB", "Anonymous: 0 kB",
        "7f3eb6800000-7f3eb6900000 r-xp 00100000 fe:01 9012                       /lib/libc.so.6", "Rss: 0 kB", "Anonymous: 0 kB",
        // Compiled code, whose other mapping writes it.
        "7f3eb7000000-7f3eb8000000 r-xs 00000000 00:01 77                         /memfd:doublemapper (deleted)", "Rss: 14000 kB", "Anonymous: 0 kB",
        "7f3eb8000000-7f3eb8001000 r-xp 00000000 00:00 0 ", "Rss: 4 kB", "Anonymous: 4 kB",
    ];

    [Fact]
    public void Only_pages_of_files_that_were_never_written_are_let_go_of()
    {
        Assert.Equal(
            [(0x7f3eaf200000, 0x6300000), (0x7f3eb6000000, 0x800000)],
            FilePages.CleanMappings(Smaps).Select(mapping => ((long)mapping.Start, (long)mapping.Length)));
    }
}
