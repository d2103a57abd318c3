using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Buzzes up, takes aim, and darts in sting first, over whatever is in the way.</summary>
[Roster]
public sealed class Bumblebee : Model
{
    const int Fuzz = 0xFFCE2E, Stripe = 0x4A2C50, Wing = 0xDDF6FF;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Bumblebee", UnitID.meadow_Bumblebee, Of<Bumblebee>(), new FlyingUnit
        {
            airDashTime = .7f,
            DashSound = new AudioClipList(Sfx.Dash),
        })
            .Stats(health: 130, damage: 65, speed: 2, cooldown: 1.6, more: (Stats.Range, 4.5))
            .Size(radius: .38, mass: .4)
            .Moves(Moves.Lunge(.7, fireAt: .5).As(2), Moves.Dizzy().As(FlyingUnit.RecoverState))
            .Brain(Brains.Tuned(brain => brain.cfg_attackInUnitsRange = true))
            .Voice(VoiceKind.Buzz, 1.2)
            .With((bee, root) => bee.dashAim = RushKit.Strip(root))
            .Build());

    public override double Hover => .35;

    protected override void Build()
    {
        Ball(V(0, .5, .14), V(.36, .33, .31), Fuzz).Fade(0xFF9A20);
        Eyes(V(.16, .57, .39), .125, 1, Stripe);
        Mouth(V(0, .37, .41), .09, .05, teeth: 2);
        Part("Tail", V(0, .4, -.1), () =>
        {
            Ball(V(0, .36, -.26), V(.36, .33, .38), Fuzz).Fade(0xFF9A20);
            Torus(V(0, .36, -.16), .3, .075, Stripe).Rot(90);
            Torus(V(0, .36, -.43), .26, .07, Stripe).Rot(90);
            Cone(V(0, .34, -.58), V(0, .3, -.95), .1, Bone);
        }).Swing(8).WindUp(30).Strike(-110);
        Mirror(() =>
        {
            Tube(Stripe, .025, .02, V(.1, .78, .18), V(.15, .98, .22), V(.25, 1.04, .3));
            Ball(V(.26, 1.05, .31), .06, Stripe);
            Part("Wing", V(.2, .7, -.1), () => Ball(V(.5, .84, -.16), V(.32, .16, .04), Wing).Rot(25, 0, 30).Gloss())
                .Swing(0, 0, 24, beats: 9);
        });
    }
}
