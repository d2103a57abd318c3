namespace Brindlewick.Devkit;

/// <summary>
/// Tells a label that its text shrank to fit below the smallest size that reads on a phone, 13 pixels: the name on a button of a
/// long language, say, which would rather take a second line or a wider box. A text drawn that small on purpose, such as a tile's
/// count, is not judged, nor one in a window that is still growing in.
/// </summary>
public static class Speck
{
    /// <summary>Canvas units: 13 pixels on the phone.</summary>
    public const float Smallest = 26;

    public static bool Shrunk(Label label)
    {
        if (label is WorldLabel || label.FontSize <= Smallest)
            return false;

        // A window or tile that pops in is pictured while it grows: the letters are judged at the size they settle at.
        var box = label.Rect.ScreenBounds;
        var size = label.Rect.Size;
        if (size.Y <= 0 || box.Height < size.Y * .98f)
            return false;

        return label.ShownFontSize < Smallest - .5f;
    }
}
