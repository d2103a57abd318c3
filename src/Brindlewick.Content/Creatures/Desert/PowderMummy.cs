/*
 * Describes a wandering bomb thrower and its model. Template arms OverWallBombShootingUnit with a
 * gun that fires bouncing clusters, two to an attack. Build shapes the mummy and puts a bomb in
 * its raised hand. That bomb is part of the model and separate from the keg that is thrown.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A mummy that hoists bombs bigger than its head.</summary>
[Roster]
public sealed class PowderMummy : Model
{
    const int Linen = 0xE8F0E0;

    /// <summary>
    /// The shot count lives in the extra stats, while the delay and the spread between hits are set
    /// on the unit, so a change to the volley may touch both places.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Powder mummy", UnitID.desert_MummyWithBomb, Of<PowderMummy>(), new OverWallBombShootingUnit
            {
                HitHighlight = ShotKit.LandingMarker,
                BulletsHitSpread = 2,
                BulletFireDelay = .3f,
            })
            .Stats(health: 210, damage: 90, speed: 1.3, cooldown: 2.4, more: [(Stats.BulletCount, 2), (Stats.SplashRadius, 1.3)])
            .Moves(Moves.Attack(1.1).As(2))
            .Brain(Brains.Wanderer(range: 4))
            .Weapon(WeaponKit.Gun(Shots.BouncingCluster(new("Powder keg", Model: ShotModels.Bomb(Palette.EnemyShot))), Sfx.Throw))
            .Voice(VoiceKind.Wail, .7)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .38, 0), V(.24, .26, .2), Linen).Fade(0x9AB0B8);
        Ball(V(0, .84, 0), V(.35, .32, .31), Linen);
        Ball(V(0, .84, .2), V(.29, .13, .13), Ink).Flat();
        Eyes(V(.13, .85, .31), .09, frown: .8, white: 0x6FE0FF);
        Torus(V(0, 1, 0), .29, .04, 0xB8C8C8).Rot(0, 0, 12);
        Torus(V(0, .68, 0), .28, .04, 0xB8C8C8).Rot(0, 0, -10);
        Tube(Linen, .04, .03, V(-.3, .95, -.05), V(-.5, .85, -.1), V(-.52, .55, -.05));
        Mirror(() => Part("Leg", V(.1, .22, 0), () => Capsule(V(.11, .22, 0), V(.13, .08, .03), .08, Linen)).Stride());
        // Including the bomb inside the part makes it swing and strike with the arm.
        Part("Arm", V(.2, .5, 0), () =>
        {
            Capsule(V(.2, .5, 0), V(.52, .72, .05), .06, Linen);
            Include(ShotModels.Bomb(Fire), V(.58, .85, .05), scale: .8);
        }).Swing(5).WindUp(-50).Strike(60);
        // Sits above the raised hand and on the same side, so shots start near the held bomb.
        Point("Muzzle", V(.4, 1, 0));
    }
}
