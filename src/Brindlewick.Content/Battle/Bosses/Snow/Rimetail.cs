using static Brindlewick.Battle.Bosses.KlatchBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A scorpion of frost that spins out bouncing hail, closes icicles in on the hero from behind itself, and lobs slush.</summary>
[Roster]
public static class Rimetail
{
    const int Slush = 0xB8E8FF;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Rimetail", UnitID.snow_Boss_SnowKlatch, Model.Of<RimetailModel>(), new KlatchBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_RicochetBallsBullet = Hail,
            Attack_RicochetBallsCount = 14,
            Attack_RicochetBallsDelayBetween = .07f,
            Attack_RicochetBallsRicochetCount = 2,
            Attack_RicochetBallsCooldown = 4,
            RotateSound = BossKit.Sounds(Sfx.Pop),
            Attack_CrystalsBullet = Icicle,
            Attack_CrystalsPerSide = 8,
            Attack_CrystalsWaves = 1,
            Attack_CrystalsDelayBetween = .06f,
            Attack_CrystalsCooldown = 5,
            Attack_LavaSplashesBullet = Lob,
            Attack_LavaSplashesCount = 8,
            Attack_LavaSplashesCooldown = 4,
        }, health: 33000, damage: 225, speed: 2.1)
            .Voice(VoiceKind.Hiss, pitch: .55)
            .Moves(Moves.Run(.4))
            .Attack(Moves.Spin(1.6).As(KlatchAnims.RicochetBalls), Sfx.Swing)
            .Attack(Moves.Swipe(1.2, fireAt: .5).As(KlatchAnims.Crystals), Sfx.Break)
            .Attack(Moves.Lob(1.1, fireAt: .55).As(KlatchAnims.LavaSplashes), Sfx.Spit)
            .With((scorpion, root) =>
            {
                var sting = root.Find("Sting")!;
                (scorpion.Attack_RicochetBallsAttackPoint, scorpion.Attack_LavaSplashesAttackPoint) = (sting, sting);
                scorpion.Attack_CrystalsAttackPoint = root.Spot("Icicles", V(0, .8, 0));
            })
            .Preload(Icicle, 16)
            .Build());

    static SceneObject Hail => Assets.Once(() => Shots.Straight(new("Rimetail's hail", Ice, Size: 1.15), hail =>
        (hail.speed, hail.damageType) = (5.5f, DamageType.Ice)));

    static SceneObject Icicle => Assets.Once(() =>
        BossProps.Hooped("Rimetail's icicle", new BulletComponent { speed = 5, damageType = DamageType.Ice }, icicle =>
            icicle.Cone(V(0, 0, -.3), V(0, 0, .35), .12, Ice).Fade(0x6FB8F0).Gloss(), size: 1.3));

    static SceneObject Lob => Assets.Once(() => Shots.Lob(new("Rimetail's slush", Slush, Size: 1.3), lob => BossProps.Lob(lob, Slush, .15)));
}
