namespace Brindlewick.Menu.Shop;

/// <summary>Talks to the store: one purchase at a time, each saved until its goods are handed over.</summary>
public sealed class IAPManager : ASingletonMonoConcrete<IAPManager>, IStoreListener
{
    const string QueueKey = "IAPManager.donateQueue";
    const string Payload = "developerPayload";

    readonly Dictionary<string, double> priceHashList = [];
    List<PurchaseData> donateQueue = [];

    /// <summary>The purchase that a buyer of the present scene has started.</summary>
    PurchaseData? awaited;

    Action? onDeferred;
    bool pastLoader;

    public bool m_PurchaseInited { get; private set; }

    public bool m_PurchaseInProgress { get; private set; }

    static IStore Store => Platform.Get<IStore>();

    public bool Buy(string productID, int packID, List<ItemJson> reward, Action? whenDeferred = null)
    {
        if (m_PurchaseInProgress || !m_PurchaseInited || Store.Find(productID) is not { } product)
            return false;

        m_PurchaseInProgress = true;
        onDeferred = whenDeferred;
        awaited = new PurchaseData { ID = productID, PackID = packID, Data = reward };
        donateQueue.Add(awaited);
        SaveQueue();

        Store.Purchase(product, Payload);
        GameCore.events.Trigger(new GameEvents.Purchases.Begin { productID = productID });
        return true;
    }

    public ProductInfo? GetProductInfo(string productID)
    {
        if (m_PurchaseInited && Store.Find(productID) is { } product)
            return new ProductInfo(product);

        Report(m_PurchaseInited ? "IAP :: No product has id " + productID : "IAP :: Purchasing is not initialized");
        return null;
    }

    public void OnInitialized() => m_PurchaseInited = true;

    public void OnInitializeFailed(StoreOutage reason)
    {
        switch (reason)
        {
            case StoreOutage.PurchasingUnavailable:
                Report("IAP :: Billing disabled!");
                break;
            case StoreOutage.NoProductsAvailable:
                Report("IAP :: No products available for purchase!");
                break;
            case StoreOutage.AppNotKnown:
                Report("IAP :: Is your App correctly uploaded on the relevant publisher console?");
                break;
        }
    }

    public void ProcessPurchase(StoreProduct product, string transactionId) => StartRoutine(Deliver(product, transactionId));

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        try
        {
            GameCore.events.Trigger(new GameEvents.Purchases.Failed { productID = product.Id, error = reason.ToString() });
        }
        finally
        {
            TakeFromQueue(product.Id);
            m_PurchaseInProgress = false;
        }

        ReportRevenue(false, product, "");
    }

    public void OnDeferred(StoreProduct product)
    {
        if (awaited?.ID == product.Id)
            onDeferred?.Invoke();
    }

    protected override void OnCreated()
    {
        donateQueue = GameCore.localData.ReadStored<List<PurchaseData>>(QueueKey) ?? [];
        var catalog = Constants.IAP.ProductsIDCount.Catalog;
        foreach (var entry in catalog)
            priceHashList[entry.Id] = (double)entry.Price;

        GameCore.events.Subscribe<GameEvents.System.SceneLoadEnd>(OnSceneLoaded, true);
        Store.Connect(catalog, this);
    }

    void OnSceneLoaded(GameEvents.System.SceneLoadEnd e)
    {
        pastLoader = true;
        awaited = null;
    }

    IEnumerator Deliver(StoreProduct product, string transactionId)
    {
        // What an earlier run left arrives during the start-up, when there is no account to put it in yet.
        var isAwaited = awaited?.ID == product.Id;
        while (!isAwaited && !pastLoader)
            yield return null;

        // Another buyer may be waiting for its own purchase, and must not take this one's success for it.
        var isAnotherAwaited = !isAwaited && awaited != null;
        if (!isAnotherAwaited)
            m_PurchaseInProgress = false;

        var purchase = TakeFromQueue(product.Id);
        var price = priceHashList.GetValueOrDefault(product.Id);
        var stats = GameCore.db.userData.Stats;
        stats.SetPayBoost();
        stats.UpdatePurchases(price).Save();
        ReportRevenue(true, product, transactionId);
        Store.Finish(transactionId);

        // Whoever listens grants its own reward, so either it hears of the success or the goods are granted here.
        var isHeard = GameCore.events.HasSubscribers<GameEvents.Purchases.Success>();
        if (!isAwaited || !isHeard)
            (purchase ?? PlainPack(product.Id)).Grant();

        if (isAwaited || !isHeard)
        {
            GameCore.events.Trigger(new GameEvents.Purchases.Success
            {
                productID = product.Id,
                revenue = product.PriceText,
                currency = product.Currency,
                originalPrice = (float)price,
            });
        }

        // The store has forgotten the purchase with this frame, so its goods cannot wait for the usual delay to be saved.
        GameCore.db.remote.FlushUploads();
    }

    /// <summary>The latest entry of a product; an earlier one is left from a run that was closed at the store's question.</summary>
    PurchaseData? TakeFromQueue(string productID)
    {
        var purchase = donateQueue.FindLast(entry => entry.ID == productID);
        donateQueue.RemoveAll(entry => entry.ID == productID);
        SaveQueue();
        if (awaited == purchase)
            awaited = null;

        return purchase;
    }

    void SaveQueue() => GameCore.localData.setLocalString(QueueKey, donateQueue.Count == 0 ? "" : JsonText.Write(donateQueue));

    /// <summary>Without a saved entry, the product table still knows what a gem pack is worth.</summary>
    static PurchaseData PlainPack(string productID)
    {
        var gems = Constants.IAP.ProductsIDCount.IDToPrice.GetValueOrDefault(productID);
        return new PurchaseData { ID = productID, Data = [new ItemJson(Constants.Items.Drop.Crystal, ItemType.Simple, 0, gems)] };
    }

    void ReportRevenue(bool success, StoreProduct product, string transactionId) => GameCore.analytics.Send_RevenueBuy(
        success, product.Id, 1, transactionId, (double)product.Price, product.Currency, priceHashList.GetValueOrDefault(product.Id));

    static void Report(string text) => Bugsnag.Notify(new MissingMemberException(text));
}
