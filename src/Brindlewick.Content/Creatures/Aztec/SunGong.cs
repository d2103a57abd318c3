/*
 * Defines a slow, heavy enemy whose weapon holds a ripple, a fan lob and a skipping cluster, while
 * its EnemyUnit is created with no settings of its own. Template adds a slam, a hop and a hunter
 * brain. Build sets up a still frame and hangs the face inside it as one moving part.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Rings out a wave, and lets fly notes that break into more as they bounce.</summary>
[Roster]
public sealed class SunGong : Model
{
    const int Gold = 0xFFD84A;
    const int Frame = 0xC0463A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Sun gong", UnitID.dungeon_mob, Of<SunGong>(), new EnemyUnit())
            .Stats(health: 260, damage: 55, speed: 1, cooldown: 2.6)
            .Size(radius: .5, mass: 4)
            .Moves(Moves.Slam(1.2).As(2), Moves.Hop(.7))
            .Brain(Brains.Hunter())
            .Weapon(WeaponKit.Tricks(
                Sfx.Anvil,
                Shots.Ripple("Gong"),
                Shots.FanLob("Gong"),
                Shots.SkippingCluster("Gong")))
            .Voice(VoiceKind.Metal, .8)
            .Build());

    protected override void Build()
    {
        Mirror(() =>
        {
            Capsule(V(.52, .06, 0), V(.52, 1.2, 0), .07, Frame);
            Box(V(.52, .06, 0), V(.2, .12, .44), .04, Darker(Frame));
            Ball(V(.64, 1.26, 0), .09, Brass).Gloss();
        });
        Capsule(V(-.6, 1.22, 0), V(.6, 1.22, 0), .075, Frame);
        // The pivot at 1.2 lies just above the disc's top edge, .68 plus .42, so the gong swings
        // like a pendulum. Rim, eyes and mouth are in the part and move with it.
        Part("Disc", V(0, 1.2, 0), () =>
        {
            Ball(V(0, .68, 0), V(.42, .42, .12), Gold).Fade(Fire).Gloss();
            Torus(V(0, .68, 0), .41, .05, Brass).Rot(90);
            Eyes(V(.16, .77, .1), .115, 1, Frame);
            Mouth(V(0, .52, .11), .14, .08);
        }).Swing(7).WindUp(25).Strike(-30);
    }
}
