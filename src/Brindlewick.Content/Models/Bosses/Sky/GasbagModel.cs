/*
 * Builds a balloon from two parts that sway separately, the basket below and the bag with the face
 * above, and adds a mirrored pair of hanging lamps. The Muzzle point is low on the basket's front
 * and not at the mouth.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A striped hot-air balloon with a grumpy face, its wicker basket hung with brass lamps and a crank.</summary>
public sealed class GasbagModel : Model
{
    const int Silk = 0xF0544A;
    const int Stripe = 0xFFF4DA;
    const int Wicker = 0xB8733A;

    public override double Hover => .35;

    protected override void Build()
    {
        Part("Basket", V(0, .3, 0), () =>
        {
            Box(V(0, .22, 0), V(.62, .38, .62), .08, Wicker);
            Torus(V(0, .42, 0), .33, .05, Darker(Wicker));
            // The ropes belong to the basket, so the bag's sway does not carry them. Their upper
            // ends at .98 lie just inside the silk, which hides the join.
            Around(4, _ => Capsule(V(.22, .42, .22), V(.34, .98, .34), .02, Ink));
            Ball(V(0, .5, 0), .12, Lightning).Glow();
        }).Swing(0, 0, 4, lag: .3);

        Part("Bag", V(0, 1, 0), () =>
        {
            Ball(V(0, 1.5, 0), V(.78, .72, .74), Silk).Fade(Darker(Silk, .25));
            // A stripe is a ball with the bag's own centre, and its radii of .725 and .748 barely
            // pass the bag's .72 and .74, so it reads as a painted band and not a bulge.
            Around(3, _ => Ball(V(0, 1.5, 0), V(.3, .725, .748), Stripe));
            Ball(V(0, 2.18, 0), V(.2, .1, .2), Brass).Gloss();
            Eyes(V(.24, 1.6, .7), .15, 1.5, white: Lightning);
            Mouth(V(0, 1.34, .7), .26, .08);
        }).Swing(0, 0, 3).Strike(-8);

        Mirror(() =>
        {
            Part("Lamp", V(.36, .4, 0), () =>
            {
                Capsule(V(.36, .4, 0), V(.5, .32, 0), .03, Ink);
                Ball(V(.54, .26, 0), .09, EnemyShot).Glow();
            }).Swing(15).WindUp(-30).Strike(40);
        });

        Point("Muzzle", V(0, .12, .3));
    }
}
