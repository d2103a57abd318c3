using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using static Brindlewick.Content.Shorthand;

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

    [Fact]
    public void A_models_frame_at_twice_its_size_lies_in_pages_handed_back_once_it_is_drawn()
    {
        var ball = Model.Of("A red ball", m => m.Ball(V(0, 1, 0), 1, 0xFF0000).Glow());
        var view = new ModelView(Pitch: 0, PixelsPerUnit: 60);
        using var mesh = ball.Bake(view.Detail);
        var drawn = new ToonRasteriser(view, view.Frame(ball)).Draw(mesh);
        nint start = drawn.Bitmap.GetPixels();

        Assert.Contains(start, MappingStarts());
        Assert.Equal(SKColors.Red, drawn.Bitmap.GetPixel(drawn.Bitmap.Width / 2, drawn.Bitmap.Height / 2));
        Assert.Equal(0, drawn.Bitmap.GetPixel(1, 1).Alpha);

        drawn.Dispose();
        Assert.DoesNotContain(start, MappingStarts());
    }

    static HashSet<nint> MappingStarts() =>
        [.. File.ReadLines("/proc/self/maps").Select(line => (nint)Convert.ToInt64(line[..line.IndexOf('-')], 16))];
}
