using System.Runtime.InteropServices;
using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>Draws with the real renderer and reads the pixels. The camera looks along +z, with 108 screen units to a unit.</summary>
/// <remarks>
/// Its tests share the photographer's window with others that do, one at a time: the window's renderer sweeps by the clock of
/// the game that draws, so two games drawing by turns, their clocks far apart, would have it sweep at nearly every frame.
/// </remarks>
[Collection(nameof(Photographer))]
public sealed class FrameRendererTests : IDisposable
{
    static readonly Color Background = new(0, 0, 1);

    static readonly Mesh Square = new("square", Bounds.Around(Vector3.Zero, new Vector3(2, 2, 0)), () => new MeshData(
        [.. new Vector3[] { new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0) }
            .Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White, Vertex.Unlit))],
        [0, 1, 2, 0, 2, 3]));

    readonly Runtime game = new();
    readonly Camera camera;

    public FrameRendererTests()
    {
        camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 10, BackgroundColor = Background });
        Photographer.Attach();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SortingLayer.Warnings, -1, false)]
    [InlineData(SortingLayer.Default, -1, true)]
    [InlineData(SortingLayer.Default, 1, false)]
    [InlineData(SortingLayer.EnemyShots, 1, true)]
    public void The_ground_lies_under_models_shots_over_them_and_the_rest_by_depth(SortingLayer layer, float z, bool spriteShows)
    {
        AddModel(Color.Green);
        AddSprite(Color.Red, layer).SceneObject.Position = new Vector3(0, 0, z);

        AssertShows(spriteShows ? Color.Red : Color.Green);
    }

    [Theory]
    [InlineData("_DissolveAmount", 1, 1)]
    [InlineData("_DissolveAmount", 0, 0)]
    [InlineData("_Transparency", 0.25f, 0.25f)]
    [InlineData("_PortalZCoord", -1, 0)]
    [InlineData("_ClipRadius", 0, 0)]
    public void An_override_hides_its_own_renderer_only(string property, float value, float shown)
    {
        var changed = AddModel(Color.Red);
        var other = AddModel(Color.Red);
        other.Material = changed.Material;
        other.SceneObject.Position = new Vector3(3, 0, 0);

        changed.Overrides.SetFloat(ShaderProperty.Id(property), value);

        AssertShows(Color.Lerp(Background, Color.Red, shown));
        AssertShows(Color.Red, x: 3);
    }

    /// <summary>The ink of a shell's inside would otherwise show through each hole that the crumbling opens in the piece.</summary>
    [Theory]
    [InlineData(false, 0.9f, true)]
    [InlineData(true, 1, true)]
    [InlineData(true, 0.9f, false)]
    public void An_outline_has_crumbled_away_by_the_time_that_its_piece_begins_to(bool outline, float left, bool shows)
    {
        var model = AddModel(Color.Red);
        model.Mesh = new Mesh("shell", Square.Bounds, () => Square.Data with
        {
            Vertices = [.. Square.Data.Vertices.Select(corner => corner with { Outline = outline ? 1 : 0 })],
        });
        model.Overrides.SetFloat(ShaderProperty.Id("_DissolveAmount"), left);

        game.Step();
        var seen = Photographer.Take().At(Screen.Size / 2);
        Assert.True(Vector4.Distance(Background.ToVector4(), seen.ToVector4()) > 0.02f == shows, $"Saw {seen}.");
    }

    [Fact]
    public void A_sprite_can_be_drawn_below_its_object_and_from_another_part_of_its_texture()
    {
        var halves = Texture.FromFunction("halves", 64, 64, (u, _) => u < 0.5f ? Color.Red : Color.Green);
        var mark = new SceneObject("mark").Add(new SpriteRenderer { Sprite = new Sprite(halves) { Width = 32 }, Size = new Vector2(2) });
        AssertShows(Color.Red);

        mark.Overrides.SetFloat(ShaderProperty.GroundOffset, -3);
        mark.Overrides.SetVector(ShaderProperty.AtlasUV, new Vector4(0.5f, 1, 0.5f, 0));

        AssertShows(Background);
        AssertShows(Color.Green, y: -3);
    }

    [Fact]
    public void A_mirrored_model_still_shows_its_front()
    {
        AddModel(Color.Red).SceneObject.LocalScale = new Vector3(-1, 1, 1);

        AssertShows(Color.Red);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_borders_the_right_way_up()
    {
        var picture = Texture.FromFunction("capped", 40, 40, (_, v) => v > 0.75f ? Color.Red : Color.Green);
        var sprite = new Sprite(picture) { Border = new SpriteBorder(12), PixelsPerUnit = 10 };
        new SceneObject("sliced").Add(new SpriteRenderer { Sprite = sprite, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(4, 16) });

        AssertShows(Color.Red, y: 7.3f);
        AssertShows(Color.Green, y: 6.7f);
    }

    [Fact]
    public void The_floor_takes_its_shadows_from_where_the_room_lies()
    {
        camera.SceneObject.EulerAngles = new Vector3(90, 0, 0);
        var floor = AddSprite(Color.Yellow, SortingLayer.SpriteHighlight);
        (floor.Facing, floor.Size) = (Facing.Ground, new Vector2(20));
        var material = floor.Material = new Material("floor", Shader.Floor);
        material.SetTexture(
            ShaderProperty.Shadows, Texture.FromFunction("far right", 64, 64, (u, v) => Math.Min(u, v) > 0.5f ? Color.White : Color.Black));
        material.SetVector(ShaderProperty.Origin, new Vector3(0, 0, 2));
        material.SetFloat(ShaderProperty.Width, 8);
        material.SetFloat(ShaderProperty.Height, 4);

        AssertShows(Color.Yellow * new Color(0.62f, 0.69f, 0.78f), x: 1, y: 5);
        AssertShows(Color.Yellow, x: 1, y: 3);
        AssertShows(Color.Yellow, x: -1, y: 5);
    }

    [Fact]
    public void A_still_of_the_camera_outlasts_the_scene_and_quads_drawn_later_replace_it()
    {
        var model = AddModel(Color.Red).SceneObject;
        model.Position = new Vector3(0, 5, 0);
        var (still, copy) = (new RenderTexture(270, 540), new RenderTexture(270, 540));
        camera.Render(still);
        Graphics.Blit(still, copy);
        model.DestroyNow();
        FullScreen().Add<RawImage>().Texture = copy;
        AssertShows(Color.Red, y: 5);

        copy.Clear(Color.Black);
        copy.DrawQuad(Vector2.Zero, new Vector2(1, 0.5f), Color.Green);
        AssertShows(Color.Black, y: 5);
        AssertShows(Color.Green, y: -5);
    }

    [Theory]
    [InlineData(1080, true)]
    [InlineData(540, true)]
    [InlineData(1620, false)]
    [InlineData(2160, false)]
    public void A_picture_at_most_half_the_screen_high_draws_the_smaller_stand_in_of_a_mesh(int height, bool smaller)
    {
        AddModel(Color.Red).Mesh = SquareWithStandIn();

        AssertShows(smaller ? Background : Color.Red, height: height);
        AssertShows(smaller ? Color.Red : Background, x: 3, height: height);
    }

    /// <summary>
    /// The still is a third of the screen high, less than half the frame's height or not, and its models in a window and in the
    /// world alike take the frame's meshes, which were built for it before drawing.
    /// </summary>
    [Theory]
    [InlineData(2160, false)]
    [InlineData(1080, true)]
    public void A_still_with_the_interface_draws_the_meshes_of_the_frame_it_is_taken_in(int height, bool smaller)
    {
        var mesh = SquareWithStandIn();
        var inWorld = AddModel(Color.Red);
        (inWorld.Mesh, inWorld.SceneObject.Position) = (mesh, new Vector3(0, 5, 0));
        var canvas = Canvas.Create("canvas").SceneObject;
        var panel = UiRect.Create("panel", canvas).Pin(new Vector2(0.5f, 0.2f), Vector2.Zero, new Vector2(432));
        var inWindow = AddModel(Color.Green);
        inWindow.Mesh = mesh;
        inWindow.SceneObject.SetParent(panel.SceneObject, keepWorldPose: false);
        inWindow.SceneObject.LocalScale = new Vector3(108);

        game.Step();
        Photographer.Take(height);
        var still = new RenderTexture(Screen.Width / 3, Screen.Height / 3);
        camera.Render(still, withInterface: true);
        inWorld.SceneObject.DestroyNow();
        canvas.DestroyNow();
        FullScreen().Add<RawImage>().Texture = still;

        AssertShows(smaller ? Background : Color.Red, y: 5, height: height);
        AssertShows(smaller ? Color.Red : Background, x: 3, y: 5, height: height);
        AssertShows(smaller ? Background : Color.Green, y: -6, height: height);
        AssertShows(smaller ? Color.Green : Background, x: 3, y: -6, height: height);
    }

    [Fact]
    public void A_model_in_a_window_is_cut_off_at_the_clip()
    {
        var frame = UiRect.Create("frame", Canvas.Create("canvas").SceneObject).Pin(new Vector2(0.5f), Vector2.Zero, new Vector2(216));
        frame.SceneObject.Add<UiClip>();
        var model = AddModel(Color.Red).SceneObject;
        model.SetParent(frame.SceneObject, keepWorldPose: false);
        model.LocalScale = new Vector3(400);

        AssertShows(Color.Red, y: 0.9f);
        AssertShows(Background, y: 1.1f);
    }

    [Fact]
    public void Pictures_stay_right_when_they_overflow_a_page_of_the_atlas()
    {
        var sprites = Enumerable.Range(0, 40).Select(i => new Sprite(Texture.Solid("large", 390, 390, new Color(i / 40f, 0, 0)))).ToArray();
        foreach (var (index, sprite) in sprites.Index())
        {
            var stripe = new SceneObject("stripe") { Position = new Vector3(0, index * 0.4f - 4, 0) };
            stripe.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(8) });
        }

        AssertShows(new Color(0, 0, 0), y: -7.8f);
        AssertShows(new Color(39 / 40f, 0, 0), y: 7.8f);
    }

    /// <summary>
    /// A crowd of large pictures takes the atlas past its budget of pages; once it has gone over a sweep and the atlas is packed
    /// anew, the pages past the budget are given back to the card rather than kept, 16 MB each, through every scene after. What
    /// is shown meanwhile and after is drawn right.
    /// </summary>
    [Fact]
    public void Pages_that_a_crowd_took_past_the_atlas_budget_are_given_back_once_it_has_gone()
    {
        var kept = AddSprite(Color.Green, SortingLayer.EnemyShots);
        kept.SceneObject.Position = new Vector3(0, -6, 0);
        var crowd = Enumerable.Range(0, 110).Select(i => new SceneObject("large") { Position = new Vector3(0, 2, 0) }.Add(new SpriteRenderer
        {
            Sprite = new Sprite(Texture.Solid($"crowd {i}", 390, 390, new Color(1, i / 110f, 0))), Size = new Vector2(4),
        })).ToArray();
        AssertShows(new Color(1, 109 / 110f, 0), y: 2);
        Assert.True(Photographer.AtlasPages > 3, $"The crowd lies on {Photographer.AtlasPages} pages.");

        foreach (var large in crowd)
            large.SceneObject.Destroy();

        for (int sweep = 0; sweep < 2; sweep++)
        {
            for (int i = 0; i < 600; i++)
                game.Step();

            Photographer.Take();
        }

        Assert.InRange(Photographer.AtlasPages, 1, 3);
        AssertShows(Color.Green, y: -6);
        AddSprite(Color.Red, SortingLayer.EnemyShots).SceneObject.Position = new Vector3(0, 6, 0);
        AssertShows(Color.Red, y: 6);
    }

    /// <summary>
    /// A small picture that was not shown over a sweep gives its room in the atlas to the next of its size, while the one beside it,
    /// shown all along, keeps its own; and it is drawn right when it comes back, as is the one that took its room.
    /// </summary>
    [Fact]
    public void A_picture_hidden_over_a_sweep_lends_its_atlas_room_and_is_drawn_right_when_it_comes_back()
    {
        static SpriteRenderer Tile(Color color, float x) => new SceneObject("tile") { Position = new Vector3(x, 0, 0) }.Add(
            new SpriteRenderer { Sprite = new Sprite(Texture.Solid("tile", 8, 8, color)), Size = new Vector2(2), SortingLayer = SortingLayer.EnemyShots });

        var hidden = Tile(Color.Red, -3);
        Tile(Color.Yellow, 0);
        AssertShows(Color.Red, x: -3);

        hidden.SceneObject.SetActive(false);
        for (int sweep = 0; sweep < 2; sweep++)
        {
            for (int i = 0; i < 600; i++)
                game.Step();

            Photographer.Take();
        }

        Tile(Color.Green, 3);
        AssertShows(Color.Green, x: 3);
        AssertShows(Color.Yellow);

        hidden.SceneObject.SetActive(true);
        AssertShows(Color.Red, x: -3);
        AssertShows(Color.Green, x: 3);
        AssertShows(Color.Yellow);
    }

    /// <summary>
    /// Large pictures are shelved once on the card, and handed over again, halved, from what they were packed into when a sweep
    /// has let them go, one after the other through the same buffers. Each must come back as it was painted.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    public void Large_pictures_let_go_of_over_sweeps_come_back_as_they_were_painted_whole_or_halved(float size)
    {
        SpriteRenderer Halves(int pixels, Color left, Color right, float x) =>
            new SceneObject("halves") { Position = new Vector3(x, 0, 0) }.Add(new SpriteRenderer
            {
                // Repeated, it lies alone on the card, which lets it go at a sweep.
                Sprite = new Sprite(new Texture($"halves {pixels}", pixels, pixels, () => MemoryMarshal.AsBytes<uint>([
                    .. Enumerable.Range(0, pixels * pixels).Select(i => Premultiplied.Pack(Premultiplied.From(i % pixels < pixels / 2 ? left : right))),
                ]).ToArray()) { Wrap = TextureWrap.Repeat }),
                Size = new Vector2(size),
            });

        var pictures = new[] { Halves(640, Color.Red, Color.Green, -2.5f), Halves(480, Color.Yellow, Color.White, 2.5f) };
        AssertShows(Color.Red, x: -2.5f - size / 4);
        foreach (var picture in pictures)
            picture.SceneObject.SetActive(false);

        for (int sweep = 0; sweep < 2; sweep++)
        {
            for (int i = 0; i < 600; i++)
                game.Step();

            Photographer.Take();
        }

        foreach (var picture in pictures)
            picture.SceneObject.SetActive(true);

        AssertShows(Color.Red, x: -2.5f - size / 4);
        AssertShows(Color.Green, x: -2.5f + size / 4);
        AssertShows(Color.Yellow, x: 2.5f - size / 4);
        AssertShows(Color.White, x: 2.5f + size / 4);
    }

    /// <summary>
    /// Letters come and go by the thousand, so the atlas lends the same room again and again, split and joined anew each time.
    /// Pictures of one shelf height but many widths take turns in a grid over many sweeps, and every one shown must still show
    /// its own colour from edge to edge: a room lent while another picture still lies in it, in part, would show there.
    /// </summary>
    [Fact]
    public void Pictures_that_take_turns_over_many_sweeps_never_share_their_atlas_room()
    {
        var random = new Random(7);
        var colours = Enumerable.Range(0, 27).Select(i => new Color(i % 3 / 2f, i / 3 % 3 / 2f, i / 9 / 2f)).Where(colour => colour != Background).ToArray();
        SpriteRenderer Tile(int slot) => new SceneObject("tile") { Position = new Vector3(-3 + 3 * (slot % 3), -8.75f + 2.5f * (slot / 3), 0) }
            .Add(new SpriteRenderer
            {
                Sprite = new Sprite(Texture.Solid($"tile {slot}", random.Next(2, 60), 10, colours[slot])),
                Size = new Vector2(2),
                SortingLayer = SortingLayer.EnemyShots,
            });

        // Each place has two pictures of its colour, one of them shown.
        var pairs = Enumerable.Range(0, 24).Select(slot => new[] { Tile(slot), Tile(slot) }).ToArray();
        foreach (var pair in pairs)
            pair[1].SceneObject.SetActive(false);

        for (int round = 0; round < 5; round++)
        {
            foreach (var (slot, pair) in pairs.Index())
            {
                if (random.Next(3) == 0)
                    continue;

                // The hidden one comes back, or gives way to a new one of another width; the shown one is hidden.
                if (random.Next(2) == 0)
                {
                    pair[1].SceneObject.Destroy();
                    pair[1] = Tile(slot);
                }

                pair[1].SceneObject.SetActive(true);
                pair[0].SceneObject.SetActive(false);
                (pair[0], pair[1]) = (pair[1], pair[0]);
            }

            // Two sweeps: the first finds the hidden ones drawn in the last frame, the second gives their rooms back.
            for (int sweep = 0; sweep < 2; sweep++)
            {
                for (int i = 0; i < 600; i++)
                    game.Step();

                Photographer.Take();
            }

            game.Step();
            var photo = Photographer.Take();
            foreach (var (slot, pair) in pairs.Index())
            {
                for (float across = -0.9f; across <= 0.9f; across += 0.15f)
                {
                    var at = pair[0].SceneObject.Position;
                    var seen = photo.At(Screen.Size / 2 + new Vector2(at.X + across, at.Y) * 108);
                    Assert.True(Vector4.Distance(colours[slot].ToVector4(), seen.ToVector4()) < 0.02f,
                        $"Round {round}: expected {colours[slot]} at place {slot}, {across} across, saw {seen}.");
                }
            }
        }
    }

    /// <summary>
    /// Pictures that take turns in the order of drawing share batches only while they lie on one page of the atlas. One shown
    /// before a crowd of large pictures and one shown after it land pages apart; once the crowd has gone over a sweep, the two
    /// are packed side by side again.
    /// </summary>
    [Fact]
    public void Pictures_shown_together_are_packed_onto_one_page_again_when_they_lie_scattered()
    {
        // Heights of their own, so that neither finds a shelf or a room left by another test.
        var early = Texture.Solid("early", 70, 70, Color.Red);
        var late = Texture.Solid("late", 120, 120, Color.Green);
        void Tiles(Texture picture, int first)
        {
            for (int i = first; i < 20; i += 2)
            {
                new SceneObject("tile") { Position = new Vector3(-4.75f + 0.5f * i, 0, 0) }.Add(new SpriteRenderer
                {
                    Sprite = new Sprite(picture), Size = new Vector2(0.4f), SortingLayer = SortingLayer.EnemyShots, SortingOrder = i,
                });
            }
        }

        Tiles(early, first: 0);
        AssertShows(Color.Red, x: -4.75f);
        var crowd = Enumerable.Range(0, 30).Select(i => new SceneObject("large") { Position = new Vector3(0, 5, 0) }
            .Add(new SpriteRenderer { Sprite = new Sprite(Texture.Solid($"large {i}", 390, 390, Color.White)), Size = new Vector2(4) })).ToArray();
        AssertShows(Color.White, y: 5);

        foreach (var large in crowd)
            large.SceneObject.Destroy();

        // Taking turns from two pages, the twenty tiles take twenty calls.
        Tiles(late, first: 1);
        AssertShows(Color.Green, x: -4.25f);

        for (int sweep = 0; sweep < 2; sweep++)
        {
            for (int i = 0; i < 600; i++)
                game.Step();

            Photographer.Take();
        }

        AssertShows(Color.Red, x: -4.75f);
        AssertShows(Color.Green, x: -4.25f);
        game.Step();
        Assert.InRange(Photographer.Take().Asked.DrawCalls, 1, 3);
    }

    /// <summary>
    /// On a canvas a picture joins the call of an earlier one of its texture where it overlaps nothing drawn after that one, so
    /// rows that take their pictures from two textures by turns take a call for each texture; where pictures overlap, the later
    /// still lies on top.
    /// </summary>
    [Fact]
    public void Rows_of_pictures_from_two_textures_take_a_call_for_each_and_keep_what_lies_on_top()
    {
        var (red, green) = (Repeating("red tile", Color.Red), Repeating("green tile", Color.Green));
        var canvas = Canvas.Create("canvas").SceneObject;
        void Tile(Texture picture, int cell, float size) => UiRect.Create("tile", canvas)
            .Pin(Vector2.Zero, Screen.Size / 2 + new Vector2(130 * (cell - 3.5f), 0), new Vector2(size)).SceneObject.Add<RawImage>().Texture = picture;

        for (int cell = 0; cell < 8; cell++)
        {
            Tile(red, cell, 100);
            Tile(green, cell, 34);
        }

        Tile(red, 7, 12);

        game.Step();
        var photo = Photographer.Take(smooth: false, whole: true);
        for (int cell = 0; cell < 8; cell++)
        {
            foreach (var (across, expected) in new[] { (0, cell == 7 ? Color.Red : Color.Green), (12, Color.Green), (35, Color.Red) })
            {
                var seen = photo.At(Screen.Size / 2 + new Vector2(130 * (cell - 3.5f) + across, 0));
                Assert.True(Vector4.Distance(expected.ToVector4(), seen.ToVector4()) < 0.02f, $"Expected {expected} in cell {cell}, {across} across, saw {seen}.");
            }
        }

        Assert.Equal(3, photo.Asked.DrawCalls);
    }

    /// <summary>
    /// A renderer in a window whose corners are not numbers draws nothing, yet the pictures that share its call stay in sight
    /// of those added later: the small red picture still lies over the green one, which came after that renderer.
    /// </summary>
    [Fact]
    public void A_picture_stays_over_one_that_shares_a_call_with_a_renderer_whose_corners_are_not_numbers()
    {
        var (red, green) = (Repeating("red tile", Color.Red), Repeating("green tile", Color.Green));
        var canvas = Canvas.Create("canvas").SceneObject;
        UiRect Place(float size) => UiRect.Create("tile", canvas).Pin(Vector2.Zero, Screen.Size / 2, new Vector2(size));
        void Tile(Texture picture, float size) => Place(size).SceneObject.Add<RawImage>().Texture = picture;

        Tile(red, 100);
        Place(10).SceneObject.Add(new SpriteRenderer { Sprite = new Sprite(green), Size = new Vector2(float.NaN) });
        Tile(green, 34);
        Tile(red, 12);

        game.Step();
        var photo = Photographer.Take(smooth: false, whole: true);
        foreach (var (across, expected) in new[] { (0, Color.Red), (12, Color.Green), (35, Color.Red) })
        {
            var seen = photo.At(Screen.Size / 2 + new Vector2(across, 0));
            Assert.True(Vector4.Distance(expected.ToVector4(), seen.ToVector4()) < 0.02f, $"Expected {expected} {across} across, saw {seen}.");
        }
    }

    /// <summary>A repeating picture stays out of the atlas, so that each is a texture of its own.</summary>
    static Texture Repeating(string name, Color color) =>
        new(name, 8, 8, () => Texture.Solid(name, 8, 8, color).Pixels) { Wrap = TextureWrap.Repeat };

    /// <summary>
    /// Six large pictures, each of a height of its own, take two pages packed anew with a fifth of them used. Packing them anew
    /// again would put them just where they lie, so after the first sweep they are not handed over again.
    /// </summary>
    [Fact]
    public void Pictures_that_take_two_pages_packed_anew_are_not_packed_anew_at_every_sweep()
    {
        for (int i = 0; i < 6; i++)
        {
            int side = 400 - 16 * i;
            new SceneObject("large") { Position = new Vector3(0, -7.5f + 3 * i, 0) }.Add(new SpriteRenderer
            {
                Sprite = new Sprite(Texture.Solid($"large of {side}", side, side, Color.White)), Size = new Vector2(8),
            });
        }

        game.Step();
        Photographer.Take();
        var uploads = new List<int>();
        for (int sweep = 0; sweep < 3; sweep++)
        {
            for (int i = 0; i < 600; i++)
                game.Step();

            uploads.Add(Photographer.Take().Asked.Uploads);
        }

        // The first sweep may find them wherever other pictures left room.
        Assert.Equal([0, 0], uploads[1..]);
    }

    /// <summary>Each cover shares its batch with the opaque green under it, which alone could be drawn without blending.</summary>
    [Theory]
    [InlineData("opaque")]
    [InlineData("see-through half")]
    [InlineData("faint tint")]
    [InlineData("added light")]
    public void Only_quads_that_hide_what_lies_behind_them_cover_it_whole(string cover)
    {
        var under = AddSprite(Color.Green, SortingLayer.EnemyShots);
        var over = AddSprite(Color.Red, SortingLayer.EnemyShots);
        (under.Size, over.Size, over.SortingOrder) = (new Vector2(4), new Vector2(4), 1);
        if (cover == "see-through half")
            over.Sprite = new Sprite(Texture.FromFunction("half", 8, 8, (u, _) => u < 0.5f ? Color.Clear : Color.Red)) { Width = 8 };
        else if (cover == "faint tint")
            over.Color = Color.Red.WithAlpha(0.5f);
        else if (cover == "added light")
            over.Additive = true;

        var (left, right) = cover switch
        {
            "see-through half" => (Color.Green, Color.Red),
            "faint tint" => (Color.Lerp(Color.Green, Color.Red, 0.5f), Color.Lerp(Color.Green, Color.Red, 0.5f)),
            "added light" => (new Color(1, 1, 0), new Color(1, 1, 0)),
            _ => (Color.Red, Color.Red),
        };
        AssertShows(left, x: -1);
        AssertShows(right, x: 1);
    }

    /// <summary>
    /// A window's blurred still is a picture of the camera, which hides the page behind it as an opaque picture does; quads drawn
    /// into a cleared texture may leave it see-through.
    /// </summary>
    [Theory]
    [InlineData("camera still", false)]
    [InlineData("blurred camera still", false)]
    [InlineData("quads on a clear texture", true)]
    [InlineData("quads on an opaque texture", false)]
    public void A_picture_drawn_into_a_texture_hides_the_interface_behind_it_only_when_it_is_opaque(string still, bool behindShows)
    {
        var canvas = Canvas.Create("canvas").SceneObject;
        var behind = UiRect.Create("behind", canvas).Pin(Vector2.Zero, Screen.Size / 2, new Vector2(200)).SceneObject.Add<RawImage>();
        behind.Texture = Texture.Solid("green", 8, 8, Color.Green);
        var picture = new RenderTexture(270, 540);
        if (still.EndsWith("camera still"))
            camera.Render(picture);

        if (still == "blurred camera still")
        {
            var taken = new RenderTexture(270, 540);
            camera.Render(taken);
            Graphics.Blit(taken, picture, new Material("blur", Shader.Blur));
        }

        if (still.StartsWith("quads"))
        {
            picture.Clear(still.EndsWith("clear texture") ? Color.Clear : Background);
            picture.DrawQuad(Vector2.Zero, new Vector2(1, 0.25f), Color.Red);
        }

        UiRect.Create("still", canvas).Stretch().SceneObject.Add<RawImage>().Texture = picture;

        AssertShows(behindShows ? Color.Green : Background);
        Assert.Equal(behindShows ? 2 : 1, Photographer.Take(smooth: false, whole: true).Asked.DrawCalls);
    }

    /// <summary>
    /// A picture given back lends its target to the next of its size, as a blurred window's stills are given back as it closes; the
    /// next shows nothing of what the last one held, however it is drawn.
    /// </summary>
    [Theory]
    [InlineData("camera still")]
    [InlineData("blurred camera still")]
    [InlineData("quads on a clear texture")]
    public void A_picture_drawn_where_one_was_given_back_shows_nothing_of_it(string still)
    {
        AddModel(Color.Green);
        var (last, source) = (new RenderTexture(270, 540), new RenderTexture(270, 540));
        last.Clear(Color.Red);
        last.DrawQuad(Vector2.Zero, Vector2.One, Color.Red);
        Photographer.Read(last);
        camera.Render(source);

        var expected = Draw(new RenderTexture(270, 540));
        last.Release();

        Assert.Equal(expected.Pixels, Draw(new RenderTexture(270, 540)).Pixels);

        Photo Draw(RenderTexture picture)
        {
            if (still == "camera still")
                camera.Render(picture);
            else if (still == "blurred camera still")
                Graphics.Blit(source, picture, new Material("blur", Shader.Blur));
            else
            {
                picture.Clear(Color.Clear);
                picture.DrawQuad(Vector2.Zero, new Vector2(1, 0.25f), Color.White);
            }

            return Photographer.Read(picture);
        }
    }

    [Fact]
    public void Darkness_hides_the_scene_but_for_its_light_spot_and_red_marks()
    {
        var mask = new RenderTexture(Screen.Width, Screen.Height);
        mask.Clear(Color.Black);
        mask.DrawQuad(new Vector2(0.4f), new Vector2(0.2f), Color.White);
        mask.DrawQuad(new Vector2(0.4f, 0.7f), new Vector2(0.2f, 0.1f), Color.Red);
        var night = FullScreen().Add<RawImage>();
        (night.Texture, night.Material) = (mask, new Material("night", Shader.Darkness) { Color = Color.Black });

        AssertShows(Background);
        AssertShows(Color.Black, y: -5);
        AssertShows(Color.Hex(0xFF2040), y: 5);
    }

    [Fact]
    public void A_wipe_brings_its_second_picture_in_from_the_top()
    {
        var wipe = FullScreen().Add<Image>().Material = new Material("wipe", Shader.Wipe);
        wipe.SetTexture(ShaderProperty.FirstTex, Texture.Solid("first", 8, 8, Color.Red));
        wipe.SetTexture(ShaderProperty.SecondTex, Texture.Solid("second", 8, 8, Color.Green));
        wipe.SetFloat(ShaderProperty.Fill, 0.25f);

        AssertShows(Color.Red, y: 4.5f);
        AssertShows(Color.Green, y: 5.5f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_frame_shown_in_the_window_reads_back_as_it_is_drawn_aside(bool smooth, bool modelInWindow)
    {
        // The empty room goes aside first, so that a frame read from anywhere but the window's last picture shows no model.
        const int Height = 360;
        game.Step();
        Photographer.TakeShown(Height, smooth);
        Photographer.Take(Height, smooth);
        AddModel(Color.Green);
        AddSprite(Color.Red, SortingLayer.Default).SceneObject.Position = new Vector3(1, 1, 1);
        AddSprite(Color.Yellow.WithAlpha(0.5f), SortingLayer.EnemyShots).SceneObject.Position = new Vector3(-1, -1, 0);
        var panel = UiRect.Create("panel", Canvas.Create("canvas").SceneObject).Pin(new Vector2(0.5f, 0.2f), Vector2.Zero, new Vector2(432));
        panel.SceneObject.Add<Image>().Color = Color.White.WithAlpha(0.5f);
        if (modelInWindow)
        {
            var model = AddModel(Color.Red).SceneObject;
            model.SetParent(panel.SceneObject, keepWorldPose: false);
            model.LocalScale = new Vector3(100);
        }

        game.Step();
        var shown = Photographer.TakeShown(Height, smooth);
        var aside = Photographer.Take(Height, smooth);

        // The window keeps its rows top first, so the driver draws into it upside down, and a colour that lies between two steps
        // may round the other way. In a crowded room an edge that runs right through a pixel's centre may fall to the other side
        // of it too, which this room has none of.
        int differing = Enumerable.Range(0, aside.Pixels.Length).Count(i => i % 4 != 3 && Math.Abs(shown.Pixels[i] - aside.Pixels[i]) > 1);
        Assert.Equal((aside.Width, aside.Height), (shown.Width, shown.Height));
        Assert.Equal(0, differing);
        Assert.True(Vector4.Distance(Color.Green.ToVector4(), shown.At(Screen.Size / 2).ToVector4()) < 0.02f);
    }

    /// <summary>
    /// Frames drawn without smoothing over whole sweeps let the multisampled frame go, and it is made anew, alike, when smoothing
    /// comes back: a tilted model's edges are blended as they were, and the picture is the same to the byte.
    /// </summary>
    [Fact]
    public void Smoothing_that_comes_back_after_sweeps_without_it_draws_the_same_picture()
    {
        const int Height = 360;
        AddModel(Color.Red).SceneObject.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        game.Step();
        var smooth = Photographer.Take(Height, smooth: true);
        var rough = Photographer.Take(Height, smooth: false);
        for (int sweep = 0; sweep < 3; sweep++)
        {
            for (int i = 0; i < 600; i++)
                game.Step();

            Photographer.Take(Height, smooth: false);
        }

        var again = Photographer.Take(Height, smooth: true);

        Assert.False(smooth.Pixels.AsSpan().SequenceEqual(rough.Pixels), "The edges were not smoothed to begin with.");
        Assert.True(smooth.Pixels.AsSpan().SequenceEqual(again.Pixels), "Smoothing drew another picture when it came back.");
    }

    /// <summary>
    /// A screen without models has the multisampled picture made and drawn into unseen, so that the first frame with models
    /// does not wait for it: that frame is the same to the byte as one drawn into a picture made for it.
    /// </summary>
    [Fact]
    public void The_first_model_after_a_screen_without_any_is_drawn_as_into_a_fresh_picture()
    {
        const int Height = 360;
        var model = AddModel(Color.Red);
        model.SceneObject.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        model.SceneObject.SetActive(false);
        game.Step();

        // Another size makes the pictures anew.
        Photographer.Take(Height + 2);
        for (int frame = 0; frame < 12; frame++)
            Photographer.Take(Height);

        model.SceneObject.SetActive(true);
        game.Step();
        var afterScreenWithout = Photographer.Take(Height);
        Photographer.Take(Height + 2);
        var fresh = Photographer.Take(Height);

        Assert.True(afterScreenWithout.Pixels.AsSpan().SequenceEqual(fresh.Pixels), "The picture made ahead drew another frame.");
    }

    /// <summary>A square whose stand-in lies three units to the right, so that a picture shows which of the two was drawn.</summary>
    static Mesh SquareWithStandIn()
    {
        var shifted = new Mesh("shifted", Square.Bounds, () => Square.Data with
        {
            Vertices = [.. Square.Data.Vertices.Select(vertex => vertex with { Position = vertex.Position + new Vector3(3, 0, 0) })],
        });
        return new Mesh("square", Square.Bounds, () => Square.Data) { Smaller = shifted };
    }

    static SceneObject FullScreen() => UiRect.Create("cover", Canvas.Create("canvas").SceneObject).Stretch().SceneObject;

    static MeshRenderer AddModel(Color color) =>
        new SceneObject("model").Add(new MeshRenderer { Mesh = Square, Material = new Material("paint") { Color = color } });

    static SpriteRenderer AddSprite(Color color, SortingLayer layer) =>
        new SceneObject("sprite").Add(new SpriteRenderer { Sprite = Sprite.White, Color = color, SortingLayer = layer });

    void AssertShows(Color expected, float x = 0, float y = 0, int height = Photographer.UsualHeight)
    {
        game.Step();
        var seen = Photographer.Take(height).At(Screen.Size / 2 + new Vector2(x, y) * 108);
        Assert.True(Vector4.Distance(expected.ToVector4(), seen.ToVector4()) < 0.02f, $"Expected {expected} at ({x}, {y}), saw {seen}.");
    }
}
