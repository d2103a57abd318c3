/*
 * Supplies the scenery hooks for the sky isles: what grows and floats outside, how walls, pillars
 * and arches are built, and what is painted on the floor. The methods read Colours and Inlay when
 * they run, so a derived scenery that overrides those two recolours the inherited walls, castle
 * and floor without new building code. CloudPuff is the shared piece, standing in for plants,
 * boulders and skyline shapes. Variation comes from the Model's Vary or the Scatter passed in, so
 * adding or reordering draws changes what later draws give.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// The isles above the clouds: pale marble flags veined with lilac, white walls with gold bands, puffs of cloud and windmills
/// outside, and a castle floating on the skyline.
/// </summary>
public partial class SkyScenery : Scenery
{
    protected const int Gilt = 0xFFC23D;
    const int Puff = 0xF4F8FF;
    const int Sail = 0xE8EEF8;

    public override SceneryColours Colours { get; } = new(
        Tile: 0xC8CFE8, OtherTile: 0xBFC6E2, Grout: 0x8A90B8, Drift: 0xEEF2FF, Wall: 0xDCE2F4, Trim: 0xF8F4E8, Backdrop: 0x3A64B8,
        Pool: (0x9AD8FF, 0x2A58B0));

    public override Motes Motes => new(FxSprites.Glow, 0xFFFFFF, Rise: .15);

    /// <summary>The colour of the bands on the walls and of the compass in the floor.</summary>
    protected virtual int Inlay => Gilt;

    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        // The three kinds take turns, and the factors .8 and .6 bring the windmill and the rock
        // down to suit the puff.
        if (kind % 3 == 0)
            CloudPuff(m, at, scale);
        else if (kind % 3 == 1)
            Windmill(m, at, scale * .8);
        else
            m.Rock(at, scale * .6, Mix(Colours.Wall, Colours.Backdrop, .25));
    }

    /// <summary>A little castle on an isle of its own, its underside trailing rock.</summary>
    protected override void Landmark(Model m)
    {
        // The profile starts at a point 1.6 below and closes flat at .2. The keep, both towers and
        // the gate all start at that height, so they must move with it.
        m.Lathe(V(0, 0, 0), Mix(Colours.Wall, Colours.Backdrop, .35), 0, -1.6, 1.4, -.2, 2.2, 0, 2.1, .2, 0, .2).Fade(Colours.Backdrop);
        m.Box(V(0, 1, 0), V(2.2, 1.6, 1.6), .08, Colours.Trim).Fade(Colours.Wall);
        foreach (double x in new[] { -1.1, 1.1 })
        {
            m.Drum(V(x, .2, 0), .45, 2.6, Colours.Trim).Fade(Colours.Wall);
            // The roof sits on the tower's top: .2 plus its height of 2.6 is 2.8.
            m.Cone(V(x, 2.8, 0), V(x, 3.7, 0), .55, 0x5A7AE8);
        }

        m.Box(V(0, .7, -.82), V(.6, 1, .06), .03, Mix(Inlay, Colours.Backdrop, .4)).Flat();
        CloudPuff(m, V(-1.6, .1, .4), 1.2);
        CloudPuff(m, V(1.7, 0, -.3), 1);
    }

    protected override void Skyline(Model m, Vector3 at, int kind)
    {
        // One in three is a full puff. The others are single flattened balls tinted towards the
        // backdrop, which makes them look farther off.
        if (kind % 3 == 0)
            CloudPuff(m, at, m.Vary.Between(1.2, 1.9));
        else
            m.Ball(at, V(m.Vary.Between(1.2, 1.8), m.Vary.Between(.35, .6), 1), Mix(Puff, Colours.Backdrop, .35));
    }

    /// <summary>
    /// The colour passed in is not used, since a boulder here is a cloud. A puff is about 1.2 wide,
    /// so the factor .8 makes it nearly as wide as size.
    /// </summary>
    protected override void Boulder(Model m, Vector3 at, double size, int colour) => CloudPuff(m, at, size * .8);

    protected override void Brick(Model m, Vector3 at, Vector3 size)
    {
        var stone = Mix(Lighter(Colours.Wall, .15), Darker(Colours.Wall, .08), m.Vary.Between(0, 1));
        m.Box(at, size, .07, stone).Fade(Mix(Colours.Wall, Colours.Backdrop, .3));
        // A quarter of the bricks carry a band. It is 2% wider and deeper than the brick so that
        // it stands out from the faces, and its top lies .02 below the brick's.
        if (m.Vary.Chance(.25))
            m.Box(at + V(0, size.Y / 2 - .06, 0), V(size.X * 1.02, .08, size.Z * 1.02), .03, Inlay).Bare();
    }

    /// <summary>A slim marble column with a gilded ring.</summary>
    protected override void Pillar(Model m, Vector3 at, double height, bool whole)
    {
        // A broken column is .7 high whatever height is asked for. Its ring still sits at 70% of
        // what stands, here .49, but it gets no capital.
        var top = whole ? height : .7;
        m.Drum(at, .34, top, Colours.Trim).Fade(Colours.Wall);
        m.Torus(at + V(0, top * .7, 0), .35, .04, Inlay);
        if (whole)
            m.Lathe(at + V(0, top, 0), Colours.Trim, .32, 0, .46, .2, .46, .3, 0, .3);
    }

    /// <summary>A lintel with a golden sun between two wings.</summary>
    protected override void Arch(Model m)
    {
        m.Box(V(0, 2.85, .15), V(2 * Opening + .3, .5, .9), .08, Colours.Trim).Fade(Colours.Wall);
        m.Ball(V(0, 2.87, -.32), V(.22, .22, .06), Inlay).Gloss();
        // The wing begins at x = .22, which is the sun's radius, so each wing grows from the sun's
        // edge.
        m.Mirror(() => m.Plate(V(.22, 2.87, -.34), White, .03, 0, .1, .8, .2, 1, 0, .6, -.1, 0, -.08));
    }

    protected override void WallOrnament(Model m, double x)
    {
        // The band, disc and triangle are set at z = -.04, -.06 and -.1, each farther out than the
        // last, so that none is buried in the one behind.
        m.Box(V(x, 1.35, -.04), V(1.1, .16, .05), .02, Inlay).Flat();
        m.Ball(V(x, 1, -.06), V(.3, .3, .04), Mix(0x5A7AE8, Colours.Backdrop, .2)).Flat();
        m.Plate(V(x, 1, -.1), White, .02, -.1, 0, .1, 0, 0, .22).Flat();
        CloudPuff(m, V(x + .6, 0, .3), .5);
    }

    protected override void BuildCrate(Model m) => m.Pot(Vector3.Zero, 1.2);

    protected override void DecorateBlock(Model m, Vector3 top, int kind)
    {
        // Kinds other than 2 and 3 leave the block bare.
        if (kind == 2)
            CloudPuff(m, top, .4);
        else if (kind == 3)
            m.Ball(top + V(0, .05, 0), V(.14, .14, .14), Inlay).Gloss();
    }

    protected override void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        // The base tile goes first, because the lilac vein is half transparent and has to lie over
        // it.
        base.PaintTile(canvas, x, z, colour, vary);
        if (vary.Chance(.2))
            canvas.Oval(x + vary.Between(.2, .8), z + vary.Between(.2, .8), vary.Between(.2, .4), .025, Fill(0xB8A8E0, .5));
    }

    /// <summary>A compass rose in the middle of the floor, and wisps of cloud drifting in at the sides.</summary>
    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        // Whole-number division is meant here: it puts the middle on a half, the centre of a cell.
        // A length of 9 gives 4.5 and a length of 10 gives 5.5.
        double middle = length / 2 + .5;
        canvas.Disc(0, middle, 1.8, Fill(Colours.Grout, .14));
        canvas.Disc(0, middle, 1.8, Pen(Inlay, .06, .35));
        // Even points are the long ones, at 0, 90, 180 and 270 degrees, with shorter ones between.
        // The lambda reads the loop variable, so it has to run before the loop moves on.
        for (int point = 0; point < 8; point++)
            canvas.At(0, middle, () => canvas.Oval(0, point % 2 == 0 ? 1 : .7, .1, point % 2 == 0 ? .7 : .45, Fill(Inlay, .22)), point * 45);

        for (int wisp = 0; wisp < length / 2; wisp++)
        {
            // Gives -1 and 1 in turn, so the wisps alternate between the two sides. With a width
            // of 9 they lie at x = -4.1 and 4.1.
            var side = wisp % 2 * 2 - 1;
            canvas.At(side * (width / 2.0 - .4), vary.Between(0, length),
                () => canvas.Oval(0, 0, vary.Between(.6, 1.1), .3, Fill(Colours.Drift, .55, .1)), vary.Within(30));
        }
    }

    /// <summary>
    /// Stands on the point given, reaching from about .03 to .9 above it at a scale of 1. It has no
    /// random turn, so equal scales give equal puffs.
    /// </summary>
    protected static void CloudPuff(Model m, Vector3 at, double scale) => m.In(at, Vector3.Zero, scale, () =>
    {
        m.Ball(V(0, .35, 0), V(.6, .32, .46), Puff).Fade(0xC8D4F0);
        m.Ball(V(-.32, .5, .04), .28, Puff);
        m.Ball(V(.26, .58, -.02), .32, Puff);
    });

    static void Windmill(Model m, Vector3 at, double scale) => m.In(at, Vector3.Zero, scale, () =>
    {
        m.Lathe(V(0, 0, 0), 0xF8F4E8, .34, 0, .24, 1.5, 0, 1.5).Fade(0xC8CCE0);
        m.Cone(V(0, 1.5, 0), V(0, 1.9, 0), .3, 0x5A7AE8);
        // Each sail is centred at 1.75, so its lower edge is at 1.35. At .32 out it just clears
        // the roof, whose radius is .3.
        m.Around(4, _ => m.Box(V(0, 1.35, .32) + V(0, .4, 0), V(.14, .8, .03), .02, Sail), 45);
    });
}
