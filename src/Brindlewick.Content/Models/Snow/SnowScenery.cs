/*
 * Supplies the scenery hooks for the snow: plants, a landmark, peaks on the skyline, boulders and
 * the painting of the floor. Peaks, boulders and footprints take their main colour from Colours,
 * so a derived scenery that overrides it recolours them, while the snow on top stays white. Shapes
 * vary through the Model's Vary and floor patches through the Scatter passed in.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Trodden snow over pale blue flags, pines heavy with snow along the walls, and huts of the toymakers beyond them.</summary>
public partial class SnowScenery : Scenery
{
    const int Pine = 0x2F8A5A;
    const int PineShade = 0x1A5A48;
    const int Bark = 0x8A5A3A;

    public override SceneryColours Colours { get; } = new(
        Tile: 0xC8D8F0, OtherTile: 0xBED0EC, Grout: 0x8CA4D0, Drift: 0xF4F8FF, Wall: 0x7A90C8, Trim: 0xE8F0FF, Backdrop: 0x2A3A70,
        Pool: (0xB8ECFF, 0x4A8CE0));

    /// <summary>
    /// A negative Rise makes the motes fall, as snow should.
    /// </summary>
    public override Motes Motes => new(FxSprites.Glow, White, Rise: -.6);

    /// <summary>Pines under snow, and tufts of frosted grass.</summary>
    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        // One kind in three is a tuft; the other two are both pines.
        if (kind % 3 == 2)
        {
            m.Fern(at + V(0, .2, 0), scale * .7, 0x8AB0C8);
            return;
        }

        m.In(at, V(0, m.Vary.Within(40), 0), scale, () =>
        {
            m.Drum(V(0, 0, 0), .1, .3, Bark);
            // The radius steps outwards at heights .45 and .9, from .32 to .45 and from .22 to .3,
            // which makes the overhanging tiers. The ring of snow at .7 lies on the lower step,
            // since the profile starts at .25.
            m.Lathe(V(0, .25, 0), Pine, .55, 0, .32, .45, .45, .45, .22, .9, .3, .9, 0, 1.5).Fade(PineShade);
            m.Ball(V(0, 1.48, 0), V(.14, .08, .14), White);
            m.Torus(V(0, .7, 0), .36, .06, White);
        });
    }

    /// <summary>A toymaker's workshop with a smoking chimney and a lit window.</summary>
    protected override void Landmark(Model m)
    {
        m.Box(V(0, 1.1, 0), V(3, 2.2, 2.4), .1, 0xC86A4A).Fade(0x8A3A3A);
        // Four sides make a pyramid, and the turn of 45 degrees lines them up with the walls,
        // whose top is also at 2.2.
        m.Prism(V(0, 2.2, 0), 0xF4F8FF, 4, 2.4, 0, 0, 1.4).Rot(0, 45, 0).Fade(0xB8CCF0);
        // The chimney starts at 2.5, inside the roof, so no gap shows under it on the slope.
        m.Box(V(.9, 3, .3), V(.4, 1, .4), .05, 0x8A5A4A);
        m.Box(V(0, 1.1, 1.22), V(.8, .8, .05), .04, 0xFFD86A).Glow();
        m.Halo(V(0, 1.1, 1.4), 1.3, Brass);
    }

    protected override void Skyline(Model m, Vector3 at, int kind)
    {
        // Drawn once and shared by both prisms, so that the white cap fits. It starts at 60% of
        // the height, where the peak has narrowed to .4, and ends at the same tip: a peak of 2 is
        // capped from 1.2.
        double height = m.Vary.Between(1.6, 3);
        m.Prism(at, Colours.Wall, 5, .9, 0, .4, height * .6, 0, height).Fade(0x3A4A8A);
        m.Prism(at + V(0, height * .6, 0), White, 5, .4, 0, 0, height * .4).Fade(0xC8D8F0);
    }

    protected override void Boulder(Model m, Vector3 at, double size, int colour)
    {
        // The rock takes the wall colour and not the one passed in. The snow is sized from the
        // rock, so it covers the top at any size.
        m.Rock(at, size, Colours.Wall);
        m.Ball(at + V(0, size * .5, 0), V(size * .45, size * .15, size * .45), White);
    }

    protected override void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        // The tile has to be painted before the half-transparent patch of snow that goes over it.
        base.PaintTile(canvas, x, z, colour, vary);
        if (vary.Chance(.18))
            canvas.Oval(x + vary.Between(.2, .8), z + vary.Between(.2, .8), vary.Between(.1, .25), .08, Fill(White, .5));
    }

    /// <summary>A ring of footprints in the snow round the middle of the floor.</summary>
    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        // Whole-number division plus .5 lands on the centre of a cell: 9 gives 4.5, 10 gives 5.5.
        double middle = length / 2 + .5;
        canvas.Disc(0, middle, 2.3, Fill(White, .25));
        // Dividing by 14.0 keeps the fraction, so the prints are evenly spaced about 25.7 degrees
        // apart.
        for (int step = 0; step < 14; step++)
            canvas.At(0, middle, () => canvas.Oval(2.3, 0, .12, .07, Fill(Colours.Grout, .3)), step * 360 / 14.0);
    }
}
