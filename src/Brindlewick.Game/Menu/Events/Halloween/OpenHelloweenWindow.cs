namespace Brindlewick.Menu.Events;

/// <summary>The menu's way into the autumn event, shown while the event runs in battle too.</summary>
public sealed class OpenHelloweenWindow : MonoBase
{
    protected override void OnStarted()
    {
        if (!EventsConfig.HalloweenRuns(MenuCore.configs.Get<HalloweenConfig>()!))
            SceneObject.SetActive(false);
    }

    public void OpenWindow() => MenuCore.windows.OpenWindow<HalloweenWindow>(false, WindowBGPos.btwnPanels, true);
}
