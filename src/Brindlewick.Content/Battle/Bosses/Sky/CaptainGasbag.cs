/*
 * Prepares the balloon boss, which stays rooted and picks from five skills. Boss switches each on
 * with a use flag and gives it a block of its own: prefab, count, delay or radius, damage
 * multiplier and cooldown. Gull, Mine, Drop, Wave and Arc are the unit and shots those blocks
 * refer to. Two clips are set up for the skills, CastClip and WaveClip, and WaveClip also gets a
 * ground warning.
 */
using static Brindlewick.Battle.Bosses.BaloonBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A balloon that never takes aim: gulls come out of the walls, mines drift off its basket, and lasers rain all round it.</summary>
[Roster]
public static class CaptainGasbag
{
    const int Silk = 0xF0544A;
    /// <summary>
    /// Shared by the glow, massAttackRadius and the warning circle, so the mark on the ground and
    /// the attack's reach change as one.
    /// </summary>
    const double WaveReach = 2;

    /// <summary>
    /// Two wave attacks of 14 shots make the 28 preloaded. The eight laser drops leave seven gaps
    /// of .12, or .84 seconds, and are thrown between 1.5 and 5 from the centre. Taking fireAt as a
    /// share, the wave clip fires at half of its 1 second, which is why the warning lasts .5; alter
    /// the clip and the warning together.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Captain Gasbag", UnitID.sky_Boss_Baloon, Model.Of<GasbagModel>(), new BaloonBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            useSummonAttack = true,
            useRandomLaserFlyingBulletAttack = true,
            useLaserCircleBulletsAttack = true,
            useLaserWaves = true,
            useArchRainAttack = true,
            attack_SummonSpawnCount = 3,
            attack_SummonMaxSummonedCount = 5,
            minions = [Gull],
            spawnerPrefab = SpawnerTemplates.Summons,
            cooldownSummonAttack = 7,
            RandomLaserFlyingBullet = Mine,
            RandomLaserFlyingBulletsCount = 3,
            delayBetweenRandomLaserFlyingBulletsInit = .4f,
            damageMultRandomLaserFlyingBulletAttack = 1,
            cooldownRandomLaserFlyingBulletAttack = 6,
            circleLaserBullet = Drop,
            laserCircleBulletsCount = 8,
            delayBetweenLaserBulletsInit = .12f,
            minRadiusTothrowBullet = 1.5f,
            maxRadiusTothrowBullet = 5,
            damageMultLaserCircleBulletAttack = 1,
            cooldownLaserCircleBulletAttack = 4,
            laserWaveBullet = Wave,
            laserWaveBulletsCount = 14,
            laserWaveBulletsAttacksCount = 2,
            massAttackLaserVFX = EffectKit.Of("Gasbag's glow", root => Fx.Aura(root, WaveReach, EnemyShot), seconds: 5),
            massAttackRadius = (float)WaveReach,
            damageMultlaserWaveAttack = .8f,
            cooldownlaserWaveAttack = 5,
            laserArchRainBullet = Arc,
            onFireVFX = EffectKit.Of("Gasbag's flash", root => Fx.Flash(root, EnemyShot)),
            archBulletsCount = 6,
            betweenBulletsInit = .3f,
            minRadToSelectSpot = 2,
            maxRadToSelectSpot = 6,
            damageMultArchAttack = 1,
            cooldownArchAttack = 7,
        }, health: 17000, damage: 200, speed: 1.2)
            .Brain(BossKit.Rooted())
            .Voice(VoiceKind.Wail, pitch: .5)
            .Attack(Moves.Cast(1.2, fireAt: .55).As(CastClip), Sfx.Magic)
            .Attack(Moves.Slam(1, fireAt: .5).As(WaveClip), Sfx.Laser)
            .Warning((UnitState)WaveClip, WaveReach, seconds: .5)
            .With((balloon, root) => balloon.archVFX = Fx.Sparkle(root.Spot("Arch glow", V(0, .4, 0)), EnemyShot).OnCue().SceneObject)
            .Preload(Wave, 28)
            .Build());

    /// <summary>
    /// Takes its speed and behaviour from Shots.MineLayer; only name, colour and size are chosen
    /// here.
    /// </summary>
    static SceneObject Mine => Assets.Once(() => Shots.MineLayer(new("Gasbag's mine", EnemyShot, 1.2)));

    static SceneObject Drop => Assets.Once(() => Shots.Falling(new("Gasbag's laser drop", EnemyShot)));

    /// <summary>
    /// The one shot of the four with a speed set here; the rest keep what their Shots builder gives
    /// them.
    /// </summary>
    static SceneObject Wave => Assets.Once(() => Shots.Straight(new("Gasbag's laser wave", EnemyShot), wave => wave.speed = 5));

    static SceneObject Arc => Assets.Once(() => Shots.Lob(new("Gasbag's laser arc", EnemyShot)));

    /// <summary>
    /// An ordinary biting enemy with its own stats, called in three at a time up to a limit of
    /// five.
    /// </summary>
    static SceneObject Gull => Assets.Once(() =>
        BossProps.Biter("Storm gull", Model.Of("Storm gull", gull =>
        {
            gull.Ball(V(0, .5, 0), V(.3, .26, .34), White).Fade(0xB8C8E8);
            // The wing turns about a pivot at x .24, near its inner edge, so it flaps from the
            // shoulder. Swing is applied inside Mirror, which gives the other wing the movement
            // too.
            gull.Mirror(() => gull.Part("Wing", V(.24, .56, 0), () => gull.Ball(V(.46, .6, -.04), V(.3, .05, .16), 0xB8C8E8))
                .Swing(0, 0, 30, beats: 2));
            // The beak runs forward along z, from .3 to .56, which makes +z the gull's front.
            gull.Cone(V(0, .52, .3), V(0, .48, .56), .08, Brass);
            gull.Eyes(V(.11, .62, .26), .1, 1.4);
        }), scale: 1, health: 320, damage: 110, speed: 2.6, VoiceKind.Chirp));
}
