/*
 * Builds a mirrored shell and legs, then a Head part holding the face, antlers and lamps, so that
 * all of these swing and strike as one. The Muzzle point is declared outside Head. The lamps are
 * placed by absolute coordinates, not attached to the antlers, so a change to a branch must be
 * carried over by hand.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A stag beetle with a copper shell, antlers hung with lamps, and glowworms on its back.</summary>
public sealed class LanternhornModel : Model
{
    const int Copper = 0xE8703A;
    const int Chitin = 0x4A3A8A;
    const int Light = 0xE8FF8A;

    protected override void Build()
    {
        Mirror(() =>
        {
            Ball(V(.18, .48, -.2), V(.4, .38, .58), Copper).Fade(0x8A2A4A).Gloss();
            Ball(V(.28, .82, -.05), .1, Light).Glow();
            Ball(V(.28, .78, -.42), .1, Light).Glow();
            Part("Legs", V(.4, .3, 0), () =>
            {
                // The legs fan out: hips sit at z -.38, -.1 and .18, but feet at -.56, -.1 and
                // .36.
                for (int leg = -1; leg <= 1; leg++)
                    Tube(Chitin, .07, .03, V(.42, .3, leg * .28 - .1), V(.72, .38, leg * .38 - .1), V(.84, 0, leg * .46 - .1));
            }).Stride(0, 16);
        });

        Part("Head", V(0, .45, .25), () =>
        {
            Ball(V(0, .52, .45), V(.38, .32, .3), Lighter(Chitin, .2)).Fade(Chitin).Gloss();
            Eyes(V(.17, .6, .67), .12, 1.1, Bone, Light);
            Mouth(V(0, .38, .71), .15, .06);
            Mirror(() =>
            {
                Tube(Bone, .085, .025, V(.2, .76, .42), V(.5, 1.05, .5), V(.52, 1.4, .55), V(.28, 1.62, .6));
                Cone(V(.5, 1.12, .5), V(.24, 1.26, .56), .05, Bone);
                Tube(Bone, .05, .02, V(.5, 1.15, .5), V(.72, 1.3, .52), V(.84, 1.2, .54));
                // The lamp rises .28 from y .92, so its top meets the branch tip at y 1.2.
                Prism(V(.84, .92, .54), Light, 5, 0, 0, .1, .06, .1, .2, 0, .28).Glow();
                Halo(V(.84, 1.05, .54), .4, Light);
            });
        }).Swing(3, 4).WindUp(-20).Strike(40);
        Point("Muzzle", V(0, .4, .75));
    }
}
