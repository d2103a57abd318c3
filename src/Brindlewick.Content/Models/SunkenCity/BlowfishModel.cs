/*
 * Builds a ball-shaped body, covers it with spines except over the face, then adds eyes, mouth,
 * cheeks and a pair of fins that swing.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A lime ball of spines with puffed cheeks.</summary>
public sealed class BlowfishModel : Model
{
    const int Spines = 30;
    const double GoldenAngle = 137.5;

    public override double Hover => .2;

    protected override void Build()
    {
        var middle = V(0, .55, 0);
        Ball(middle, .47, White).Paint(point => Mix(0xFFF8D8, 0xB8DC32, point.Y * 3 + 1)).Gloss();
        for (int spine = 0; spine < Spines; spine++)
        {
            // Equal steps in height, each turned by the golden angle, spread the spines evenly
            // without rows. They run from about 76 degrees up to 47 degrees below the middle. More
            // than 34 spines would take the arcsine out of its range.
            var outward = Dir(spine * GoldenAngle, double.AsinPi(1 - (spine + .5) / 17) * 180);
            bool onFace = outward.Z > .62;
            // The foot at .44 lies inside the body's radius of .47, so no gap shows.
            if (!onFace)
                Cone(middle + outward * .44f, middle + outward * .68f, .07, 0xFFF0B8);
        }

        Eyes(V(.2, .68, .37), .15, .8, 0x4A6A1A, White, 20);
        this.Pout(V(0, .44, .47), .06, 0xFF6F61);
        Mirror(() =>
        {
            On(middle, V(.475), 40, -12, () => Dot(Vector3.Zero, .085, .06, 0xFFA890));
            Part("Fin", V(.42, .45, .1), () => Ball(V(.56, .42, .14), V(.17, .11, .04), 0xFF9440).Rot(0, 0, -20)).Swing(0, 25, beats: 3);
        });
        Point("Muzzle", V(0, .5, .5));
    }
}
