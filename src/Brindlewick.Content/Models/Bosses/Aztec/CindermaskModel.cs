/*
 * Builds a small robed body with a striding leg on each side, then hangs the two big moving pieces
 * on it. The mask part holds the face and the feathers, so they tilt as one. The staff part holds
 * the arm as well as the pole, bowl and flame, so the fire stays in the hand's reach through a
 * strike; the other arm is fixed to the body.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A small priest behind a huge turquoise mask, under a sunburst of feathers, with a burning staff.</summary>
public sealed class CindermaskModel : Model
{
    const int Turquoise = 0x2ED0C8;
    const int Skin = 0xB8683A;
    const int Red = 0xF0403A;

    protected override void Build()
    {
        Lathe(V(0, .15, 0), Red, 0, 0, .42, 0, .3, .25, .22, .55, 0, .6).Fade(0x9A1E4A);
        Torus(V(0, .18, 0), .4, .04, Brass);
        Mirror(() => Part("Leg", V(.15, .2, 0), () => Ball(V(.18, .06, .12), V(.11, .07, .18), Skin)).Stride());
        Tube(Skin, .06, .08, V(-.25, .55, 0), V(-.55, .5, .1), V(-.66, .7, .22));

        Part("Mask", V(0, .6, 0), () =>
        {
            Box(V(0, .92, .14), V(.8, .82, .36), .16, Turquoise).Fade(0x1E7AB8).Gloss();
            Box(V(0, 1.3, .15), V(.88, .14, .42), .05, Brass).Gloss();
            Ball(V(0, 1.32, .37), .09, Red).Gloss();
            Eyes(V(.19, 1.04, .3), .13, 1.2, Red, 0xFFE45A, 4);
            Cone(V(0, .95, .3), V(0, .84, .46), .07, Brass);
            Mouth(V(0, .68, .33), .24, .09, teeth: 5);
            Mirror(() => Torus(V(.49, .82, .16), .11, .04, Brass).Rot(90).Gloss());
            for (int plume = -3; plume <= 3; plume++)
            {
                // Each feather is drawn upright in a frame turned about the same point behind the
                // mask, which fans seven of them from -72 to 72 degrees. Comparing the remainder
                // with 0 also works for negative numbers, where -3 % 2 is -1 in C#.
                In(V(0, 1.15, -.04), V(-8, 0, plume * 24), 1, () =>
                    Ball(V(0, .55, 0), V(.12, .38, .04), plume % 2 == 0 ? Red : 0xFFD84A).Fade(Fire));
            }
        }).Swing(0, 0, 5).Strike(16);

        Part("Staff", V(.25, .55, 0), () =>
        {
            Capsule(V(.25, .55, 0), V(.72, .5, .3), .065, Skin);
            Capsule(V(.74, .05, .32), V(.82, 1.05, .36), .035, Wood);
            Lathe(V(.82, 1.02, .36), Brass, 0, 0, .15, .1, 0, .1);
            // The flame starts at y 1.1, just under the bowl's rim at 1.12, so no gap shows
            // between them.
            Lathe(V(.82, 1.1, .36), 0xFFF07A, 0, 0, .13, .08, .08, .22, 0, .4).Fade(Fire).Glow();
            Halo(V(.82, 1.25, .36), .5, Fire);
        }).Swing(4).WindUp(-35).Strike(55);
        Point("Muzzle", V(0, .6, .45));
    }
}
