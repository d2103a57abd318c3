/*
 * Sells the season's pass from a shop cell, for real money or for gems. Init loads the config,
 * decides whether the cell shows and fixes the kind of payment, so it must run before BuyOffer. A
 * real purchase ends through the Success and Failed events, while a gem purchase ends in the
 * server's callback; both grant the pass through BattlePassBuyWindow.
 */
namespace Brindlewick.Menu.Shop;

/// <summary>The shop's cell that sells the premium pass of the present season, shown while the season runs and its pass is not bought.</summary>
public sealed class BattlePassShopOffer : ShopBaseOffer
{
    public SceneObject gemSprite = null!;
    public Label priceText = null!;

    /// <summary>Hidden and shown in place of the cell.</summary>
    public SceneObject holder = null!;

    public BattlePassConfig cfg = null!;
    public bool realPaymant;

    static SeasonSaveData Season => GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();

    /// <summary>
    /// Reads cfg, so the config must be loaded first; the season is looked up anew each time, so a
    /// pass bought meanwhile counts at once.
    /// </summary>
    bool OnSale => cfg.IsActiveNow && !Season.WasBuyed;

    public override void StartInit() => Init();

    public void Init()
    {
        cfg = MenuCore.configs.Get<BattlePassConfig>();
        if (!OnSale)
        {
            HideOffer(default);
            return;
        }

        holder.SetActive(true);
        realPaymant = GameCore.ab.IsBattlePassRealPayment();
        // Hides the cell when a pass purchase is announced while it shows; HideOffer drops this
        // subscription again.
        GameCore.events.Subscribe<GameEvents.Menu.BattlePass.ButtlePassBuy>(HideOffer, true);
        gemSprite.SetActive(!realPaymant);
        if (realPaymant)
            ProductInfo.Show(priceText, GameCore.purchase.GetProductInfo(cfg.productID));
        else
            priceText.Text = $"x{cfg.passCost}";
    }

    public void BuyOffer()
    {
        cfg = MenuCore.configs.Get<BattlePassConfig>();
        if (OnSale && realPaymant)
        {
            // The blocker goes up first: an outcome that comes at once takes it down again.
            MenuCore.level.ShowBlocker();
            GameCore.events.Subscribe<GameEvents.Purchases.Success>(ApplyBuy, true);
            GameCore.events.Subscribe<GameEvents.Purchases.Failed>(OnFail, true);
            // A purchase that does not start, or one that is deferred, ends the wait here: the
            // blocker comes down and both outcome listeners go.
            if (!GameCore.purchase.Buy(cfg.productID, 0, BattlePassBuyWindow.PassReward, onDeferred: StopWaiting))
                StopWaiting();
        }
        else if (OnSale && ConfigManager.gameData.HardCurrency >= cfg.passCost)
        {
            // Copied before the request, since the callback runs later and cfg is a field that can
            // be loaded again: the season granted and the cost reported stay those paid for.
            var (seasonNumber, cost) = (cfg.seasonNumber, cfg.passCost);
            GameCore.db.remote.SpendMoney(
                SpendSource.BattlePass, new() { [(int)Constants.Items.Currency.Hard] = cost }, null, () => BoughtForGems(seasonNumber, cost), null);
        }

        HideOffer(default);
        MenuCore.shop.UpdateShopLayout();
    }

    public void HideOffer(GameEvents.Menu.BattlePass.ButtlePassBuy e)
    {
        GameCore.events.Unsubscribe<GameEvents.Menu.BattlePass.ButtlePassBuy>(HideOffer);
        holder.SetActive(false);
    }

    public void ApplyBuy(GameEvents.Purchases.Success e)
    {
        // Listening ends before the grant, so another Success event does not grant the pass again
        // through this cell.
        StopWaiting();
        var season = Season;
        BattlePassBuyWindow.Grant(season);
        GameCore.analytics.Send_BattlePass_Buy(season.OpenedFree, Constants.Analytics.BattlePassCurrency.Real,
            GameCore.purchase.GetProductInfo(cfg.productID)?.priceValue ?? 0, Constants.Analytics.BattlePassPlace.Shop, cfg.seasonNumber);
    }

    public void OnFail(GameEvents.Purchases.Failed e) => StopWaiting();

    protected override void OnDestroyed()
    {
        StopListening();
        GameCore.events.Unsubscribe<GameEvents.Menu.BattlePass.ButtlePassBuy>(HideOffer);
    }

    /// <summary>The pass is the player's only once the server has taken the gems.</summary>
    void BoughtForGems(int seasonNumber, int cost)
    {
        // Looked up by the number that was paid for, not as the current season, which may have
        // changed before the server answered.
        var season = GameCore.db.userData.Progress.GetBattlePass().GetSeason(seasonNumber);
        BattlePassBuyWindow.Grant(season);
        GameCore.analytics.Send_GemsSpend(cost, Constants.Analytics.GemSpending.battle_pass, "battle_pass", 0);
        GameCore.analytics.Send_BattlePass_Buy(season.OpenedFree, Constants.Analytics.BattlePassCurrency.Gems, cost,
            Constants.Analytics.BattlePassPlace.Shop, seasonNumber);
    }

    void StopWaiting()
    {
        MenuCore.level.HideBlocker();
        StopListening();
    }

    void StopListening()
    {
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(ApplyBuy);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFail);
    }
}
