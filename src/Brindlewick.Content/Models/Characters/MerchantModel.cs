/*
 * Builds the walrus as a still body with a shop on its back and two arms that move. The arms are
 * not mirrored: the left is a Purse part holding a bag, and the right takes the name in
 * Gestures.Arm so that the Beckon motion can turn it.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A walrus in a fez, with his whole shop on his back.</summary>
public sealed class MerchantModel : Model
{
    const int Hide = 0xC98A5E;
    /// <summary>
    /// A colour for the snout and belly, not the Muzzle point that other models declare.
    /// </summary>
    const int Muzzle = 0xF2CFA4;
    const int Vest = 0x8A5CF0;
    const int Fez = 0xE0403A;
    const int Canvas = 0x5FA84E;

    protected override void Build()
    {
        Ball(V(0, .42, 0), V(.48, .44, .42), Vest).Fade(0x5A38B8);
        Ball(V(0, .38, .16), V(.3, .33, .3), Muzzle).Bare();
        Mirror(() => Ball(V(.24, .06, .26), V(.18, .07, .2), Hide));

        // The box is centred at z -.48 and .46 deep, so its front at -.25 sinks into the body and
        // leaves no gap.
        Box(V(0, .72, -.48), V(.86, .9, .46), .12, Wood);
        Capsule(V(-.4, 1.28, -.48), V(.4, 1.28, -.48), .16, Canvas);
        Ball(V(.55, .72, -.42), .13, Brass).Gloss();

        Ball(V(0, 1, .06), V(.38, .34, .35), Hide).Gloss();
        Eyes(V(.15, 1.11, .32), .095, frown: -.3);
        Mirror(() =>
        {
            Ball(V(.12, .92, .36), V(.15, .11, .11), Muzzle);
            Cone(V(.13, .86, .4), V(.16, .54, .46), .055, Bone);
        });
        Ball(V(0, 1.01, .44), V(.07, .05, .05), Ink).Bare();
        // Shapes in here are placed from the hat's own origin, so one tilt of -10 moves fez and
        // tassel together.
        In(V(.04, 1.28, .04), V(0, 0, -10), 1, () =>
        {
            Lathe(Vector3.Zero, Fez, 0, 0, .2, 0, .15, .24, 0, .24);
            Tube(Brass, .02, .04, V(0, .25, 0), V(.18, .24, .04), V(.24, .08, .06));
        });

        Part("Purse", V(-.4, .6, .1), () =>
        {
            Capsule(V(-.4, .6, .1), V(-.56, .46, .26), .1, Hide);
            Ball(V(-.6, .3, .32), .16, Brass).Gloss();
        }).Swing(6);
        Part(Gestures.Arm, V(.4, .6, .1), () => Capsule(V(.4, .6, .1), V(.66, .5, .22), .11, Hide)).Swing(0, 0, 8);
    }
}
