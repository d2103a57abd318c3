/*
 * Builds a dragon from the ground up: a ring of tail, a neck rising out of it, then mirrored wings
 * and arms, and a head on top. Tail and neck belong to the body and have no motion of their own
 * here, while wings, arms and head are parts. The neck's last point at height 1.35 lies inside the
 * head's ball, which hides the join.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A green dragon that rears up from a coil of its own tail, with a furnace in its throat and crystal horns.</summary>
public sealed class AshwyrmModel : Model
{
    const int Scales = 0x4CC46A;
    const int Belly = 0xFFD86A;
    const int Horn = 0x8FE8FF;

    protected override void Build()
    {
        Torus(V(0, .22, -.2), .55, .22, Scales).Fade(0x1F7A5A).Gloss();
        Cone(V(.55, .22, -.5), V(.95, .2, -.95), .16, Scales);
        Tube(Scales, .32, .24, V(0, .35, -.05), V(0, .9, .1), V(0, 1.35, .22)).Fade(0x1F7A5A);
        // The belly follows the neck but lies further forward. At the bottom it reaches .27 + .2 =
        // .47 ahead of the neck's line against the neck's .32, so it shows only in front.
        Tube(Belly, .2, .15, V(0, .4, .22), V(0, .9, .33), V(0, 1.3, .4));
        Mirror(() =>
        {
            Part("Wing", V(.25, 1.05, -.05), () =>
            {
                Tube(0x1F7A5A, .05, .03, V(.25, 1.05, -.05), V(.7, 1.45, -.25), V(1.05, 1.2, -.4));
                Prism(V(.62, 1.05, -.3), 0xFF8A3A, 3, .42, 0, .05, .35).Rot(0, 30, 90).Fade(0xC8402A);
            }).Swing(0, 0, 8);
            Part("Arm", V(.28, .7, .2), () => Tube(Scales, .1, .06, V(.28, .7, .2), V(.42, .45, .45), V(.36, .12, .6))).Stride(25);
        });
        Part("Head", V(0, 1.4, .25), () =>
        {
            Ball(V(0, 1.55, .35), V(.36, .3, .38), Scales).Fade(0x2E9A5A).Gloss();
            Box(V(0, 1.45, .72), V(.42, .2, .4), .1, Scales);
            // The dark box is narrower than the snout and hangs down to 1.29, below the snout's
            // underside at 1.35, which leaves a strip showing as the open mouth.
            Box(V(0, 1.34, .68), V(.36, .1, .36), .05, Maw);
            Mirror(() =>
            {
                Cone(V(.2, 1.75, .2), V(.34, 2.15, -.12), .09, Horn).Gloss();
                Ball(V(.1, 1.52, .92), .03, Ink);
            });
            Eyes(V(.17, 1.66, .6), .12, 1.4, Ink, 0xFFE45A);
            // Set inside Head, unlike Muzzle, which has nearly the same position but belongs to
            // the body.
            Point("Throat", V(0, 1.38, .9));
        }).Swing(4, 3).WindUp(-25).Strike(20);
        Point("Muzzle", V(0, 1.4, .9));
    }
}
