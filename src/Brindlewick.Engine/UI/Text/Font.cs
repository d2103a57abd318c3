namespace Brindlewick.Engine;

/// <summary>One character painted in white at one pixel size.</summary>
/// <param name="Face">The letter.</param>
/// <param name="Outline">Its stroke and shadow, drawn behind it in the same box.</param>
/// <param name="Box">The pictures' place in pixels, measured from the pen on the baseline.</param>
public sealed record Glyph(Sprite Face, Sprite Outline, Rect Box);

/// <summary>A typeface. Lengths are shares of the font size. Fonts are shared by all games of the process.</summary>
public abstract class Font : IShared
{
    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.25f;

    /// <summary>The stand-in of a label that was given no font: every character has one width and no picture.</summary>
    public static readonly Font Blank = new BlankFont();

    public abstract float Advance(char character, bool bold);

    /// <summary>The character's pictures, or none when it leaves no mark.</summary>
    public abstract Glyph? GetGlyph(char character, int pixelSize, bool bold);

    sealed class BlankFont : Font
    {
        public override float Advance(char character, bool bold) => 0.5f;

        public override Glyph? GetGlyph(char character, int pixelSize, bool bold) => null;
    }
}
