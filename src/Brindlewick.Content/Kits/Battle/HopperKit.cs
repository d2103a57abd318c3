using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>
/// One creature of the <see cref="FrogUnit"/> kind: it bounds about the room, lands with a blow and spits a fan after the hero.
/// Everything that sets one apart from the others is an argument here; <see cref="HopperKit.Template"/> puts it together.
/// </summary>
/// <param name="Shot">What it spits; it keeps twice a fan of them ready.</param>
public sealed record Hopper(string Name, UnitID Id, Model Model, SceneObject Shot)
{
    /// <summary>Radius of the landing's blow, in cells.</summary>
    public double Splash { get; init; } = 1.4;

    /// <summary>The opening of the fan, in degrees.</summary>
    public float FireAngle { get; init; } = 40;

    /// <summary>Shots in the fan.</summary>
    public int Shots { get; init; } = 3;

    /// <summary>The colour of the dust that the landing throws up.</summary>
    public int Dust { get; init; } = Palette.Dust;

    public AudioClip[] LandSound { get; init; } = Sfx.Slam;
    public AudioClip[] ShootSound { get; init; } = Sfx.Spit;

    public double Health { get; init; }
    public double Damage { get; init; }

    /// <summary>Cells per second of a bound.</summary>
    public double Speed { get; init; } = 7;

    /// <summary>Seconds between two fans.</summary>
    public double Cooldown { get; init; } = 1.6;

    /// <summary>The body's radius, in cells, and its weight when pushed.</summary>
    public (double Radius, double Mass) Body { get; init; } = (.42, 1);

    /// <summary>How far the body stretches as it takes off, and how far it leans into the bound, in degrees.</summary>
    public (double Stretch, double Lean) Leap { get; init; } = (.25, -20);

    /// <summary>How it tips, in degrees, and how far it squashes as it lands.</summary>
    public (double Tip, double Squash) Landing { get; init; } = (10, .3);

    /// <summary>The clip of the fan; by default the head nods it out.</summary>
    public Motion? Spit { get; init; }

    public VoiceKind Voice { get; init; } = VoiceKind.Squeak;
    public double Pitch { get; init; } = 1;
}

public static class HopperKit
{
    /// <summary>The nod of the head with which most hoppers spit.</summary>
    public static Motion Nod(string part = "Head", double seconds = .9) =>
        Moves.Attack(seconds).As(2).Track(part, (0, Rest), (.45, Tip(-25) + Grow(.1)), (.6, Rest));

    public static SceneObject Template(Hopper hopper) =>
        UnitKit.Enemy(hopper.Name, hopper.Id, hopper.Model, new FrogUnit
        {
            Bullet = hopper.Shot,
            BulletsFireAngle = hopper.FireAngle,
            LandHighlight = RushKit.Landing(hopper.Splash),
            OnLandVfx = EffectKit.Of($"{hopper.Name} landing", effect => Fx.Slam(effect, hopper.Splash, hopper.Dust)),
            JumpSound = new AudioClipList(Sfx.Jump),
            LandSound = new AudioClipList(hopper.LandSound),
            ShootSound = new AudioClipList(hopper.ShootSound),
            isSoundPitchChange = true,
        })
            .Stats(hopper.Health, hopper.Damage, hopper.Speed, hopper.Cooldown, attackSpeed: 1,
                (Stats.BulletCount, hopper.Shots), (Stats.SplashRadius, hopper.Splash))
            .Size(hopper.Body.Radius, hopper.Body.Mass)
            .Kind(UnitType.Range)
            .Moves(
                new Motion("Leap", .3).As(1).Body((0, Squash(.3)), (1, Squash(-hopper.Leap.Stretch) + Tip(hopper.Leap.Lean))).Limbs((0, 0), (1, 1)),
                new Motion("Land", .12).As(FrogUnit.LandState).Body((0, Tip(hopper.Landing.Tip)), (1, Squash(hopper.Landing.Squash))),
                hopper.Spit ?? Nod())
            .Brain(Brains.Wanderer())
            .Voice(hopper.Voice, hopper.Pitch)
            .Preload(hopper.Shot, 2 * hopper.Shots)
            .Build();
}
