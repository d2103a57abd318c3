namespace Brindlewick.Engine;

/// <summary>Colours whose red, green and blue are already multiplied by alpha, as all pictures are stored and blended.</summary>
public static class Premultiplied
{
    public static Vector4 From(Color color)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    public static Color ToColor(Vector4 value) =>
        value.W <= 0 ? new Color(0, 0, 0, 0) : new Color(value.X / value.W, value.Y / value.W, value.Z / value.W, value.W);

    public static Vector4 Over(Vector4 top, Vector4 bottom) => top + bottom * (1 - top.W);

    /// <summary>Four bytes with red in the lowest, which is RGBA order in memory.</summary>
    public static uint Pack(Vector4 value)
    {
        var scaled = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)scaled.X | (uint)scaled.Y << 8 | (uint)scaled.Z << 16 | (uint)scaled.W << 24;
    }

    /// <summary>The bytes of a picture, top row first, from its value at each pixel's centre in the unit square.</summary>
    internal static byte[] Paint(int width, int height, Func<Vector2, Vector4> valueAt)
    {
        var bytes = new byte[width * height * Texture.BytesPerPixel];
        for (int row = 0; row < height; row++)
        {
            for (int x = 0; x < width; x++)
            {
                uint pixel = Pack(valueAt(new Vector2((x + 0.5f) / width, 1 - (row + 0.5f) / height)));
                BitConverter.TryWriteBytes(bytes.AsSpan((row * width + x) * Texture.BytesPerPixel), pixel);
            }
        }

        return bytes;
    }
}
