using static Brindlewick.Battle.Bosses.KlatchBossUnit;

namespace Brindlewick.Content;

/// <summary>
/// One scorpion lord of the <see cref="KlatchBossUnit"/> kind: it spins out bouncing balls, closes spines in on the hero from behind
/// itself, and lobs splashes. What sets one apart from another is an argument here; <see cref="ScorpionLordKit.Template"/> builds it.
/// </summary>
/// <param name="Shots">The names of its bouncing ball, its spine and its lob, each after the scorpion's own name.</param>
/// <param name="Spine">The shape of a spine, lying along +z.</param>
public sealed record ScorpionLord(string Name, UnitID Id, Model Model, (string Ball, string Spine, string Lob) Shots, Action<Model> Spine)
{
    /// <summary>The colour of its balls, and the harm that they do.</summary>
    public (int Colour, DamageType Harm) Element { get; init; } = (Palette.Fire, DamageType.Fire);

    /// <summary>The harm that a spine does.</summary>
    public DamageType SpineHarm { get; init; } = DamageType.Default;

    public int LobColour { get; init; } = 0xFF9A2A;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 2;
    public double Pitch { get; init; } = .5;

    /// <summary>Balls of one spin, and seconds between two.</summary>
    public (int Count, float Delay) Balls { get; init; } = (12, .08f);

    /// <summary>Spines on each side, and seconds between two.</summary>
    public (int PerSide, float Delay) Spines { get; init; } = (7, .07f);

    public int Lobs { get; init; } = 7;
}

public static class ScorpionLordKit
{
    public static SceneObject Template(ScorpionLord lord)
    {
        var (colour, harm) = lord.Element;
        var ball = Shots.Straight(new($"{lord.Name}'s {lord.Shots.Ball}", colour, Size: 1.15), shot =>
            (shot.speed, shot.damageType) = (5.5f, harm));
        var spine = BossProps.Hooped($"{lord.Name}'s {lord.Shots.Spine}",
            new BulletComponent { speed = 5, damageType = lord.SpineHarm }, lord.Spine, size: 1.3);
        var lob = Shots.Lob(new($"{lord.Name}'s {lord.Shots.Lob}", lord.LobColour, Size: 1.3), shot => BossProps.Lob(shot, lord.LobColour, .15));

        return BossKit.Of(lord.Name, lord.Id, lord.Model, new KlatchBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_RicochetBallsBullet = ball,
            Attack_RicochetBallsCount = lord.Balls.Count,
            Attack_RicochetBallsDelayBetween = lord.Balls.Delay,
            Attack_RicochetBallsRicochetCount = 2,
            Attack_RicochetBallsCooldown = 4,
            RotateSound = BossKit.Sounds(Sfx.Pop),
            Attack_CrystalsBullet = spine,
            Attack_CrystalsPerSide = lord.Spines.PerSide,
            Attack_CrystalsWaves = 1,
            Attack_CrystalsDelayBetween = lord.Spines.Delay,
            Attack_CrystalsCooldown = 5,
            Attack_LavaSplashesBullet = lob,
            Attack_LavaSplashesCount = lord.Lobs,
            Attack_LavaSplashesCooldown = 4,
        }, lord.Health, lord.Damage, lord.Speed)
            .Voice(VoiceKind.Hiss, lord.Pitch)
            .Moves(Moves.Run(.4))
            .Attack(Moves.Spin(1.6).As(KlatchAnims.RicochetBalls), Sfx.Swing)
            .Attack(Moves.Swipe(1.2, fireAt: .5).As(KlatchAnims.Crystals), Sfx.Break)
            .Attack(Moves.Lob(1.1, fireAt: .55).As(KlatchAnims.LavaSplashes), Sfx.Spit)
            .With((boss, root) =>
            {
                var sting = root.Find("Sting")!;
                (boss.Attack_RicochetBallsAttackPoint, boss.Attack_LavaSplashesAttackPoint) = (sting, sting);
                boss.Attack_CrystalsAttackPoint = root.Spot("Spines", V(0, .8, 0));
            })
            .Preload(spine, 16)
            .Build();
    }
}
