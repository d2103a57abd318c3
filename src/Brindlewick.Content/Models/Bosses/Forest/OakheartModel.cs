/*
 * Builds a seven-sided trunk with a fixed face and heart, then mirrored legs, arms and shoulder
 * pods. Only the legs and arms are moving Parts. The pods and their Boll points stay outside Arm,
 * so a raised fist does not carry them along.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The elf's golem: a great stump on root legs with a glowing heart, two log fists, and seed pods on its shoulders.</summary>
public sealed class OakheartModel : Model
{
    const int Bark = 0xB07850;
    const int Dark = 0x5A3450;
    const int Heart = 0xB8FF6A;
    const int Pod = 0xFF8AC0;

    protected override void Build()
    {
        Prism(V(0, .1, 0), Bark, 7, 0, 0, .66, .02, .62, .5, .56, 1.2, .5, 1.4, 0, 1.42).Fade(Dark);
        Torus(V(0, 1.42, 0), .36, .06, 0xE8C890).Flat();
        Ball(V(0, .92, .48), V(.2, .24, .08), Heart).Glow();
        Halo(V(0, .92, .56), .45, Heart);
        Eyes(V(.17, 1.2, .5), .13, 1.4, Ink, 0xFFF07A, yaw: 0);
        Mouth(V(0, .62, .55), .28, .08, teeth: 5);
        Mirror(() =>
        {
            Part("Leg", V(.3, .2, 0), () => Tube(Dark, .16, .08, V(.3, .25, 0), V(.5, .08, .18), V(.6, .02, .32))).Stride(20);
            // The stride has the opposite sign to the leg's, so arm and leg on one side swing
            // against each other. The pivot equals the tube's first point, which keeps the
            // shoulder joined as the arm turns.
            Part("Arm", V(.62, 1.1, 0), () =>
            {
                Tube(Bark, .16, .14, V(.62, 1.1, 0), V(.9, .8, .14), V(.9, .5, .34));
                Box(V(.9, .36, .42), V(.42, .4, .46), .14, Bark).Fade(Dark).Gloss();
                Point("Hand", V(.9, .14, .48));
            }).Swing(4).Stride(-20).WindUp(-80).Strike(50);
            Ball(V(.5, 1.5, -.1), V(.2, .18, .2), Pod).Fade(0xC04A8A).Gloss();
            Point("Boll", V(.5, 1.6, -.1));
        });
        Point("Muzzle", V(0, .9, .7));
    }
}
