namespace Brindlewick.Devkit;

/// <summary>
/// Tells the pieces of a window's body that reach out past its frame, where they hang over the page behind. What a scroll view
/// holds is cut by its viewport, and a badge or a pointing hand may overhang on purpose.
/// </summary>
public static class OutOfFrame
{
    /// <summary>Canvas units that a piece's stroke or shadow may reach past the frame.</summary>
    const float Slack = 6;

    static readonly HashSet<string> MayOverhang = ["Badge", "Hand", "Tutorial hand", "Play hand", "Glow", "Rays"];

    /// <param name="window">The window's root, or the object that holds it under the name "Window".</param>
    public static IEnumerable<Graphic> Pieces(SceneObject window)
    {
        var root = window.Children.FirstOrDefault(child => child.Name == "Window") ?? window;
        var frame = root.Children.FirstOrDefault(child => child.Name == "Frame");
        var body = frame?.Children.FirstOrDefault(child => child.Name == "Body");
        if (frame == null || body == null)
            yield break;

        var edge = frame.Require<UiRect>().ScreenBounds;
        foreach (var piece in body.GetAllInChildren<Graphic>())
        {
            if (!piece.SceneObject.ActiveInHierarchy || !piece.Enabled || piece is Label { Text.Length: 0 } || Excused(piece))
                continue;

            var box = piece.Rect.ScreenBounds;
            if (box.X < edge.X - Slack || box.Y < edge.Y - Slack || box.XMax > edge.XMax + Slack || box.YMax > edge.YMax + Slack)
                yield return piece;
        }
    }

    static bool Excused(Graphic piece)
    {
        // A turned piece, such as a wheel, is measured by the box around it, which is wider than what is drawn.
        if (piece.GetInParents<ScrollView>() != null || MathF.Abs(piece.SceneObject.Matrix.M12) > 1e-3f)
            return true;

        for (var node = piece.SceneObject; node != null; node = node.Parent)
        {
            if (MayOverhang.Contains(node.Name))
                return true;
        }

        return false;
    }
}
