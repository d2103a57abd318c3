using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>Flops on its belly and skids from wall to wall. Between slides it waddles up and pecks.</summary>
[Roster]
public sealed class Penguin : Model
{
    const int Coat = 0x3A48A0, Beak = 0xFFA02E, Scarf = 0xF5473D;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Penguin", UnitID.snow_Penguin, Of<Penguin>(), new PinguinRushUnit
        {
            onRicochetShiftDir = 12,
            onTargetShift = .6f,
            slideSpeed = 8,
            ricochetsCount = 3,
            distToImpactDmg = 1.15f,
            slidingParticles = EffectKit.Of("Penguin spray", effect => Fx.Smoke(effect, White).Stream(30).At(V(0, -.5, -.3))),
            onCollisionVFX = EffectKit.Of("Penguin bump", effect => Fx.Debris(effect, Ice)),
        })
            .Stats(health: 200, damage: 85, speed: 1.5, cooldown: 3)
            .Moves(Moves.Run().Body(Sway(Turn(0, 0, 10))), Moves.Lunge().As(2), Crouch, Slide, Moves.Dizzy().As(PinguinRushUnit.anims.Up))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Chirp, .8)
            .With((_, root) => RushKit.WarnAhead(root, 5, unit => (int)unit.Animator_CurrentState == (int)PinguinRushUnit.anims.Down))
            .Build());

    static Motion Crouch =>
        Moves.Blow("Crouch", 1, Tip(-20) + Squash(.2) + Push(-.2), Tip(60), fireAt: .9).As(PinguinRushUnit.anims.Down);

    // The rules carry it at the height of the path, so the figure hangs below.
    static Motion Slide => (new Motion("Slide", .4) { Blend = 0 }).Looping().Limbs((0, -1))
        .Body((0, Tip(72) + Shift(0, .25 - PinguinRushUnit.SlideHeight / ModelStyle.Enemy.Scale, -.5)))
        .As(PinguinRushUnit.anims.Sliding);

    protected override void Build()
    {
        Ball(V(0, .42, 0), V(.4, .42, .36), Coat).Gloss();
        Ball(V(0, .38, .13), V(.3, .32, .27), White).Fade(0xC8E0FF);
        Ball(V(0, .9, .02), V(.33, .3, .31), Coat).Gloss();
        Eyes(V(.14, .95, .28), .11, 1, Lightning);
        Cone(V(0, .83, .28), V(0, .8, .55), .1, Beak);
        Torus(V(0, .67, .02), .29, .07, Scarf);
        Box(V(.2, .52, .34), V(.13, .28, .05), .02, Scarf).Rot(-12, 20, 10);
        Mirror(() =>
        {
            Tube(Lightning, .045, .012, V(.22, 1.08, .22), V(.38, 1.16, .14), V(.5, 1.14, .05));
            Part("Foot", V(.16, .15, 0), () => Ball(V(.18, .04, .2), V(.13, .05, .18), Beak)).Stride(25);
            Part("Flipper", V(.34, .6, 0), () => Ball(V(.46, .42, 0), V(.07, .25, .14), Coat).Rot(0, 0, 28))
                .Swing(0, 0, 8).WindUp(0, 0, 55);
        });
    }
}
