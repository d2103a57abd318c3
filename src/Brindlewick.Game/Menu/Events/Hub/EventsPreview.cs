namespace Brindlewick.Menu.Events;

/// <summary>One event of the hub: pressable while it runs, greyed otherwise.</summary>
public sealed class EventsPreview : MonoBase
{
    public Button eventButton = null!;

    /// <summary>Fades the grey cover out while the event runs.</summary>
    public Tween grayBG = null!;

    public void Init() => OpenBtn();

    public void OpenBtn()
    {
        eventButton.Interactable = true;
        grayBG.ResetToStart();
        grayBG.PlayForward();
    }

    public void HideBtn()
    {
        eventButton.Interactable = false;
        grayBG.ResetToEnd();
        grayBG.PlayReverse();
    }
}
