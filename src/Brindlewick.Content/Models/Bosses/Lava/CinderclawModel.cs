/*
 * Builds a crab around one flattened ball, with a glowing seam, a chimney on its back and a mouth
 * in front. Eye stalks, legs and claws are described for one side and mirrored. The claw is a part
 * with a Hand point inside it, while the Chimney and Muzzle points belong to the body.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A squat crab of purple volcanic glass, glowing at every seam, with two huge claws and a chimney on its back.</summary>
public sealed class CinderclawModel : Model
{
    const int Shell = 0x8A5CE8;
    const int Underside = 0x3E2A7A;
    const int Glow = 0xFFA030;

    protected override void Build()
    {
        Ball(V(0, .5, 0), V(.62, .36, .5), Shell).Fade(Underside).Gloss();
        Torus(V(0, .5, 0), .56, .03, Glow).Glow().Bare();
        // The chimney's profile starts at .78 and rises .32 to 1.10. The ember, the halo and the
        // Chimney point are placed by that rim, so a change in height has to reach them too.
        Lathe(V(0, .78, -.22), Underside, .16, 0, .14, .22, .11, .32).Fade(Shell);
        Ball(V(0, 1.1, -.22), .1, 0xFFE07A).Glow();
        Halo(V(0, 1.12, -.22), .35, Fire);
        Mirror(() =>
        {
            Capsule(V(.18, .72, .32), V(.22, .98, .36), .05, Underside);
            Ball(V(.22, 1.02, .37), .12, White);
            // The pupil's front comes to z .515 and the white's to .49, so it stands out by about
            // .025.
            Ball(V(.23, 1.03, .46), .055, Ink);
            // The lambda reads leg, and a C# for loop shares that variable between passes, so it
            // has to run before the next one; kept for later, it would see 3. Strides go 20, 8,
            // -4.
            for (int leg = 0; leg < 3; leg++)
                Part($"Leg{leg}", V(.5, .4, -.2 + leg * .2), () => Tube(Underside, .07, .035, V(.5, .4, -.2 + leg * .2),
                    V(.78, .38, -.28 + leg * .22), V(.86, 0, -.3 + leg * .24))).Stride(20 - leg * 12);
        });
        Mouth(V(0, .46, .47), .22, .07, teeth: 4);
        Mirror(() => Part("Claw", V(.45, .52, .3), () =>
        {
            Capsule(V(.45, .52, .3), V(.72, .62, .62), .09, Shell);
            Ball(V(.78, .68, .78), V(.26, .22, .3), Shell).Fade(Underside).Gloss();
            Cone(V(.8, .78, .9), V(.74, .86, 1.2), .1, Shell).Fade(Glow);
            Cone(V(.82, .6, .9), V(.78, .58, 1.14), .08, Underside);
            Ball(V(.79, .7, 1.02), .07, Glow).Glow();
            Point("Hand", V(.78, .7, 1.1));
        }).Swing(5).WindUp(-30).Strike(40));
        Point("Chimney", V(0, 1.15, -.22));
        Point("Muzzle", V(0, .6, .6));
    }
}
