/*
 * Tests how models become meshes, scene objects and pictures. Listed creatures are checked against
 * a triangle budget, while a small mirrored model, Juggler, and a few models made on the spot
 * serve for exact positions, winding, painting and memory. Several tests turn on when triangles
 * are built: Create alone leaves them unbuilt, and Prepare builds them ahead on a worker for one
 * style or window height. IsBuilt tells the two apart.
 */
using static Brindlewick.Content.Shorthand;

namespace Brindlewick.Content.Tests;

public sealed class ModelKitTests
{
    /// <summary>
    /// A creature is checked only if it is listed here. Its type needs a public constructor without
    /// parameters, since the test creates it by reflection.
    /// </summary>
    public static TheoryData<Type, int> Budgets => new()
    {
        { typeof(DiverModel), 4000 },
        { typeof(DeckhandModel), 3000 },
        { typeof(LookoutModel), 3000 },
        { typeof(TidePriestModel), 3000 },
        { typeof(AnglerfishModel), 3000 },
        { typeof(JellyfishModel), 3000 },
        { typeof(OctopusModel), 3000 },
        { typeof(BlowfishModel), 3000 },
        { typeof(ClamModel), 3000 },
        { typeof(CrabModel), 3000 },
        { typeof(OldBelfryModel), 9000 },
        { typeof(Mummy), 3000 },
        { typeof(Looter), 3000 },
        { typeof(LooterBand), 3000 },
        { typeof(DustDevil), 3000 },
        { typeof(DuneMonster), 3000 },
        { typeof(StoneLion), 3000 },
        { typeof(CanopicChest), 3000 },
        { typeof(SiroccoModel), 9000 },
        { typeof(SekharaModel), 9000 },
        { typeof(SekharaBareModel), 9000 },
        { typeof(NebkhetModel), 9000 },
        { typeof(VeiledAspModel), 9000 },
        { typeof(DuneShrineModel), 9000 },
        { typeof(Bristleboar), 3000 },
        { typeof(AcornImp), 3000 },
        { typeof(BirchArcher), 3000 },
        { typeof(Wisp), 3000 },
        { typeof(Podslinger), 3000 },
        { typeof(Nutkin), 3000 },
        { typeof(Brewcap), 3000 },
        { typeof(MossGolem), 3000 },
        { typeof(StormStag), 3000 },
        { typeof(NightOwl), 3000 },
        { typeof(Puffball), 3000 },
        { typeof(OldWorm), 3000 },
        { typeof(GroveChest), 3000 },
        { typeof(GloomcapModel), 9000 },
        { typeof(ThornfistModel), 9000 },
        { typeof(SawbeakModel), 9000 },
        { typeof(WhirligigModel), 9000 },
        { typeof(LanternhornModel), 9000 },
        { typeof(RootwormModel), 9000 },
        { typeof(SylvanelModel), 9000 },
        { typeof(OakheartModel), 9000 },
        { typeof(Loony), 3000 },
        { typeof(Trickster), 3000 },
        { typeof(Snatcher), 3000 },
        { typeof(SkyParrot), 3000 },
        { typeof(Nester), 3000 },
        { typeof(KiteBird), 3000 },
        { typeof(Cherub), 3000 },
        { typeof(MimicCloud), 3000 },
        { typeof(CrowRaptor), 3000 },
        { typeof(Thunderhead), 3000 },
        { typeof(GasbagModel), 9000 },
        { typeof(StormheadModel), 9000 },
        { typeof(SkyKnightModel), 9000 },
        { typeof(ZenithModel), 9000 },
        { typeof(Bluewing), 3000 },
        { typeof(DriftBellower), 3000 },
        { typeof(ElfArcher), 3000 },
        { typeof(ElfCleaver), 3000 },
        { typeof(FrostImp), 3000 },
        { typeof(IceSentinel), 3000 },
        { typeof(PineLobber), 3000 },
        { typeof(Stoneman), 3000 },
        { typeof(Stumpling), 3000 },
    };

    [Theory]
    [MemberData(nameof(Budgets))]
    public void A_creature_keeps_to_its_triangle_budget(Type creature, int budget)
    {
        var mesh = ((Model)Activator.CreateInstance(creature)!).ToMesh().Data;

        // Three indices make a triangle, so a budget of 3000 allows 9000 indices. The lower bound
        // of 1 refuses a model that builds nothing.
        Assert.InRange(mesh.Indices.Length / 3, 1, budget);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), .001));
    }

    [Fact]
    public void Parts_points_and_bounds_need_no_triangles()
    {
        using var game = new Runtime();
        var root = new Juggler().Create(new SceneObject("Unit"), ModelStyle.Prop with { Scale = 2 });

        // Juggler puts the hand at (1, 1, .5). Mirroring turns x to -1 for the left one, and the
        // scale of 2 doubles the whole to (-2, 2, 1).
        Assert.Equal(V(-2, 2, 1), root.Find("HandL")!.Position);
        // A point made inside a part's callback hangs under that part, so it moves with the arm.
        Assert.Same(root.Find("ArmL"), root.Find("HandL")!.Parent);
        Assert.Equal(V(2, 2, 0), root.Find("ArmR")!.Require<MeshRenderer>().Bounds.Center);
        // This comes last on purpose: the positions and bounds read above must not have built a
        // mesh either.
        Assert.All(root.GetAllInChildren<MeshRenderer>(), part => Assert.False(part.Mesh!.IsBuilt));
    }

    [Fact]
    public void Skin_faces_outwards_and_outline_inwards_even_when_mirrored()
    {
        var (vertices, indices) = new Juggler().ToMesh().Data;

        Assert.All(indices.Chunk(3), corners =>
        {
            var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            // The line from the ball's centre to the corner. The two balls lie at x = 1 and x = -1
            // with a radius of .25, so the sign of x tells which one a corner belongs to: (-1.25,
            // 1, 0) gives (-.25, 0, 0).
            var outwards = a.Position - V(Math.Sign(a.Position.X), 1, 0);
            // The cross product of two edges gives the side that the triangle faces. Skin corners,
            // whose Outline is 0, must face away from the centre and the others towards it.
            // Mirroring alone would reverse the winding, so the left ball fails if its corners are
            // not reordered.
            Assert.Equal(a.Outline == 0, Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), outwards) > 0);
        });
    }

    [Fact]
    public void A_model_drawn_into_a_sprite_is_true_to_size_and_hides_what_is_behind()
    {
        var balls = Model.Of("Red ball before a green one", m =>
        {
            m.Ball(V(1, 1, 0), .5, 0xFF0000).Glow();
            // The same size and place on screen as the red ball, but two units further along z. It
            // is drawn second, so painting in mere order would leave green in the middle.
            m.Ball(V(1, 1, 2), .5, 0x00FF00).Glow();
        });
        var sprite = Picture.Of(balls, new ModelView(Pitch: 0, PixelsPerUnit: 40));

        // At 40 pixels to the unit, .03 is a little over one pixel, which leaves room for rounding
        // the frame to whole pixels.
        Assert.Equal(V(1, 1, 0), sprite.Bounds.Center, (a, b) => Vector3.Distance(a, b) < .03f);
        Assert.Equal("FF0000", sprite.Texture.GetPixel(sprite.Width / 2, sprite.Height / 2).ToHex());
        Assert.Equal(0, sprite.Texture.GetPixel(2, 2).A);
    }

    [Fact]
    public void A_model_drawn_into_a_picture_works_outside_the_managed_heap()
    {
        // One band of rows, which the drawing thread paints itself, and wide enough that its working rows would be large arrays.
        var plank = Model.Of("A long low plank", m => m.Box(V(0, .1, 0), V(24, .2, .2), .05, 0xA0703C));
        var texture = Picture.Of(plank, new ModelView(Pitch: 0, PixelsPerUnit: 40)).Texture;
        // The size must be read before the measurement starts, so that only the painting is
        // counted.
        int picture = texture.Width * texture.Height * Texture.BytesPerPixel;

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Reading the pixels is what paints them. Had they been made earlier, or on another
        // thread, this thread's count would stay below the lower bound and the test would fail.
        _ = texture.Pixels;
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        // Its own pixels, and little beside: not the triangles, nor the rows at twice the size with a depth for each pixel.
        Assert.InRange(made, picture, 2 * picture);
    }

    [Fact]
    public async Task A_model_prepared_on_a_worker_has_the_triangles_that_its_parts_draw_in_that_style_and_no_others()
    {
        var juggler = new Juggler();
        var fine = ModelStyle.Prop with { Detail = 2 };
        // Prepare runs before this test has made its Runtime, so a model's build must not need a
        // running game.
        await Task.Run(() => juggler.Prepare(fine));

        using var game = new Runtime();

        var prepared = juggler.Create(style: fine).GetAllInChildren<MeshRenderer>();
        // Two parts, the left and the right arm. The count keeps the check below from passing on
        // an empty list.
        Assert.Equal(2, prepared.Count);
        Assert.All(prepared, part => Assert.True(part.Mesh!.IsBuilt));
        // The same model in the plain Prop style: preparing for Detail 2 must not have built these
        // triangles as well.
        Assert.All(juggler.Create(style: ModelStyle.Prop).GetAllInChildren<MeshRenderer>(), part => Assert.False(part.Mesh!.IsBuilt));
    }

    [Fact]
    public async Task A_model_prepared_for_a_small_window_has_the_stand_ins_built_that_such_a_window_draws()
    {
        var juggler = new Juggler();
        await Task.Run(() => juggler.Prepare(ModelStyle.Prop, Screen.Height / 2));

        using var game = new Runtime();

        var parts = juggler.Create(style: ModelStyle.Prop).GetAllInChildren<MeshRenderer>();
        Assert.Equal(2, parts.Count);
        // For gives the mesh that a window of this height draws. It must be the one prepared,
        // while the full mesh, checked next, stays unbuilt because nothing asked for it.
        Assert.All(parts, part => Assert.True(part.Mesh!.For(Screen.Height / 2).IsBuilt));
        Assert.All(parts, part => Assert.False(part.Mesh!.IsBuilt));
    }

    [Fact]
    public async Task A_model_that_fails_while_prepared_on_a_worker_fails_alike_where_it_is_made()
    {
        // Model.Of does not run the callback yet: the repeated name is refused only once Prepare
        // or Create builds the model. That is why this call can stand outside the asserts.
        var twoHands = Model.Of("Two hands of one name", m =>
        {
            m.Ball(V(0, 1, 0), .5, Palette.Bone);
            m.Point("Hand", V(.5, 1, 0));
            m.Point("Hand", V(-.5, 1, 0));
        });

        var ahead = await Assert.ThrowsAsync<ArgumentException>(() => Task.Run(() => twoHands.Prepare()));

        using var game = new Runtime();
        var there = Assert.Throws<ArgumentException>(() => twoHands.Create());
        // A failure on the worker must not leave a half-made model behind that Create then
        // accepts, or fails on with another message.
        Assert.Equal(ahead.Message, there.Message);
    }

    /// <summary>
    /// Mirror runs its callback for both sides and adds L or R to the names, which gives two parts,
    /// ArmL and ArmR, each with a ball and a hand. The tests above count on these numbers: two
    /// parts, balls at x = 1 and -1, and a hand half a unit forward.
    /// </summary>
    sealed class Juggler : Model
    {
        protected override void Build() => Mirror(() => Part("Arm", V(.5, 1, 0), () =>
        {
            Ball(V(1, 1, 0), .25, Palette.Bone);
            Point("Hand", V(1, 1, .5));
        }));
    }
}
