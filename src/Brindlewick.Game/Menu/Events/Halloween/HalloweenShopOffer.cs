using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>A row of the candy exchange, bought a limited number of times.</summary>
public sealed class HalloweenShopOffer : Component
{
    static readonly Color Dim = new(0.7f, 0.7f, 0.7f, 0.7f);

    public MaterialItem matItem = null!;
    public InventoryItem storItem = null!;
    public Image buyBtnImage = null!;
    public SceneObject arrowImage = null!;
    public Label buyCounter = null!;
    public Label priceText = null!;

    public HalloweenShopWindow owner = null!;
    public ShopItem data = null!;
    public int candyCount;
    public int index;

    int remaining;
    bool enabled;

    public void Init(HalloweenShopWindow owner, ShopItem item, int candyInStor, int shopIndex, int canBuyTimes)
    {
        (this.owner, data, candyCount, index, remaining) = (owner, item, candyInStor, shopIndex, canBuyTimes);
        SceneObject.SetActive(true);
        priceText.Text = $"x{item.Price}";
        SetItemBG();
        if (item.Price <= candyInStor && canBuyTimes >= 1)
            SetAsEnable();
        else
            SetAsDisable();

        var left = canBuyTimes < 1 ? "0" : $"{canBuyTimes}";
        buyCounter.Text = MenuCore.FixIfArabic(UtilsManager.locales["ID_LABEL_EXCHANGE"].Replace("%VALUE%", left));
    }

    public void SetItemBG()
    {
        var shown = EventGrant.Counted(data.Item.item, data.Item.count);
        matItem.SceneObject.SetActive(shown is MaterialItemData);
        storItem.SceneObject.SetActive(shown is not MaterialItemData);
        if (shown is MaterialItemData material)
            matItem.UpdateItemInfo(material, ItemPreviewState.Preview);
        else
            storItem.UpdateInventoryItem(shown as EquipItemData, ItemPreviewState.Preview, false);
    }

    public void SetAsEnable()
    {
        enabled = true;
        buyBtnImage.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.greenButton);
        arrowImage.SetActive(true);
        buyCounter.Color = priceText.Color = Color.White;
    }

    public void SetAsDisable()
    {
        enabled = false;
        buyBtnImage.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.grayButton);
        arrowImage.SetActive(false);
        buyCounter.Color = priceText.Color = Dim;
    }

    public void ActivateItem() => SetAsEnable();

    public void DeactivateItem() => SetAsDisable();

    /// <summary>
    /// The candies are taken and the purchase counted at the press, before any answer, so a second press or a resent grant
    /// can give nothing more. They reach the server a little later than a grant of coins, which is named after the row and the
    /// purchase: bought again after a crash in between, the row pays nothing more.
    /// </summary>
    public void Buy()
    {
        if (!enabled || candyCount < data.Price || remaining < 1 || data.Item.item is not { } item)
            return;

        SetAsDisable();
        var bought = EventGrant.Counted(item, data.Item.count)!;
        var count = bought is MaterialItemData stack ? stack.count : 1;
        var purchase = RewardNames.CandyExchange(
            MenuCore.configs.Get<HalloweenConfig>()!.FinishTime, index, GameCore.db.userData.Progress.GetHalloweenData().GetBuyCounts(index));
        SaveBuyingItem();
        MenuCore.storage.RemoveMaterials(owner.Candy, data.Price);
        var from = (bought is MaterialItemData ? matItem.SceneObject : storItem.SceneObject).Position;
        EventGrant.Give(bought, RecieveSource.Event, Constants.UserActions.Event, from, winter: false, reward: purchase, logged: false);

        // A coin row sends no report of its own: the server books its coins.
        if (bought is not MaterialItemData { drop: Constants.Items.Drop.Coin })
        {
            GameCore.analytics.Send_HW_Shop(data.Price, bought, count);
            GameCore.analytics.Send_ItemRecieve(bought, count, ItemRecieveSource.event_hw, true, false);
        }

        owner.Init();
    }

    public void SaveBuyingItem()
    {
        GameCore.db.userData.Progress.GetHalloweenData().BuyItem(index);
        GameCore.db.remote.UpdateProgress();
    }
}
