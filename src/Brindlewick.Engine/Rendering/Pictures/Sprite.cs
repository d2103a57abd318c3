namespace Brindlewick.Engine;

/// <summary>The edges of a sprite that keep their size when it is sliced or tiled, in pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>A rectangle of a texture, with the measures that place it in the world or in a window.</summary>
public sealed class Sprite(Texture texture) : IShared
{
    public Sprite(string name, int width, int height, Func<byte[]> paint)
        : this(new Texture(name, width, height, paint))
    {
    }

    public static Sprite White { get; } = new(Texture.White) { PixelsPerUnit = Texture.White.Width };

    public Texture Texture { get; } = texture;
    public string Name { get; init; } = texture.Name;

    /// <summary>The left edge within the texture, in pixels.</summary>
    public int X { get; init; }

    /// <summary>The bottom edge within the texture, in pixels from its bottom.</summary>
    public int Y { get; init; }

    public int Width { get; init; } = texture.Width;
    public int Height { get; init; } = texture.Height;

    /// <summary>The point that sits on the object: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public SpriteBorder Border { get; init; }
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size => new Vector2(Width, Height) / PixelsPerUnit;

    public Bounds Bounds => Bounds.Around(new Vector3((new Vector2(0.5f) - Pivot) * Size, 0), new Vector3(Size, 0));

    /// <summary>Its place in the texture: scale in x and y, offset in z and w.</summary>
    public Vector4 UvScaleOffset =>
        new Vector4(Width, Height, X, Y) / new Vector4(Texture.Width, Texture.Height, Texture.Width, Texture.Height);

    public override string ToString() => Name;
}
