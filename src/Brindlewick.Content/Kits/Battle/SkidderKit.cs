using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>
/// A creature of the <see cref="PinguinRushUnit"/> kind: it crouches, then slides straight at the hero and off the walls, and between
/// slides walks up and pecks. What sets one apart is an argument here; <see cref="SkidderKit.Template"/> builds it.
/// </summary>
/// <param name="Slide">The name of its slide, how far it leans into it in degrees, and how far ahead the figure hangs, in cells.</param>
public sealed record Skidder(string Name, UnitID Id, Model Model, (string Name, double Lean, double Ahead) Slide)
{
    /// <summary>Cells per second of a slide.</summary>
    public float SlideSpeed { get; init; } = 8;

    /// <summary>The trail of a slide: its name, its colour, and where it leaves the figure.</summary>
    public (string Name, int Colour, Vector3 At) Trail { get; init; }

    /// <summary>The colour of the bits that fly when it hits a wall.</summary>
    public int Bump { get; init; }

    /// <summary>How far back it rears at the end of its crouch, in degrees.</summary>
    public double Rear { get; init; } = 60;

    public double Health { get; init; }
    public double Damage { get; init; }
    public double Speed { get; init; } = 1.5;
    public double Pitch { get; init; } = 1;
}

public static class SkidderKit
{
    const double WarningLength = 5;

    public static SceneObject Template(Skidder skidder) =>
        UnitKit.Enemy(skidder.Name, skidder.Id, skidder.Model, new PinguinRushUnit
        {
            onRicochetShiftDir = 12,
            onTargetShift = .6f,
            slideSpeed = skidder.SlideSpeed,
            ricochetsCount = 3,
            distToImpactDmg = 1.15f,
            slidingParticles = EffectKit.Of($"{skidder.Name} {skidder.Trail.Name}",
                effect => Fx.Smoke(effect, skidder.Trail.Colour).Stream(30).At(skidder.Trail.At)),
            onCollisionVFX = EffectKit.Of($"{skidder.Name} bump", effect => Fx.Debris(effect, skidder.Bump)),
        })
            .Stats(skidder.Health, skidder.Damage, skidder.Speed, cooldown: 3)
            .Moves(Moves.Run().Body(Sway(Turn(0, 0, 10))), Moves.Lunge().As(2), Crouch(skidder), Sliding(skidder),
                Moves.Dizzy().As(PinguinRushUnit.anims.Up))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Chirp, skidder.Pitch)
            .With((_, root) => RushKit.WarnAhead(root, WarningLength,
                unit => (int)unit.Animator_CurrentState == (int)PinguinRushUnit.anims.Down))
            .Build();

    static Motion Crouch(Skidder skidder) =>
        Moves.Blow("Crouch", 1, Tip(-20) + Squash(.2) + Push(-.2), Tip(skidder.Rear), fireAt: .9).As(PinguinRushUnit.anims.Down);

    // The rules carry it at the height of the path, so the figure hangs below.
    static Motion Sliding(Skidder skidder) => (new Motion(skidder.Slide.Name, .4) { Blend = 0 }).Looping().Limbs((0, -1))
        .Body((0, Tip(skidder.Slide.Lean) + Shift(0, .25 - PinguinRushUnit.SlideHeight / ModelStyle.Enemy.Scale, -skidder.Slide.Ahead)))
        .As(PinguinRushUnit.anims.Sliding);
}
