/*
 * Gives one hero the roster's skills except the slow ones, adds a helper, and lets an immortal
 * autoplayer take him through twelve rooms. Meanwhile a routine on the hero fires the talents in
 * turn. The run passes if no error was reported and the last room was reached.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class AllSkillsTogetherTests
{
    const int Rooms = 12;

    /// <summary>Skills feed each other's hooks, so a loop or a stale unit shows only when they all meet real monsters.</summary>
    [Fact]
    public void A_hero_with_every_skill_who_keeps_firing_every_talent_plays_on_without_a_report()
    {
        using var game = HeadlessGame.InRun().RunToRoom();
        var hero = Battlefield.Units.mainPlayerRef;
        foreach (var skill in Roster.Skills.Except(Roster.Skills.OfType<ASlowSkill>()))
            skill.Init(hero);

        hero.InitHelper(Prud.Definition);
        hero.StartRoutine(FireInTurn(hero));
        var run = game.PlayRun(new Autoplayer(new PlayStyle { Immortal = true, LeavesAfter = Rooms }));

        Assert.Empty(game.Reports);
        Assert.Contains(run.Rooms, room => room.Index == Rooms);
    }

    static IEnumerator FireInTurn(PlayerUnit hero)
    {
        var talents = TalentKit.All;
        // The routine never ends by itself. The remainder wraps the count, so after the last
        // talent the first comes round again, one every 0.7 s.
        for (int use = 0; ; use++)
        {
            yield return Battlefield.Wait(.7f);

            talents[use % talents.Count].skill.Init(hero);
        }
    }
}
