namespace Brindlewick.Content;

/// <summary>
/// Has the icons and portraits that windows show painted in the background once the menu is in use, so that a window's first
/// frame need not wait for them.
/// </summary>
public sealed class WindowArt : Component
{
    /// <summary>How long the menu runs first, in seconds: its own arrival comes before the windows' pictures.</summary>
    public float delay = 1;

    protected override void OnStarted() => StartRoutine(PaintAhead());

    IEnumerator PaintAhead()
    {
        yield return new WaitSeconds(delay);
        Graphics.PaintAhead(Picture.Cards);
    }
}
