/*
 * Sets up the cherry tree boss with two ranged skills. Boss gives TreeTutorBossUnit its counts and
 * cooldowns, gives it a roaming brain, and links each skill to a clip and to a point on the model.
 * Petal is the ricochet shot and Cherries the lobbed one.
 */
using static Brindlewick.Battle.Bosses.TreeTutorBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A sulky young cherry tree that shakes off bouncing petals and pelts the meadow with fruit.</summary>
[Roster]
public static class Blossom
{
    /// <summary>
    /// Seven petals leave six gaps of .06, so a volley is spread over .36 seconds. Three cherries
    /// in four waves make the 12 that are preloaded; raise that figure along with either count.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Blossom", UnitID.meadow_Boss_Ent, Model.Of<BlossomModel>(), new TreeTutorBossUnit
        {
            MinSkillAttackDelay = 1.5f,
            Attack_RangeRicochetBullet = Petal,
            Attack_RangeRicochetCount = 7,
            Attack_RangeRicochetCooldown = 2.5f,
            Attack_RangeRicochetDelayBetween = .06f,
            Attack_RangeParabolaBullet = Cherries,
            Attack_RangeParabolaCount = 3,
            Attack_RangeParabolaWaves = 4,
            Attack_RangeParabolaCooldown = 3,
        }, health: 6500, damage: 110, speed: 1.2)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Stone, pitch: .9)
            .Moves(Moves.Run(.8))
            .Attack(Moves.Spin(1.5).As(TreeTutorAnims.RangeRicochet), Sfx.Swing)
            .Attack(Moves.Lob(1.3).As(TreeTutorAnims.RangeParabola), Sfx.Throw)
            .With((tree, root) =>
            {
                // Trunk is a new spot made here at height 1, whereas Crown has to exist already in
                // BlossomModel under that name.
                tree.Attack_RangeRicochetAttackPoint = root.Spot("Trunk", Vector3.UnitY);
                tree.Attack_RangeParabolaAttackPoint = root.Find("Crown")!;
            })
            .Preload(Cherries, 12)
            .Build());

    static SceneObject Petal => Assets.Once(() => Shots.Twirling("Blossom's petal", petal => petal.speed = 5));

    static SceneObject Cherries => Assets.Once(() =>
        BossProps.Thrown("Blossom's cherries", BossProps.Lob(new ParabolaBulletComponent(), EnemyShot), pair => pair.Mirror(() =>
        {
            // Only one cherry and its stalk are drawn, at x .14. The stalk leans in to x 0 at its
            // top, so the mirrored copy meets it there and the two hang as a pair.
            pair.Ball(V(.14, -.05, 0), .15, 0xE8204F).Gloss();
            pair.Capsule(V(.14, .05, 0), V(0, .34, 0), .02, 0x3F9A3A);
        })));
}
