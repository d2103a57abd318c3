/*
 * Offers one item as a candidate and reports its selection to the owning window. Toggle flips
 * between Select and Deselect, which set the flag, redraw the mark and then notify the owner. The
 * cell touches no other cell, so keeping a single choice is left to the owner.
 */
namespace Brindlewick.Menu.Events;

/// <summary>One candidate for the quarter's main reward.</summary>
public sealed class SelectRewardItem : Component
{
    public ItemTile itemIcon = null!;
    public Label countText = null!;
    public Button checkButton = null!;
    public SceneObject checkImage = null!;

    /// <summary>The cell's place in the window's list.</summary>
    public int cellIndex;

    public bool isActive;
    public HalloweenRewardSelectWindow owner = null!;
    public ItemData selfdata = null!;

    public bool IsActive => isActive;

    public void Init(HalloweenRewardSelectWindow owner, ItemData data)
    {
        (this.owner, selfdata) = (owner, EventGrant.Counted(data, 1)!);
        itemIcon.Show(selfdata, ItemPreviewState.Preview);
        countText.Text = "x1";
        isActive = false;
        UpdateButtonStatus();
    }

    public void UpdateButtonStatus() => checkImage.SetActive(isActive);

    /// <summary>Bound to <see cref="checkButton"/>: a selected cell deselects, another selects.</summary>
    public void Toggle()
    {
        if (isActive)
            Deselect();
        else
            Select();
    }

    public void Select()
    {
        isActive = true;
        UpdateButtonStatus();
        // Hands over cellIndex, which Init does not set, so it must already match the cell's place
        // in the list.
        owner.SelectItem(cellIndex, selfdata);
    }

    public void Deselect()
    {
        isActive = false;
        UpdateButtonStatus();
        // Also runs when the owner itself calls Deselect, so DeselectItem is then entered from
        // within the owner's own call.
        owner.DeselectItem();
    }

    public void ShowItemInfo() => MenuCore.inventory.window.SetItemInfo(selfdata, ItemPreviewState.Preview);
}
