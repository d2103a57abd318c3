using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>A screen that the interface covers whole is drawn again only where it changed, and looks as if drawn whole.</summary>
[Collection(nameof(Photographer))]
public sealed class ChangedAreaTests
{
    static readonly Color Backdrop = new(0, 0, 1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_drawn_where_it_changed_looks_as_drawn_whole(bool smooth)
    {
        using var game = HeadlessGame.InMenu();
        Photographer.Attach();

        // The map's badges pulse; a letter's window slides in over a blurred picture of the map, and out again.
        AssertAlike(game, frames: 20, smooth);
        game.Press("Mail");
        AssertAlike(game, frames: 40, smooth);
        game.Press("Close");
        AssertAlike(game, frames: 30, smooth);
    }

    /// <summary>A window over a veil, rather than over a blurred still, is drawn over the page as the last frame left it.</summary>
    [Theory]
    [InlineData("Buy coins", false)]
    [InlineData("Buy coins", true)]
    [InlineData("Settings", false)]
    public void A_window_that_comes_over_a_veil_looks_as_drawn_whole(string control, bool smooth)
    {
        using var game = HeadlessGame.InMenu();
        Photographer.Attach();
        AssertAlike(game, frames: 5, smooth);

        // The press's own steps are not drawn, so the window's first frame is compared with the page before it.
        game.Press(control);
        var first = Photographer.Take(smooth: smooth);
        Assert.True(first.Pixels.AsSpan().SequenceEqual(Photographer.Take(smooth: smooth, whole: true).Pixels), "The window's first frame differs.");
        AssertAlike(game, frames: 30, smooth);
    }

    [Fact]
    public void A_canvas_that_comes_is_drawn_over_the_last_frame_with_what_lies_over_it_drawn_again()
    {
        using var game = new Runtime();
        var page = Canvas.Create("page", 0).SceneObject;
        Picture(page, "backdrop", Screen.Size / 2, Screen.Size, Backdrop);
        for (int i = 0; i < 40; i++)
            Picture(page, $"tile {i}", new Vector2(100 + i % 8 * 110, 300 + i / 8 * 110), new Vector2(100), Color.Green);

        var bar = Canvas.Create("bar", 2).SceneObject;
        Picture(bar, "bar", new Vector2(540, 2100), new Vector2(1080, 120), Color.Red);
        Photographer.Take(smooth: false);
        Photographer.Take(smooth: false);

        var window = Canvas.Create("window", 1).SceneObject;
        Picture(window, "veil", Screen.Size / 2, Screen.Size, Color.Black.WithAlpha(0.5f));
        Picture(window, "panel", new Vector2(540, 1000), new Vector2(600), Color.Yellow);
        var over = Photographer.Take(smooth: false);
        var whole = Photographer.Take(smooth: false, whole: true);

        Assert.Equal(whole.Pixels, over.Pixels);
        Assert.True(over.Asked.Triangles < whole.Asked.Triangles / 4, $"{over.Asked.Triangles} triangles against {whole.Asked.Triangles}.");
    }

    [Fact]
    public void A_still_screen_draws_nothing_and_a_moved_picture_only_where_it_was_and_is()
    {
        using var game = new Runtime();
        var canvas = Canvas.Create("canvas").SceneObject;
        Picture(canvas, "backdrop", Screen.Size / 2, Screen.Size, Backdrop);
        var mark = Picture(canvas, "mark", new Vector2(200), new Vector2(100), Color.Red);
        Picture(canvas, "other", new Vector2(800, 400), new Vector2(100), Color.Green);

        // The backdrop is known to be opaque once it is on the card.
        Photographer.Take(smooth: false);
        Photographer.Take(smooth: false);
        Assert.Equal(0, Photographer.Take(smooth: false).Asked.DrawCalls);

        mark.Pin(new Vector2(0), new Vector2(800, 1800), new Vector2(100));
        var moved = Photographer.Take(smooth: false);

        Assert.Equal(Color.Red, moved.At(new Vector2(800, 1800)));
        Assert.Equal(Backdrop, moved.At(new Vector2(200)));
        Assert.Equal(Color.Green, moved.At(new Vector2(800, 400)));
        Assert.Equal(Photographer.Take(smooth: false, whole: true).Pixels, moved.Pixels);
    }

    static void AssertAlike(HeadlessGame game, int frames, bool smooth)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            game.Step();
            var drawnOver = Photographer.Take(smooth: smooth);
            var whole = Photographer.Take(smooth: smooth, whole: true);
            Assert.True(drawnOver.Pixels.AsSpan().SequenceEqual(whole.Pixels), $"Frame {frame} differs from the same frame drawn whole.");
        }
    }

    static UiRect Picture(SceneObject canvas, string name, Vector2 centre, Vector2 size, Color color)
    {
        var rect = UiRect.Create(name, canvas).Pin(Vector2.Zero, centre, size);
        rect.SceneObject.Add<RawImage>().Texture = Texture.Solid(name, 8, 8, color);
        return rect;
    }
}
