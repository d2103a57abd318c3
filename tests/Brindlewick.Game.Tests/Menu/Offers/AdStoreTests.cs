/*
 * Takes goods from the shop's ad store by watching advertisements, and checks the daily limits,
 * the rerolls, the fallback list and the payment after a crash. The constructor opens the shop and
 * scrolls to the store; after a restart a test has to do this again before it takes a good. Most
 * tests go through WatchFor, which sees one advertisement to its end, while the double tap calls
 * the store directly.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Offers;

public sealed class AdStoreTests : OfferRig
{
    public AdStoreTests()
    {
        game.Press("Shop tab").Run(1);
        ShopGallery.ScrollTo("Ad store");
        game.Step(2);
    }

    static AdItemSection Store => MenuCore.shop.adSection!;

    /// <summary>
    /// Waits until the level is unblocked and no canvas named "Ad" is active, then runs on a
    /// little, so that the caller can check the reward at once.
    /// </summary>
    HeadlessGame WatchFor(string button) => game.Press(button).RunUntil(() => !MenuCore.level.IsBlocked && Scenes.FindAll<Canvas>()
        .TrueForAll(canvas => canvas.SceneObject.Name != "Ad" || !canvas.SceneObject.ActiveInHierarchy), 20).Run(2);

    [Fact]
    public void A_good_is_given_up_to_its_daily_limit_and_the_shared_definition_keeps_its_count()
    {
        var cell = Store.items[0];
        var shared = cell.reward.item.regularItem.item!;
        int coins = ConfigManager.gameData.SoftCurrency;
        for (int ad = 0; ad < cell.reward.count; ad++)
            WatchFor("Take ad good 1");

        // Every advertisement pays the item's full count: a limit of 3 pays three times that
        // count.
        Assert.Equal(coins + cell.reward.count * cell.reward.item.Count, ConfigManager.gameData.SoftCurrency);
        Assert.Equal($"{cell.reward.count}/{cell.reward.count}", cell.countsText.Text);
        Assert.False(cell.getButton.SceneObject.ActiveSelf);
        Assert.True(cell.checkImage.ActiveSelf);
        // The definition is shared, so the amount paid must not be written into it; its own count
        // stays 1.
        Assert.Equal(1, ((MaterialItemData)shared).count);
    }

    [Fact]
    public void The_reroll_refills_every_good_three_times_a_day_and_the_next_day_brings_them_back()
    {
        WatchFor("Take ad good 1");
        for (int reroll = 0; reroll < AdItemSection.RerollsADay; reroll++)
        {
            Assert.True(Store.rerollButton.SceneObject.ActiveSelf);
            WatchFor("Reroll ad goods");
        }

        // The good taken before the first reroll is available again too, so its count is back at 0
        // of 3.
        Assert.Equal("0/3", Store.items[0].countsText.Text);
        Assert.False(Store.rerollButton.SceneObject.ActiveSelf);

        ComeBack(TimeSpan.FromDays(1));

        // The new day greets the player first; the store waits under what it opens.
        while (MenuCore.windows.HasOpenedWindow)
            CloseWindow();

        game.Press("Shop tab").Run(1);
        Assert.True(Store.rerollButton.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The server books the good's coins at once, while the good taken reaches the server's progress a few frames later: a crash in
    /// between offers it again. Taken again, it must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_good_cut_off_by_a_crash_before_its_save_pays_once_when_taken_again(int frames)
    {
        var account = GameCore.db.remote.UserID!;
        var income = game.Server.Income(account, Backend.LocalServer.Coins);
        var coins = Store.items[0].reward.item.Count;
        // The frames are counted from the moment the good is marked as taken, not from the press,
        // since the advertisement runs in between.
        game.Press("Take ad good 1").RunUntil(() => Store.items[0].Taken == 1, 20);
        game.Step(frames).Restart(crash: true).RunToFirstScene().Run(1);
        while (MenuCore.windows.HasOpenedWindow)
            CloseWindow();

        game.Press("Shop tab").Run(1);
        ShopGallery.ScrollTo("Ad store");
        game.Step(2);
        // Shows that the crash did lose the taken mark; without that the second taking would prove
        // nothing about double payment.
        Assert.Equal(0, Store.items[0].Taken);
        WatchFor("Take ad good 1");

        Assert.Equal(income + coins, game.Server.Income(account, Backend.LocalServer.Coins));
        Assert.Equal(game.Server.Balance(account, Backend.LocalServer.Coins), ConfigManager.gameData.SoftCurrency);
    }

    [Fact]
    public void A_second_tap_on_the_reroll_while_its_ad_plays_rerolls_once()
    {
        Store.Reroll();
        Store.Reroll();
        // Runs on after the first reroll, so that a second one arriving late would still be
        // counted.
        game.RunUntil(() => GameCore.db.userData.Progress.rerollsCount > 0, 20).Run(2);
        Assert.Equal(1, GameCore.db.userData.Progress.rerollsCount);
    }

    [Fact]
    public void An_empty_list_from_the_file_falls_back_to_the_authored_goods_and_a_skipped_ad_gives_nothing()
    {
        // The empty list only takes effect once the store is initialised again, and the store must
        // still show itself with goods to take.
        MenuCore.configs.Get<AdItemsData>()!.UpdateItemsData("[]");
        Store.Init();
        Assert.True(Store.SceneObject.ActiveSelf);

        game.Press("Take ad good 2").Run(1).Press("Skip").Run(2);
        Assert.Equal(0, Store.items[1].Taken);
    }
}
