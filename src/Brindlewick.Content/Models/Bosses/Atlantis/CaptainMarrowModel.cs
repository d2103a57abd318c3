/*
 * Builds a one-legged pirate skeleton in a single pass of simple shapes. Shapes made directly in
 * Build belong to the still body, including the hook arm, while those made inside a Part callback
 * take the motions chained after that part. Coordinates inside a part are still those of the whole
 * model, so moving a pivot does not move the shapes round it.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A skeleton captain with a plumed bicorne, a weedy beard, a peg leg and an anchor.</summary>
public sealed class CaptainMarrowModel : Model
{
    const int Coat = 0xD8344F;
    const int Felt = 0x342A66;
    const int Scarf = 0x3FAE8A;
    const int Iron = 0x8A9CC8;

    protected override void Build()
    {
        Lathe(V(0, .2, 0), Coat, 0, 0, .44, 0, .36, .25, .33, .5, .15, .62, 0, .62).Fade(0x8A1E4A);
        Torus(V(0, .42, 0), .35, .05, Felt);
        Box(V(0, .42, .39), V(.16, .13, .05), .02, Brass).Gloss();
        Mirror(() => Ball(V(.37, .75, 0), V(.16, .07, .15), Brass).Gloss());
        Capsule(V(-.38, .68, 0), V(-.55, .45, .14), .09, Coat);
        Tube(Brass, .045, .015, V(-.56, .42, .18), V(-.62, .3, .28), V(-.56, .22, .38), V(-.48, .32, .4)).Gloss();
        // Boot and peg are built singly, not with Mirror, because they differ in shape and stride.
        Part("Boot", V(.17, .25, 0), () => Ball(V(.18, .09, .1), V(.14, .11, .22), Felt)).Stride();
        Part("Peg", V(-.17, .25, 0), () => Tube(Wood, .08, .04, V(-.17, .25, .04), V(-.19, .03, .06))).Stride(-35);

        Part("Head", V(0, .8, 0), () =>
        {
            this.Skull(V(0, 1.12, .08), eyes: 0x6CF5C8, scale: 1.12);
            Ball(V(0, 1.17, -.04), V(.41, .33, .35), Scarf);
            Mirror(() => Cone(V(0, 1.05, -.36), V(.15, .78, -.48), .08, Scarf));
            // Math.Abs keeps both sides of the beard alike: the middle tip hangs down to y .54 and
            // the outermost two stop at .62.
            for (int strand = -2; strand <= 2; strand++)
                Cone(V(strand * .08, .77, .36), V(strand * .11, .54 + Math.Abs(strand) * .04, .44), .06, 0x4FC27A);

            Plate(V(0, 1.33, .1), Felt, .26, -.7, 0, .7, 0, .48, .16, .26, .42, 0, .5, -.26, .42, -.48, .16).Rot(-10);
            Tube(Brass, .035, .035, V(-.7, 1.34, .2), V(0, 1.37, .36), V(.7, 1.34, .2));
            Dot(V(0, 1.6, .23), .08, .08, Bone);
            Tube(White, .1, .02, V(.2, 1.65, 0), V(.42, 1.9, -.05), V(.68, 1.82, -.05));
        }).Swing(0, 0, 3).Strike(14);

        Part("Anchor", V(.38, .7, 0), () =>
        {
            Capsule(V(.38, .68, 0), V(.66, .52, .2), .09, Coat);
            Ball(V(.72, .5, .24), .1, Bone);
            // The anchor has its own frame at the hand, so it can be tilted as one piece. It is
            // held upside down, with the ring at -.3 below the fist and the arms at .74 above it.
            In(V(.74, .5, .26), V(12, 0, -14), 1, () =>
            {
                Capsule(V(0, -.2, 0), V(0, .72, 0), .055, Iron).Gloss();
                Torus(V(0, -.3, 0), .09, .03, Iron).Rot(90);
                Mirror(() => Tube(Iron, .085, .02, V(0, .74, 0), V(.22, .66, 0), V(.32, .38, 0)).Gloss());
            });
        }).Swing(5).WindUp(-60, 20).Strike(80, -30);
        Point("Muzzle", V(0, .4, .6));
    }
}
