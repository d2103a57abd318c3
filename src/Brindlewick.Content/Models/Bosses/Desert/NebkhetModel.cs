/*
 * Builds a robed king whose robe, sash and collar stand still while the head and both arms move.
 * The arms are separate parts and not a mirrored pair, because one lifts the scarab and the other
 * holds the crook, each with its own motions. Each thing held is made in the same part as its arm,
 * so the two move together.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A tall king of the dunes in a striped headdress of blue and gold, holding up a golden scarab in one hand and a crook in the other.</summary>
public sealed class NebkhetModel : Model
{
    const int Wraps = 0xF3E6C8;
    const int Stripe = 0x3F7FE0;
    const int Skin = 0x5A6CC8;
    const int Scarab = 0x58CC48;

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Wraps, 0, 0, .44, 0, .4, .3, .32, .66, .34, .8, 0, .84).Fade(0xC8B890);
        Box(V(0, .5, .3), V(.18, .5, .06), .03, Stripe);
        Torus(V(0, .7, 0), .36, .06, Brass).Gloss();
        Ball(V(0, .82, .02), V(.4, .14, .3), Brass).Gloss();

        Part("Head", V(0, .9, 0), () =>
        {
            Ball(V(0, 1.1, .04), V(.26, .28, .26), Skin);
            Eyes(V(.11, 1.14, .26), .11, 1.1, white: Brass);
            Tube(Ink, .04, .02, V(-.08, .98, .25), V(0, .96, .27), V(.08, .98, .25)).Bare();
            Capsule(V(0, .92, .22), V(0, .76, .26), .05, Brass);
            // This profile starts at radius .31 and not at 0, which leaves the headdress open
            // underneath for the head.
            Lathe(V(0, 1.16, -.02), Brass, .31, 0, .3, .1, .24, .22, .12, .3, 0, .32).Gloss();
            // The stripes sit at y 1.2, 1.29 and 1.38 and shrink from radius .3 to .26 as the
            // headdress narrows. If its profile changes, these must follow or they will sink in or
            // float.
            for (int band = 0; band < 3; band++)
                Torus(V(0, 1.2 + .09 * band, -.02), .3 - .02 * band, .035, Stripe);
            Mirror(() => Box(V(.3, .94, .04), V(.12, .42, .14), .05, Stripe));
            Cone(V(0, 1.42, .2), V(0, 1.56, .3), .05, Brass).Gloss();
        }).Swing(0, 0, 3).Strike(10);

        Part("Scarab", V(.4, .86, .1), () =>
        {
            Capsule(V(.38, .84, .08), V(.56, 1.1, .2), .08, Wraps);
            Ball(V(.58, 1.22, .24), V(.15, .1, .18), Scarab).Gloss();
            Ball(V(.58, 1.26, .38), .06, Darker(Scarab, .3));
            Halo(V(.58, 1.22, .24), .4, Scarab);
        }).Swing(4).WindUp(-40).Strike(50);

        Part("Crook", V(-.4, .8, .1), () =>
        {
            Capsule(V(-.38, .8, .08), V(-.5, .6, .24), .08, Wraps);
            Tube(Brass, .04, .04, V(-.52, .2, .3), V(-.52, 1.2, .3), V(-.6, 1.36, .26), V(-.7, 1.3, .22)).Gloss();
        }).Swing(3).WindUp(-30, 0, -20).Strike(40);

        // This lies .26 straight ahead of the scarab's centre. Both are written in whole-model
        // coordinates, so a change to the scarab's place has to be repeated here.
        Point("ScarabPoint", V(.58, 1.22, .5));
        Point("Muzzle", V(0, 1.0, .6));
    }
}
