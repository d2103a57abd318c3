/*
 * Checks that the local store and ads hold back their answers until the game's next step. The test
 * class is itself both the dialogs and the store's listener, so calls made back to it land in the
 * one log, which is compared before and after each step.
 */
namespace Brindlewick.Engine.Tests;

/// <summary>The player answers every dialog at once, so any delay is the service's own.</summary>
public sealed class LocalServiceTests : EngineTest, IPlatformDialogs, IStoreListener
{
    [Fact]
    public void The_store_never_answers_inside_the_call()
    {
        var store = new LocalStore(this);
        store.Connect([new CatalogEntry("gems", "Gems", 1)], this);
        AssertLog();
        Game.Step();
        AssertLog("ready");

        store.Purchase(store.Find("gems")!, payload: "");
        AssertLog();

        Game.Step();
        AssertLog("bought gems");
    }

    [Fact]
    public void An_ad_never_answers_inside_the_call_and_rewards_before_it_closes()
    {
        var ads = new LocalAds(this);
        ads.Start("key", "player");
        Game.Step();
        // Subscribed only after the first step, so that any notice given while starting stays out
        // of the log.
        ads.Noticed += notice => Log.Add($"{notice}");

        ads.ShowRewarded("chest");
        AssertLog();

        Game.Step();
        AssertLog("RewardedOpened", "Rewarded", "RewardedClosed", "RewardedAvailable");
    }

    /// <summary>
    /// Answers within the call, so a store that passed the answer straight on would log the
    /// purchase before the step and fail the test.
    /// </summary>
    void IPlatformDialogs.ConfirmPurchase(StoreProduct product, Action<bool> answered) => answered(true);
    void IPlatformDialogs.ShowAd(bool rewarded, Action<bool> closed) => closed(true);
    void IPlatformDialogs.ShowSupport() => Log.Add("support");

    void IStoreListener.OnInitialized() => Log.Add("ready");
    void IStoreListener.OnInitializeFailed(StoreOutage reason) => Log.Add($"{reason}");
    void IStoreListener.ProcessPurchase(StoreProduct product, string transactionId) => Log.Add($"bought {product.Id}");
    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => Log.Add($"{reason}");
    void IStoreListener.OnDeferred(StoreProduct product) => Log.Add("deferred");
}
