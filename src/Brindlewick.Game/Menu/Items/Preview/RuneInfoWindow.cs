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
        MenuCore.inventory.window.HideWindow();
        if (tile.itData is MoneyPackItemData { count: > 0 } purses)
            OpenPurses(purses, origin);
        else if (tile.itData is ItemPackItemData { count: > 0 } parcel)
            OpenParcel(parcel);
    }

    static void OpenPurses(MoneyPackItemData purses, Vector3 origin)
    {
        var coins = ConfigManager.dataBase.GetMaterialItem(Constants.Items.Drop.Coin, purses.coins * purses.count, ItemType.Simple)!;
        MenuCore.storage.RemoveMaterials(purses, purses.count);
        MenuCore.CollectReward(coins, RewardOrigin.CoinsPack);
        MenuCore.ShowCollectEffect(coins, origin);
    }

    static void OpenParcel(ItemPackItemData parcel)
    {
        if (new RandomRewardItem { rarity = parcel.itemType, equipType = parcel.itemEquipType }.getItems() is not [var piece])
            return;

        MenuCore.storage.RemoveMaterials(parcel, 1);
        MenuCore.storage.AddToStorage(piece);
        MenuCore.inventory.window.SetItemInfo(piece, ItemPreviewState.inStorage);
    }
}
