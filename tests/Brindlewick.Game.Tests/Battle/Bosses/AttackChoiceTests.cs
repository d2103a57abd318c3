using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle.Bosses;

/// <summary>A boss left to its own brain, against a hero who holds his fire and cannot die.</summary>
public sealed class AttackChoiceTests
{
    const float LongestFight = 120;

    [Fact]
    public void Every_boss_picks_each_attack_of_its_pool_and_gets_it_back_within_two_minutes()
    {
        List<string> bosses;
        using (new Sandbox())
            bosses = [.. Roster.Templates<BossUnit>().Select(template => template.Name)];

        var missed = new List<string>();
        foreach (string name in bosses)
        {
            using var room = new Sandbox();
            room.Toughen(room.Hero).position = room.At(0, 2);
            room.Hero.LockShoot(true);
            var boss = room.Spawn<BossUnit>(Roster.Units.First(template => template.Name == name));

            // It also strikes down the minions, without which a summons would wait for the hero to thin them out.
            var rotation = new Rotation(boss);
            for (float time = 0; time < LongestFight && rotation.Unfinished.Count > 0; time += Time.Step)
            {
                room.Hero.Heal(room.Hero.stats.GetStatLimit(Stats.Health), false);
                room.Step();
                rotation.Watch();
            }

            if (rotation.Unfinished.Count > 0)
                missed.Add($"{name}: {string.Join(", ", rotation.Unfinished)}");
        }

        Assert.Empty(missed);
    }
}
