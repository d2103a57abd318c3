namespace Brindlewick.Engine;

/// <summary>Text with line breaks and colour tags, wrapped and shrunk to its rectangle as asked.</summary>
public partial class Label : Graphic
{
    /// <summary>The step by which a text that does not fit is shrunk, in canvas units.</summary>
    const float ShrinkStep = 2;

    [NotCopied]
    TextLayout? layout;
    Request laidOut;
    float shownSize;

    public Label() => BlocksPointer = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font { get; set; } = Font.Blank;

    /// <summary>The size of the letters, in canvas units.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>A text that does not fit shrinks down to this size; 0 for never.</summary>
    public float MinFontSize { get; set; }

    public FontStyles Style { get; set; }

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    public bool Wraps { get; set; }

    public bool RichText { get; set; } = true;

    /// <summary>Each line's characters are set from right to left.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>The colour of the stroke and shadow behind the letters; transparent for none. With it they are paler at the top.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>The width that the text would take at its full size and unwrapped.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height that the text would take at its full size in the present width.</summary>
    public float PreferredHeight => Measure(WrapWidth).Y;

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 TextSize => SizeOf(Arranged(), shownSize);

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Arranged();
            return shownSize;
        }
    }

    /// <summary>The text as it is shown reaches beyond its rectangle.</summary>
    public bool Overflows => !Fits(Arranged(), shownSize, Rect.Size);

    /// <summary>The text as it is shown breaks a word between two lines: it was not let shrink far enough to keep it whole.</summary>
    public bool SplitsAWord => Arranged().SplitsWord;

    /// <summary>
    /// The text wraps at a space onto a last line of a single word, which looks left behind. Lines are evened out to spare it
    /// where they can be, so this tells of a text that cannot be set otherwise in its lines.
    /// </summary>
    public bool LeavesALoneWord => EndsInALoneWord(Arranged());

    static bool EndsInALoneWord(TextLayout text)
    {
        var lines = text.Lines;
        if (lines.Length < 2 || text.Letters[lines[^2].End].Character != ' ')
            return false;

        foreach (var letter in text.Letters[lines[^1].Start..lines[^1].End])
        {
            if (letter.Character == ' ')
                return false;
        }

        return true;
    }

    float WrapWidth => Wraps ? Rect.Width : float.PositiveInfinity;

    static Vector2 SizeOf(TextLayout text, float size) => new Vector2(text.Width, text.Lines.Length * Font.LineHeight) * size;

    /// <summary>The empty room above the first line and below the last may stick out.</summary>
    static bool Fits(TextLayout text, float size, Vector2 box)
    {
        const float slack = 0.5f;
        var needed = SizeOf(text, size);
        return needed.X <= box.X + slack && needed.Y - (Font.LineHeight - 1) * size <= box.Y + slack;
    }

    Vector2 Measure(float maxWidth)
    {
        var text = Arranged();
        text.Break(maxWidth / FontSize);
        var size = SizeOf(text, FontSize);
        BreakAsShown(text);
        return size;
    }

    /// <summary>
    /// Breaks the text into lines at the shown size. A last line of one word is evened out with those above it, in the narrowest
    /// width that keeps as many lines without breaking a word: "Ten dragon chests at / once" becomes "Ten dragon / chests at once".
    /// </summary>
    void BreakAsShown(TextLayout text)
    {
        const int Halvings = 10;
        var width = WrapWidth / shownSize;
        text.Break(width);
        if (!EndsInALoneWord(text))
            return;

        var (lines, splits) = (text.Lines.Length, text.SplitsWord);
        var (narrow, wide) = (0f, width);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (narrow + wide) / 2;
            text.Break(middle);
            if (text.Lines.Length == lines && text.SplitsWord == splits)
                wide = middle;
            else
                narrow = middle;
        }

        text.Break(wide);
    }

    TextLayout Arranged()
    {
        var request = new Request(Text, Font, FontSize, MinFontSize, Style, Wraps, RichText, Rect.Size);
        if (layout is not null && request == laidOut)
            return layout;

        laidOut = request;
        layout ??= new TextLayout();
        layout.Read(Text, Font, Style, RichText);
        shownSize = FontSize;
        layout.Break(WrapWidth / shownSize);
        while (MinFontSize > 0 && shownSize > MinFontSize && (layout.SplitsWord || !Fits(layout, shownSize, request.Box)))
        {
            shownSize = Math.Max(MinFontSize, shownSize - ShrinkStep);
            layout.Break(WrapWidth / shownSize);
        }

        BreakAsShown(layout);
        return layout;
    }

    /// <summary>All that the layout depends on.</summary>
    readonly record struct Request(string Text, Font Font, float Size, float MinSize, FontStyles Style, bool Wraps, bool Rich, Vector2 Box);
}
