/*
 * Builds a rock body with a furnace set in its front, mirrored legs and arms, and a Head part with
 * the horns. Legs and arms stride with opposite signs, and the arms also wind up and strike,
 * taking the fists and Hand points along. Muzzle is fixed to the body, in front of the furnace.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A hunched brute of rust-red rock with a furnace in its chest and two iron fists that drag on the ground.</summary>
public sealed class ForgebruteModel : Model
{
    const int Hide = 0xE0703A;
    const int Dark = 0x7A2E3A;
    const int Iron = 0x6F7FA8;

    protected override void Build()
    {
        Ball(V(0, .78, -.05), V(.62, .55, .5), Hide).Fade(Dark).Gloss();
        // The glow reaches z .46 and the body only .45, so making it thinner or moving it back
        // would sink its middle into the rock.
        Ball(V(0, .82, .36), V(.3, .26, .1), 0xFFD86A).Glow();
        Halo(V(0, .82, .45), .5, Fire);
        Box(V(0, .82, .43), V(.44, .05, .04), .01, Dark).Flat();
        Mirror(() =>
        {
            Part("Leg", V(.28, .35, -.05), () => Capsule(V(.28, .35, -.05), V(.32, .08, .05), .17, Dark)).Stride(30);
            Part("Arm", V(.58, 1.05, 0), () =>
            {
                Tube(Hide, .17, .13, V(.58, 1.05, 0), V(.8, .7, .18), V(.78, .4, .35));
                Box(V(.78, .3, .42), V(.42, .38, .42), .12, Iron).Fade(0x3A4270).Gloss();
                Around(3, spike => Cone(V(0, 0, .2), V(0, 0, .36), .06, Bone), 0);
                Point("Hand", V(.78, .3, .5));
            }).Swing(6).Stride(-25).WindUp(-60).Strike(50);
        });
        Part("Head", V(0, 1.2, .2), () =>
        {
            Ball(V(0, 1.32, .32), V(.3, .26, .28), Hide).Fade(Dark);
            Eyes(V(.12, 1.38, .54), .11, 1.5, Ink, 0xFFE45A);
            Mouth(V(0, 1.2, .56), .2, .07, teeth: 4);
            Mirror(() => Cone(V(.22, 1.5, .25), V(.5, 1.85, .05), .09, Bone).Fade(Brass));
        }).Swing(3).Strike(12);
        Point("Muzzle", V(0, .8, .6));
    }
}
