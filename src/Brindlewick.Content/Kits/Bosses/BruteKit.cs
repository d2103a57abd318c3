using static Brindlewick.Battle.Bosses.BeesterBossUnit;

namespace Brindlewick.Content;

/// <summary>
/// One brute of the <see cref="BeesterBossUnit"/> kind: it whirls shots off its fists, leaps onto the hero sowing bombs, and slides in
/// with a ring of balls. What sets one brute apart from another is an argument here; <see cref="BruteKit.Template"/> builds it.
/// </summary>
/// <param name="Shots">The names of its whirled shot, its ring's ball and its bomb, each after the brute's own name.</param>
public sealed record Brute(string Name, UnitID Id, Model Model, (string Whirled, string Ball, string Bomb) Shots)
{
    /// <summary>The colour of what it throws, and the harm that it does.</summary>
    public (int Colour, DamageType Harm) Element { get; init; } = (Palette.Fire, DamageType.Fire);

    /// <summary>The colour of the balls of the ring, where it is not the element's.</summary>
    public int? BallColour { get; init; }

    /// <summary>The colours of the dust that its leap and its slide throw up as they land.</summary>
    public (int Leap, int Slide) Dust { get; init; } = (Palette.Fire, Palette.Dust);

    public AudioClip[] WhirlSound { get; init; } = Sfx.Zap;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Pitch { get; init; } = .4;

    /// <summary>Shots of one whirl, and the turns of the clip that whirls them.</summary>
    public (int Count, int Turns) Whirl { get; init; } = (10, 2);

    /// <summary>Bombs sown in one leap, and seconds between two.</summary>
    public (int Count, float Delay) Bombs { get; init; } = (6, .12f);

    /// <summary>How far the slide's landing reaches, in cells.</summary>
    public double SlideReach { get; init; } = 2.2;
}

public static class BruteKit
{
    public static SceneObject Template(Brute brute)
    {
        var (colour, harm) = brute.Element;
        var whirled = Shots.Straight(new($"{brute.Name}'s {brute.Shots.Whirled}", colour), shot => (shot.speed, shot.damageType) = (6, harm));
        var ball = Shots.Straight(new($"{brute.Name}'s {brute.Shots.Ball}", brute.BallColour ?? colour, Size: 1.2), shot =>
            (shot.speed, shot.damageType) = (5.5f, harm));
        var bomb = Shots.Bomb(new($"{brute.Name}'s {brute.Shots.Bomb}", colour, Size: 1.1), shot =>
            (shot.BoomDelay, shot.BoomCharge, shot.damageType) = (.6f, .9f, harm));

        return BossKit.Of(brute.Name, brute.Id, brute.Model, new BeesterBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_SpinSparksBullet = whirled,
            Attack_SpinSparksCount = brute.Whirl.Count,
            Attack_SpinSparksCreateDelay = .09f,
            Attack_SpinSparksCooldown = 4,
            Attack_SpinSparksSound = BossKit.Sounds(brute.WhirlSound),
            Attack_BomberBullet = bomb,
            Attack_BomberOnLandVfx = BossProps.Landing(2, brute.Dust.Leap),
            Attack_BomberCount = brute.Bombs.Count,
            Attack_BomberJumpSpeed = 4,
            Attack_MinBoomDistance = 1.5f,
            Attack_BomberCreateDelay = brute.Bombs.Delay,
            Attack_BomberCooldown = 5,
            Attack_JumpSparksOnLandVfx = BossProps.Landing(brute.SlideReach, brute.Dust.Slide),
            Attack_JumpSparksCollisionSplash = (float)brute.SlideReach,
            Attack_JumpSparksDistance = 6,
            Attack_JumpSparksSpeed = 6,
            Attack_JumpRicochetBallsBullet = ball,
            Attack_JumpRicochetBallsCount = 10,
            Attack_JumpSparksCooldown = 4,
            Attack_JumpSparksSound = BossKit.Sounds(Sfx.Dash),
            Attack_LandSparksSound = BossKit.Sounds(Sfx.Slam),
        }, brute.Health, brute.Damage, speed: 1.8, splash: 1.6)
            .Voice(VoiceKind.Growl, brute.Pitch)
            .Attack(Moves.Spin(2, turns: brute.Whirl.Turns).As(BeesterAnims.SpinSparks))
            .Attack(Moves.Jump(1.1, 1.4).As(BeesterAnims.Bomber), Sfx.Jump)
            .Attack(Moves.Lunge(.9, fireAt: .35).As(BeesterAnims.JumpSparks))
            .Warning(BeesterAnims.JumpSparks, brute.SlideReach, seconds: .35)
            .With((boss, root) =>
                (boss.Attack_LeftHandTransform, boss.Attack_RightHandTransform) = (root.Find("HandL")!, root.Find("HandR")!))
            .Preload(whirled, 2 * brute.Whirl.Count)
            .Build();
    }
}
