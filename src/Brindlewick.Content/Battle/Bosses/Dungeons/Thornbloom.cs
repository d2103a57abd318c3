/*
 * Sets up a boss that stays in place and fights through what it throws: Boss gives FlowerBossUnit
 * a template for each of its four attacks, then ties a motion and a sound to each. PollenBall and
 * BigSeed are plain lobs, and Burr is a bomb with a delay. Sowing is a lob that leads on to
 * Sprout, a biting creature with its own health, damage and speed. The With callback links the
 * model's buds and mouth to the unit as firing points.
 */
using static Brindlewick.Battle.Bosses.FlowerBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A flower rooted to one spot: its buds spray pollen round the hero, its mouth spits big seeds at him, it sows seeds that grow
/// into biting sprouts, and it strews the room with burrs that burst.
/// </summary>
[Roster]
public static class Thornbloom
{
    const int Pollen = 0xFFD84A;

    /// <summary>
    /// Rooted chooses the brain and Unpushable deals with shoves from outside; both are needed to
    /// hold the flower to its spot.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Thornbloom", UnitID.dungeon_mob, Model.Of<ThornbloomModel>(), new FlowerBossUnit
        {
            MinSkillAttackDelay = 1.1f,
            Attack_SmallBallsBullet = PollenBall,
            Attack_SmallBallsCount = 8,
            Attack_SmallBallsDamageMult = .7f,
            Attack_SmallBallsCooldown = 4,
            Attack_BigShotBullet = BigSeed,
            Attack_BigShotCount = 3,
            Attack_BigShotDamageMult = 1.3f,
            Attack_BigShotDelayBetween = .3f,
            Attack_BigShotCooldown = 4,
            Attack_MinionSpawnBullet = Sowing,
            Attack_MinionSpawnCount = 4,
            Attack_MinionSpawnCooldown = 6,
            Attack_MinesBullet = Burr,
            Attack_MinesCount = 8,
            Attack_MinesCooldown = 6,
        }, health: 26000, damage: 210, speed: 1)
            .Brain(BossKit.Rooted())
            .Unpushable()
            .Voice(VoiceKind.Chirp, pitch: .5)
            .Attack(Moves.Roar(1.6, fireAt: .35).As(FlowerAnims.MinionsAttack), Sfx.Spawn)
            .Attack(Moves.Lunge(1, fireAt: .55).As(FlowerAnims.BigShot), Sfx.Spit)
            .Attack(Moves.Puff(1, fireAt: .5).As(FlowerAnims.SmallShots), Sfx.Pop)
            .Attack(Moves.Cast(1.2, fireAt: .6).As(FlowerAnims.Mines), Sfx.Magic)
            .With((flower, root) =>
            {
                // Four buds serve a volley of 8, so an even share would be two balls from each.
                // The names must match nodes of ThornbloomModel, since the ! only quiets the
                // compiler and checks nothing at run time.
                flower.Attack_SmallBallsAttackPoint =
                    [root.Find("BudR")!, root.Find("BudL")!, root.Find("LowBudR")!, root.Find("LowBudL")!];
                flower.Attack_BigShotAttackPoint = root.Find("Maw")!;
            })
            .Preload(PollenBall, 8)
            .Preload(Burr, 8)
            .Build());

    static SceneObject PollenBall => Assets.Once(() => Shots.Lob(new("Pollen ball", Size: 1), lob => BossProps.Lob(lob, Pollen, .14)));

    static SceneObject BigSeed => Assets.Once(() => Shots.Lob(new("Big seed", Size: 1.8), lob => BossProps.Lob(lob, Wood, .15)));

    /// <summary>Lands, and a sprout comes up where it fell.</summary>
    static SceneObject Sowing => Assets.Once(() => Shots.ClusterLob(new("Sown seed", 0x4FC04A, Size: 1.2), lob =>
    {
        // The cluster settings below make a landing yield one Sprout, so the 4 seeds of an attack
        // can bring up 4 sprouts.
        BossProps.Lob(lob, 0x4FC04A, .15);
        (lob.clusterType, lob.ClusterBullet, lob.ClustersCount) = (ParabolaClusterBulletComponent.ClusterType.Mob, Sprout, 1);
    }));

    static SceneObject Burr => Assets.Once(() => Shots.Bomb(new("Thorn burr", Size: 1.3), burr => (burr.BoomDelay, burr.BoomCharge) = (1.2f, 1)));

    public static SceneObject Sprout => Assets.Once(() =>
        BossProps.Biter("Snapping sprout", Model.Of("Snapping sprout", sprout =>
        {
            sprout.Tube(0x4FC04A, .08, .05, V(0, 0, 0), V(.04, .25, 0), V(0, .42, .04)).Fade(0x237A46);
            // Only the leaf on the positive x side is described; Mirror adds its twin.
            sprout.Mirror(() => sprout.Ball(V(.18, .2, 0), V(.16, .05, .08), 0x4FC04A).Rot(0, 0, 20));
            sprout.Ball(V(0, .55, .04), V(.24, .2, .22), 0xFF7FA0).Gloss();
            sprout.Eyes(V(.09, .6, .22), .09, 1.4);
            sprout.Mouth(V(0, .48, .24), .16, .06, teeth: 2);
        }), scale: 1, health: 320, damage: 95, speed: 2.4, VoiceKind.Chirp));
}
