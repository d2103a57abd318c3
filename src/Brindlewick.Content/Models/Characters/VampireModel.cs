/*
 * Builds the count as a still, floating figure in which only the arm with the goblet moves. That
 * arm takes the name in Gestures.Arm, so the Beckon motion can turn it.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A small count in a very large collar, goblet in hand.</summary>
public sealed class VampireModel : Model
{
    const int Skin = 0xE6DCF8;
    const int Cloak = 0x3A2668;
    const int Hair = 0x2A2050;

    public override double Hover => .12;

    protected override void Build()
    {
        Lathe(Vector3.Zero, Cloak, 0, .04, .46, .04, .4, .2, .26, .55, .16, .74).Fade(Hair);
        Ball(V(0, .48, .2), V(.13, .22, .1), Bone).Bare();
        Ball(V(0, .62, .27), .06, Blood).Gloss();
        // The outline starts and ends at x 0, so the mirrored halves meet behind the neck as one
        // collar.
        Mirror(() => Plate(V(0, .66, -.2), Blood, .06, 0, 0, .3, 0, .66, .62, .4, .52, 0, .56));

        Ball(V(0, 1.02, .02), V(.36, .34, .33), Skin);
        // Slightly wider than the head but set higher and further back, so the hair wraps the
        // skull and leaves the face bare.
        Ball(V(0, 1.13, -.05), V(.375, .28, .34), Hair).Gloss();
        Cone(V(0, 1.3, .2), V(0, 1.15, .36), .1, Hair).Bare();
        Eyes(V(.15, 1.03, .27), .1, frown: .8, white: 0xFFE070);
        Smile(V(0, .87, .31), .2);
        Mirror(() =>
        {
            Cone(V(.07, .86, .32), V(.07, .75, .33), .032, White).Glow();
            Cone(V(.32, 1, 0), V(.54, 1.16, -.02), .08, Skin);
        });

        Part(Gestures.Arm, V(.22, .6, .05), () =>
        {
            Tube(Cloak, .08, .11, V(.22, .6, .05), V(.46, .5, .2));
            // The goblet stands at .46 and is .3 tall, which puts its rim at .76, the height of
            // the blood disc below.
            Lathe(V(.54, .46, .28), Brass, 0, 0, .08, 0, .025, .04, .025, .14, .11, .22, .11, .3, 0, .3).Gloss();
            Ball(V(.54, .76, .28), V(.09, .03, .09), Blood).Glow();
        }).Swing(5);
    }
}
