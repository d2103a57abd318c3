namespace Brindlewick.Menu.Shop;

/// <summary>The shop's block of money packs: one page per pool, showing the pool's present offer; buying it brings the next.</summary>
public sealed class SpecialDeal : ShopBaseOffer
{
    public ShopOffersPool offers = new();

    /// <summary>Pools used, from the starter pool up.</summary>
    public int poolsCount = 3;
    public SpecialDealContainer[] container = [];
    public OffersRoll roller = null!;
    public SceneObject effectsPoint = null!;

    public Dictionary<ShopOffersType, SpecialDealReward> currentOffers = [];

    SpecialDealReward? offerBuy;
    ShopOffersType offerBuyType;

    public override void StartInit() => Init();

    public void Init()
    {
        // The offer being bought is kept through a rebuild: the store's success must still find what to grant. It is set only
        // while a purchase is open, and each outcome clears it.
        currentOffers.Clear();
        var shop = GameCore.localData.Get<Local_ShopData>();
        int page = 0;
        for (int pool = 0; pool < poolsCount; pool++)
        {
            var type = (ShopOffersType)pool;
            if (offers.GetOffer(type, shop.GetDealIndex(pool)) is not { CanShowOffer: true } offer || page >= container.Length)
                continue;

            currentOffers[type] = offer;
            container[page++].UpdateView(this, offer, type);
        }

        SceneObject.SetActive(page > 0);
        if (page > 0)
            roller.InitOffers(this, page);

        MenuCore.shop.UpdateShopLayout();
    }

    public void UpdateOffer(int offerIndex)
    {
        if (offerIndex >= 0 && offerIndex < container.Length)
            container[offerIndex].UpdateView();
    }

    public void OnClick(SpecialDealReward offer, ShopOffersType offerType)
    {
        if (offerBuy != null)
            return;

        MenuCore.level.ShowBlocker();
        GameCore.events.Subscribe<GameEvents.Purchases.Success>(ApplyBuy, true);
        GameCore.events.Subscribe<GameEvents.Purchases.Failed>(OnFail, true);
        (offerBuy, offerBuyType) = (offer, offerType);

        // A purchase that the store turns down at once sends no outcome; one put off frees the screen and keeps listening.
        try
        {
            if (!GameCore.purchase.Buy(offer.productID, offer.id, offer.getDropList(), onDeferred: MenuCore.level.HideBlocker))
                OnFail(default);
        }
        catch (Exception error)
        {
            // Whatever the store took before the error is granted by the purchase service, which then finds no buyer listening.
            OnFail(default);
            Bugsnag.Notify(new InvalidOperationException($"Purchase Error: Special Deal = [{offer.Name} {offer.productID}] - {error.Message}", error));
        }
    }

    public void ApplyBuy(GameEvents.Purchases.Success e)
    {
        StopListening();
        if (offerBuy is not { } offer)
            return;

        GameCore.analytics.Send_Offers(Constants.Analytics.OfferActionType.buy, offer.Name,
            GameCore.purchase.GetProductInfo(offer.productID)?.priceValue ?? 0, Constants.Analytics.OfferActionCurrency.REal);
        offer.AddRewardToStorage(effectsPoint.Position, offer.offerType);
        GameCore.localData.Get<Local_ShopData>().AddDealIndex((int)offerBuyType);
        ConfigManager.soundsDB.buy_new_item.playRandomClip();
        offerBuy = null;
        Init();
    }

    public void OnFail(GameEvents.Purchases.Failed e)
    {
        StopListening();
        offerBuy = null;
    }

    /// <summary>The block goes with the menu, whose blocker goes too: only the listeners are left to drop.</summary>
    protected override void OnDestroyed()
    {
        offerBuy = null;
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(ApplyBuy);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFail);
    }

    void StopListening()
    {
        MenuCore.level.HideBlocker();
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(ApplyBuy);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFail);
    }
}
