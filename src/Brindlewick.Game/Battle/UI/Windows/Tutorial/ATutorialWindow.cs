namespace Brindlewick.Battle.UI;

/// <summary>A tutorial window that closes once per showing and then runs the action that it was shown with.</summary>
public abstract class ATutorialWindow : AWindow
{
    Action? onClose;

    protected bool closed { get; private set; }

    public override void Show(object? data)
    {
        base.Show(data);
        onClose = data as Action;
        closed = false;
    }

    public override void Close()
    {
        if (closed)
            return;

        closed = true;
        Leave();
        onClose?.Invoke();
    }

    protected virtual void Leave() => base.Close();
}
