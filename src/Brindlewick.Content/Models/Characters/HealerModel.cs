/*
 * Builds a still body and head with two moving fins. The right fin takes the name in Gestures.Arm,
 * the part that the Beckon motion turns.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A hovering sea angel with a glowing heart.</summary>
public sealed class HealerModel : Model
{
    const int Skin = 0xFFF0F4;
    const int Blush = 0xFF9EC0;
    const int Glow = 0x7CFF9A;

    public override double Hover => .3;

    protected override void Build()
    {
        Lathe(Vector3.Zero, Skin, 0, 0, .1, .1, .24, .36, .22, .56, 0, .66).Fade(Blush);
        Ball(V(0, .42, .2), .09, Glow).Glow();
        Halo(V(0, .42, .22), .36, Health);

        Ball(V(0, .86, .02), V(.34, .3, .3), Skin).Gloss();
        Eyes(V(.14, .88, .25), .095, frown: -.4);
        Smile(V(0, .74, .29), .12);
        Mirror(() => Cone(V(.16, 1.08, 0), V(.26, 1.3, 0), .08, Blush));
        Torus(V(0, 1.4, 0), .2, .03, Brass).Glow();

        Part(Gestures.Arm, V(.16, .52, 0), () => Ball(V(.44, .58, -.02), V(.3, .15, .05), Blush).Rot(0, 0, 18)).Swing(0, 0, 20, beats: 2);
        // Written by hand instead of with Mirror because the two fins need different names; x,
        // tilt and swing are the right fin's with the sign changed, so edit both together.
        Part("Wing", V(-.16, .52, 0), () => Ball(V(-.44, .58, -.02), V(.3, .15, .05), Blush).Rot(0, 0, -18)).Swing(0, 0, -20, beats: 2);
        Point("Muzzle", V(0, .5, .35));
    }
}
