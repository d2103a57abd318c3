/*
 * Shows one item with a found mark that starts hidden: Init clears the mark, so SetItemAsOpen has
 * to follow it. The item may be null, and then a tap for its details does nothing.
 */
namespace Brindlewick.Menu.Events;

/// <summary>The quarter's main reward over the board, marked once found.</summary>
public sealed class HalloweenTopCell : Component
{
    public ItemTile itemIcon = null!;
    public SceneObject itemCheck = null!;

    public ItemData? data;

    public ItemData? Data => data;

    public void Init(ItemData? itemData)
    {
        data = itemData;
        itemCheck.SetActive(false);
        itemIcon.Show(itemData, ItemPreviewState.Preview);
    }

    public void SetItemAsOpen() => itemCheck.SetActive(true);

    public void SetItemAsClose() => itemCheck.SetActive(false);

    public void OpenItemInfo()
    {
        if (data != null)
            MenuCore.inventory.window.SetItemInfo(data, ItemPreviewState.Preview);
    }
}
