/*
 * Sets up a flying enemy whose two firing points are found by name. Template builds the unit
 * around the model that Build draws, then stores the points GunL and GunR in leftWing and
 * rightWing. Build has to place "Gun" inside Mirror for that pair to exist, so the names on both
 * sides must change together.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A butterfly that claps dust from both wings, in two streams that cross in front of the hero.</summary>
[Roster]
public sealed class Swallowtail : Model
{
    const int Wing = 0x4FA8FF;
    const int Fur = 0x4A3A8A;

    /// <summary>
    /// Read twice by Template, as the bullet and for the preload, so a change of size or speed here
    /// reaches both.
    /// </summary>
    static SceneObject Scales => Shots.Straight(new("Wing dust", Size: .85), dust => dust.speed = 6);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Swallowtail", UnitID.meadow_Butterfly, Of<Swallowtail>(), new MeeleRangeUnitCrossfire
        {
            RangeBullet = Scales,
            AimingTime = Brains.Seconds(.6),
            RangeCount = 4,
            RangeAngle = 12,
            delayBeweenShoots = .22f,
            aimingTargetShift = .85f,
            onFireVFX = true,
            fireVFX = EffectKit.Of("Wing dust flash", root => Fx.Flash(root, Wing)),
            ThrowSound = new AudioClipList(Sfx.Magic),
        })
            .Stats(health: 140, damage: 50, speed: 2.2, cooldown: 2.4)
            .Switching(Moves.Attack(1, fireAt: .45))
            .Brain(Brains.Wanderer(needsSight: true))
            .Voice(VoiceKind.Squeak, pitch: 1.4)
            .With((moth, root) => (moth.leftWing, moth.rightWing) = (root.Find("GunL")!, root.Find("GunR")!))
            .Preload(Scales, 8)
            .Build());

    public override double Hover => .25;

    protected override void Build()
    {
        Ball(V(0, .3, 0), V(.15, .28, .15), Fur).Fade(Brass);
        Torus(V(0, .5, .02), .13, .07, Bone);
        Ball(V(0, .72, .08), V(.26, .22, .22), 0x8A6CE0);
        Eyes(V(.12, .75, .26), .105, 1);
        Smile(V(0, .61, .28), .06, -.4);
        Mirror(() =>
        {
            Tube(Fur, .025, .02, V(.08, .9, .08), V(.12, 1.1, .1), V(.26, 1.2, .14));
            Ball(V(.27, 1.2, .14), .06, Brass);
            Part("Wing", V(.08, .5, -.08), () =>
            {
                Ball(V(.46, .76, -.1), V(.4, .28, .04), Wing).Rot(0, 0, 35).Fade(Fur);
                Ball(V(.36, .28, -.1), V(.28, .19, .04), 0xFFB02E).Rot(0, 0, -40);
                Cone(V(.48, .16, -.1), V(.64, -.1, -.1), .05, Fur);
                // The wing's front face is at -.1 + .04 = -.06, so the pale dot at -.05 and the
                // dark one at -.04 each lie just ahead of what is behind them and stay visible.
                Dot(V(.56, .84, -.05), .13, .13, Bone);
                Dot(V(.56, .84, -.04), .07, .07, Fur);
            }).Swing(0, 24, 0, beats: 3).WindUp(0, 40).Strike(0, -55);
            // Placed beside the Wing part and not in it, so the beating and clapping of the wing
            // does not carry the firing point along.
            Point("Gun", V(.5, .5, .1));
        });
        Point("Muzzle", V(0, .5, .25));
    }
}
