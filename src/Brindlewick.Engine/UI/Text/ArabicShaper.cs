using System.Text;
using System.Text.RegularExpressions;

namespace Brindlewick.Engine;

/// <summary>Turns Arabic text into connected letter forms. Diacritics are left out and Western digits kept.</summary>
public static partial class ArabicShaper
{
    const char Lam = '\u0644';
    const char Tatweel = '\u0640';
    const string Brackets = "()[]«»";

    /// <summary>A space at which a label never breaks the line.</summary>
    const char NoBreakSpace = '\u00A0';

    /// <summary>The letters in the order of their presentation forms, which start at U+FE80.</summary>
    const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";

    /// <summary>How many forms each letter has, of: alone, final, initial, medial.</summary>
    const string FormCounts = "122224242444442222444444444444444224";

    /// <summary>The alefs that fuse with a lam before them, in the order of their ligatures, which start at U+FEF5.</summary>
    const string Alefs = "آأإا";

    /// <summary>The shaped text in display order, for a label that is set from left to right.</summary>
    public static string Shape(string text) => ShapeLines(text, reversed: false);

    /// <summary>
    /// The display order backwards, for a label in right-to-left mode. Lines keep their order, and colour tags and
    /// placeholders such as {0} stay readable, so that the result can still be formatted.
    /// </summary>
    public static string ShapeReversed(string text) => ShapeLines(text, reversed: true);

    static string ShapeLines(string text, bool reversed) => string.Join('\n', text.Split('\n').Select(line =>
    {
        var runs = Runs().Matches(Connect(line));
        var pieces = runs.Select((run, i) => Held(run, i > 0 ? runs[i - 1] : null, i + 1 < runs.Count ? runs[i + 1] : null));
        return string.Concat(reversed ? pieces.Zip(runs, Backwards) : pieces.Reverse());
    }));

    /// <summary>
    /// Whether a label shows the text with a letter joined towards a side where no letter joins it back: a shaped text set in
    /// the wrong direction, whose words then read backwards.
    /// </summary>
    public static bool ReadsBackwards(string text, bool rightToLeft)
    {
        // Left to right as drawn: the following letter of a word stands on the left.
        var drawn = rightToLeft ? string.Concat(text.Reverse()) : text;
        for (var i = 0; i < drawn.Length; i++)
        {
            // A stretching stroke joins whatever stands beside it, and may end a word that is cut short.
            if (drawn[i] == Tatweel)
                continue;

            var (joinsBefore, joinsAfter) = Joins(drawn[i]);
            if (joinsAfter && (i == 0 || !Joins(drawn[i - 1]).Before) || joinsBefore && (i + 1 == drawn.Length || !Joins(drawn[i + 1]).After))
                return true;
        }

        return false;
    }

    /// <summary>Whether a presentation form joins the letter before it and the letter after it.</summary>
    static (bool Before, bool After) Joins(char form)
    {
        if (form == Tatweel)
            return (true, true);

        if (form is >= '\uFEF5' and <= '\uFEFC')
            return ((form - '\uFEF5') % 2 == 1, false);

        for (int letter = 0, first = '\uFE80'; letter < Letters.Length; first += FormCounts[letter++] - '0')
        {
            var count = FormCounts[letter] - '0';
            if (form >= first + count)
                continue;

            if (form < first)
                break;

            var kind = form - first;
            return (kind is 1 or 3, kind is 2 or 3);
        }

        return (false, false);
    }

    /// <summary>
    /// The run as it is shown forwards, its brackets mirrored. A number is not parted from its unit at the end of a line: its
    /// own spaces, and the space between it and the word after it, do not break.
    /// </summary>
    static string Held(Match run, Match? before, Match? after)
    {
        if (IsNumber(run))
            return run.Value.Replace(' ', NoBreakSpace);

        if (run.Value == " " && before is not null && IsNumber(before) && after is not null && IsWord(after))
            return NoBreakSpace.ToString();

        return run.Length == 1 && Brackets.IndexOf(run.Value[0]) is >= 0 and var index ? Brackets[index ^ 1].ToString() : run.Value;
    }

    static string Backwards(string piece, Match run) => run.Groups["markup"].Success ? piece : string.Concat(piece.Reverse());

    static bool IsNumber(Match run) => !run.Groups["markup"].Success && run.Value.Any(char.IsAsciiDigit);

    static bool IsWord(Match run) => !run.Groups["markup"].Success && !char.IsWhiteSpace(run.Value[0]);

    static string Connect(string line)
    {
        line = Diacritics().Replace(line, "");
        var shaped = new StringBuilder(line.Length);
        for (var i = 0; i < line.Length; i++)
        {
            var letter = Letters.IndexOf(line[i]);
            if (letter < 0)
            {
                shaped.Append(line[i]);
                continue;
            }

            var next = i + 1 < line.Length ? line[i + 1] : ' ';
            var joinsBack = i > 0 && FormsOf(line[i - 1]) == 4 && FormsOf(line[i]) > 1;
            if (line[i] == Lam && Alefs.Contains(next))
            {
                shaped.Append((char)('\uFEF5' + 2 * Alefs.IndexOf(next) + (joinsBack ? 1 : 0)));
                i++;
                continue;
            }

            var joinsOn = FormsOf(line[i]) == 4 && FormsOf(next) > 1;
            var alone = '\uFE80' + FormCounts[..letter].Sum(count => count - '0');
            shaped.Append((char)(alone + (joinsBack ? 1 : 0) + (joinsOn ? 2 : 0)));
        }

        return shaped.ToString();
    }

    static int FormsOf(char character) =>
        character == Tatweel ? 4 : Letters.IndexOf(character) is >= 0 and var index ? FormCounts[index] - '0' : 0;

    [GeneratedRegex(@"[\u064B-\u0652\u0670]")]
    private static partial Regex Diacritics();

    /// <summary>
    /// Markup, a stretch that reads from left to right (words of other scripts, numbers), or any one character. A number keeps
    /// the sign before it and a percent after it, so that "+6%" reads as one piece and not as "%6+", and a count out of a whole
    /// such as "4 / 10" stays one piece.
    /// </summary>
    [GeneratedRegex(
        @"(?<markup></?color[^>]*>|\{\d+(:[^}]*)?\}|%[A-Z_]+%)|([+\-\u2212\u00B1](?=[0-9]))?[0-9A-Za-z\u00C0-\u04FF\uAC00-\uD7AF]+(( / |[ .,:/'-])[0-9A-Za-z\u00C0-\u04FF\uAC00-\uD7AF]+)*(%(?![A-Z_]+%))?|.")]
    private static partial Regex Runs();
}
