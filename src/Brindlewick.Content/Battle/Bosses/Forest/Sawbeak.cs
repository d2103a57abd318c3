/*
 * Sets up a boss that fights through helpers and wood: Woodlouse is the creature it summons, and
 * Chip, Splinter and Hopper are the shots of its other attacks. Boss hands them to ShrederBossUnit
 * with their counts, spacing and cooldowns, then adds the brain, voice, motions and sounds. The
 * chain has no With callback, so it passes no model nodes to the unit.
 */
using static Brindlewick.Battle.Bosses.ShrederBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A woodpecker with a saw for a beak. It drums woodlice out of the walls, spits a fan of chips, flings splinters up out of the
/// floor onto the hero, and pecks off chips that hop their way to him.
/// </summary>
[Roster]
public static class Sawbeak
{
    /// <summary>
    /// A summons brings 3 woodlice against a limit of 5, so two full ones would pass it.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Sawbeak", UnitID.forest_Boss_Shreder, Model.Of<SawbeakModel>(), new ShrederBossUnit
        {
            MinSkillAttackDelay = 1.1f,
            Attack_MaxSummonedUnits = 5,
            Attack_SummonCount = 3,
            spawnerVFX = EffectKit.Of("Sawbeak's drumming", root => Fx.Debris(root, Wood, 1.2), 1.65),
            Attack_Spawner = SpawnerTemplates.Summons,
            Attack_Minions = [Woodlouse],
            cooldownMobSpawner = 6,
            conusBullet = Chip,
            conusBulletsCount = 6,
            angleBetwenBulletsInit = 11,
            conusBulletDamageMult = 1,
            conusBulletCooldown = 4,
            conusBulletParabola = Splinter,
            conusBulletParabolaCount = 8,
            conusBulletParabolaOffset = 3,
            conusBulletParabolaInitDelay = .08f,
            conusBulletParabolaDamageMult = 1,
            conusBulletParabolaCooldown = 5,
            straightBullet = Hopper,
            timeToJump = .13f,
            clusterBulletParabolaInitDelay = .3f,
            clusterBulletParabolaOffset = 2,
            straightBulletsCount = 3,
            straightBulletDamageMult = 1,
            straightBulletCooldown = 5,
        }, health: 14500, damage: 165, speed: 1.7)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Chirp, pitch: .45)
            .Attack(Moves.Cast(1.3, fireAt: .6).As(ShrederAnims.MobSpawner), Sfx.Spawn)
            .Attack(Moves.Attack(.9, fireAt: .5).As(ShrederAnims.ConusBullets), Sfx.Spit)
            .Attack(Moves.Lob(1.1, fireAt: .55).As(ShrederAnims.ConusBulletsParabola), Sfx.Throw)
            .Preload(Chip, 8)
            .Build());

    /// <summary>
    /// Six chips 11 degrees apart span 55 degrees; the 8 preloaded cover one fan with two to spare.
    /// </summary>
    static SceneObject Chip => Assets.Once(() => Shots.Straight(new("Sawbeak's chip", Size: 1.1), chip => chip.speed = 5.5f));

    /// <summary>
    /// Eight of these with .08 seconds between them take .56 from first to last.
    /// </summary>
    static SceneObject Splinter => Assets.Once(() => Shots.Lob(new("Sawbeak's splinter", Wood)));

    /// <summary>
    /// Fills the field named straightBullet, yet it is a skipping cluster shot.
    /// </summary>
    static SceneObject Hopper => Assets.Once(() => Shots.SkippingCluster(new("Sawbeak's hopping chip", Size: 1.2)));

    /// <summary>
    /// A creature, not a shot: Biter gives it health and damage of its own, and its speed of 2.6
    /// outruns the boss's 1.7.
    /// </summary>
    static SceneObject Woodlouse => Assets.Once(() =>
        BossProps.Biter("Sawbeak's woodlouse", Model.Of("Sawbeak's woodlouse", louse =>
        {
            louse.Ball(V(0, .3, 0), V(.36, .28, .46), 0x8A8CC8).Fade(0x4A4A8A).Gloss();
            // Lays the bands at z -.2, 0 and .2, evenly about the middle of the body.
            for (int band = 0; band < 3; band++)
                louse.Torus(V(0, .3, -.2 + band * .2), .3, .04, 0x5A5AA0).Rot(0, 0, 0);

            louse.Eyes(V(.12, .42, .4), .1, 1);
            // One jaw is drawn, running outwards from x .1 to .22 and forward from z .44 to .66;
            // Mirror adds the other.
            louse.Mirror(() => louse.Cone(V(.1, .32, .44), V(.22, .3, .66), .03, Bone));
        }), scale: .9, health: 300, damage: 90, speed: 2.6, VoiceKind.Squeak));
}
