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
    GameWindow? window;

    Photographer() => new Thread(Work) { Name = "Photographer", IsBackground = true }.Start();

    /// <summary>Lets the running game draw into textures, as a blurred backdrop does. Call it before such a window opens.</summary>
    public static void Attach() => Graphics.Device = Shared.Value;

    public static Photo Take(int height = UsualHeight)
    {
        Attach();
        var size = Letterbox.Fit(int.MaxValue, height);
        byte[] pixels = [];
        Shared.Value.Use(renderer =>
        {
            renderer.Draw(size.Width, size.Height);
            pixels = renderer.ReadFrame();
        });
        return new Photo(size.Width, size.Height, pixels);
    }

    void IGraphicsDevice.Render(Camera camera, RenderTexture target, bool withInterface) =>
        Use(renderer => renderer.Render(camera, target, withInterface));

    void IGraphicsDevice.Blit(Texture source, RenderTexture target, Material? material) =>
        Use(renderer => renderer.Blit(source, target, material));

    void IGraphicsDevice.Release(RenderTexture target) => Use(renderer => renderer.Release(target));

    static GameWindow OpenWindow()
    {
        VirtualDisplay.Ensure();
        return GameWindow.Open(visible: false);
    }

    /// <summary>The game's own thread waits meanwhile, so the window's thread can safely read the game.</summary>
    void Use(Action<FrameRenderer> draw)
    {
        var runtime = Runtime.Current;
        var job = new Task(() => runtime.Lend(() =>
        {
            draw((window ??= OpenWindow()).Renderer);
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
