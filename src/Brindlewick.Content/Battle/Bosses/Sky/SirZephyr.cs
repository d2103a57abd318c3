/*
 * Builds a boss template from a SkyKnightBossUnit holding the skill numbers, a list of motions
 * with their sounds, and hooks into named parts of the model. Reading Boss also reads Spike,
 * Shield and Wave, because the unit's initializer stores those shots as it is made. The With step
 * is kept apart from the initializer, since it needs the model's root to find parts and hang
 * effects on them.
 */
using static Brindlewick.Battle.Bosses.SkyKnightBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The knight of the cloud road: it dashes, fires spikes as it turns, throws its shield round a point, and sweeps waves.</summary>
[Roster]
public static class SirZephyr
{
    /// <summary>
    /// Feeds both the unit's Attack_DashSpeed and the length of the dash's warning, so one edit
    /// changes the two together. The unit's field is a float, hence the cast.
    /// </summary>
    const double DashLength = 6;

    /// <summary>
    /// The dash's warning lasts .24 s, and its clip fires at .15 of 1.7 s, which is .255 s. The
    /// mark therefore runs out just as the dash fires, and retiming one means retiming the other.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Sir Zephyr", UnitID.sky_Boss_SkyKnight, Model.Of<SkyKnightModel>(), new SkyKnightBossUnit
        {
            MinSkillAttackDelay = 1,
            Attack_DashDamageMult = 1.4f,
            Attack_DashCooldown = 4,
            Attack_DashSpeed = (float)DashLength,
            Attack_DashSplash = 1.2f,
            Attack_SpikeShootBullet = Spike,
            Attack_SpikeShootWaves = 4,
            Attack_SpikeShootDelayBetweenShoots = .45f,
            Attack_SpikeShootCooldown = 4,
            Attack_ShieldThrowBullet = Shield,
            Attack_ShieldThrowCooldown = 5,
            Attack_SonicWavesBullet = Wave,
            Attack_SonicWavesCount = 3,
            Attack_SonicWavesAngle = 70,
            Attack_SonicWavesCooldown = 3,
        }, health: 42000, damage: 300, speed: 2)
            .Brain(BossKit.Stalker())
            .Voice(VoiceKind.Metal, pitch: .8)
            .Attack(Moves.Lunge(1.7, fireAt: .15).As(SkyKnightBossAnims.dash), Sfx.Swing)
            .Attack(Moves.Shoot(.8, fireAt: .45).As(SkyKnightBossAnims.spikeShoot), Sfx.Bow)
            .Attack(Moves.Swipe(.8, fireAt: .5).As(SkyKnightBossAnims.ringThrow), Sfx.Throw)
            .Attack(Moves.Cast(1.6, fireAt: .6).As(SkyKnightBossAnims.ringCatch))
            .Attack(Moves.Swipe(1, fireAt: .55).As(SkyKnightBossAnims.sword), Sfx.Swing)
            .Warning(SkyKnightBossAnims.dash, DashLength, seconds: .24, opening: 16)
            .With((knight, root) =>
            {
                knight.Attack_DashVfx = Fx.Smoke(root.Spot("Dash dust", V(0, .2, -.3)), White, 1.2).Stream(24).OnCue();
                knight.Attack_ShieldThrowVFX = Fx.Sparkle(root.Find("Shield")!, Brass).OnCue();
                // Muzzle serves both the spikes and the sonic waves, as Shield serves both the
                // throw and its sparkle, so moving either part in the model moves both uses. The !
                // only quiets the compiler: it does not check that the part was found.
                knight.Attack_SpikeShootPoint = root.Find("Muzzle")!;
                knight.Attack_ShieldThrowAttackPoint = root.Find("Shield")!;
                knight.Attack_SonicWavesAttackPoint = root.Find("Muzzle")!;
                knight.dashCollisionLayerMask = Layers.WallMask;
            })
            .Build());

    static SceneObject Spike => Assets.Once(() => Shots.Straight(new("Zephyr's spike", EnemyShot), spike => spike.speed = 8));

    static SceneObject Shield => Assets.Once(() => Shots.Orbiting(new("Zephyr's shield", EnemyShot, 1.6), shield =>
        (shield.isPlayerCollide, shield.delayToRemove, shield.collisionMask) = (true, 3, Layers.WallMask)));

    static SceneObject Wave => Assets.Once(() => Shots.Swelling(new("Zephyr's sonic wave", EnemyShot, 1.3)));
}
