namespace Brindlewick.Desktop;

/// <summary>
/// Where the last frame that <see cref="FrameRenderer"/> drew lives, and how far each copy of it lags: the off-screen frame,
/// the window's back buffer, and what of the interface the frame keeps to be drawn over. The renderer asks it what it may read,
/// copy or draw over, and tells it each thing it does through the transitions below, which alone change it.
/// </summary>
sealed class LastFrame
{
    /// <summary>Parts noted as not yet shown or not yet brought down, beyond which the copy is dealt with whole.</summary>
    const int MostParts = 16;

    /// <summary>The target that holds the last frame.</summary>
    public enum Place
    {
        /// <summary>The off-screen frame: drawn there, or kept as the window showed it.</summary>
        Frame,

        /// <summary>The window's back buffer, from drawing the frame there until showing it.</summary>
        Window,

        /// <summary>Nowhere: it went straight to the window, which has shown it, and was not kept.</summary>
        Gone,
    }

    /// <summary>What the frame holds of a screen that the interface covers whole, so that the next can be drawn over it.</summary>
    public enum Kept
    {
        /// <summary>Nothing to draw over: the world shows, or the frame was made anew.</summary>
        None,

        /// <summary>The interface as drawn without multisampling.</summary>
        Flat,

        /// <summary>The interface as drawn multisampled, whose samples are kept too.</summary>
        Smooth,
    }

    /// <summary>Where the last frame can be read.</summary>
    public Place Where { get; private set; } = Place.Frame;

    /// <summary>Where the last frame was drawn, which a frame drawn again with the same calls goes to as well.</summary>
    Place drawnInto = Place.Frame;

    /// <summary>What the frame keeps of the last frame's interface to draw the next over.</summary>
    public Kept Interface { get; private set; }

    /// <summary>
    /// Whether the window's back buffer holds what the frame held when it was last shown, so that only the
    /// <see cref="Unshown"/> parts need be copied there.
    /// </summary>
    public bool WindowFollows { get; private set; }

    /// <summary>Where in the window the last frame was shown.</summary>
    public Letterbox ShownIn { get; private set; }

    /// <summary>The parts of the frame, in its pixels, drawn since it was last copied into the window, while it follows.</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> Unshown => unshown;

    readonly List<(int X, int Y, int Width, int Height)> unshown = [];

    /// <summary>
    /// The parts of the frame, in its pixels, that were brought down from the samples straight into the window and not into the
    /// frame, which is brought up to date only when it is read, copied or shown whole.
    /// </summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> Behind => behind;

    readonly List<(int X, int Y, int Width, int Height)> behind = [];

    /// <summary>Whether more parts lag the frame than are worth catching up one by one.</summary>
    public bool TooFarBehind => behind.Count > MostParts;

    /// <summary>The frame was drawn whole, into the window or off-screen.</summary>
    public void DrewWhole(bool inWindow, Kept kept)
    {
        Where = drawnInto = inWindow ? Place.Window : Place.Frame;
        Interface = kept;
        WindowFallsBehind();
        behind.Clear();
    }

    /// <summary>The interface was drawn again over the frame, where it changed.</summary>
    public void DrewChanges(Kept kept) => (Where, drawnInto, Interface) = (Place.Frame, Place.Frame, kept);

    /// <summary>Parts of the frame were drawn that the window has not been given yet.</summary>
    public void DrewUnshown(List<(int X, int Y, int Width, int Height)> parts)
    {
        unshown.AddRange(parts);
        if (unshown.Count > MostParts)
            WindowFallsBehind();
    }

    /// <summary>Parts were brought down from the samples straight into the window, which the frame now lags there.</summary>
    public void BroughtDownIntoWindow(List<(int X, int Y, int Width, int Height)> parts) => behind.AddRange(parts);

    /// <summary>The parts that the frame lagged were brought down into it too.</summary>
    public void CaughtUp() => behind.Clear();

    /// <summary>The frame changed where no part tells, so the window must be given it whole.</summary>
    public void WindowFallsBehind()
    {
        WindowFollows = false;
        unshown.Clear();
    }

    /// <summary>The caller draws the last frame again with the same calls into the same target, which then holds it.</summary>
    public void Redraw(Action draw)
    {
        Interface = Kept.None;
        WindowFallsBehind();
        behind.Clear();
        draw();
        Where = drawnInto;
    }

    /// <summary>The frame held by the window's back buffer was shown, and copied off-screen first if it is kept.</summary>
    /// <param name="windowKeeps">Whether the back buffer still holds a picture after showing it.</param>
    public void ShownFromWindow(Letterbox box, bool kept, bool windowKeeps)
    {
        Where = kept ? Place.Frame : Place.Gone;
        Shown(box, windowKeeps && kept);
    }

    /// <summary>The frame was copied into the window, whole or in its unshown parts, and shown.</summary>
    /// <param name="windowKeeps">Whether the back buffer still holds a picture after showing it.</param>
    public void ShownFromFrame(Letterbox box, bool windowKeeps) => Shown(box, windowKeeps);

    /// <summary>
    /// The window's buffers are made anew as it first shows a frame at a new size, so it keeps only a frame shown at the same
    /// place as the one before.
    /// </summary>
    void Shown(Letterbox box, bool windowHoldsFrame)
    {
        WindowFollows = windowHoldsFrame && box == ShownIn;
        ShownIn = box;
        unshown.Clear();
    }

    /// <summary>The window's buffers were made anew at another size, so they no longer hold what was drawn there.</summary>
    public void WindowLost()
    {
        if (Where == Place.Window)
            Where = Place.Gone;

        WindowFallsBehind();
    }

    /// <summary>The frame is made anew at another size, so that it keeps nothing to draw over.</summary>
    public void Resized()
    {
        Interface = Kept.None;
        WindowFallsBehind();
        behind.Clear();
    }
}
