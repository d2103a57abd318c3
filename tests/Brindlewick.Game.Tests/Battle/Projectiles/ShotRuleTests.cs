/*
 * Runs the content rules over shot templates from three sides. The sample library has to come
 * through with no finding, templates built with one deliberate mistake have to yield a single
 * finding from their rule, and a catalogue of one unit and one loose shot shows what counts as
 * being in play. A Catalogue is the only input of a rule, and its Check returns the findings as a
 * sequence, so none of these tests starts a battle.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

public sealed class ShotRuleTests : MenuTest
{
    [Fact]
    public void The_library_breaks_no_rule_and_has_every_class_that_an_enemy_can_fire()
    {
        // Reflection finds the concrete subclasses of ABullet, and the classes present in the
        // samples are taken away. A new shot class therefore fails this test until it has a sample
        // or joins the four names below; sorting by ordinal keeps the comparison independent of
        // culture.
        var library = new Catalogue(Shots.Samples);
        var missing = typeof(ABullet).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ABullet)) && !type.IsAbstract)
            .Except(library.All<ABullet>().Select(shot => shot.GetType()));

        Assert.Empty(new ShotsCanHurtAndEnd().Check(library).Concat(new ClustersHoldTheirKind().Check(library)));
        Assert.Equal(
            [nameof(BulletLianaSpawnerComponent), nameof(FakeBulletComponent), nameof(PlayerBulletComponent),
                nameof(StaticClusterBulletComponent)],
            missing.Select(type => type.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Each_rule_finds_its_mistake()
    {
        var lobber = UnitKit.Enemy("Lobber", UnitID.dungeon_mob, Model.Of<CrabModel>(), new EnemyUnit()).Preload(Shots.Lob("Dud")).Build();
        (IContentRule Rule, SceneObject Template)[] mistakes =
        [
            (new ShotsCanHurtAndEnd(), Shots.Lob("Slow", lob => lob.timeToFly = 1)),
            (new ShotsCanHurtAndEnd(), Shots.Puddle("Dry", zone => zone.dieDelayTime = 0)),
            (new ShotsCanHurtAndEnd(), Shots.Mortar("Soft", lob => lob.AOEdmgActivated = false)),
            (new ClustersHoldTheirKind(), Shots.WalkerLob("Legless", lob => lob.ClusterBullet = ShotKit.Orb)),
            (new ClustersHoldTheirKind(), Shots.Cluster("Endless", pod => pod.ClusterBullet = pod.SceneObject)),
            (new LobbersHaveASplash(), lobber),
        ];

        // Single also fails on a second finding, so a template added here may break its rule in
        // one way only.
        Assert.All(mistakes, mistake => Assert.Single(mistake.Rule.Check(new Catalogue(mistake.Template))));
    }

    [Fact]
    public void A_shot_is_in_play_only_when_a_unit_or_an_asset_refers_to_it()
    {
        // The fisher refers to its fish through Preload, while the drone below is merely listed in
        // the catalogue, which is not enough to count as used.
        var fisher = UnitKit.Enemy("Fisher", UnitID.dungeon_mob, Model.Of<CrabModel>(), new EnemyUnit()).Preload(Shots.Fish("Used"))
            .Build();

        var unused = new EveryClassIsInPlay().Check(new Catalogue(fisher, Shots.Drone("Shelved"))).ToList();

        Assert.Contains($"no content uses {nameof(DronBulletComponent)}", unused);
        Assert.DoesNotContain($"no content uses {nameof(FishBulletComponent)}", unused);
    }
}
