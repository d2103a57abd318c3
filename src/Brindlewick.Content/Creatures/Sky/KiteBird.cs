using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A bird built like a kite, with a long ribbon tail: it crouches into the wind, then rides it straight at the hero and off the walls.</summary>
[Roster]
public sealed class KiteBird : Model
{
    const int Sail = 0xFFD23A, Spar = 0x9A5B3A, Tail = 0xF0544A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Kite bird", UnitID.sky_Karrot, Of<KiteBird>(), new PinguinRushUnit
        {
            onRicochetShiftDir = 12,
            onTargetShift = .6f,
            slideSpeed = 8.5f,
            ricochetsCount = 3,
            distToImpactDmg = 1.15f,
            slidingParticles = EffectKit.Of("Kite bird wind", effect => Fx.Smoke(effect, White).Stream(30).At(V(0, -.2, -.4))),
            onCollisionVFX = EffectKit.Of("Kite bird bump", effect => Fx.Debris(effect, Sail)),
        })
            .Stats(health: 230, damage: 95, speed: 1.6, cooldown: 3)
            .Moves(Moves.Run().Body(Sway(Turn(0, 0, 10))), Moves.Lunge().As(2), Crouch, Glide, Moves.Dizzy().As(PinguinRushUnit.anims.Up))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Chirp, .9)
            .With((_, root) => RushKit.WarnAhead(root, 5, unit => (int)unit.Animator_CurrentState == (int)PinguinRushUnit.anims.Down))
            .Build());

    public override double Hover => .3;

    static Motion Crouch =>
        Moves.Blow("Crouch", 1, Tip(-20) + Squash(.2) + Push(-.2), Tip(50), fireAt: .9).As(PinguinRushUnit.anims.Down);

    static Motion Glide => (new Motion("Glide", .4) { Blend = 0 }).Looping().Limbs((0, -1))
        .Body((0, Tip(60) + Shift(0, .25 - PinguinRushUnit.SlideHeight / ModelStyle.Enemy.Scale, -.4)))
        .As(PinguinRushUnit.anims.Sliding);

    protected override void Build()
    {
        Plate(V(0, .62, -.06), Sail, .05, 0, .42, .44, 0, 0, -.34, -.44, 0).Fade(Darker(Sail, .2));
        Capsule(V(0, 1.04, -.02), V(0, .28, -.02), .03, Spar);
        Capsule(V(-.44, .62, -.02), V(.44, .62, -.02), .03, Spar);
        Ball(V(0, .7, .08), V(.2, .18, .16), Lighter(Sail, .3));
        Eyes(V(.08, .74, .22), .1, 1.4);
        Cone(V(0, .68, .22), V(0, .66, .4), .06, Tail);
        Part("Tail", V(0, .62, -.34), () => Tube(Tail, .05, .02, V(0, .62, -.34), V(.1, .5, -.6), V(-.08, .42, -.86), V(0, .36, -1.1)))
            .Swing(0, 20, 0, beats: 2);
        Mirror(() => Part("Foot", V(.1, .3, 0), () => Capsule(V(.1, .42, 0), V(.12, .1, .04), .04, Brass)).Stride(20));
    }
}
