/*
 * Builds an egg-shaped body with mirrored legs and wings, then a Head part that carries the beak,
 * its teeth and the crest. Head and wings each wind up one way and strike the other, passing
 * through their rest pose. The Muzzle point lies near the beak's tip but is declared outside Head.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A fat red woodpecker as tall as a door, with a saw for a beak, a crest of feathers and stubby drumming wings.</summary>
public sealed class SawbeakModel : Model
{
    const int Plumage = 0xF04E5A;
    const int Breast = 0xFFE2B0;
    const int Wing = 0x3A3E8A;

    protected override void Build()
    {
        Ball(V(0, .82, 0), V(.52, .64, .48), Plumage).Fade(0xA02A56).Gloss();
        Ball(V(0, .7, .3), V(.36, .44, .2), Breast);
        Mirror(() =>
        {
            Part("Leg", V(.18, .22, 0), () => Capsule(V(.18, .22, 0), V(.2, .02, .1), .07, Brass)).Stride(26);
            Part("Wing", V(.48, .95, -.05), () => Ball(V(.58, .8, -.08), V(.14, .42, .3), Wing).Fade(Ink).Rot(0, 0, 14))
                .Swing(0, 0, 25).WindUp(-40).Strike(30);
        });
        Part("Head", V(0, 1.3, .1), () =>
        {
            Ball(V(0, 1.46, .12), V(.34, .32, .32), Plumage).Fade(0xA02A56);
            Eyes(V(.14, 1.54, .38), .12, 1.3);
            Cone(V(0, 1.4, .38), V(0, 1.36, .92), .12, Steel).Gloss();
            // Teeth start at z .46, .57, .68 and .79, so the last tip, at .83, stops short of the
            // beak's end at .92.
            for (int tooth = 0; tooth < 4; tooth++)
                Cone(V(0, 1.33, .46 + tooth * .11), V(0, 1.22, .5 + tooth * .11), .035, Steel);

            Around(4, _ => Cone(V(0, 1.7, 0), V(0, 2.05, -.26), .08, Wing), 24);
        }).Swing(4).WindUp(-25).Strike(30);
        Point("Muzzle", V(0, 1.4, .9));
    }
}
