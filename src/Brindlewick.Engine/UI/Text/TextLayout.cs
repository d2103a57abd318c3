using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>A text taken apart into coloured letters and broken into lines. Its buffers are reused.</summary>
sealed class TextLayout
{
    const string ColourTag = "<color=#";
    const string ColourEnd = "</color>";
    const char NoBreakSpace = '\u00A0';

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly List<Color> colours = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The widest line, in shares of the font size.</summary>
    public float Width { get; private set; }

    /// <summary>A word was wider than a whole line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Reads a text. A colour tag holds until its end tag, or to the end of the text.</summary>
    public void Read(ReadOnlySpan<char> text, Font font, FontStyles style, bool rich)
    {
        letters.Clear();
        colours.Clear();
        while (!text.IsEmpty)
        {
            if (rich && text[0] == '<' && ReadTag(ref text))
                continue;

            var character = (style & FontStyles.UpperCase) != 0 ? char.ToUpperInvariant(text[0]) : text[0];
            text = text[1..];
            if (character == '\r')
                continue;

            var advance = character == '\n' ? 0 : font.Advance(character, (style & FontStyles.Bold) != 0);
            letters.Add(new Letter(character, advance, colours.Count > 0 ? colours[^1] : null));
        }
    }

    /// <summary>Breaks the letters into lines of at most the given width, at a space where there is one.</summary>
    public void Break(float maxWidth)
    {
        lines.Clear();
        Width = 0;
        SplitsWord = false;
        var start = 0;
        var lastSpace = -1;
        var width = 0f;
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character == ' ')
                lastSpace = i;

            width += letter.Advance;
            if (letter.Character == '\n')
            {
                AddLine(start, i, wrapped: false);
                start = i + 1;
                width = 0;
            }
            else if (width > maxWidth && letter.Character != ' ' && i > start)
            {
                var atSpace = lastSpace > start;
                SplitsWord |= !atSpace;
                var end = atSpace ? lastSpace : SplitPoint(start, i);
                AddLine(start, end, wrapped: true);
                start = end + (atSpace || letters[end].Character == NoBreakSpace ? 1 : 0);
                i = start - 1;
                width = 0;
            }
        }

        AddLine(start, letters.Count, wrapped: false);
    }

    /// <summary>
    /// Where a word too wide for its line is cut, before the letter at <paramref name="overflow"/> at the latest. A space that
    /// does not break is the best place, unless it holds a number to its item, as in "Golden Key x1"; then any place beside no
    /// such space that does not part Latin letters and digits, so that a count such as "x1" stays whole and with its item, drawn
    /// in either direction; and the overflowing letter only when the line offers nothing else.
    /// </summary>
    int SplitPoint(int start, int overflow)
    {
        for (var i = overflow - 1; i > start; i--)
        {
            if (letters[i].Character == NoBreakSpace && !HoldsANumber(i, -1) && !HoldsANumber(i, 1))
                return i;
        }

        for (var i = overflow; i > start; i--)
        {
            if (!(IsLatin(i - 1) && IsLatin(i)) && letters[i - 1].Character != NoBreakSpace && letters[i].Character != NoBreakSpace)
                return i;
        }

        return overflow;
    }

    /// <summary>Whether the run of Latin letters and digits that starts beside a letter, on the side asked, holds a digit.</summary>
    bool HoldsANumber(int at, int side)
    {
        for (var i = at + side; IsLatin(i); i += side)
        {
            if (char.IsAsciiDigit(letters[i].Character))
                return true;
        }

        return false;
    }

    bool IsLatin(int i) => i >= 0 && i < letters.Count && char.IsAsciiLetterOrDigit(letters[i].Character);

    void AddLine(int start, int end, bool wrapped)
    {
        var width = 0f;
        var spaces = 0;
        for (var i = start; i < end; i++)
        {
            width += letters[i].Advance;
            spaces += letters[i].Character == ' ' ? 1 : 0;
        }

        lines.Add(new Line(start, end, width, wrapped ? spaces : 0));
        Width = Math.Max(Width, width);
    }

    bool ReadTag(ref ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ColourEnd))
        {
            if (colours.Count > 0)
                colours.RemoveAt(colours.Count - 1);

            text = text[ColourEnd.Length..];
            return true;
        }

        var end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(ColourTag))
            return false;

        if (!Color.TryParse(text[ColourTag.Length..end], out var colour))
            return false;

        colours.Add(colour);
        text = text[(end + 1)..];
        return true;
    }

    public readonly record struct Letter(char Character, float Advance, Color? Color);

    /// <summary>A run of letters. <paramref name="Gaps"/> counts the spaces that justifying may widen.</summary>
    public readonly record struct Line(int Start, int End, float Width, int Gaps);
}
