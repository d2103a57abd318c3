/*
 * Sells one amount of energy, either for gems or for a rewarded ad, as the offer's type decides.
 * Buy sends a press down one of the two paths, and both hand out the energy through Grant. The gem
 * path grants from the server's success callback, the ad path from WatchAd. Celebrate plays the
 * effect and closes the pop-up, while spending blocks a new press until the server has answered.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Shop;

/// <summary>One offer of the energy pop-up: for gems, or for an ad a few times a day.</summary>
public sealed class EnergyBuyButton : BuyButton
{
    public const int AdsPerDay = 5;

    const int EffectPieces = 10;

    /// <summary>The energy given.</summary>
    public int Count;

    public Label CountText = null!;

    /// <summary>The ads left today; only the ad offer has it.</summary>
    public Label? energyCountText;

    public Button button = null!;

    bool spending;

    public void Init()
    {
        // With 2 ads watched, left is 3 and the label reads "3/5". At 0 the button turns gray, as
        // it does when no rewarded ad can be played.
        var left = AdsPerDay - GameCore.db.userData.Progress.adEnergyWatchCount;
        button.Interactable = left > 0 && GameCore.ads.CanPlayAd(AdTypes.Rewarded);
        var colour = button.Interactable ? IconBuilder.ButtonSprite.violetButton : IconBuilder.ButtonSprite.grayButton;
        buttonImg.Sprite = MenuCore.icons.GetButtonSprite(colour);
        energyCountText?.Text = $"{left}/{AdsPerDay}";
    }

    public void Buy()
    {
        if (buyEffect.IsPlaying || spending)
            return;

        if (type == ButtonType.buyByGems)
            BuyForGems();
        else if (type == ButtonType.ad)
            BuyForAd();
    }

    public void WatchAd(GameEvents.Ads.RewardRecieved e)
    {
        // Stops hearing before the grant, so that a further ad event does not pay again.
        Unsub();
        Grant(EnergyGetFrom.Ads);
        GameCore.localData.Get<Local_ShopData>().AddOneAdEnergyWach();
        Celebrate();
    }

    public void WatchAdFaill(GameEvents.Ads.Canceled e)
    {
        Unsub();
        MenuCore.energy.ClosePopup();
    }

    public void Unsub()
    {
        AdsManager.StopHearing(WatchAd, WatchAdFaill);
    }

    protected override void OnCreated()
    {
        Type = type;
        CountText.Text = $"+{Count}";
    }

    protected override void OnDestroyed() => Unsub();

    void BuyForGems()
    {
        var gems = (int)cost;
        // A balance equal to the cost is enough; only a smaller one swaps this pop-up for the
        // crystals trade.
        if (cost > ConfigManager.gameData.HardCurrency)
        {
            MenuCore.energy.ClosePopup();
            MenuCore.energy.OpenCrystalsTrade();
            return;
        }

        // Set before the call, so that a callback that runs at once can still clear it. Each of
        // the three callbacks resets it, or the button would stay blocked.
        spending = true;
        GameCore.db.remote.SpendMoney(
            SpendSource.Energy,
            new() { [(int)Constants.Items.Currency.Hard] = gems },
            [new ItemJson(Constants.Items.Drop.Energy, ItemType.Simple, 1, Count)],
            () =>
            {
                spending = false;
                GameCore.analytics.Send_GemsSpend(gems, GemSpending.buy_energy, "energy", 1);
                Grant(EnergyGetFrom.Buy);
            },
            () => spending = false,
            MenuPayment.Unconfirmed(() => spending = false));
        Celebrate();
    }

    void BuyForAd()
    {
        if (GameCore.ads.CanPlayRewarded(button.SceneObject))
            GameCore.ads.PlayRewarded(AdWatchTypes.Menu_EnergyAd, WatchAd, WatchAdFaill);
    }

    void Grant(EnergyGetFrom source)
    {
        MenuCore.energy.CurrentEnergy += Count;
        GameCore.analytics.Send_EnergyGet(Count, source);
        MenuCore.effects.ShowEffect(CurrencyType.energy, button.SceneObject.Position, EffectPieces);
    }

    void Celebrate()
    {
        buyEffect.Play();
        ConfigManager.soundsDB.buy_energy.playRandomClip();
        StartRoutine(CloseSoon());
    }

    IEnumerator CloseSoon()
    {
        // Closes halfway through: a 2-second effect leaves the pop-up open for 1 second.
        yield return UtilsManager.yields.WaitFor(buyEffect.Duration / 2);
        MenuCore.energy.ClosePopup();
    }
}
