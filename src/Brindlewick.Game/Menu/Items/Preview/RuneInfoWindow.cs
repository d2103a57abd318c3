/*
 * Shows a material through FillRuneWindow, while random rewards set the tile themselves and call
 * ShowTexts with no open button. OpenPack works on whatever stack the tile holds: purses are
 * opened all at once, parcels one at a time. A parcel's piece goes into the bag and is then shown
 * in the same preview window.
 */
namespace Brindlewick.Menu.Items;

/// <summary>A material or a random reward in full. Purses and parcels are opened from here.</summary>
public sealed class RuneInfoWindow : Component
{
    public MaterialItem tile = null!;
    public Label title = null!;
    public Label description = null!;
    public Button openButton = null!;

    public void FillRuneWindow(ItemData item, ItemPreviewState state)
    {
        tile.Show(item, state);
        var canOpen = state == ItemPreviewState.inStorage && item is (MoneyPackItemData or ItemPackItemData);
        ShowTexts(UtilsManager.locales[item.itemNameID], UtilsManager.locales[item.descriptionID], canOpen);
        GameCore.events.Trigger(new GameEvents.Menu.Inventory.OpenMaterialPreviewEvent());
    }

    public void ShowTexts(string name, string text, bool canOpen)
    {
        title.Text = name;
        description.Text = text;
        openButton.SceneObject.SetActive(canOpen);
    }

    public void OpenPack()
    {
        var origin = tile.SceneObject.Position;
        // The window is hidden before the pack opens, because a parcel opens it again for its
        // piece and a later hide would close that.
        MenuCore.inventory.window.HideWindow();
        // The total is worked out before the purses are removed, as the bag sets the count of a
        // used-up stack to 0. Three purses of 50 give 150 coins.
        if (tile.itData is MoneyPackItemData { count: > 0 } purses)
            OpenPurses(purses, purses.coins * purses.count, origin);
        else if (tile.itData is ItemPackItemData { count: > 0 } parcel)
            OpenParcel(parcel);
    }

    /// <summary>The coins are reported as the purses open, before they are counted, so a purse of none is reported too.</summary>
    static void OpenPurses(MoneyPackItemData purses, int count, Vector3 origin)
    {
        GameCore.analytics.Send_CoinsReceive(count, RewardOrigin.CoinsPack.coinReceiving);
        MenuCore.storage.RemoveMaterials(purses, purses.count);
        if (count <= 0)
            return;

        var coins = ConfigManager.dataBase.GetMaterialItem(Constants.Items.Drop.Coin, count, ItemType.Simple)!;
        MenuCore.CollectReward(coins, RewardOrigin.CoinsPack, reportCurrency: false);
        MenuCore.ShowCollectEffect(coins, origin);
    }

    static void OpenParcel(ItemPackItemData parcel)
    {
        // The reward's count is 1 by default, so the draw gives one piece or none; with none, the
        // parcel stays in the bag.
        if (new RandomRewardItem { rarity = parcel.itemType, equipType = parcel.itemEquipType }.getItems() is not [var piece])
            return;

        MenuCore.storage.RemoveMaterials(parcel, 1);
        MenuCore.storage.AddToStorage(piece);
        MenuCore.inventory.window.SetItemInfo(piece, ItemPreviewState.inStorage);
    }
}
