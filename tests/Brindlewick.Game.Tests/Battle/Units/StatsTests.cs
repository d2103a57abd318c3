/*
 * Checks the stat table of a unit and the modifiers that scale it: limits, timed bonuses, curves
 * chosen by room, and the easing of enemies. Some tests fill a bare StatsComponent by hand, while
 * others spawn an enemy or set the room of the running battle, because the result depends on that
 * state. Expected values follow from base figures of 100 or 200, so each can be worked out from
 * the numbers in its test.
 */
using Brindlewick.Content;
using static Brindlewick.Constants.Units.StatTypes;

namespace Brindlewick.Game.Tests.Battle;

public class StatsTests : ArenaTest
{
    /// <summary>
    /// Two bands with the same curve for stat 400, which the tests below see as Damage; they differ
    /// in their "ml" and in the "co" flag of the second.
    /// </summary>
    const string Bands = """
        [{"ml":10,"sl":[{"s":400,"bl":0.1,"bn":0.5,"n":5}]}, {"ml":20,"co":true,"sl":[{"s":400,"bl":0.1,"bn":0.5,"n":5}]}]
        """;

    [Fact]
    public void A_value_stays_between_zero_and_a_limit_that_was_there_before_it()
    {
        var table = new StatsComponent();
        // Order matters: Health has its limit of 100 first, so the 120 is cut to 100, while Armor
        // holds 120 before its limit comes and keeps it.
        table.AddStats([new(Stats.Health, 100, Limited), new(Stats.Health, 120), new(Stats.Armor, 120), new(Stats.Armor, 100, Limited)]);
        // Speed goes 3 - 5 = -2 and is held at 0, yet its greatest value remains 3. A limit of 0
        // on Cooldown still counts as a limit.
        table.AddStats([new(Stats.Speed, 3), new(Stats.Speed, -5), new(Stats.Cooldown, 0, Limited)]);

        Assert.Equal([100, 120, 0], new[] { Stats.Health, Stats.Armor, Stats.Speed }.Select(table.GetStatValue));
        Assert.Equal(3, table.GetGreatestStatValue(Stats.Speed));
        Assert.True(table.IsStatLimited(Stats.Cooldown));
    }

    [Theory]
    [InlineData(200, 250, 250)]
    [InlineData(150, 200, 200)]
    public void Gear_raises_the_cap_only_of_a_stat_that_stands_at_it(float health, float after, float cap)
    {
        var table = new StatsComponent();
        table.AddStats([new(Stats.Health, 200, Limited), new(Stats.Health, health)]);

        // At the cap, 200 + 50 lifts both value and cap to 250. Below it, 150 + 50 = 200 just
        // fills the old cap, which stays at 200.
        table.AddStatsWithModifier([new(Stats.Health, 50)], new ConstantStatModifier(), 1);

        Assert.Equal((after, cap), (table.GetStatValue(Stats.Health), table.GetStatLimit(Stats.Health)));
    }

    [Fact]
    public void A_timed_bonus_given_twice_lasts_twice_as_long_and_is_taken_back_in_full()
    {
        var table = Enemy().stats;
        // The second grant adds its second to the timer and not another 10 to the value: Damage is
        // 110 at 1.9 s and back to 100 at 2.1 s. The Resist bonus of 0 runs out during the first
        // wait and must not disturb the other.
        var rage = new StatParam(Stats.Damage, 10) { TimeLimited = true, Timer = 1 };
        table.AddStat(rage, 0);
        table.AddStat(rage, 0);
        table.AddStat(new StatParam(Stats.Resist, 0) { TimeLimited = true, Timer = 1 }, 0);

        Arena.Wait(1.9f);
        Assert.Equal(110, table.GetStatValue(Stats.Damage));
        Arena.Wait(0.2f);
        Assert.Equal(100, table.GetStatValue(Stats.Damage));
    }

    [Fact]
    public void Scaling_moves_the_limit_as_far_as_the_value()
    {
        var table = new StatsComponent { StatModifier = new ConstantStatModifier { AffectedStats = [new() { modifier = 2 }] } };
        table.AddStats([new(Stats.Health, 100, Limited), new(Stats.Health, 80)]);
        table.SaveDefaultStats();

        // The value doubles from 80 to 160, a gain of 80, and the limit gains the same 80 to reach
        // 180. Doubling the limit would have given 200.
        table.ModifyStats();

        Assert.Equal((160, 180), (table.GetStatValue(Stats.Health), table.GetStatLimit(Stats.Health)));
    }

    [Theory]
    [InlineData(false, 10, 7, 220)]
    [InlineData(false, 15, 7, 200)]
    [InlineData(false, 25, 7, 200)]
    [InlineData(true, 9, 1, 100)]
    [InlineData(true, 10, 1, 200)]
    public void The_room_picks_the_band_of_a_curve(bool eventWorld, int room, int level, float damage)
    {
        AStatModifier modifier = eventWorld ? new EventDynamicStatModifier() : new DynamicStatModifier();
        modifier.UpdateData(Bands);
        // Text that can't be parsed must leave the bands of the call before in force, or the
        // figures below would not come out.
        modifier.UpdateData("not a table");
        // The modifier takes the room from the running battle, not from an argument of Modify. At
        // level 7, room 10 still gives 220, while 15 and 25 both give 200, so a room past the last
        // band keeps using that band.
        Battlefield.Run.ActiveMapIndex = room;

        Assert.Equal(damage, modifier.Modify(Stats.Damage, 100, level), 0.01);
        Assert.Equal(100, modifier.Modify(Stats.Speed, 100, level));
    }

    [Fact]
    public void Unusable_remote_rows_change_nothing()
    {
        var banded = new DynamicStatModifier();
        var separated = new SeparatedStatModifier();
        // A null band and a band without its list are both passed over. In the other table the
        // Health row with n 0 has no effect, and Damage still goes from 100 to 200 beside it.
        banded.UpdateData("""[null, {"ml":10}]""");
        separated.UpdateData("""[{"s":100,"n":0}, {"s":400}]""");

        Assert.Equal(100, banded.Modify(Stats.Health, 100, 11));
        Assert.Equal(100, separated.Modify(Stats.Health, 100, 11));
        Assert.Equal(200, separated.Modify(Stats.Damage, 100, 11));
    }

    [Theory]
    [InlineData(false, 1, 100)]
    [InlineData(true, 1, 50)]
    [InlineData(true, 0, 25)]
    public void Enemies_go_easy_only_for_a_while_after_a_purchase_or_a_losing_streak(bool eased, int purchases, float damage)
    {
        var statistics = GameCore.db.userData.Stats;
        statistics.Purchases = purchases;
        // One battle beyond the current count keeps the easing open, and 0 closes it. While it is
        // open, a purchase picks PayMod, 100 / 2 = 50, and no purchase picks FailMod, 100 / 4 =
        // 25. Both are set before the enemy is spawned, since its stats are read straight after.
        statistics.AUX_BattleIndex = eased ? statistics.BattlesCount + 1 : 0;
        Battlefield.Run.CurrentWorld.PayMod = new(new NerfStatModifier { multiplier = 2, AffectedStats = [Stats.Damage] });
        Battlefield.Run.CurrentWorld.FailMod = new(new NerfStatModifier { multiplier = 4, AffectedStats = [Stats.Damage] });

        Assert.Equal(damage, Enemy().stats.GetStatValue(Stats.Damage));
    }
}
