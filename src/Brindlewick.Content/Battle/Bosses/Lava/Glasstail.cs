using static Brindlewick.Battle.Bosses.KlatchBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A crystal scorpion that spins out bouncing embers, closes shards in on the hero from behind itself, and lobs lava.</summary>
[Roster]
public static class Glasstail
{
    const int Crystal = 0xBFF4FF;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Glasstail", UnitID.lava_Boss_Clutch, Model.Of<GlasstailModel>(), new KlatchBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_RicochetBallsBullet = Ember,
            Attack_RicochetBallsCount = 12,
            Attack_RicochetBallsDelayBetween = .08f,
            Attack_RicochetBallsRicochetCount = 2,
            Attack_RicochetBallsCooldown = 4,
            RotateSound = BossKit.Sounds(Sfx.Pop),
            Attack_CrystalsBullet = Shard,
            Attack_CrystalsPerSide = 7,
            Attack_CrystalsWaves = 1,
            Attack_CrystalsDelayBetween = .07f,
            Attack_CrystalsCooldown = 5,
            Attack_LavaSplashesBullet = Splash,
            Attack_LavaSplashesCount = 7,
            Attack_LavaSplashesCooldown = 4,
        }, health: 24000, damage: 215, speed: 2)
            .Voice(VoiceKind.Hiss, pitch: .5)
            .Moves(Moves.Run(.4))
            .Attack(Moves.Spin(1.6).As(KlatchAnims.RicochetBalls), Sfx.Swing)
            .Attack(Moves.Swipe(1.2, fireAt: .5).As(KlatchAnims.Crystals), Sfx.Break)
            .Attack(Moves.Lob(1.1, fireAt: .55).As(KlatchAnims.LavaSplashes), Sfx.Spit)
            .With((scorpion, root) =>
            {
                var sting = root.Find("Sting")!;
                (scorpion.Attack_RicochetBallsAttackPoint, scorpion.Attack_LavaSplashesAttackPoint) = (sting, sting);
                scorpion.Attack_CrystalsAttackPoint = root.Spot("Shards", V(0, .8, 0));
            })
            .Preload(Shard, 16)
            .Build());

    static SceneObject Ember => Assets.Once(() => Shots.Straight(new("Glasstail's ember", Fire, Size: 1.15), ember =>
        (ember.speed, ember.damageType) = (5.5f, DamageType.Fire)));

    static SceneObject Shard => Assets.Once(() =>
        BossProps.Hooped("Glasstail's shard", new BulletComponent { speed = 5 }, shard =>
            shard.Prism(V(0, 0, -.25), Crystal, 5, 0, 0, .12, .3, 0, .5).Rot(90, 0, 0).Fade(0x3FB8F0).Gloss(), size: 1.3));

    static SceneObject Splash => Assets.Once(() =>
        Shots.Lob(new("Glasstail's lava", 0xFF9A2A, Size: 1.3), lob => BossProps.Lob(lob, 0xFF9A2A, .15)));
}
