/*
 * Checks the world map against the game's configuration and against progress made in a headless
 * game. The expected worlds come from the config's id references, and the shown ones from the live
 * menu. The unlock test clears worlds through the game, reopens the menu and presses through to
 * the map.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu;

public sealed class SnowMapTests : MenuTest
{
    static List<Constants.World.ID> OnTheMap => MenuCore.map.worlds.Select(world => (Constants.World.ID)world.worldID).ToList();

    [Fact]
    public void The_map_shows_every_campaign_world_that_has_rooms_in_the_order_of_their_ids_with_the_snows_last()
    {
        // Sorting by id and then finding Snow at the end means Snow must keep the highest id below
        // FirstCustomId.
        var campaign = ConfigManager.dataBase.worldsIdRefs.Select(world => world.world_id)
            .Where(id => (int)id < Constants.World.FirstCustomId).Order().ToList();

        Assert.Equal(campaign, OnTheMap);
        Assert.Equal(Constants.World.ID.Snow, OnTheMap[^1]);
    }

    [Fact]
    public void The_snows_open_once_the_world_before_them_is_cleared_and_clearing_them_opens_nothing_further()
    {
        var before = OnTheMap[^2];
        // Stops short of the world before the snows, so the map can first show the snows while
        // they are still closed.
        foreach (var world in OnTheMap.TakeWhile(world => world != before))
            game.ClearWorld(world);

        game.ReopenMenu().Press("Continue");
        Assert.Equal(before, ConfigManager.gameData.CurrentWorldID);
        game.Press("Next world");
        Assert.False(MenuCore.map.playButt.ActiveSelf);

        game.ClearWorld(before).ReopenMenu().Press("Continue");
        Assert.Equal(Constants.World.ID.Snow, ConfigManager.gameData.CurrentWorldID);
        Assert.True(MenuCore.map.playButt.ActiveSelf);
        Assert.False(MenuCore.map.next.SceneObject.ActiveSelf);

        game.ClearWorld(Constants.World.ID.Snow).ReopenMenu();
        Assert.False(MenuCore.windows.HasOpenedWindow);
    }
}
