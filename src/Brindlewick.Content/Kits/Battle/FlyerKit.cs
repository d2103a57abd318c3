namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="FlyingUnit"/> kind: it flutters about, hangs still to take aim, then swoops at the hero over
/// whatever lies between, and is dazed for a moment after. What sets one apart is an argument here; <see cref="FlyerKit.Template"/>
/// puts it together.
/// </summary>
public sealed record Flyer(string Name, UnitID Id, Model Model)
{
    /// <summary>Seconds that a swoop lasts.</summary>
    public float DashTime { get; init; } = .55f;

    public double Health { get; init; }
    public double Damage { get; init; }

    /// <summary>Cells per second as it flutters about.</summary>
    public double Speed { get; init; } = 2.5;

    /// <summary>Seconds between two swoops.</summary>
    public double Cooldown { get; init; } = 1.4;

    /// <summary>How near the hero must be for a swoop, in cells.</summary>
    public double Range { get; init; } = 5;

    /// <summary>The body's radius, in cells, and its weight when pushed.</summary>
    public (double Radius, double Mass) Body { get; init; } = (.36, .4);

    /// <summary>The wind-up's length in seconds, and the share of it at which the swoop begins.</summary>
    public (double Seconds, double FireAt) WindUp { get; init; } = (.6, .55);

    public VoiceKind Voice { get; init; } = VoiceKind.Chirp;
    public double Pitch { get; init; } = 1;
}

public static class FlyerKit
{
    public static SceneObject Template(Flyer flyer) =>
        UnitKit.Enemy(flyer.Name, flyer.Id, flyer.Model, new FlyingUnit
        {
            airDashTime = flyer.DashTime,
            DashSound = new AudioClipList(Sfx.Dash),
        })
            .Stats(flyer.Health, flyer.Damage, flyer.Speed, flyer.Cooldown, more: (Stats.Range, flyer.Range))
            .Size(flyer.Body.Radius, flyer.Body.Mass)
            .Moves(Moves.Lunge(flyer.WindUp.Seconds, fireAt: flyer.WindUp.FireAt).As(2), Moves.Dizzy().As(FlyingUnit.RecoverState))
            .Brain(Brains.Tuned(brain => brain.cfg_attackInUnitsRange = true))
            .Voice(flyer.Voice, flyer.Pitch)
            .With((unit, root) => unit.dashAim = RushKit.Strip(root))
            .Build();
}
