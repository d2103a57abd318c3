/*
 * Builds an oak whose trunk carries the face and the beard and has no motion of its own. The
 * foliage and two branches form the Crown part, and roots and arms are mirrored parts, so the tree
 * walks on its roots and strikes with its arms.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A gnarled oak in autumn leaf, with burning eyes, a mossy beard and knotted fists.</summary>
public sealed class OakenscowlModel : Model
{
    const int Bark = 0x8A5638;
    const int Moss = 0x8FD05A;

    protected override void Build()
    {
        Lathe(V(0, .1, 0), Bark, 0, 0, .55, 0, .43, .25, .42, .8, .5, 1.15, 0, 1.2).Fade(0x54324A);
        Eyes(V(.18, .92, .36), .125, 1.3, Moss, 0xFFE45A);
        Cone(V(0, .8, .38), V(.02, .7, .66), .08, Lighter(Bark, .15));
        Mouth(V(0, .55, .41), .22, .1, teeth: 4);
        // Moss cones hang from one row at height .4. Their tips end at .22, .16, .10, .16 and .22,
        // which brings the beard to a point in the middle.
        for (int tuft = -2; tuft <= 2; tuft++)
            Cone(V(tuft * .1, .4, .42), V(tuft * .12, .1 + Math.Abs(tuft) * .06, .54), .08, Moss);

        Part("Crown", V(0, 1.2, 0), () =>
        {
            Ball(V(0, 1.72, -.15), V(.5, .38, .45), 0xFFB02E).Fade(0xE8642A);
            Around(5, _ => Ball(V(0, 1.45, .46), V(.36, .27, .3), 0xF5862A).Fade(0xB8342E), offset: 36);
            Mirror(() => Tube(Bark, .07, .02, V(.4, 1.6, 0), V(.72, 1.85, 0), V(.74, 2.15, 0)));
        }).Swing(2, 0, 3).Strike(14);

        Mirror(() =>
        {
            Part("Root", V(.3, .25, 0), () => Tube(Bark, .17, .06, V(.3, .25, .05), V(.5, .1, .25), V(.62, .04, .48))).Stride(22);
            Part("Arm", V(.42, .9, 0), () =>
            {
                Tube(Bark, .12, .09, V(.42, .9, 0), V(.76, .85, .05), V(.88, .6, .2));
                // The fist is centred just past the arm's end at (.88, .6, .2) and covers it, so
                // the two must move together.
                Ball(V(.9, .48, .24), .2, Darker(Bark, .15));
                Ball(V(.74, .98, .05), V(.14, .06, .12), Moss);
            }).Swing(5).WindUp(-110).Strike(-30);
        });
        Point("Muzzle", V(0, .55, .5));
    }
}
