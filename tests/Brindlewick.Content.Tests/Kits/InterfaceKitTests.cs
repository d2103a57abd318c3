using static Brindlewick.Content.Place;

namespace Brindlewick.Content.Tests;

public sealed class InterfaceKitTests
{
    [Fact]
    public void A_window_takes_presses_and_shields_what_is_behind_it()
    {
        using var game = new Runtime();
        var canvas = Canvas.Create("Canvas");
        var behind = canvas.AddButton("Play", Bottom(0, 150, 400, 130));
        var window = canvas.AddWindow("Window", "Title");
        var toggle = window.Body.AddToggle(Sized(160, 80));
        bool closed = false;
        window.Close.OnClick.Add(() => closed = true);

        Finger.Tap(toggle);
        Finger.Tap(window.Close);

        Assert.True(toggle.IsOn);
        Assert.True(closed);
        Assert.False(Finger.CanReach(behind));
    }

    [Fact]
    public void A_long_caption_shrinks_to_fit_its_button()
    {
        using var game = new Runtime();
        var caption = Canvas.Create("Canvas").AddButton("Ausrüstung verbessern", Sized(400, 130)).Caption();

        Assert.True(caption.PreferredWidth > caption.Rect.Width);
        Assert.False(caption.Overflows);
    }

    /// <summary>
    /// A small letter has a picture for each quarter of a pixel that its pen can fall between two pixels, each painted that much further
    /// right, and its box begins that much further left: wherever the pen is, the ink lies at one place beside it.
    /// </summary>
    [Theory]
    [InlineData('н', 11.25f, false)]
    [InlineData('W', 12, true)]
    [InlineData('한', 11.5f, true)]
    [InlineData('\uFE92', 12.75f, false)]
    public void A_small_letter_keeps_its_ink_at_one_place_beside_the_pen_whichever_picture_is_used(char letter, float size, bool stroked)
    {
        var middles = Enumerable.Range(0, Font.SubpixelSteps).Select(step =>
        {
            var glyph = Fonts.Heavy.GetGlyph(letter, size, bold: false, step)!;
            var start = glyph.Box.Min.X + (float)step / Font.SubpixelSteps;
            Assert.Equal(MathF.Round(start), start, .001f);
            var picture = (stroked ? glyph.Outline : glyph.Face).Texture;
            var alpha = picture.Pixels.Chunk(Texture.BytesPerPixel).Select((pixel, i) => (Column: i % picture.Width, Ink: pixel[3] / 255f));
            return glyph.Box.Min.X + alpha.Sum(pixel => (pixel.Column + .5f) * pixel.Ink) / alpha.Sum(pixel => pixel.Ink);
        }).ToList();

        Assert.All(middles, middle => Assert.Equal(middles[0], middle, .05f));
    }

    /// <summary>A letter that its font forgot, among more than the font keeps, is painted again just as it was, stroke and all.</summary>
    [Fact]
    public void A_letter_that_its_font_forgot_is_painted_again_as_it_was()
    {
        var font = Fonts.Arabic;
        var glyph = font.GetGlyph('ж', 11.5f, bold: true, step: 2)!;
        var (face, outline) = (glyph.Face.Texture.Pixels, glyph.Outline.Texture.Pixels);
        for (var i = 0; i < Font.KeptGlyphs; i++)
            font.GetGlyph('ж', 60 + i / 4f, bold: true, i % Font.SubpixelSteps);

        var again = font.GetGlyph('ж', 11.5f, bold: true, step: 2)!;
        Assert.NotSame(glyph, again);
        Assert.Equal(glyph.Box, again.Box);
        Assert.Equal(face, again.Face.Texture.Pixels);
        Assert.Equal(outline, again.Outline.Texture.Pixels);
    }

    [Fact]
    public void Every_shared_icon_paints_something_on_a_clear_ground()
    {
        Assert.All(typeof(Icons).GetProperties(), property =>
        {
            var texture = ((Icon)property.GetValue(null)!).ToSprite(32).Texture;
            int covered = texture.Pixels.Chunk(Texture.BytesPerPixel).Count(pixel => pixel[3] == byte.MaxValue);
            Assert.InRange(covered, 100, 900);
        });
    }
}
