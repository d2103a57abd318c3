/*
 * Gives the meadow its plants, hedges, stumps, arch and painted floor by overriding the steps of
 * Scenery. The methods read Colours, Petals and Crowns when they run, so HarvestScenery turns the
 * same shapes autumnal by replacing those alone. On the floor, PaintTile draws single tiles, and
 * PaintOverFloor draws the path, daisies and patches of light that run across them.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Mown grass between flowering hedges, with hay, stumps and duck ponds.</summary>
public partial class MeadowScenery : Scenery
{
    const int Timber = 0xC98A52;
    const int CutWood = 0xF5D49A;
    const int Straw = 0xFFD866;
    const int FieldStone = 0xD8D4DC;

    public override SceneryColours Colours { get; } = new(
        Tile: 0x80C672, OtherTile: 0x75BC6C, Grout: 0x58A35E, Drift: 0xD9D08E, Wall: 0x3FA552, Trim: CutWood, Backdrop: 0x1C5A48,
        Pool: (0x4FC0F0, 0x1C62B8));

    public override Motes Motes => new(FxSprites.Leaf, 0xFFD8EA, Rise: -.4);

    /// <summary>
    /// The name starts with Name, and the model is requested anew on each read. Three twigs grow
    /// towards -x, each rooted at half its height: the one at .6 starts at .3 and ends at .65.
    /// </summary>
    public override Model HallBranch => Model.Of($"{Name} hall branch", m =>
    {
        foreach (var (height, reach) in new[] { (.25, 1.55), (.6, 1.45), (.95, 1.5) })
        {
            m.Tube(Wood, .11, .05, V(0, height * .5, 0), V(-.5, height + .1, 0), V(-1, height - .05, 0), V(-reach, height + .05, 0));
            m.Ball(V(-.55, height + .2, -.08), V(.2, .06, .12), Lighter(Colours.Wall, .25)).Rot(-30, 0, 20);
            m.Bloom(V(-1.05, height + .08, -.1), .8, Petals[0]);
        }
    });

    /// <summary>
    /// An override needs at least one colour, since the first is read by index; the others are
    /// picked at random or in turn.
    /// </summary>
    protected virtual int[] Petals => [0xFF9AC8, White, 0xB98AFF];

    /// <summary>
    /// An override needs at least three colours: the second is the landmark tree's and the third
    /// tints hedges, ferns, vines and bushes. Skyline goes through them all.
    /// </summary>
    protected virtual int[] Crowns => [0x6CD050, 0xFFB0D0, 0x9ADC48];

    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        // Kinds repeat every five, so 8 gives a fern; the default case takes the remainder 4.
        switch (kind % 5)
        {
            case 0:
                m.Sunflower(at, scale);
                break;
            case 1:
                m.Lupins(at, scale, m.Vary.Pick(0x9A70F0, 0x6A9AF8, 0xFF8AC0));
                break;
            case 2:
                m.Mushroom(at + V(0, .3, 0), scale * .6, 0xE8443E);
                break;
            case 3:
                m.Fern(at + V(0, .2, 0), scale * .8, Crowns[2]);
                break;
            default:
                m.Flower(at + V(-.15, 0, .2), scale * 1.3, m.Vary.Pick(Petals));
                m.Flower(at + V(.2, 0, -.2), scale, m.Vary.Pick(Petals));
                break;
        }
    }

    protected override void Landmark(Model m) => m.Tree(default, 1.7, Crowns[1]);

    protected override void Skyline(Model m, Vector3 at, int kind) => m.Tree(at, m.Vary.Between(1, 1.4), Crowns[kind % Crowns.Length]);

    protected override void Boulder(Model m, Vector3 at, double size, int colour) => m.Bush(at, size * 1.1, colour);

    protected override void Brick(Model m, Vector3 at, Vector3 size)
    {
        var leaves = Mix(Lighter(Colours.Wall, .08), Crowns[2], m.Vary.Between(0, .35));
        // Growing the box by .12 carries it .06 past each side, so adjoining blocks overlap
        // despite their slight random turns.
        m.Box(at, size + V(.12), .27, leaves).Rot(0, m.Vary.Within(4), m.Vary.Within(4)).Fade(Mix(Colours.Wall, Colours.Backdrop, .6));
        // Leaf clumps go by the block's ground area, rounded up: 1 by 1 gets four, and 1.2 by .9
        // gives 4.32 and so five. They sit in the upper half and lean towards the front.
        for (var clump = 0; clump < size.X * size.Z * 4; clump++)
        {
            var spot = at + V(m.Vary.Within(size.X * .45), size.Y * m.Vary.Between(.1, .45), size.Z * m.Vary.Between(-.5, .3));
            m.Ball(spot, m.Vary.Between(.18, .28), Mix(leaves, Crowns[2], m.Vary.Between(0, .5))).Fade(Colours.Wall);
        }

        if (m.Vary.Chance(.4))
            m.Bloom(at + V(m.Vary.Within(size.X * .3), size.Y / 2 + .15, -size.Z / 2 - .15), .65, m.Vary.Pick(Petals));
    }

    protected override void Pillar(Model m, Vector3 at, double height, bool whole)
    {
        // For height 2, a whole pillar is 2.3 tall and a broken one 1.6.
        Stump(m, at, whole ? .36 : .33, whole ? height + .3 : height * .8);
        if (whole)
            m.Vine(at + V(.05, height, -.38), 1.7, Crowns[2]);
    }

    protected override void Arch(Model m)
    {
        // Range takes a start and a count, so the steps run from -4 to 4. At .39 radians each they
        // reach about 90 degrees either way, which brings the ends down to the height of 2.5.
        m.Tube(Timber, .2, .2, [.. Enumerable.Range(-4, 9).Select(step => OnArch(step * .39))]);
        for (var step = -5; step <= 5; step++)
        {
            var at = OnArch(step * .29);
            m.Ball(at + V(0, .12, 0), m.Vary.Between(.3, .38), Mix(Colours.Wall, Crowns[2], m.Vary.Between(.2, .7))).Fade(Colours.Wall);
            // Even steps give five blooms. Abs keeps the index from going negative and makes the
            // colours match on both sides: with three petals the order is 2, 1, 0, 1, 2.
            if (step % 2 == 0)
                m.Bloom(at + V(0, .3, -.3), 1.15, Petals[Math.Abs(step / 2) % Petals.Length]);
        }

        // Angle 0 is the crown, at height 3.8; a quarter turn gives x equal to Opening.
        static Vector3 OnArch(double angle) => V(Math.Sin(angle) * Opening, 2.5 + Math.Cos(angle) * 1.3, .15);
    }

    /// <summary>A birdhouse on a pole.</summary>
    protected override void WallOrnament(Model m, double x) => m.In(V(x, 0, -.15), default, 1, () =>
    {
        m.Capsule(default, V(0, 1.6, 0), .07, Wood);
        m.Box(V(0, 1.85, 0), V(.66, .75, .5), .05, Bone).Fade(CutWood);
        m.Ball(V(0, 1.85, -.24), V(.14, .14, .04), 0x4A2A3A).Flat();
        m.Mirror(() => m.Box(V(.23, 2.3, 0), V(.66, .11, .62), .04, 0x4F8BF0).Rot(0, 0, -36));
    });

    protected override void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        const string Tuft = "M0 0l-.09 .15M.03 0l.01 .21M.07 0l.1 .14";
        // This darker slab overlaps its neighbours by a hair, and the smaller tile painted on it
        // leaves a border, widest at the low-z edge.
        canvas.Slab(x - .01, z - .01, 1.02, 1.02, 0, Fill(Mix(colour, Colours.Grout, .35)));
        canvas.Slab(x + .01, z + .04, .98, .95, .16, Fill(colour));
        // With 1 listed twice, a single tuft is twice as likely as none or two.
        for (var tuft = vary.Pick(0, 1, 1, 2); tuft > 0; tuft--)
        {
            var ink = vary.Pick(Colours.Grout, Lighter(colour, .3));
            canvas.At(x + vary.Between(.2, .8), z + vary.Between(.15, .7), () => canvas.Shape(Tuft, Pen(ink, .035, .75)));
        }
    }

    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        for (var step = 0; step < length; step++)
        {
            // One stone per row, weaving with the sine: step 2 gives sin 1.6, nearly the full .35
            // to one side, before the random shift.
            var (x, z) = (Math.Sin(step * .8) * .35 + vary.Within(.1), step + .5);
            var radius = vary.Between(.26, .38);
            canvas.Oval(x, z - .05, radius, radius * .85, Fill(Colours.Grout, .5));
            canvas.Oval(x, z, radius, radius * .85, Fill(Mix(Colours.Tile, Colours.Drift, .55)));
        }

        for (var daisy = 0; daisy < length * 2; daisy++)
            PaintDaisy(canvas, vary.Pick(-1, 1) * vary.Between(1.2, width / 2.0), vary.Between(0, length), vary.Pick(Petals));

        for (var patch = 0; patch < length / 2; patch++)
            canvas.Oval(vary.Within(width / 2.0), vary.Between(0, length), vary.Between(.8, 1.8), 1, Fill(0xFFFBB0, .13, .4));
    }

    static void PaintDaisy(SKCanvas canvas, double x, double z, int petals)
    {
        // Five petals, 72 degrees apart, turn about the flower's middle; the yellow centre comes
        // last to cover their inner edges.
        for (var petal = 0; petal < 5; petal++)
            canvas.At(x, z, () => canvas.Disc(0, .065, .042, Fill(petals, .6)), petal * 72);

        canvas.Disc(x, z, .035, Fill(Straw, .9));
    }
}
