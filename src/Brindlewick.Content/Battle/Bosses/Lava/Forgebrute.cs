using static Brindlewick.Battle.Bosses.BeesterBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A brute of the forges: it whirls sparks off its fists, leaps onto the hero sowing bombs, and slides in with a ring of embers.</summary>
[Roster]
public static class Forgebrute
{
    const double SlideReach = 2.2;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Forgebrute", UnitID.lava_Boss_Beester, Model.Of<ForgebruteModel>(), new BeesterBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_SpinSparksBullet = Spark,
            Attack_SpinSparksCount = 10,
            Attack_SpinSparksCreateDelay = .09f,
            Attack_SpinSparksCooldown = 4,
            Attack_SpinSparksSound = BossKit.Sounds(Sfx.Zap),
            Attack_BomberBullet = Bomb,
            Attack_BomberOnLandVfx = BossProps.Landing(2, Fire),
            Attack_BomberCount = 6,
            Attack_BomberJumpSpeed = 4,
            Attack_MinBoomDistance = 1.5f,
            Attack_BomberCreateDelay = .12f,
            Attack_BomberCooldown = 5,
            Attack_JumpSparksOnLandVfx = BossProps.Landing(SlideReach),
            Attack_JumpSparksCollisionSplash = (float)SlideReach,
            Attack_JumpSparksDistance = 6,
            Attack_JumpSparksSpeed = 6,
            Attack_JumpRicochetBallsBullet = Ember,
            Attack_JumpRicochetBallsCount = 10,
            Attack_JumpSparksCooldown = 4,
            Attack_JumpSparksSound = BossKit.Sounds(Sfx.Dash),
            Attack_LandSparksSound = BossKit.Sounds(Sfx.Slam),
        }, health: 17000, damage: 190, speed: 1.8, splash: 1.6)
            .Voice(VoiceKind.Growl, pitch: .4)
            .Attack(Moves.Spin(2, turns: 2).As(BeesterAnims.SpinSparks))
            .Attack(Moves.Jump(1.1, 1.4).As(BeesterAnims.Bomber), Sfx.Jump)
            .Attack(Moves.Lunge(.9, fireAt: .35).As(BeesterAnims.JumpSparks))
            .Warning(BeesterAnims.JumpSparks, SlideReach, seconds: .35)
            .With((brute, root) =>
                (brute.Attack_LeftHandTransform, brute.Attack_RightHandTransform) = (root.Find("HandL")!, root.Find("HandR")!))
            .Preload(Spark, 20)
            .Build());

    static SceneObject Spark => Assets.Once(() => Shots.Straight(new("Forgebrute's spark", Fire), spark =>
        (spark.speed, spark.damageType) = (6, DamageType.Fire)));

    static SceneObject Ember => Assets.Once(() => Shots.Straight(new("Forgebrute's ember", Fire, Size: 1.2), ember =>
        (ember.speed, ember.damageType) = (5.5f, DamageType.Fire)));

    static SceneObject Bomb => Assets.Once(() => Shots.Bomb(new("Forgebrute's bomb", Fire, Size: 1.1), bomb =>
        (bomb.BoomDelay, bomb.BoomCharge, bomb.damageType) = (.6f, .9f, DamageType.Fire)));
}
