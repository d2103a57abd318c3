/*
 * Supplies the desert's look in two ways: solid scenery is added to a Model, and floor decoration
 * is painted on a canvas. The overrides fill in what Scenery asks of a setting, from plants and
 * bricks to the gate and the skyline. They take their main colours from Colours and Inlay, which a
 * subclass can override to repaint the same shapes. Variation comes from m.Vary for solids and
 * from the vary argument for paint.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A sunken court of the old desert city: pale sandstone flags drifted with sand, ochre walls with blue glazed friezes, palms and
/// cacti outside, and a pyramid on the skyline.
/// </summary>
public partial class DesertScenery : Scenery
{
    protected const int Glaze = 0x3F8FD0;
    const int Frond = 0x58B04A;
    const int Cactus = 0x4AA890;
    const int Dune = 0xC89060;

    public override SceneryColours Colours { get; } = new(
        Tile: 0xD2C4A4, OtherTile: 0xCABB9A, Grout: 0x9C8A72, Drift: 0xEAD9B0, Wall: 0xC8966A, Trim: 0xE8CFA0, Backdrop: 0x2E2450,
        Pool: (0x4AD8C8, 0x146078));

    /// <summary>
    /// Makes a new value at each read, unlike Colours, which is built once per instance.
    /// </summary>
    public override Motes Motes => new(FxSprites.Glow, 0xFFE8B0, Rise: .2);

    /// <summary>The colour of the friezes and of the sun disc in the floor.</summary>
    protected virtual int Inlay => Glaze;

    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        // The remainder shares out the kinds: 0, 3 and 6 give palms, 1, 4 and 7 cacti, and 2, 5
        // and 8 rocks.
        if (kind % 3 == 0)
            m.Palm(at, scale * 1.1, m.Vary.Within(12));
        else if (kind % 3 == 1)
            Saguaro(m, at, scale * .8);
        else
            m.Rock(at, scale * .7, Mix(Dune, Colours.Trim, .3));
    }

    /// <summary>A stepped pyramid with a gilded cap.</summary>
    protected override void Landmark(Model m)
    {
        for (int step = 0; step < 4; step++)
        {
            // Half widths run 2.2, 1.7, 1.2 and .7. Centres rise by .9, the height of a step, so
            // each step rests on the last and the top one ends at 3.6, where the cap begins.
            double half = 2.2 - step * .5;
            m.Box(V(0, .45 + step * .9, 0), V(2 * half, .9, 2 * half), .06, Mix(Colours.Trim, Colours.Wall, step * .2)).Fade(Colours.Wall);
        }

        m.Prism(V(0, 3.6, 0), Brass, 4, .55, 0, 0, .9).Rot(0, 45, 0).Gloss();
        m.Box(V(0, 1.1, -2.22), V(.7, 1, .06), .03, Mix(Inlay, Colours.Backdrop, .4)).Flat();
    }

    protected override void Skyline(Model m, Vector3 at, int kind)
    {
        if (kind % 3 == 0)
        {
            // Kept in a variable because the prism needs it twice, for the top of the shaft and
            // for the point .3 above it.
            double height = m.Vary.Between(1.6, 2.4);
            m.Prism(at, Colours.Trim, 4, .3, 0, .22, height, 0, height + .3).Rot(0, 45, 0).Fade(Colours.Wall);
        }
        else
        {
            m.Ball(at, V(m.Vary.Between(1.2, 1.8), m.Vary.Between(.4, .7), 1), Mix(Dune, Colours.Backdrop, .3));
        }
    }

    protected override void Boulder(Model m, Vector3 at, double size, int colour) => m.Rock(at, size, Mix(Dune, Colours.Wall, .4));

    protected override void Brick(Model m, Vector3 at, Vector3 size)
    {
        var stone = Mix(Lighter(Colours.Wall, .12), Darker(Colours.Wall, .1), m.Vary.Between(0, 1));
        m.Box(at, size, .07, stone).Fade(Mix(Colours.Wall, Colours.Backdrop, .35));
        // About three bricks in ten get a strip of sand along the foot. It is .1 high and centred
        // .05 above the brick's bottom, so the two end level, and its extra depth makes it stand
        // out from both faces.
        if (m.Vary.Chance(.3))
            m.Box(at + V(m.Vary.Within(size.X * .2), -size.Y / 2 + .05, 0), V(size.X * .8, .1, size.Z * 1.05), .04, Colours.Drift).Bare();
    }

    /// <summary>A sandstone pillar with a lotus capital.</summary>
    protected override void Pillar(Model m, Vector3 at, double height, bool whole)
    {
        // A broken pillar ignores height and stops at .7; the inlaid ring follows at three tenths
        // of whichever applies, and only a whole pillar gets a capital.
        var top = whole ? height : .7;
        m.Drum(at, .38, top, Colours.Trim).Fade(Colours.Wall);
        m.Torus(at + V(0, top * .3, 0), .38, .04, Inlay);
        if (whole)
        {
            m.Lathe(at + V(0, top, 0), Colours.Trim, .36, 0, .5, .25, .46, .35, 0, .35);
            m.Torus(at + V(0, top + .2, 0), .46, .05, Inlay);
        }
    }

    /// <summary>A lintel with a winged sun.</summary>
    protected override void Arch(Model m)
    {
        m.Box(V(0, 2.85, .15), V(2 * Opening + .3, .55, .9), .06, Colours.Trim).Fade(Colours.Wall);
        // The lintel is .9 deep around z .15, so its front is at -.3; the sun at -.32 and the
        // wings at -.34 sit just proud of it.
        m.Ball(V(0, 2.87, -.32), V(.22, .22, .06), Brass).Gloss();
        m.Mirror(() => m.Plate(V(.2, 2.87, -.34), Inlay, .03, 0, .1, .9, .16, 1.1, 0, .6, -.12, 0, -.1));
    }

    protected override void WallOrnament(Model m, double x)
    {
        m.Box(V(x, 1.3, -.04), V(1.1, .24, .05), .02, Inlay).Flat();
        m.Box(V(x, 1.0, -.04), V(.5, .5, .05), .02, Mix(Colours.Wall, Colours.Backdrop, .3)).Flat();
        m.Ball(V(x, 1.0, -.08), V(.12, .12, .03), Brass).Glow();
        m.Amphora(V(x + .55, 0, .3), .55);
    }

    protected override void BuildCrate(Model m) => m.Amphora(Vector3.Zero, 1.1, 0xD08A4A);

    protected override void DecorateBlock(Model m, Vector3 top, int kind)
    {
        // Kinds other than 2 and 3 leave the block bare.
        if (kind == 2)
            Saguaro(m, top, .5);
        else if (kind == 3)
            m.Ball(top + V(.1, .05, -.05), V(.3, .1, .25), Colours.Drift);
    }

    protected override void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        // The base tile goes first, or it would cover the sand.
        base.PaintTile(canvas, x, z, colour, vary);
        if (vary.Chance(.18))
            canvas.Oval(x + vary.Between(.2, .8), z + vary.Between(.2, .8), vary.Between(.18, .4), vary.Between(.06, .12), Fill(Colours.Drift, .6));
    }

    /// <summary>A sun disc inlaid in the middle of the floor, and sand blown in along the sides.</summary>
    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        // Whole-number division picks a row and .5 moves to its centre: a length of 9 gives 4.5
        // and a length of 10 gives 5.5.
        double middle = length / 2 + .5;
        canvas.Disc(0, middle, 1.9, Fill(Colours.Grout, .18));
        canvas.Disc(0, middle, 1.9, Pen(Inlay, .07, .3));
        canvas.Disc(0, middle, .7, Fill(Brass, .22));
        // Twelve rays at 30 degrees close the circle, each centred 1.25 out, between the inner
        // disc at .7 and the rim at 1.9.
        for (int ray = 0; ray < 12; ray++)
            canvas.At(0, middle, () => canvas.Oval(0, 1.25, .08, .4, Fill(Inlay, .2)), ray * 30);

        for (int drift = 0; drift < length / 2; drift++)
        {
            // Turns even and odd counts into -1 and 1, so drifts alternate between the left and
            // right sides. A length of 9 gives four, two on each side.
            var side = drift % 2 * 2 - 1;
            canvas.At(side * (width / 2.0 - .4), vary.Between(0, length),
                () => canvas.Oval(0, 0, vary.Between(.5, 1), .3, Fill(Colours.Drift, .5, .1)), vary.Within(40));
        }
    }

    /// <summary>
    /// Shapes are written for a full-sized cactus standing at the origin, and In moves and scales
    /// them as one, so callers pass only a place and a scale.
    /// </summary>
    static void Saguaro(Model m, Vector3 at, double scale) => m.In(at, Vector3.Zero, scale, () =>
    {
        m.Capsule(V(0, .1, 0), V(0, 1.3, 0), .16, Cactus).Fade(Darker(Cactus, .3));
        m.Tube(Cactus, .1, .1, V(0, .6, 0), V(.34, .62, 0), V(.36, 1, 0));
        m.Tube(Cactus, .09, .09, V(0, .8, 0), V(-.3, .82, 0), V(-.32, 1.1, 0));
        // The trunk's rounded top reaches 1.46, so the flower is half sunk and shows .05 above it.
        m.Ball(V(0, 1.42, 0), .09, 0xFF7FA0);
    });
}
