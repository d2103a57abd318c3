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

    readonly WindowInput input = new();

    GameWindow() => Renderer = new FrameRenderer(GlLoader.Load());

    public FrameRenderer Renderer { get; }
    public bool ShouldClose => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();

    public string Clipboard
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Opens the window, or ends the process with one line that says why it cannot.</summary>
    /// <param name="visible">A hidden window serves to draw pictures.</param>
    /// <param name="height">In pixels; none fits the screen.</param>
    public static unsafe GameWindow Open(bool visible = true, int? height = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(SmallestWidth, 2 * SmallestWidth, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, 2 * SmallestWidth);
        if (visible)
            Reveal(height);

        return new GameWindow();
    }

    /// <summary>Hands all that happened to the window to the running game.</summary>
    public void Poll() => input.Poll(Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>Draws the running game and shows it.</summary>
    public void Show()
    {
        var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Renderer.Draw(box.Width, box.Height);
        Renderer.Present(box);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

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

    /// <summary>Raylib only warns when it gets no window, and then crashes; no exception can pass through it, so the process ends here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string? reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "There is no display to open a window on.",
            "GLFW: Failed to initialize Window" => "The graphics driver does not offer OpenGL 3.3.",
            _ => null,
        };
        if (reason == null)
            return;

        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
