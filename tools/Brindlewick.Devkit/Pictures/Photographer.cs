using System.Collections.Concurrent;

namespace Brindlewick.Devkit;

/// <summary>
/// Takes pictures of the game that runs on the calling thread, with the real renderer: <c>Photographer.Take().Save("a.png")</c>.
/// One hidden window on a thread of its own serves every game of the process.
/// </summary>
public sealed class Photographer : IGraphicsDevice
{
    public const int UsualHeight = 1080;

    static readonly Lazy<Photographer> Shared = new(() => new Photographer());

    readonly BlockingCollection<Action> jobs = [];
    GameWindow? hidden;

    Photographer() => new Thread(Work) { Name = "Photographer", IsBackground = true }.Start();

    /// <summary>Lets the running game draw into textures, as a blurred backdrop does. Call it before such a window opens.</summary>
    public static void Attach() => Graphics.Device = Shared.Value;

    /// <summary>A game in the menu, as <see cref="HeadlessGame.InMenu"/> makes it, whose windows can draw into textures from its first frame.</summary>
    public static HeadlessGame InMenu()
    {
        var game = HeadlessGame.InMenu();
        Attach();
        return game;
    }

    /// <param name="smooth">Whether the edges of models are multisampled.</param>
    /// <param name="whole">Draws the whole frame, even where the interface is as it was in the last.</param>
    public static Photo Take(int height = UsualHeight, bool smooth = true, bool whole = false)
    {
        Attach();
        var size = Letterbox.Fit(int.MaxValue, height);
        Photo? photo = null;
        Shared.Value.Use(window =>
        {
            (window.Renderer.Smooth, window.Renderer.DrawsChangesOnly) = (smooth, !whole);
            window.Renderer.Draw(size.Width, size.Height);
            window.Renderer.DrawsChangesOnly = true;
            photo = Taken(window, size);
        });
        return photo!;
    }

    /// <summary>
    /// Shows the game in the hidden window, which is given the picture's size, as a player's window shows it, and reads what
    /// was shown.
    /// </summary>
    /// <inheritdoc cref="Take"/>
    public static Photo TakeShown(int height = UsualHeight, bool smooth = true)
    {
        Attach();
        var size = Letterbox.Fit(int.MaxValue, height);
        Photo? photo = null;
        Shared.Value.Use(window =>
        {
            window.Resize(size.Width, size.Height);
            (window.Renderer.Smooth, window.Renderer.KeepsShownFrames) = (smooth, true);
            window.Show();
            photo = Taken(window, size, shown: true);
        });
        return photo!;
    }

    /// <summary>Whether the window keeps what it has shown, so that a frame drawn again in parts is copied into it in parts.</summary>
    public static bool WindowKeepsFrames
    {
        get
        {
            bool keeps = false;
            Shared.Value.Use(window => keeps = window.Renderer.WindowKeepsFrames);
            return keeps;
        }
    }

    /// <summary>The pages of the window's atlas on the card.</summary>
    public static int AtlasPages
    {
        get
        {
            int pages = 0;
            Shared.Value.Use(window => pages = window.Renderer.AtlasPages);
            return pages;
        }
    }

    /// <summary>
    /// Takes a still of the camera as a blurred backdrop does, drawn whole or from the last frame taken where it can be; answers
    /// the draw calls that it asked for.
    /// </summary>
    public static int TakeStill(Camera camera, RenderTexture target, bool whole)
    {
        Attach();
        int calls = 0;
        Shared.Value.Use(window =>
        {
            int before = window.Renderer.Stats.DrawCalls;
            window.Renderer.DrawsChangesOnly = !whole;
            window.Renderer.Render(camera, target, withInterface: true);
            window.Renderer.DrawsChangesOnly = true;
            calls = window.Renderer.Stats.DrawCalls - before;
        });
        return calls;
    }

    /// <summary>A render texture as the card last drew it.</summary>
    public static Photo Read(RenderTexture texture)
    {
        Attach();
        Photo? photo = null;
        Shared.Value.Use(window =>
        {
            var (width, height, pixels) = window.Renderer.ReadPicture(texture);
            photo = new Photo(width, height, pixels);
        });
        return photo!;
    }

    /// <summary>Read on the window's thread, before another game's picture can be drawn in the same window.</summary>
    /// <param name="shown">Reads what the window shows rather than the frame as it was drawn.</param>
    static Photo Taken(GameWindow window, Letterbox size, bool shown = false)
    {
        var stats = window.Renderer.Stats;
        return new Photo(size.Width, size.Height, shown ? window.Renderer.ReadShown() : window.Renderer.ReadFrame())
        {
            Asked = new FrameCounts(stats.DrawCalls, stats.Uploads, stats.Redraws, stats.Triangles),
        };
    }

    void IGraphicsDevice.Render(Camera camera, RenderTexture target, bool withInterface) =>
        Use(window => window.Renderer.Render(camera, target, withInterface));

    void IGraphicsDevice.Blit(Texture source, RenderTexture target, Material? material) =>
        Use(window => window.Renderer.Blit(source, target, material));

    void IGraphicsDevice.Release(RenderTexture target) => Use(window => window.Renderer.Release(target));

    void IGraphicsDevice.HandOverAhead(SceneObject hidden, bool scales) => Use(window => window.Renderer.HandOverAhead(hidden, scales));

    int IGraphicsDevice.Packings => hidden?.Renderer.Packings ?? 0;

    static GameWindow OpenWindow()
    {
        VirtualDisplay.Ensure();
        return GameWindow.Open(visible: false);
    }

    /// <summary>The game's own thread waits meanwhile, so the window's thread can safely read the game.</summary>
    void Use(Action<GameWindow> draw)
    {
        var runtime = Runtime.Current;
        var job = new Task(() => runtime.Lend(() =>
        {
            draw(hidden ??= OpenWindow());
            return true;
        }));
        jobs.Add(job.RunSynchronously);
        job.GetAwaiter().GetResult();
    }

    void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job();
    }
}
