namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="MoleUnit"/> kind: it burrows, comes up by the hero and strikes, or throws a bomb at a far one.
/// What sets one apart is an argument here; <see cref="DiggerKit.Template"/> puts it together.
/// </summary>
/// <param name="Bomb">What it throws at a far hero; it keeps two ready.</param>
/// <param name="Blow">The clip of its blow at a near hero.</param>
/// <param name="Throw">The clip of its throw.</param>
public sealed record Digger(string Name, UnitID Id, Model Model, SceneObject Bomb, Motion Blow, Motion Throw)
{
    /// <summary>Seconds that it stays under the ground.</summary>
    public float Under { get; init; } = 1.2f;

    public AudioClip[] SurfaceSound { get; init; } = Sfx.Pop;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 2;
    public double Cooldown { get; init; } = 2.2;

    /// <summary>Radius of the bomb's blast, in cells.</summary>
    public double Splash { get; init; } = 2.4;

    /// <summary>The body's radius, in cells, and its weight when pushed.</summary>
    public (double Radius, double Mass) Body { get; init; } = (.42, 4);

    public VoiceKind Voice { get; init; } = VoiceKind.Squeak;
    public double Pitch { get; init; } = 1;
}

public static class DiggerKit
{
    public static SceneObject Template(Digger digger) =>
        UnitKit.Enemy(digger.Name, digger.Id, digger.Model, new MoleUnit
        {
            UnderGroundTime = digger.Under,
            Bomb = digger.Bomb,
            BombHighlight = RushKit.BombMarker,
            DigDownSound = new AudioClipList(Sfx.Dig),
            DigUpSound = new AudioClipList(digger.SurfaceSound),
        })
            .Stats(digger.Health, digger.Damage, digger.Speed, digger.Cooldown, more: (Stats.SplashRadius, digger.Splash))
            .Size(digger.Body.Radius, digger.Body.Mass)
            .Moves([.. RushKit.Burrowing(), digger.Blow.As(2), digger.Throw.As(ADiggerUnit.ThrowState)])
            .Brain(Brains.Tuned())
            .Weapon(WeaponKit.Fist())
            .Voice(digger.Voice, digger.Pitch)
            .Preload(digger.Bomb, 2)
            .Build();
}
