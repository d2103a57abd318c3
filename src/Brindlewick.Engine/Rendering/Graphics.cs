namespace Brindlewick.Engine;

/// <summary>The drawing that game code can ask of a window at once, in the middle of a frame.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTexture target, bool withInterface);

    void Blit(Texture source, RenderTexture target, Material? material);

    void Release(RenderTexture target);

    /// <summary>
    /// Paints the pictures that a hidden tree of the interface shows, its letters as its opening first draws them, and hands them
    /// to the card, so that the first frame that shows the tree need wait for none of them.
    /// </summary>
    /// <param name="scales">
    /// Its opening scales it, as a window's does, so that no letter stands on whole pixels; a tree that shows at rest from its first
    /// frame, as the store's sheet does, asks for its letters where they stand.
    /// </param>
    void HandOverAhead(SceneObject hidden, bool scales = true);

    /// <summary>
    /// How often the card has let go of every picture that it held, those handed over ahead too, as a renderer does when it packs
    /// its atlas anew.
    /// </summary>
    int Packings { get; }
}

/// <summary>What a running game shows, and the way to its window if it has one.</summary>
public static class Graphics
{
    /// <summary>None when the game runs without a window.</summary>
    public static IGraphicsDevice? Device
    {
        get => State.Device;
        set => State.Device = value;
    }

    /// <summary>Values that hold for the whole game rather than for one material.</summary>
    public static PropertyBlock Globals => State.Globals;

    /// <summary>Every enabled renderer on an active object, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Renderers => State.Renderers;

    internal static GraphicsState State => Runtime.State<GraphicsState>();

    /// <summary>
    /// Paints pictures in the background, so that no frame has to wait for them later. The task ends when all are painted, at once
    /// where there is no window to show them, and never fails: a failure is not lost, as the picture throws it again when drawn.
    /// </summary>
    /// <param name="sideBySide">
    /// On as many cores as are free, for pictures that are about to be shown; otherwise one after the other, on one core.
    /// </param>
    /// <param name="quietSteps">
    /// Steps after a touch in which no picture is begun side by side: the frames that a touch brings, such as those of a window
    /// opening, want every core for the renderer, which a software renderer shares out among them.
    /// </param>
    public static Task PaintAhead(IEnumerable<Texture> pictures, bool sideBySide = false, int quietSteps = 0)
    {
        if (Device == null)
            return Task.CompletedTask;

        var waiting = pictures.Where(picture => !picture.IsPainted).Distinct().ToArray();
        if (waiting.Length == 0)
            return Task.CompletedTask;

        var (clock, input) = (Runtime.Current.Clock, InputState.Current);
        return Task.Run(() =>
        {
            if (sideBySide)
                Parallel.ForEach(waiting, picture =>
                {
                    WaitForQuiet(clock, input, quietSteps);
                    Paint(picture);
                });
            else
                Array.ForEach(waiting, Paint);
        });
    }

    /// <summary>How long the game's steps may stand still before a painter waiting for a quiet frame stops waiting, in ms.</summary>
    const int StandingStill = 250;

    /// <summary>
    /// Waits until the game has taken that many steps since the last touch, read from a painter's thread. A game that takes no
    /// steps, stopped, minimised or gone, draws no frame that the painters would slow down.
    /// </summary>
    static void WaitForQuiet(FrameClock clock, InputState input, int quietSteps)
    {
        var (frame, since) = (clock.Frame, Environment.TickCount64);
        while (clock.Frame - input.TouchedAt < quietSteps && Environment.TickCount64 - since < StandingStill)
        {
            Thread.Sleep(1);
            if (clock.Frame != frame)
                (frame, since) = (clock.Frame, Environment.TickCount64);
        }
    }

    static void Paint(Texture picture)
    {
        if (picture.IsPainted)
            return;

        try
        {
            _ = picture.Pixels;
            picture.Shelve();
        }
        catch (Exception)
        {
            // Thrown again where the picture is drawn, and reported there.
        }
    }

    /// <inheritdoc cref="IGraphicsDevice.HandOverAhead"/>
    public static void HandOverAhead(SceneObject hidden, bool scales = true) => Device?.HandOverAhead(hidden, scales);

    /// <inheritdoc cref="IGraphicsDevice.Packings"/>
    public static int Packings => Device?.Packings ?? 0;

    /// <summary>Replaces the target with the source, blurred when the material's shader is <see cref="Shader.Blur"/>.</summary>
    public static void Blit(Texture source, RenderTexture target, Material? material = null) => Device?.Blit(source, target, material);
}

sealed class GraphicsState
{
    public readonly PropertyBlock Globals = new();
    public readonly List<Renderer> Renderers = [];
    public readonly List<Camera> Cameras = [];
    public IGraphicsDevice? Device;
    public long RenderersShown;
}
