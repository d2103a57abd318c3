using static Brindlewick.Constants.Analytics;
namespace Brindlewick.Menu.Events;

/// <summary>The winter event's first window: its world, and the ways to the tree and the shop.</summary>
public sealed class XmasChooseWindow : MenuWindow
{
    public TimerText eventTimer = null!;
    public XmasLocation location = null!;
    public SceneObject tutorialHand = null!;

    public XmasConfig cfg = null!;

    static int Toys => GameCore.db.userData.Progress.XmasData.Toys;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
        GameCore.analytics.Send_NY_OpenWindow(NY_WindowPlace.Event, Toys);
    }

    public void Init()
    {
        cfg = MenuCore.configs.Get<XmasConfig>()!;
        eventTimer.StartTimer(cfg.EventFinishTime - Saved.ServerTime, CloseIfShown);
        location.UpdateInfo();
        tutorialHand.SetActive(!GameCore.localData.Get<Local_QuestsData>().xmasFirstEventOpen);
    }

    public void OpenEventWindow()
    {
        MenuCore.windows.OpenWindow<XmasEventWindow>(false, WindowBGPos.btwnPanels, true);
        GameCore.localData.Get<Local_QuestsData>().OpenEventWindow();
    }

    public void OpenShopWindow() => MenuCore.windows.OpenWindow<XmasShopWindow>(false, WindowBGPos.btwnPanels, true);

    /// <summary>The event is over. A countdown that ends while another window is shown leaves that window alone.</summary>
    void CloseIfShown()
    {
        if (MenuCore.windows.curOpenedWnd == this)
            MenuCore.windows.CloseCurrentWindow();
    }
}
