namespace Brindlewick.Menu.Shop;

/// <summary>One slot of the item trader: a piece, its price and currency, and the lock of a bought slot.</summary>
public sealed class TradeItem : ShopBaseOffer
{
    /// <summary>The slot's place among the trader's slots.</summary>
    public int itemIndex;

    public int price;
    public CurrencyType priceType;
    public InventoryItem previewItem = null!;
    public Label priceText = null!;
    public Button buyButton = null!;
    public Image priceImg = null!;
    public ParticleEmitter? buyEffect;
    public SceneObject lockTile = null!;
    public bool isLock;
    public Label? txtSale;

    EquipItemData? shown;

    /// <summary>The piece in the slot.</summary>
    public EquipItemData itData => shown ?? previewItem.data!;

    public int Price => price;
    public CurrencyType PriceType => priceType;
    public bool IsLock => isLock;

    /// <summary>A spend for this slot is on its way; further taps wait for its answer.</summary>
    public bool IsPending { get; set; }

    public override void StartInit()
    {
    }

    public void UpdateItem(EquipItemData? newItem, int newPrice, CurrencyType pType)
    {
        if (newItem != null)
        {
            shown = newItem;
            previewItem.UpdateInventoryItem(newItem, ItemPreviewState.Preview, true);
        }

        price = newPrice;
        priceType = pType;
        priceImg.Sprite = MenuCore.icons.GetCurrencyImage(pType);
        priceText.Text = $"{newPrice}";
    }

    public void LockItem()
    {
        lockTile.SetActive(true);
        buyButton.Interactable = false;
        isLock = true;
    }

    public void UnlockItem()
    {
        lockTile.SetActive(false);
        buyButton.Interactable = true;
        isLock = false;
    }

    public void ConfirmBuy()
    {
        buyEffect?.Play();
        LockItem();
    }

    public void BuyItem() => MenuCore.shop.BuyNewItemMan?.BtnBuyItem(itemIndex);

    /// <summary>The sale's price change; no sale reaches the trader.</summary>
    public void BigSale(int i)
    {
        if (MenuCore.shop.BigSaleConfig is { } sale && txtSale != null)
            sale.ChangePriceItem(ShopSection.BuyItem, ref price, priceText, txtSale, i, 2, false);
    }
}
