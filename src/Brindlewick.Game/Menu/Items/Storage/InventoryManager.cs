using Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Menu.Items;

/// <summary>What the hero wears: loads the inventory when the menu opens, and moves pieces between the slots and the bag.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    public List<EquipCellItem> slots = [];

    /// <summary>The preview of an item. It is not one of the window manager's, so it can show over them.</summary>
    public InventoryWindow window = null!;

    static GameDataConfig Player => ConfigManager.gameData;

    public EquipItemData? GetWorn(EquipType slot) => Player.GetEquipItemList().FindLast(item => item.equipType == slot);

    public void EquipItem(EquipItemData item)
    {
        if (!Player.GetStorageItems().Exists(item.IsSamePiece))
            return;

        if (GetWorn(item.equipType) is { } replaced)
            TakeOff(replaced);

        Player.RemoveStorageItem(item);
        Player.AddNewEquipItem(item);
        SaveAndRedraw();
        ConfigManager.soundsDB.uiTalentActivate.playRandomClip();
        GameCore.analytics.Send_ItemEquip(item);

        GameCore.events.Trigger(new EquipItemEvent { type = (int)item.equipType });
        AnnounceSlot(item.equipType, filled: true);
    }

    public void UnEquipItem(EquipItemData item)
    {
        if (!Player.GetEquipItemList().Exists(item.IsSamePiece))
            return;

        TakeOff(item);
        SaveAndRedraw();
        ConfigManager.soundsDB.uiTalentDeactivate.playRandomClip();
        AnnounceSlot(item.equipType, filled: false);
    }

    /// <summary>Puts an improved piece where the old one was: on the hero or in the bag.</summary>
    public void Replace(EquipItemData old, EquipItemData improved, bool worn)
    {
        if (worn)
        {
            Player.RemoveEquipItemByData(old);
            Player.AddNewEquipItem(improved);
        }
        else
        {
            Player.RemoveStorageItem(old);
            Player.AddNewStorageEquip(improved);
        }

        SaveAndRedraw();
    }

    public void ShowItemInfo(ItemData item) => window.SetItemInfo(item, ItemPreviewState.Preview);

    public void ShowItemInfo(RandomRuneShards reward) => window.SetRandomInfo(reward);

    public void ShowItemInfo(RandomRewardItem reward) => window.SetRandomInfo(reward);

    public void CheckOnPossibleUpgrade(GameEvents.Menu.CurrencyChange e = default) => GameCore.events.Trigger(new NeedCheckOnUpgrade());

    protected override void OnCreated()
    {
        // Before anything can save: a save would upload the lists as they are.
        GameCore.db.userData.Storage.InitStorage();
        GameCore.db.userData.Storage.InitEquipItems();
    }

    protected override void OnStarted()
    {
        Redraw();
        GameCore.events.Subscribe<GameEvents.Menu.CurrencyChange>(CheckOnPossibleUpgrade);
        MenuCore.buttonCtrl.changeMenu += window.HideWindow;
        CheckOnPossibleUpgrade();
    }

    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.Menu.CurrencyChange>(CheckOnPossibleUpgrade);

    static void TakeOff(EquipItemData item)
    {
        Player.AddNewStorageEquip(item);
        Player.RemoveEquipItemByData(item);
    }

    void AnnounceSlot(EquipType slot, bool filled)
    {
        CheckOnPossibleUpgrade();
        GameCore.events.Trigger(new EquipPutOnNotification { equipType = (int)slot, equip = filled });
    }

    void SaveAndRedraw()
    {
        GameCore.db.userData.Storage.SaveAllInventory();
        Redraw();
    }

    void Redraw()
    {
        MenuCore.storage.UpdateStorage();
        slots.ForEach(slot => slot.Show(GetWorn(slot.slot)));
        MenuCore.hero.InitEquipItems(Player.GetEquipItemList());
    }
}
