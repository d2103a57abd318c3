using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A reindeer that runs on air: a brown coat, great antlers of ice, and a garland of red, yellow and green lamps round its neck.</summary>
public sealed class BlitzhoofModel : Model
{
    const int Coat = 0xB0703A;
    const int Belly = 0xF0D8B0;
    const int Antler = 0xCFF4FF;

    /// <summary>The garland's lamps, for the template to light: red, yellow and green in turn.</summary>
    public static readonly Vector3[] Lamps = [.. Enumerable.Range(0, 9).Select(k =>
        V(.34 * Math.Sin(k * Math.PI / 4.5 - Math.PI / 2 + .35), .82, .3 + .22 * Math.Cos(k * Math.PI / 4.5 - Math.PI / 2 + .35)))];

    public static readonly int[] LampColours = [0xFF4040, 0xFFE040, 0x58E048];

    protected override void Build()
    {
        Ball(V(0, .7, -.1), V(.4, .36, .62), Coat).Fade(0x6A3A2A).Gloss();
        Ball(V(0, .6, -.05), V(.3, .22, .5), Belly);
        for (int leg = 0; leg < 4; leg++)
        {
            double x = leg % 2 == 0 ? .22 : -.22, z = leg < 2 ? .3 : -.45;
            Part($"Leg{leg}", V(x, .5, z), () => Tube(Coat, .08, .05, V(x, .5, z), V(x, .1, z + .05), V(x, 0, z + .08)))
                .Stride(leg is 0 or 3 ? 30 : -30);
        }

        Part("Head", V(0, .95, .4), () =>
        {
            Capsule(V(0, .85, .35), V(0, 1.15, .55), .16, Coat);
            Ball(V(0, 1.2, .7), V(.2, .18, .28), Coat).Fade(0x6A3A2A);
            Ball(V(0, 1.16, .98), .07, 0xFF3040).Glow();
            Eyes(V(.1, 1.28, .8), .1, 1, Ink);
            Mirror(() => Tube(Antler, .05, .02, V(.1, 1.36, .6), V(.3, 1.66, .5), V(.5, 1.8, .3), V(.44, 2.0, .2)).Gloss());
            Mirror(() => Tube(Antler, .04, .02, V(.3, 1.66, .5), V(.28, 1.88, .62)).Gloss());
        }).Swing(4).Strike(14);
        Torus(V(0, .82, .3), .34, .03, 0x2A7A3A).Rot(-15, 0, 0);
        for (int k = 0; k < Lamps.Length; k++)
            Ball(Lamps[k], .06, LampColours[k % 3]).Glow();

        Part("Tail", V(0, .85, -.7), () => Ball(V(0, .9, -.75), .1, Belly)).Swing(0, 20);
        Point("Muzzle", V(0, 1.16, 1.0));
    }
}
