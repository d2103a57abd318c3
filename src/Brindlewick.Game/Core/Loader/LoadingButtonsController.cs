/*
 * Gathers the LoadingButton components of its child objects at start, then passes one state to the
 * whole list on each call to show or hide.
 */
namespace Brindlewick.Core;

/// <summary>Shows and hides the row of loading buttons under it together.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class LoadingButtonsController : Component
{
    public List<LoadingButton> allButtons = [];

    public void ShowButtons() => allButtons.ForEach(button => button.SetState(true));

    public void HideButtons() => allButtons.ForEach(button => button.SetState(false));

    protected override void OnStarted()
    {
        foreach (var child in SceneObject.Children)
        {
            // Children without a LoadingButton are skipped, so other objects may sit in the row.
            if (child.Get<LoadingButton>() is { } button)
                allButtons.Add(button);
        }
    }
}
