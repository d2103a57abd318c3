namespace Brindlewick.Content;

/// <summary>
/// Has the icons and portraits that windows show painted in the background once the menu is in use, and then makes the store's
/// sheet, the item preview and the menu's windows one by one in quiet frames, and hands the card the pictures and letters that
/// each shows as it opens, so that a window's first frame need wait neither for its tree nor for its art.
/// </summary>
public sealed class WindowArt : Component
{
    /// <summary>How long the menu runs first, in seconds: its own arrival comes before the windows' pictures.</summary>
    public float delay = 1;

    /// <summary>
    /// Frames without a touch before a window is made, so that making one never lengthens the frames that a touch has brought,
    /// such as those of a window opening.
    /// </summary>
    public int quietFrames = 15;

    protected override void OnStarted() => StartRoutine(PaintAhead());

    IEnumerator PaintAhead()
    {
        yield return new WaitSeconds(delay);
        Graphics.PaintAhead(Picture.Cards);

        // The store's sheet and the item preview show at rest from their first frame; the windows' openings scale them.
        var windows = MenuCore.windows;
        var waiting = new Queue<(Func<SceneObject?> Make, bool Scales)>(
        [
            (PlatformDialogs.MakeStoreAhead, false),
            (MenuCore.inventory.window.MakeAhead, false),
            .. windows.Kinds.Select(kind => ((Func<SceneObject?>)(() => windows.MakeAhead(kind)?.SceneObject), true)),
        ]);
        while (waiting.Count > 0)
        {
            yield return null;

            // One window a frame at most: a window that was opened meanwhile was made by its opening.
            while (Time.Frame - Input.TouchedAt >= quietFrames && waiting.TryDequeue(out var next))
            {
                if (next.Make() is { } window)
                {
                    Graphics.HandOverAhead(window, next.Scales);
                    Graphics.PaintAhead(PicturesOf(window));
                    break;
                }
            }
        }
    }

    /// <summary>The pictures that a window holds as it was built, those of the pieces that it shows later too.</summary>
    static IEnumerable<Texture> PicturesOf(SceneObject window) =>
        window.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite?.Texture)
            .Concat(window.GetAllInChildren<RawImage>(includeInactive: true).Select(image => image.Texture))
            .OfType<Texture>()
            .Where(picture => picture is not RenderTexture);
}
