namespace Brindlewick.Content;

/// <summary>
/// Has the icons and portraits that windows show painted in the background once the menu is in use, readies the first reward's
/// payment, and then makes the store's sheet, the item preview and the menu's windows one by one in quiet frames, and hands the
/// card the pictures and letters that each shows as it opens, so that a window's first frame need wait neither for its tree nor
/// for its art. The menu's windows that have not opened yet are handed over again now and then, so that the card still holds
/// their pictures when they first open, however late.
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

    /// <summary>
    /// Seconds between the rounds in which the windows made ahead that have not opened yet are handed to the card again: it lets go
    /// of a picture that has not been shown for a minute or so, and such a window may first open far later. A round comes sooner
    /// after the card has let go of all its pictures at once.
    /// </summary>
    public float renewSeconds = 30;

    protected override void OnStarted() => StartRoutine(PaintAhead());

    IEnumerator PaintAhead()
    {
        yield return new WaitSeconds(delay);
        Graphics.PaintAhead(Picture.Cards);

        var windows = MenuCore.windows;
        var unopened = new List<MenuWindow>();
        var again = new List<MenuWindow>();
        var front = windows.curOpenedWnd;
        windows.OpenMenu += () =>
        {
            unopened.Remove(windows.curOpenedWnd!);
            front = windows.curOpenedWnd;
        };
        windows.CloseMenu += () =>
        {
            if (front != null && front != windows.curOpenedWnd && front.MakesAheadAgain && !again.Contains(front))
                again.Add(front);

            front = windows.curOpenedWnd;
        };
        StartRoutine(HandOverLater(windows, again, unopened));

        // A level's reward may wait to be claimed as the menu opens: the first payment's first-time work comes before the windows.
        yield return Quiet();
        MenuCore.ReadyFirstReward();

        // The store's sheet and the item preview show at rest from their first frame; the windows' openings scale them.
        var waiting = new Queue<(Func<SceneObject?> Make, bool Scales)>(
        [
            (PlatformDialogs.MakeStoreAhead, false),
            (MenuCore.inventory.window.MakeAhead, false),
            .. windows.Kinds.Select(kind => ((Func<SceneObject?>)(() => Unopened(windows.MakeAhead(kind))), true)),
        ]);
        while (waiting.Count > 0)
        {
            yield return null;

            // One window a frame at most: a window that was opened meanwhile was made by its opening.
            while (Time.Frame - Input.TouchedAt >= quietFrames && waiting.TryDequeue(out var next))
            {
                if (next.Make() is { } window)
                {
                    // Handing over paints on the game's thread what is not painted yet, which for a window of many icons
                    // stopped the menu for a tenth of a second and more.
                    var painting = Graphics.PaintAhead(PicturesOf(window), sideBySide: true, quietFrames);
                    if (!painting.IsCompleted)
                    {
                        yield return painting;
                        if (Time.Frame - Input.TouchedAt < quietFrames)
                            yield return Quiet();
                    }

                    Graphics.HandOverAhead(window, next.Scales);
                    break;
                }
            }
        }

        yield return Quiet();
        BlurUnseen(windows.background.blur);

        while (true)
        {
            yield return RenewalDue();
            foreach (var window in unopened.ToList())
            {
                yield return Quiet();

                // One that came to the front from the queue shows its pictures itself.
                if (window == null || window.SceneObject.ActiveSelf)
                    unopened.Remove(window!);
                else if (unopened.Contains(window))
                {
                    if (window.MakesAheadAgain)
                        window.MakeAhead();

                    Graphics.HandOverAhead(window.SceneObject);
                }
            }
        }

        SceneObject? Unopened(MenuWindow? window)
        {
            if (window != null)
                unopened.Add(window);
            return window?.SceneObject;
        }
    }

    /// <summary>
    /// In quiet frames, one at a time: makes ahead again a window that closed in another form than the one that it opens in next,
    /// and hands over a window that waits in the queue, filled already, for its turn at the front.
    /// </summary>
    IEnumerator HandOverLater(MenuWindowManager windows, List<MenuWindow> again, List<MenuWindow> unopened)
    {
        var handed = new HashSet<MenuWindow>();
        while (true)
        {
            yield return Quiet();
            handed.IntersectWith(windows.Waiting);
            if (again is [var window, ..])
            {
                again.RemoveAt(0);
                if (window == null || window.SceneObject.ActiveSelf)
                    continue;

                window.MakeAhead();
                Graphics.HandOverAhead(window.SceneObject);
                if (!unopened.Contains(window))
                    unopened.Add(window);
            }
            else if (windows.Waiting.FirstOrDefault(handed.Add) is { } waiting)
            {
                Graphics.HandOverAhead(waiting.SceneObject);
            }
        }
    }

    /// <summary>Until <see cref="renewSeconds"/> have passed, or the card has let go of everything as it packed its atlas anew.</summary>
    IEnumerator RenewalDue()
    {
        var (due, packings) = (Time.Now + renewSeconds, Graphics.Packings);
        do
            yield return null;
        while (Time.Now < due && Graphics.Packings == packings);
    }

    IEnumerator Quiet()
    {
        do
            yield return null;
        while (Time.Frame - Input.TouchedAt < quietFrames);
    }

    /// <summary>
    /// Blurs a still of the screen once, unseen: a software renderer builds the blur's shader when it first draws with it, which
    /// would otherwise lengthen the press that brings the first window over a blurred page by some 8 ms.
    /// </summary>
    void BlurUnseen(CameraBlurController? blur)
    {
        if (blur == null)
            return;

        blur.SaveScreen(SceneObject.Id, withInterface: true);
        blur.BlurScreen(SceneObject.Id, passes: 1, onFrame: null);
        StartRoutine(Release(blur));
    }

    IEnumerator Release(CameraBlurController blur)
    {
        yield return null;
        yield return null;
        blur.ClearRT(SceneObject.Id);
    }

    /// <summary>The pictures that a window holds as it was built, those of the pieces that it shows later too.</summary>
    static IEnumerable<Texture> PicturesOf(SceneObject window) =>
        window.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite?.Texture)
            .Concat(window.GetAllInChildren<RawImage>(includeInactive: true).Select(image => image.Texture))
            .OfType<Texture>()
            .Where(picture => picture is not RenderTexture);
}
