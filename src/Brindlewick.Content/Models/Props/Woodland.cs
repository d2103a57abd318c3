using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Old trees, stumps and toadstools for the forest's scenery and diorama. At scale 1 a pine is about 3 high.</summary>
public static class Woodland
{
    public const int Bark = 0x7A5238;
    public const int Needles = 0x2F8A6A;

    /// <summary>A fir of three tiers of boughs on a short trunk.</summary>
    public static void Fir(this Model m, Vector3 at, double scale, int needles) => m.In(at, V(0, m.Vary.Within(180), 0), scale, () =>
    {
        m.Drum(default, .16, .6, Bark).Fade(Darker(Bark, .4));
        for (var tier = 0; tier < 3; tier++)
        {
            var low = .45 + tier * .62;
            m.Cone(V(0, low, 0), V(0, low + 1.05, 0), .78 - tier * .19, Lighter(needles, tier * .08)).Fade(Darker(needles, .35));
        }
    });

    /// <summary>A broad oak with a knotted trunk and a crown of three clumps.</summary>
    public static void Oak(this Model m, Vector3 at, double scale, int leaves) => m.In(at, V(0, m.Vary.Within(180), 0), scale, () =>
    {
        m.Tube(Bark, .3, .17, default, V(.1, .8, 0), V(-.05, 1.5, .05)).Fade(Darker(Bark, .35));
        m.Tube(Bark, .1, .06, V(0, 1.2, 0), V(.45, 1.6, .1), V(.7, 1.9, 0)).Fade(Darker(Bark, .35));
        m.Ball(V(0, 2.25, 0), V(.85, .7, .8), Lighter(leaves, .12)).Fade(Darker(leaves, .3));
        m.Ball(V(.6, 1.95, -.15), .55, leaves).Fade(Darker(leaves, .35));
        m.Ball(V(-.55, 1.9, .2), .5, leaves).Fade(Darker(leaves, .35));
    });

    /// <summary>A cut stump with its rings showing, about 0.5 high.</summary>
    public static void Stump(this Model m, Vector3 at, double scale) => m.In(at, V(0, m.Vary.Within(180), 0), scale, () =>
    {
        m.Lathe(default, Bark, .36, 0, .3, .1, .28, .45, 0, .48).Fade(Darker(Bark, .35));
        m.Drum(V(0, .47, 0), .26, .03, 0xE8C898).Flat();
        m.Torus(V(0, .49, 0), .15, .015, 0xB88A5A).Bare();
        m.Mirror(() => m.Cone(V(.3, .05, 0), V(.48, .02, 0), .08, Bark));
    });

    /// <summary>A ring of small glowing toadstools, as fairies leave them.</summary>
    public static void FairyRing(this Model m, Vector3 at, double scale, int caps) => m.In(at, default, scale, () => m.Around(6, cap =>
    {
        var spot = V(0, 0, .45);
        m.Drum(spot, .04, .16, Bone);
        m.Ball(spot + V(0, .18, 0), V(.1, .06, .1), cap % 2 == 0 ? caps : Lighter(caps, .35)).Glow();
    }));

    /// <summary>A mossy log lying along x.</summary>
    public static void Log(this Model m, Vector3 at, double length, int moss) => m.In(at, V(0, m.Vary.Within(20), 0), 1, () =>
    {
        m.Capsule(V(-length / 2, .22, 0), V(length / 2, .22, 0), .22, Bark).Fade(Darker(Bark, .35));
        m.Ball(V(m.Vary.Within(length * .3), .4, 0), V(length * .3, .07, .16), moss).Bare();
    });
}
