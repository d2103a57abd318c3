namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="ArcherEnemyUnit"/> kind: it keeps its distance, takes aim and shoots one shot straight at the hero.
/// What sets one apart is an argument here; <see cref="ArcherKit.Template"/> puts it together.
/// </summary>
/// <param name="Shot">What it shoots; it keeps two of them ready.</param>
public sealed record Archer(string Name, UnitID Id, Model Model, SceneObject Shot)
{
    /// <summary>Seconds that it takes aim.</summary>
    public double Aim { get; init; } = 1.1;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 1.7;

    /// <summary>Seconds between two shots.</summary>
    public double Cooldown { get; init; } = 2;

    /// <summary>The clip of a shot; by default an overarm throw.</summary>
    public Motion? Draw { get; init; }

    public AudioClip[] ShotSound { get; init; } = Sfx.Bow;

    public VoiceKind Voice { get; init; } = VoiceKind.Squeak;
    public double Pitch { get; init; } = 1;
}

public static class ArcherKit
{
    public static SceneObject Template(Archer archer) =>
        UnitKit.Enemy(archer.Name, archer.Id, archer.Model, new ArcherEnemyUnit
        {
            AimTimer = Brains.Seconds(archer.Aim),
        })
            .Stats(archer.Health, archer.Damage, archer.Speed, archer.Cooldown)
            .Moves((archer.Draw ?? Moves.Attack(.7)).As(2))
            .Brain(Brains.Hunter())
            .Weapon(WeaponKit.Gun(archer.Shot, archer.ShotSound))
            .Voice(archer.Voice, archer.Pitch)
            .Preload(archer.Shot, 2)
            .Build();
}
