/*
 * Builds a small moth from two balls, with a ring of fluff hiding the join between them. The jewel
 * and the mirrored wings are parts; the feelers are mirrored but fixed to the body.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A ball of cream fluff with feathery feelers and round, rosy wings.</summary>
public sealed class MothlingModel : Model
{
    const int Fluff = 0xFFF0C8;
    const int Rose = 0xFF8FB8;

    public override double Hover => .15;

    protected override void Build()
    {
        Ball(V(0, .3, -.05), V(.25, .28, .25), 0xFFC85A).Fade(Rose);
        Ball(V(0, .72, .05), V(.37, .32, .32), Fluff);
        // Eight balls, .24 wide and about .19 apart, overlap into an unbroken collar.
        Around(8, _ => Ball(V(0, .46, .25), .12, White));
        Eyes(V(.16, .75, .29), .13, .6, Wood);
        Smile(V(0, .58, .36), .06, -.5);
        Part("Jewel", V(0, .28, .2), () => Prism(V(0, .16, .24), 0xFF6AB8, 4, 0, 0, .09, .11, 0, .22).Glow());

        Mirror(() =>
        {
            Ball(V(.25, 1.2, .05), V(.075, .25, .03), 0xE8903A).Rot(0, 0, -28);
            Part("Wing", V(.2, .55, -.15), () =>
            {
                Ball(V(.62, .76, -.18), V(.42, .3, .04), Rose).Rot(0, 0, 28).Fade(0xC86AE8);
                // The spot lies on the same plane as the wing and shows only because it is
                // thicker, .06 against .04.
                Ball(V(.72, .82, -.18), V(.13, .13, .06), Fluff).Bare();
                Ball(V(.48, .32, -.18), V(.26, .18, .04), 0xFFC85A).Rot(0, 0, -30);
            }).Swing(0, 26, beats: 3).WindUp(0, 40).Strike(0, -45);
        });
        Point("Muzzle", V(0, .5, .4));
    }
}
