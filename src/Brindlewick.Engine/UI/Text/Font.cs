using System.Collections.Concurrent;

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

    /// <summary>
    /// How many letter pictures a font keeps. Every run brings texts of its own, and each letter of them at its size and place between
    /// two pixels would otherwise be kept to the end; the fullest screen, a page of Korean, shows about 350 of one font at once.
    /// </summary>
    public const int KeptGlyphs = 1024;

    /// <summary>The stand-in of a label that was given no font: every character has one width and no picture.</summary>
    public static readonly Font Blank = new BlankFont();

    readonly ConcurrentDictionary<GlyphKey, Kept> glyphs = new();
    readonly Lock forgetting = new();
    readonly int bound;
    long clock;

    /// <param name="keptGlyphs">
    /// Past so many pictures, the quarter of them that were asked for longest ago are forgotten and made again when next asked for.
    /// A screen that shows no more than the rest never loses one that it shows, and so makes none anew from frame to frame.
    /// </param>
    protected Font(int keptGlyphs = KeptGlyphs)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(keptGlyphs, 4);
        bound = keptGlyphs;
    }

    /// <summary>How many letter pictures are kept now.</summary>
    public int KeptCount => glyphs.Count;

    public abstract float Advance(char character, bool bold);

    /// <summary>The character's pictures, or none when it leaves no mark. Asking again gives the same, unless it was forgotten.</summary>
    /// <param name="pixelSize">The font size in pixels, which need not be whole.</param>
    /// <param name="step">The letter is painted this many parts in <see cref="SubpixelSteps"/> of a pixel to the right.</param>
    public Glyph? GetGlyph(char character, float pixelSize, bool bold, int step)
    {
        var key = new GlyphKey(character, bold, pixelSize, step);
        if (!glyphs.TryGetValue(key, out var kept))
        {
            kept = glyphs.GetOrAdd(key, static (key, font) => new Kept(font.MakeGlyph(key.Character, key.Pixels, key.Bold, key.Step)), this);
            kept.Asked = Interlocked.Increment(ref clock);
            if (glyphs.Count > bound)
                Forget();

            return kept.Glyph;
        }

        kept.Asked = Interlocked.Increment(ref clock);
        return kept.Glyph;
    }

    /// <summary>Paints the character's pictures, which must come out the same each time for the same arguments.</summary>
    protected abstract Glyph? MakeGlyph(char character, float pixelSize, bool bold, int step);

    /// <summary>Keeps the three quarters of the pictures that were asked for last. Only a new picture calls for it.</summary>
    void Forget()
    {
        lock (forgetting)
        {
            if (glyphs.Count <= bound)
                return;

            // Other threads go on stamping pictures while this one sorts, so the sort goes by a copy of the stamps taken first: a
            // comparison that read them live could contradict an earlier one, which the sort may refuse by throwing.
            var all = glyphs.ToArray();
            var asked = new long[all.Length];
            for (var i = 0; i < all.Length; i++)
                asked[i] = Volatile.Read(ref all[i].Value.Asked);

            Array.Sort(asked, all);
            for (var i = 0; i < all.Length - bound * 3 / 4; i++)
                glyphs.TryRemove(all[i]);
        }
    }

    readonly record struct GlyphKey(char Character, bool Bold, float Pixels, int Step);

    sealed class Kept(Glyph? glyph)
    {
        public Glyph? Glyph { get; } = glyph;

        /// <summary>When it was last asked for, on the font's own count of questions.</summary>
        public long Asked;
    }

    sealed class BlankFont : Font
    {
        public override float Advance(char character, bool bold) => 0.5f;

        protected override Glyph? MakeGlyph(char character, float pixelSize, bool bold, int step) => null;
    }
}
