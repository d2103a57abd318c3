namespace Brindlewick.Engine;

/// <summary>Finds what lies under the pointer.</summary>
public static class HitTest
{
    /// <summary>
    /// The frontmost graphic that blocks the pointer at a screen point, visible or transparent. Off the screen lies nothing, though
    /// a strip of pages or a scrolled list reaches there: no window covers what is not shown.
    /// </summary>
    public static Graphic? At(Vector2 point)
    {
        if (point.X < 0 || point.Y < 0 || point.X > Screen.Width || point.Y > Screen.Height)
            return null;

        var canvases = UiRoots.Current.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].InWorld && Search(canvases[i].SceneObject, point) is { } hit)
                return hit;
        }

        return null;
    }

    static Graphic? Search(SceneObject node, Vector2 point)
    {
        if (node.Get<UiGroup>() is { Enabled: true, BlocksPointer: false })
            return null;

        if (node.Get<UiClip>() is { Enabled: true } clip && !clip.Rect.ScreenBounds.Contains(point))
            return null;

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.Child(i);
            if (child.ActiveSelf && child.Get<Canvas>() is null && Search(child, point) is { } hit)
                return hit;
        }

        return node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } graphic && graphic.Rect.Contains(point) ? graphic : null;
    }
}
