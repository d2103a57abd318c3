/*
 * Builds the yeti from a round furred body, with legs, arms and head as parts that move on their
 * own. One Mirror call holds both the leg and the arm, so each side gets a full set of limbs. Each
 * arm also carries a Hand point low on its fist.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A great shaggy yeti, white fur over a blue face, long arms with fists that hit the ground, and horns of ice.</summary>
public sealed class ShagfootModel : Model
{
    const int Fur = 0xF4F8FF;
    const int Face = 0x5C8CF0;

    protected override void Build()
    {
        Ball(V(0, .75, -.05), V(.62, .6, .52), Fur).Fade(0xB8CCF0).Gloss();
        Around(7, tuft => Cone(V(0, 1.12, -.3), V(0, 1.3, -.55), .12, Fur), 0);
        Ball(V(0, .72, .38), V(.34, .34, .14), 0xD6E6FF);
        Mirror(() =>
        {
            Part("Leg", V(.3, .3, 0), () => Capsule(V(.3, .3, 0), V(.32, .06, .08), .18, Fur)).Stride(25);
            // The stride of -25 opposes the leg's 25, so the arm swings against the leg on its own
            // side.
            Part("Arm", V(.58, 1.05, 0), () =>
            {
                Tube(Fur, .2, .15, V(.58, 1.05, 0), V(.82, .7, .16), V(.8, .36, .32));
                Ball(V(.8, .28, .36), V(.22, .2, .22), Face).Fade(0x2E4CA0);
                Point("Hand", V(.8, .2, .42));
            }).Swing(6).Stride(-25).WindUp(-70).Strike(55);
        });
        Part("Head", V(0, 1.2, .15), () =>
        {
            Ball(V(0, 1.32, .2), V(.34, .3, .3), Fur);
            Ball(V(0, 1.3, .4), V(.24, .2, .1), Face).Fade(0x3A5CC0);
            Eyes(V(.1, 1.36, .5), .12, 1.6, Ink, 0xFFE45A);
            Mouth(V(0, 1.2, .5), .18, .07, teeth: 4);
            Mirror(() => Cone(V(.26, 1.5, .15), V(.5, 1.8, 0), .09, Ice).Gloss());
        }).Swing(3).Strike(12);
    }
}
