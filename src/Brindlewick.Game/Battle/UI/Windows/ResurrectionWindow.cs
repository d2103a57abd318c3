namespace Brindlewick.Battle.UI;

/// <summary>Offers the dead hero a revive for gems or an ad while a countdown runs. Each opening has exactly one outcome.</summary>
public sealed class ResurrectionWindow : AWindow
{
    const string GemShareKey = "ad_ressurection";
    const float PulseGrowth = 0.15f;
    const int PulseSteps = 15;

    public Button PlayAdButton = null!;
    public Button CrystalButton = null!;
    public Label CrystalText = null!;
    public UiRect CounterContainer = null!;
    public UiRect CounterShine = null!;
    public Label Counter = null!;

    /// <summary>Tells the player that the gems were not taken, before the run ends.</summary>
    public SceneObject PaymentFailed = null!;

    /// <summary>Seconds of the countdown.</summary>
    public float RessurectionTime = 5;

    /// <summary>Seconds for which a failed payment is told before the refusal.</summary>
    public float PaymentFailedTime = 2;

    RessurectionData rData = null!;
    Routine? countDown;
    Routine? delayedRewardedAwaiter;

    /// <summary>A payment or an ad is under way, and the player can no longer refuse.</summary>
    bool attempting;

    bool ressurected;

    int Price => ConfigManager.globals.getRessurectionPrice(rData.player.ressurectsCur);

    public override void Show(object? data)
    {
        base.Show(data);
        ressurected = attempting = false;
        rData = (RessurectionData)data!;
        ShowPaymentFailed(false);
        StartRoutine(WindowEffects.Spin(CounterShine));
        countDown = StartRoutine(CountDown());

        var canPay = BattleOffers.ShowPrice(CrystalText, Price);
        var adReady = rData.player.ressurectsCur == 0 && BattleOffers.CanPlayAd;
        CrystalButton.Interactable = canPay;
        PlayAdButton.Interactable = adReady && (!BattleOffers.DrawGemsOnly(GemShareKey) || !canPay);
    }

    public void RessurectCrystals()
    {
        if (!BeginAttempt())
            return;

        var kind = rData.player.ressurectsCur == 1 ? PlayerRessurectionType.Gems_02 : PlayerRessurectionType.Gems_01;
        var price = Price;
        BattleOffers.SpendGems(SpendSource.BattleMerchant, price, OnPaid, OnFailed);

        void OnPaid()
        {
            GameCore.analytics.Send_GemsSpend(price, Constants.Analytics.GemSpending.buy_resurrection, "player_ressurection", 1);
            Revive(kind);
        }

        // The run ends as after a refusal, but not before the player has read why the hero stays down.
        void OnFailed()
        {
            attempting = false;
            ShowPaymentFailed(true);
            delayedRewardedAwaiter = StartRoutine(RefuseSoon(PaymentFailedTime));
        }
    }

    public void RessurectAd()
    {
        if (BeginAttempt())
            BattleOffers.PlayAd(Constants.Analytics.AdWatchTypes.Battle_Ressurection, OnAdRewarded, OnAdDismissed);
    }

    /// <summary>The refusal: a lost battle, and on to the result.</summary>
    public void ReturnToMenu()
    {
        if (attempting || closing)
            return;

        StopChoosing();
        Close();
        GameCore.db.remote.UserData.Stats.LoseBattle();
        CurrentRun.Windows.ForceOpen<VictoryWindow>(rData.player);
        rData.onRefuse?.Invoke();
    }

    bool BeginAttempt()
    {
        if (attempting || closing)
            return false;

        attempting = true;
        StopChoosing();
        return true;
    }

    void StopChoosing()
    {
        PlayAdButton.Interactable = CrystalButton.Interactable = false;
        countDown.End(ref countDown);
    }

    /// <summary>The notice takes the heart's place, whose count no longer runs.</summary>
    void ShowPaymentFailed(bool failed)
    {
        PaymentFailed.SetActive(failed);
        CounterContainer.SceneObject.SetActive(!failed);
        Counter.SceneObject.SetActive(!failed);
    }

    void Revive(PlayerRessurectionType kind)
    {
        ressurected = true;
        rData.player.RessurectUnit(kind);
        Close();
    }

    void OnAdRewarded(GameEvents.Ads.RewardRecieved e)
    {
        BattleOffers.StopListening(OnAdRewarded, OnAdDismissed);
        delayedRewardedAwaiter.End(ref delayedRewardedAwaiter);
        Revive(PlayerRessurectionType.Watch_Ad);
    }

    void OnAdDismissed(GameEvents.Ads.Canceled e)
    {
        BattleOffers.StopListening(OnAdRewarded, OnAdDismissed);
        attempting = false;
        if (!ressurected)
            delayedRewardedAwaiter = StartRoutine(RefuseSoon(1));

        Counter.Text = "00";
    }

    IEnumerator RefuseSoon(float seconds)
    {
        yield return null;
        yield return UtilsManager.yields.WaitFor(seconds);
        ReturnToMenu();
        delayedRewardedAwaiter = null;
    }

    IEnumerator CountDown()
    {
        for (var left = RessurectionTime; left >= 0; left--)
        {
            Counter.Text = left.ToString("00");
            StartRoutine(Pulse());
            yield return UtilsManager.yields.WaitFor(1);
        }

        ReturnToMenu();
    }

    IEnumerator Pulse()
    {
        ConfigManager.soundsDB.battle_ui_skillSeletorClicks.playRandomClip();
        for (var step = PulseSteps; step > 0; step--)
        {
            ScaleCounter(1 + PulseGrowth * step / PulseSteps);
            yield return UtilsManager.yields.WaitFor(WindowEffects.Tick);
        }

        ScaleCounter(1);
    }

    void ScaleCounter(float scale)
    {
        CounterContainer.SceneObject.LocalScale = new Vector3(scale);
        Counter.SceneObject.LocalScale = new Vector3(scale * scale);
    }
}
