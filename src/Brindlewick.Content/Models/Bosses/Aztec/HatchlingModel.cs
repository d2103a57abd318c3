/*
 * Builds a still eggshell with the serpent's head and tail rising out of it as two moving parts.
 * The shell cap belongs to the head part, so it nods with the head.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A big-headed baby serpent that sits in half its egg and wears the rest as a cap.</summary>
public sealed class HatchlingModel : Model
{
    const int Scales = 0x5AD8F0;

    protected override void Build()
    {
        // The numbers after the colour are pairs of radius and height. The last pair, 0, .4, comes
        // back to the middle a little below the .44 rim and closes the top of the shell.
        Lathe(V(0), Bone, 0, 0, .3, .04, .48, .24, .5, .44, 0, .4).Fade(0xE8C8A0).Gloss();
        Around(8, _ => Cone(V(0, .4, .42), V(0, .62, .45), .11, Bone));
        // The spots sit at -42, 0 and 42 degrees, with second angles of -6, -14 and -22, so they
        // don't line up in a row.
        for (int spot = -1; spot <= 1; spot++)
            On(V(0, .38, 0), V(.5, .4, .5), spot * 42, -14 - spot * 8, () => Dot(V(0), .07, .055, 0x1EC8B0));

        Part("Head", V(0, .5, 0), () =>
        {
            Capsule(V(0, .4, 0), V(0, .8, .02), .17, Scales);
            Ball(V(0, .98, .1), V(.4, .31, .36), Scales).Fade(0xD8FFE8).Gloss();
            Eyes(V(.19, 1.06, .35), .135, .7, white: 0xFFF6B0, yaw: 18);
            Mouth(V(0, .85, .42), .14, .06, teeth: 2);
            In(V(.08, 1.22, .02), V(-8, 0, -18), 1, () => Lathe(V(0), Bone, 0, 0, .27, 0, .2, .15, 0, .24).Gloss());
            Mirror(() =>
            {
                Ball(V(.47, 1.1, -.02), V(.19, .07, .04), 0xF0403A).Rot(0, 0, 35);
                Ball(V(.5, .96, -.02), V(.17, .06, .04), Brass);
            });
        }).Swing(3, 0, 6).WindUp(-25).Strike(25);

        Part("Tail", V(.3, .45, -.2), () => Tube(Scales, .1, .03, V(.3, .42, -.2), V(.6, .55, -.25), V(.72, .8, -.2)))
            .Swing(0, 0, 14, beats: 2);
    }
}
