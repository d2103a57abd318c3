namespace Brindlewick.Engine;

public partial class Label
{
    const int AlignmentsPerRow = 4;
    const int JustifiedColumn = 3;
    const float MaxGlyphPixels = 160;

    /// <summary>
    /// Small letters are painted at their size to a quarter of a pixel, so that they fill the room between their pens. Whole pixels do
    /// not: a window 720 high shows letters of size 34 at 11.3 pixels, and painted at 11 they stand apart. Quarters still let sizes a
    /// hair apart share their pictures.
    /// </summary>
    const float SizeSteps = 4;

    /// <summary>
    /// Larger letters have one picture each, at a whole pixel size: half a pixel is little beside their gaps, and their pictures are
    /// the ones that would crowd the atlas.
    /// </summary>
    const float MaxSteppedPixels = 48;

    /// <summary>How much white is mixed in at the top of an outlined capital.</summary>
    const float Sheen = 0.55f;

    /// <summary>The rightward lean of italics per unit of height.</summary>
    const float Slant = 0.2f;

    internal override void Paint(in UiPainter painter)
    {
        if (Text.Length == 0)
            return;

        // All strokes go first, or each would cut into the letter before it.
        var text = Arranged();
        if (OutlineColor.A > 0)
            PaintLetters(painter, text, outline: true);

        PaintLetters(painter, text, outline: false);
    }

    void PaintLetters(in UiPainter painter, TextLayout text, bool outline)
    {
        var box = Rect.Bounds;
        var column = (int)Alignment % AlignmentsPerRow;
        var exact = shownSize * painter.GlyphDensity;
        var stepped = exact <= MaxSteppedPixels;
        var pixels = Math.Clamp(stepped ? MathF.Round(exact * SizeSteps) / SizeSteps : MathF.Round(exact), 1, MaxGlyphPixels);
        var bold = (Style & FontStyles.Bold) != 0;
        var baseline = FirstBaseline(box, text.Lines.Length);
        foreach (var line in text.Lines)
        {
            var spare = box.Width - line.Width * shownSize;
            var gap = column == JustifiedColumn && line.Gaps > 0 ? spare / line.Gaps : 0;
            var pen = box.X + (column == JustifiedColumn ? 0 : spare * column / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = text.Letters[RightToLeft ? line.End - 1 - (i - line.Start) : i];
                var step = stepped ? painter.SubpixelStep(new Vector2(pen, baseline), shownSize / pixels, pixels) : 0;
                if (Font.GetGlyph(letter.Character, pixels, bold, step) is { } glyph)
                    PaintGlyph(painter, glyph, new Vector2(pen, baseline), pixels, letter.Color, outline);

                pen += letter.Advance * shownSize + (letter.Character == ' ' ? gap : 0);
            }

            baseline -= Font.LineHeight * shownSize;
        }
    }

    void PaintGlyph(in UiPainter painter, Glyph glyph, Vector2 pen, float pixels, Color? tagged, bool outline)
    {
        var colour = outline ? OutlineColor : tagged ?? Color with { A = 1 };
        colour = colour with { A = colour.A * Color.A };
        var item = painter.Begin(colour, outline ? glyph.Outline : glyph.Face, Material);
        if (!outline && OutlineColor.A > 0)
        {
            var share = Math.Clamp(Sheen * glyph.Box.Max.Y / (Font.CapHeight * pixels), 0, Sheen);
            item.TopColor = painter.Tinted(Color.Lerp(colour, Color.White with { A = colour.A }, share));
        }

        var unitsPerPixel = shownSize / pixels;
        var box = new Rect(pen + glyph.Box.Min * unitsPerPixel, glyph.Box.Size * unitsPerPixel);
        painter.Letter(item, box, glyph.Box.Size, (Style & FontStyles.Italic) != 0 ? Slant : 0);
    }

    float FirstBaseline(Rect box, int lineCount)
    {
        var cap = Font.CapHeight * shownSize;
        var margin = (Font.LineHeight * shownSize - cap) / 2;
        var below = (lineCount - 1) * Font.LineHeight * shownSize;
        return (TextAlign)((int)Alignment / AlignmentsPerRow * AlignmentsPerRow) switch
        {
            TextAlign.TopLeft => box.Max.Y - margin - cap,
            TextAlign.BottomLeft => box.Y + margin + below,
            TextAlign.BaselineLeft => box.Center.Y,
            TextAlign.CaplineLeft => box.Center.Y - cap / 2,
            _ => box.Center.Y + (below - cap) / 2,
        };
    }
}
