namespace Brindlewick.Content;

/// <summary>
/// Where a widget goes in its parent, in canvas units (the screen is 1080 x 2160). The first two numbers lead to the widget's middle:
/// inwards from a named edge, otherwise right and up from the parent's middle. Without a height it is square.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta)
{
    public static Place At(double x, double y, double width, double height = 0) => Pinned(.5, .5, x, y, width, height);

    /// <summary>Only a size: in the middle, or wherever a layout puts it.</summary>
    public static Place Sized(double width, double height = 0) => At(0, 0, width, height);

    public static Place Top(double x, double down, double width, double height = 0) => Pinned(.5, 1, x, -down, width, height);

    public static Place Bottom(double x, double up, double width, double height = 0) => Pinned(.5, 0, x, up, width, height);

    public static Place Left(double inward, double y, double width, double height = 0) => Pinned(0, .5, inward, y, width, height);

    public static Place Right(double inward, double y, double width, double height = 0) => Pinned(1, .5, -inward, y, width, height);

    public static Place TopLeft(double inward, double down, double width, double height = 0) => Pinned(0, 1, inward, -down, width, height);

    public static Place TopRight(double inward, double down, double width, double height = 0) =>
        Pinned(1, 1, -inward, -down, width, height);

    public static Place BottomLeft(double inward, double up, double width, double height = 0) => Pinned(0, 0, inward, up, width, height);

    public static Place BottomRight(double inward, double up, double width, double height = 0) => Pinned(1, 0, -inward, up, width, height);

    /// <summary>All of the parent, less a margin.</summary>
    public static Place Fill(double margin = 0) => Inset(margin, margin, margin, margin);

    public static Place Inset(double left = 0, double top = 0, double right = 0, double bottom = 0)
    {
        return new(Vector2.Zero, Vector2.One, V(left - right, bottom - top) / 2, V(-left - right, -top - bottom));
    }

    public UiRect ApplyTo(UiRect rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.SizeDelta = SizeDelta;
        rect.AnchoredPosition = Position;
        return rect;
    }

    static Place Pinned(double anchorX, double anchorY, double x, double y, double width, double height)
    {
        return new(V(anchorX, anchorY), V(anchorX, anchorY), V(x, y), V(width, height > 0 ? height : width));
    }
}
