/*
 * Runs two content rules over small catalogues built by hand: one looks for stats that a unit or
 * hero can't do without, the other for props that would keep a room from clearing. Each case
 * changes one thing and compares what the rule reports.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

public class UnitRuleTests : ArenaTest
{
    /// <summary>
    /// Each of the first four rows spoils one figure. The findings are joined into one text, so a
    /// row also fails if the rule reports anything besides that figure.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1, 1, "Test 1: it has no Speed")]
    [InlineData(2, 0, 1, 1, "Test 1: it has no Accuracy")]
    [InlineData(2, 100, 0.5, 1, "Hero: it has no SkillMaxEnergy")]
    [InlineData(2, 100, 8, 0, "Hero: it has no Accuracy")]
    [InlineData(2, 100, 1, 1, "")]
    public void A_fighter_needs_a_speed_to_walk_and_an_aim_and_a_hero_a_whole_point_of_energy(
        double speed, double accuracy, double energy, double heroAccuracy, string found)
    {
        var walker = Draft(new EnemyUnit())
            .Stats(new StatSheet { Speed = speed, Accuracy = accuracy })
            .Brain(new EnemyBrains { IdleState = new PatrolIdleState(), AttackState = new BasicAttackState() })
            .Build();
        // An energy of 0.5 is reported as missing although it is above 0, because the hero needs
        // at least one whole point.
        var sheet = new StatSheet { Accuracy = heroAccuracy, More = [(Stats.SkillMaxEnergy, energy)] };
        var hero = new CharacterData { charStats = sheet.ToAsset("Hero") };

        var findings = new StatsAreComplete().Check(new Catalogue(walker, hero));

        Assert.Equal(found, string.Join("; ", findings));
    }

    [Theory]
    [InlineData(Team.Enemy, true)]
    [InlineData(Team.Neutral, false)]
    public void A_prop_of_the_enemy_side_would_hold_its_room_shut(Team side, bool found)
    {
        var prop = Draft(new PropUnit()).Side(side, Layers.Default).Build();

        Assert.Equal(found, new OnlyEnemiesHoldARoom().Check(new Catalogue(prop)).Any());
    }
}
