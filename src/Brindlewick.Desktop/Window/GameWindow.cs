using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>The native window with its OpenGL context. A process has one, and it belongs to the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Brindlewick";

    /// <summary>The share of the screen's height that a new window takes.</summary>
    const float ScreenShare = 0.9f;

    const int SmallestWidth = 180;

    /// <summary>The numbers are GLFW's errors for a missing API, version and pixel format.</summary>
    static readonly string[] NoOpenGlSigns = ["Failed to initialize Window", "Error: 65542", "Error: 65543", "Error: 65545"];

    readonly WindowInput input = new();
    readonly Interruption? interruption;

    GameWindow(Interruption? interruption)
    {
        this.interruption = interruption;
        Renderer = new FrameRenderer(GlLoader.Load());
    }

    public FrameRenderer Renderer { get; }

    /// <summary>The player has closed it, or the process was told to end.</summary>
    public bool ShouldClose => interruption is { IsRequested: true } || Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();

    public string Clipboard
    {
        get => WindowInput.Clipboard;
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>The height in pixels of the pictures that it shows, without the bars around them.</summary>
    public int PictureHeight => Box.Height;

    static Letterbox Box => Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Opens the window, or ends the process with one line that says why it cannot.</summary>
    /// <param name="visible">A hidden window serves to draw pictures.</param>
    /// <param name="height">In pixels; none fits the screen.</param>
    /// <param name="waitForDisplay">Shows each picture in step with the display, which would hide its cost from a benchmark.</param>
    public static unsafe GameWindow Open(bool visible = true, int? height = null, bool waitForDisplay = true)
    {
        var interruption = visible ? new Interruption() : null;
        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        if (waitForDisplay)
            Raylib.SetConfigFlags(ConfigFlags.VSyncHint);

        Raylib.InitWindow(SmallestWidth, 2 * SmallestWidth, Title);

        // From here on the same warnings are harmless: an empty clipboard gives the one for a missing pixel format.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, 2 * SmallestWidth);
        var window = new GameWindow(interruption);
        window.Renderer.LearnWhetherWindowKeepsFrames(Raylib.SwapScreenBuffer);
        if (visible)
            Reveal(height);

        return window;
    }

    /// <summary>Gives the window a size in pixels, as a player who drags its edges does, and waits until it has taken it.</summary>
    public void Resize(int width, int height)
    {
        const int Tries = 200;
        if ((Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) == (width, height))
            return;

        Raylib.SetWindowSize(width, height);
        for (int tries = 0; (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != (width, height); tries++)
        {
            if (tries == Tries)
                throw new InvalidOperationException($"The window did not take the size {width}x{height}.");

            Thread.Sleep(10);
            Raylib.PollInputEvents();
        }

        // A software driver sizes the window's buffers anew only as it shows them, so the next frame would be cut to the old size.
        Raylib.SwapScreenBuffer();
        Renderer.WindowResized();
    }

    /// <summary>Hands all that happened to the window to the running game.</summary>
    public void Poll() => input.Poll();

    /// <summary>Draws the running game and shows it.</summary>
    public void Show()
    {
        Renderer.DrawForWindow(Box);
        Present();
    }

    /// <summary>Shows what was drawn last, in the window or beside it.</summary>
    public void Present()
    {
        Renderer.Present(Box);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Raylib.CloseWindow();
        interruption?.Dispose();
    }

    static void Reveal(int? height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Letterbox.Fit(int.MaxValue, height ?? (int)(screen.Y * ScreenShare));
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - new Vector2(size.Width, size.Height)) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    static string? StartupFailure(string warning) =>
        warning.Contains("Failed to initialize GLFW") ? "There is no display to open a window on."
        : NoOpenGlSigns.Any(warning.Contains) ? "The graphics driver does not offer OpenGL 3.3."
        : null;

    /// <summary>
    /// Raylib only warns when it gets no window, and then crashes; no exception can pass through it, so the process ends here.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (StartupFailure(Logging.GetLogMessage((nint)format, (nint)arguments)) is not { } reason)
            return;

        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
