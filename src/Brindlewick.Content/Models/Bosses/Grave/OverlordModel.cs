/*
 * Builds a winged lord almost wholly inside one part, Torso, so cloak, wings, arms, head and crown
 * sway and strike as a single piece. Only the Muzzle point is set outside it. Wings, arms and
 * horns are given for one side and mirrored.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A horned, bat-winged lord of the crypt under an iron crown, with a lantern-jawed skull and a cloak of night.</summary>
public sealed class OverlordModel : Model
{
    const int Cloak = 0x3A48B8;
    const int Hide = 0x9AA8E8;
    const int Glow = 0x6CF5E8;

    protected override void Build()
    {
        Part("Torso", V(0, .6, 0), () =>
        {
            Lathe(V(0, 0, 0), Cloak, 0, 0, .66, 0, .6, .3, .46, .7, .36, 1, 0, 1.04).Fade(0x1A2060);
            Mirror(() =>
            {
                Tube(Cloak, .06, .03, V(.3, .96, -.2), V(.9, 1.5, -.4), V(1.3, 1.2, -.5));
                // The numbers after the thickness of .04 are x and y pairs measured from the
                // plate's own position, so the first corner, -.5 and .45, lies at (.25, 1.5)
                // before the turn.
                Plate(V(.75, 1.05, -.42), Darker(Cloak), .04, -.5, .45, .55, .2, .5, -.35, .2, -.15, 0, -.4, -.25, -.2).Rot(0, -20, 0);
                Capsule(V(.38, .86, .04), V(.6, .56, .24), .12, Cloak);
                // Three claws spring from one base, with tips at x .59, .66 and .73.
                for (int claw = -1; claw <= 1; claw++)
                    Cone(V(.62, .52, .28), V(.66 + claw * .07, .36, .44), .04, Bone);
            });

            Ball(V(0, 1.28, .08), V(.38, .34, .34), Hide).Fade(0x5A64B8);
            Eyes(V(.15, 1.34, .37), .14, 1.2, white: Glow);
            Mouth(V(0, 1.14, .38), .24, .08, teeth: 5);
            Mirror(() => Tube(Bone, .09, .02, V(.26, 1.5, 0), V(.52, 1.78, -.04), V(.5, 2.02, -.2)));
            Drum(V(0, 1.6, 0), .3, .14, 0x3A3A58).Gloss();
            // Distance from the middle spike runs 2, 1, 0, 1, 2. It draws the outer bases back
            // from z .18 to .10, following the round crown, and lowers their tips from 1.86 to
            // 1.78.
            for (int spike = 0; spike < 5; spike++)
                Cone(V(-.24 + spike * .12, 1.66, .18 - Math.Abs(spike - 2) * .04), V(-.28 + spike * .14, 1.86 - Math.Abs(spike - 2) * .04, .2), .04, Brass);
        }).Swing(0, 0, 3).WindUp(-25).Strike(20);

        Point("Muzzle", V(0, 1.1, .7));
    }
}
