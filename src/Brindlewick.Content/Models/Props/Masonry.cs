/*
 * Adds stonework, pottery and lights to a model that the caller is building. Column and Pot open a
 * local frame with In and can be scaled; the others add the given point to each offset, except
 * Tower, which stands at the origin. Lathe outlines are pairs of radius and height, read from the
 * bottom up. Pieces overlap or stand slightly proud of each other, so a change to one size often
 * needs its neighbour moved too.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Stonework and pottery for scenery.</summary>
public static class Masonry
{
    public const int Stone = 0xFAE8BC;
    public const int WornStone = 0xDDB98F;

    public static void Rock(this Model m, Vector3 at, double size, int colour = 0x6C8CC0)
    {
        // The centre is only .2 of the size up while the box is .75 high, so a rock of size 1
        // reaches .175 below its point before it is turned. That sinks its underside into the
        // ground.
        m.Box(at + V(0, size * .2, 0), V(size * m.Vary.Between(.9, 1.2), size * .75, size), size * .25, colour)
            .Rot(m.Vary.Within(14), m.Vary.Within(45), m.Vary.Within(14))
            .Fade(Mix(colour, Deep, .5));
    }

    /// <summary>A fluted column, with its capital or broken off.</summary>
    public static void Column(this Model m, Vector3 at, double height, bool whole = true, double scale = 1) =>
        m.In(at, Vector3.Zero, scale, () =>
        {
            m.Box(V(0, .13, 0), V(.88, .26, .88), .06, Stone).Fade(WornStone);
            m.Drum(V(0, .2, 0), .27, height - .2, Stone).Fade(WornStone);
            // On a broken column each rib draws its own end, which makes the top ragged. On a
            // whole one they all stop .1 short, where the capital hides their ends.
            m.Around(7, _ => m.Capsule(V(0, .3, .23), V(0, height - (whole ? .1 : m.Vary.Within(.12)), .23), .105, Stone).Fade(WornStone));
            if (!whole)
                return;

            m.Drum(V(0, height - .16, 0), .39, .14, Brass).Gloss();
            // This slab ends .19 above the given height, so a whole column of height 3 stands 3.19
            // tall.
            m.Box(V(0, height + .08, 0), V(.86, .22, .86), .06, Stone);
        });

    public static void Lamp(this Model m, Vector3 at)
    {
        m.Lathe(at, Brass, .2, 0, .1, .12, .28, .28, 0, .3).Gloss();
        m.Ball(at + V(0, .5, 0), .25, 0xFFF6C0).Fade(0xFFC850).Glow();
        m.Halo(at + V(0, .5, 0), 1, 0xFFA830);
    }

    public static void Brazier(this Model m, Vector3 at)
    {
        m.Lathe(at, Brass, .24, 0, .1, .15, .1, .5, .3, .72, 0, .72).Gloss();
        // The flame starts .02 below the bowl's rim, so no gap shows under it.
        m.Lathe(at + V(0, .7, 0), 0xFFE45A, 0, 0, .2, .1, .14, .3, 0, .55).Fade(Fire).Glow();
        m.Halo(at + V(0, .9, 0), .7, 0xD07020);
    }

    /// <summary>A hanging flag that faces -z.</summary>
    public static void Banner(this Model m, Vector3 at, int colour)
    {
        // The given point is the middle of the cloth, not the rod: the cloth reaches .65 above and
        // below it, and the rod lies just over its top edge.
        m.Box(at, V(.75, 1.3, .08), .03, colour).Fade(Darker(colour, .25));
        m.Box(at + V(0, -.05, -.06), V(.3, .3, .06), .02, Brass).Rot(0, 0, 45);
        m.Capsule(at + V(-.5, .67, -.04), at + V(.5, .67, -.04), .06, Brass);
    }

    /// <summary>A domed bell tower at the origin, about 2 wide and 2.5 taller than its shaft.</summary>
    public static void Tower(this Model m, double shaft)
    {
        // The outline must rise, so the shaft has to be more than .15 high; the windows below
        // reach .76 down from its top and need more than that.
        m.Lathe(Vector3.Zero, Stone, 0, 0, .95, 0, .92, .1, .8, shaft - .05, .8, shaft, 0, shaft).Fade(WornStone);
        m.Drum(V(0, shaft * .25, 0), .97, .12, 0xE8735A);
        m.Drum(V(0, shaft, 0), .98, .18, Stone);
        m.Around(6, _ =>
        {
            m.Box(V(0, shaft - .45, .78), V(.42, .62, .16), .075, 0x2A9CB8);
            // The lit pane stands .03 in front of its frame, or the frame would cover it.
            m.Box(V(0, shaft - .45, .82), V(.26, .46, .14), .065, 0xFFE680).Fade(0xFFA830).Flat();
            // This point lies about 31 degrees round from the window, so the six pillars stand
            // between the six windows.
            m.Capsule(V(.36, shaft + .2, .6), V(.36, shaft + .95, .6), .1, Stone);
        });
        m.Lathe(V(0, shaft + .3, 0), Brass, 0, 0, .42, 0, .3, .15, .24, .5, 0, .62).Gloss();
        m.Drum(V(0, shaft + .95, 0), .95, .14, Stone);
        m.Lathe(V(0, shaft + 1.08, 0), 0x5FE8CC, .8, 0, .9, .2, .84, .45, .6, .75, .25, .98, .07, 1.25, 0, 1.3).Fade(0x1A9AA8).Gloss();
        m.Ball(V(0, shaft + 2.42, 0), .14, Brass).Gloss();
    }

    public static void Pot(this Model m, Vector3 at, double scale) => m.In(at, Vector3.Zero, scale, () =>
    {
        m.Lathe(Vector3.Zero, 0xF0894E, 0, 0, .18, 0, .34, .25, .35, .42, .17, .62, .22, .72).Fade(0xB5503A).Gloss();
        m.Torus(V(0, .72, 0), .19, .05, 0xF5A868);
        // The pot's outline ends open at its lip, so a dark disc turned upwards serves as the
        // hollow inside.
        m.Dot(V(0, .72, 0), .17, .17, 0x40183A).Rot(-90);
        m.Torus(V(0, .38, 0), .335, .03, Bone).Bare();
    });
}
