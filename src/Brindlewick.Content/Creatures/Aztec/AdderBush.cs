/*
 * Builds an unbreakable spawner and its leafy model. The unit gets Adder.Template as its prefab,
 * two snakes to release and a cooldown of 3 between them. The bush itself has zero damage, and
 * TrapKit turns it to the hero.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A bush with eyes in it, from which two adders crawl before it withers.</summary>
[Roster]
public sealed class AdderBush : Model
{
    const int Leaf = 0x1F8A6A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Adder bush", UnitID.aztec_Snake, Of<AdderBush>(), new BushMobsSpawnPointUnit
            {
                snakePrefab = Adder.Template,
                snakesAmount = 2,
                cooldownBetweenSnakesSpawn = 3,
            }, ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: 0)
            .Voice(VoiceKind.Hiss, 1.6)
            .Ambient(Sfx.RustleLoop)
            .With((_, root) => TrapKit.FaceTheHero(root))
            .Build());

    protected override void Build()
    {
        Ball(V(0, .36, 0), V(.46, .4, .42), Leaf).Fade(Darker(Leaf, .5));
        Ball(V(0, .42, .3), V(.3, .18, .15), Ink).Flat();
        Eyes(V(.12, .46, .42), .085, frown: 1, white: 0xFFF07A);
        // Seven is odd, so the alternating colours close the ring with two neighbours alike.
        Part("Fronds", V(0, .5, 0), () => Around(7, frond =>
            Ball(V(0, .76, .27), V(.14, .04, .34), frond % 2 == 0 ? 0x4FD08A : 0xE85CA8).Rot(-42), 25)).Swing(0, 9, beats: 3);
    }
}
