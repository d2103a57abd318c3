namespace Brindlewick.Menu.Events;

/// <summary>The hub of the weekly events, one preview each.</summary>
public sealed class MyEventWindow : MenuWindow
{
    public List<EventsPreview> eventsPreviews = [];
    public ScriptableEvents scriptableEvents = null!;

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
    }

    /// <summary>
    /// Greys each preview up to the first event that runs, which it opens; the previews after that one keep their look. True when
    /// an event runs.
    /// </summary>
    public bool Init()
    {
        var running = scriptableEvents.Running();
        for (var i = 0; i < eventsPreviews.Count; i++)
        {
            if (i == running)
            {
                eventsPreviews[i].OpenBtn();
                return true;
            }

            eventsPreviews[i].HideBtn();
        }

        return false;
    }

    public void ToCurrentMapElement() => CloseWindow();
}
