/*
 * Polls input once a frame, passing pointer presses and releases to two callbacks, while the back
 * key leaves one layer at a time: the inventory's window, the current window, a page other than
 * the map, then the game itself.
 */
namespace Brindlewick.Menu.Shell;

/// <summary>Tells the menu of every press and release, and answers the back key.</summary>
public sealed class InputControl : Singleton<InputControl>
{
    /// <summary>Seconds within which a second press of the back key quits.</summary>
    const float QuitPatience = 2;

    public Action? mouseDown;
    public Action? mouseUp;

    float quitUntil;

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            mouseDown?.Invoke();

        if (Input.PointerReleased)
            mouseUp?.Invoke();

        // While the menu is blocked, as during a purchase, a press is dropped and not kept for
        // later.
        if (Input.WasPressed(Key.Back) && !MenuCore.level.IsBlocked)
            GoBack();
    }

    void GoBack()
    {
        var pages = MenuCore.buttonCtrl;
        if (MenuCore.inventory.window.IsInFront)
        {
            MenuCore.inventory.window.HideWindow();
        }
        else if (MenuCore.windows.curOpenedWnd is { } window)
        {
            window.CloseWindow();
        }
        else if (pages.selectionID != MenuButtonsCtrl.MapPage)
        {
            pages.OpenMenu(MenuButtonsCtrl.MapPage);
        }
        else if (Time.UnscaledNow < quitUntil)
        {
            Platform.RequestQuit();
        }
        else
        {
            // A press at 10 s sets 12: another at 11.9 quits, one at 12 only shows the tip again.
            quitUntil = Time.UnscaledNow + QuitPatience;
            MenuCore.effects.ShowTip("MENU_PRESS_AGAIN_TO_QUIT", pages.tabs[MenuButtonsCtrl.MapPage]);
        }
    }
}
