/*
 * Assembles the body from the ground up in Build: roots and trunk, two overlapping skirts of
 * needles, a tip, then the face and limbs. Mirror covers the second side, so its shapes and points
 * are written for positive x alone. The paw is the one moving Part; the cones, the face and every
 * named point are declared outside it.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A stout, scowling pine of blue-green needles on root feet, with two bough paws held out and coloured cones hanging from its
/// shoulders; a crust of snow on every tier.
/// </summary>
public sealed class BristleboughModel : Model
{
    const int Needles = 0x3CC2A0;
    const int DeepNeedles = 0x247E8E;
    const int Bark = 0x8A5A3A;
    public const int RedCone = 0xF5473D;
    public const int BlueCone = 0x3F8FF0;

    protected override void Build()
    {
        Around(3, _ => Tube(Bark, .1, .04, V(.1, .25, 0), V(.3, .08, 0), V(.48, .04, 0)), offset: 30);
        Drum(V(0, .1, 0), .16, .25, Bark);
        // This skirt spans y .3 to .92 and the next one starts at .78, so they overlap by .14 and
        // leave no gap between the tiers.
        Lathe(V(0, .3, 0), Needles, 0, 0, .6, 0, .56, .12, .3, .5, 0, .62).Fade(DeepNeedles).Gloss();
        Torus(V(0, .33, 0), .56, .05, Bone);
        Lathe(V(0, .78, 0), Needles, 0, 0, .46, 0, .42, .1, .2, .42, 0, .56).Fade(DeepNeedles).Gloss();
        Torus(V(0, .81, 0), .43, .045, Bone);
        Cone(V(0, 1.25, 0), V(0, 1.72, -.08), .2, Needles).Fade(DeepNeedles);
        Ball(V(0, 1.3, 0), V(.22, .08, .22), Bone);

        Eyes(V(.15, .66, .4), .14, 1.6, white: 0xFFE9A8, yaw: 16);
        Mouth(V(0, .5, .47), .26, .09, teeth: 4);

        Mirror(() =>
        {
            Part("Paw", V(.4, .72, 0), () =>
            {
                Tube(Needles, .12, .05, V(.4, .72, 0), V(.68, .8, .12), V(.86, .74, .34)).Fade(DeepNeedles);
                // The three claws share a root at the end of the arm tube and spread only at their
                // tips, at x .84, .9 and .96.
                for (int claw = -1; claw <= 1; claw++)
                    Cone(V(.86, .74, .34), V(.9 + .06 * claw, .74, .56), .04, Bone);
            }).Swing(0, 0, 6).WindUp(-30, 0, 20).Strike(40, 0, -20);
            Point("PawTip", V(.88, .76, .5));
            Ball(V(.38, .98, .18), V(.08, .13, .08), RedCone).Gloss();
            Point("RedHolder", V(.38, 1, .24));
            Ball(V(.3, .5, .34), V(.08, .12, .08), BlueCone).Gloss();
            Point("BlueHolder", V(.3, .52, .4));
        });

        Point("Heart", V(0, .9, .3));
    }
}
