/*
 * Sets up a moving trap that travels on rails, and the whirlwind model it wears. Template takes
 * its movement from TrapKit and its looks from Build, where only the funnel spins.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A little whirlwind that the desert wind drives from one side of the court to the other, stinging whoever it crosses.</summary>
[Roster]
public sealed class DustDevil : Model
{
    const int Sand = 0xE8B870, Grit = 0xB87A48;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Dust devil", UnitID.desert_Storm, Of<DustDevil>(), TrapKit.OnRails(Grit), ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: 75, speed: 2.4)
            .Size(radius: .55)
            .Intangible()
            .Voice(VoiceKind.Wail, 1.2)
            .Ambient(Sfx.WindLoop)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .05, 0), V(.42, .05, .42), Grit).Flat();
        Part("Funnel", V(0, 0, 0), () =>
        {
            Lathe(V(0), Sand, .12, 0, .2, .3, .36, .7, .5, 1.05, .44, 1.12).Fade(Dust);
            // Rings climb and widen with the funnel: heights .3, .6, .9, radii .22, .32, .42,
            // tilts 0, 7, 14.
            for (int ring = 0; ring < 3; ring++)
                Torus(V(0, .3 + ring * .3, 0), .22 + ring * .1, .03, Grit).Rot(6, 0, ring * 7);
        }).Spin();
        // The face is built after the Funnel part closes, so it doesn't turn with it.
        Eyes(V(.13, .78, .36), .11, 1.3, Ink, Lightning);
        Mouth(V(0, .58, .34), .14, .06);
    }
}
