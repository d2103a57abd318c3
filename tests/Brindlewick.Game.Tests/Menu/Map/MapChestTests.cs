/*
 * Opens the reward chests along the Sunken City's path and checks what each one pays, stores and
 * sends to the server. The constructor puts three fixed chests into the configuration and taps the
 * server. A test then sets how many rooms are cleared, opens the chest through its button or by
 * calling it directly, and compares the stored stage, the two currency counters and the server's
 * records. A restart drops the fixed chests, so a test that opens one after it must call Arrange
 * again.
 */
using Brindlewick.Game.Tests.Menu.Shop;
using static Brindlewick.Constants.Items;
using World = Brindlewick.Constants.World.ID;

namespace Brindlewick.Game.Tests.Menu.Map;

public sealed class MapChestTests : MenuTest
{
    readonly ServerTap server;

    public MapChestTests()
    {
        server = new ServerTap(game);
        Arrange();
    }

    /// <summary>The chests of the Sunken City that the tests open; a start reads the game's own again.</summary>
    static void Arrange()
    {
        MenuCore.configs.Get<MapChestsRewards>().chests =
        [
            new(World.Atlantis, 5, [new(Drop.Coin, ItemType.Simple, 1, 300), new(Drop.Crystal, ItemType.Simple, 1, 10)]),
            new(World.Atlantis, 10, [new(Drop.Key, ItemType.Common, 1, 1), new(Drop.Weapon_Crossbow, ItemType.Rare, 1, 1)]),
            new(World.Atlantis, 20, [new(Drop.Crystal, ItemType.Simple, 1, 50)]),
        ];
    }

    /// <summary>
    /// The room of the last chest opened: 0 while none is open, 10 once the chests at rooms 5 and
    /// 10 are.
    /// </summary>
    static int Stage => GameCore.db.userData.Progress.GetMapChestStage(World.Atlantis);

    static MapChest Chest => MenuCore.map.chest!;

    void ClearRooms(int rooms)
    {
        // The index names the room the player has reached, one past those cleared: 5 cleared rooms
        // give index 6.
        ConfigManager.gameData.SetWorldLevelIndex(World.Atlantis, rooms + 1);
        MenuCore.map.UpdateCurrentWorld();
    }

    [Fact]
    public void Each_chest_whose_room_is_cleared_opens_once_and_its_goods_reach_the_counters_and_the_bag()
    {
        // Twelve rooms pass the chests at 5 and 10 but not the one at 20, so the same button opens
        // two in turn and then shows a shut one.
        ClearRooms(12);

        game.Press("Map chest").Run(2);
        Assert.IsType<MapChestWindow>(MenuCore.windows.curOpenedWnd);
        game.Press("Claim").Press("Map chest").Run(2).Press("Claim");

        Assert.Equal((300, 10), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
        Assert.Equal(1, MenuCore.storage.CountOf(ConfigManager.dataBase.GetMaterialItem(Drop.Key, 1, ItemType.Common)!));
        Assert.Contains(MenuCore.storage.AllStorItems, tile => tile.data is { drop: Drop.Weapon_Crossbow, itemType: ItemType.Rare });
        // Only the second chest's key and crossbow appear as actions, in the order of its list;
        // the first chest's coins and crystals leave none.
        Assert.Equal([(18, $"{(int)Drop.Key}/1/1/1", ""), (18, $"{(int)Drop.Weapon_Crossbow}/2/1/1", "")], server.Actions());
        Assert.Equal(10, Stage);
        Assert.True(Chest.roomPlate.ActiveSelf);

        game.Restart().RunToFirstScene().Run(2);

        Assert.Equal(10, Stage);
        Assert.Equal((300, 10), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
    }

    /// <summary>
    /// The server books the chest's coins and gems at once, while the opened chest reaches the server's progress a few frames
    /// later: a crash in between brings the chest back shut. Opened again, it must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_chest_cut_off_by_a_crash_before_its_save_pays_once_when_opened_again(int frames)
    {
        ClearRooms(5);
        game.Run(2);
        var account = GameCore.db.remote.UserID!;
        // Taken before the chest opens, so that whatever the account earned earlier does not count
        // as the chest's pay.
        var income = (game.Server.Income(account, Backend.LocalServer.Coins), game.Server.Income(account, Backend.LocalServer.Gems));

        // The stage of 0 after the restart proves that the crash came before the save; otherwise
        // the second opening would test nothing.
        game.Press("Map chest").Step(frames).Restart(crash: true).RunToFirstScene().Run(2);
        Assert.Equal(0, Stage);
        Arrange();
        MenuCore.map.UpdateCurrentWorld();
        game.Press("Map chest").Run(2).Press("Claim").Run(2);

        Assert.Equal(5, Stage);
        // Two openings may add 300 and 10 only once; a double payment would add 600 and 20.
        Assert.Equal((income.Item1 + 300, income.Item2 + 10), (game.Server.Income(account, Backend.LocalServer.Coins), game.Server.Income(account, Backend.LocalServer.Gems)));
        Assert.Equal(
            (game.Server.Balance(account, Backend.LocalServer.Coins), game.Server.Balance(account, Backend.LocalServer.Gems)),
            (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
    }

    [Fact]
    public void A_shut_chest_says_which_room_opens_it_and_gives_nothing()
    {
        // One room short of the first chest at 5.
        ClearRooms(4);

        game.Press("Map chest").Run(1);

        Assert.Null(MenuCore.windows.curOpenedWnd);
        Assert.True(MenuCore.effects.smallTip.SceneObject.ActiveSelf);
        Assert.Equal((0, 0, 0), (Stage, ConfigManager.gameData.SoftCurrency, server.Calls("mAdd").Count));
    }

    [Fact]
    public void A_second_tap_before_the_window_shows_opens_nothing_more()
    {
        ClearRooms(5);

        // Both calls come before a frame runs, so no window stands between them. A second payment
        // would make 600 coins.
        Chest.Open();
        Chest.Open();
        game.Run(2);

        Assert.Equal(5, Stage);
        Assert.Equal(300, ConfigManager.gameData.SoftCurrency);
        Assert.False(Chest.readyMark.ActiveSelf);
    }

    [Fact]
    public void With_every_chest_of_a_world_open_it_has_none_left()
    {
        ClearRooms(30);
        // With 30 rooms cleared each call takes the next chest, 5, 10 and then 20, so the count
        // must match the list in Arrange.
        for (int i = 0; i < 3; i++)
            Chest.Open();

        Assert.Equal(20, Stage);
        Assert.False(Chest.SceneObject.ActiveSelf);
        Assert.False(MenuCore.map.Shown.containChests);
    }
}
