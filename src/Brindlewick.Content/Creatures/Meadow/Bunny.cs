/*
 * Defines a ranged enemy that throws a carrot. The Carrot model serves both the prop in the paw
 * and the look of the shot, so a change to it shows in both. Template finds the prop by its part
 * name and gives it to the unit as FakeNutMesh.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A mad-eyed rabbit that hurls its carrot end over end.</summary>
[Roster]
public sealed class Bunny : Model
{
    const int Fur = 0xD9C8F5;
    const int Pink = 0xFF8FB8;

    /// <summary>
    /// The name given to Find must match the "Carrot" part inside "Arm" in Build. The ! only quiets
    /// the compiler and checks nothing.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Bunny", UnitID.meadow_CreepyBunny, Of<Bunny>(), new SnowSquirrelUnit { NutBullet = ThrownCarrot() })
            .Stats(health: 140, damage: 65, speed: 2.4, cooldown: 1.7)
            .Moves(Moves.Hop(), Moves.Lunge().As(2), Moves.Attack(1).Event(AnimEvent.Fire, .42, .56).As(ASwitcher.RangeState))
            .Brain(Brains.Wanderer(needsSight: true))
            .Weapon(WeaponKit.Fist())
            .Kind(UnitType.Range)
            .Voice(VoiceKind.Squeak, 1.2)
            .With((bunny, root) => bunny.FakeNutMesh = root.Find("Carrot")!)
            .Build());

    /// <summary>
    /// The carrot lies along z with its tip forward at .34 and its leaves behind.
    /// </summary>
    static Model Carrot => Of("Bunny's carrot", m =>
    {
        m.Tube(0xFF8A2A, .12, .03, V(0, 0, -.16), V(0, 0, .34));
        m.Mirror(() => m.Tube(0x4FC85A, .04, .06, V(0, 0, -.24), V(.09, 0, -.42)));
    });

    protected override void Build()
    {
        Ball(V(0, .28, 0), V(.29, .28, .26), Fur).Fade(0xA98FD8);
        Ball(V(0, .72, .03), V(.39, .33, .33), Fur);
        Ball(V(0, .25, -.28), .11, White);
        Eyes(V(.17, .79, .28), .125, frown: 1, brow: 0x5A3A8C, white: 0xFFE0E0);
        Ball(V(0, .65, .36), V(.055, .04, .04), Pink).Bare();
        Box(V(0, .51, .31), V(.13, .15, .04), .02, White).Glow();
        Mirror(() => Ball(V(.18, .06, .12), V(.11, .07, .2), White));
        Part("Ears", V(0, .95, 0), () =>
        {
            Ball(V(-.19, 1.26, -.02), V(.11, .36, .07), Fur).Rot(0, 0, 12);
            Ball(V(-.19, 1.26, .04), V(.055, .25, .03), Pink).Rot(0, 0, 12).Bare();
            // This ear is written apart from the other, not mirrored, because it rises to 1.3 and
            // then flops sideways.
            Tube(Fur, .09, .09, V(.15, .98, 0), V(.24, 1.3, 0), V(.46, 1.24, .06));
        }).Swing(0, 0, 7).Strike(25);
        Part("Arm", V(.24, .42, 0), () =>
        {
            Capsule(V(.24, .42, 0), V(.44, .48, .16), .07, Fur);
            // Nested in the arm, the carrot follows its swing. The 70 degree tilt turns the tip
            // downwards.
            Part("Carrot", V(.46, .55, .2), () => In(V(.46, .58, .2), V(70, 0, 0), .85, () => Include(Carrot, Vector3.Zero)));
        }).WindUp(-110).Strike(20);
    }

    static SceneObject ThrownCarrot() => ShotKit.Enemy("Carrot", new BulletComponent { speed = 8 }, size: 1.3, look: shot =>
        ShotLooks.Thrown(shot, Carrot, size: 1.2).Add(new RotatorComponent { local = true, y = true, speedY = 90 }));
}
