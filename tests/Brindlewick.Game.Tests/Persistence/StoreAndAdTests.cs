/*
 * Exercises purchases and ads against a simulated platform, checking who grants bought goods and
 * which events an ad leaves behind. Open builds a logged-in session with both managers awake, and
 * the constructor calls it, so each case begins there. Tests press dialog buttons, let game time
 * pass, then compare heard, the account and the reports. Calling Open again within a test acts as
 * a restart, so values read afterwards are those that outlived it.
 */
using Brindlewick.Content;
using static Brindlewick.Constants.IAP;

namespace Brindlewick.Game.Tests.Persistence;

public sealed class StoreAndAdTests : SaveRig
{
    /// <summary>
    /// Event handlers append here and the asserts compare order too; xUnit builds a new instance
    /// per case, so it starts empty.
    /// </summary>
    readonly List<string> heard = [];

    public StoreAndAdTests() => Open();

    /// <summary>
    /// Once granted, the 80 crystals show up as hard currency, while the harpoon becomes the
    /// storage item with id 7 and rarity 2.
    /// </summary>
    static List<ItemJson> Goods =>
        [new(Constants.Items.Drop.Crystal, ItemType.Simple, 0, 80), new(Constants.Items.Drop.Weapon_Harpoon, ItemType.Rare, 1, 1)];

    [Theory]
    [InlineData("Buy", "bought 0.99", 1)]
    [InlineData("Cancel", "UserCancelled", 0)]
    public void A_listening_buyer_hears_the_outcome_and_grants_by_itself(string button, string outcome, int purchases)
    {
        GameCore.events.Subscribe<GameEvents.Purchases.Success>(e => heard.Add($"bought {e.originalPrice}"));
        GameCore.events.Subscribe<GameEvents.Purchases.Failed>(e => heard.Add(e.error));
        Assert.True(GameCore.purchase.Buy(ProductID.gems_little, 0, Goods));
        // One purchase at a time: the second Buy is refused while the first still awaits its
        // answer.
        Assert.False(GameCore.purchase.Buy(ProductID.gems_pile, 0, Goods));
        Tap(button);
        Run(1);

        Assert.Equal([outcome], heard);
        Assert.False(GameCore.purchase.IsPurchaseInProgress);
        Open();
        // Hard currency stays 0 even after a success, because a subscriber to Success takes over
        // the granting; the purchase itself is still counted.
        Assert.Equal((0, purchases), (GameData.HardCurrency, User.Stats.Purchases));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(60)]
    public void A_purchase_whose_buyer_is_gone_is_granted_once(int framesUntilCrash)
    {
        GameCore.purchase.Buy(ProductID.deal_pack_0, 3, Goods);
        RunFrames(1);
        // Invoking the handler directly makes framesUntilCrash count from the click itself.
        Scenes.FindByName("Buy")!.Require<Button>().OnClick.Invoke();
        RunFrames(framesUntilCrash);

        Open();
        // The second restart would expose a grant repeated from a leftover record.
        Open();
        Assert.Equal((80, 1), (GameData.HardCurrency, User.Stats.Purchases));
        Assert.Equal(["""{"id":7,"rar":2,"lvl":1,"cnt":1}"""], User.Storage.Items);
    }

    [Fact]
    public void A_deferred_purchase_frees_its_buyer_and_is_granted_when_it_arrives_in_another_scene()
    {
        GameCore.purchase.Buy(ProductID.deal_pack_0, 3, Goods, onDeferred: () => heard.Add("deferred"));
        IAPManager.Get().OnDeferred(Platform.Get<IStore>().Find(ProductsIDCount.GetPackName(ProductID.deal_pack_0))!);
        Assert.False(GameCore.purchase.Buy(ProductID.gems_pile, 0, Goods));

        GameCore.events.Trigger(new GameEvents.System.SceneLoadEnd());
        // This subscriber must stay silent: the deferred goods belong to an earlier buyer, so they
        // are granted directly instead of being announced.
        GameCore.events.Subscribe<GameEvents.Purchases.Success>(_ => heard.Add("another buyer"));
        Tap("Buy");
        Run(1);

        Assert.Equal(["deferred"], heard);
        Assert.Equal((80, false), (GameData.HardCurrency, GameCore.purchase.IsPurchaseInProgress));
    }

    /// <summary>The device writes numbers with a decimal point and a comma between thousands.</summary>
    [Theory]
    [InlineData("$0.99", " 0.99  USD", 0.99f)]
    [InlineData("0,99 руб.", " 0,99 USD", 99)]
    [InlineData("$1,299.00", " 1,299.00  USD", 1299)]
    [InlineData("Free", "   USD", 0)]
    public void A_price_is_stripped_to_its_number_which_is_read_as_the_device_reads_numbers(string text, string shown, float value)
    {
        // The 5m matches no expected value, so the number comes from the text: "0,99" loses its
        // comma as a thousands separator and reads as 99, and text without digits gives 0.
        var info = new ProductInfo(new StoreProduct("id", "", "", 5m, text, "USD"));
        Assert.Equal((shown, value), (info.normPrice, info.priceValue));
    }

    [Fact]
    public void The_product_table_names_the_store_and_survives_an_unknown_id()
    {
        Assert.Equal("com.corvel.brindlewick.android.adventurepack.3.49", GameCore.purchase.GetProductInfo(ProductID.deal_pack_3)!.id);
        Assert.Equal(80, ProductsIDCount.GetGemsCount((ProductID)99));
        ExpectReports("IAP :: GetGemsCount -> Can't find [99]");
    }

    [Theory]
    [InlineData(AdTypes.Rewarded, false, "reward sound")]
    [InlineData(AdTypes.Rewarded, true, "sound cancel")]
    [InlineData(AdTypes.Interstitial, false, "sound cancel")]
    public void An_ad_has_one_outcome_and_brings_the_sound_back(AdTypes type, bool skip, string events)
    {
        GameCore.events.Subscribe<GameEvents.Ads.RewardRecieved>(_ => heard.Add("reward"));
        GameCore.events.Subscribe<GameEvents.Ads.Canceled>(_ => heard.Add("cancel"));
        GameCore.events.Subscribe<GameEvents.Ads.OnAdOverlayClosed>(_ => heard.Add("sound"));
        GameCore.ads.PlayAd(type, Constants.Analytics.AdWatchTypes.Menu_EnergyAd);
        if (skip)
            Tap("Skip");

        // Outlasts a full ad; an interstitial watched to its end still counts as cancelled, since
        // only a rewarded ad can finish with a reward.
        Run(PlatformDialogs.AdSeconds + 3);
        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal((1, heard.Count(e => e == "reward")), (User.Stats.AdsWatchStart, User.Stats.AdsWatchFinish));
        Assert.Equal(type == AdTypes.Rewarded, IronSrcAdProvider.Get().rewardClosed);
        Assert.True(GameCore.ads.CanPlayAd(type));
    }

    [Fact]
    public void An_ad_that_fails_to_show_is_cancelled_and_brings_the_sound_back()
    {
        GameCore.ads.PlayAd(AdTypes.Rewarded, Constants.Analytics.AdWatchTypes.Menu_EnergyAd);
        GameCore.events.Subscribe<GameEvents.Ads.Canceled>(_ => heard.Add("cancel"));
        GameCore.events.Subscribe<GameEvents.Ads.OnAdOverlayClosed>(_ => heard.Add("sound"));

        // The service has no second ad while the first one shows.
        IronSrcAdProvider.Get().PlayAd(AdTypes.Rewarded, Constants.Analytics.AdWatchTypes.Menu_ChestAd);
        Run(2);

        Assert.Equal(["sound", "cancel"], heard);
        ExpectReports("RewardedVideoAdShowFailedEvent No ad to show [1] - Menu_ChestAd");
    }

    void Open()
    {
        Start();
        PurchaseManager.SelfAwake();
        AdsManager.SelfAwake();
        LogIn();
        GameCore.events.Trigger(new GameEvents.System.SceneLoadEnd());
        Run(1);
    }

    void Tap(string button)
    {
        // The dialog needs time to appear before its button can be found.
        Run(.5);
        Finger.Tap(Scenes.FindByName(button)!.Require<Button>());
    }
}
