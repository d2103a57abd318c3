/*
 * Builds three sizes of one slime from the shared recipe in Draft, all with the shape drawn by
 * Build. Reading Template reads Half as an argument, and that reads Quarter, so the smallest
 * prefab is finished first and each larger one can name its successor as AfterSliceSpawnPrefab.
 * Quarter passes null, which ends the chain.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A blob with a swallowed bone. It bounces about, and halves twice before it is gone.</summary>
[Roster]
public sealed class Slime : Model
{
    const int Ooze = 0xA8F04A, Dregs = 0x3CB060;

    public static SceneObject Template => Assets.Once(() =>
        Draft("Slime", size: 1.15, Half).Stats(health: 200, damage: 70, speed: 1.6).Voice(VoiceKind.Blub, .7).Preload(Half, 2).Build());

    /// <summary>
    /// NoLoot here and on Quarter leaves loot to the full-size slime, so splitting it does not
    /// multiply the drops.
    /// </summary>
    public static SceneObject Half => Assets.Once(() =>
        Draft("Half slime", size: .8, Quarter).Stats(health: 80, damage: 50, speed: 2.1).NoLoot().Preload(Quarter, 2).Build());

    public static SceneObject Quarter => Assets.Once(() =>
        Draft("Quarter slime", size: .55, null).Stats(health: 35, damage: 30, speed: 2.6).NoLoot().Build());

    protected override void Build()
    {
        Lathe(V(0), Ooze, 0, 0, .46, 0, .53, .12, .5, .36, .38, .62, .2, .78, 0, .83).Fade(Dregs).Gloss();
        // Five blobs stand 72 degrees apart, and the offset of 36 is half a step, which leaves a
        // gap at the front. Odd indexes are longer, .17 against .12.
        Around(5, index => Ball(V(0, .06, .5), V(.16, .08, .12 + index % 2 * .05), Dregs), offset: 36);
        Eye(V(.19, .52, .41), .14, .9, Darker(Dregs, .5), yaw: 15);
        Flipped(() => Eye(V(.18, .5, .43), .1, .9, Darker(Dregs, .5), yaw: 15));
        Mouth(V(0, .27, .49), .18, .08, teeth: 2);
        Part("Bone", V(.1, .7, 0), () =>
        {
            Capsule(V(.08, .68, 0), V(.28, 1.04, 0), .055, Bone);
            Ball(V(.23, 1.11, 0), .08, Bone);
            Ball(V(.36, 1.04, 0), .08, Bone);
        }).Swing(0, 0, 12);
    }

    /// <summary>
    /// One size drives the model's scale, the radius, the mass and the feelers: .8 gives a radius
    /// of .368 and feelers at .488. The with expression makes a changed copy, so the shared enemy
    /// style keeps its own scale.
    /// </summary>
    static UnitDraft<StupidRushSlicingUnit> Draft(string name, double size, SceneObject? halves) =>
        UnitKit.Enemy(name, UnitID.grave_JellySlime, Of<Slime>(), new StupidRushSlicingUnit { AfterSliceSpawnPrefab = halves },
                ModelStyle.Enemy with { Scale = ModelStyle.Enemy.Scale * size })
            .Size(radius: .46 * size, mass: size)
            .Moves(Moves.Hop())
            .Brain(Brains.Bouncer())
            .With((_, root) => RushKit.Feelers(root, .46 * size + .12));
}
