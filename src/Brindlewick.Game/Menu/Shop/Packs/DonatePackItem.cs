namespace Brindlewick.Menu.Shop;

/// <summary>A cell that shows one gem pack with its store price, and buys it.</summary>
public sealed class DonatePackItem : Component
{
    public Image BackGround = null!;
    public Image Preview = null!;
    public Label Name = null!;
    public Label GemsCount = null!;
    public Label Price = null!;

    /// <summary>Where the gems fly from.</summary>
    public SceneObject gemsOrigin = null!;

    Action<DonatePackItem>? OnBuyCallback;
    Func<bool>? mayBuy;
    DonatePackInfo PackInfo = null!;
    ProductInfo? IAP_PackInfo;

    public DonatePackInfo Info => PackInfo;
    public SceneObject GemsOrigin => gemsOrigin;

    /// <summary>True while the store has this cell's purchase in hand; its window must stay open until then.</summary>
    public bool IsBuying { get; private set; }

    int Gems => Constants.IAP.ProductsIDCount.GetGemsCount(PackInfo.PackID);

    /// <param name="canBuy">
    /// Whether a press may start a purchase now: a window on its way out would hide the cell, which then no longer hears the store.
    /// </param>
    public void Init(DonatePackInfo info, Action<DonatePackItem>? callback, Func<bool>? canBuy = null)
    {
        PackInfo = info;
        OnBuyCallback = callback;
        mayBuy = canBuy;
        IAP_PackInfo = GameCore.purchase.GetProductInfo(info.PackID);
        Name.Text = UtilsManager.locales[info.NameID];
        GemsCount.Text = $"{Gems}";
        ProductInfo.Show(Price, IAP_PackInfo);
        Name.Alignment = Name.IsTextInBounds(forceUpdateMesh: true) ? TextAlign.Center : TextAlign.Right;
        LoadImages();
    }

    public void OnClick()
    {
        if (IsBuying || mayBuy?.Invoke() == false)
            return;

        GameCore.events.Subscribe<GameEvents.Purchases.Success>(OnSuccess, unsubscribe: true);
        GameCore.events.Subscribe<GameEvents.Purchases.Failed>(OnFailed, unsubscribe: true);
        IsBuying = true;
        var reward = new ItemJson(Constants.Items.Drop.Crystal, ItemType.Simple, 0, Gems);
        if (!GameCore.purchase.Buy(PackInfo.PackID, 0, [reward], onDeferred: () => IsBuying = false))
            StopListening();
    }

    protected override void OnDisabled() => StopListening();

    async void LoadImages()
    {
        SceneObject.SetActive(false);
        Preview.Sprite = await PackInfo.PreviewSprite.GetSprite();
        BackGround.Sprite = await PackInfo.BgSprite.GetSprite();
        SceneObject.SetActive(true);
    }

    void OnSuccess(GameEvents.Purchases.Success e)
    {
        StopListening();
        OnBuyCallback?.Invoke(this);
    }

    void OnFailed(GameEvents.Purchases.Failed e) => StopListening();

    void StopListening()
    {
        IsBuying = false;
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(OnSuccess);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFailed);
    }
}
