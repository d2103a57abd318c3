/*
 * Builds a rooted flower in which only the bloom moves; the leaves, stem and vines are fixed to
 * the body. Two vines come from Mirror and the third is built by hand at the back, which is why
 * its point has a name of its own.
 */
namespace Brindlewick.Content;

/// <summary>A great toothed flower on a bed of leaves, with three vines to hang hives on.</summary>
public sealed class HivemotherModel : Model
{
    const int Vine = 0x2E9A6A;
    const int Petal = 0xC84AE8;

    protected override void Build()
    {
        Around(7, _ => Ball(V(0, .1, .42), V(.2, .06, .36), 0x5AD07A).Rot(-14).Fade(Vine));
        Tube(Vine, .22, .14, V(0, .05, 0), V(0, .45, -.12), V(0, .85, 0));
        Mirror(() =>
        {
            Tube(Vine, .09, .035, V(.15, .15, 0), V(.55, .7, 0), V(.85, 1.08, .05), V(1, .85, .1));
            // The hook lies .25 under the vine's tip at y .85. A HiveModel centred there at full
            // size tops out at .84, just touching the vine.
            Point("Hook", V(1, .6, .1));
        });
        Tube(Vine, .09, .035, V(0, .15, -.15), V(0, .7, -.5), V(0, 1.05, -.75), V(0, .85, -.9));
        Point("HookBack", V(0, .6, -.9));

        Part("Bloom", V(0, .7, 0), () =>
        {
            // The petals are laid out flat in a ring, then the whole ring is tipped by 72 degrees
            // to stand behind the face.
            In(V(0, 1.05, .02), V(72, 0, 0), 1, () => Around(9, _ => Ball(V(0, 0, .5), V(.18, .05, .25), Petal).Fade(0xFF9AD0)));
            Ball(V(0, 1.03, .16), V(.43, .41, .32), 0xFFD84A).Fade(0xFF7A3A).Gloss();
            Eyes(V(.17, 1.2, .38), .115, 1.2, 0x6A1E7A);
            Mouth(V(0, .91, .45), .28, .14, teeth: 5);
            Tube(0xFF6A8A, .06, .04, V(0, .85, .46), V(.04, .78, .6), V(.08, .64, .62));
        }).Swing(4, 0, 6).WindUp(-25).Strike(28);
    }
}
