/*
 * Builds a trap out of a GrinderTrap and two looping motions that turn the rim opposite ways.
 * Rolling(1) is played when the DirectionSwitcher flag is set, and Rolling(-1) is the one without
 * a condition.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A toothed millstone that rolls from wall to wall.</summary>
[Roster]
public sealed class SunWheel : Model
{
    const int Stone = 0xE8B060;
    /// <summary>
    /// Height of the wheel's centre: the face is placed relative to it and the rim turns about it,
    /// so they stay lined up if it changes.
    /// </summary>
    const double Axle = .56;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Sun wheel", UnitID.aztec_Jug, Of<SunWheel>(), new GrinderTrap(), ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: 80, speed: 2.8, attackSpeed: .8)
            .Size(radius: .45)
            .Intangible()
            .Voice(VoiceKind.Stone, 1.1)
            .Ambient(Sfx.GrindLoop)
            .Moves(Rolling(1).When(animator => animator.GetBool(GrinderTrap.DirectionSwitcher)).Named("Back"), Rolling(-1))
            .With((wheel, root) =>
            {
                TrapKit.FaceTheHero(root);
                wheel.GroundParticlesForvard = Fx.Smoke(root, Dust, .7).At(V(-.4, 0, 0)).OnCue();
                wheel.GroundParticlesBack = Fx.Smoke(root, Dust, .7).At(V(.4, 0, 0)).OnCue();
            })
            .Build());

    protected override void Build()
    {
        Ball(V(0, Axle, .1), V(.3, .3, .14), Brass).Gloss();
        Eyes(V(.12, Axle + .06, .21), .095, frown: 1);
        Mouth(V(0, Axle - .14, .2), .13, .05);
        // Rolling looks for this part by name, so both must say Rim. Eyes and mouth are left
        // outside it, which keeps the face upright while the teeth go round.
        Part("Rim", V(0, Axle, 0), () => In(V(0, Axle, -.14), V(90, 0, 0), 1, () =>
        {
            Drum(Vector3.Zero, .44, .28, Stone);
            Torus(V(0, .28, 0), .36, .03, 0x2FD0B0).Bare();
            Around(8, _ => Cone(V(0, .14, .38), V(0, .14, .66), .12, 0xD8483A));
        }));
    }

    /// <summary>
    /// The sign of way picks the direction. For way -1, played .5 gives -180 and played 1 gives
    /// -360, the same pose as 0, so the loop closes without a jump.
    /// </summary>
    static Motion Rolling(int way) =>
        new Motion("Idle", 1.3) { Loops = true, Number = 0, Blend = 0 }.Track("Rim", played => Poses.Turn(0, 0, 360 * way * played));
}
