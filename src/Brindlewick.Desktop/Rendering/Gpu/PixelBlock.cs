using System.Runtime.InteropServices;

namespace Brindlewick.Desktop;

/// <summary>
/// Premultiplied RGBA bytes, top row first, on their way to the graphics card. The bytes may run on past the picture, in a buffer
/// that is used again for the next.
/// </summary>
readonly record struct PixelBlock(byte[] Bytes, int Width, int Height)
{
    public int Length => Width * Height * Texture.BytesPerPixel;

    /// <summary>The picture's own bytes.</summary>
    public Span<byte> Span => Bytes.AsSpan(0, Length);

    /// <summary>Half the size, each pixel the mean of four.</summary>
    /// <param name="into">The buffer to write it in, made or grown if need be; not this block's own.</param>
    public PixelBlock Halved(ref byte[]? into)
    {
        var half = Blank((Width + 1) / 2, (Height + 1) / 2, ref into);
        var from = MemoryMarshal.Cast<byte, uint>(Span);
        var to = MemoryMarshal.Cast<byte, uint>(half.Span);
        for (int y = 0; y < half.Height; y++)
        {
            int upper = 2 * y * Width;
            int lower = Math.Min(2 * y + 1, Height - 1) * Width;
            for (int x = 0; x < half.Width; x++)
            {
                int right = Math.Min(2 * x + 1, Width - 1);
                to[y * half.Width + x] = Mean(from[upper + 2 * x], from[upper + right], from[lower + 2 * x], from[lower + right]);
            }
        }

        return half;
    }

    /// <summary>Whether every pixel has full alpha, so that any blend of them covers what lies behind.</summary>
    public bool IsOpaque()
    {
        const uint Alpha = 0xFF000000;
        foreach (uint pixel in MemoryMarshal.Cast<byte, uint>(Span))
        {
            if ((pixel & Alpha) != Alpha)
                return false;
        }

        return true;
    }

    /// <summary>With its outermost pixels repeated once all round, so that filtering never reaches a neighbour in the atlas.</summary>
    /// <param name="into">The buffer to write it in, made or grown if need be; not this block's own.</param>
    public PixelBlock Padded(ref byte[]? into)
    {
        var padded = Blank(Width + 2, Height + 2, ref into);
        var from = MemoryMarshal.Cast<byte, uint>(Span);
        var to = MemoryMarshal.Cast<byte, uint>(padded.Span);
        for (int y = 0; y < padded.Height; y++)
        {
            var source = from.Slice(Math.Clamp(y - 1, 0, Height - 1) * Width, Width);
            var row = to.Slice(y * padded.Width, padded.Width);
            source.CopyTo(row[1..]);
            row[0] = source[0];
            row[^1] = source[^1];
        }

        return padded;
    }

    /// <summary>Every pixel of it is written before it is read.</summary>
    static PixelBlock Blank(int width, int height, ref byte[]? into)
    {
        int length = width * height * Texture.BytesPerPixel;
        if (into == null || into.Length < length)
            into = GC.AllocateUninitializedArray<byte>(length);

        return new PixelBlock(into, width, height);
    }

    /// <summary>Two channels at a time, with a spare byte between them for the sums.</summary>
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Mask = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        uint even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        uint odd = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask) + Rounding;
        return even >> 2 & Mask | (odd >> 2 & Mask) << 8;
    }
}
