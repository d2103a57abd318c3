/*
 * Builds the body, eyes and mouth once and mirrors the teeth, eye stalks, legs and claws. Each
 * claw is its own part, pivoting where the arm meets the body.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A buck-toothed crab with its claws up.</summary>
public sealed class CrabModel : Model
{
    const int Shell = 0xF5473D;

    protected override void Build()
    {
        Ball(V(0, .36, 0), V(.47, .26, .36), Shell).Fade(0xFFB08A).Gloss();
        Eyes(V(.17, .76, .2), .125, 1, 0x8A1530);
        Dot(V(0, .38, .36), .14, .06, Maw);
        Mirror(() =>
        {
            Dot(V(.06, .405, .38), .03, .035, White);
            Capsule(V(.14, .5, .14), V(.17, .68, .16), .05, Shell);
            // The legs fan out: they start .15 apart but their feet are .26 apart, at z = .26, 0
            // and -.26.
            for (int leg = 0; leg < 3; leg++)
                Tube(0xD8303A, .06, .025, V(.35, .28, .12 - leg * .15), V(.57, .27, .2 - leg * .22), V(.64, .02, .26 - leg * .26));

            Part("Claw", V(.4, .4, .1), () =>
            {
                Capsule(V(.4, .4, .1), V(.58, .52, .22), .06, Shell);
                this.Claw(V(.62, .62, .26), 1, Shell);
            }).Swing(0, 0, 12).Strike(65, -30);
        });
        Point("Muzzle", V(0, .45, .45));
    }
}
