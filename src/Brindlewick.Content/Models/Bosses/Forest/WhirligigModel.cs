/*
 * Builds an acorn body whose face is fixed to it, with mirrored ears and feet and a single arm on
 * one side. Only the ears, feet and arm are moving Parts. Muzzle lies .1 in front of the glowing
 * hand but is declared outside Arm.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A round acorn sprite on a spinning stalk, with two winged maple seeds for ears and a glowing hand held out.</summary>
public sealed class WhirligigModel : Model
{
    const int Shell = 0xF0A040;
    const int Cup = 0x8A5AD0;
    const int Seed = 0x6CE0B0;

    protected override void Build()
    {
        Capsule(V(0, .05, 0), V(0, .4, 0), .11, Wood);
        Ball(V(0, .85, 0), V(.5, .5, .46), Shell).Fade(0xC0602A).Gloss();
        // The cup's rim, up to .56 wide, overhangs the shell's .5, and its base at y 1.1 lies
        // below the shell's top at 1.35, so no gap shows.
        Lathe(V(0, 1.1, 0), Cup, 0, 0, .55, .05, .56, .16, .42, .3, .08, .36, 0, .5).Fade(0x4E2E98);
        Capsule(V(0, 1.55, 0), V(.05, 1.75, -.05), .05, Wood);
        Eyes(V(.16, .92, .4), .13, -.6, white: 0xFFF8C0);
        Smile(V(0, .72, .44), .16, .5);
        Mirror(() =>
        {
            Part("Ear", V(.42, 1.2, 0), () => Ball(V(.7, 1.35, 0), V(.34, .08, .14), Seed).Fade(0x2E9A7A).Rot(0, 0, 24)).Swing(0, 0, 18);
            Part("Foot", V(.16, .1, 0), () => Ball(V(.18, .06, .12), V(.1, .06, .14), Wood)).Stride();
        });
        Part("Arm", V(.44, .8, .1), () =>
        {
            Capsule(V(.44, .8, .1), V(.72, .82, .42), .06, Wood);
            Ball(V(.74, .84, .46), .11, Seed).Glow();
        }).Swing(6).WindUp(-80).Strike(40);
        Point("Muzzle", V(.74, .84, .56));
    }
}
