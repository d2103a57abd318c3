namespace Brindlewick.Menu.Shell;

/// <summary>Tells the player that something went wrong.</summary>
public sealed class ErrorWindow : MenuWindow
{
    public Label text = null!;

    public void Init(string message) => text.Text = message;
}
