namespace Brindlewick.Core;

/// <summary>Helpers on real numbers.</summary>
public static class FloatExtensions
{
    /// <summary>1 above zero, else -1: never 0.</summary>
    public static float Sign(this float value) => value > 0 ? 1 : -1;

    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>The nearest integer; halves go to the even neighbour.</summary>
    public static int Round(this float value) => (int)MathF.Round(value);

    public static bool IsPositive(this float value) => value > 0;

    /// <summary>Whole minutes and seconds, as "02:05".</summary>
    public static string ToTimeString(this float time) => $"{(int)time / 60:00}:{(int)time % 60:00}";
}
