/*
 * Rebuilds the whole shop from the config, the save and the bag whenever Init runs: on opening,
 * and again when a pack or an exchange row calls back through its owner after a purchase. The
 * cells hold copies of prices and counts, so they are out of date until that refresh. Closing
 * leads back to the event's window.
 */
namespace Brindlewick.Menu.Events;

/// <summary>The autumn shop: candy packs for gems above, and below the exchange of candies for items, each row limited.</summary>
public sealed class HalloweenShopWindow : MenuWindow
{
    public Label candyCounter = null!;
    public HalloweenTopShopItem[] topItems = [];
    public HalloweenShopOffer[] shopItems = [];

    MaterialItemData? candy;

    public MaterialItemData Candy =>
        candy ??= ConfigManager.dataBase.GetMaterialItem(Constants.Items.Drop.Event_Candy, 1, ItemType.Simple)!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        MenuCore.windows.OpenWindow<HalloweenWindow>(false, WindowBGPos.btwnPanels, true);
    }

    public void Init()
    {
        var config = MenuCore.configs.Get<HalloweenConfig>()!;
        var save = GameCore.db.userData.Progress.GetHalloweenData();
        var candies = MenuCore.halloween.GetStorCandy();
        candyCounter.Text = $"{candies}";
        var packs = config.GetTopShopItems();
        for (var pack = 0; pack < topItems.Length; pack++)
        {
            topItems[pack].SceneObject.SetActive(pack < packs.Count);
            if (pack < packs.Count)
                topItems[pack].Init(this, packs[pack].Price, packs[pack].Item.count);
        }

        var rows = config.GetShopItemsList();
        for (var row = 0; row < shopItems.Length; row++)
        {
            // The row's index is also the key of its saved purchase count, so reordering the
            // config's rows would attach old counts to other items. With maxCount 3 and one
            // purchase saved, 2 remain.
            if (row >= rows.Count)
                shopItems[row].SceneObject.SetActive(false);
            else
                shopItems[row].Init(this, rows[row], candies, row, rows[row].maxCount - save.GetBuyCounts(row));
        }

        GameCore.analytics.Send_HW_ShopOpen(candies);
    }
}
