/*
 * Lists the current quarter's candidates and lets the player hold one choice before applying it.
 * The cells report to SelectItem and DeselectItem, which keep activeData and the apply button in
 * step. Applying stores the choice as the main item and moves on to the board.
 */
namespace Brindlewick.Menu.Events;

/// <summary>Where the player picks the quarter's main reward among its candidates.</summary>
public sealed class HalloweenRewardSelectWindow : MenuWindow
{
    public SelectRewardItem[] items = [];

    /// <summary>The apply button's appear tween.</summary>
    public Tween applyButton = null!;

    public HalloweenConfig config = null!;
    public ItemData? activeData;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
    }

    public void Init()
    {
        config = MenuCore.configs.Get<HalloweenConfig>()!;
        var candidates = config.GetCurrentQuarter().GetMainItems();
        // A choice left from an earlier opening is dropped, so it cannot be applied unseen.
        activeData = null;
        // Cells beyond the candidates are hidden: five cells and three candidates leave cells 3
        // and 4 off.
        for (var cell = 0; cell < items.Length; cell++)
        {
            var shown = cell < candidates.Count;
            items[cell].SceneObject.SetActive(shown);
            if (shown)
                items[cell].Init(this, candidates[cell]);
        }

        applyButton.SceneObject.SetActive(false);
    }

    public void SelectItem(int cellIndex, ItemData data)
    {
        foreach (var item in items)
            if (item.cellIndex != cellIndex && item.IsActive)
                item.Deselect();

        activeData = data;
        EnableButton();
    }

    public void DeselectItem()
    {
        // While another cell is active the choice stands, so the button goes only when nothing is
        // selected.
        if (items.Any(item => item.IsActive))
            return;

        activeData = null;
        applyButton.SceneObject.SetActive(false);
    }

    public void EnableButton()
    {
        // Changing the choice leaves a visible button alone, without replaying its tween.
        if (applyButton.SceneObject.ActiveSelf)
            return;

        applyButton.SceneObject.SetActive(true);
        applyButton.ResetToStart();
        applyButton.PlayForward();
    }

    /// <summary>Bound to the apply button.</summary>
    public void OpenRewardWindow()
    {
        if (activeData is not { } chosen)
            return;

        // Must come before the board opens, since that window turns back here when no main item is
        // set.
        MenuCore.halloween.SetNewMainItem(chosen);
        MenuCore.windows.OpenWindow<HalloweenRewardWindow>(false, WindowBGPos.overAll, true);
        GameCore.analytics.Send_HW_ChooseItem(MenuCore.halloween.CurQuartal, chosen);
    }

    public void OpenQuarterWindow() => MenuCore.windows.OpenWindow<HalloweenWindow>(false, WindowBGPos.btwnPanels, true);
}
