using static Brindlewick.Battle.Bosses.BeesterBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A brute of packed snow: it whirls hail off its fists, leaps onto the hero sowing frost bombs, and slides in with a ring of ice.</summary>
[Roster]
public static class Frostbrute
{
    const double SlideReach = 2.2;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Frostbrute", UnitID.snow_Boss_SnowBeester, Model.Of<FrostbruteModel>(), new BeesterBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_SpinSparksBullet = Hail,
            Attack_SpinSparksCount = 10,
            Attack_SpinSparksCreateDelay = .09f,
            Attack_SpinSparksCooldown = 4,
            Attack_SpinSparksSound = BossKit.Sounds(Sfx.Freeze),
            Attack_BomberBullet = Bomb,
            Attack_BomberOnLandVfx = BossProps.Landing(2, Ice),
            Attack_BomberCount = 6,
            Attack_BomberJumpSpeed = 4,
            Attack_MinBoomDistance = 1.5f,
            Attack_BomberCreateDelay = .1f,
            Attack_BomberCooldown = 5,
            Attack_JumpSparksOnLandVfx = BossProps.Landing(SlideReach, Ice),
            Attack_JumpSparksCollisionSplash = (float)SlideReach,
            Attack_JumpSparksDistance = 6,
            Attack_JumpSparksSpeed = 6,
            Attack_JumpRicochetBallsBullet = Snowball,
            Attack_JumpRicochetBallsCount = 10,
            Attack_JumpSparksCooldown = 4,
            Attack_JumpSparksSound = BossKit.Sounds(Sfx.Dash),
            Attack_LandSparksSound = BossKit.Sounds(Sfx.Slam),
        }, health: 21000, damage: 170, speed: 1.8, splash: 1.6)
            .Voice(VoiceKind.Growl, pitch: .45)
            .Attack(Moves.Spin(2, turns: 2).As(BeesterAnims.SpinSparks))
            .Attack(Moves.Jump(1.1, 1.4).As(BeesterAnims.Bomber), Sfx.Jump)
            .Attack(Moves.Lunge(.9, fireAt: .35).As(BeesterAnims.JumpSparks))
            .Warning(BeesterAnims.JumpSparks, SlideReach, seconds: .35)
            .With((brute, root) =>
                (brute.Attack_LeftHandTransform, brute.Attack_RightHandTransform) = (root.Find("HandL")!, root.Find("HandR")!))
            .Preload(Hail, 24)
            .Build());

    static SceneObject Hail => Assets.Once(() => Shots.Straight(new("Frostbrute's hail", Ice), hail =>
        (hail.speed, hail.damageType) = (6, DamageType.Ice)));

    static SceneObject Snowball => Assets.Once(() => Shots.Straight(new("Frostbrute's snowball", White, Size: 1.2), ball =>
        (ball.speed, ball.damageType) = (5.5f, DamageType.Ice)));

    static SceneObject Bomb => Assets.Once(() => Shots.Bomb(new("Frostbrute's frost bomb", Ice, Size: 1.1), bomb =>
        (bomb.BoomDelay, bomb.BoomCharge, bomb.damageType) = (.6f, .9f, DamageType.Ice)));
}
