/*
 * Builds a tree with a turned trunk that carries the face, and a Crown part that holds the hair,
 * its flowers and the cherries, so the earrings sway with the hair and not with the face. Roots
 * are parts that stride; the branches used as arms are fixed to the trunk.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A slender cherry tree under a great pink hairdo, with cherries for earrings.</summary>
public sealed class BlossomModel : Model
{
    const int Bark = 0xC8906A;
    const int Petal = 0xFFB5D8;

    protected override void Build()
    {
        Lathe(V(0, .08, 0), Bark, 0, 0, .4, 0, .29, .2, .34, .6, .33, .95, 0, 1).Fade(Wood);
        Eyes(V(.145, .7, .27), .115, .6, Wood);
        this.Pout(V(0, .45, .33), .05, 0xFF6A8A);

        Part("Crown", V(0, 1.1, 0), () =>
        {
            Ball(V(0, 1.46, -.1), V(.42, .34, .4), 0xFFE0F0).Fade(Petal);
            // Five puffs stand 72 degrees apart, so an offset of 36 is half a step and leaves a
            // gap, not a puff, straight above the face.
            Around(5, _ => Ball(V(0, 1.2, .37), V(.3, .24, .26), Petal).Fade(0xF06AA8), offset: 36);
            // The radii are .01 larger than the hair's, which sets the flowers on its surface. The
            // angles are -50, 0 and 50, at heights of 20, 35 and 20 degrees.
            for (int flower = -1; flower <= 1; flower++)
                On(V(0, 1.46, -.1), V(.43, .35, .41), flower * 50, 35 - Math.Abs(flower) * 15, () => Dot(V(0), .05, .05, 0xFFE45A));

            Mirror(() =>
            {
                Capsule(V(.55, 1.05, .15), V(.57, .88, .17), .015, 0x3F9A3A);
                Ball(V(.57, .82, .17), .09, 0xE8204F).Gloss();
            });
        }).Swing(3, 0, 5).Strike(18);

        Mirror(() =>
        {
            Part("Root", V(.2, .2, 0), () => Tube(Wood, .12, .05, V(.2, .2, .05), V(.34, .08, .2), V(.44, .04, .36))).Stride(26);
            Tube(Bark, .06, .045, V(.3, .58, 0), V(.56, .44, .05), V(.36, .3, .16));
        });
        Point("Muzzle", V(0, .45, .4));
    }
}
