/*
 * Builds the template of an anglerfish boss and hands its unit the weapons: Spark for direct
 * shots, Pearl for throws and the Bubble emitter for the shield. Spark and Pearl are templates of
 * their own, whereas Bubble is made under the boss's own root, in the With step. Spark also arms
 * the gun given to Weapon, so a change to it alters both uses.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The queen of the anglerfish: she spits pearls, spins out a ring of sparks and hides in a charged bubble.</summary>
[Roster]
public static class LadyLumen
{
    const int RingPose = 4;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Lady Lumen", UnitID.atlantis_Boss_Anglerfish, Model.Of<LadyLumenModel>(), new AngelFishBossUnit
        {
            MinSkillAttackDelay = Brains.Seconds(1.8),
            ShieldDuration = 3,
            ShieldAttackCooldown = 9,
            Shield_SFX = BossKit.Sounds(Sfx.HumLoop),
            ShootBullet = Spark,
            Circle_SFX = BossKit.Sounds(Sfx.Zap),
            CircleAttackCooldown = 4,
            HitHighlight = BossProps.Marker(BossKit.Splash),
            ThrowBullet = Pearl,
            Throw_SFX = BossKit.Sounds(Sfx.Spit),
            ShotDelay = .16f,
        }, health: 6200, damage: 95, speed: 2)
            .Brain(BossKit.Roamer(new Boss_AngelFishAttackState()))
            .Weapon(WeaponKit.Gun(Spark))
            .Voice(VoiceKind.Blub, pitch: .5)
            .Moves(Moves.Whirl(.5).As(RingPose))
            .With((lady, root) => lady.ShieldObject = Bubble(root.Spot("Shield", V(0, 1.2, .4))))
            .Preload(Spark, 12)
            .Build());

    static SceneObject Spark => Assets.Once(() => ShotKit.Enemy("Lumen's spark", new BulletComponent { speed = 5 }, size: 1.15));

    static SceneObject Pearl => Assets.Once(() =>
        BossProps.Thrown("Lumen's pearl", BossProps.Lob(new ParabolaBulletComponent(), EnemyShot, .19), pearl =>
            pearl.Ball(V(0), .22, 0xFFE2F4).Fade(EnemyShot).Gloss()));

    /// <summary>
    /// Makes two emitters, the second a child of the first, and returns only the first.
    /// ShieldObject thus holds the skin, and the zigzags hang below it.
    /// </summary>
    static ParticleEmitter Bubble(SceneObject parent)
    {
        var skin = Fx.Emit(parent, FxSprites.Bubble, Lightning, .6).Stream(7).Life(.5).Size(5.4, 1.06).Attached().OnCue();
        // At 22 a second and .2 seconds of life, about four zigzags show at once.
        Fx.Emit(skin.SceneObject, FxSprites.Zigzag, Lightning).Stream(22).Life(.2).Size(1.1)
            .From(1.6, EmitterShape.Sphere).Tumble().OnCue();
        return skin;
    }
}
