namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="EnemyUnitWithCluster"/> kind that runs at the hero and bites, and whose young scatter from it when it
/// dies; and those young, which bounce about and nip. <see cref="BroodKit"/> builds both from these.
/// </summary>
/// <param name="Young">The name and body of one of its young.</param>
public sealed record Brood(string Name, UnitID Id, Model Model, (string Name, Model Model) Young)
{
    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 2;
    public double Cooldown { get; init; } = 1;

    /// <summary>Seconds of one stride of its run.</summary>
    public double Stride { get; init; } = .35;

    public double Radius { get; init; } = .45;

    public (VoiceKind Kind, double Pitch) Voice { get; init; } = (VoiceKind.Rattle, 1);

    /// <summary>The health and bite of one of its young.</summary>
    public (double Health, double Damage) YoungStats { get; init; } = (35, 30);
}

public static class BroodKit
{
    const int Litter = 4;

    public static SceneObject Template(Brood brood) =>
        UnitKit.Enemy(brood.Name, brood.Id, brood.Model, new EnemyUnitWithCluster { clusterObject = Young(brood), clusterCount = Litter })
            .Stats(brood.Health, brood.Damage, brood.Speed, brood.Cooldown)
            .Size(brood.Radius, mass: 2)
            .Moves(Moves.Run(brood.Stride), Moves.Lunge().As(2))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(brood.Voice.Kind, brood.Voice.Pitch)
            .Preload(Young(brood))
            .Build();

    /// <summary>Made once, whether the mother or the roster asks first.</summary>
    public static SceneObject Young(Brood brood) => Assets.Once((typeof(BroodKit), brood.Young.Name), () =>
        UnitKit.Enemy(brood.Young.Name, brood.Id, brood.Young.Model, new MeleeStupidRushUnit(), ModelStyle.Enemy with { Scale = .8 })
            .Stats(brood.YoungStats.Health, brood.YoungStats.Damage, speed: 3)
            .Size(radius: .27, mass: .3)
            .Moves(Moves.Run(.22))
            .Brain(Brains.Bouncer())
            .NoLoot()
            .Build());
}
