namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="MeeleRangeUnit"/> kind that hunts the hero: it strikes him within its reach, and from further off
/// throws a shot along a marked fan. What sets one apart is an argument here; <see cref="HurlerKit.Template"/> puts it together.
/// </summary>
/// <param name="Shot">What it throws from afar.</param>
/// <param name="Far">The clip that plays with its throw.</param>
/// <param name="Near">The clip that plays with its blow.</param>
public sealed record Hurler(string Name, UnitID Id, Model Model, SceneObject Shot, Motion Far, Motion Near)
{
    /// <summary>Seconds that the fan stands before the throw.</summary>
    public double Aim { get; init; } = .9;

    /// <summary>The opening of the marked fan, in degrees.</summary>
    public float Fan { get; init; }

    public AudioClip[] ThrowSound { get; init; } = Sfx.Throw;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 1.3;
    public double Cooldown { get; init; } = 2.4;

    /// <summary>How near the hero must be for a blow, in cells.</summary>
    public double Reach { get; init; }

    /// <summary>The body's radius, in cells, and its weight when pushed.</summary>
    public (double Radius, double Mass) Body { get; init; } = (.5, 4);

    /// <summary>Copies of its shot kept ready.</summary>
    public int Ready { get; init; } = 2;

    public VoiceKind Voice { get; init; } = VoiceKind.Growl;
    public double Pitch { get; init; } = 1;
}

public static class HurlerKit
{
    public static SceneObject Template(Hurler hurler) =>
        UnitKit.Enemy(hurler.Name, hurler.Id, hurler.Model, new MeeleRangeUnit
        {
            RangeBullet = hurler.Shot,
            AimingTime = Brains.Seconds(hurler.Aim),
            RangeAngle = hurler.Fan,
            ThrowSound = new AudioClipList(hurler.ThrowSound),
        })
            .Stats(hurler.Health, hurler.Damage, hurler.Speed, hurler.Cooldown, more: (Stats.Range, hurler.Reach))
            .Size(hurler.Body.Radius, hurler.Body.Mass)
            .Switching(hurler.Far, hurler.Near)
            .Brain(Brains.Hunter())
            .Voice(hurler.Voice, hurler.Pitch)
            .Preload(hurler.Shot, hurler.Ready)
            .Build();
}
