/*
 * Builds a round body with mirrored boots, then a head and two arms that are written out
 * separately because they carry different things. The left arm holds the sack and the right one
 * the staff. Points for the mouth, sack and staff tip are declared inside those parts, so each
 * belongs to the part it sits on.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A stout old giver of gifts in a red coat, a white beard to his belt, a sack over one shoulder and a staff of ice.</summary>
public sealed class YuleModel : Model
{
    const int Coat = 0xE8333F;
    const int Fur = 0xFFFFFF;
    const int Skin = 0xFFC8A8;
    const int Sack = 0x9A6A3A;

    protected override void Build()
    {
        Ball(V(0, .62, 0), V(.56, .55, .5), Coat).Fade(0x9A1A3A).Gloss();
        Torus(V(0, .52, 0), .5, .07, Ink);
        // The belt's ring has a radius of .5, so z .5 puts the buckle on its front.
        Box(V(0, .52, .5), V(.16, .12, .04), .02, Brass);
        Mirror(() => Part("Leg", V(.24, .2, 0), () => Capsule(V(.24, .2, 0), V(.26, .06, .1), .14, Ink)).Stride(25));
        Part("Head", V(0, 1.1, 0), () =>
        {
            Ball(V(0, 1.25, .05), V(.3, .28, .28), Skin);
            Ball(V(0, 1.05, .2), V(.3, .3, .18), Fur).Fade(0xDDE6FF);
            Ball(V(0, 1.25, .33), .07, 0xFF8A8A);
            Eyes(V(.1, 1.33, .27), .1, .4, Fur);
            // The turn of -25 about x tips the hat backward, toward the bobble at z -.25.
            Lathe(V(0, 1.4, 0), Coat, .3, 0, .18, .25, 0, .45).Rot(-25, 0, 0);
            Ball(V(0, 1.62, -.25), .09, Fur);
            Torus(V(0, 1.42, 0), .29, .07, Fur);
            Point("Mouth", V(0, 1.15, .45));
        }).Swing(0, 0, 4).Strike(10);
        Part("Arm", V(-.5, .9, 0), () =>
        {
            Capsule(V(-.5, .9, 0), V(-.62, .62, .2), .1, Coat);
            Ball(V(-.35, 1.05, -.4), V(.36, .36, .3), Sack).Fade(0x6A3A2A);
            Point("Sack", V(-.35, 1.3, -.4));
        }).Swing(6).WindUp(-40).Strike(50);
        Part("Staff", V(.5, .9, 0), () =>
        {
            Capsule(V(.5, .9, 0), V(.62, .62, .2), .1, Coat);
            Capsule(V(.66, .1, .25), V(.66, 1.4, .25), .04, 0xCFF4FF);
            Prism(V(.66, 1.4, .25), Ice, 6, .12, 0, .08, .22).Glow();
            // The crystal rises .22 from the top of the staff at 1.4, so this point lies inside
            // it, near its tip.
            Point("StaffTip", V(.66, 1.55, .25));
        }).Swing(6).WindUp(-30).Strike(40);
    }
}
