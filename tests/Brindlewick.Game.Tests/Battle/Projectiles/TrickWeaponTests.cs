/*
 * Plays weapons that carry several tricks, both those of the real roster and one built here around
 * a single shot. The roster test waits for each trick's shot to appear by name, while the other
 * two call FireAt directly and then move the victim to learn when the aim is fixed.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class TrickWeaponTests : ProjectileTest
{
    [Fact]
    public void Every_creature_with_tricks_plays_them_all()
    {
        var tricksters = Roster.Units.Where(unit => unit.Get<AShootingUnit>()?.weapon?.Get<TrickWeaponComponent>() != null).ToList();

        // Assert.All passes on an empty list, so this keeps the test from succeeding when no unit
        // has such a weapon.
        Assert.NotEmpty(tricksters);
        Assert.All(tricksters, template =>
        {
            var unit = Arena.Spawn<EnemyUnit>(template, -2, 4);
            foreach (var trick in ((TrickWeaponComponent)unit.weaponComponent).tricks)
                Arena.Until(() => InPlay<ABullet>().Exists(shot => shot.SceneObject.Name == trick.Name), 15, trick.Name);

            unit.Destroy();
        });
    }

    [Fact]
    public void A_zone_appears_only_after_its_marker_and_where_the_target_was()
    {
        var victim = Victim();
        Armed(Shots.Puddle("Test")).FireAt(victim, 100, 0, default, default, 1);
        Arena.Wait(0.8f);
        Assert.Single(InPlay<BulletHighlightComponent>());
        Assert.Empty(InPlay<AZoneBullet>());

        // The victim leaves while only the marker lies there. The zone, present by 1.1 s, still
        // has to come up at (0, 4), where he stood at the shot.
        victim.position = Arena.At(3, 4);
        Arena.Wait(0.3f);

        Near(Arena.At(0, 4), Assert.Single(InPlay<AZoneBullet>()).b_position);
        Assert.Empty(InPlay<BulletHighlightComponent>());
    }

    [Fact]
    public void A_homing_lob_can_be_dodged_late()
    {
        var victim = Victim();
        var lob = Armed(Shots.HomingLob("Test")).FireAt(victim, 100, 0, default, default, 1)!;
        // This move comes right after the throw and is followed, the one at 0.6 s is not: the lob
        // comes down at x 2 although the victim ends at x -2.
        victim.position = Arena.At(2, 4);
        Arena.Wait(0.6f);

        victim.position = Arena.At(-2, 4);
        Follow(lob);

        Near(Arena.At(2, 4), lob.b_position);
    }

    AWeapon Armed(SceneObject shot) =>
        Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Weapon(WeaponKit.Tricks(Sfx.Throw, shot)).Build(), 2, 10).weaponComponent;
}
