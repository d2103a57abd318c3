using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A magpie with a bandit's mask and a stolen ring: it circles, then swoops at the hero, and is dazed for a moment after.</summary>
[Roster]
public sealed class Snatcher : Model
{
    const int Feathers = 0x2E3A6A, Belly = 0xF4F4FF, Mask = 0xF5473D;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Snatcher", UnitID.sky_Snirch, Of<Snatcher>(), new FlyingUnit
        {
            airDashTime = .55f,
            DashSound = new AudioClipList(Sfx.Dash),
        })
            .Stats(health: 170, damage: 80, speed: 2.6, cooldown: 1.3, more: (Stats.Range, 5))
            .Size(radius: .36, mass: .4)
            .Moves(Moves.Lunge(.6, fireAt: .55).As(2), Moves.Dizzy().As(FlyingUnit.RecoverState))
            .Brain(Brains.Tuned(brain => brain.cfg_attackInUnitsRange = true))
            .Voice(VoiceKind.Chirp, 1.4)
            .With((bird, root) => bird.dashAim = RushKit.Strip(root))
            .Build());

    public override double Hover => .6;

    protected override void Build()
    {
        Ball(V(0, .52, 0), V(.36, .36, .4), Feathers).Gloss();
        Ball(V(0, .44, .14), V(.26, .26, .26), Belly);
        Box(V(0, .66, .32), V(.44, .12, .06), .03, Mask);
        Eyes(V(.12, .66, .35), .12, 1.4, white: Lightning);
        Cone(V(0, .54, .38), V(0, .5, .64), .08, Brass);
        Torus(V(0, .42, .42), .08, .025, Brass).Rot(90).Gloss();
        Tube(Feathers, .12, .02, V(0, .5, -.3), V(0, .56, -.6), V(0, .66, -.78));
        Mirror(() => Part("Wing", V(.3, .58, 0), () =>
        {
            Ball(V(.56, .62, -.04), V(.34, .07, .2), Feathers).Fade(Belly);
            Ball(V(.86, .64, -.1), V(.14, .05, .12), Belly);
        }).Swing(0, 10, 30, beats: 3).WindUp(0, 30).Strike(0, -50));
    }
}
