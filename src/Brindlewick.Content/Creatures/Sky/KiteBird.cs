/*
 * Configures a sliding enemy through SkidderKit: it walks at 1.6 and slides at 8.5, a little over
 * five times as fast. Template passes the slide's motion, trail and bump colour, and Build draws
 * the kite, whose tail and feet are the moving parts.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A bird built like a kite, with a long ribbon tail: it crouches into the wind, then rides it straight at the hero and off the walls.</summary>
[Roster]
public sealed class KiteBird : Model
{
    const int Sail = 0xFFD23A, Spar = 0x9A5B3A, Tail = 0xF0544A;

    public static SceneObject Template => Assets.Once(() => SkidderKit.Template(
        new("Kite bird", UnitID.sky_Karrot, Of<KiteBird>(), Slide: ("Glide", 60, .4))
        {
            SlideSpeed = 8.5f,
            Trail = ("wind", White, V(0, -.2, -.4)),
            Bump = Sail,
            Rear = 50,
            Health = 230,
            Damage = 95,
            Speed = 1.6,
            Pitch = .9,
        }));

    public override double Hover => .3;

    protected override void Build()
    {
        // The pairs are corners around height .62: top 1.04, bottom .28 and sides at .44. The two
        // spars below end on exactly these corners, so resize them together.
        Plate(V(0, .62, -.06), Sail, .05, 0, .42, .44, 0, 0, -.34, -.44, 0).Fade(Darker(Sail, .2));
        Capsule(V(0, 1.04, -.02), V(0, .28, -.02), .03, Spar);
        Capsule(V(-.44, .62, -.02), V(.44, .62, -.02), .03, Spar);
        Ball(V(0, .7, .08), V(.2, .18, .16), Lighter(Sail, .3));
        Eyes(V(.08, .74, .22), .1, 1.4);
        Cone(V(0, .68, .22), V(0, .66, .4), .06, Tail);
        // The pivot is also the ribbon's first point, so the root stays fixed to the sail while
        // the end sweeps.
        Part("Tail", V(0, .62, -.34), () => Tube(Tail, .05, .02, V(0, .62, -.34), V(.1, .5, -.6), V(-.08, .42, -.86), V(0, .36, -1.1)))
            .Swing(0, 20, 0, beats: 2);
        Mirror(() => Part("Foot", V(.1, .3, 0), () => Capsule(V(.1, .42, 0), V(.12, .1, .04), .04, Brass)).Stride(20));
    }
}
