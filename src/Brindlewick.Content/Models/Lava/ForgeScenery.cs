/*
 * Supplies the basalt look by overriding the steps of Scenery: some add shapes to a Model, while
 * PaintTile and PaintOverFloor draw on a canvas. The steps read their colours through Colours and
 * Seam, which CalderaScenery overrides to recolour the same shapes. Variation comes from m.Vary or
 * from the Scatter passed in. Crystals is the shared helper for plants and wall ornaments, here
 * and in CalderaScenery.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Cooled basalt flags in a cavern of dark rock, with lava in every pit and glowing seams in the walls.</summary>
public partial class ForgeScenery : Scenery
{
    /// <summary>
    /// Besides being the default Seam, this is read directly by the lava fall, the lit peaks and
    /// the side light on the floor, so overriding Seam leaves those unchanged.
    /// </summary>
    protected const int Glow = 0xFFA040;
    const int Ash = 0x8A8AA6;
    const int Soot = 0x2E2A4A;

    public override SceneryColours Colours { get; } = new(
        Tile: 0x6E6A8A, OtherTile: 0x66627F, Grout: 0x403A5E, Drift: 0x9A98B0, Wall: 0x5E4E7A, Trim: 0x8E7AA8, Backdrop: 0x1E1630,
        Pool: (0xFFD050, 0xE8502A));

    public override Motes Motes => new(FxSprites.Glow, 0xFFB050, Rise: .9);

    /// <summary>The colour of the seams and of the rune in the middle of the floor.</summary>
    protected virtual int Seam => Glow;

    /// <summary>Tufts of ash-grey grass and crystals that grow on the warmth.</summary>
    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        // The two tests together repeat every six kinds: 0 gives blue crystals, 3 violet ones, 2
        // and 4 yellowish ferns, 1 and 5 greener ones.
        if (kind % 3 == 0)
            Crystals(m, at, scale * .9, kind % 2 == 0 ? 0x8FE8FF : 0xC8A0FF);
        else
            m.Fern(at + V(0, .2, 0), scale * .8, kind % 2 == 0 ? 0xB8C060 : 0x7A9A6A);
    }

    /// <summary>A smoking volcano with a lava fall down its side.</summary>
    protected override void Landmark(Model m)
    {
        // The pairs are radius and height, from a foot 3.4 wide to a rim of .9 at 3.9. The lava
        // pool below, of radius .85, has to fit inside that rim.
        m.Lathe(V(0, 0, 0), Colours.Trim, 3.4, 0, 2.6, 1.6, 1.2, 3.6, .9, 3.9).Fade(Soot);
        m.Ball(V(0, 3.85, 0), V(.85, .2, .85), 0xFFE07A).Glow();
        // The two middle points lie about .15 inside the slope, less than the tube's radius, so
        // the fall shows. Change them along with the profile.
        m.Tube(Glow, .22, .3, V(.3, 3.8, -.8), V(.9, 2.6, -1.5), V(1.6, 1.2, -2.1), V(2.2, .1, -2.6)).Glow();
        m.Halo(V(0, 4.2, 0), 2.4, Fire);
    }

    protected override void Skyline(Model m, Vector3 at, int kind)
    {
        // Drawn once and kept, because the ember must sit on the very tip of the same peak.
        double height = m.Vary.Between(1.4, 2.6);
        m.Prism(at, Colours.Wall, 6, .7, 0, .45, height * .7, .15, height).Fade(Soot);
        if (kind % 2 == 0)
            m.Ball(at + V(0, height, 0), .12, Glow).Glow();
    }

    /// <summary>
    /// The colour passed in is ignored; rocks take theirs from the wall.
    /// </summary>
    protected override void Boulder(Model m, Vector3 at, double size, int colour) => m.Rock(at, size * 1.05, Mix(Colours.Wall, Soot, .3));

    protected override void Brick(Model m, Vector3 at, Vector3 size)
    {
        var stone = Mix(Lighter(Colours.Wall, .15), Darker(Colours.Wall, .1), m.Vary.Between(0, 1));
        m.Box(at, size, .09, stone).Fade(Mix(Colours.Wall, Soot, .5));
        // The strip lies on the -z face. It is half as wide as the brick and shifts by at most a
        // fifth, so it reaches .45 of the width from the middle and stays off the edge.
        if (m.Vary.Chance(.35))
            m.Box(at + V(m.Vary.Within(size.X * .2), m.Vary.Within(size.Y * .2), -size.Z / 2), V(size.X * .5, .05, .03), .01, Seam).Glow().Flat();
    }

    /// <summary>A pillar of stacked basalt columns, glowing where they meet.</summary>
    protected override void Pillar(Model m, Vector3 at, double height, bool whole)
    {
        // A whole pillar divides height + .3 among three drums: height 2.4 gives drums of .9 with
        // middles at .45, 1.35 and 2.25. A broken one is a single drum of .95, whatever the
        // height.
        int drums = whole ? 3 : 1;
        double each = whole ? (height + .3) / drums : .95;
        for (int drum = 0; drum < drums; drum++)
        {
            var middle = at + V(0, (drum + .5) * each, 0);
            // Stopping .05 short leaves a gap under the next drum, which the glowing ring fills.
            m.Prism(middle - V(0, each / 2, 0), Colours.Trim, 6, .47, 0, .45, each - .05).Fade(Colours.Wall);
            m.Torus(middle + V(0, each / 2 - .03, 0), .44, .03, Seam).Glow().Bare();
        }
    }

    /// <summary>A lintel of black rock over two glowing braziers.</summary>
    protected override void Arch(Model m)
    {
        m.Mirror(() =>
        {
            // The top of this block, at 3.1, carries both the beam and the brazier, which stands
            // just past the beam's end at x 1.85.
            m.Box(V(1.45, 2.85, .15), V(1.5, .5, .9), .09, Colours.Trim).Fade(Colours.Wall);
            m.Brazier(V(1.9, 3.1, -.1));
        });
        m.Box(V(0, 3.35, .15), V(3.7, .5, .9), .09, Colours.Wall).Fade(Soot);
        m.Box(V(0, 3.35, -.31), V(2.4, .08, .03), .01, Seam).Glow().Flat();
    }

    protected override void WallOrnament(Model m, double x)
    {
        Crystals(m, V(x, 1.2, -.1), .7, 0x8FE8FF);
        m.Brazier(V(x + .8, 1.95, .4));
    }

    protected override void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        // The tile must be painted first, or it would cover the crack or ash.
        base.PaintTile(canvas, x, z, colour, vary);
        if (vary.Chance(.1))
            canvas.At(x + vary.Between(.2, .8), z + vary.Between(.2, .8), () => canvas.Shape("M0 0l.12 -.08l.1 .1l.14 -.04", Pen(Seam, .03, .55)));
        else if (vary.Chance(.15))
            canvas.Oval(x + vary.Between(.2, .8), z + vary.Between(.2, .8), vary.Between(.08, .2), .06, Fill(Ash, .35));
    }

    /// <summary>A rune of glowing lines in the middle of the floor, and the warm light of the lava along the sides.</summary>
    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        // Whole-number division, so the rune is centred on a half: length 9 gives 4.5 and length
        // 10 gives 5.5.
        double middle = length / 2 + .5;
        canvas.Disc(0, middle, 2.2, Fill(Colours.Grout, .25));
        canvas.Disc(0, middle, 2.2, Pen(Seam, .06, .3));
        for (int ray = 0; ray < 6; ray++)
            canvas.At(0, middle, () => canvas.Shape("M0 .4L0 1.9M-.3 1.4L0 1.9L.3 1.4", Pen(Seam, .07, .35)), ray * 60);

        foreach (int side in (int[])[-1, 1])
            canvas.Flood(Rightward(side * width / 2.0 - side * 1.2, side * width / 2.0, Colour(Glow, 0), Colour(Glow, .08)));
    }

    protected static void Crystals(Model m, Vector3 at, double scale, int colour) => m.In(at, V(0, m.Vary.Within(40), 0), scale, () =>
    {
        m.Prism(V(0, 0, 0), Lighter(colour, .3), 5, .12, 0, .08, .55, 0, .8).Fade(colour).Gloss();
        m.Prism(V(.16, 0, .05), colour, 5, .08, 0, .05, .32, 0, .5).Rot(0, 0, -22).Fade(Darker(colour, .2));
        m.Prism(V(-.14, 0, -.04), colour, 5, .07, 0, .05, .28, 0, .42).Rot(0, 0, 25).Fade(Darker(colour, .2));
    });
}
