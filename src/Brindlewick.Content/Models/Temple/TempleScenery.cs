/*
 * Supplies the temple's colours, planting, buildings, masonry and painted floor as overrides of
 * Scenery. Sizes and colours follow from the kind passed in or from chance drawn through Vary.
 * Models and paint read Colours and Inlay when they are drawn, so SanctumScenery changes the look
 * by overriding those properties alone and keeps the shapes. Carve and Face are shared ornaments,
 * modelled flat about z = 0 and placed by their callers; the Fret path is the painted counterpart
 * of Carve.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A mossy court of grey flags, walled with carved sandstone, with the jungle leaning in.</summary>
public partial class TempleScenery : Scenery
{
    const int Jade = 0x2FC49A;
    const int Ochre = 0xE8684A;
    const int Leaves = 0x4FC850;
    const int Groove = 0x8A5238;

    /// <summary>A square spiral in a unit square.</summary>
    const string Fret = "M.2 .22H.8V.8H.34V.44H.6V.6";

    public override SceneryColours Colours { get; } = new(
        Tile: 0x9AA5AE, OtherTile: 0x8E9AA6, Grout: 0x5F7480, Drift: 0x7FBE68, Wall: 0xE0AE6A, Trim: 0xF7D896, Backdrop: 0x123F3C,
        Pool: (0x2FD0B0, 0x0A5A6A));

    public override Motes Motes => new(FxSprites.Glow, 0xE8FF8A, Rise: .25);

    /// <summary>The colour of the sun stone in the middle of the floor.</summary>
    protected virtual int Inlay => 0xE8F0E0;

    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        // Size, colour and bloom use different remainders, so their combinations vary: kind 5
        // gives the smaller fern in the last green, with a bloom.
        m.Fern(at + V(0, .25, 0), scale * (kind % 2 == 0 ? 1.05 : .85), kind % 3 == 0 ? 0x9ADC40 : kind % 3 == 1 ? Leaves : 0x22B088);
        if (kind % 4 == 1)
            m.Bloom(at + V(0, .25 + scale * .5, -.1), scale * 1.25, m.Vary.Pick(0xFF8A3A, 0xFFD83A, 0xC88AFF), Bone);
    }

    /// <summary>A stepped pyramid with a lit shrine.</summary>
    protected override void Landmark(Model m)
    {
        // Sides shrink from 3.4 to 1.54, and tiers rise by their own height of .9. The top one
        // ends at y 3.6, so the shrine below, which starts at 3.575, sinks in slightly and shows
        // no gap.
        for (var tier = 0; tier < 4; tier++)
        {
            var side = 3.4 - tier * .62;
            m.Box(V(0, .45 + tier * .9, 0), V(side, .9, side * .7), .08, Colours.Trim).Fade(Colours.Wall);
            m.Box(V(0, .75 + tier * .9, 0), V(side + .08, .15, side * .7 + .08), .04, tier % 2 == 0 ? Jade : Ochre);
        }

        m.Box(V(0, 4, 0), V(1.05, .85, .8), .07, Colours.Trim).Fade(Colours.Wall);
        m.Box(V(0, 3.95, -.4), V(.42, .6, .08), .04, 0x8FFFC8).Fade(Jade).Glow();
        m.Box(V(0, 4.5, 0), V(1.3, .2, 1), .06, Ochre);
    }

    protected override void Skyline(Model m, Vector3 at, int kind) => m.Palm(at, m.Vary.Between(1.1, 1.5), m.Vary.Within(14));

    /// <summary>
    /// The colour passed in is not used; the bush takes a green blended with the backdrop.
    /// </summary>
    protected override void Boulder(Model m, Vector3 at, double size, int colour) =>
        m.Bush(at, size * 1.1, Mix(0x229A58, Colours.Backdrop, .3));

    protected override void Brick(Model m, Vector3 at, Vector3 size)
    {
        var stone = Mix(Lighter(Colours.Wall, .2), Darker(Colours.Wall, .08), m.Vary.Between(0, 1));
        m.Box(at, size, .07, stone).Fade(Mix(Colours.Wall, 0x5A2A40, .45));
        // Three bricks in ten carry moss. Of the others, those wider than 1.1 are carved half the
        // time, so about 35 in 100 wide bricks are, and no brick has both.
        if (m.Vary.Chance(.3))
            m.Box(at + V(m.Vary.Within(size.X * .15), size.Y / 2, 0), V(size.X * .6, .08, size.Z * .6), .04, Colours.Drift).Bare();
        else if (size.X > 1.1 && m.Vary.Chance(.5))
            Carve(m, at + V(0, 0, -size.Z / 2), V(0, 0, 0), .55, Mix(stone, Groove, .6));
    }

    /// <summary>A totem of stacked heads.</summary>
    protected override void Pillar(Model m, Vector3 at, double height, bool whole)
    {
        // A whole pillar shares its height plus .3 among three heads: 2.4 gives .9 each. A broken
        // one is a single head of .95, whatever the height.
        var heads = whole ? 3 : 1;
        var each = whole ? (height + .3) / heads : .95;
        for (var head = 0; head < heads; head++)
        {
            var middle = at + V(0, (head + .5) * each, 0);
            // The .03 taken off leaves a thin joint between heads. Only the second is jade, so a
            // broken pillar has none.
            m.Box(middle, V(.9, each - .03, .86), .1, head == 1 ? Jade : Colours.Trim).Fade(head == 1 ? 0x15806A : Colours.Wall);
            Face(m, middle + V(0, 0, -.43), .9);
        }
    }

    /// <summary>A stepped lintel under a golden sun.</summary>
    protected override void Arch(Model m)
    {
        m.Mirror(() => m.Box(V(1.45, 2.85, .15), V(1.5, .5, .9), .07, Colours.Trim).Fade(Colours.Wall));
        m.Box(V(0, 3.3, .15), V(3.7, .45, .9), .07, Ochre).Fade(Darker(Ochre, .25));
        m.Box(V(0, 3.7, .2), V(2.6, .4, .8), .07, Colours.Trim).Fade(Colours.Wall);
        m.Mirror(() => m.Vine(V(1.55, 3.5, -.35), .9, Leaves));
        // The sun is modelled lying flat, and this turn of 75 degrees stands it up almost on edge.
        m.In(V(0, 3.75, -.35), V(-75, 0, 0), 1, () =>
        {
            m.Drum(default, .42, .12, Brass).Gloss();
            m.Ball(V(0, .12, 0), V(.22, .08, .22), Jade).Gloss();
            m.Around(10, _ => m.Cone(V(0, .05, .38), V(0, .05, .72), .13, 0xFFA030));
        });
    }

    protected override void WallOrnament(Model m, double x)
    {
        m.Vine(V(x + .75, 1.95, -.02), 1.5, Leaves);
        m.Banner(V(x, 1.25, -.04), Jade);
        m.Brazier(V(x, 1.95, .4));
    }

    protected override void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        // The base tile goes first, since the marks must lie on top of it.
        base.PaintTile(canvas, x, z, colour, vary);
        // The second chance is drawn only when the first fails, so 12 tiles in 100 get a spiral
        // and about 14 moss, never both.
        if (vary.Chance(.12))
            canvas.At(x, z, () => canvas.Shape(Fret, Pen(Colours.Grout, .06, .4)));
        else if (vary.Chance(.16))
            canvas.Oval(x + vary.Pick(0, 1), z, vary.Between(.12, .3), .09, Fill(Colours.Drift, .6));
    }

    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        // The division drops any remainder: lengths 12 and 13 both give 6.5, the middle of a row.
        double middle = length / 2 + .5;
        canvas.Disc(0, middle, 2.5, Fill(Colours.Grout, .22));
        foreach (var radius in new[] { 2.5, 1.65, .7 })
            canvas.Disc(0, middle, radius, Pen(Inlay, .07, .3));

        for (var ray = 0; ray < 12; ray++)
        {
            canvas.At(0, middle, () =>
            {
                canvas.Shape("M0 1.5L.19 .82H-.19Z", Fill(Inlay, .26));
                // The spiral fills a unit square from its corner, so at scale .74 a shift of -.37
                // centres it on the ray. It then lies between 1.7 and 2.44, inside the band
                // between the rings at 1.65 and 2.5.
                canvas.At(-.37, 1.7, () => canvas.Shape(Fret, Pen(Inlay, .08, .28)), 0, .74);
            }, ray * 30);
        }

        // The shade of the canopy.
        for (var frond = 0; frond < length; frond++)
        {
            // Even fronds give -1 and odd ones 1, so the shade falls from both walls in turn, one
            // frond per cell of length.
            var side = frond % 2 * 2 - 1;
            canvas.At(side * width / 2.0, vary.Between(0, length), () => canvas.Oval(0, 0, 1.9, .3, Fill(Colours.Backdrop, .1, .08)),
                vary.Within(40));
        }
    }

    /// <summary>A square spiral, standing in the plane z = 0 unless turned.</summary>
    static void Carve(Model m, Vector3 at, Vector3 turn, double size, int colour) => m.In(at, turn, size, () =>
    {
        (double X, double Y, double Wide, double High)[] strokes =
            [(0, -.35, .8, .1), (.35, 0, .1, .8), (.05, .35, .7, .1), (-.25, .12, .1, .5), (-.08, -.08, .42, .1)];
        // Each stroke is a centre, a width and a height; together they wind inwards within a
        // square of .8.
        foreach (var (x, y, wide, high) in strokes)
            m.Box(V(x, y, 0), V(wide, high, .05), .005, colour).Flat();
    });

    static void Face(Model m, Vector3 at, double size) => m.In(at, default, size, () =>
    {
        // Eyes and teeth are given for one side and mirrored. The teeth sit .02 nearer -z than the
        // mouth, or they would be hidden in it.
        m.Mirror(() => m.Box(V(.2, .16, 0), V(.24, .15, .06), .02, Maw).Rot(0, 0, 12).Flat());
        m.Box(V(0, -.18, 0), V(.56, .2, .05), .02, Maw).Flat();
        m.Mirror(() => m.Box(V(.14, -.14, -.02), V(.1, .13, .05), .01, Bone).Flat());
    });
}
