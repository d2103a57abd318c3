using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

public class WindowsAfterAShowTests
{
    /// <summary>
    /// The perk's window waits for the server's answer and two and a half seconds of flashes, and comes while the player may
    /// already be pressing something else: the window bench must time it from its opening, not from whatever press came last.
    /// </summary>
    [Fact]
    public void The_perk_window_comes_by_itself_at_the_end_of_its_reveal_and_is_timed_from_its_opening()
    {
        using var game = HeadlessGame.InMenu().Fund(coins: 300).OpenPerks();
        game.Press("Learn perk").Run(2);
        Assert.False(MenuCore.windows.HasOpenedWindow);

        game.RunUntil(() => MenuCore.windows.HasOpenedWindow, seconds: 2);
        Assert.True(WindowsAfterAShow.Contains(MenuCore.windows.curOpenedWnd!.SceneObject));
        Assert.False(WindowsAfterAShow.Contains(MenuCore.windows.GetWindow<ErrorWindow>().SceneObject));
    }
}
