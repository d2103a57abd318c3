/*
 * Builds a crab whose body, face, moustache and legs stay still while the tower on its back sways
 * and the claws strike. The shell, the coral and the scaled-down tower share one part, so they
 * lean together; Mirror round the claw gives each side its own part.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A moustached hermit crab that wears a bell tower.</summary>
public sealed class OldBelfryModel : Model
{
    const int Shell = 0xEE4A45;

    protected override void Build()
    {
        Ball(V(0, .42, .22), V(.52, .32, .4), Shell).Fade(0xFFA880).Gloss();
        Eyes(V(.19, .72, .5), .135, 1.1, Bone, 0xFFE45A);
        Mouth(V(0, .37, .57), .28, .12, teeth: 5);

        Part("Tower", V(0, .5, -.25), () =>
        {
            Ball(V(0, .62, -.25), V(.62, .5, .55), 0x9A8CD8).Fade(0x5A4AA0);
            In(V(0, .85, -.25), V(-6, 0, 5), .42, () => this.Tower(1.3));
            Mirror(() => this.Coral(V(.48, .9, -.15), .4, 0xFF8FB8));
        }).Swing(0, 0, 3).Strike(10);

        Mirror(() =>
        {
            Tube(Bone, .06, .015, V(.05, .55, .62), V(.26, .52, .62), V(.42, .42, .58), V(.52, .52, .56));
            // The legs splay from front to back: their roots are .22 apart in z, from .3 to -.14,
            // but their feet are .38 apart, from .55 to -.21, and rest at y 0.
            for (int leg = 0; leg < 3; leg++)
                Tube(0xC82A40, .09, .025, V(.4, .3, .3 - leg * .22), V(.72, .34, .42 - leg * .3), V(.84, 0, .55 - leg * .38));

            Part("Claw", V(.45, .45, .3), () =>
            {
                Capsule(V(.45, .45, .3), V(.8, .55, .45), .1, Shell);
                Torus(V(.8, .52, .45), .15, .045, Brass).Rot(0, 0, -40).Gloss();
                this.Claw(V(.92, .72, .5), 1.65, Shell);
            }).Swing(0, 0, 8).Strike(65, -25);
        });
        Point("Muzzle", V(0, .45, .7));
    }
}
