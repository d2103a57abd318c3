/*
 * Builds the same serpent in two states, as two separate models: armoured, and bare with crystals.
 * Each has a coiled body, a head part that sways and strikes, and a Muzzle point at the same
 * place, (0, 1.1, .6). The armoured one adds breastplate, helmet and wing parts; the bare one adds
 * a Crystal point. They share no code or colours, so a change to the common shape must be made in
 * both.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A turquoise serpent coiled high in plates of gold: a crested helmet, two bladed wings and a breastplate, each a part of its own
/// so that it can crumble away.
/// </summary>
public sealed class SekharaModel : Model
{
    public const int Scales = 0x2EC8A8;
    const int Belly = 0xFFE9A8;
    const int Gold = 0xFFC23D;
    const int Gem = 0x3F7FE0;

    protected override void Build()
    {
        Torus(V(0, .14, 0), .42, .16, Scales).Fade(0x1E8A80);
        Tube(Scales, .26, .2, V(.2, .2, -.3), V(0, .5, -.1), V(0, .9, .05)).Fade(0x1E8A80);

        // The breastplate has no motion chained to it and stays still with the body, but it is a
        // part so that it can be handled apart from it.
        Part("Breastplate", V(0, .7, .1), () =>
        {
            Ball(V(0, .7, .14), V(.3, .32, .2), Gold).Gloss();
            Ball(V(0, .72, .32), .07, Gem).Gloss();
            Torus(V(0, .5, .06), .26, .05, Darker(Gold, .2));
        });

        Part("Head", V(0, 1.0, .05), () =>
        {
            Tube(Belly, .16, .14, V(0, .95, .18), V(0, 1.1, .22));
            Ball(V(0, 1.2, .12), V(.28, .22, .32), Scales);
            Eyes(V(.12, 1.27, .36), .11, 1.4, white: Lightning);
            Smile(V(0, 1.12, .42), .14, -.3);
            Mirror(() => Cone(V(.06, 1.08, .42), V(.06, .98, .44), .025, White).Bare());
            // The helmet is a part inside the head part, so it follows the head's sway and strike
            // and can still be told apart from it. Its pivot is written in whole-model
            // coordinates, like the shapes round it.
            Part("Helmet", V(0, 1.32, .1), () =>
            {
                Ball(V(0, 1.34, .08), V(.3, .16, .34), Gold).Gloss();
                Tube(Gold, .08, .02, V(0, 1.46, .2), V(0, 1.66, 0), V(0, 1.62, -.3));
                Ball(V(0, 1.38, .4), .06, Gem).Gloss();
            });
        }).Swing(0, 0, 4).Strike(14);

        Mirror(() => Part("Wing", V(.26, .86, -.1), () =>
        {
            // The numbers after the thickness are x and y pairs that trace the blade's outline
            // from the root. The smaller, paler plate lies .04 further back and has the same turn,
            // so the two stay parallel.
            Plate(V(.3, .9, -.14), Gold, .05, 0, 0, .5, .36, .72, .1, .66, -.24, .3, -.3).Rot(0, -20, 0).Gloss();
            Plate(V(.36, .84, -.18), Lighter(Gold, .3), .04, 0, 0, .4, .12, .38, -.22).Rot(0, -20, 0);
        }).Swing(0, 0, 10).WindUp(0, 0, 25).Strike(0, 0, -15));

        Point("Muzzle", V(0, 1.1, .6));
    }
}

/// <summary>The serpent out of its armour: lean and dark, with a red crystal growing from its brow and back.</summary>
public sealed class SekharaBareModel : Model
{
    const int Scales = 0x6A3FC8;
    const int Belly = 0xFFB5E6;
    const int Crystal = 0xFF4A5A;

    protected override void Build()
    {
        Torus(V(0, .12, 0), .46, .14, Scales).Fade(0x3A2078);
        Tube(Scales, .22, .16, V(.24, .18, -.32), V(0, .5, -.12), V(0, .92, .04)).Fade(0x3A2078);
        Mirror(() => Tube(Scales, .18, .01, V(.18, .8, -.05), V(.5, 1.05, -.1), V(.56, 1.3, -.16)));
        // The spikes climb by .14 and come forward by .05 a step, from (.5, -.22) to (.78, -.12)
        // in y and z, to follow the back as the body leans forward.
        for (int spike = 0; spike < 3; spike++)
            Cone(V(0, .5 + .14 * spike, -.22 + .05 * spike), V(0, .62 + .14 * spike, -.44 + .05 * spike), .07, Crystal).Glow();

        Part("Head", V(0, 1.0, .05), () =>
        {
            Tube(Belly, .15, .13, V(0, .94, .16), V(0, 1.1, .2));
            Ball(V(0, 1.2, .14), V(.3, .2, .36), Scales);
            Eyes(V(.13, 1.26, .4), .12, 1.8, white: Crystal);
            Mouth(V(0, 1.1, .46), .2, .07, teeth: 2);
            Cone(V(0, 1.32, .12), V(0, 1.64, -.04), .1, Crystal).Glow();
            Halo(V(0, 1.5, 0), .35, Crystal);
        }).Swing(0, 0, 6).WindUp(-20).Strike(18);

        // This sits beside the tip of the brow crystal, which ends at y 1.64, and has to be moved
        // along with it.
        Point("Crystal", V(0, 1.6, .1));
        Point("Muzzle", V(0, 1.1, .6));
    }
}
