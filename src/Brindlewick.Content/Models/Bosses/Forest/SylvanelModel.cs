/*
 * Builds a still cloak with a ring of leaves, a Head part and a Bow part that includes the hand
 * holding it. The bow is on one side only, so it is not mirrored. Muzzle sits just in front of the
 * grip but outside Bow, so it is not among the shapes that part turns.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A slender wood elf in a cloak of leaves, with long ears, a pointed hood and a curved bow of living wood.</summary>
public sealed class SylvanelModel : Model
{
    const int Cloak = 0x4ED08A;
    const int Skin = 0xFFD8B8;
    const int Hair = 0xF8F0A0;

    protected override void Build()
    {
        Lathe(V(0, .05, 0), Cloak, 0, 0, .42, .02, .4, .3, .26, .7, .2, .92, 0, .95).Fade(0x2E8A6A);
        Around(7, _ => Ball(V(0, .12, .4), V(.12, .05, .18), 0x7CF0A0).Rot(0, 0, 30), 0);
        Part("Head", V(0, 1, 0), () =>
        {
            Ball(V(0, 1.2, .04), V(.26, .26, .24), Skin);
            Ball(V(0, 1.28, -.04), V(.29, .24, .27), Hair).Fade(0xD8B860);
            Cone(V(0, 1.4, -.06), V(0, 1.75, -.3), .2, Cloak).Fade(0x2E8A6A);
            Eyes(V(.1, 1.2, .24), .11, .7, white: 0xE8FFF0);
            Smile(V(0, 1.08, .27), .08, -.3);
            Mirror(() => Cone(V(.22, 1.2, 0), V(.48, 1.36, -.08), .06, Skin));
        }).Swing(4).WindUp(-12).Strike(10);
        Part("Bow", V(.3, .75, .15), () =>
        {
            Capsule(V(.26, .72, .1), V(.38, .76, .34), .05, Skin);
            Tube(Wood, .04, .03, V(.44, .3, .38), V(.5, .75, .5), V(.44, 1.2, .38)).Fade(0x5A3A28);
            // The string uses the same two end points as the wood above, whose middle bulges
            // forward to z .5. Change both tubes together or the string comes off the bow's tips.
            Tube(Bone, .01, .01, V(.44, .3, .38), V(.44, 1.2, .38)).Bare();
            Halo(V(.5, .76, .5), .22, Magic);
        }).Swing(4).WindUp(-30).Strike(20);
        Point("Muzzle", V(.5, .76, .6));
    }
}
