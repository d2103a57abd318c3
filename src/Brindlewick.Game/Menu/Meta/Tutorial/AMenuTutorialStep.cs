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

    protected static void ShowHand() => Links.pointerHand?.SetActive(true);

    protected static void HideHand() => Links.pointerHand?.SetActive(false);

    /// <summary>Whether the window in front is of that kind, or of one derived from it.</summary>
    protected static bool FrontIs<T>() where T : MenuWindow => Windows.curOpenedWnd is T;

    /// <summary>Runs the action after the given seconds, on the manager.</summary>
    protected void Delay(float seconds, Action action) => tutManager?.StartRoutine(delayCor(seconds, action));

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
