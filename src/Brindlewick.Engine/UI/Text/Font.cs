namespace Brindlewick.Engine;

/// <summary>One character painted in white at one pixel size.</summary>
/// <param name="Face">The letter.</param>
/// <param name="Outline">Its stroke and shadow, drawn behind it in the same box.</param>
/// <param name="Box">The pictures' place in pixels, measured from the pen on the baseline. A letter painted a share of a pixel to
/// the right within its pictures has a box that begins that much further left, so that put on a whole pixel it stands where the
/// pen is.</param>
public sealed record Glyph(Sprite Face, Sprite Outline, Rect Box);

/// <summary>A typeface. Lengths are shares of the font size. Fonts are shared by all games of the process.</summary>
public abstract class Font : IShared
{
    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.25f;

    /// <summary>
    /// A small letter has this many pictures, each painted a further share of a pixel to the right. Letters are put on whole pixels
    /// to stay sharp, and without them each would move by up to half a pixel on its own, which is a wide gap beside a narrow one.
    /// </summary>
    public const int SubpixelSteps = 4;

    /// <summary>The stand-in of a label that was given no font: every character has one width and no picture.</summary>
    public static readonly Font Blank = new BlankFont();

    public abstract float Advance(char character, bool bold);

    /// <summary>The character's pictures, or none when it leaves no mark.</summary>
    /// <param name="pixelSize">The font size in pixels, which need not be whole.</param>
    /// <param name="step">The letter is painted this many parts in <see cref="SubpixelSteps"/> of a pixel to the right.</param>
    public abstract Glyph? GetGlyph(char character, float pixelSize, bool bold, int step);

    sealed class BlankFont : Font
    {
        public override float Advance(char character, bool bold) => 0.5f;

        public override Glyph? GetGlyph(char character, float pixelSize, bool bold, int step) => null;
    }
}
