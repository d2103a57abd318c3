namespace Brindlewick.Engine.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>Letters are 10 wide at size 20, in a box for six letters and two lines.</summary>
    Label Text(string text)
    {
        return Box(0, 0, 60, 50).SceneObject.Add(new Label { Text = text, FontSize = 20, Font = new SquareFont() });
    }

    [Theory]
    [InlineData("one two", 30, 2)]
    [InlineData("a b\nc", 30, 2)]
    [InlineData("abcdefgh", 60, 2)]
    [InlineData("<color=#FF0000>red</color> ab", 60, 1)]
    [InlineData("<color=#GG>", 60, 2)]
    [InlineData("a b c d", 30, 2)]
    public void Text_wraps_at_spaces_into_even_lines_and_tags_take_no_room(string text, float width, int lines)
    {
        var label = Text(text);
        label.Wraps = true;
        Assert.Equal(new Vector2(width, lines * 25), label.TextSize);
    }

    [Theory]
    [InlineData("ab cd ef", true)]
    [InlineData("a b c d", false)]
    [InlineData("ab cd ef gh", false)]
    [InlineData("abcdef\ngh", false)]
    [InlineData("ab", false)]
    public void A_wrapped_text_tells_when_its_last_line_is_one_word_that_even_lines_cannot_spare(string text, bool lone)
    {
        var label = Text(text);
        label.Wraps = true;
        Assert.Equal(lone, label.LeavesALoneWord);
    }

    [Fact]
    public void A_long_text_shrinks_until_it_fits_but_no_further_than_allowed()
    {
        var label = Text("ten letter");
        Assert.True(label.Overflows);

        label.MinFontSize = 8;
        Assert.Equal((12, false, 100), (label.ShownFontSize, label.Overflows, label.PreferredWidth));

        label.Text = new string('x', 40);
        Assert.Equal((8, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void An_unclosed_colour_lasts_and_right_to_left_starts_with_the_last_letter()
    {
        Text("a<color=#FF0000>bc").RightToLeft = true;

        var letters = Drawn().OrderBy(item => item.A.X).Select(item => (item.Sprite!.Name, item.Color));

        Assert.Equal([("c", Color.Red), ("b", Color.Red), ("a", Color.White)], letters);
    }

    [Theory]
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")]
    [InlineData("سَلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("بيت 12", "12 \uFE96\uFEF4\uFE91")]
    [InlineData("(ب)\nء", "(\uFE8F)\n\uFE80")]
    [InlineData("ب +6%", "+6% \uFE8F")]
    [InlineData("ب -175", "-175 \uFE8F")]
    [InlineData("ب 4 / 10", "4\u00A0/\u00A010 \uFE8F")]
    public void Arabic_is_connected_and_put_in_display_order(string text, string shown) => Assert.Equal(shown, ArabicShaper.Shape(text));

    /// <summary>A right-to-left label draws its text backwards, and a number with its sign and unit must still read forwards.</summary>
    [Theory]
    [InlineData("ب +6%", "+6% \uFE8F")]
    [InlineData("ب -175", "-175 \uFE8F")]
    [InlineData("ب +12", "+12 \uFE8F")]
    [InlineData("ب 3/4", "3/4 \uFE8F")]
    public void A_right_to_left_label_keeps_a_number_with_its_sign_and_percent_in_one_piece(string text, string shown)
    {
        Text(ArabicShaper.ShapeReversed(text)).RightToLeft = true;

        Assert.Equal(shown, string.Concat(Drawn().OrderBy(item => item.A.X).Select(item => item.Sprite!.Name)));
    }

    /// <summary>
    /// Six letters fit on a line. A number keeps its unit on its line, whether that is the word after it or a Latin unit of its
    /// own; after a full stop, and before a number, the line still breaks.
    /// </summary>
    [Theory]
    [InlineData("ب 175 ءء", "ب|175 ءء")]
    [InlineData("ب +6% ءء", "ب|+6% ءء")]
    [InlineData("بب 5 HP", "بب|5 HP")]
    [InlineData("ب 12. ءء", "ب 12.|ءء")]
    [InlineData("بببب 12", "بببب|12")]
    public void A_wrapped_arabic_line_does_not_end_with_a_number_whose_unit_starts_the_next(string text, string lines)
    {
        var label = Text(ArabicShaper.ShapeReversed(text));
        label.RightToLeft = true;
        label.Wraps = true;

        var shown = Drawn().GroupBy(item => item.A.Y).OrderByDescending(line => line.Key)
            .Select(line => string.Concat(line.OrderBy(item => item.A.X).Select(item => item.Sprite!.Name)).Replace('\u00A0', ' '));
        Assert.Equal(lines.Split('|').Select(line => ArabicShaper.Shape(line).Replace('\u00A0', ' ')), shown);
    }

    /// <summary>
    /// Six letters fit on a line, and a word held together by spaces that do not break is wider. It is cut where a space that
    /// does not break stands between two words, never between an item and its count, nor inside the count, whichever way its
    /// letters are stored; entries glued end to end part after a count.
    /// </summary>
    [Theory]
    [InlineData("ab_cd_x1", "ab|cd_x1")]
    [InlineData("ab_cd_1x", "ab|cd_1x")]
    [InlineData("ببببب1x", "ببببب|1x")]
    [InlineData("ب_1xب_1x", "ب_1x|ب_1x")]
    [InlineData("ب_x1ب_x1", "ب_x1|ب_x1")]
    [InlineData("abcdefgh", "abcdef|gh")]
    public void A_word_wider_than_its_line_is_cut_where_no_count_parts_from_its_item(string text, string lines)
    {
        var label = Text(text.Replace('_', '\u00A0'));
        label.Wraps = true;

        var shown = Drawn().GroupBy(item => item.A.Y).OrderByDescending(line => line.Key)
            .Select(line => string.Concat(line.OrderBy(item => item.A.X).Select(item => item.Sprite!.Name)).Replace('\u00A0', '_'));
        Assert.Equal(lines.Split('|'), shown);
    }

    /// <summary>A text shaped for one direction and set in the other shows each word's joins facing away from its letters.</summary>
    [Theory]
    [InlineData("الغابة العتيقة", true)]
    [InlineData("سلام 12", true)]
    [InlineData("لا بأس", true)]
    [InlineData("هل تستمتع بـ Brindlewick؟", true)]
    [InlineData("ء ب", false)]
    public void Arabic_set_in_the_wrong_direction_reads_backwards(string text, bool shows)
    {
        Assert.False(ArabicShaper.ReadsBackwards(ArabicShaper.Shape(text), rightToLeft: false));
        Assert.False(ArabicShaper.ReadsBackwards(ArabicShaper.ShapeReversed(text), rightToLeft: true));
        Assert.Equal(shows, ArabicShaper.ReadsBackwards(ArabicShaper.ShapeReversed(text), rightToLeft: false));
        Assert.Equal(shows, ArabicShaper.ReadsBackwards(ArabicShaper.Shape(text), rightToLeft: true));
    }

    [Fact]
    public void Reversed_arabic_keeps_its_markup_usable()
    {
        var shaped = ArabicShaper.ShapeReversed("ب 12 <color=#FF0000>{0}</color> 5%VALUE%");
        Assert.Equal("\uFE8F 21 <color=#FF0000>{0}</color> 5%VALUE%", shaped);
    }

    /// <summary>
    /// Letters of 0.55 of the font size are set at a size and place that fall between pixels when a window shows the canvas at a
    /// third: in a 720 pixel window, as in a 1080 pixel one. Each must start where its pen is to within an eighth of a pixel, on whole
    /// pixels and at its picture's own size, so that no gap between two letters is a pixel wider than another. A letter over 48 pixels
    /// keeps its one picture, at a whole pixel size, and is put on the pixel nearest its pen.
    /// </summary>
    [Theory]
    [InlineData(1 / 3f, 0, 34)]
    [InlineData(1 / 3f, 0.4f, 32)]
    [InlineData(1 / 2f, 0.7f, 30)]
    [InlineData(1 / 2f, 0.7f, 131)]
    public void Small_letters_stand_where_their_pens_are_on_whole_pixels(float pixelsPerUnit, float offset, float size)
    {
        var shown = size * pixelsPerUnit;
        var small = shown <= 48;
        var pixels = small ? MathF.Round(shown * 4) / 4 : MathF.Round(shown);
        var font = new SquareFont(advance: 0.55f);
        Box(offset, 0, 1000, 100).SceneObject.Add(new Label { Text = "abcdefghijkl", FontSize = size, Font = font });

        var letters = Drawn(pixelsPerUnit).OrderBy(item => item.A.X).ToArray();

        var width = letters.Length * 0.55f * size;
        var left = (Middle.X + offset - width / 2) * pixelsPerUnit;
        Assert.All(letters.Index(), letter =>
        {
            var (i, item) = letter;
            var corner = item.A.X * pixelsPerUnit;
            Assert.Equal(MathF.Round(corner), corner, 0.001f);
            Assert.Equal((item.D.X - item.A.X) * pixelsPerUnit, pixels / 2, 0.001f);
            var pen = corner + font.Steps[i] / (float)Font.SubpixelSteps;
            Assert.Equal(left + i * 0.55f * size * pixelsPerUnit, pen, (small ? 1 / 8f : 1 / 2f) + 0.001f);
        });
        Assert.True(small || font.Steps.All(step => step == 0));
    }

    /// <summary>
    /// A font keeps the letters asked for last. Past its bound it forgets the quarter asked for longest ago, and makes one of them anew,
    /// alike, when it is asked for again; those asked for since stay the very same pictures, already on the card.
    /// </summary>
    [Fact]
    public void A_font_past_its_bound_forgets_the_letters_asked_for_longest_ago_and_makes_them_again_alike()
    {
        var font = new SquareFont(keptGlyphs: 8);
        Glyph Ask(char letter) => font.GetGlyph(letter, 12.25f, bold: true, step: 3)!;
        var first = "abcdefgh".Select(Ask).ToArray();
        Assert.Same(first[0], Ask('a'));

        Ask('i');
        Assert.Equal(6, font.KeptCount);
        Assert.All(first.Where((_, i) => i is 0 or > 3), glyph => Assert.Same(glyph, Ask(glyph.Face.Name[0])));
        Assert.Equal(9, font.Made.Count);

        var again = Ask('b');
        Assert.NotSame(first[1], again);
        Assert.Equal((first[1].Face.Name, first[1].Box), (again.Face.Name, again.Box));
        Assert.Equal(["a", "b", "c", "d", "e", "f", "g", "h", "i", "b"], font.Made);
    }

    static UiItem[] Drawn(float pixelsPerUnit)
    {
        var list = new UiDrawList();
        list.Build(pixelsPerUnit);
        return list.Items.ToArray();
    }

    /// <summary>Letters are half as wide as their size, and record which of their pictures the label chose.</summary>
    sealed class SquareFont(float advance = 0.5f, int keptGlyphs = Font.KeptGlyphs) : Font(keptGlyphs)
    {
        public List<int> Steps { get; } = [];

        /// <summary>The letters whose pictures were made, in order.</summary>
        public List<string> Made { get; } = [];

        public override float Advance(char character, bool bold) => advance;

        protected override Glyph MakeGlyph(char character, float pixelSize, bool bold, int step)
        {
            Steps.Add(step);
            Made.Add(character.ToString());
            var sprite = new Sprite(Texture.White) { Name = character.ToString() };
            return new Glyph(sprite, sprite, new Rect(-(float)step / SubpixelSteps, 0, pixelSize / 2, pixelSize));
        }
    }
}
