namespace Brindlewick.Devkit;

/// <summary>
/// Tells a label whose text, as it is shown, runs over a small icon that stands in its line, such as a price's coin on a button.
/// Only an icon about as large as the text's line and standing in it is judged: an item that carries its count in a corner is the
/// count's ground.
/// </summary>
public static class UnderIcon
{
    /// <summary>Canvas units that the letters' stroke may touch the icon's box, which has some air around its picture.</summary>
    const float Slack = 6;

    /// <summary>An icon up to this many times the height of the text counts as one that stands in its line.</summary>
    const float LineIcon = 2;

    /// <summary>A badge sits on a corner on purpose, and a button's sheen lies over all of it.</summary>
    static readonly HashSet<string> MayOverlap = ["Badge", "Shine", "Glow", "Rays"];

    public static Image? Covered(Label label)
    {
        if (label is WorldLabel || label.Text.Length == 0 || !label.Enabled || !label.SceneObject.ActiveInHierarchy
            || label.Color.A <= 0 || label.SceneObject.Parent is not { } parent)
            return null;

        var text = TextBox(label);
        if (text.Width <= 0 || text.Height <= 0)
            return null;

        foreach (var child in parent.Children)
        {
            if (child == label.SceneObject || !child.ActiveInHierarchy || child.Get<Image>() is not { Enabled: true, Sprite: not null, Color.A: > 0 } icon)
                continue;

            // A turned piece, such as a wheel's sector, is measured by the box around it, which is wider than what is drawn.
            if (MayOverlap.Contains(child.Name) || MathF.Abs(child.Matrix.M12) > 1e-3f)
                continue;

            var box = icon.Rect.ScreenBounds;
            bool small = box.Height <= LineIcon * text.Height && box.Width <= LineIcon * text.Height;
            bool inLine = MathF.Abs(box.Center.Y - text.Center.Y) < text.Height / 2;
            // A count or a countdown laid over the middle of a wider picture stands on it on purpose.
            bool onPicture = box.Width > text.Width && box.Center.X > text.X && box.Center.X < text.XMax;
            float across = MathF.Min(box.XMax, text.XMax) - MathF.Max(box.X, text.X);
            if (small && inLine && !onPicture && across > Slack)
                return icon;
        }

        return null;
    }

    /// <summary>Where the letters stand on the screen: as wide as the text is shown and placed by its alignment.</summary>
    static Rect TextBox(Label label)
    {
        var box = label.Rect.ScreenBounds;
        var size = label.Rect.Size;
        if (size.X <= 0 || size.Y <= 0)
            return default;

        float width = MathF.Min(label.TextSize.X, size.X) * box.Width / size.X;
        float height = MathF.Min(label.TextSize.Y, size.Y) * box.Height / size.Y;

        // The rows of the alignments hold left, centred, right and justified in turn.
        float left = ((int)label.Alignment % 4) switch
        {
            0 or 3 => box.X,
            2 => box.XMax - width,
            _ => box.Center.X - width / 2,
        };
        return new Rect(left, box.Center.Y - height / 2, width, height);
    }
}
