namespace Brindlewick.Menu.Events;

/// <summary>The menu's way into the winter event. It decides once, at menu start, whether the event runs.</summary>
public sealed class XmasButton : MonoBase
{
    public SceneObject notification = null!;
    public TimerText timer = null!;
    public SceneObject tutorialHand = null!;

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
        tutorialHand.SetActive(!Flags.xmasFirstChooseOpen);
    }

    public void OpenWindow()
    {
        MenuCore.windows.OpenWindow<XmasChooseWindow>(false, WindowBGPos.btwnPanels, true);
        if (!Flags.xmasFirstChooseOpen)
            GameCore.analytics.Send_NY_FirstPress();

        Flags.OpenChooseWindow();
        tutorialHand.SetActive(false);
    }
}
