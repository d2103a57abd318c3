namespace Brindlewick.Engine;

/// <summary>The few white shapes that renderers fall back on when they are given no sprite.</summary>
public static class StockSprites
{
    const int Size = 64;

    /// <summary>A light that fades from its centre outwards.</summary>
    public static Sprite Glow { get; } = Shape("glow", (x, y) => MathF.Pow(Math.Max(0, 1 - MathF.Sqrt(x * x + y * y)), 1.5f));

    /// <summary>A disc with a soft edge.</summary>
    public static Sprite Blob { get; } = Shape("blob", (x, y) => (0.97f - MathF.Sqrt(x * x + y * y)) / 0.25f);

    /// <summary>A horizontal band with soft sides, for lines and trails.</summary>
    public static Sprite Band { get; } = Shape("band", (_, y) => (1 - Math.Abs(y)) / 0.35f);

    static Sprite Shape(string name, Func<float, float, float> alphaAt) =>
        new(Texture.FromFunction(name, Size, Size, (u, v) => new Color(1, 1, 1, alphaAt(u * 2 - 1, v * 2 - 1)))) { PixelsPerUnit = Size };
}
