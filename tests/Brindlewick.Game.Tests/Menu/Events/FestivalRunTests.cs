using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Events;

public sealed class FestivalRunTests
{
    /// <summary>
    /// The festival's gifts come from the pool, where a gift of an earlier room may wait without its body: laid like that, it let
    /// every shot through and held its room shut for good. A hero who cannot die must break each one and finish the run.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_gift_of_a_festival_run_can_be_broken(int seed)
    {
        using var game = HeadlessGame.InRun(seed, Constants.World.ID.Custom_Snow, menu => menu.At(SeasonArrangements.FestivalEve));

        var run = game.PlayRun(new Autoplayer(new PlayStyle { Immortal = true }, seed));

        Assert.True(run.Won, run.ToString());
    }
}
