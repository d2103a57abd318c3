/*
 * Builds the template of a shaman boss with three casts: meteors, fireballs and walls of fire. The
 * private properties make the bullets, and Boss puts them into the unit along with their counts,
 * sounds and the wall's floor marker. Each cast has its motion, tied to it by a ShamanAnims value,
 * and the motion's length and fireAt set when the blow falls.
 */
using static Brindlewick.Battle.Bosses.ShamantBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The temple's fire priest: all mask and feathers, and a staff that calls the sky down.</summary>
[Roster]
public static class Cindermask
{
    /// <summary>
    /// The marker, the collider and the flames take their width from this, so the warning on the
    /// floor covers the stretch that burns.
    /// </summary>
    const double WallLength = 3.5;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Cindermask", UnitID.aztec_Boss_Shaman, Model.Of<CindermaskModel>(), new ShamantBossUnit
        {
            MinSkillAttackDelay = 1.1f,
            Attack_MeteorBullet = Meteor,
            Attack_MeteorCount = 18,
            Attack_MeteorsCast = BossKit.Sounds(Synth.Takes("Temple drums", Tone.Sine(110, .16).To(70).Run(.16, 0, 0, 5, 0))),
            Attack_MeteorSound = BossKit.Sounds(Sfx.Magic),
            Attack_FireWallBullet = FireWall,
            Attack_FireWallHighLight = BossProps.Marker("Fire wall marker", BossProps.Strip, V(WallLength, .7)),
            Attack_FireWallCount = 7,
            Attack_FireWallCast = BossKit.Sounds(Sfx.Charge),
            Attack_FireWallSound = BossKit.Sounds(Sfx.Burn),
            Attack_FireBallBullet = Fireball,
            Attack_FireBallCount = 9,
            Attack_FireBallCreateDelay = .06f,
            Attack_FireBallCooldown = 3,
            Attack_FireBallCast = BossKit.Sounds(Sfx.Swing),
            Attack_FireBallSound = BossKit.Sounds(Sfx.Burn),
        }, health: 14000, damage: 175, speed: 1.9, splash: .9)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Wail, pitch: .5)
            .Attack(Moves.Cast(1.5).As(ShamanAnims.Meteors))
            .Attack(Moves.Spin(1.4).As(ShamanAnims.FireBalls))
            .Attack(Moves.Slam(1.6, fireAt: .7).As(ShamanAnims.WallsOfFire))
            .Preload(Meteor, 12)
            .Build());

    /// <summary>
    /// The lambda sets speed and damage type on the bullet component itself, on top of what the
    /// Shots.Bursting draft gives it.
    /// </summary>
    static SceneObject Fireball => Assets.Once(() =>
        Shots.Bursting(new("Cindermask's fireball", Fire, Size: 1.4), ball => (ball.speed, ball.damageType) = (5.5f, DamageType.Fire)));

    /// <summary>
    /// The blast effect and the explosion sound belong to the bullet, not to the boss, so they go
    /// wherever the meteor lands.
    /// </summary>
    static SceneObject Meteor => Assets.Once(() => BossProps.Thrown("Cindermask's meteor", new TopDownBulletComponent
    {
        timeToFly = .05f,
        damageType = DamageType.Fire,
        OnCollisionEffect = EffectKit.Of("Meteor blast", root => Fx.Explosion(root, 1)),
        customHitSFX = BossKit.Sounds(Sfx.Explosion),
    }, rock => rock.Prism(V(0, -.14, 0), 0xFFB040, 5, 0, 0, .12, .02, .17, .14, .1, .27, 0, .3).Fade(0x6A2430), Fire, size: 3));

    // It is turned like its marker, so its z points up.
    static SceneObject FireWall => Assets.Once(() => BossProps.Zone("Wall of fire", radius: 0, seconds: 4, wall =>
    {
        // With z pointing up, a depth of 2 centred at 1 stands on the floor and reaches 2 high;
        // the .5 is its thickness. This box is the hit area, hence the radius of 0 above.
        wall.Add(new BoxCollider { Size = V(WallLength, .5, 2), Center = V(0, 0, 1), IsTrigger = true });
        // A quarter turn about x brings this child's y onto the wall's z, which is up, so that the
        // flames rise instead of lying along the floor.
        var upright = new SceneObject("Upright", wall) { LocalEulerAngles = V(90, 0, 0) };
        Fx.Flames(upright, 1.35).Stream(60).From(.5, EmitterShape.Box).ShapeScale = V(WallLength, .1, .3);
    }, DamageType.Fire));
}
