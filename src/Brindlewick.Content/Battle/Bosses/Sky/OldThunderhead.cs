/*
 * Shapes the thundercloud boss and its four skills: thrown bolts, fist shots, cloud waves and
 * called lightning. Boss gives CloudBossUnit a block of settings for each and pairs it with a clip
 * through CloudAnims. Bolt, Knuckle, BigPuff and SidePuff are the shots. Called lightning has no
 * shot prefab and works through three effects, for the charge, the bolt and the strike, with a
 * splash radius.
 */
using static Brindlewick.Battle.Bosses.CloudBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A thundercloud that throws bolts down at the hero, brackets him with its fists, punches cloud waves and calls lightning.</summary>
[Roster]
public static class OldThunderhead
{
    /// <summary>
    /// Sets the strike's splash radius, its shockwave and its warning decal. The decal takes a full
    /// width, so it is doubled: 2 × 1.2 gives 2.4 across.
    /// </summary>
    const double StrikeReach = 1.2;

    /// <summary>
    /// The charging mark lives 3 seconds, longer than the longest charge of 1.8, so it doesn't
    /// vanish before the strike. The bolt effect lives .5 seconds, which outlasts the .25 that
    /// passes before the damage. Side puffs are turned by 30, a spread of 60 from one to the other,
    /// which the warning's opening of 70 takes in; widen the warning if you widen the angle.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Old Thunderhead", UnitID.sky_Boss_Cloud, Model.Of<StormheadModel>(), new CloudBossUnit
        {
            MinSkillAttackDelay = 1.1f,
            lightningThrowAttackBullet = Bolt,
            lightningThrowAttackTargetPointShiftMult = .25f,
            lightningThrowAttackBulletsCountInOneThow = 3,
            lightningThrowAttackDmgMult = .8f,
            lightningThrowAttackCooldown = 4,
            handBurrelsBullet = Knuckle,
            onFireVfx = EffectKit.Of("Thunderhead's flash", root => Fx.Flash(root, Lightning)),
            handBurrelsAttackDmgMult = 1.2f,
            handBurrelsAttackCooldown = 3,
            punchCloudsWavesAttackBulletBig = BigPuff,
            punchCloudsWavesAttackBulletSide = SidePuff,
            punchCloudsWavesOnAttackVFX = EffectKit.Of("Thunderhead's puff", root => Fx.Puff(root, White, 1.4)),
            angleShiftForSideBullets = 30,
            punchCloudsWavesAttackDbgMult = 1,
            punchCloudsWavesAttackCooldown = 4,
            lightningVFX = EffectKit.Of("Thunderhead's bolt", root => Fx.Zap(root, Lightning, 1.8), seconds: .5),
            lightningChargingVFX = EffectKit.Of("Thunderhead's charge",
                root => Fx.Decal(root, FxSprites.Warning, 2 * StrikeReach, Warning, .8), seconds: 3),
            lightningOnStrikeVFX = EffectKit.Of("Thunderhead's strike", root => Fx.Shockwave(root, StrikeReach, Lightning)),
            LightningsStrikeCount = 6,
            LightningsStrikeSplashRadius = (float)StrikeReach,
            lightningStrikeTimeOfChargingMin = .9f,
            lightningStrikeTimeOfChargingMax = 1.8f,
            lightningEffectLifetimeBeforeDmg = .25f,
            lightningsStrikeDbgMult = 1.3f,
            lightningsStrikeCooldown = 5,
        }, health: 36000, damage: 280, speed: 1.4)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Growl, pitch: .45)
            .Attack(Moves.Cast(1.8, hits: 3, fireAt: .3).As(CloudAnims.LightningThrowAttack), Sfx.Throw)
            .Attack(Moves.Slam(1.1, fireAt: .55).As(CloudAnims.PunchCloudsWavesAttack), Sfx.Swing)
            .Attack(Moves.Roar(1.4, fireAt: .5).As(CloudAnims.LightningsAttack), Sfx.Magic)
            .Attack(Moves.Shoot(.9, fireAt: .5).As(CloudAnims.HandBurrelsAttack), Sfx.Gun)
            .Warning(CloudAnims.PunchCloudsWavesAttack, 5, seconds: .5, opening: 70)
            .With((cloud, root) => (cloud.leftBurrel, cloud.rightBurrel) = (root.Find("BarrelL")!, root.Find("BarrelR")!))
            .Build());

    /// <summary>
    /// Its radius of .8 belongs to the thrown bolt only; called lightning uses StrikeReach.
    /// </summary>
    static SceneObject Bolt => Assets.Once(() => Shots.Meteor(new("Thunderhead's bolt", EnemyShot), bolt =>
        (bolt.radius, bolt.dmgType) = (.8f, DamageType.Electro)));

    /// <summary>
    /// Fired from the two barrels, which are looked up in StormheadModel as BarrelL and BarrelR.
    /// </summary>
    static SceneObject Knuckle => Assets.Once(() => Shots.Lob(new("Thunderhead's knuckle", EnemyShot, 1.2)));

    /// <summary>
    /// Differs from SidePuff only in name and in size, 1.6 against 1.1, so the middle wave stands
    /// out from those beside it.
    /// </summary>
    static SceneObject BigPuff => Assets.Once(() => Shots.Swelling(new("Thunderhead's big wave", EnemyShot, 1.6)));

    static SceneObject SidePuff => Assets.Once(() => Shots.Swelling(new("Thunderhead's side wave", EnemyShot, 1.1)));
}
