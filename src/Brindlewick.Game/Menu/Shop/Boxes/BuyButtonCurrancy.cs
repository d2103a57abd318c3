using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Shop;

/// <summary>A gem pack for real money, whose first purchase gives double, or a coin pack for gems.</summary>
public sealed class BuyButtonCurrancy : BuyButton
{
    public SceneObject startPosition = null!;

    /// <summary>Gems of the product, or coins of a coin pack.</summary>
    public int countLocal = 100;

    public Constants.IAP.ProductID productID;
    public Label rewText = null!;
    public UiRect holderHeaderName = null!;
    public ProductInfo? info;
    public Label txtFirstTime = null!;
    public UiRect firstTimeImg = null!;
    public Image iconImg = null!;

    /// <summary>The button of the cell, which <see cref="StartInit"/> binds to the cell's way of paying.</summary>
    public Button button = null!;

    bool spending, buying;

    static Dictionary<int, bool> FirstTimes => GameCore.db.userData.Progress.buyGemFirstTimeD;

    bool IsFirst => FirstTimes.GetValueOrDefault((int)productID);

    public override void StartInit()
    {
        button.OnClick.Clear();
        Type = type;
        switch (type)
        {
            case ButtonType.buyByGems:
                button.OnClick.Add(BuyCoin);
                rewText.Text = MenuCore.FixIfArabic($"{countLocal} {UtilsManager.locales["ID_SHOP_MONEY", false]}");
                break;
            case ButtonType.buy:
                info = GameCore.purchase.GetProductInfo(productID);
                button.OnClick.Add(OnClick);
                ProductInfo.Show(costText, info);
                countLocal = Constants.IAP.ProductsIDCount.GetGemsCount(productID);
                rewText.Text = MenuCore.FixIfArabic($"{countLocal}");
                if (FirstTimes.TryAdd((int)productID, true))
                    GameCore.db.remote.UpdateProgress();

                if (IsFirst)
                    ShowFirstTime();
                else
                    ReworkWindow();

                iconImg.Sprite = MenuCore.icons.GetGemPackImage(productID);
                break;
            default:
                rewText.Text = "";
                break;
        }
    }

    public void OnClick()
    {
        if (buying)
            return;

        MenuCore.level.ShowBlocker();
        buying = true;
        GameCore.events.Subscribe<GameEvents.Purchases.Success>(ApplyGemBuy, true);
        GameCore.events.Subscribe<GameEvents.Purchases.Failed>(OnFail, true);
        var reward = new ItemJson(Constants.Items.Drop.Crystal, ItemType.Simple, 0, Constants.IAP.ProductsIDCount.GetGemsCount(productID));
        if (!GameCore.purchase.Buy(productID, 0, [reward], onDeferred: MenuCore.level.HideBlocker))
            StopWaiting();
    }

    public void BuyCoin()
    {
        if (type != ButtonType.buyByGems || spending)
            return;

        if (cost > ConfigManager.gameData.HardCurrency)
        {
            MenuCore.energy.OpenCrystalsTrade();
            return;
        }

        int gems = (int)cost;
        int coins = countLocal;
        spending = true;
        GameCore.db.remote.SpendMoney(
            SpendSource.Store,
            new() { [(int)Constants.Items.Currency.Hard] = gems },
            null,
            () =>
            {
                spending = false;
                GameCore.analytics.Send_GemsSpend(gems, GemSpending.buy_coins_shop, nameof(Constants.Items.Drop.Coin), 1);
                ConfigManager.gameData.AddMoneyAndShowEffect(
                    RecieveSource.Store, new() { [(int)Constants.Items.Currency.Soft] = coins }, startPosition.Position);
                ConfigManager.soundsDB.shop_buy_gems.playRandomClip();
            },
            () => spending = false,
            MenuPayment.Unconfirmed(() => spending = false));
    }

    /// <summary>
    /// The store has been paid. The first-purchase flag goes with the receipt, not with its answer: a receipt that fails is
    /// sent again by the server client, and a second double would follow if the flag still stood.
    /// </summary>
    public void ApplyGemBuy(GameEvents.Purchases.Success e)
    {
        StopWaiting();
        bool first = IsFirst;
        int amount = first ? countLocal * 2 : countLocal;
        if (first)
        {
            FirstTimes[(int)productID] = false;
            GameCore.db.remote.UpdateProgress();
        }

        GameCore.db.remote.RecieveMoney(RecieveSource.Store, new() { [(int)Constants.Items.Currency.Hard] = amount }, () =>
        {
            if (first)
                StartInit();

            MenuCore.effects.ShowEffect(CurrencyType.gem, startPosition.Position, (int)MathF.Sqrt(amount));
            GameCore.analytics.Send_GemsReceive(amount, GemsReceiving.buy_shop_offer);
            GameCore.db.remote.LogAction(
                Constants.UserActions.ShopActions, [new ItemJson(Constants.Items.Drop.Crystal, ItemType.Simple, 1, amount)], []);
        });
    }

    public void OnFail(GameEvents.Purchases.Failed e) => StopWaiting();

    /// <summary>The plain look, after the first purchase.</summary>
    public void ReworkWindow()
    {
        firstTimeImg.AnchoredPosition = firstTimeImg.AnchoredPosition with { Y = 234.5f };
        firstTimeImg.SizeDelta = firstTimeImg.SizeDelta with { Y = 125 };
        holderHeaderName.AnchoredPosition = holderHeaderName.AnchoredPosition with { Y = -135 };
        txtFirstTime.Text = "";

        // The banner has nothing more to say, and its empty plate would hang over the top of the cell.
        firstTimeImg.SceneObject.SetActive(false);
    }

    /// <summary>A purchase under way is heard out even while the page is hidden; only a cell that goes leaves it to the store.</summary>
    protected override void OnDestroyed() => StopListening();

    void ShowFirstTime()
    {
        var fix = UtilsManager.locales;
        var count = fix.FixIfArabic("%COUNT%");
        var text = $"<color=#FBE02A>{fix["ID_LABEL_FIRST"]}</color> \n {count} {fix["ID_SHOP_GEMS"]}";
        txtFirstTime.Text = text.Replace(count, $"<color=#21DC33>{fix.FixIfArabic($"+{countLocal}")}</color>");
    }

    void StopWaiting()
    {
        MenuCore.level.HideBlocker();
        StopListening();
    }

    /// <summary>Both outcome listeners go with the first outcome, which names no buyer.</summary>
    void StopListening()
    {
        buying = false;
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(ApplyGemBuy);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFail);
    }
}
