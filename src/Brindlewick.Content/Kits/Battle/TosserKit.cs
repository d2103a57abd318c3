namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="OverWallShootingUnit"/> kind: it hops about and throws a volley over walls and hedges onto the spot
/// where the hero stands, each landing marked on the floor first. What sets one apart is an argument here;
/// <see cref="TosserKit.Template"/> puts it together.
/// </summary>
/// <param name="Shot">What it throws; it keeps a volley of them ready.</param>
public sealed record Tosser(string Name, UnitID Id, Model Model, SceneObject Shot)
{
    /// <summary>How far the landings scatter about the hero, in cells.</summary>
    public float Scatter { get; init; } = 1.8f;

    /// <summary>Seconds between two throws of a volley.</summary>
    public float ThrowDelay { get; init; } = .16f;

    /// <summary>Shots in a volley.</summary>
    public int Shots { get; init; } = 3;

    /// <summary>Radius of a landing's blow, in cells.</summary>
    public double Splash { get; init; } = .7;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 1.2;

    /// <summary>Seconds between two volleys.</summary>
    public double Cooldown { get; init; } = 2.8;

    /// <summary>How far from its place it wanders, in cells.</summary>
    public double Roam { get; init; } = 3;

    /// <summary>The clip of a throw; by default an overarm lob.</summary>
    public Motion? Throw { get; init; }

    /// <summary>The sound of a throw; by default the weapon's own.</summary>
    public AudioClip[]? ThrowSound { get; init; }

    public VoiceKind Voice { get; init; } = VoiceKind.Squeak;
    public double Pitch { get; init; } = 1;
}

public static class TosserKit
{
    public static SceneObject Template(Tosser tosser) =>
        UnitKit.Enemy(tosser.Name, tosser.Id, tosser.Model, new OverWallShootingUnit
        {
            HitHighlight = ShotKit.LandingMarker,
            BulletsHitSpread = tosser.Scatter,
            BulletFireDelay = tosser.ThrowDelay,
        })
            .Stats(tosser.Health, tosser.Damage, tosser.Speed, tosser.Cooldown,
                more: [(Stats.BulletCount, tosser.Shots), (Stats.SplashRadius, tosser.Splash)])
            .Moves(Moves.Hop(), (tosser.Throw ?? Moves.Lob()).As(2))
            .Brain(Brains.Wanderer(range: tosser.Roam))
            .Weapon(WeaponKit.Gun(tosser.Shot, tosser.ThrowSound))
            .Voice(tosser.Voice, tosser.Pitch)
            .Preload(tosser.Shot, tosser.Shots)
            .Build();
}
