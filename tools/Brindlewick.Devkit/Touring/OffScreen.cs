namespace Brindlewick.Devkit;

/// <summary>
/// Tells a label that stands on the screen but whose text, as it is shown, runs past the screen's left or right side. What a scroll
/// view holds is cut by its viewport, and is there to be scrolled to. A label that stands in the world, such as a gate's room number,
/// is measured in world units and is not judged.
/// </summary>
public static class OffScreen
{
    /// <summary>Canvas units that the letters' stroke may reach past the side.</summary>
    const float Slack = 4;

    public static bool Cuts(Label label)
    {
        if (label is WorldLabel)
            return false;

        var box = label.Rect.ScreenBounds;
        var screen = new Rect(Vector2.Zero, Canvas.ReferenceSize);
        if (box.Width <= 0 || label.Rect.Size.X <= 0 || !box.Overlaps(screen) || label.GetInParents<ScrollView>() != null)
            return false;

        // The rows of the alignments hold left, centred, right and justified in turn.
        float width = MathF.Min(label.TextSize.X, label.Rect.Size.X) * box.Width / label.Rect.Size.X;
        float left = ((int)label.Alignment % 4) switch
        {
            0 or 3 => box.X,
            2 => box.XMax - width,
            _ => box.Center.X - width / 2,
        };
        return left < -Slack || left + width > screen.XMax + Slack;
    }
}
