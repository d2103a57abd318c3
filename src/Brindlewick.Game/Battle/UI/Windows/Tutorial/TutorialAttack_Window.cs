namespace Brindlewick.Battle.UI;

/// <summary>Explains that the hero shoots while standing still.</summary>
public sealed class TutorialAttack_Window : AWindow
{
    Action? onClose;

    public override void Show(object? data)
    {
        base.Show(data);
        onClose = data as Action;
    }

    public override void Close()
    {
        base.Close();
        onClose?.Invoke();
    }
}
