/*
 * Makes a simple rushing enemy: Template gives UnitKit a colliding unit, its stats and a bouncing
 * brain, and Build makes a fir whose roots are its moving parts.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A squat fir on two roots that bumbles at the hero and butts him with its snowy crown.</summary>
[Roster]
public sealed class Stumpling : Model
{
    const int Needles = 0x3FC06A, Bark = 0x9A6A3A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Stumpling", UnitID.snow_PineMelee, Of<Stumpling>(), new MeleeStupidRushUnit { DamageOnCollisionDelay = .9f })
            .Stats(health: 280, damage: 70, speed: 1.5, more: (Stats.Armor, 15))
            .Size(radius: .45, mass: 3)
            .Moves(Moves.Run(.6))
            .Brain(Brains.Bouncer(chargeWithin: 4))
            .Voice(VoiceKind.Stone, .9)
            .Build());

    protected override void Build()
    {
        Mirror(() => Part("Root", V(.16, .12, 0), () => Capsule(V(.16, .12, 0), V(.24, .03, .12), .07, Bark)).Stride(30));
        Drum(V(0, .1, 0), .2, .2, Bark);
        // The numbers are pairs of radius and height above the base. (.28, .3) followed by (.36,
        // .3) makes the ledge between two tiers, and (0, .85) closes the tip at .3 + .85 = 1.15,
        // inside the snow cap.
        Lathe(V(0, .3, 0), Needles, .46, 0, .28, .3, .36, .3, .18, .6, 0, .85).Fade(0x1F7A3A).Gloss();
        Ball(V(0, 1.12, 0), V(.2, .08, .2), White);
        Eyes(V(.12, .6, .3), .12, 1.5, Ink);
        Smile(V(0, .48, .34), .12, -.4);
    }
}
