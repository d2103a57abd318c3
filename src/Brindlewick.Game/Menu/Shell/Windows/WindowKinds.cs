namespace Brindlewick.Menu.Shell;

/// <summary>The picture behind a window.</summary>
public enum WindowBackType
{
    blured = 0,
    top_bottom = 1,
    sin = 2,
    diagonal = 3,
    random = 100,
}

/// <summary>A window's layer: under both bars, between the tabs and the top bar, or over everything.</summary>
public enum WindowBGPos
{
    underAll = 0,
    btwnPanels = 1,
    overAll = 2,
}

/// <summary>What the window manager asks of a window.</summary>
public interface IMenuWindow
{
    void OpenWindow();

    void HideWindow();
}
