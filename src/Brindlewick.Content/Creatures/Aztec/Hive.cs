/*
 * Builds a fixed shooter shaped as a hive, and its model. An attack looses four shots .12 apart,
 * so the last leaves 3 x .12 = .36 after the first, and a random angle of 12 breaks up the line.
 * The gun needs the Muzzle point, which Build sets just in front of the mouth.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A cross hive that shakes out a straggling file of stings.</summary>
[Roster]
public sealed class Hive : Model
{
    const int Wax = 0xFFC23D;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Hive", UnitID.aztec_HiveTrap, Of<Hive>(), new StaticTrapUnit
            {
                whereToLook = StaticTrapUnit.LookAt.enemy,
                delayBetweenRangeCount = .12f,
                randomAngle = 12,
            })
            .Stats(health: 210, damage: 115, cooldown: 2.4, more: (Stats.BulletCount, 4))
            .Size(radius: .48)
            .Moves(Moves.Roar(1.4, fireAt: .5).As(2))
            .Brain(Brains.Turret())
            .Weapon(WeaponKit.Gun(Shots.GrowingWeaver(new("Hive", Size: .8))))
            .Voice(VoiceKind.Buzz)
            .Build());

    protected override void Build()
    {
        // Radii from the bottom up. Index yields the position first, so coil is the number and
        // radius the value. Centres are .2 apart and coils .34 tall, so they overlap without gaps.
        double[] coils = [.36, .45, .44, .35, .2];
        foreach (var (coil, radius) in coils.Index())
            Ball(V(0, .14 + coil * .2, 0), V(radius, .17, radius), coil % 2 == 0 ? Wax : 0xF09A2E);

        Eyes(V(.17, .64, .37), .115, frown: 1, brow: 0x5A2A1E);
        this.Pout(V(0, .33, .45), .09, 0xC9772E);
        // One bee flies .16 higher than the other, and the whole part spins, so they circle at two
        // levels.
        Part("Bees", V(0, 1, 0), () => Around(2, bee =>
        {
            Ball(V(0, 1 + bee * .16, .52), V(.11, .08, .08), 0xFFF07A);
            Ball(V(0, 1 + bee * .16, .52), V(.03, .085, .085), Ink).Bare();
            Ball(V(0, 1.1 + bee * .16, .52), V(.05, .04, .1), White).Flat();
        })).Spin();
        Point("Muzzle", V(0, .35, .5));
    }
}
