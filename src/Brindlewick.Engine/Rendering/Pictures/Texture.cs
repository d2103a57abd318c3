namespace Brindlewick.Engine;

/// <summary>What a texture shows beyond its edges.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>
/// A picture whose size is known at once and whose pixels are painted on first use, on any thread. One made inside
/// <see cref="Assets.Owned"/>, such as a world's floor, gives its pixels back when the stretch of play that painted them ends.
/// </summary>
public class Texture : IShared
{
    public const int BytesPerPixel = 4;

    readonly PixelStore pixels;

    /// <param name="paint">Answers premultiplied RGBA bytes, top row first.</param>
    public Texture(string name, int width, int height, Func<byte[]> paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        pixels = new PixelStore(width * height * BytesPerPixel, () => Checked(paint()), Assets.IsOwned);
    }

    public static Texture White { get; } = Solid("white", 4, 4, Color.White);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public TextureWrap Wrap { get; init; }
    public bool IsPainted => pixels.IsPainted;

    /// <summary>Premultiplied RGBA bytes, top row first. Never written to.</summary>
    public virtual byte[] Pixels => pixels.Read();

    /// <summary>
    /// The pixels for a caller that copies them before its next call, such as a hand-over to the card: a shelved picture is
    /// unpacked into the buffer, made or grown if need be, rather than kept unpacked. The answer may be longer than the picture.
    /// </summary>
    public virtual byte[] PixelsInto(ref byte[]? buffer) => pixels.Peek(ref buffer);

    /// <summary>Frees most of its memory until <see cref="Pixels"/> is next read. Slow enough to belong on a worker.</summary>
    public void Shelve() => pixels.Pack();

    public static Texture Solid(string name, int width, int height, Color color) => FromFunction(name, width, height, (_, _) => color);

    /// <summary>A texture from a colour for each point of the unit square, whose origin is the bottom left corner.</summary>
    public static Texture FromFunction(string name, int width, int height, Func<float, float, Color> colorAt) =>
        new(name, width, height, () => Premultiplied.Paint(width, height, uv => Premultiplied.From(colorAt(uv.X, uv.Y))));

    /// <summary>The colour of one pixel, counted from the bottom left corner.</summary>
    public Color GetPixel(int x, int y) => Premultiplied.ToColor(Sample(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height)));

    /// <summary>The premultiplied colour at a point of the unit square, blended from the four nearest pixels.</summary>
    public virtual Vector4 Sample(Vector2 uv)
    {
        float x = uv.X * Width - 0.5f;
        float y = uv.Y * Height - 0.5f;
        int left = (int)MathF.Floor(x);
        int bottom = (int)MathF.Floor(y);
        var below = Vector4.Lerp(Texel(left, bottom), Texel(left + 1, bottom), x - left);
        var above = Vector4.Lerp(Texel(left, bottom + 1), Texel(left + 1, bottom + 1), x - left);
        return Vector4.Lerp(below, above, y - bottom);
    }

    public override string ToString() => Name;

    Vector4 Texel(int x, int y)
    {
        var bytes = Pixels;
        int at = ((Height - 1 - Wrapped(y, Height)) * Width + Wrapped(x, Width)) * BytesPerPixel;
        return new Vector4(bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) / byte.MaxValue;
    }

    int Wrapped(int index, int count) => Wrap == TextureWrap.Repeat ? (index % count + count) % count : Math.Clamp(index, 0, count - 1);

    byte[] Checked(byte[] painted) => painted.Length == Width * Height * BytesPerPixel
        ? painted
        : throw new InvalidOperationException($"The texture '{Name}' is {Width} x {Height} but was painted as {painted.Length} bytes.");
}
