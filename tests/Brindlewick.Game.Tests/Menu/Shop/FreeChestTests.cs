using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Shop;

public sealed class FreeChestTests : MenuTest
{
    public FreeChestTests() => game.Press("Shop tab").Run(1);

    static BuyButtonChest FreeChest => MenuCore.shop.adChest!;

    static string Badge => MenuCore.shop.notification!.ActiveSelf ? MenuCore.shop.notificationText!.Text : "";

    [Fact]
    public void A_new_players_free_chest_is_ready_and_after_its_ad_waits_four_hours_with_the_keys_on_offer()
    {
        // The bag keeps a legendary key as a golden one, which the badge counts.
        game.Give(Drop.Key, 2, ItemType.Common).Give(Drop.Key, 1, ItemType.Legend).Run(1);
        Assert.Equal((ButtonType.ad, "4"), (FreeChest.Type, Badge));

        game.Press("Buy NormalChest").RunUntil(() => MenuCore.windows.curOpenedWnd is RewardWindow, 20).Run(2);

        Assert.IsType<RewardWindow>(MenuCore.windows.curOpenedWnd);
        Assert.InRange(FreeChest.ChestTime, 14_400 - 5, 14_400);
        Assert.Equal((ButtonType.buyByKey, 2), (FreeChest.Type, FreeChest.KeysInStor));
        Assert.Equal("3", Badge);
    }

    [Fact]
    public void A_skipped_ad_opens_nothing_and_leaves_the_chest_ready()
    {
        int stored = ConfigManager.gameData.storItems.Count;

        game.Press("Buy NormalChest").Run(1).Press("Skip").Run(2);

        Assert.Null(MenuCore.windows.curOpenedWnd);
        Assert.Equal(stored, ConfigManager.gameData.storItems.Count);
        Assert.Equal(ButtonType.ad, FreeChest.Type);
        Assert.False(FreeChest.isLocked);
    }

    [Fact]
    public void Once_the_ad_has_paid_a_later_cancel_leaves_another_purchase_locked()
    {
        game.Press("Buy NormalChest").RunUntil(() => MenuCore.windows.curOpenedWnd is RewardWindow, 20).Run(2);
        MenuCore.shop.LockAllChests();

        GameCore.events.Trigger(new GameEvents.Ads.Canceled());

        Assert.All(MenuCore.shop.chestButtons, cell => Assert.True(cell.isLocked));
    }

    [Fact]
    public void An_ad_that_ends_while_the_shop_is_hidden_still_opens_the_free_chest()
    {
        game.Press("Buy NormalChest").Run(1);
        MenuCore.shop.SceneObject.SetActive(false);

        game.RunUntil(() => MenuCore.windows.curOpenedWnd is RewardWindow, 20);

        Assert.All(MenuCore.shop.chestButtons, cell => Assert.False(cell.isLocked));
        Assert.InRange(FreeChest.ChestTime, 14_400 - 5, 14_400);
    }

    [Fact]
    public void The_countdown_is_kept_across_a_restart()
    {
        game.Press("Buy NormalChest").RunUntil(() => MenuCore.windows.curOpenedWnd is RewardWindow, 20).Run(2);

        game.Restart().RunToFirstScene().Press("Shop tab").Run(1);

        Assert.InRange(FreeChest.ChestTime, 14_400 - 30, 14_400);
        Assert.Equal(ButtonType.buyByGems, FreeChest.Type);
    }

    /// <summary>
    /// A chest that an ad opens, from the shop or as the free rewards' last row, is saved in two uploads, its pieces in the bag's and
    /// its taking in the progress's; they must reach the saved calls in one frame, so that a crash at any moment leaves both or
    /// neither, and the chest can be had neither twice nor never.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 4)]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    [InlineData(true, 4)]
    [InlineData(true, 5)]
    public void A_crash_after_the_ad_of_a_free_chest_keeps_its_pieces_and_its_taking_together(bool lastRow, int frames)
    {
        var progress = GameCore.db.userData.Progress;
        progress.adFreeRewardWatchCount = 2;
        progress.saveFreeRewardInterval = 0;
        game.Run(1);
        int stored = ConfigManager.gameData.storItems.Count;
        if (lastRow)
            game.Press("Map tab").Run(1).Press("Free rewards").Run(1).Press("Take free chest");
        else
            game.Press("Buy NormalChest");

        game.RunUntil(() => ConfigManager.gameData.storItems.Count > stored, seconds: 20);
        game.Step(frames).Restart(crash: true).RunToFirstScene().CloseCalendar().Press("Shop tab").Run(1);

        bool taken = lastRow ? GameCore.db.userData.Progress.adFreeRewardWatchCount == 3 : FreeChest.Type != ButtonType.ad;
        Assert.Equal(taken, ConfigManager.gameData.storItems.Count > stored);
    }
}
