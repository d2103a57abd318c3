using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>A world's floors, walls and creatures are let go of with its battles, and made again for its next one.</summary>
[Collection(nameof(Photographer))]
public sealed class WorldRevisitTests
{
    const int Settled = 60;

    /// <summary>Of a colour channel, averaged over the screen: the hero and the motes stand a little elsewhere the second time.</summary>
    const double MostDifference = 4;

    [Fact]
    public void A_world_entered_again_looks_as_it_did_the_first_time()
    {
        using var game = Photographer.InMenu();
        var first = Room(game);

        GameCore.transition.LoadMenu();
        game.RunToScene(Constants.System.Scene.Menu).Step(Settled);
        var again = Room(game);

        Assert.False(again.IsBlank);
        Assert.True(Difference(first, again) < MostDifference, $"The room differs by {Difference(first, again):0.0} the second time.");
    }

    static Photo Room(HeadlessGame game)
    {
        game.EnterWorld(Constants.World.ID.Meadow).RunToRoom().RemoveEnemies().Step(Settled);
        return Photographer.Take(smooth: false);
    }

    static double Difference(Photo one, Photo other) =>
        one.Pixels.Zip(other.Pixels, (a, b) => Math.Abs(a - b)).Average();
}
