/*
 * Runs one cell through its states: for sale, waiting for a purchase, counting down, and ready to
 * claim. Init picks the state from the player's progress. A successful purchase pays the first
 * gems and hands the pack to the shop, which sets the cells up again; a claim pays the daily gems
 * and either restarts the countdown or ends the pack. The button's single handler decides what a
 * press does, so each state clears the old handler before adding its own.
 */
namespace Brindlewick.Menu.Shop;

/// <summary>One subscription cell: for sale with its price, or owned with its daily claim and the countdown to the next.</summary>
public sealed class SubscribeComponent : MonoBase
{
    const int SecondsPerDay = 86400;
    const int BoughtPieces = 15;

    public Image packImg = null!;
    public Image nameLabel = null!;
    public Label nameText = null!;
    public Label dailyGemsText = null!;
    public Label firstGemsText = null!;
    public Button getButton = null!;
    public Image fakeButton = null!;
    public Label priceText = null!;
    public SceneObject timerGO = null!;
    public Label timerText = null!;
    public SceneObject mounthGems = null!;

    public SubscribeObject data = null!;
    /// <summary>
    /// Seconds until the server's next day, counted down by TimerTicker only while it is attached
    /// to the clock.
    /// </summary>
    public int timer;

    /// <summary>
    /// True from the press until the purchase succeeds, fails or is refused at once; a deferred
    /// purchase leaves it true.
    /// </summary>
    bool buying;

    public void Init(SubscribeObject subData, bool isActive)
    {
        SceneObject.SetActive(true);
        data = subData;
        packImg.Sprite = MenuCore.icons.GetGemPackImage(subData.subType);
        nameLabel.Color = MenuCore.icons.GetSubscribeColor(subData.subType);
        nameText.Text = UtilsManager.locales[subData.subNameID];
        firstGemsText.Text = $"+{subData.firstGemsReward}";
        dailyGemsText.Text = $"+{SubscribeDays.TotalGems(subData)}";
        // Clearing the handlers first keeps a repeated Init from stacking a second Buy or an old
        // claim on the button.
        DisableButton();

        if (!isActive)
        {
            ProductInfo.Show(priceText, GameCore.purchase.GetProductInfo(subData.productID));
            timerGO.SetActive(false);
            mounthGems.SetActive(true);
            fakeButton.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.greenButton);
            getButton.Interactable = true;
            getButton.OnClick.Add(Buy);
            return;
        }

        priceText.Text = UtilsManager.locales["ID_LABEL_TAKE"];
        firstGemsText.Text = $"+{subData.dailyGemsReward}";
        mounthGems.SetActive(false);
        // The last claim was today, or the pack was bought today, so the cell counts down; on any
        // other day the claim is open.
        if (UtilsManager.time.iServerDay == GameCore.db.userData.Progress.lastGetSubscribeDay)
            SubscribeToTick();
        else
            SetReadyToGet();
    }

    public void DisableButton()
    {
        getButton.OnClick.Clear();
        getButton.Interactable = false;
        fakeButton.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.grayButton);
    }

    public void SetReadyToGet()
    {
        timerGO.SetActive(false);
        getButton.Interactable = true;
        fakeButton.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.greenButton);
        getButton.OnClick.Clear();
        getButton.OnClick.Add(GetDailyReward);
    }

    public void SubscribeToTick()
    {
        UnsubscribeToTick();
        DisableButton();
        // What is left of the server's day: at 82800 seconds into it, 86400 - 82800 = 3600.
        // Exactly at the change of day it is the full 86400.
        timer = SecondsPerDay - UtilsManager.time.iServerTime % SecondsPerDay;
        timerGO.SetActive(true);
        timerText.Text = UpdateManager.TimeToStr(timer);
        UpdateManager.Instance.secondTick += TimerTicker;
    }

    public void UnsubscribeToTick()
    {
        if (UpdateManager.Instance is { } clock)
            clock.secondTick -= TimerTicker;
    }

    public void TimerTicker()
    {
        // Tested before the decrement, so 0 is shown for one tick and the claim opens on the tick
        // after.
        if (timer < 1)
        {
            UnsubscribeToTick();
            SetReadyToGet();
            return;
        }

        timer--;
        timerText.Text = UpdateManager.TimeToStr(timer);
    }

    /// <summary>
    /// The claim of the day. The button goes at once, so a second press claims nothing. The day claimed reaches the server's
    /// progress a little later than the grant, which is named after the pack and the day: claimed again after a crash in between,
    /// it pays nothing more.
    /// </summary>
    public void GetDailyReward()
    {
        DisableButton();
        var gems = data.dailyGemsReward;
        // Read once, so that the grant's name, the saved day and the test for the last claim agree
        // even if the day changes meanwhile.
        int today = UtilsManager.time.iServerDay;
        ConfigManager.gameData.AddMoneyAndShowEffect(
            RecieveSource.Subscribe, new() { [(int)Constants.Items.Currency.Hard] = gems }, SceneObject.Position,
            RewardNames.Subscription((int)data.subType, today));
        GameCore.db.remote.LogAction(Constants.UserActions.Subscribe, [Gems(gems)], []);

        var progress = GameCore.db.userData.Progress;
        progress.lastGetSubscribeDay = today;
        GameCore.db.remote.UpdateProgress();
        // A week bought on day 100 ends with the claim on day 107, as 100 + 7 - 107 = 0 is below
        // 1. Days without a claim are not made up, since each claim pays one day's gems.
        if (SubscribeDays.EndsWithClaim(progress.buySubscribeDay, (int)data.subType, today))
            MenuCore.shop.EndSubscribe();
        else
            SubscribeToTick();
    }

    public void Buy()
    {
        if (buying)
            return;

        MenuCore.level.ShowBlocker();
        buying = true;
        // Both listeners are in place before the purchase starts, so an outcome raised during the
        // call itself is not missed.
        GameCore.events.Subscribe<GameEvents.Purchases.Success>(ApplySubscribeBuy, true);
        GameCore.events.Subscribe<GameEvents.Purchases.Failed>(OnFail, true);
        var reward = new ItemJson(Constants.Items.Drop.Crystal, ItemType.Simple, 0, data.firstGemsReward);
        // A deferred purchase lifts only the blocker and goes on listening; a refused one gets no
        // outcome to wait for, so the wait ends here.
        if (!GameCore.purchase.Buy(data.productID, 0, [reward], onDeferred: MenuCore.level.HideBlocker))
            StopWaiting();
    }

    public void ShowInfo()
    {
        MenuCore.windows.OpenWindow<InfoWindow>(WindowBackType.diagonal, WindowBGPos.overAll, true)?.Init(data.subNameID, data.subInfoID);
    }

    public void ApplySubscribeBuy(GameEvents.Purchases.Success e)
    {
        // The listeners go before anything is granted, so a later outcome cannot pay this cell's
        // gems again.
        StopWaiting();
        var gems = data.firstGemsReward;
        GameCore.db.remote.RecieveMoney(RecieveSource.Subscribe, new() { [(int)Constants.Items.Currency.Hard] = gems });
        MenuCore.effects.ShowEffect(CurrencyType.gem, SceneObject.Position, BoughtPieces);
        GameCore.db.remote.LogAction(Constants.UserActions.Subscribe, [Gems(gems)], []);
        MenuCore.shop.BuySubscribeOffer(data);
        ConfigManager.soundsDB.buy_new_item.playRandomClip();
    }

    public void OnFail(GameEvents.Purchases.Failed e) => StopWaiting();

    /// <summary>A purchase under way is heard out even while the page is hidden; only a cell that goes leaves it to the store.</summary>
    protected override void OnDestroyed()
    {
        StopListening();
        UnsubscribeToTick();
    }

    static ItemJson Gems(int count) => new(Constants.Items.Drop.Crystal, ItemType.Simple, 1, count);

    void StopWaiting()
    {
        MenuCore.level.HideBlocker();
        StopListening();
    }

    /// <summary>Only one purchase runs at a time and its outcome names no buyer, so both listeners go with the first outcome.</summary>
    void StopListening()
    {
        buying = false;
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(ApplySubscribeBuy);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFail);
    }
}
