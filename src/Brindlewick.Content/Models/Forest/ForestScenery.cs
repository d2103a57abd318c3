using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Woodland;

namespace Brindlewick.Content;

/// <summary>A clearing in an old wood: mossy teal flags under leaf litter, hedges of firs, stumps and fireflies.</summary>
public partial class ForestScenery : Scenery
{
    const int Moss = 0x8CC878;
    const int Litter = 0xD8A860;

    public override SceneryColours Colours { get; } = new(
        Tile: 0x5E9C92, OtherTile: 0x57948A, Grout: 0x3C6E6E, Drift: 0xC8B888, Wall: 0x3F7A62, Trim: 0xC89A6A, Backdrop: 0x0E2A30,
        Pool: (0x58C8D8, 0x103E68));

    public override Motes Motes => new(FxSprites.Glow, 0xE8FF90, Rise: .25);

    /// <summary>The glow of the toadstools and of the carved stone in the middle of the floor.</summary>
    protected virtual int Glow => 0xB8FF8A;

    /// <summary>The crowns of the trees that stand outside the walls.</summary>
    protected virtual int[] Crowns => [Needles, 0x4E9A4A, 0x3C8A7A];

    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        switch (kind % 4)
        {
            case 0:
                m.Fir(at, scale * .75, Crowns[kind % Crowns.Length]);
                break;
            case 1:
                m.Stump(at, scale * .9);
                break;
            case 2:
                m.FairyRing(at, scale * .8, Glow);
                break;
            default:
                m.Fern(at + V(0, .1, 0), scale * .8, Moss);
                break;
        }
    }

    /// <summary>An ancient oak, wider than the room's corner.</summary>
    protected override void Landmark(Model m)
    {
        m.Oak(default, 1.9, Crowns[1]);
        m.FairyRing(V(0, 0, -.9), 1.3, Glow);
    }

    protected override void Skyline(Model m, Vector3 at, int kind) => m.Fir(at, m.Vary.Between(1.1, 1.5), Crowns[kind % Crowns.Length]);

    protected override void Boulder(Model m, Vector3 at, double size, int colour) =>
        m.Bush(at, size, Mix(Crowns[0], Colours.Backdrop, .3));

    /// <summary>A hedge of young firs and brambles.</summary>
    protected override void Brick(Model m, Vector3 at, Vector3 size)
    {
        var leaves = Mix(Lighter(Colours.Wall, .06), Crowns[2], m.Vary.Between(0, .4));
        m.Box(at, size + V(.1), .25, leaves).Rot(0, m.Vary.Within(4), m.Vary.Within(3)).Fade(Mix(Colours.Wall, Colours.Backdrop, .6));
        for (var tip = 0; tip < size.X * 2; tip++)
        {
            var spot = at + V(m.Vary.Within(size.X * .45), size.Y * .5, size.Z * m.Vary.Between(-.4, .2));
            m.Cone(spot, spot + V(0, m.Vary.Between(.35, .6), 0), m.Vary.Between(.2, .3), Mix(leaves, Needles, .5)).Fade(leaves);
        }
    }

    /// <summary>A stump, or a gate's post carved from a trunk with a lantern of glowing caps.</summary>
    protected override void Pillar(Model m, Vector3 at, double height, bool whole)
    {
        if (!whole)
        {
            m.Stump(at, 1.3);
            return;
        }

        m.Drum(at, .4, height, Bark).Fade(Darker(Bark, .4));
        m.Drum(at + V(0, height, 0), .44, .1, Colours.Trim);
        m.Vine(at + V(.05, height, -.42), 1.6, Moss);
        m.Ball(at + V(0, height + .3, 0), V(.3, .2, .3), Glow).Glow();
    }

    /// <summary>Two boughs that meet over the gate, hung with glowing caps.</summary>
    protected override void Arch(Model m)
    {
        m.Mirror(() => m.Tube(Bark, .2, .1, V(Opening - .2, 2.5, .2), V(1.2, 3.2, .2), V(.4, 3.55, .2), V(-.1, 3.5, .2))
            .Fade(Darker(Bark, .3)));
        for (var tuft = -2; tuft <= 2; tuft++)
        {
            m.Ball(V(tuft * .6, 3.55 - Math.Abs(tuft) * .18, .15), m.Vary.Between(.3, .38), Crowns[Math.Abs(tuft) % Crowns.Length])
                .Fade(Colours.Wall);
            m.Ball(V(tuft * .6 + .1, 3.25 - Math.Abs(tuft) * .2, .05), .09, Glow).Glow();
        }
    }

    /// <summary>A bird box on a post, and a glowing cap beneath it.</summary>
    protected override void WallOrnament(Model m, double x) => m.In(V(x, 0, -.15), default, 1, () =>
    {
        m.Capsule(default, V(0, 1.55, 0), .08, Bark);
        m.Box(V(0, 1.8, 0), V(.6, .7, .48), .05, Colours.Trim).Fade(Bark);
        m.Ball(V(0, 1.82, -.23), V(.12, .12, .04), Ink).Flat();
        m.Mirror(() => m.Box(V(.22, 2.22, 0), V(.6, .1, .58), .04, Crowns[0]).Rot(0, 0, -36));
        m.Vine(V(.3, 1.2, -.1), 1, Moss);
    });

    protected override void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        base.PaintTile(canvas, x, z, colour, vary);
        if (vary.Chance(.18))
        {
            var leaf = vary.Pick(Litter, 0xE8C070, 0xC88850);
            canvas.At(x + vary.Between(.2, .8), z + vary.Between(.2, .8),
                () => canvas.Oval(0, 0, .13, .06, Fill(leaf, .7)), vary.Between(0, 180));
        }
        else if (vary.Chance(.1))
        {
            canvas.Oval(x + vary.Between(.3, .7), z + vary.Between(.3, .7), vary.Between(.15, .3), .12, Fill(Moss, .4));
        }
    }

    /// <summary>A ring of old stones round the middle of the floor, and pools of light that fall through the leaves.</summary>
    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        double middle = length / 2 + .5;
        canvas.Disc(0, middle, 2, Pen(Glow, .07, .2));
        for (var stone = 0; stone < 10; stone++)
            canvas.At(0, middle, () => canvas.Oval(0, 2, .22, .15, Fill(Colours.Drift, .35)), stone * 36);

        for (var patch = 0; patch < length / 2; patch++)
            canvas.Oval(vary.Within(width / 2.0), vary.Between(0, length), vary.Between(.7, 1.6), .9, Fill(0xFFF6C0, .12, .4));
    }
}
