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
        using var game = Photographer.InMenu();

        // The map's badges pulse; a letter's window slides in over a blurred picture of the map, and out again.
        AssertAlike(game, frames: 20, smooth);
        game.Press("Mail");
        AssertAlike(game, frames: 40, smooth);
        game.Press("Close");
        AssertAlike(game, frames: 30, smooth);
    }

    /// <summary>
    /// The window keeps what it showed, and only the parts drawn again are brought down into it; the frame kept aside catches up
    /// as it is read, or as a window's still is drawn from it.
    /// </summary>
    [Theory]
    [InlineData("Settings", false)]
    [InlineData("Settings", true)]
    [InlineData("Mail", true)]
    public void The_menu_shown_in_the_window_where_it_changed_looks_as_drawn_whole(string control, bool smooth)
    {
        using var game = Photographer.InMenu();
        Assert.True(Photographer.WindowKeepsFrames, "The window does not keep what it shows, so it is shown whole.");

        // The settings come over a veil, and their first frame is drawn over the map's last frame as the window shows it; the
        // mail comes over a still of it. The frames before are shown, and not read aside.
        AssertShownAlike(game, frames: 20, smooth);
        for (int frame = 0; frame < 3; frame++)
        {
            game.Step();
            Photographer.TakeShown(smooth: smooth);
        }

        game.Press(control);
        AssertShownAlike(game, frames: 0, smooth);
        AssertShownAlike(game, frames: 20, smooth);
    }

    /// <summary>A frame shown in parts is brought down into the window alone; a still drawn from the frame kept aside shows it too.</summary>
    [Fact]
    public void A_still_taken_after_a_frame_shown_in_parts_shows_that_frame()
    {
        using var game = new Runtime();
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 10, BackgroundColor = Backdrop });
        var canvas = Canvas.Create("canvas").SceneObject;
        Picture(canvas, "backdrop", Screen.Size / 2, Screen.Size, Backdrop);
        var mark = Picture(canvas, "mark", new Vector2(200), new Vector2(100), Color.Red);
        Picture(canvas, "model's panel", new Vector2(800, 1600), new Vector2(10), Color.Green)
            .SceneObject.Add(new MeshRenderer { Mesh = Steps, Material = new Material("paint") { Color = Color.Green } });
        Photographer.TakeShown();
        Photographer.TakeShown();

        mark.Pin(Vector2.Zero, new Vector2(800, 400), new Vector2(100));
        Photographer.TakeShown();
        var still = new RenderTexture(Screen.Width / 2, Screen.Height / 2);
        camera.Render(still, withInterface: true);
        var taken = Photographer.Read(still);

        Assert.Equal(Color.Red, taken.At(new Vector2(800, 400)));
        Assert.Equal(Backdrop, taken.At(new Vector2(200)));
    }

    /// <summary>
    /// A model's bounds hold much that it leaves bare. Two marks pulse there, so close that their pixels touch, under a veil that
    /// a pixel drawn twice would show darker; then over a few of its triangles, which are all that is drawn of it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_model_is_drawn_again_only_where_its_triangles_lie(bool smooth)
    {
        using var game = new Runtime();
        var canvas = Canvas.Create("canvas").SceneObject;
        Picture(canvas, "backdrop", Screen.Size / 2, Screen.Size, Backdrop);
        var panel = UiRect.Create("panel", canvas).Pin(Vector2.Zero, Screen.Size / 2, new Vector2(600));
        var model = new SceneObject("steps").Add(new MeshRenderer { Mesh = Steps, Material = new Material("paint") { Color = Color.Green } });
        model.SceneObject.SetParent(panel.SceneObject, keepWorldPose: false);
        model.SceneObject.LocalScale = new Vector3(300);
        var marks = new[] { Picture(canvas, "mark", new Vector2(760, 1300), new Vector2(40), Color.Red),
            Picture(canvas, "other mark", new Vector2(806, 1300), new Vector2(40), Color.Yellow) };
        Picture(canvas, "veil", Screen.Size / 2, Screen.Size, Color.Black.WithAlpha(0.5f));

        // In the corner that the steps leave bare, and then over a few of the steps.
        int bare = Pulse(marks, frames: 6, smooth);
        foreach (var mark in marks)
            mark.Pin(Vector2.Zero, mark.AnchoredPosition - new Vector2(380), new Vector2(40));

        int over = Pulse(marks, frames: 6, smooth);
        Assert.True(bare < 20, $"The model was drawn again where it leaves the screen bare: {bare} triangles.");
        Assert.InRange(over - bare, 1, Steps.Data.Indices.Length / 3 / 2);
    }

    /// <summary>
    /// The ink outline reaches beyond a model's bounds, so a change to it alone, wider and back again, leaves pixels there that
    /// the areas drawn again must take in.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_model_whose_outline_alone_changes_is_drawn_again_to_its_edge(bool smooth)
    {
        using var game = new Runtime();
        var canvas = Canvas.Create("canvas").SceneObject;
        Picture(canvas, "backdrop", Screen.Size / 2, Screen.Size, Backdrop);
        var panel = UiRect.Create("panel", canvas).Pin(Vector2.Zero, Screen.Size / 2, new Vector2(600));
        var tile = new MeshRenderer { Mesh = Tile, Material = new Material("paint") { Color = Color.Green } };
        var model = new SceneObject("tile").Add(tile);
        model.SceneObject.SetParent(panel.SceneObject, keepWorldPose: false);
        model.SceneObject.LocalScale = new Vector3(300);
        Photographer.Take(smooth: smooth);
        Photographer.Take(smooth: smooth);

        foreach (var outline in new[] { 5f, 1.9f })
        {
            tile.Outline = outline;
            var drawnOver = Photographer.Take(smooth: smooth);
            var whole = Photographer.Take(smooth: smooth, whole: true);
            int differing = Enumerable.Range(0, whole.Pixels.Length).Count(i => drawnOver.Pixels[i] != whole.Pixels[i]);
            Assert.True(differing == 0, $"With an outline of {outline}, {differing} bytes differ from the frame drawn whole.");
        }
    }

    /// <summary>Pulses the marks, each frame drawn where it changed and compared with it drawn whole; answers the last one's triangles.</summary>
    static int Pulse(UiRect[] marks, int frames, bool smooth)
    {
        int triangles = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            foreach (var mark in marks)
                mark.Pin(Vector2.Zero, mark.AnchoredPosition, new Vector2(frame % 2 == 0 ? 44 : 40));

            var drawnOver = Photographer.Take(smooth: smooth);
            Assert.True(drawnOver.Pixels.AsSpan().SequenceEqual(Photographer.Take(smooth: smooth, whole: true).Pixels), $"Frame {frame} differs.");
            triangles = drawnOver.Asked.Triangles;
        }

        return triangles;
    }

    /// <summary>A window over a veil, rather than over a blurred still, is drawn over the page as the last frame left it.</summary>
    [Theory]
    [InlineData("Buy coins", false)]
    [InlineData("Buy coins", true)]
    [InlineData("Settings", false)]
    public void A_window_that_comes_over_a_veil_looks_as_drawn_whole(string control, bool smooth)
    {
        using var game = Photographer.InMenu();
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

    /// <summary>
    /// Shows the game for some frames, each drawn where it changed and copied into the window there alone, and then compares what
    /// the window shows with the same frame drawn whole.
    /// </summary>
    static void AssertShownAlike(HeadlessGame game, int frames, bool smooth)
    {
        var shown = Photographer.TakeShown(smooth: smooth);
        for (int frame = 0; frame < frames; frame++)
        {
            game.Step();
            shown = Photographer.TakeShown(smooth: smooth);
        }

        // Nothing has changed since, so nothing is drawn, and the frame kept aside is read as it has caught up.
        var kept = Photographer.Take(smooth: smooth);
        Assert.True(kept.Pixels.AsSpan().SequenceEqual(shown.Pixels), "The frame kept aside differs from the window.");

        // A frame drawn straight into the window, as one is while the pages slide, may round a colour the other way.
        var whole = Photographer.Take(smooth: smooth, whole: true);
        int differing = Enumerable.Range(0, whole.Pixels.Length).Count(i => Math.Abs(shown.Pixels[i] - whole.Pixels[i]) > 1);
        Assert.True(differing == 0, $"The window differs from the frame drawn whole in {differing} bytes.");
    }

    /// <summary>A staircase of small squares that fills the lower left half of its bounds, from -1 to 1 each way.</summary>
    static readonly Mesh Steps = new("steps", Bounds.Around(Vector3.Zero, new Vector3(2, 2, 0)), () =>
    {
        const int Side = 10;
        var corners = new List<Vector3>();
        var indices = new List<int>();
        for (int column = 0; column < Side; column++)
        {
            for (int row = 0; row < Side - column; row++)
            {
                var low = new Vector3(column, row, 0) * (2f / Side) - new Vector3(1, 1, 0);
                var step = 2f / Side;
                indices.AddRange([.. new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => corners.Count + corner)]);
                corners.AddRange([low, low + new Vector3(0, step, 0), low + new Vector3(step, step, 0), low + new Vector3(step, 0, 0)]);
            }
        }

        return new MeshData([.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White, Vertex.Unlit))], [.. indices]);
    });

    /// <summary>A square from -1 to 1 each way, with its outline: a copy behind it that is pushed out on screen at its corners.</summary>
    static readonly Mesh Tile = new("tile", Bounds.Around(Vector3.Zero, new Vector3(2, 2, 0)), () =>
    {
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        var face = corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White, Vertex.Unlit));
        var shell = corners.Select(corner => new Vertex(corner, Vector3.Normalize(corner), Color.Black, Vertex.Unlit, outline: true));
        return new MeshData([.. face, .. shell], [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);
    });

    static UiRect Picture(SceneObject canvas, string name, Vector2 centre, Vector2 size, Color color)
    {
        var rect = UiRect.Create(name, canvas).Pin(Vector2.Zero, centre, size);
        rect.SceneObject.Add<RawImage>().Texture = Texture.Solid(name, 8, 8, color);
        return rect;
    }
}
