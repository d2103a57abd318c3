/*
 * Sets the text and plays the scale tween forward to show a message; hiding reverses it and leaves
 * the object inactive, so callers reactivate it before ShowWindow.
 */
namespace Brindlewick.Menu.Meta;

/// <summary>The tutorial's message box, which grows in and shrinks away.</summary>
public sealed class TutorialWindow : MonoBase
{
    public Label message = null!;
    public ScaleTween scaleTw = null!;
    public bool isOpen;

    public void ShowWindow(string messageText)
    {
        isOpen = true;
        message.Text = messageText;
        scaleTw.PlayForward();
    }

    public void HideWindow()
    {
        if (isOpen)
            StartRoutine(Shrink());
    }

    IEnumerator Shrink()
    {
        scaleTw.PlayReverse();
        // Waits half the tween's length: with a Duration of 0.4, the box goes inactive after 0.2
        // seconds.
        yield return UtilsManager.yields.WaitFor(scaleTw.Duration / 2);
        isOpen = false;
        SceneObject.SetActive(false);
    }
}
