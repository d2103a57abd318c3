/*
 * Tests skills that take control of a unit: freezes, charms and slows. Holds are kept apart by
 * TimedHold, which lets one in at a time and opens again when it ends, so the tests check both the
 * effect and whether the unit is open again. Charms also change sides, which turns off
 * Physics.SparesOwnSide. Times are chosen just before and just after an effect should end.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class ControlSkillTests : SkillTest
{
    /// <summary>
    /// The second number is the length of the hold in seconds and the third the armour it adds, as
    /// the tests below measure.
    /// </summary>
    static FreezeArrowSkill Freeze => new() { stackData = [new(100, 1, 30)], iceVFX = SkillEffects.IceBlock };

    static HolyBulletSkill Charm => new() { stackData = [new(100, 1)], holyTransformVFX = SkillEffects.Halo };

    [Fact]
    public void A_freeze_stops_the_brain_shuts_out_other_holds_and_resets_armour()
    {
        Pick(Freeze);
        // With a minimum of 1 a lone enemy is crowd enough for the charm, so only the freeze can
        // be what keeps him on his side.
        Pick(Charm).MinMobsTrigger = 1;
        var enemy = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Brain(Brains.Chaser()).Weapon(WeaponKit.Fist()).Build(), 0, 12);
        Set(enemy, Stats.Armor, 5);
        Arena.Wait(.5f);

        ReportHit(enemy);
        var place = enemy.position;
        Arena.Wait(.9f);
        // At .9 s the hold of 1 s still runs: the enemy has not moved, and his armour is 5 + 30 =
        // 35.
        Assert.Equal((place, 35, Team.Enemy), (enemy.position, Stat(enemy, Stats.Armor), enemy.currentTeam));

        Arena.Wait(1.5f);
        Assert.NotEqual(place, enemy.position);
        // An enemy comes out of the freeze with no armour at all, not with the 5 he had before;
        // the hero is treated differently below.
        Assert.Equal((0, true), (Stat(enemy, Stats.Armor), TimedHold.IsOpenTo(enemy)));
    }

    [Fact]
    public void Picking_a_charm_tells_shots_of_every_body_for_the_rest_of_the_run()
    {
        Assert.True(Physics.SparesOwnSide);
        // A freeze holds a unit without changing its side, so it leaves the sparing on.
        Pick(Freeze);
        Assert.True(Physics.SparesOwnSide);

        Pick(Charm);
        Assert.False(Physics.SparesOwnSide);
    }

    [Fact]
    public void A_change_of_sides_between_steps_stops_the_sparing_and_shows_the_new_side()
    {
        var enemy = Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Brain(Brains.Chaser()).Weapon(WeaponKit.Fist()).Build(), 0, 12);
        Assert.Equal((true, AUnit.SideOf(Team.Enemy)), (Physics.SparesOwnSide, enemy.unitCollider.Side));

        enemy.SetNewTeam(Team.Player);
        // One step has to be enough for both the collider's side and the sparing to follow the new
        // team.
        Arena.Game.Step(1);
        Assert.Equal((false, AUnit.SideOf(Team.Player)), (Physics.SparesOwnSide, enemy.unitCollider.Side));
    }

    [Fact]
    public void A_thawed_hero_keeps_the_armour_of_his_gear()
    {
        Set(Player, Stats.Armor, 17);

        // The skill is activated directly with the hero as target. He gains 30 on top of 17, and
        // the thaw takes away just those 30.
        Freeze.SkillActivate(Boss(), Player);
        Assert.Equal(47, Stat(Player, Stats.Armor));

        Arena.Wait(1.1f);
        Assert.Equal((17, true), (Stat(Player, Stats.Armor), Player.AI_Enabled));
    }

    [Fact]
    public void Holds_pass_by_bosses_sleepers_and_the_dead()
    {
        Pick(Freeze);
        Pick(Charm);
        // The order matters, because the next lines make the second one impossible to attack and
        // kill the third.
        AUnit[] spared = [Boss(), Enemy(0, 6), Enemy(2, 6)];
        spared[1].canBeAttacked = false;
        Hit(spared[2], Ample);

        Array.ForEach(spared, unit => ReportHit(unit));

        Assert.All(spared, unit => Assert.Equal((Team.Enemy, false), (unit.currentTeam, unit.skills.GetSkillData<bool>(TimedHold.Key))));
    }

    [Fact]
    public void An_ice_hit_counts_twice_even_on_a_boss()
    {
        Pick(Freeze);
        List<int> indices = [];
        Player.skills.SubscribeOnHit((_, _, shot, _, _) => indices.Add(shot!.bulletIndex));

        ReportHit(Boss(), type: DamageType.Ice);

        // One reported hit reaches the listener twice, with index 1 before index 0.
        Assert.Equal([1, 0], indices);
    }

    [Theory]
    [InlineData(2, Team.Enemy)]
    [InlineData(3, Team.Player)]
    public void A_charm_needs_a_crowd_and_wears_off(int crowd, Team side)
    {
        Pick(Charm);
        // Two enemies are too few and three are enough. The one that is hit counts towards the
        // crowd.
        var enemy = Enumerable.Range(0, crowd).Select(i => Enemy(2 * i, 6)).ToList()[0];

        ReportHit(enemy);
        Assert.Equal(side, enemy.currentTeam);

        Arena.Wait(1.1f);
        Assert.Equal(Team.Enemy, enemy.currentTeam);
    }

    [Fact]
    public void Slows_never_stack_and_end_soon_after_their_cause()
    {
        Set(Player, Stats.Speed, 8);
        var enemy = Enemy(0, 4);
        Pick(new EnemySlowDownSkill { slowRadius = 3 }, by: enemy);
        Pick(new EnemySlowDownBulletSkill(), by: enemy);
        Pick(new EnemySlowDownOnHitSkill(), by: enemy);

        enemy.skills.OnHit(Player, null, 1, DamageType.Default);
        Arena.Wait(3);
        // Three slows are at work, yet speed is 2, as one alone would leave it; stacked they would
        // take it lower.
        Assert.Equal(2, Stat(Player, Stats.Speed));

        enemy.position = Arena.At(0, 12);
        Arena.Wait(.15f);
        // Out of the radius, the slow lingers for at least .15 s and is gone by .3 s.
        Assert.Equal(2, Stat(Player, Stats.Speed));
        Arena.Wait(.15f);
        Assert.Equal((8, true), (Stat(Player, Stats.Speed), TimedHold.IsOpenTo(Player)));
    }

    [Fact]
    public void A_puddle_slows_while_it_lies_there_and_takes_its_effect_back()
    {
        Set(Player, Stats.Speed, 10);
        var puddle = ShotKit.Placeholder.Copy().Require<ABullet>();
        puddle.b_position = Player.position;

        EnemySkills.Tar.Init(puddle, Enemy(0, 12));
        Arena.Wait(1);
        var bubbles = Scenes.Roots.SelectMany(root => root.Tree()).Single(each => each.Name == EnemySkills.Tar.slowdownVFX!.Name);
        Assert.Equal((5.5f, true), (Stat(Player, Stats.Speed), bubbles.ActiveSelf));

        // Switching the puddle off stands for its end: speed and bubbles both have to be restored
        // without a word to the skill.
        puddle.SceneObject.SetActive(false);
        Arena.Wait(.3f);
        Assert.Equal((10, false), (Stat(Player, Stats.Speed), bubbles.ActiveSelf));
    }
}
