using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A hunched brute of packed snow with a lamp of blue cold in its chest, and two fists of ice that drag on the ground.</summary>
public sealed class FrostbruteModel : Model
{
    const int Hide = 0xC0A8F5;
    const int Dark = 0x5A3A9A;

    protected override void Build()
    {
        Ball(V(0, .78, -.05), V(.62, .55, .5), Hide).Fade(Dark).Gloss();
        Ball(V(0, .82, .36), V(.28, .24, .1), Ice).Glow();
        Halo(V(0, .82, .45), .5, Ice);
        Mirror(() =>
        {
            Part("Leg", V(.28, .35, -.05), () => Capsule(V(.28, .35, -.05), V(.32, .08, .05), .17, Dark)).Stride(30);
            Part("Arm", V(.58, 1.05, 0), () =>
            {
                Tube(Hide, .17, .13, V(.58, 1.05, 0), V(.8, .7, .18), V(.78, .4, .35));
                Prism(V(.78, .3, .42), 0x6FB8F0, 6, .22, 0, .24, .3, 0, .4).Gloss();
                Point("Hand", V(.78, .3, .5));
            }).Swing(6).Stride(-25).WindUp(-60).Strike(50);
        });
        Part("Head", V(0, 1.2, .2), () =>
        {
            Ball(V(0, 1.32, .32), V(.3, .26, .28), Hide).Fade(Dark);
            Eyes(V(.12, 1.38, .54), .11, 1.5, Ink, Ice);
            Mouth(V(0, 1.2, .56), .2, .07, teeth: 4);
            Mirror(() => Cone(V(.22, 1.5, .25), V(.5, 1.85, .05), .09, Ice).Gloss());
        }).Swing(3).Strike(12);
        Point("Muzzle", V(0, .8, .6));
    }
}
