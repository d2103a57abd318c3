/*
 * Builds an undertaker whose coat, shirt and tie are fixed to the body, while legs, coffin, head
 * and spade are parts that move. The coffin and the spade are each modelled upright around a local
 * origin and then tilted into place with In. Shapes outside those blocks use the coordinates of
 * the whole model, so numbers can't be carried from one to the other.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A tall, sallow undertaker in a stovepipe hat, with a coffin strapped to his back and a spade in his fist.</summary>
public sealed class MortimerModel : Model
{
    const int Coat = 0x3A3F9A;
    const int Face = 0xE8D8B0;
    const int Coffin = 0xB0603A;

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Coat, 0, 0, .4, 0, .44, .3, .34, .7, .2, .86, 0, .88).Fade(0x1E2460);
        Box(V(0, .6, .32), V(.12, .4, .04), .02, White).Flat();
        Box(V(0, .78, .36), V(.18, .06, .04), .02, Blood);
        Mirror(() => Part("Leg", V(.15, .18, 0), () => Box(V(.16, .07, .08), V(.16, .14, .3), .05, Ink)).Stride());

        Part("Coffin", V(0, .7, -.3), () =>
        {
            In(V(0, .9, -.42), V(-12, 0, 0), 1, () =>
            {
                // After the first three values come pairs of radius and height. Flattened by .45,
                // the widest radius of .42 is .189 deep, so the brass cross at z .2 lies just
                // proud of the lid.
                Prism(V(0, -.6, 0), Coffin, 6, 0, 0, .3, .05, .42, .8, .28, 1.2, 0, 1.22).Scale(1, 1, .45).Fade(0x6A3020);
                Box(V(0, .32, .2), V(.06, .38, .02), .01, Brass).Flat();
                Box(V(0, .4, .2), V(.24, .06, .02), .01, Brass).Flat();
            });
        }).Swing(2).WindUp(-25).Strike(40, -10);

        Part("Head", V(0, .88, 0), () =>
        {
            Ball(V(0, 1.08, .06), V(.27, .3, .27), Face).Fade(0xB0A080);
            Eye(V(.11, 1.14, .3), .12, -.6, white: 0xFFE9A8, yaw: 14);
            // The eyes are drawn singly because they differ, .12 against .1 in size and -.6
            // against .8 in the next value; Flipped takes the second to the other side.
            Flipped(() => Eye(V(.11, 1.14, .3), .1, .8, white: 0xFFE9A8, yaw: 14));
            Smile(V(0, .98, .3), .16, -.2);
            Drum(V(0, 1.34, 0), .38, .05, Ink).Rot(-6);
            Drum(V(0, 1.62, -.02), .23, .56, Ink).Rot(-6);
            // The band's radius of .24 must stay above the hat's .23, or the band sinks out of
            // sight.
            Drum(V(0, 1.42, -.01), .24, .08, Blood).Rot(-6);
        }).Swing(0, 0, 3).Strike(10);

        Part("Spade", V(.4, .7, 0), () =>
        {
            Capsule(V(.38, .72, 0), V(.56, .5, .16), .08, Coat);
            // This origin sits by the end of the sleeve at (.56, .5, .16), which keeps the shaft
            // in the fist.
            In(V(.6, .48, .2), V(30, 0, -8), 1, () =>
            {
                Capsule(V(0, -.3, 0), V(0, .7, 0), .04, Wood);
                Box(V(0, -.46, 0), V(.26, .3, .04), .06, Steel).Gloss();
            });
        }).Swing(4).WindUp(-80, 20).Strike(90, -30);

        Point("Muzzle", V(.5, .6, .7));
    }
}
