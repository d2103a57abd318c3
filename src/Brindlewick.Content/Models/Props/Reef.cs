/*
 * Builds sea-bed growths as extension methods on a Model. Each places its shapes through m.In with
 * a turn drawn from m.Vary, so the model's own variation decides how they differ. SeaPlant chooses
 * coral, kelp or a sponge by number and leaves the building to those methods; Starfish is not in
 * that cycle.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What grows on the sea bed. Each is about one cell high at a scale of 1.</summary>
public static class Reef
{
    const int Depths = 0x70207A;

    public static void Coral(this Model m, Vector3 at, double scale, int colour) => m.In(at, V(12, m.Vary.Within(30), 0), scale, () =>
    {
        int foot = Mix(colour, Depths, .45);
        m.Tube(colour, .13, .1, Vector3.Zero, V(.04, .5, 0), V(-.03, 1, 0)).Fade(foot);
        // Both side branches start on the trunk's line, at heights .2 and .3, so the trunk hides
        // their open ends.
        m.Tube(colour, .1, .09, V(0, .2, 0), V(.34, .4, 0), V(.42, .78, 0)).Fade(foot);
        m.Tube(colour, .1, .085, V(0, .3, 0), V(-.3, .44, -.05), V(-.4, .72, 0)).Fade(foot);
    });

    /// <summary>Three wavy blades; in other colours, any tall grass.</summary>
    public static void Kelp(this Model m, Vector3 at, double scale, int tip = 0x9BE85A, int foot = 0x168A6A) =>
        m.In(at, V(10, m.Vary.Within(30), 0), scale, () =>
        {
            for (int blade = -1; blade <= 1; blade++)
            {
                // The middle blade stands at 1.5, clear of the outer ones, which draw at most
                // 1.15. Only those two take a height from m.Vary.
                double height = blade == 0 ? 1.5 : m.Vary.Between(.8, 1.15);
                // The offsets +.1, -.09 and +.08 change sign up the blade, which makes the wave:
                // blade 1 passes through x = .1, .32, .21 and .5.
                Vector3[] path = [V(blade * .1, 0, 0), V(blade * .22 + .1, height * .35, 0), V(blade * .3 - .09, height * .7, 0),
                    V(blade * .42 + .08, height, 0)];
                m.Tube(tip, .14, .035, path).Scale(1, 1, .45).Fade(foot);
            }
        });

    public static void Sponge(this Model m, Vector3 at, double scale, int colour) => m.In(at, V(0, m.Vary.Within(180), 0), scale, () =>
    {
        m.Around(3, pipe => m.In(V(0, 0, .14), V(14, 0, 0), 1, () =>
        {
            // Pipe 0 is .4 high and pipe 2 is .74. The rim and the dark mouth below are placed
            // from this height, so they follow it.
            double height = .4 + pipe * .17;
            m.Lathe(Vector3.Zero, colour, .1, 0, .17, height - .06, .15, height, .1, height).Fade(Mix(colour, Depths, .5));
            m.Dot(V(0, height, 0), .115, .115, Darker(colour, .7)).Rot(-90);
        }));
    });

    public static void Starfish(this Model m, Vector3 at, double scale, int colour = 0xFF7A5A) =>
        m.In(at, V(0, m.Vary.Within(35), 0), scale, () =>
        {
            m.Around(5, _ => m.Tube(colour, .1, .04, V(0, 0, .05), V(0, 0, .28)));
        });

    /// <summary>Coral, kelp or a sponge, in turn as <paramref name="kind"/> counts up.</summary>
    public static void SeaPlant(this Model m, Vector3 at, double scale, int kind)
    {
        // Remainders 0 and 4 give coral, 1 and 3 kelp, 2 a sponge. Since five is odd, successive
        // sponges swap colours: kind 2 is even and gets 0xFFB347, kind 7 is odd and gets 0xB98AFF.
        if (kind % 5 is 1 or 3)
            m.Kelp(at, scale);
        else if (kind % 5 == 2)
            m.Sponge(at, scale * 1.1, kind % 2 == 0 ? 0xFFB347 : 0xB98AFF);
        else
            m.Coral(at, scale, kind % 5 == 0 ? 0xFF7FA0 : 0xFF9A5A);
    }
}
