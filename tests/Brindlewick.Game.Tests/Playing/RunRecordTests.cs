/*
 * Takes 50 health from the hero, then lets an Autoplayer act before each of six steps, so the last
 * room of its record must show at least 50 lost, not -50.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class RunRecordTests
{
    [Fact]
    public void A_room_tells_the_health_that_the_hero_lost_in_it_as_a_positive_amount()
    {
        using var game = HeadlessGame.InRun().RunToRoom();
        var player = new Autoplayer();
        game.Hero.TakeDamage(null, 50, DamageType.Reset, DmgSource.ByMap);
        for (var frame = 0; frame < 6; frame++)
        {
            player.Act();
            game.Step();
        }

        Assert.InRange(player.Record.Rooms[^1].HealthLost, 50, game.Hero.stats.GetStatLimit(Stats.Health));
    }
}
