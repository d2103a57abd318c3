using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>The one-time reward: authored coins for one ad.</summary>
public sealed class FreeRewardWindowOneReward : MenuWindow
{
    const int EffectCount = 10;

    public int countCurrency;
    public Button btnReward = null!;
    public Label txtReward = null!;

    public SceneObject? localParent;

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
    }

    protected override void OnDestroyed() => Unsub();

    /// <summary>The reward's count is known before the window opens.</summary>
    public override void MakeAhead() => txtReward.Text = $"x{countCurrency}";

    public void Init(SceneObject parent)
    {
        localParent = parent;
        txtReward.Text = $"x{countCurrency}";
    }

    public void WatchFreeAd()
    {
        if (GameCore.db.userData.Progress.adfreeRewardWatchOne)
            return;

        if (GameCore.ads.CanPlayRewarded(btnReward.SceneObject))
            GameCore.ads.PlayRewarded(AdWatchTypes.Menu_FreeIdleRewardAd, WatchAd, WatchAdFaill);
    }

    /// <summary>
    /// The reward is taken when the coins are asked for: the request is resent until the server answers, so waiting for the answer
    /// would let the coins be asked for again meanwhile. The reward taken reaches the server's progress a little later than the
    /// grant, which is named after the reward: taken again after a crash in between, it pays nothing more.
    /// </summary>
    public void WatchAd(GameEvents.Ads.RewardRecieved e)
    {
        Unsub();
        var coins = countCurrency;
        var from = SceneObject.Position;
        GameCore.db.userData.Progress.adfreeRewardWatchOne = true;
        GameCore.db.remote.RecieveMoney(RecieveSource.Store, new() { [(int)Constants.Items.Currency.Soft] = coins }, () =>
        {
            GameCore.analytics.Send_CoinsReceive(coins, CoinReceiving.adsFreeOne);
            MenuCore.effects.ShowEffect(CurrencyType.coin, from, EffectCount);
        }, reward: RewardNames.OneTimeCoins);
        GameCore.db.remote.UpdateProgress();
        localParent?.SetActive(false);
        if (MenuCore.windows.curOpenedWnd == this)
            CloseWindow();
    }

    public void WatchAdFaill(GameEvents.Ads.Canceled e)
    {
        Unsub();
        MenuCore.windows.CloseCurrentWindow();
    }

    public void Unsub()
    {
        AdsManager.StopHearing(WatchAd, WatchAdFaill);
    }
}
