/*
 * Builds a hunched body with a mossy hump, then mirrored legs and arms, then a Head part with the
 * jaw and tusks. Arms and legs stride with opposite signs so that they counter each other. Each
 * fist belongs to its Arm along with the Hand point, so both follow a blow.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A hulking bark troll with a mossy hump, a jutting jaw and two fists like stumps that it drags along the ground.</summary>
public sealed class ThornfistModel : Model
{
    const int Bark = 0xC27A48;
    const int Dark = 0x6A3A48;
    const int Moss = 0x8CE05A;
    const int Knuckle = 0xE8D2A0;

    protected override void Build()
    {
        Ball(V(0, .8, -.08), V(.66, .6, .52), Bark).Fade(Dark).Gloss();
        Ball(V(0, 1.28, -.3), V(.5, .26, .34), Moss).Fade(0x4E9A3A);
        Around(5, _ => Cone(V(0, 1.4, -.32), V(0, 1.72, -.44), .07, Knuckle), 0);
        Mirror(() =>
        {
            Part("Leg", V(.3, .35, -.05), () => Capsule(V(.3, .35, -.05), V(.34, .08, .06), .18, Dark)).Stride(28);
            Part("Arm", V(.62, 1.05, 0), () =>
            {
                Tube(Bark, .19, .14, V(.62, 1.05, 0), V(.86, .72, .2), V(.84, .42, .38));
                // The fist's centre is at y .3 with a radius of .27, so at rest it clears the
                // ground by .03.
                Ball(V(.84, .3, .46), V(.3, .27, .3), Knuckle).Fade(Bark).Gloss();
                Around(3, _ => Cone(V(0, .1, .24), V(0, .16, .42), .06, Moss), 0);
                Point("Hand", V(.84, .12, .5));
            }).Swing(5).Stride(-24).WindUp(-75).Strike(55);
        });
        Part("Head", V(0, 1.15, .25), () =>
        {
            Ball(V(0, 1.2, .4), V(.32, .27, .28), Bark).Fade(Dark);
            Eyes(V(.13, 1.3, .62), .12, 1.6, Ink, 0xC8FF6A);
            Box(V(0, 1.02, .56), V(.44, .14, .2), .06, Knuckle);
            // The jaw box ends at z .56 + .1 = .66, which is where the mouth sits; deepening the
            // box alone would bury it.
            Mouth(V(0, 1.07, .66), .24, .06, teeth: 4);
            Mirror(() => Cone(V(.16, 1.02, .64), V(.2, 1.24, .7), .05, Bone));
        }).Swing(3).Strike(14);
        Point("Muzzle", V(0, .9, .7));
    }
}
