/*
 * Checks chests that fight: when their loot spills, how they jump, rush, bite and lob, and how the
 * sleeping and the shielded ones enter and leave a fight. Settings passed to Face switch off
 * random times and counts where a test needs exact figures. Several tests kill a chest and use the
 * same object again, because its sleep, cooldown and attack state must start afresh in every life.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class LivingChestTests : SwitcherTest
{
    public static TheoryData<string> Spillers => ["Sea chest", "Hamper", "Idol coffer", "Crucible", "Coffer"];

    [Theory]
    [MemberData(nameof(Spillers))]
    public void Loot_spills_once_as_health_falls_past_its_mark(string name)
    {
        var chest = Face<EnemyUnit>(Roster.Units.Single(unit => unit.Name == name));
        // Taken at full health, so the later hits are tenths of the whole and add up.
        float tenth = HealthOf(chest) / 10;
        int DropsAfter(int tenths)
        {
            Hit(chest, tenths * tenth);
            Arena.Step(20);
            return Active<ADrop>().Count;
        }

        // At 80% of its health nothing has dropped, at 70% the loot is out, and at 60% the count
        // is unchanged. The mark lies between the first two, and passing further below it spills
        // nothing more.
        Assert.Equal(0, DropsAfter(2));
        int spilled = DropsAfter(1);
        Assert.NotEqual(0, spilled);
        Assert.Equal(spilled, DropsAfter(1));
    }

    /// <summary>
    /// The hero stands 1.3 or 2.3 beside the landing spot, and only the nearer place is struck.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_jumper_lands_where_it_aimed_in_a_ring_of_whole_degrees(float sidestep, bool hit)
    {
        var chest = Face<DynamicChestJumperAOEUnit>(Hamper.Template, unit => unit.BulletsAmount = 7);
        // Above 3 the chest is well into its jump, so moving the hero now must not change where it
        // lands.
        Arena.Until(() => chest.position.Y > 3);
        Player.position = Arena.At(sidestep + .3f, 2);

        Arena.Until(() => Active<ABullet>().Count > 0);

        AssertAt(Arena.At(0, 2), chest.position, .2f);
        var yaws = Active<ABullet>().Select(coin => MathF.Atan2(coin.direction.X, coin.direction.Z) * Maths.RadToDeg).Order().ToList();
        // The first yaw plus 360 closes the ring, so the gap between the last coin and the first
        // is counted too.
        var gaps = yaws.Zip([.. yaws.Skip(1), yaws[0] + 360], (first, next) => Maths.RoundToInt(next - first));
        // 360 / 7 is about 51.4, cut to 51. Six such gaps make 306, which leaves 54 for the
        // seventh.
        Assert.Equal([51, 51, 51, 51, 51, 51, 54], gaps.Order());
        Assert.Equal(hit, Lost(Player) > 0);
    }

    [Theory]
    [InlineData(DynamicChestJumper_RusherAOEUnit.AnimStates.Jump, Far, null, 5, false)]
    [InlineData(DynamicChestJumper_RusherAOEUnit.AnimStates.Rush, Far, null, 4, false)]
    [InlineData(DynamicChestJumper_RusherAOEUnit.AnimStates.Rush, Far, 6f, 7.5, false)]
    [InlineData(DynamicChestJumper_RusherAOEUnit.AnimStates.Rush, 7, null, 3.1, true)]
    public void The_coffer_stops_at_its_range_a_wall_or_the_hero_and_gets_the_attack_back(
        DynamicChestJumper_RusherAOEUnit.AnimStates attack, float from, float? wall, float stop, bool hits)
    {
        // With no bullets, any loss of the hero's comes from the chest's own body.
        var chest = Face<DynamicChestJumper_RusherAOEUnit>(IdolCoffer.Template, unit => unit.BulletsAmount = 0, from);
        // The jump is first in the list and the rush second. Removing the other one forces the
        // attack under test.
        chest.Shoot_CustomAttacks.RemoveAt(attack == DynamicChestJumper_RusherAOEUnit.AnimStates.Jump ? 1 : 0);
        if (wall != null)
            Arena.Wall(0, wall.Value);

        UntilState(chest, (int)attack);
        // The attack state has to be seen first, since the chest may be idle before it as well.
        UntilState(chest, (int)UnitState.Idle);

        AssertAt(Arena.At(0, stop), chest.position, .16f);
        Assert.Equal(hits, Lost(Player) > 0);
        Arena.Until(() => chest.hasCustomAttack);
    }

    [Fact]
    public void The_biter_attacks_only_what_it_touches()
    {
        var chest = Face<DynamicChesttUnit>(SeaChest.Template, z: 4);
        Arena.Wait(2);
        Assert.Empty(Reports);

        chest.position = Arena.At(0, 3.1f);
        Arena.Until(() => Lost(Player) > 0);
    }

    [Fact]
    public void The_sleeper_wakes_in_every_life_even_when_frozen_in_its_sleep()
    {
        var chest = Face<DynamicChestOverWallShotingUnit>(Crucible.Template, unit =>
            (unit.randomInitTime, unit.randomBulletsCount) = (false, false));
        // The second round repeats everything on the chest that came back, so a sleep or a stop
        // left over from the first life would fail it.
        for (int life = 0; life < 2; life++)
        {
            Arena.Wait(1.9f);
            chest.StopAI();
            Assert.Equal((false, true), (chest.canBeAttacked, chest.unitRbody.IsKinematic));

            // Stopped at 1.9 seconds, it must still wake within the next 1.2, without anyone
            // starting its brain again.
            Arena.Until(() => chest.canBeAttacked, seconds: 1.2f);
            UntilState(chest, (int)DynamicChestOverWallShotingUnit.anim.RangeAttack);
            Arena.Until(() => Active<ABullet>().Count == 3, seconds: 1);
            Reincarnate(chest);
        }
    }

    /// <summary>Left idle in its sleep or as it wakes, as a stop does, it still wakes: else it could not be hit, and its room stayed shut.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2.1)]
    public void The_sleeper_wakes_even_when_stopped_idle_before_its_waking_is_done(float stoppedAfter)
    {
        var chest = Face<DynamicChestOverWallShotingUnit>(Crucible.Template, unit =>
            (unit.randomInitTime, unit.randomBulletsCount) = (false, false));
        Arena.Wait(stoppedAfter);
        Assert.False(chest.canBeAttacked);

        // This puts it in idle, once in mid-sleep at 1 second and once during waking at 2.1. It
        // cannot be hit yet in either case, as the line above confirms.
        chest.Walk_StopMovement();

        Arena.Until(() => chest.canBeAttacked, seconds: 3);
    }

    [Fact]
    public void A_chest_killed_while_it_rests_from_a_volley_lobs_again_in_its_next_life()
    {
        var chest = Face<DynamicChestOverWallShotingUnit>(Crucible.Template, unit =>
            (unit.randomInitTime, unit.randomBulletsCount, unit.randomColldownTime) = (false, false, false));
        Arena.Until(() => chest.canBeAttacked, seconds: 5);
        // A rest of 60 seconds cannot run out within this test, so the volley in the next life
        // shows that the old rest was dropped.
        Set(chest, Stats.Cooldown, 60);
        Arena.Until(() => Active<ABullet>().Count > 0, seconds: 5);

        Reincarnate(chest);
        Arena.Step(2);
        Arena.Until(() => chest.canBeAttacked, seconds: 5);
        Arena.Until(() => (int)chest.Animator_CurrentState == (int)DynamicChestOverWallShotingUnit.anim.RangeAttack, seconds: 2);
    }

    /// <summary>
    /// The cells are listed from right to left, all in row 5. A count of 0 still picks one cell,
    /// straight ahead.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(3, new[] { 2, 0, -2 })]
    public void Its_lobs_fall_on_a_fan_of_cells_part_of_the_way_to_the_hero(int count, int[] columns)
    {
        var chest = Face<DynamicChestOverWallShotingUnit>(Crucible.Template, unit =>
        {
            (unit.bulletsCount, unit.randomBulletsCount, unit.attackSpreedAngle) = (count, false, 45);
            (unit.howFarThrowBulletMult, unit.minRadToSelectTargSpot) = (.65f, .5f);
        });

        Arena.Until(() => chest.targetPointsToAttack.Count > 0);

        Assert.Equal(columns.Select(x => Arena.At(x, 5)), chest.targetPointsToAttack);
    }

    [Fact]
    public void The_forest_chest_joins_late_and_loses_one_shield_to_a_hit()
    {
        var chest = Arena.Spawn<ForestChestUnit>(GroveChest.Template);
        // The index of the first layer that is emitting, or -1 when none is.
        int Shield() => chest.hitShield.FindIndex(layer => layer.IsEmitting);
        Arena.Wait(.9f);
        // It joins the battle's units between .9 and 1.1 seconds after it is spawned.
        Assert.False(Battlefield.Units.checkUnit(chest));
        Arena.Wait(.2f);
        Assert.Equal((true, 2), (Battlefield.Units.checkUnit(chest), Shield()));

        // A hit takes one layer whatever its size: .8 of the health moves the index from 2 to 1,
        // and a single point moves it to 0, where it stays. The health is read once, before the
        // first hit.
        foreach (var (damage, shield) in new[] { (.8f * HealthOf(chest), 1), (1, 0), (1, 0) })
        {
            Hit(chest, damage);
            Assert.Equal(shield, Shield());
        }

        Kill(chest);
        Arena.Until(() => Active<ADrop>().Count > 0);
        Arena.Until(() => Active<ADrop>().Count == 0 && !Battlefield.Units.checkUnit(chest));
    }

    [Fact]
    public void The_forest_chest_leaves_with_the_room_even_before_it_has_joined()
    {
        var deleted = Record<GameEvents.Battle.Units.Deleted>();
        var chest = Arena.Spawn<ForestChestUnit>(GroveChest.Template);

        // Triggered straight after the spawn, before the chest has joined. Its removal must still
        // be announced, and exactly once.
        GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild { oldMap = Battlefield.Map });

        Assert.Single(deleted, each => each.unit == chest);
        Assert.False(chest.SceneObject.ActiveSelf);
    }
}
