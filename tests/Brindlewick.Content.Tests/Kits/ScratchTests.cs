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

        Assert.True(IsMapped(start), "The array lies in no mapping.");
        Assert.Equal(7, rows[rows.Length - 1]);

        rows.Dispose();
        Assert.False(IsMapped(start), "The array's pages are still mapped: they went back to a pool rather than to the system.");
    }

    [Fact]
    public void A_models_frame_at_twice_its_size_lies_in_pages_handed_back_once_it_is_drawn()
    {
        var ball = Model.Of("A red ball", m => m.Ball(V(0, 1, 0), 1, 0xFF0000).Glow());
        var view = new ModelView(Pitch: 0, PixelsPerUnit: 60);
        using var mesh = ball.Bake(view.Detail);
        var drawn = new ToonRasteriser(view, view.Frame(ball)).Draw(mesh);
        nint start = drawn.Bitmap.GetPixels();

        Assert.True(IsMapped(start), "The frame lies in no mapping.");
        Assert.Equal(SKColors.Red, drawn.Bitmap.GetPixel(drawn.Bitmap.Width / 2, drawn.Bitmap.Height / 2));
        Assert.Equal(0, drawn.Bitmap.GetPixel(1, 1).Alpha);

        drawn.Dispose();
        Assert.False(IsMapped(start), "The frame's pages are still mapped.");
    }

    // The system may merge a fresh mapping with its neighbour, so the address is looked for inside each range rather than at
    // its start. Memory from the native allocator's pools stays mapped once freed; pages handed back to the system do not.
    static bool IsMapped(nint address) => File.ReadLines("/proc/self/maps").Any(line =>
    {
        var range = line[..line.IndexOf(' ')].Split('-');
        return Convert.ToInt64(range[0], 16) <= address && address < Convert.ToInt64(range[1], 16);
    });
}
