/*
 * Builds an onion whose body, shawl, face, left arm and walking stick stay fixed, while the leaves
 * and the right arm are parts that move. The shallot is a part called Held inside Arm, so it goes
 * along with the throw and can still be addressed by itself.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A purple onion in spectacles and a shawl, in tears from her own smell.</summary>
public sealed class GrannyShallotModel : Model
{
    const int Shawl = 0xFFE9A8;

    protected override void Build()
    {
        Lathe(V(0, .05, 0), BossPieces.OnionSkin, 0, 0, .35, .03, .6, .25, .66, .5, .56, .8, .3, 1.05, .12, 1.22, 0, 1.25)
            .Fade(0xF5C8F0).Gloss();
        // Ten balls on a ring of .52 stand about .32 apart and are .38 wide, so the shawl closes
        // all round.
        Around(10, _ => Ball(V(0, .2, .52), V(.19, .12, .12), Shawl));
        Eyes(V(.22, .76, .5), .14, .9, Bone);
        Ball(V(0, .61, .67), V(.08, .09, .08), 0xE88AC8);
        Mouth(V(0, .42, .64), .19, .075, teeth: 1);
        Mirror(() =>
        {
            Torus(V(.23, .75, .63), .17, .022, Brass).Rot(80, 12);
            Ball(V(.4, .5, .56), V(.05, .1, .04), 0x8FE8FF).Gloss();
        });

        Part("Leaves", V(0, 1.2, 0), () =>
        {
            Torus(V(0, 1.24, 0), .12, .05, 0xF5473D);
            // Leaves fan from one root to tips at x -.58, -.29, 0, .29 and .58; the outermost end
            // at 1.62, the middle one at 1.9.
            for (int leaf = -2; leaf <= 2; leaf++)
                Tube(0xB8F06A, .075, .02, V(0, 1.2, 0), V(leaf * .11, 1.6, 0), V(leaf * .29, 1.9 - Math.Abs(leaf) * .14, -.05))
                    .Fade(0x1E8A5A);
        }).Swing(4, 0, 8).Strike(30);

        Tube(Bone, .06, .07, V(-.58, .55, .1), V(-.76, .5, .25), V(-.8, .62, .35));
        // The stick starts on the floor and bends over beside the left hand at (-.8, .62, .35).
        Tube(Wood, .035, .04, V(-.82, 0, .38), V(-.82, .7, .38), V(-.92, .84, .38), V(-1.02, .7, .38));
        Part("Arm", V(.58, .55, .1), () =>
        {
            Tube(Bone, .06, .08, V(.58, .55, .1), V(.8, .55, .2), V(.86, .72, .3));
            Part("Held", V(.86, .92, .3), () => this.Shallot(V(.86, .92, .3), .65));
        }).WindUp(-70).Strike(60);
        Point("Muzzle", V(0, .45, .65));
    }
}
