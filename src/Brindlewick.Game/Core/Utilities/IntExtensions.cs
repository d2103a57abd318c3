namespace Brindlewick.Core;

/// <summary>Helpers on integers.</summary>
public static class IntExtensions
{
    /// <summary>1 above zero, else -1: never 0.</summary>
    public static int Sign(this int value) => value > 0 ? 1 : -1;
}
