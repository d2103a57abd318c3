/*
 * Clears the worlds in the map's own order up to the one before the Sky, checks that the Sky
 * cannot be played yet, then clears that last one and checks that it can.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Map;

public sealed class SkyMapTests : MenuTest
{
    [Fact]
    public void The_sky_isles_open_on_the_map_once_the_world_before_them_is_cleared_and_not_before()
    {
        var worlds = MenuCore.map.worlds.Select(world => (Constants.World.ID)world.worldID).ToList();
        // Found by its place in the list, so the test does not name the neighbour; the Sky must
        // not come first.
        var before = worlds[worlds.IndexOf(Constants.World.ID.Sky) - 1];
        foreach (var world in worlds.TakeWhile(world => world != before))
            game.ClearWorld(world);

        game.ReopenMenu().Press("Continue");
        Assert.Equal(before, ConfigManager.gameData.CurrentWorldID);
        game.Press("Next world");
        Assert.False(MenuCore.map.playButt.ActiveSelf);

        game.ClearWorld(before).ReopenMenu().Press("Continue");

        Assert.Equal(Constants.World.ID.Sky, ConfigManager.gameData.CurrentWorldID);
        Assert.True(MenuCore.map.playButt.ActiveSelf);
    }
}
