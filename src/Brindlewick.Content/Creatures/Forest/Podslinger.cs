/*
 * Configures a plant that throws a single pod, joining a StrikaForestUnit, its figures and its
 * motions in one chain. Pod sets how many pieces the shot splits into, while RangeCount sets how
 * many pods go out, so the two numbers are tuned apart. Build draws the flower and puts the Muzzle
 * by its mouth.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A snapping starflower that coughs up one pod, which bursts into six seeds.</summary>
[Roster]
public sealed class Podslinger : Model
{
    const int Petal = 0x8FE8FF;
    const int Bud = 0x4F6BF0;
    const int Leaf = 0x7CD84A;

    static SceneObject Pod => Shots.TimedClusterLob(new("Seed pod", Size: 1.2), pod => pod.ClustersCount = 6);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Podslinger", UnitID.forest_Strika, Of<Podslinger>(), new StrikaForestUnit
        {
            RangeBullet = Pod,
            RangeCount = 1,
            ThrowSound = new AudioClipList(Sfx.Pop),
        })
            .Stats(health: 220, damage: 60, speed: 1.2, cooldown: 3, more: (Stats.SplashRadius, .8))
            .Switching(Moves.Lob(1.1))
            .Moves(Moves.Hop())
            .Brain(Brains.Wanderer(range: 3))
            .Voice(VoiceKind.Squeak, pitch: .6)
            .Preload(Pod, 2)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .18, 0), V(.27, .2, .27), Wood).Fade(Bone);
        Tube(Leaf, .09, .07, V(0, .3, 0), V(.06, .55, -.06), V(0, .85, 0));
        Mirror(() => Part("Leaf", V(.05, .4, 0), () => Ball(V(.34, .48, .04), V(.28, .11, .05), Leaf).Rot(0, 0, 22)).Swing(0, 0, 12));
        Part("Head", V(0, .7, 0), () =>
        {
            // Five petals stand 72 degrees apart, and the starting angle of 36 is half that step.
            // In tips the flat ring by 90 degrees so that it faces forward. The petals start .3
            // from the centre, which hides their roots in the bud.
            In(V(0, 1.02, -.04), V(90, 0, 0), 1, () => Around(5, _ => Cone(V(0, 0, .3), V(0, 0, .74), .17, Petal), 36));
            Ball(V(0, 1.02, .08), V(.35, .33, .28), Bud).Fade(Darker(Bud)).Gloss();
            Eyes(V(.15, 1.13, .31), .105, 1);
            Mouth(V(0, .9, .3), .19, .1, teeth: 4);
        }).Swing(0, 0, 6).WindUp(25).Strike(-35);
        Point("Muzzle", V(0, 1, .2));
    }
}
