using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A scorpion of white frost with a back of icicles and a tail that ends in a bulb of blue cold.</summary>
public sealed class RimetailModel : Model
{
    const int Shell = 0xDDE8FF;
    const int Deepest = 0x5A6CC0;

    protected override void Build()
    {
        Ball(V(0, .42, -.05), V(.5, .3, .6), Shell).Fade(Deepest).Gloss();
        for (int shard = 0; shard < 5; shard++)
        {
            double x = (shard - 2) * .16;
            Cone(V(x, .6, -.15 + Math.Abs(shard - 2) * .08), V(x * 1.3, .95 - Math.Abs(shard - 2) * .06, -.25), .07, Ice).Gloss();
        }

        Eyes(V(.14, .55, .5), .11, 1.3, Ink, Ice);
        Mouth(V(0, .38, .58), .18, .06);
        Mirror(() =>
        {
            for (int leg = 0; leg < 3; leg++)
                Part($"Leg{leg}", V(.4, .35, -.25 + leg * .22), () => Tube(Deepest, .06, .03, V(.4, .35, -.25 + leg * .22),
                    V(.7, .4, -.3 + leg * .25), V(.8, 0, -.32 + leg * .27))).Stride(25 - leg * 15);
            Part("Pincer", V(.35, .42, .4), () =>
            {
                Tube(Shell, .08, .07, V(.35, .42, .4), V(.55, .45, .7), V(.5, .45, .9));
                Cone(V(.5, .48, .9), V(.42, .5, 1.2), .1, Ice).Gloss();
                Cone(V(.55, .42, .9), V(.6, .4, 1.12), .07, Deepest);
            }).Swing(0, 6).WindUp(0, 25).Strike(0, -35);
        });
        Part("Tail", V(0, .5, -.6), () =>
        {
            Tube(Shell, .16, .09, V(0, .5, -.6), V(0, .95, -.85), V(0, 1.45, -.6), V(0, 1.6, -.2)).Fade(Deepest);
            Ball(V(0, 1.62, -.1), .2, Ice).Glow();
            Halo(V(0, 1.62, -.1), .6, Ice);
            Cone(V(0, 1.6, 0), V(0, 1.45, .3), .08, Bone);
            Point("Sting", V(0, 1.55, .15));
        }).Swing(6, 0, 4).WindUp(-20).Strike(30);
        Point("Muzzle", V(0, .45, .7));
    }
}
