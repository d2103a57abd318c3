/*
 * Offers the season's pass for real money or for gems, as the test setting read in Init decides.
 * OpenWindow runs Init only once purchasing is initialised, and otherwise has the window closed
 * again. BuyPass then takes one of two routes: the store's outcome arrives as an event at ApplyBuy
 * or OnFail, while the gem route reaches BoughtForGems when the spending succeeds. Both successes
 * go through Grant, and closing by CloseWindow opens the pass window again.
 */
namespace Brindlewick.Menu.Events;

/// <summary>Sells the premium track of the present season, and leads back to the pass when it closes.</summary>
public sealed class BattlePassBuyWindow : MenuWindow
{
    public Label costText = null!;
    public Label seasonText = null!;
    public SceneObject gemSprite = null!;
    public Button getButton = null!;

    BattlePassConfig cfg = null!;
    /// <summary>
    /// Set once in Init and read again in BuyPass, so the price shown and the route taken agree.
    /// </summary>
    bool realPaymant;
    int passCost;

    /// <summary>What the store is told it sells: the pass itself, which this window grants.</summary>
    public static List<ItemJson> PassReward => [new(Constants.Items.Drop.BattlePass, ItemType.Simple, 0, 1)];

    public override void OpenWindow()
    {
        base.OpenWindow();
        if (GameCore.purchase.IsPurchaseInitialized)
            Init();
        else
            StartRoutine(CloseWithDelay());
    }

    public void Init()
    {
        cfg = MenuCore.configs.Get<BattlePassConfig>();
        passCost = cfg.passCost;
        realPaymant = GameCore.ab.IsBattlePassRealPayment();
        gemSprite.SetActive(!realPaymant);
        if (realPaymant)
            ProductInfo.Show(costText, GameCore.purchase.GetProductInfo(cfg.productID));
        else
            costText.Text = $"x{passCost}";
        getButton.Interactable = true;
        seasonText.Text = MenuCore.FixIfArabic(
            UtilsManager.locales["ID_LABEL_SEASON_START", false].Replace("%VALUE%", cfg.seasonNumber.ToString()));
    }

    public void BuyPass()
    {
        // Turned off before either route starts, so a second tap cannot begin another purchase;
        // only Init turns it on again.
        getButton.Interactable = false;
        if (realPaymant)
        {
            MenuCore.level.ShowBlocker();
            // Subscribed before Buy, so an outcome raised during the call is still heard. A
            // refused start raises OnFail by hand, and a deferred one stops the wait, after which
            // a late success no longer reaches ApplyBuy.
            GameCore.events.Subscribe<GameEvents.Purchases.Success>(ApplyBuy, true);
            GameCore.events.Subscribe<GameEvents.Purchases.Failed>(OnFail, true);
            if (!GameCore.purchase.Buy(cfg.productID, 0, PassReward, onDeferred: StopWaiting))
                OnFail(default);
            return;
        }

        if (ConfigManager.gameData.HardCurrency < passCost)
        {
            MenuCore.MoveToGemsShop();
            return;
        }

        // Held in locals because the callback runs later, when Init may have changed the fields: a
        // pass sold as season 3 is granted and reported as season 3.
        var (season, cost) = (cfg.seasonNumber, passCost);
        GameCore.db.remote.SpendMoney(
            SpendSource.BattlePass, new() { [(int)Constants.Items.Currency.Hard] = cost }, null, () => BoughtForGems(season, cost), null);
    }

    public void ApplyBuy(GameEvents.Purchases.Success e)
    {
        // Stops listening before granting, so a further success event cannot grant the pass again.
        StopWaiting();
        var season = GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();
        Grant(season);
        GameCore.analytics.Send_BattlePass_Buy(season.OpenedFree, Constants.Analytics.BattlePassCurrency.Real,
            GameCore.purchase.GetProductInfo(cfg.productID)?.priceValue ?? 0, Constants.Analytics.BattlePassPlace.Shop, cfg.seasonNumber);
        CloseWindow();
    }

    /// <summary>The button stays off until the window is opened again.</summary>
    public void OnFail(GameEvents.Purchases.Failed e) => StopWaiting();

    public override void CloseWindow()
    {
        base.CloseWindow();
        MenuCore.windows.OpenWindow<BattlePassWindow>(transBG: false, WindowBGPos.overAll, closeOther: false);
    }

    protected override void OnDestroyed() => StopListening();

    /// <summary>Marks the season's pass bought, with the purchase's sound, and tells the pass and the shop.</summary>
    public static void Grant(SeasonSaveData season)
    {
        // Changes the season before the events are raised, since the menu button reads WasBuyed
        // again on OpenPassItem.
        season.BuyPass();
        ConfigManager.soundsDB.buy_new_item.playFirstClip();
        GameCore.db.remote.UpdateProgress();
        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.OpenPassItem());
        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.ButtlePassBuy());
    }

    IEnumerator CloseWithDelay()
    {
        yield return null;
        yield return null;
        // Two frames have passed, so another window may be in front by now and must not be closed
        // instead.
        if (MenuCore.windows.curOpenedWnd == this)
            MenuCore.windows.CloseCurrentWindow();
    }

    void BoughtForGems(int seasonNumber, int cost)
    {
        GameCore.analytics.Send_GemsSpend(cost, Constants.Analytics.GemSpending.battle_pass, "battle_pass", 0);
        // Looks the season up by the number paid for, as the current one may have changed
        // meanwhile.
        var season = GameCore.db.userData.Progress.GetBattlePass().GetSeason(seasonNumber);
        Grant(season);
        GameCore.analytics.Send_BattlePass_Buy(season.OpenedFree, Constants.Analytics.BattlePassCurrency.Gems, cost,
            Constants.Analytics.BattlePassPlace.Shop, seasonNumber);
        // If the player has moved on, closing here would open the pass window uninvited.
        if (MenuCore.windows.curOpenedWnd == this)
            CloseWindow();
    }

    void StopWaiting()
    {
        MenuCore.level.HideBlocker();
        StopListening();
    }

    /// <summary>Only one purchase runs at a time and its outcome names no buyer, so both listeners go with the first outcome.</summary>
    void StopListening()
    {
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(ApplyBuy);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFail);
    }
}
