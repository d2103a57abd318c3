/*
 * Builds the template of a rooted plant boss that fights with three hives and with pods that burst
 * into seeds. The hives are no templates: Hang makes them under hooks of the boss's own model, and
 * they stay part of her. Pod and Seed are templates, with Seed nested in Pod as its cluster
 * bullet.
 */
using static Brindlewick.Battle.Bosses.LianaBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A rooted man-eating flower that swings three wasps' nests on her vines and spits bursting seed pods.</summary>
[Roster]
public static class Hivemother
{
    /// <summary>
    /// Preload takes 18 seeds because one cast can set free that many: 3 pods of 6 seeds. A change
    /// to Attack_ClusterCount or ClustersCount calls for a new figure.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Hivemother", UnitID.aztec_Boss_Liana, Model.Of<HivemotherModel>(), new LianaBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_HivesCount = 3,
            Attack_HivesDamageMult = 1.2f,
            Attack_HivesCooldown = 5,
            Attack_ClusterBullet = Pod,
            Attack_ClusterCount = 3,
            Attack_ClusterCooldown = 2.5f,
            Attack_ClusterRangeAngle = 40,
        }, health: 17000, damage: 190)
            .Brain(BossKit.Rooted())
            .Unpushable()
            .Voice(VoiceKind.Growl, pitch: .7)
            .Attack(Moves.Swipe(1.4, fireAt: .6).As(LianaBossAnims.Hives), Sfx.Throw)
            .Attack(Moves.Lunge(1.2).As(LianaBossAnims.Clusters), Sfx.Spit)
            .With((mother, root) =>
            {
                mother.weaponHolder = root.Spot("Maw", V(0, 1.1, .8));
                // Attack_HivesCount is 3 to match these three fields, and the hook names must be
                // those of parts in the model.
                mother.Attack_HiveBullet_1 = Hang(root, "HookL");
                mother.Attack_HiveBullet_2 = Hang(root, "HookR");
                mother.Attack_HiveBullet_3 = Hang(root, "HookBack");
            })
            .Preload(Seed, 18)
            .Build());

    static SceneObject Seed => Assets.Once(() => ShotKit.Enemy("Hivemother's seed", new BulletComponent { speed = 4.5f }, size: .9));

    static SceneObject Pod => Assets.Once(() => BossProps.Hooped(
        "Hivemother's pod",
        new ClusterBulletComponent { speed = 6.5f, ClusterBullet = Seed, ClustersCount = 6, beforeTheWallDist = 1.2f },
        pod => pod.Ball(V(0), V(.2, .2, .28), 0x9BE85A).Fade(EnemyShot).Gloss()));

    /// <summary>
    /// Hangs a new hive on the named hook and returns it, so that no two fields of the unit share
    /// one.
    /// </summary>
    static SceneObject Hang(SceneObject root, string hook)
    {
        var hive = new SceneObject("Hive", root.Find(hook)) { Layer = Layers.Projectile };
        var model = Model.Of<HiveModel>();
        // The hive only needs the look of the puff. Its events are taken out so that the hive's
        // own animation raises no fire event.
        model.Animate(model.Create(hive), Moves.Puff(1, fireAt: .3).WithoutEvents().OnTrigger("Spikes"));
        // Starts disabled, so a hive that merely hangs on its vine hurts nobody until the collider
        // is switched on.
        hive.Add(new SphereCollider { Radius = .28f, IsTrigger = true, Enabled = false });
        return hive.Add(new SpinningBulletWithReturnComponent { speed = 9, flyType = BulletFlyType.LookDefault }).SceneObject;
    }
}
