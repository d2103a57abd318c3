namespace Brindlewick.Core;

/// <summary>A button of the loading screen that slides in and out.</summary>
[NamedOnly("Only LoadingButtonsController, which nothing places, looks for it.")]
public sealed class LoadingButton : Component
{
    /// <summary>Moves the button into view; without it the button just appears.</summary>
    public Tween? showAnim;

    public UiRect? btn_transform { get; private set; }

    public void SetState(bool state)
    {
        if (showAnim == null)
        {
            SceneObject.SetActive(state);
        }
        else if (state)
        {
            showAnim.ResetToStart();
            showAnim.PlayForward();
        }
        else
        {
            showAnim.ResetToEnd();
            showAnim.PlayReverse();
        }
    }

    protected override void OnStarted()
    {
        btn_transform = SceneObject.Get<UiRect>();
        if (showAnim != null)
            showAnim.ResetToStart();
    }
}
