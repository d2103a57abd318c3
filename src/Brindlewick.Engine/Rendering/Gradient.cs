/*
 * Sorts its keys by position once, on construction, so that Evaluate can walk them in order and
 * blend the first pair that encloses the position.
 */
namespace Brindlewick.Engine;

/// <summary>Colours along 0 to 1, blended between keys and held beyond the first and the last.</summary>
public sealed class Gradient : IShared
{
    readonly (float At, Color Color)[] keys;

    public Gradient(params (float At, Color Color)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.At)];
    }

    /// <summary>Evenly spaced colours.</summary>
    public Gradient(params Color[] colors)
        : this([.. colors.Select((color, index) => ((float)index / Math.Max(1, colors.Length - 1), color))])
    {
    }

    public Color Evaluate(float at)
    {
        if (at <= keys[0].At)
            return keys[0].Color;

        for (int i = 1; i < keys.Length; i++)
        {
            // With keys at 0, 0.5 and 1, 0.75 lands halfway between the last two. Keys at equal
            // positions never divide by zero, as no value falls between them.
            if (at < keys[i].At)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, (at - keys[i - 1].At) / (keys[i].At - keys[i - 1].At));
        }

        return keys[^1].Color;
    }
}
