namespace Brindlewick.Menu.Shell;

/// <summary>
/// Fades out a hand or marker on a page while a menu window stands in front of it, and brings it back as the window closes: what
/// points, points only at what can be pressed now.
/// </summary>
public sealed class WaitsBehindWindows : Component
{
    UiGroup? group;

    protected override void OnLateFrame()
    {
        var front = MenuCore.windows.curOpenedWnd;
        bool covered = front != null && !SceneObject.IsWithin(front.SceneObject);
        group ??= SceneObject.Get<UiGroup>() ?? SceneObject.Add<UiGroup>();
        group.Alpha = covered ? 0 : 1;
    }
}
