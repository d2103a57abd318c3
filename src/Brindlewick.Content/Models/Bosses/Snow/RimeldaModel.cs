/*
 * Builds a legless figure whose gown reaches the ground, so only the head and arms are moving
 * parts. The gown's profile is a list of radius and height pairs, narrowing from .62 at the hem to
 * .22 at .95, where the head's joint sits. Mirror makes both arms, each with its own glow and Hand
 * point.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A tall queen of ice in a flaring gown: a pale face under a crown of shards, and two hands that glow as she casts.</summary>
public sealed class RimeldaModel : Model
{
    const int Gown = 0x5A7CF0;
    const int Frost = 0xCFF4FF;
    const int Skin = 0xE8F0FF;

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Gown, .62, 0, .5, .3, .3, .7, .22, .95).Fade(0x2E3FA0).Gloss();
        Around(6, _ => Prism(V(.52, .1, 0), Frost, 4, .08, 0, .05, .3).Rot(0, 0, -25).Gloss(), 30);
        Torus(V(0, .72, 0), .24, .05, Frost);
        Part("Head", V(0, .95, 0), () =>
        {
            Ball(V(0, 1.2, 0), V(.28, .3, .27), Skin).Fade(0xB8C8F0);
            Eyes(V(.1, 1.24, .22), .11, 1.2, Ink, Ice);
            Smile(V(0, 1.08, .25), .12, -.2);
            // The remainder alternates shards of .24 and .34, and as five is odd, one pair of
            // neighbours comes out equal.
            Around(5, shard => Prism(V(.18, 1.42, 0), Frost, 4, .06, 0, .04, .24 + .1 * (shard % 2)).Glow(), 0);
            Mirror(() => Tube(0xDDE6FF, .1, .03, V(.22, 1.3, -.1), V(.32, 1, -.2), V(.3, .7, -.25)));
        }).Swing(0, 0, 4).Strike(10);
        Mirror(() => Part("Arm", V(.26, .86, 0), () =>
        {
            Capsule(V(.26, .86, 0), V(.5, .7, .22), .08, Gown);
            Ball(V(.54, .68, .28), .1, Skin);
            Ball(V(.54, .68, .28), .06, Ice).Glow();
            Point("Hand", V(.56, .7, .34));
        }).Swing(10).WindUp(-60, 0, 20).Strike(55));
    }
}
