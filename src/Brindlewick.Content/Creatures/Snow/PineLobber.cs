/*
 * Pairs a throwing recipe with a tree-shaped body: Template passes TosserKit the cone to lob and
 * the stats, and Build puts the branches and their snow in one part, so they shake together, apart
 * from the trunk and face.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A grumpy young pine that shakes its branches and lobs frozen cones over the drifts.</summary>
[Roster]
public sealed class PineLobber : Model
{
    const int Needles = 0x2FA85A, Bark = 0x8A5A3A;

    public static SceneObject Template => Assets.Once(() =>
        TosserKit.Template(new("Pine lobber", UnitID.snow_PineRange, Of<PineLobber>(), Shots.Lob(new("Frozen cone", Bark, 1.1)))
        {
            Health = 190,
            Damage = 60,
            Speed = 1.1,
            Voice = VoiceKind.Stone,
            Pitch = 1.2,
        }));

    protected override void Build()
    {
        Drum(V(0, 0, 0), .14, .25, Bark);
        Part("Crown", V(0, .25, 0), () =>
        {
            Lathe(V(0, .2, 0), Needles, .5, 0, .3, .35, .42, .35, .22, .7, .3, .7, 0, 1.15).Fade(0x1A6A3A);
            // puff % 2 * .3 is worked out from left to right, so even puffs sit at .42 and odd
            // ones at .72, which staggers the snow.
            Around(5, puff => Ball(V(.36, .42 + puff % 2 * .3, 0), .08, White), 20);
            Ball(V(0, 1.14, 0), .09, White);
        }).Swing(0, 0, 5).WindUp(15).Strike(-20);
        Eyes(V(.13, .6, .33), .11, 1.2, Ink);
        Mouth(V(0, .45, .36), .12, .05);
        Point("Muzzle", V(0, 1.1, 0));
    }
}
