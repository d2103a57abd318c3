namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="ElmaxUnit"/> kind: it flings a spark across the room, vanishes, and bursts back out of the air where
/// the spark ended; near the hero it strikes by hand. What sets one apart is an argument here; <see cref="BlinkerKit.Template"/>
/// puts it together.
/// </summary>
/// <param name="Spark">What it flings.</param>
/// <param name="Glow">The colour of the fling's flash and of the burst where it arrives.</param>
/// <param name="Puff">The colour of the puff that it leaves as it vanishes.</param>
public sealed record Blinker(string Name, UnitID Id, Model Model, SceneObject Spark, int Glow, int Puff)
{
    /// <summary>How far the fling may stray from the hero, in degrees.</summary>
    public int Stray { get; init; } = 10;

    /// <summary>Radius of the burst where it arrives, in cells.</summary>
    public int Blast { get; init; } = 2;

    /// <summary>The size of the lightning that strikes with the burst, in cells; none where null.</summary>
    public double? Strike { get; init; }

    /// <summary>What its blows and its burst do.</summary>
    public DamageType Hurts { get; init; } = DamageType.Default;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 1.6;

    /// <summary>Seconds between two flings.</summary>
    public double Cooldown { get; init; } = 2.2;

    public VoiceKind Voice { get; init; } = VoiceKind.Chirp;
    public double Pitch { get; init; } = 1;
}

public static class BlinkerKit
{
    public static SceneObject Template(Blinker blinker) =>
        UnitKit.Enemy(blinker.Name, blinker.Id, blinker.Model, new ElmaxUnit
        {
            RangeBullet = blinker.Spark,
            randomAngle = blinker.Stray,
            massAttackRange = blinker.Blast,
            shootVfx = EffectKit.Of($"{blinker.Name} fling", effect => Fx.Flash(effect, blinker.Glow)),
            teleportStartVfx = EffectKit.Of($"{blinker.Name} gone", effect => Fx.Puff(effect, blinker.Puff)),
            teleportFnishVfx = EffectKit.Of($"{blinker.Name} arrival", effect => Arrival(effect, blinker)),
        })
            .Stats(blinker.Health, blinker.Damage, blinker.Speed, blinker.Cooldown)
            .Moves(Moves.Swipe().As(2), Moves.Cast(1.1).As(ASwitcher.RangeState))
            .Brain(Brains.Wanderer(needsSight: true))
            .Weapon(WeaponKit.Fist(blinker.Hurts))
            .Kind(UnitType.Range)
            .Voice(blinker.Voice, blinker.Pitch)
            .Preload(blinker.Spark, 1)
            .Build();

    static void Arrival(SceneObject effect, Blinker blinker)
    {
        var burst = Fx.Shockwave(effect, blinker.Blast, blinker.Glow);
        if (blinker.Strike is { } size)
            Fx.Zap(burst.SceneObject, size: size);
    }
}
