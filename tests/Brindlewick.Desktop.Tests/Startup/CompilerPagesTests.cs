/*
 * Feeds memory mappings in Linux's listing format to CompilerPages and expects only libLLVM's
 * executable one, not its data, another library's code or nameless code.
 */
namespace Brindlewick.Desktop.Tests;

public sealed class CompilerPagesTests
{
    [Fact]
    public void Only_the_compiler_library_s_code_is_let_go_of()
    {
        string[] maps =
        [
            "7f3eaf200000-7f3eb5500000 r-xp 01a00000 fe:01 1234 /lib/libLLVM.so.1",
            "7f3eb5500000-7f3eb5d10000 r--p 07d00000 fe:01 1234 /lib/libLLVM.so.1",
            "7f3eb5d10000-7f3eb5d20000 rw-p 08510000 fe:01 1234 /lib/libLLVM.so.1",
            "7f3eb6000000-7f3eb6800000 r-xp 00100000 fe:01 5678 /lib/dri/swrast_dri.so",
            "7f3eb7000000-7f3eb7001000 r-xp 00000000 00:00 0 ",
        ];

        // The length is the end less the start: 0x7f3eb5500000 - 0x7f3eaf200000 = 0x6300000.
        Assert.Equal(
            [(0x7f3eaf200000, 0x6300000)],
            CompilerPages.CodeMappings(maps).Select(mapping => ((long)mapping.Start, (long)mapping.Length)));
    }
}
