using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Headstones, bare trees and iron for the graveyard's scenery and diorama. At scale 1 a headstone is about 1 high.</summary>
public static class Graveyard
{
    public const int Iron = 0x3A3A6A;

    /// <summary>A rounded headstone facing -z, a little askew, with a carved line or a wreath.</summary>
    public static void Headstone(this Model m, Vector3 at, double scale, int stone, int kind) =>
        m.In(at, V(m.Vary.Within(8), m.Vary.Within(20), m.Vary.Within(7)), scale, () =>
        {
            var shade = Mix(stone, 0x2A2050, .45);
            m.Box(V(0, .04, 0), V(.78, .12, .4), .04, shade);
            if (kind % 3 == 2)
            {
                // An obelisk.
                m.Prism(V(0, .1, 0), stone, 4, .2, 0, .17, .95, 0, 1.15).Rot(0, 45, 0).Fade(shade);
                return;
            }

            m.Box(V(0, .45, 0), V(.6, .7, .16), .04, stone).Fade(shade);
            m.Drum(V(0, .78, 0), .3, .16, stone).Rot(90).Fade(shade);
            if (kind % 3 == 0)
                m.Box(V(0, .55, -.09), V(.3, .06, .02), .01, shade).Flat();
            else
                m.Torus(V(0, .55, -.1), .13, .035, 0x5FA870).Rot(90).Bare();
        });

    /// <summary>A leafless tree about 2.6 high, its twigs clawing upwards.</summary>
    public static void DeadTree(this Model m, Vector3 at, double scale, int bark) => m.In(at, V(0, m.Vary.Within(180), 0), scale, () =>
    {
        var shade = Darker(bark, .4);
        m.Tube(bark, .2, .09, default, V(.1, .8, 0), V(-.05, 1.6, .05), V(.1, 2.3, 0)).Fade(shade);
        m.Around(3, branch =>
        {
            var high = 1.1 + branch * .35;
            m.Tube(bark, .08, .025, V(0, high, 0), V(.05, high + .3, .4), V(0, high + .75, .75)).Fade(shade);
            m.Tube(bark, .04, .015, V(0, high + .45, .55), V(.15, high + .55, .85)).Fade(shade);
        }, 40);
    });

    /// <summary>An iron lantern on a short hook, its green flame lit.</summary>
    public static void GraveLantern(this Model m, Vector3 at, int flame = 0x9CFFB8)
    {
        m.Box(at + V(0, .05, 0), V(.3, .06, .3), .02, Iron);
        m.Box(at + V(0, .28, 0), V(.22, .4, .22), .04, Lighter(flame, .6)).Fade(flame).Glow();
        m.Around(4, _ => m.Capsule(at + V(.13, .08, .13), at + V(.13, .48, .13), .025, Iron), 45);
        m.Prism(at + V(0, .48, 0), Iron, 4, .24, 0, 0, .2).Rot(0, 45, 0);
        m.Torus(at + V(0, .74, 0), .06, .02, Iron).Rot(90);
        m.Halo(at + V(0, .3, 0), .9, Darker(flame, .35));
    }

    /// <summary>A wrought-iron bar with a spear tip, <paramref name="height"/> high.</summary>
    public static void IronBar(this Model m, Vector3 at, double height)
    {
        m.Capsule(at, at + V(0, height, 0), .045, Iron);
        m.Prism(at + V(0, height, 0), Iron, 4, .09, 0, 0, .2).Rot(0, 45, 0);
    }
}
