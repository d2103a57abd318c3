namespace Brindlewick.Menu.Events;

/// <summary>The hub's menu button, marked while an event runs.</summary>
public sealed class OpenEventWindow : MonoBase
{
    public SceneObject notification = null!;
    public ScriptableEvents scriptableEvents = null!;

    /// <summary>Read from the schedules, not by opening the hub, which would close a window that the menu has just opened.</summary>
    protected override void OnStarted() => notification.SetActive(scriptableEvents.Running() >= 0);

    public void OpenEventWindowButton()
    {
        ConfigManager.soundsDB.button_click.playRandomClip();
        MenuCore.windows.OpenWindow<MyEventWindow>(transBG: true, WindowBGPos.overAll, closeOther: true)?.Init();
    }
}
