namespace Brindlewick.Core;

/// <summary>Helpers on texts.</summary>
public static class StringExtensions
{
    /// <summary>The characters in reverse order, as numbers need inside right-to-left text.</summary>
    public static string Reverse(this string text) => string.Create(text.Length, text, static (reversed, source) =>
    {
        source.CopyTo(reversed);
        reversed.Reverse();
    });
}
