/*
 * Fills each row with the pack of the same index from the wheel's config when opened, and opens
 * the wheel window again when closed.
 */
namespace Brindlewick.Menu.Events;

/// <summary>The wheel's ticket packs. Closing it goes back to the wheel.</summary>
public sealed class TicketShopWindow : MenuWindow
{
    public List<FortunaShopItem> items = [];
    public Label wheelRollText = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        var cfg = MenuCore.configs.Get<FortunaConfig>();
        // The order of the rows in the list decides which pack each one sells.
        foreach (var (index, row) in items.Index())
            row.Init(cfg.GetShopItem(index));
        MenuCore.ShowInReadingOrder(wheelRollText, $"= 1 {UtilsManager.locales["ID_LABEL_SPIN_WHEEL", false]}");
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        MenuCore.windows.OpenWindow<FortunaWheelWindow>(transBG: false, WindowBGPos.btwnPanels, closeOther: false);
    }
}
