/*
 * Builds the archer from a skull, a hat in its own tilted frame, a body and two arms. The bow arm
 * is the one named part, so its swing, wind-up and strike leave the rest still. Coordinates inside
 * that part stay those of the model.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A skeleton archer under a feathered tricorn.</summary>
public sealed class LookoutModel : Model
{
    const int Felt = 0x3B4A8C;

    protected override void Build()
    {
        this.Skull(V(0, .95, 0), eyes: 0xFFD040);
        In(V(0, 1.16, -.03), V(-16, 0, 0), 1, () =>
        {
            Ball(V(0, .06, 0), V(.32, .24, .3), Felt);
            Around(3, _ =>
            {
                Tube(Felt, .065, .065, V(-.43, 0, .25), V(0, .1, .3), V(.43, 0, .25));
                Tube(Brass, .03, .03, V(-.45, .06, .28), V(0, .17, .34), V(.45, .06, .28)).Bare();
            }, 60);
            Tube(0xF5473D, .09, .02, V(.2, .18, 0), V(.36, .42, -.08), V(.58, .46, -.16));
        });

        this.BonyBody(breeches: 0xC8483F);
        Tube(Bone, .04, .06, V(-.18, .55, 0), V(-.26, .45, .12), V(-.06, .48, .22));
        // The part is set at the same point where the arm's capsule starts, so the arm turns about
        // its shoulder; move both together.
        Part("Bow", V(.18, .55, 0), () =>
        {
            Capsule(V(.18, .55, 0), V(.3, .5, .44), .045, Bone);
            In(V(.3, .5, .48), V(0, 0, -30), 1, () =>
            {
                // The string below ends on this curve's two tips, at y -.44 and .44.
                Tube(Wood, .045, .045, V(0, -.44, -.2), V(0, -.17, 0), V(0, .17, 0), V(0, .44, -.2));
                Capsule(V(0, -.44, -.2), V(0, .44, -.2), .012, White).Flat();
            });
        }).Swing(5).WindUp(-14, -20).Strike(-22, -20).Thrust(0, 0, -.08);
        Point("Muzzle", V(0, .6, .5));
    }
}
