/*
 * Builds a hovering anglerfish whose upper lip, upper teeth and tiara are fixed to the body, while
 * the lower jaw, fins, lure and tail move as parts. The fins have Mirror outside Part, which gives
 * each side a part of its own; the tail has Mirror inside, so both flukes swing as one.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A plum-coloured anglerfish with painted lips, a pearl tiara and a chandelier for a lure.</summary>
public sealed class LadyLumenModel : Model
{
    const int Plum = 0x8A3FD0;
    const int Night = 0x2E1A66;
    const int Veil = 0xFF9AD0;
    const int Light = 0xFFF3A0;

    public override double Hover => .12;

    protected override void Build()
    {
        Ball(V(0, .6, 0), V(.64, .54, .58), Plum).Fade(Night).Gloss();
        Ball(V(0, .45, .36), V(.47, .22, .26), Maw).Flat();
        Eyes(V(.27, .85, .4), .15, .9, Night, 0x9AF5E8, 22);
        Tube(0xFF4A7A, .05, .05, V(-.46, .55, .38), V(-.2, .65, .55), V(0, .62, .59), V(.2, .65, .55), V(.46, .55, .38));
        // Five steps, at -40, -20, 0, 20 and 40 degrees, each place one upper tooth and one pearl.
        // The pearls spread wider, to 72 degrees at the ends, and sink from y 1.12 to 1.08 there.
        for (int yaw = -40; yaw <= 40; yaw += 20)
        {
            Cone(V(0, .6, .08) + Dir(yaw) * .51f, V(0, .45, .11) + Dir(yaw) * .51f, .04, White).Glow();
            Ball(V(0, 1.12 - Math.Abs(yaw) * .001, -.05) + Dir(yaw * 1.8) * .3f, .065, Bone).Gloss();
        }

        Mirror(() => Part("Fin", V(.55, .55, 0), () =>
        {
            for (int ray = 0; ray < 3; ray++)
                Ball(V(.8, .42 + ray * .17, -.05), V(.3, .1, .04), Veil).Rot(0, 15, ray * 32 - 25);
        }).Swing(0, 20));

        Part("Jaw", V(0, .35, 0), () =>
        {
            Ball(V(0, .2, .22), V(.55, .17, .5), Lighter(Plum));
            for (int fang = 0; fang < 4; fang++)
            {
                // The fangs stand at -54, -18, 18 and 54 degrees. The test fang % 3 == 0 picks the
                // first and last, so the outer two are .35 tall and the inner two .15. The f
                // suffix is needed because a Vector3 multiplies by a float.
                var gum = V(0, .27, .22) + Dir(fang * 36 - 54) * .47f;
                Cone(gum, gum + V(0, fang % 3 == 0 ? .35 : .15, .05), .06, White).Glow();
            }
        }).Swing(7).WindUp(28).Strike(-10);

        Part("Lure", V(0, 1.1, 0), () =>
        {
            Tube(Brass, .05, .03, V(0, 1.1, 0), V(0, 1.5, .05), V(0, 1.78, .2));
            Ball(V(0, 1.82, .22), .12, Light).Glow();
            Halo(V(0, 1.65, .25), .75, 0xFFC840);
            Mirror(() =>
            {
                Tube(Brass, .03, .02, V(0, 1.4, .05), V(.25, 1.68, .12), V(.44, 1.58, .2));
                Ball(V(.45, 1.48, .22), .1, Light).Glow();
            });
        }).Swing(5, 0, 7, lag: .25).Strike(25);

        Part("Tail", V(0, .6, -.5), () => Mirror(() => Ball(V(.14, .75, -.8), V(.06, .36, .2), Veil).Rot(-40, 0, -25))).Swing(0, 22);
        Point("Muzzle", V(0, .45, .5));
    }
}
