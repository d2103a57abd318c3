using Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Menu.Items;

/// <summary>The forge's list of all owned equipment. Pieces that can be merged come first and are marked.</summary>
public sealed class ForgeSelectWindow : MonoBase
{
    public CellPool<InventoryItem> cells = null!;

    /// <param name="check">Asks for the marks of the pieces that can be merged, which come as the list is enabled.</param>
    public void Fill(Action<MergePlan> onChosen, bool check = true)
    {
        cells.Show(MergePlan.ForAllOwned().OrderByDescending(plan => plan.IsPossible), (cell, plan) =>
        {
            cell.UpdateInventoryItem(plan.Piece, plan.Worn ? ItemPreviewState.Equipped : ItemPreviewState.inStorage, false);
            if (plan.Worn)
                cell.ShowNote(MenuText.LeftToRight("MENU_WORN"));

            cell.Tapped = _ => onChosen(plan);
        });
        if (check)
            GameCore.events.Trigger(new NeedCheckOnForge());
    }

    public override void WhenEnable() => GameCore.events.Subscribe<CheckOnForgeNotification>(MarkMergeable);

    public override void WhenDisable() => GameCore.events.Unsubscribe<CheckOnForgeNotification>(MarkMergeable);

    void MarkMergeable(CheckOnForgeNotification e) =>
        cells.Shown.ForEach(cell => cell.mark.SetActive(e.list.Exists(cell.data!.IsSamePiece)));
}
