/*
 * Builds the knight out of simple solids, with y as up and the face toward positive z. Shapes
 * inside a Part callback use the same model coordinates as the rest, while the vector given to
 * Part is the joint that its motions turn about. Mirror supplies the second leg and wing, but the
 * arms are written out one by one because one carries a shield and the other a blade.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A knight in white and gold armour with feathered wings, a round shield and a long blade.</summary>
public sealed class SkyKnightModel : Model
{
    const int Armour = 0xEAF1FF;
    const int Trim = 0xFFC23D;
    const int Cape = 0x2FA6E8;
    const int Plume = 0xFF5A6E;

    protected override void Build()
    {
        Mirror(() => Part("Leg", V(.16, .5, 0), () => Capsule(V(.16, .46, 0), V(.18, .08, .02), .12, Armour)).Stride());
        Box(V(0, .78, 0), V(.56, .5, .4), .14, Armour).Gloss();
        Torus(V(0, .56, 0), .26, .05, Trim);
        Tube(Cape, .28, .36, V(0, 1.02, -.18), V(0, .6, -.3), V(0, .24, -.26));

        Part("Head", V(0, 1.06, 0), () =>
        {
            Ball(V(0, 1.3, 0), V(.3, .3, .3), Armour).Gloss();
            Box(V(0, 1.28, .24), V(.34, .1, .08), .03, Ink).Bare();
            Eyes(V(.09, 1.28, .29), .11, 1.4, white: Ice);
            Tube(Plume, .08, .02, V(0, 1.58, 0), V(0, 1.78, -.12), V(0, 1.7, -.38));
            Torus(V(0, 1.36, 0), .29, .03, Trim);
        }).Swing(0, 6, 0).Strike(10);

        Mirror(() => Part("Wing", V(.22, 1, -.18), () =>
        {
            // Each step of row sets a feather .12 further out and .14 lower, so the three fan down
            // the wing.
            Around(3, row => Ball(V(.5 + .12 * row, 1.12 - .14 * row, -.28), V(.34, .1, .06), Lighter(Cape, .5)));
        }).Swing(0, 0, 10, beats: 2));

        Part("ShieldArm", V(-.34, .9, 0), () =>
        {
            Capsule(V(-.34, .92, 0), V(-.46, .7, .16), .09, Armour);
            Drum(V(-.5, .72, .3), .3, .08, Trim).Rot(90).Gloss();
            Ball(V(-.5, .72, .35), .1, Cape);
        }).Swing(6).WindUp(-60, 0, 20).Strike(40);
        // The shield's disc starts at z .3 and is .08 thick, so this point lies just in front of
        // its face at .38.
        Point("Shield", V(-.5, .72, .4));

        Part("SwordArm", V(.34, .9, 0), () =>
        {
            Capsule(V(.34, .92, 0), V(.46, .72, .14), .09, Armour);
            Capsule(V(.48, .72, .18), V(.5, .72, 1.1), .05, Steel).Gloss();
            Box(V(.48, .72, .2), V(.24, .05, .06), .02, Trim);
        }).Swing(6).WindUp(-70, -30, 0).Strike(60, 40, 0);

        Point("Muzzle", V(.2, .8, .6));
    }
}
