/*
 * Follows the world map through saved progress: with the four worlds before the graves cleared,
 * the desert can be paged to but not played, and clearing the graves makes it the current world.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu;

public sealed class DesertMapTests : MenuTest
{
    [Fact]
    public void The_desert_opens_on_the_map_once_the_graves_are_cleared_and_not_before()
    {
        foreach (var world in new[] { Constants.World.ID.Atlantis, Constants.World.ID.Meadow, Constants.World.ID.Aztec, Constants.World.ID.Lava })
            game.ClearWorld(world);

        // The menu is reopened after the clearing so that the map starts from the new progress.
        game.ReopenMenu().Press("Continue");
        Assert.Equal(Constants.World.ID.Grave, ConfigManager.gameData.CurrentWorldID);
        game.Press("Next world");
        Assert.False(MenuCore.map.playButt.ActiveSelf);

        game.ClearWorld(Constants.World.ID.Grave).ReopenMenu().Press("Continue");

        Assert.Equal(Constants.World.ID.Desert, ConfigManager.gameData.CurrentWorldID);
        Assert.True(MenuCore.map.playButt.ActiveSelf);
    }
}
