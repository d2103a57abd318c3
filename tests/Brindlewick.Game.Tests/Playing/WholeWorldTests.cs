/*
 * Plays four worlds with an immortal autoplayer and requires a win that visits rooms 1 to the
 * given count in order, so a skipped, repeated or missing room fails the test.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class WholeWorldTests
{
    [Theory]
    [InlineData(Constants.World.ID.Atlantis, 40)]
    [InlineData(Constants.World.ID.Meadow, 50)]
    [InlineData(Constants.World.ID.Aztec, 50)]
    [InlineData(Constants.World.ID.Lava, 50)]
    public void A_hero_who_cannot_die_clears_every_room(Constants.World.ID world, int rooms)
    {
        using var game = HeadlessGame.InRun(world: world);

        var run = game.PlayRun(new Autoplayer(new PlayStyle { Immortal = true }));

        Assert.True(run.Won);
        Assert.Equal(Enumerable.Range(1, rooms), run.Rooms.Select(room => room.Index));
    }
}
