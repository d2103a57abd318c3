using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlewick.Content.Tests;

public sealed class ScratchTests
{
    [Fact]
    public unsafe void A_large_working_array_is_mapped_from_the_system_and_handed_back_whole_when_done()
    {
        // Just under the native allocator's own bound for a mapping of its own: it would lie in the allocator's pools.
        var rows = new Scratch<byte>(480 * 1024);
        rows[rows.Length - 1] = 7;
        nint start = (nint)Unsafe.AsPointer(ref MemoryMarshal.GetReference(rows.Span));

        Assert.Contains(start, MappingStarts());
        Assert.Equal(7, rows[rows.Length - 1]);

        rows.Dispose();
        Assert.DoesNotContain(start, MappingStarts());
    }

    static HashSet<nint> MappingStarts() =>
        [.. File.ReadLines("/proc/self/maps").Select(line => (nint)Convert.ToInt64(line[..line.IndexOf('-')], 16))];
}
