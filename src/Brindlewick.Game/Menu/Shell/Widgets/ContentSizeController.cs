namespace Brindlewick.Menu.Shell;

/// <summary>Sets the height of a scrolled content.</summary>
public sealed class ContentSizeController : Widget
{
    public void UpdateHeight(float height) => Rect.SizeDelta = Rect.SizeDelta with { Y = height };
}
