/*
 * Sells one pack of candies for gems, with price and size handed over by the shop window's Init. A
 * press checks the gem balance, then asks the remote to spend them, and the candies enter the bag
 * only in the callback passed with that request. The callback ends by refreshing the owner, which
 * sets up this cell and the exchange rows anew with the new candy count.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>A pack of candies sold for gems.</summary>
public sealed class HalloweenTopShopItem : Component
{
    /// <summary>Candies per flying icon, above the three that always fly, and the most that fly.</summary>
    const int CandiesPerIcon = 200, LeastIcons = 3, MostIcons = 30;

    public Label rewardText = null!;
    public Label priceText = null!;
    public Image itemImage = null!;

    /// <summary>The pack's picture, chosen per cell.</summary>
    public IconBuilder.CandyIcons type;

    public int gemsPrice;
    public int candyCount;
    public HalloweenShopWindow owner = null!;

    public void Init(HalloweenShopWindow owner, int price, int rewardCount)
    {
        (this.owner, gemsPrice, candyCount) = (owner, price, rewardCount);
        itemImage.Sprite = MenuCore.icons.GetCandyPackSprite(type);
        priceText.Text = $"x{price}";
        rewardText.Text = MenuCore.FixIfArabic($"{rewardCount}\n {UtilsManager.locales["ID_ITEM_NAME_CANDY"]}");
    }

    public void BuyItem()
    {
        if (ConfigManager.gameData.HardCurrency < gemsPrice)
        {
            MenuCore.energy.OpenCrystalsTrade();
            return;
        }

        // Copied to locals because Init can overwrite the fields before the callback runs; the
        // player then gets the pack that was requested.
        var (price, count) = (gemsPrice, candyCount);
        GameCore.db.remote.SpendMoney(
            SpendSource.Event,
            new() { [(int)Constants.Items.Currency.Hard] = price },
            [new ItemJson(Constants.Items.Drop.Event_Candy, ItemType.Simple, 1, count)],
            () => ApplyBuy(price, count));
    }

    public void ApplyBuy() => ApplyBuy(gemsPrice, candyCount);

    void ApplyBuy(int price, int count)
    {
        var candies = ConfigManager.dataBase.GetMaterialItem(Constants.Items.Drop.Event_Candy, count, ItemType.Simple)!;
        MenuCore.storage.AddToStorage(candies);
        GameCore.analytics.Send_HW_CandyGet(Event_CandySource.EventShop, count);
        // Integer division gives one more icon per full 200 candies: 1000 candies fly as 5 + 3 = 8
        // icons, and from 5400 on the cap of 30 holds.
        MenuCore.effects.ShowCustomEffect(candies.itemImage, SceneObject.Position, Math.Min(count / CandiesPerIcon + LeastIcons, MostIcons));
        // Reads the candy count after the pack was added to storage, so this step stays behind
        // AddToStorage.
        GameCore.analytics.Send_HW_ShopBuy(MenuCore.halloween.GetStorCandy(), count, price);
        GameCore.db.remote.LogAction(Constants.UserActions.Event, [new ItemJson(candies, 1, count)],
            [new ItemJson(Constants.Items.Drop.Crystal, ItemType.Simple, 1, price)]);
        owner.Init();
    }
}
