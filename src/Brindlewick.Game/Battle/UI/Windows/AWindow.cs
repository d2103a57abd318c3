namespace Brindlewick.Battle.UI;

/// <summary>The base of every battle window: its open and close tweens and sounds.</summary>
public abstract class AWindow : Component
{
    public AudioClipList? OpenSound;
    public AudioClipList? CloseSound;

    /// <summary>Played forward to open and in reverse to close; each lasts longer than 0.</summary>
    public Tween[] effectTweens = [];

    /// <summary>From the start of <see cref="Close"/> until the next <see cref="Show"/>.</summary>
    public bool closing;

    public Action? OnAfterClose;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => SceneObject.ActiveSelf && !closing;

    public virtual void Show(object? data)
    {
        SceneObject.MoveToLast();
        SceneObject.SetActive(true);
        ClearEventsOnFinish(true);

        // Shown again while closing, the window must not be put away by the end of its opening.
        foreach (var tween in effectTweens)
            tween.Finished.Remove(FinishClosing);

        PlayTweens(reset: true, onFinish: null);
        closing = false;
        OpenSound?.playRandomClip();
    }

    public virtual void Close()
    {
        if (BeginClosing())
            CloseSound?.playRandomClip();
    }

    public virtual void PlayTweens(bool reset, Action? onFinish)
    {
        foreach (var tween in effectTweens)
        {
            if (reset)
                tween.ResetToStart();

            tween.PlayForward();
        }

        AfterLongestTween(onFinish);
    }

    public virtual void ReverseTweens(bool reset, Action? onFinish)
    {
        foreach (var tween in effectTweens)
        {
            if (reset)
                tween.ResetToEnd();

            tween.PlayReverse();
        }

        AfterLongestTween(onFinish);
    }

    public void ClearEventsOnFinish(bool remove)
    {
        foreach (var tween in effectTweens)
            tween.Finished.DropAfterFiring = remove;
    }

    /// <summary>Lets time run again, unless the pause window still holds it.</summary>
    protected static void ResumeTime()
    {
        if (CurrentRun.Windows == null || !CurrentRun.Windows.IsPaused)
            Time.Scale = 1;
    }

    /// <summary>Starts the way out; false when it has been started before.</summary>
    private protected bool BeginClosing()
    {
        if (closing)
            return false;

        closing = true;
        if (effectTweens.Length == 0)
        {
            FinishClosing();
            return true;
        }

        ClearEventsOnFinish(true);
        ReverseTweens(reset: true, FinishClosing);
        return true;
    }

    private protected virtual void FinishClosing() => PutAway(restartHero: true);

    private protected void PutAway(bool restartHero)
    {
        ResumeTime();
        OnAfterClose?.Invoke();
        if (CurrentRun.Windows != null)
            CurrentRun.Windows.RemoveWindow(this, restartHero);

        SceneObject.SetActive(false);
    }

    void AfterLongestTween(Action? onFinish)
    {
        if (onFinish is not null)
            effectTweens.MaxBy(tween => tween.Duration)?.Finished.Add(onFinish);
    }
}
