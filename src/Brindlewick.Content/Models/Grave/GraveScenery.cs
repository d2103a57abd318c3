/*
 * Dresses a level as a churchyard, supplying the palette, the drifting motes, the shapes around
 * and on the walls, and the paint on the floor. The overrides fall into two groups: those that
 * take a Model add solid shapes, and those that take an SKCanvas draw flat stains and shadows.
 * Both read Colours, Flame and Headstones when they run, so a derived scenery such as CryptScenery
 * changes the mood by overriding those and replaces only the shapes that differ. Variation comes
 * from the Scatter passed in or from the model's own Vary.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Graveyard;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A churchyard at dusk: worn blue flags between the graves, grey walls, iron railings and lanterns with a green flame.</summary>
public partial class GraveScenery : Scenery
{
    /// <summary>
    /// These three are private constants, so unlike the virtual colours they stay the same in a
    /// derived scenery.
    /// </summary>
    const int Moss = 0x7FB07A;
    const int Bark = 0x5A4A6A;
    const int Slate = 0x4A4A7A;

    public override SceneryColours Colours { get; } = new(
        Tile: 0x8C94B4, OtherTile: 0x838BAB, Grout: 0x5A6088, Drift: 0xB4C8B8, Wall: 0xA8A2C0, Trim: 0xD8D4E8, Backdrop: 0x161A3E,
        Pool: (0x5AD8A8, 0x123E58));

    public override Motes Motes => new(FxSprites.Glow, 0xB8FFD0, Rise: .3);

    /// <summary>The flame of the lanterns and the glow of the seal in the middle of the floor.</summary>
    protected virtual int Flame => 0x9CFFB8;

    /// <summary>The colour of the headstones that stand outside the walls.</summary>
    protected virtual int Headstones => 0xC4C6DA;

    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        // One number makes two choices. The remainder by 3 picks the plant and, for a headstone,
        // the quotient is passed on as its variant: kind 1 is headstone 0 and kind 4 is headstone
        // 1. The others are ferns, moss green for even kinds and bluer for odd ones.
        if (kind % 3 == 1)
            m.Headstone(at, scale * .9, Headstones, kind / 3);
        else
            m.Fern(at + V(0, .1, 0), scale * .7, kind % 2 == 0 ? Moss : 0x5A8A7A);
    }

    /// <summary>A mausoleum with a pointed roof and a lit door.</summary>
    protected override void Landmark(Model m)
    {
        m.Box(V(0, .2, 0), V(3.2, .4, 2.6), .08, Colours.Trim).Fade(Colours.Wall);
        m.Box(V(0, 1.5, .2), V(2.5, 2.2, 2), .08, Colours.Wall).Fade(Mix(Colours.Wall, Slate, .5));
        m.Mirror(() => m.Column(V(1.05, .4, -.9), 2.4, whole: true, scale: .7));
        // The prism has four sides, and the turn of 45 degrees lines them up with the walls below.
        // It narrows to nothing 1.6 above its foot, at 4.2, where the brass ball centred on 4.3
        // covers the tip.
        m.Prism(V(0, 2.6, .2), Slate, 4, 1.95, 0, 0, 1.6).Rot(0, 45, 0).Fade(Darker(Slate, .3));
        // The front wall lies at z -.8 (.2 less half of 2), and this slab reaches from -.77 to
        // -.87, so it stands just proud of the stone instead of being buried in it.
        m.Box(V(0, 1.25, -.82), V(.9, 1.5, .1), .05, Lighter(Flame, .4)).Fade(Darker(Flame, .3)).Glow();
        m.Halo(V(0, 1.3, -1), 1.8, Darker(Flame, .4));
        m.Ball(V(0, 4.3, .2), .16, Brass).Gloss();
    }

    protected override void Skyline(Model m, Vector3 at, int kind) => m.DeadTree(at, m.Vary.Between(1, 1.3), Bark);

    /// <summary>
    /// The colour handed in is ignored: a boulder becomes a bush here, tinted towards the backdrop.
    /// </summary>
    protected override void Boulder(Model m, Vector3 at, double size, int colour) =>
        m.Bush(at, size, Mix(0x3A6A6A, Colours.Backdrop, .35));

    protected override void Brick(Model m, Vector3 at, Vector3 size)
    {
        var stone = Mix(Lighter(Colours.Wall, .15), Darker(Colours.Wall, .12), m.Vary.Between(0, 1));
        m.Box(at, size, .06, stone).Fade(Mix(Colours.Wall, Slate, .5));
        // The patch covers .55 of the brick's width. With a shift of at most .2 of the width, its
        // edge lies .475 from the middle, inside the brick's half width of .5.
        if (m.Vary.Chance(.35))
            m.Box(at + V(m.Vary.Within(size.X * .2), size.Y / 2, 0), V(size.X * .55, .07, size.Z * .6), .03, Moss).Bare();
    }

    /// <summary>A stone post with a lantern on it.</summary>
    protected override void Pillar(Model m, Vector3 at, double height, bool whole)
    {
        // A broken post ignores the height asked for and ends at .8, without a lantern. The later
        // offsets build on top: the cap fills the .16 above it, and the lantern stands on the cap.
        var top = whole ? height : .8;
        m.Box(at + V(0, top / 2, 0), V(.8, top, .8), .06, Colours.Trim).Fade(Colours.Wall);
        m.Box(at + V(0, top + .08, 0), V(.95, .16, .95), .05, Colours.Trim);
        if (whole)
            m.GraveLantern(at + V(0, top + .16, 0), Flame);
    }

    /// <summary>A wrought-iron arch with a lantern hanging from its crown.</summary>
    protected override void Arch(Model m)
    {
        m.Tube(Iron, .07, .07, V(-Opening + .2, 2.5, .2), V(-1, 3.35, .2), V(0, 3.6, .2), V(1, 3.35, .2), V(Opening - .2, 2.5, .2));
        m.Tube(Iron, .05, .05, V(-Opening + .35, 2.5, .2), V(-.8, 3.05, .2), V(0, 3.22, .2), V(.8, 3.05, .2), V(Opening - .35, 2.5, .2));
        // The bars follow the curve of the arch: the middle one starts at 3.1 with size .74, the
        // outermost at 2.86 with size .5.
        for (int bar = -2; bar <= 2; bar++)
            m.IronBar(V(bar * .5, 3.1 - Math.Abs(bar) * .12, .2), .5 + (2 - Math.Abs(bar)) * .12);

        m.GraveLantern(V(0, 2.55, .05), Flame);
    }

    protected override void WallOrnament(Model m, double x)
    {
        m.Vine(V(x + .7, 1.95, -.02), 1.3, Moss);
        m.Box(V(x, 1.2, -.04), V(.7, .9, .06), .03, Mix(Colours.Wall, Slate, .35)).Flat();
        // The drum's radius of .35 is half the slab's width, and its centre lies close to the
        // slab's top edge at 1.65, so the two read as one round-headed tablet. Change their widths
        // together.
        m.Drum(V(x, 1.62, -.04), .35, .06, Mix(Colours.Wall, Slate, .35)).Rot(90).Flat();
        m.Box(V(x, 1.25, -.08), V(.36, .05, .02), .01, Slate).Flat();
        m.GraveLantern(V(x, 2, .35), Flame);
    }

    protected override void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        // The base tile goes first, or it would cover the stains.
        base.PaintTile(canvas, x, z, colour, vary);
        if (vary.Chance(.14))
            canvas.Oval(x + vary.Between(.25, .75), z + vary.Between(.25, .75), vary.Between(.12, .28), .08, Fill(Moss, .45));
        else if (vary.Chance(.05))
            canvas.Oval(x + .5, z + .5, .32, .2, Fill(Colours.Grout, .35));
    }

    /// <summary>A worn rosette in the middle of the floor, and the long shadows of the graves outside.</summary>
    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        // Integer division puts the rosette at the centre of a row of tiles: a length of 9 gives
        // 4.5, and so does 8.
        double middle = length / 2 + .5;
        canvas.Disc(0, middle, 2.2, Fill(Colours.Grout, .2));
        foreach (var radius in new[] { 2.2, 1.45 })
            canvas.Disc(0, middle, radius, Pen(Flame, .06, .22));

        for (var petal = 0; petal < 8; petal++)
            canvas.At(0, middle, () => canvas.Oval(0, 1, .2, .42, Fill(Flame, .13)), petal * 45);

        for (var grave = 0; grave < length; grave++)
        {
            // Even numbers give -1 and odd ones 1, so the shadows alternate between the left and
            // right edges of the floor, one for each unit of length.
            var side = grave % 2 * 2 - 1;
            canvas.At(side * width / 2.0, vary.Between(0, length), () => canvas.Oval(0, 0, 1.6, .35, Fill(Colours.Backdrop, .12, .08)),
                vary.Within(30));
        }
    }
}
