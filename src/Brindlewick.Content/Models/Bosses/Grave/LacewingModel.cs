/*
 * Builds a spider around two balls, a swinging abdomen and a fixed front body that carries the
 * eyes. Fangs and legs are written for one side only and handed to Mirror. Each leg is worked out
 * as a chain from hip to knee to foot, so a change to the hip carries down the limb.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A vast violet spider with a pale skull on her back, eight red eyes and fangs like sickles.</summary>
public sealed class LacewingModel : Model
{
    const int Chitin = 0x6A3ADB;
    const int Belly = 0xFF7FA0;

    protected override void Build()
    {
        Part("Abdomen", V(0, .6, -.3), () =>
        {
            Ball(V(0, .72, -.5), V(.6, .5, .62), Chitin).Fade(0x2E1A78).Gloss();
            this.Skull(V(0, 1.02, -.48), eyes: Belly, scale: .75);
            Ball(V(0, .4, -.5), V(.36, .2, .42), Belly);
        }).Swing(4, 0, 5);

        Ball(V(0, .62, .22), V(.42, .34, .4), Chitin).Fade(0x3A2090);
        Eyes(V(.14, .78, .56), .12, 1, white: 0xFF5A6A);
        // Row 0 to 2 puts dots at x .08, .18 and .28, each higher and further back; with the
        // larger pair above they make eight eyes.
        for (int row = 0; row < 3; row++)
            Mirror(() => Dot(V(.08 + row * .1, .9 + row * .03, .5 - row * .04), .06, .06, 0xFF5A6A));

        Mirror(() =>
        {
            Part("Fang", V(.09, .52, .54), () => Tube(Bone, .06, .01, V(.09, .54, .54), V(.12, .36, .66), V(.05, .26, .6))).WindUp(-20).Strike(35);
            for (int leg = 0; leg < 4; leg++)
            {
                double yaw = 40 - leg * 28;
                var hip = V(.3, .6, .26 - leg * .12);
                // The angles 90 - yaw run 50, 78, 106 and 134, fanning the legs from front to
                // back.
                var knee = hip + Dir(90 - yaw, 50) * .55f;
                var foot = knee + Dir(90 - yaw, -70) * .6f;
                // The foot's height is overwritten with .02, so the tip ends just above the floor
                // whatever the angles gave. Even and odd legs get opposite strides.
                Part($"Leg{leg + 1}", hip, () => Tube(Darker(Chitin), .08, .04, hip, knee, foot with { Y = .02f })).Stride(leg % 2 == 0 ? 18 : -18);
            }
        });

        Point("Spinneret", V(0, .7, -1.05));
        Point("Muzzle", V(0, .5, .7));
    }
}
