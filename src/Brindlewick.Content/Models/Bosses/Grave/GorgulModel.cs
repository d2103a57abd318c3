/*
 * Builds a gargoyle whose gem colour, given at construction, tints both the eyes and the halo, so
 * the two always match. Without an argument the gem is Lightning. Only the wings and legs are
 * Parts; the head is fixed to the body.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A squat stone gargoyle with scalloped bat wings and gem eyes; each of the three has its own gem.</summary>
public sealed class GorgulModel(int gem) : Model
{
    const int Stone = 0xC4C0D8;

    public GorgulModel() : this(Lightning)
    {
    }

    protected override void Build()
    {
        Ball(V(0, .44, -.04), V(.42, .4, .38), Stone).Fade(0x7E7AA0);
        Mirror(() =>
        {
            // After the thickness, the plate's numbers are x and y pairs that walk round the
            // outline, so their order matters; the scallops alternate between tips and notches.
            Part("Wing", V(.3, .7, -.2), () =>
                Plate(V(.5, .82, -.3), Darker(Stone, .8), .05,
                    -.2, .28, .08, .4, .4, .42, .38, .14, .24, .06, .24, -.06, .13, -.02, .04, -.2, -.03, -.06, -.2, -.12).Rot(0, -30, 0)).Swing(0, 0, 6).WindUp(0, 0, 25);
            Part("Leg", V(.18, .16, 0), () => Ball(V(.2, .1, .12), V(.14, .1, .2), Stone)).Stride();
            Cone(V(.2, 1.06, -.06), V(.34, 1.32, -.18), .07, Darker(Stone, .7));
        });

        Ball(V(0, .9, .14), V(.33, .28, .3), Stone).Fade(0x8E8AB0);
        Eyes(V(.13, .96, .4), .12, 1.3, white: gem);
        Mouth(V(0, .8, .42), .2, .07, teeth: 4);
        Halo(V(0, 1.36, 0), .18, gem);
        Point("Muzzle", V(0, .9, .6));
    }
}
