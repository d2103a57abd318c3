namespace Brindlewick.Menu.Events;

/// <summary>The menu's way into the winter event. It decides once, at menu start, whether the event runs.</summary>
public sealed class XmasButton : MonoBase
{
    public SceneObject notification = null!;
    public TimerText timer = null!;
    public SceneObject tutorialHand = null!;

    /// <summary>The menu's lesson last heard of, which lives and dies with the same menu.</summary>
    MenuTutorialManager? lesson;

    static XmasConfig Config => MenuCore.configs.Get<XmasConfig>()!;

    static Local_QuestsData Flags => GameCore.localData.Get<Local_QuestsData>();

    protected override void OnStarted()
    {
        if (!Config.IsActiveNow)
        {
            SceneObject.SetActive(false);
            return;
        }

        notification.SetActive(Config.NewYearTime < Saved.ServerTime);
        timer.StartTimer(Config.EventFinishTime - Saved.ServerTime, () => SceneObject.SetActive(false));
        MenuTutorialManager.OnMenuTutorialStateChange -= OnLessonChange;
        MenuTutorialManager.OnMenuTutorialStateChange += OnLessonChange;
        ShowHand();
    }

    // The lesson's list outlives the menu scene: a reloaded menu must not call a button that is gone.
    protected override void OnDestroyed() => MenuTutorialManager.OnMenuTutorialStateChange -= OnLessonChange;

    public void OpenWindow()
    {
        MenuCore.windows.OpenWindow<XmasChooseWindow>(false, WindowBGPos.btwnPanels, true);
        if (!Flags.xmasFirstChooseOpen)
            GameCore.analytics.Send_NY_FirstPress();

        Flags.OpenChooseWindow();
        ShowHand();
    }

    void OnLessonChange(MenuTutorialManager? manager)
    {
        if (manager == null)
            return;

        lesson = manager;
        ShowHand();
    }

    /// <summary>
    /// The hand shows until the festival is first opened, but waits while a step of the menu's lesson prompts, as the menu's badges
    /// do: the lesson's hand is then the one to follow, and a second hand beside it would lead the player away from it.
    /// </summary>
    void ShowHand() => tutorialHand.SetActive(!Flags.xmasFirstChooseOpen && lesson is not { IsTutorialStarted: true });
}
