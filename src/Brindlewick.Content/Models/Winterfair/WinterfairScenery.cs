/*
 * Supplies the winter square's colours, trees, gifts, stalls, snow-capped rocks and painted floor
 * as overrides of Scenery. Plant makes either a gift or a pine according to kind, and Landmark
 * repeats the pine's design at a larger size with more baubles. Both trees take bauble colours
 * from the one shared array by index. Snow is laid as white shapes over finished rocks and tiles,
 * so it is drawn after them.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The festival square: frosted lilac flags, pines hung with baubles along the walls, and gingerbread stalls beyond.</summary>
public sealed class WinterfairScenery : Scenery
{
    const int Pine = 0x2F8A5A, PineShade = 0x1A5A48, Bark = 0x8A5A3A;
    const int Gingerbread = 0xC8824A, Icing = 0xFFF4DA;

    /// <summary>The baubles' colours; none of them is the warning red.</summary>
    static readonly int[] Baubles = [0xFF7FA0, Brass, 0x3FD0FF, 0xA45CF0];

    public override SceneryColours Colours { get; } = new(
        Tile: 0xD4D0F0, OtherTile: 0xC8C6EC, Grout: 0x9890C8, Drift: 0xF8F6FF, Wall: 0x8A80C8, Trim: 0xF0ECFF, Backdrop: 0x2A2A68,
        Pool: (0xC8F0FF, 0x5A8CE0));

    public override Motes Motes => new(FxSprites.Glow, White, Rise: -.5);

    /// <summary>Pines hung with baubles, and now and then a gift box in the snow.</summary>
    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        // One kind in four, such as 3 or 7, is a gift, and returns before the tree is built.
        if (kind % 4 == 3)
        {
            m.In(at, V(0, m.Vary.Within(30), 0), scale * .5, () =>
            {
                m.Box(V(0, .25, 0), V(.5, .5, .5), .05, Baubles[kind % Baubles.Length]);
                // The ribbons are .02 larger than the box, so they stand out .01 at the sides and
                // are not lost in its faces.
                m.Box(V(0, .26, 0), V(.52, .52, .1), .02, Icing);
                m.Box(V(0, .26, 0), V(.1, .52, .52), .02, Icing);
            });
            return;
        }

        m.In(at, V(0, m.Vary.Within(40), 0), scale, () =>
        {
            m.Drum(V(0, 0, 0), .1, .3, Bark);
            // Pairs of radius and height; two radii at one height, as at .45 and .9, make the
            // ledge where one tier of branches overhangs the next.
            m.Lathe(V(0, .25, 0), Pine, .55, 0, .32, .45, .45, .45, .22, .9, .3, .9, 0, 1.5).Fade(PineShade);
            m.Ball(V(0, 1.55, 0), V(.1, .1, .1), Brass).Glow();
            for (var bauble = 0; bauble < 4; bauble++)
            {
                // The angle is in radians, and adding kind turns the pattern so that trees of
                // different kinds differ.
                var angle = bauble * 1.7 + kind;
                // The negated absolute value keeps baubles on the -z side. The bare index needs at
                // least four colours in the array.
                m.Ball(V(Math.Sin(angle) * .36, .55 + bauble * .2, -Math.Abs(Math.Cos(angle)) * .3), V(.07), Baubles[bauble]).Gloss();
            }
        });
    }

    /// <summary>The festival's great tree, with its star.</summary>
    protected override void Landmark(Model m)
    {
        m.Drum(V(0, 0, 0), .3, .5, Bark);
        m.Lathe(V(0, .4, 0), Pine, 1.6, 0, 1, 1.2, 1.3, 1.2, .7, 2.4, .9, 2.4, 0, 4).Fade(PineShade);
        m.Ball(V(0, 4.5, 0), V(.3, .3, .1), Brass).Glow();
        m.Halo(V(0, 4.5, .2), 1.4, Brass);
        for (var bauble = 0; bauble < 10; bauble++)
        {
            // From first to last, baubles climb from .9 to 3.87 while their radius falls from 1.35
            // to .27, following the tree's taper. Steps of 2.4 radians keep neighbours apart.
            var height = .9 + bauble * .33;
            var radius = 1.35 - bauble * .12;
            var angle = bauble * 2.4;
            m.Ball(V(Math.Sin(angle) * radius, height, -Math.Abs(Math.Cos(angle)) * radius), V(.16), Baubles[bauble % 4]).Gloss();
        }
    }

    /// <summary>Gingerbread stalls with iced roofs.</summary>
    protected override void Skyline(Model m, Vector3 at, int kind)
    {
        // Drawn once and shared, so that walls, roof and window fit each other.
        double height = m.Vary.Between(1.2, 2.2);
        m.Box(at + V(0, height / 2, 0), V(1.1, height, .9), .08, Gingerbread).Fade(Darker(Gingerbread, .3));
        // A four-sided prism has its corners on the axes, so a turn of 45 degrees lines the roof
        // up with the walls.
        m.Prism(at + V(0, height, 0), Icing, 4, .9, 0, 0, .7).Rot(0, 45, 0).Fade(0xD8D0F0);
        // Stalls of even kind get a lit window, centred just beyond the wall's face at z .45.
        if (kind % 2 == 0)
            m.Box(at + V(0, height * .45, .46), V(.35, .35, .04), .03, 0xFFD86A).Glow();
    }

    protected override void Boulder(Model m, Vector3 at, double size, int colour)
    {
        // The rock takes the wall's colour and not the one passed in; the flat white ball at half
        // its size makes the snow cap.
        m.Rock(at, size, Colours.Wall);
        m.Ball(at + V(0, size * .5, 0), V(size * .45, size * .15, size * .45), White);
    }

    protected override void PaintTile(SKCanvas canvas, double x, double z, int colour, Scatter vary)
    {
        // The tile must be painted before the snow, which one tile in five receives.
        base.PaintTile(canvas, x, z, colour, vary);
        if (vary.Chance(.2))
            canvas.Oval(x + vary.Between(.2, .8), z + vary.Between(.2, .8), vary.Between(.1, .25), .08, Fill(White, .5));
    }

    /// <summary>A star of trodden snow in the middle of the square.</summary>
    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        double middle = length / 2 + .5;
        canvas.Disc(0, middle, 2.1, Fill(White, .28));
        // Eight ovals, centred 1.6 out and 45 degrees apart, make the star's rays over the white
        // disc.
        for (var ray = 0; ray < 8; ray++)
            canvas.At(0, middle, () => canvas.Oval(1.6, 0, .9, .16, Fill(Colours.Grout, .22)), ray * 45.0);
    }
}
