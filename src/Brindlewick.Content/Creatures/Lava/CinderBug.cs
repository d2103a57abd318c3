/*
 * Describes a walking enemy that fires a quick spread of embers from its tail end. Template sets
 * up the ranged unit and its flame effect, then adds stats, moves, brain and voice; Build draws
 * the beetle. The attack's look comes from the Tail part, which winds up by -20 and strikes by 50
 * when the unit attacks.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A beetle with a furnace for a tail, which sweeps five embers across the hero's way.</summary>
[Roster]
public sealed class CinderBug : Model
{
    const int Shell = 0x3FA8B8;
    const int Legs = 0x2D3A70;

    static SceneObject Ember => Shots.Braking("Bug ember", ember => ember.damageType = DamageType.Fire);

    /// <summary>
    /// Five embers with .08 seconds between them leave within 4 x .08 = .32 seconds, spread over 70
    /// degrees. The preload of 10 covers two such volleys, so raise it along with RangeCount.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Cinder bug", UnitID.lava_LavaBug, Of<CinderBug>(), new MeeleRangeUnitWithOnFireVFX
        {
            RangeBullet = Ember,
            AimingTime = Brains.Seconds(.7),
            RangeCount = 5,
            RangeAngle = 70,
            delayBetweenRangeCount = .08f,
            onFireVFX = true,
            forwardRotation = true,
            lasting = .4f,
            fadeOutLasting = .6f,
            fireVFX = EffectKit.Of("Bug flame", root => Fx.Flames(root).Spray(Vector3.UnitZ, 4, 35)),
            ThrowSound = new AudioClipList(Sfx.Burn),
        })
            .Stats(health: 190, damage: 60, speed: 2, cooldown: 2.6)
            .Switching(Moves.Roar(1.1, fireAt: .4))
            .Brain(Brains.Hunter())
            .Voice(VoiceKind.Hiss, pitch: 1.2)
            .Preload(Ember, 10)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .4, .15), V(.38, .3, .32), Shell).Fade(Legs).Gloss();
        Eyes(V(.16, .5, .42), .12, 1, white: Lightning);
        // The glowing ball, its iron bands, the cap and the halo share one part, so the light
        // travels with the tail as it whips forward.
        Part("Tail", V(0, .45, -.1), () =>
        {
            Ball(V(0, .85, -.3), V(.34, .4, .34), Lightning).Fade(Fire).Glow();
            Torus(V(0, .68, -.28), .31, .055, Legs);
            Torus(V(0, .96, -.3), .32, .05, Legs);
            Lathe(V(0, 1.18, -.3), Legs, .14, 0, .1, .12, .17, .24, 0, .2);
            Halo(V(0, .85, -.3), .7, 0x803010);
        }).Swing(5).WindUp(-20).Strike(50);
        Mirror(() =>
        {
            Tube(Bone, .06, .015, V(.16, .27, .4), V(.2, .22, .58), V(.05, .22, .7));
            Part("Legs", V(.3, .3, .1), () =>
            {
                // Each z places one leg, and the growing factors splay it: -.1 puts the foot at
                // -.18, and .22 puts it at .396. Mirror makes the pair on the other side.
                foreach (double z in (double[])[-.1, .22])
                    Tube(Legs, .055, .03, V(.3, .3, z), V(.55, .36, z * 1.4), V(.64, .02, z * 1.8));
            }).Stride(0, 22);
        });
        Point("Muzzle", V(0, .7, .25));
    }
}
