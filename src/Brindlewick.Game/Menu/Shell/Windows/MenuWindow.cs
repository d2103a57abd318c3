namespace Brindlewick.Menu.Shell;

/// <summary>A window of the menu. It is made once and then shown and hidden by the <see cref="MenuWindowManager"/>.</summary>
public class MenuWindow : MonoBase, IMenuWindow
{
    public List<Tween> openTweens = [];

    /// <summary>The player's way out: the close button and the back key.</summary>
    public virtual void CloseWindow()
    {
        ConfigManager.soundsDB.button_click.playRandomClip();
        if (MenuCore.windows.curOpenedWnd == this)
            MenuCore.windows.CloseCurrentWindow();
    }

    /// <summary>
    /// Called once when the window is made ahead of its first opening, in a frame that no touch waits for: a window that makes
    /// parts of itself as it opens makes those that it can foresee here, hidden.
    /// </summary>
    public virtual void MakeAhead()
    {
    }

    /// <summary>
    /// Whether the window is to be made ahead again for its next opening, as it closes or while it waits for it: it showed another
    /// form than the one that its control opens, whose letters and pictures may have left the card, or it had nothing to show yet
    /// when it was made.
    /// </summary>
    public virtual bool MakesAheadAgain => false;

    /// <summary>
    /// Called as the turn of a window that waited behind another comes: it brings itself up to date with what changed meanwhile, and
    /// one that has nothing left to show answers false and is passed over.
    /// </summary>
    public virtual bool Refresh() => true;

    /// <summary>
    /// Whether the window, when it comes while the rewards of a claim still fly to their counters, holds its opening until they have
    /// landed, so that none flies across it: the greetings that follow a claim by themselves do.
    /// </summary>
    protected virtual bool WaitsForLanding => false;

    public virtual void OpenWindow()
    {
        SceneObject.SetActive(true);
        MenuCore.buttonCtrl.StopUpdate();
        if (WaitsForLanding && InFlight)
        {
            openTweens.ForEach(tween => tween.ResetToStart());
            StartRoutine(PlayTweenForwardOnLanding());
        }
        else
        {
            PlayTweenForward();
            ComesIntoSight();
        }
    }

    /// <summary>Called as the opening begins to play: as the window opens, or for one that waits for a landing, once it has landed.</summary>
    protected virtual void ComesIntoSight()
    {
    }

    static bool InFlight => MenuCore.effects is { } effects && effects.SecondsToLanding > 0;

    IEnumerator PlayTweenForwardOnLanding()
    {
        while (InFlight)
            yield return null;

        PlayTweenForward();
        ComesIntoSight();
    }

    public virtual void HideWindow()
    {
        MenuCore.buttonCtrl.ResumeUpdate();
        SceneObject.SetActive(false);
    }

    public void PlayTweenForward()
    {
        foreach (var tween in openTweens)
        {
            tween.ResetToStart();
            tween.PlayForward();
        }
    }

    public void PlayTweenRewarse(Action? onFinish = null)
    {
        openTweens.ForEach(tween => tween.PlayReverse());
        StartRoutine(AfterTweens(onFinish));
    }

    IEnumerator AfterTweens(Action? onFinish)
    {
        while (openTweens.Exists(tween => tween.Enabled))
            yield return null;

        onFinish?.Invoke();
    }
}
