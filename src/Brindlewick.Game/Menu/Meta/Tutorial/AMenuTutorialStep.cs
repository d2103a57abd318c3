using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Meta;

/// <summary>What the menu's lessons share: the hand, the pages and windows they watch, their delays, skip and log lines.</summary>
public abstract class AMenuTutorialStep : ATutorialStep
{
    /// <summary>The manager that started the step; its routines end with its object.</summary>
    public MenuTutorialManager? tutManager;

    protected static TutorialLinks Links => MenuCore.tutor;
    protected static MenuButtonsCtrl Pages => MenuCore.buttonCtrl;
    protected static MenuWindowManager Windows => MenuCore.windows;
    protected static EventsManager Bus => GameCore.events;

    string LogName => GetType().FullName!.Replace("Brindlewick.", "");

    protected void LogInit() => Platform.Log(LogName + " was init!");

    protected void LogFinish() => Platform.Log(LogName + " was finish!");

    protected static void Tip(TutorialTip_Steps tip) => GameCore.analytics.Send_TutorialTipStep(tip);

    protected static void ShowHand() => ShowHand(true);

    protected static void HideHand() => ShowHand(false);

    protected static void ShowHand(bool shown) => Links.pointerHand?.SetActive(shown);

    /// <summary>The hand shows while no window is open, and hides behind any window.</summary>
    protected static void HandOnlyWithoutWindow() => ShowHand(!Windows.HasOpenedWindow);

    /// <summary>The hand shows while no window is open or one of that kind is in front, and hides behind any other.</summary>
    protected static void HandWithoutWindowOr<T>() where T : MenuWindow => ShowHand(!Windows.HasOpenedWindow || FrontIs<T>());

    /// <summary>Whether the window in front is of that kind, or of one derived from it.</summary>
    protected static bool FrontIs<T>() where T : MenuWindow => Windows.curOpenedWnd is T;

    /// <summary>Runs <paramref name="there"/> while the menu shows that page, and <paramref name="elsewhere"/> on any other.</summary>
    protected static void ByPage(int page, Action there, Action elsewhere)
    {
        if (Pages.selectionID == page)
            there();
        else
            elsewhere();
    }

    /// <summary>
    /// Holds a handler once on a notification: the same handler is taken off before it is added, so a stage that is reached again
    /// does not run twice.
    /// </summary>
    protected static void Register(ref Action? notification, Action handler)
    {
        notification -= handler;
        notification += handler;
    }

    /// <summary>
    /// Adds the page handler to the page change and the hand's handler to the window opened and closed notifications, in that order.
    /// </summary>
    protected static void Watch(Action onPage, Action onWindow)
    {
        Pages.changeMenu += onPage;
        Windows.OpenMenu += onWindow;
        Windows.CloseMenu += onWindow;
    }

    /// <summary>Takes the hand's handler off both window notifications.</summary>
    protected static void StopWatchingWindows(Action onWindow)
    {
        Windows.OpenMenu -= onWindow;
        Windows.CloseMenu -= onWindow;
    }

    /// <summary>Drops the stage that waits for a window to open and the one that waits for a window to close.</summary>
    protected static void DropWindowStages(Action opened, Action closed)
    {
        Windows.OpenMenu -= opened;
        Windows.CloseMenu -= closed;
    }

    /// <summary>
    /// What every finish does: the log line, the page handler and the window stages taken off, and the manager let go. Answers the
    /// step.
    /// </summary>
    protected ATutorialStep Finished(Action? onPage = null, Action? opened = null, Action? closed = null)
    {
        LogFinish();
        if (onPage != null)
            Pages.changeMenu -= onPage;

        if (opened != null)
            Windows.OpenMenu -= opened;

        if (closed != null)
            Windows.CloseMenu -= closed;

        tutManager = null;
        return this;
    }

    /// <summary>Runs the action after the given seconds, on the manager, unless the step has finished meanwhile.</summary>
    protected void Delay(float seconds, Action action) => Begin(delayCor(seconds, action));

    /// <summary>
    /// Moves the hand after the given seconds, if the menu still shows the page: a page changed meanwhile has had its own stage
    /// move the hand, which a late move would carry off to a control on a page that is no longer shown.
    /// </summary>
    protected void DelayOnPage(float seconds, int page, Action action) => Delay(seconds, () => ByPage(page, action, () => { }));

    /// <summary>
    /// Starts one of the step's routines on the manager. It stops once the step has finished: the next step may already show its
    /// hand, which a late move of this one's would carry off to a control of a lesson that is over.
    /// </summary>
    protected void Begin(IEnumerator routine) => tutManager?.StartRoutine(WhileRunning(routine));

    IEnumerator WhileRunning(IEnumerator routine)
    {
        while (tutManager != null && routine.MoveNext())
            yield return routine.Current;
    }

    protected static IEnumerator delayCor(float waitTime, Action action)
    {
        yield return UtilsManager.yields.WaitFor(waitTime);
        action();
    }

    /// <summary>The step has nothing to show: it ends one frame after it began.</summary>
    protected void Skip(ATutorialManager manager) => manager.StartRoutine(FinishWithDelay());

    IEnumerator FinishWithDelay()
    {
        yield return null;
        TriggerStepEnd();
    }

    /// <summary>
    /// Takes the step's handlers off the game-wide event bus. The menu's own lists die with the menu scene, the bus does not, so a
    /// step left unfinished when the menu is reloaded must not run on against destroyed objects.
    /// </summary>
    public abstract void Detach();
}
