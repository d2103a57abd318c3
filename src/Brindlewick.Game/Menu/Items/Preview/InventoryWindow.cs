using Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Menu.Items;

/// <summary>The preview of one item: a panel for equipment and one for everything else.</summary>
public sealed class InventoryWindow : Component
{
    public Canvas canvas = null!;
    public ItemInfoWindow equipmentPanel = null!;
    public RuneInfoWindow materialPanel = null!;

    /// <summary>Its canvas order when it was opened from a page: the exchange may then open over it.</summary>
    public int orderUnderWindows;

    /// <summary>Its canvas order when it was opened from a window.</summary>
    public int orderOverWindows;

    public bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>Open under the windows: any window then shows over it.</summary>
    public bool IsOpenFromPage => IsOpen && canvas.Order == orderUnderWindows;

    public bool IsInFront => IsOpen && (!IsOpenFromPage || !MenuCore.windows.HasOpenedWindow);

    bool madeAhead;

    /// <summary>
    /// Readies the preview ahead of its first opening, in a frame that no touch waits for: its equipment panel is filled, hidden,
    /// with a piece that the hero wears, and both panels are left on within it, so that their art and the letters of a piece can
    /// be made before any is asked for. Answers the preview, or none when it was readied or opened already.
    /// </summary>
    public SceneObject? MakeAhead()
    {
        if (madeAhead || IsOpen)
            return null;

        madeAhead = true;
        if (ConfigManager.gameData.GetEquipItemList().FirstOrDefault() is { } worn)
            equipmentPanel.Show(worn, ItemPreviewState.Equipped);

        equipmentPanel.SceneObject.SetActive(true);
        materialPanel.SceneObject.SetActive(true);

        // It shows at rest from its first frame, its letters on whole pixels, so they are asked for where its layouts put them,
        // the inner ones first.
        foreach (var layout in SceneObject.GetAllInChildren<Layout>(includeInactive: true).AsEnumerable().Reverse())
            layout.Rebuild();

        return SceneObject;
    }

    public void SetItemInfo(ItemData item, ItemPreviewState state)
    {
        Open(equipment: item is EquipItemData);
        if (item is EquipItemData piece)
        {
            equipmentPanel.Show(piece, state);
            GameCore.events.Trigger(new OpenItemPreviewEvent());
        }
        else
        {
            materialPanel.FillRuneWindow(item, state);
        }
    }

    public void SetRandomInfo(RandomRuneShards reward)
    {
        Open(equipment: false);
        materialPanel.tile.UpdateAsRandomItem(reward);
        materialPanel.ShowTexts(reward.getPackName(), reward.getPackDesc(), canOpen: false);
    }

    public void SetRandomInfo(RandomRewardItem reward)
    {
        Open(equipment: false);
        materialPanel.tile.UpdateAsRandomItem(reward);
        materialPanel.ShowTexts(reward.getItemName(), reward.getItemDesc(), canOpen: false);
    }

    public void HideWindow()
    {
        if (!IsOpen)
            return;

        SceneObject.SetActive(false);
        GameCore.events.Trigger(new ClosePreviewEvent());
    }

    void Open(bool equipment)
    {
        madeAhead = true;
        canvas.Order = MenuCore.windows.HasOpenedWindow ? orderOverWindows : orderUnderWindows;
        equipmentPanel.SceneObject.SetActive(equipment);
        materialPanel.SceneObject.SetActive(!equipment);
        SceneObject.SetActive(true);
        ConfigManager.soundsDB.button_press.playRandomClip();
    }
}
