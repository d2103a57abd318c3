namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="RushOnlyUnit"/> kind: it winds up, then charges straight at the hero until something stops it, and a
/// wall leaves it dazed. What sets one apart is an argument here; <see cref="ChargerKit.Template"/> puts it together.
/// </summary>
/// <param name="WindUp">The clip before the charge, ending on its fire event.</param>
public sealed record Charger(string Name, UnitID Id, Model Model, Motion WindUp)
{
    /// <summary>How many times its walking speed it charges at.</summary>
    public float RushSpeed { get; init; } = 5;

    /// <summary>Seconds that a wall leaves it dazed.</summary>
    public float Stun { get; init; } = 1.6f;

    /// <summary>The loop that plays while it charges; by default it gallops.</summary>
    public Motion? Rush { get; init; }

    public AudioClip[] RushSound { get; init; } = Sfx.Dash;
    public AudioClip[] HitSound { get; init; } = Sfx.Slam;

    /// <summary>What trails behind the charge, made on the unit's root; by default a plain smoke.</summary>
    public Func<SceneObject, ParticleEmitter> Trail { get; init; } = root => Fx.Smoke(root).Stream(30);

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 2;
    public double Cooldown { get; init; } = 1.4;

    /// <summary>Armour that softens each hit; none by default.</summary>
    public double Armor { get; init; }

    /// <summary>The body's radius, in cells, and its weight when pushed.</summary>
    public (double Radius, double Mass) Body { get; init; } = (.5, 3);

    public VoiceKind Voice { get; init; } = VoiceKind.Growl;
    public double Pitch { get; init; } = 1;
}

public static class ChargerKit
{
    public static SceneObject Template(Charger charger) =>
        UnitKit.Enemy(charger.Name, charger.Id, charger.Model, new RushOnlyUnit
        {
            rushSpeedMod = charger.RushSpeed,
            stunTime = charger.Stun,
            RollAudio = new AudioClipList(charger.RushSound),
            HitAudio = new AudioClipList(charger.HitSound),
        })
            .Stats(charger.Health, charger.Damage, charger.Speed, charger.Cooldown,
                more: charger.Armor > 0 ? [(Stats.Armor, charger.Armor)] : [])
            .Size(charger.Body.Radius, charger.Body.Mass)
            .Moves(
                charger.WindUp.As(2),
                (charger.Rush ?? Moves.Dash()).As(RushOnlyUnit.RollState),
                Moves.Brace().As(RushOnlyUnit.CrashState),
                Moves.Dizzy().As(RushOnlyUnit.StunState))
            .Brain(Brains.Wanderer(needsSight: true))
            .Voice(charger.Voice, charger.Pitch)
            .With((unit, root) => (unit.rushAim, unit.rushVFX) = (RushKit.Strip(root), charger.Trail(root).OnCue()))
            .Build();
}
