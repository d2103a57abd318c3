namespace Brindlewick.Menu.Shell;

/// <summary>A countdown label. It counts on while hidden, until it ends or is destroyed.</summary>
public sealed class TimerText : Component
{
    public Label text = null!;

    int secondsLeft;
    Action? finish;

    public void StartTimer(int seconds, Action? onFinish)
    {
        if (seconds < 1)
        {
            text.Text = "0:00:00";
            return;
        }

        finish = onFinish;
        Show(seconds);
        GameCore.events.Subscribe<GameEvents.System.SecondTick>(OnSecond, true);
    }

    public void StopTimer(bool makeFinishAction, int newTime)
    {
        GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(OnSecond);
        Show(newTime);
        if (makeFinishAction)
            finish?.Invoke();
    }

    void OnSecond(GameEvents.System.SecondTick e)
    {
        // Checked here because an object that was never shown hears nothing of its own end.
        if (IsDestroyed)
            StopTimer(makeFinishAction: false, 0);
        else if (secondsLeft == 0)
            StopTimer(makeFinishAction: true, 0);
        else
            Show(secondsLeft - 1);
    }

    void Show(int seconds)
    {
        secondsLeft = seconds;
        text.Text = UpdateManager.TimeToStr(seconds);
    }
}
