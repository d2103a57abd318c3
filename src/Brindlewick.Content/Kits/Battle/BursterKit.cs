namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="SurroundSplashUnit"/> kind: it wanders, swells while a ring on the floor warns of it, and throws a
/// ring of shots all round. What sets one apart is an argument here; <see cref="BursterKit.Template"/> puts it together.
/// </summary>
/// <param name="Shot">What it throws; it keeps two rings of them ready.</param>
/// <param name="Ring">Shots in a ring.</param>
public sealed record Burster(string Name, UnitID Id, Model Model, SceneObject Shot, int Ring)
{
    /// <summary>Seconds that the warning stands before the burst.</summary>
    public double Aim { get; init; } = .7;

    /// <summary>The radius of the warning ring, in cells.</summary>
    public double Warning { get; init; } = 2.8;

    /// <summary>The clip of the burst; by default a roar.</summary>
    public Motion? Burst { get; init; }

    /// <summary>What it leaves, two of them, as it dies; nothing where null.</summary>
    public SceneObject? Brood { get; init; }

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 1.3;

    /// <summary>Seconds between two bursts.</summary>
    public double Cooldown { get; init; } = 2.8;

    /// <summary>The body's radius, in cells, and its weight when pushed.</summary>
    public (double Radius, double Mass) Body { get; init; } = (.5, 1);

    public VoiceKind Voice { get; init; } = VoiceKind.Squeak;
    public double Pitch { get; init; } = 1;
}

public static class BursterKit
{
    public static SceneObject Template(Burster burster)
    {
        var draft = UnitKit.Enemy(burster.Name, burster.Id, burster.Model, new SurroundSplashUnit
        {
            AimTimer = Brains.Seconds(burster.Aim),
            AfterSliceSpawnPrefab = burster.Brood,
        })
            .Stats(burster.Health, burster.Damage, burster.Speed, burster.Cooldown)
            .Size(burster.Body.Radius, burster.Body.Mass)
            .Moves((burster.Burst ?? Moves.Roar(1, fireAt: .6)).As(2))
            .Brain(Brains.Wanderer(range: 4))
            .Weapon(WeaponKit.Star(burster.Shot, burster.Ring))
            .Voice(burster.Voice, burster.Pitch)
            .Preload(burster.Shot, 2 * burster.Ring);
        if (burster.Brood != null)
            draft.Preload(burster.Brood, 2);

        return draft
            .With((unit, root) => unit.aimHighlight = Fx.Decal(root, FxSprites.Ring, burster.Warning, Palette.Warning).SceneObject)
            .Build();
    }
}
