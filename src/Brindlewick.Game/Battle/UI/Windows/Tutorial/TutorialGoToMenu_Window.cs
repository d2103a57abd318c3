namespace Brindlewick.Battle.UI;

/// <summary>Ends the tutorial's run and leads to the menu.</summary>
public sealed class TutorialGoToMenu_Window : ATutorialWindow
{
    public void GoToMenu()
    {
        if (closed)
            return;

        Close();
        GameCore.ExitBattle(CurrentRun.Hero);
    }
}
