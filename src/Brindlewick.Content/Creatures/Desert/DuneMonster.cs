/*
 * Pairs a digging enemy's settings with its body. Template hands DiggerKit the stats, two moves
 * and SandBomb, and names DuneMonster as the model type. Build makes the shape, whose arms carry
 * the wind-up and strike poses.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A lump of living dune with a crust of sandstone. It sinks, comes up at the hero's side and claws, and leaves a sand bomb for whoever runs.</summary>
[Roster]
public sealed class DuneMonster : Model
{
    const int Sand = 0xE8A860, Crust = 0xA8603A, Gem = 0x3FE0C0;

    public static SceneObject Template => Assets.Once(() => DiggerKit.Template(new("Dune lurker", UnitID.desert_DuneMonster, Of<DuneMonster>(),
        SandBomb, Blow: Moves.Slam(1), Throw: Moves.Swipe(1))
    {
        Under = 1.4f,
        SurfaceSound = Sfx.Slam,
        Health = 520,
        Damage = 100,
        Speed = 1.2,
        Cooldown = 2.4,
        Splash = 2.2,
        Body = (.52, 6),
        Voice = VoiceKind.Stone,
        Pitch = .6,
    }));

    static SceneObject SandBomb => Shots.Bomb("Sand bomb");

    protected override void Build()
    {
        Lathe(V(0), Sand, 0, 0, .55, 0, .56, .2, .46, .56, .3, .8, 0, .88).Fade(Darker(Sand, .35));
        // One size drives three edges: .2 gives a slab .32 wide, .2 high and .26 deep. The middle
        // angle follows x, so the slab at -.3 turns by -18.
        foreach (var (x, y, z, size) in new[] { (-.3, .62, -.1, .18), (.22, .72, -.2, .2), (0, .82, .05, .16), (.36, .36, .2, .14) })
            Box(V(x, y, z), V(size * 1.6, size, size * 1.3), .04, Crust).Rot(10, x * 60, 5).Fade(Darker(Crust, .3));

        Ball(V(0, .84, .02), .08, Gem).Glow();
        Eyes(V(.17, .58, .44), .13, 1.3, Ink, Gem);
        Mouth(V(0, .36, .5), .24, .09, teeth: 4);
        Mirror(() => Part("Arm", V(.48, .4, .1), () =>
        {
            Tube(Sand, .14, .09, V(.48, .4, .1), V(.66, .3, .3), V(.62, .12, .44));
            // Bases sit .08 apart and tips .12 apart, so the claws fan out: tips at x .52, .64 and
            // .76.
            for (int claw = -1; claw <= 1; claw++)
                Cone(V(.62 + claw * .08, .12, .48), V(.64 + claw * .12, .02, .66), .05, Crust);
        }).Swing(5).WindUp(-55).Strike(50, -20));
        Point("Muzzle", V(0, .5, .6));
    }
}
