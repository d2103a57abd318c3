using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

public class UnitRuleTests : ArenaTest
{
    [Theory]
    [InlineData(0, 1, 1, "it has no Speed")]
    [InlineData(2, 1, 1, null)]
    [InlineData(2, 0.5, 1, "it has no SkillMaxEnergy")]
    [InlineData(2, 8, 0, "it has no Accuracy")]
    public void A_walker_needs_a_speed_and_a_hero_a_whole_point_of_energy(double speed, double energy, double accuracy, string? found)
    {
        var walker = Draft(new EnemyUnit())
            .Stats(new StatSheet { Speed = speed })
            .Brain(new EnemyBrains { IdleState = new PatrolIdleState(), AttackState = new BasicAttackState() })
            .Build();
        var hero = new CharacterData { charStats = new StatSheet { Accuracy = accuracy, More = [(Stats.SkillMaxEnergy, energy)] }.ToAsset("Hero") };

        var findings = new StatsAreComplete().Check(new Catalogue(walker, hero)).ToList();

        Assert.Equal(found == null ? [] : [found], findings.Select(line => line[(line.IndexOf(": ") + 2)..]));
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
