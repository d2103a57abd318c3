/*
 * Holds two settable bounds of one type, neither compared nor ordered.
 */
namespace Brindlewick.Core;

/// <summary>A pair of bounds.</summary>
public sealed class MinMax<T>(T min, T max)
{
    public MinMax() : this(default!, default!)
    {
    }

    public T min { get; set; } = min;
    public T max { get; set; } = max;
}
