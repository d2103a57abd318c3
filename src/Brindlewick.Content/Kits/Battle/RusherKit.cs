namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="MeleeRushUnit"/> kind: it strikes a near hero, and from within its range marks a lane and dashes
/// along it. What sets one apart is an argument here; <see cref="RusherKit.Template"/> puts it together.
/// </summary>
public sealed record Rusher(string Name, UnitID Id, Model Model)
{
    /// <summary>Seconds that the lane stands before the dash.</summary>
    public double Aim { get; init; } = .9;

    /// <summary>Cells per second of the dash.</summary>
    public float DashSpeed { get; init; } = 9;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 1.4;
    public double Cooldown { get; init; } = 2;

    /// <summary>How far off it begins a dash, in cells.</summary>
    public double Range { get; init; } = 6;

    /// <summary>The body's radius, in cells, and its weight when pushed.</summary>
    public (double Radius, double Mass) Body { get; init; } = (.52, 4);

    /// <summary>The clip of its blow at a near hero; by default the stock lunge.</summary>
    public Motion? Blow { get; init; }

    public VoiceKind Voice { get; init; } = VoiceKind.Squeak;
    public double Pitch { get; init; } = 1;
}

public static class RusherKit
{
    public static SceneObject Template(Rusher rusher) =>
        UnitKit.Enemy(rusher.Name, rusher.Id, rusher.Model, new MeleeRushUnit
        {
            AimingTime = Brains.Seconds(rusher.Aim),
            DashSpeed = rusher.DashSpeed,
        })
            .Stats(rusher.Health, rusher.Damage, rusher.Speed, rusher.Cooldown, more: (Stats.Range, rusher.Range))
            .Size(rusher.Body.Radius, rusher.Body.Mass)
            .Rushing(rusher.Blow)
            .Voice(rusher.Voice, rusher.Pitch)
            .Build();
}
