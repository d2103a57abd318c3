/*
 * Checks when golems sleep and wake, and how each of their custom attacks runs and comes back into
 * use. The attack tests go through ReadyFor, which waits for the golem to wake, stops its brain
 * and leaves it a single attack, so that hasCustomAttack speaks for that attack alone.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class SleepingGolemTests : RusherTest
{
    /// <summary>
    /// Positions in Shoot_CustomAttacks, valid only until ReadyFor trims the list.
    /// </summary>
    const int Rocks = 0, Spin = 1, Radial = 2;

    /// <summary>Awake, with its brain stopped and only that attack ready.</summary>
    GolemUnit ReadyFor(int attack)
    {
        var golem = Spawn<GolemUnit>(MossGolem.Template);
        Arena.Until(() => golem.canBeAttacked);
        golem.StopAI();
        golem.SetTarget(Player);
        var only = golem.Shoot_CustomAttacks[attack];
        golem.Shoot_CustomAttacks.RemoveAll(each => each != only);
        return golem;
    }

    [Fact]
    public void Golems_sleep_unhurt_until_no_other_kind_is_left_in_every_life()
    {
        var other = Enemy(4, 12);
        var golems = (GolemUnit[])[Spawn<GolemUnit>(MossGolem.Template), Spawn<GolemUnit>(MossGolem.Template, -3, 12)];
        // Seven seconds is longer than the 5 to 6.6 that waking takes below, so it is the other
        // enemy that keeps them asleep and not a timer.
        Arena.Wait(7);
        Hit(golems[0], 100);
        Assert.All(golems, golem => Assert.Equal((0, false, false), (Lost(golem), golem.canBeAttacked, golem.AI_Enabled)));

        Hit(other, Ample);
        // Both golems must wake although each still sees the other, so their own kind does not
        // count.
        Assert.InRange(SecondsUntil(() => golems.All(golem => golem.AI_Enabled)), 5, 6.6f);

        var reborn = Reborn(golems[0]);
        Assert.Equal((true, false), (reborn.isAlive, reborn.mapIsCleared));
        Arena.Until(() => StateOf(reborn) == GolemUnit.WakeState);
    }

    /// <summary>
    /// The step for 90 degrees is 90 / 2 = 45, which reaches both edges. For 270 it is 270 / 3 =
    /// 90, which stops at 45, short of the far edge at 135. Counter-clockwise starts from the same
    /// edge and runs on outwards, from -45 to -135.
    /// </summary>
    [Theory]
    [InlineData(90, 3, true, new[] { -45, 0, 45 })]
    [InlineData(90, 3, false, new[] { -45, -90, -135 })]
    [InlineData(270, 3, true, new[] { -135, -45, 45 })]
    public void The_volley_sweeps_from_its_first_edge(float angle, int count, bool clockwise, int[] expected)
    {
        var golem = ReadyFor(Radial);
        (golem.radialAngle, golem.radialCount, golem.isClockwise) = (angle, count, clockwise);
        var yaws = Yaws(golem);
        golem.Shoot_BasicAttack(Player, false);
        Arena.Wait(1.3f);
        Assert.Equal(expected, yaws);
        Assert.InRange(SecondsUntil(() => golem.hasCustomAttack) / golem.radialCooldown, .78f, 1.2f);
    }

    [Fact]
    public void The_spin_ends_a_step_short_of_the_target_and_hurts_by_touch()
    {
        var golem = ReadyFor(Spin);
        golem.Shoot_BasicAttack(Player, false);
        Arena.Until(() => StateOf(golem) == GolemUnit.SpinDownState);
        Near(Arena.At(0, 1), golem.position, .15f);
        Assert.Equal(DamageOf(golem), Lost(Player));
        Arena.Until(() => golem.AI_Enabled, 1);
    }

    [Theory]
    [InlineData(Rocks)]
    [InlineData(Spin)]
    public void An_attack_that_has_lost_its_target_is_put_back(int attack)
    {
        var golem = ReadyFor(attack);
        Player.SetTransparent(true);
        golem.SetTarget(null);
        golem.Shoot_BasicAttack(Player, false);
        Arena.Until(() => golem.hasCustomAttack, 12);
        // ReadyFor stopped the brain, so a running one here was started by the attack itself. The
        // spin does that and the rocks do not.
        Assert.Equal((0, attack == Spin), (Lost(Player), golem.AI_Enabled));
    }
}
