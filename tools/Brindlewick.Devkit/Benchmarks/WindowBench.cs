using System.Diagnostics;
using System.Text.Json;

namespace Brindlewick.Devkit;

/// <summary>
/// Takes the tour of the menu in the window and counts, for each control that brings a window to the front, the frames from the
/// press until that window is drawn whole.
/// </summary>
/// <remarks>
/// The renderer draws a frame entire: it waits for any art in sight. So a window is drawn whole in the first frame that shows it,
/// and what is counted is how late that frame comes: the frames of the screen, a sixtieth of a second each, that pass from the
/// press until it has been drawn, be it that the window waited for the server or a routine, or that its first frame waited for
/// its art. Pieces that a window brings in later on purpose, such as stars lit one by one or a claim button after its chest has
/// opened, are its animation; they are reported beside, as the frames until the window stops changing.
/// A window that waited in the window manager's queue and comes to the front only after the press's first frames, such as one
/// queued behind another that closes with its animation, comes on the game's own time: it is timed apart, from the step that
/// brought it to its frame. Any other window that comes that late, such as one that waited for a slow answer of the server,
/// counts against the goal from the press, a sixtieth of a second for each step that passed.
/// A window that the game opens by itself once a show has run its course, such as the perk's window after the roll's flashes,
/// is brought by no press: it is timed from the step that opened it, and named in the report.
/// The screen that a control is pressed on is drawn before the press, untimed, as the player saw it.
/// </remarks>
sealed class WindowBench
{
    /// <summary>Frames drawn in the window after each press; a window that comes later has missed its goal anyway.</summary>
    const int DrawnFrames = 8;

    /// <summary>The steps that the tour gives a press; what comes later, such as the next window of a queue, is another press's.</summary>
    static readonly int SettlingFrames = (int)MathF.Ceiling(Tour.Settle * Time.StepsPerSecond);

    readonly GameWindow window;
    readonly Dictionary<string, Timing> slowest = [];

    /// <summary>Windows that came from the queue after the press's drawn frames, each timed from the step that brought it.</summary>
    readonly Dictionary<string, Timing> queued = [];

    /// <summary>The windows that waited in the queue after the last step.</summary>
    readonly HashSet<SceneObject> waiting = [];

    /// <summary>The windows that came at the end of a show, each with the press during whose frames it came.</summary>
    readonly Dictionary<string, string> afterAShow = [];
    readonly List<Signature> shown = [];
    SceneObject? before, watched;
    string watchedName = "", pressedKey = "";

    /// <summary>The frame before the one that the watched window is counted from: 0 for the press, else its opening step's.</summary>
    int origin;
    int frame = -1, firstFrame;
    bool pressedOnce;
    long pressedAt, steppedAt;
    double firstMs;

    /// <summary>Told, for each press that brought a window, what its frames until the first that showed it held.</summary>
    readonly Action<string>? tell;
    readonly Compilations? compilations;
    readonly List<(Dictionary<string, object> Press, DateTime From, DateTime Until)> told = [];
    Spent atPress;
    DateTime pressedOn;
    double stepMs, drawMs, sinceSweepMs;
    int sweeps;
    long sweptAt;

    WindowBench(GameWindow window, Action<string>? tell)
    {
        (this.window, this.tell) = (window, tell);
        if (tell != null)
            compilations = new Compilations();
    }

    /// <param name="eachPress">
    /// Whether each press that brings a window is told on a line of its own: its window, frames and milliseconds, how they split
    /// between the game's steps and the drawing, and what the process spent in them besides.
    /// </param>
    public static void Measure(GameWindow window, Report report, bool eachPress = false)
    {
        var bench = new WindowBench(window, eachPress ? report.Say : null);
        // The server answers beside the game, as it does for the player, so that a press pays for no answer on the game's thread.
        using var game = new HeadlessGame { ServerBeside = true };
        window.Renderer.Smooth = false;
        game.Stepped = bench.Step;
        new Tour(game, TourSave.Rich, Tour.AllPresses) { Pressing = bench.Pressed }.Walk();
        bench.Close();
        bench.TellPresses();

        if (bench.slowest.Count == 0)
        {
            report.Finding("The tour brought no window to the front.");
            return;
        }

        var (name, slowest) = bench.slowest.MaxBy(pair => (ScreenFrames.Until(pair.Value.Frames, pair.Value.Ms), pair.Value.Ms));
        report.AtMost("window_frames", ScreenFrames.Until(slowest.Frames, slowest.Ms), 2);
        report["window_ms"] = Math.Round(slowest.Ms, 1);
        report["slowest_window"] = name;
        report["window_drawn_frames"] = bench.slowest.Values.Max(timing => timing.Frames);
        report["windows_timed"] = bench.slowest.Count;
        var late = bench.slowest.Where(pair => ScreenFrames.Until(pair.Value.Frames, pair.Value.Ms) > 2).OrderByDescending(pair => pair.Value.Ms);
        foreach (var (each, timing) in late.Where(pair => !bench.afterAShow.ContainsKey(pair.Key)))
            report.Say($"{each} is drawn whole {timing.Ms:0} ms after the press, in its frame {timing.Frames}");

        if (bench.queued.Count > 0)
        {
            report["queued_window_frames"] = bench.queued.Values.Max(timing => Math.Ceiling(timing.Ms / 1000 * Time.StepsPerSecond));
            foreach (var (each, timing) in bench.queued.OrderByDescending(pair => pair.Value.Ms))
                report.Say($"{each} comes to the front in frame {timing.Frames} after the press and is drawn whole {timing.Ms:0} ms after that step");
        }

        if (bench.afterAShow.Count > 0)
        {
            report["windows_after_a_show"] = string.Join(", ", bench.afterAShow.Keys.Order());
            foreach (var (each, key) in bench.afterAShow)
            {
                var timing = bench.slowest[each];
                report.Say($"{each} is opened by the game at the end of its show, during the frames of the press of {key}; counted "
                    + $"from its opening, it shows in frame {timing.Frames} and is drawn whole {timing.Ms:0} ms after that step");
            }
        }

        foreach (var (each, timing) in bench.slowest.Where(pair => pair.Value.Settled > 2).OrderByDescending(pair => pair.Value.Settled))
            report.Say($"{each} shows in frame {timing.Frames} and keeps bringing in pieces until frame {timing.Settled}");
    }

    void Pressed(string control)
    {
        Close();
        pressedKey = control;

        // The steps that led here, such as those of the last window's closing, were not drawn: the player sees the screen that
        // he presses on, and the press starts from it.
        if (pressedOnce)
            Show();

        pressedOnce = true;
        before = Tour.Front();
        frame = 0;
        (stepMs, drawMs) = (0, 0);
        sinceSweepMs = sweptAt == 0 ? double.PositiveInfinity : Stopwatch.GetElapsedTime(sweptAt).TotalMilliseconds;
        atPress = Spent.Now(sweeps);
        pressedOn = DateTime.UtcNow;
        pressedAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Draws the game and shows it, noting how long that took until the watched window first shows, and the sweeps.</summary>
    void Show()
    {
        long start = Stopwatch.GetTimestamp();
        int before = window.Renderer.Sweeps;
        window.Show();
        if (window.Renderer.Sweeps != before)
            (sweeps, sweptAt) = (sweeps + 1, Stopwatch.GetTimestamp());

        if (frame > 0 && watched == null)
            drawMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    void Step()
    {
        if (frame >= 0 && watched == null)
            stepMs += Stopwatch.GetElapsedTime(frame == 0 ? pressedAt : steppedAt).TotalMilliseconds;

        StepAndDraw();

        // What waits in the queue now tells, at the next step, whether the window that it brings came from there.
        waiting.Clear();
        if (Scenes.ActiveIndex == (int)Constants.System.Scene.Menu)
            waiting.UnionWith(MenuCore.windows.Waiting.Select(queuedWindow => queuedWindow.SceneObject));

        steppedAt = Stopwatch.GetTimestamp();
    }

    void StepAndDraw()
    {
        // The game has its runtime from its first step on, and a new one after a restart.
        if (Graphics.Device != window.Renderer)
            Graphics.Device = window.Renderer;

        // Until the first press the game is drawn in every frame, as in play, so that the menu's own art is painted before any
        // window is timed; after its settling, each press's screen is drawn once more, as the player would have seen it.
        if (frame < 0)
        {
            if (!pressedOnce)
                Show();

            return;
        }

        if (++frame > SettlingFrames)
        {
            Show();
            Close();
            return;
        }

        // As in the window, the picture after a touch whose calls are answered at once is left out for the next step's, which
        // takes the answers.
        if (frame <= DrawnFrames && WebCall.AnsweredOnTouch(GameLoop.LocalAnswerPatience))
            return;

        if (frame <= DrawnFrames)
            Show();

        var front = Tour.Front();
        if (watched == null && front != null && front != before && (frame > DrawnFrames || WindowsAfterAShow.Contains(front)))
        {
            if (frame > DrawnFrames)
                Show();

            // A step of the game began where the last one's drawing ended.
            var drawnMs = Stopwatch.GetElapsedTime(steppedAt).TotalMilliseconds;
            if (waiting.Contains(front))
            {
                queued[front.Name] = Max(queued.GetValueOrDefault(front.Name), new Timing(frame, frame, drawnMs));
                before = front;
            }
            else if (WindowsAfterAShow.Contains(front))
            {
                Watch(front, frame - 1, drawnMs);
                afterAShow[front.Name] = pressedKey;
            }
            else
            {
                Watch(front, 0, (frame - 1) * 1000.0 / Time.StepsPerSecond + drawnMs);
            }
        }
        else if (watched == null && front != null && front != before)
        {
            Watch(front, 0, Stopwatch.GetElapsedTime(pressedAt).TotalMilliseconds);
        }

        if (watched != null && front == watched)
            shown.Add(Signature.Of(watched, frame));
    }

    void Watch(SceneObject front, int from, double ms)
    {
        (watched, watchedName, firstFrame, origin, firstMs) = (front, front.Name, frame, from, ms);
        shown.Clear();
        if (tell == null)
            return;

        var spent = Spent.Now(sweeps) - atPress;
        told.Add((new Dictionary<string, object>
        {
            ["press"] = pressedKey, ["window"] = front.Name, ["frame"] = frame - from, ["ms"] = Math.Round(ms, 1),
            ["step_ms"] = Math.Round(stepMs, 1), ["draw_ms"] = Math.Round(drawMs, 1), ["uploads"] = window.Renderer.Stats.Uploads, ["draw_calls"] = window.Renderer.Stats.DrawCalls,
            ["gc"] = $"{spent.Gen0}/{spent.Gen1}/{spent.Gen2}", ["gc_pause_ms"] = Math.Round(spent.PausedMs, 1),
            ["background_gc"] = spent.Background, ["jitted"] = spent.Compiled, ["jit_ms"] = Math.Round(spent.CompilingMs, 1),
            ["jitted_here"] = spent.CompiledHere, ["jit_here_ms"] = Math.Round(spent.CompilingHereMs, 1),
            ["faults"] = spent.ThreadFaults, ["process_faults"] = spent.Faults, ["allocated_kb"] = spent.AllocatedKb, ["read_faults"] = spent.ReadFaults,
            ["cpu_ms"] = Math.Round(spent.ThreadCpuMs, 1), ["process_cpu_ms"] = Math.Round(spent.CpuMs, 1),
            ["preempted"] = spent.Preempted, ["renderer_cpu_ms"] = Math.Round(spent.RendererCpuMs, 1),
            ["pool_cpu_ms"] = Math.Round(spent.PoolCpuMs, 1), ["sweeps"] = spent.Sweeps,
            ["since_sweep_ms"] = double.IsFinite(sinceSweepMs) ? Math.Round(sinceSweepMs) : -1,
        }, pressedOn, DateTime.UtcNow));
    }

    /// <summary>Tells each press that brought a window, with the methods compiled on the game's thread in its frames.</summary>
    void TellPresses()
    {
        if (tell == null)
            return;

        // The runtime tells of what it compiled a little later.
        Thread.Sleep(500);
        compilations!.Dispose();
        foreach (var (press, from, until) in told)
        {
            press["compiled"] = compilations.Between(from, until).ToArray();
            tell(JsonSerializer.Serialize(press));
        }
    }

    static Timing Max(Timing a, Timing b) => new(Math.Max(a.Frames, b.Frames), Math.Max(a.Settled, b.Settled), Math.Max(a.Ms, b.Ms));

    /// <summary>At the end of the press's settling: when the window came, and the frame from which on it looked as it does now.</summary>
    void Close()
    {
        if (watched != null && shown.Count > 0)
        {
            var settled = shown[^1];
            var still = settled.Frame;
            for (var i = shown.Count - 1; i >= 0 && shown[i].SameAs(settled); i--)
                still = shown[i].Frame;

            var known = slowest.GetValueOrDefault(watchedName);
            slowest[watchedName] =
                new Timing(Math.Max(known.Frames, firstFrame - origin), 
                    Math.Max(known.Settled, still - origin), Math.Max(known.Ms, firstMs));
        }

        watched = null;
        frame = -1;
    }

    /// <param name="Frames">
    /// The frame of the game that first showed the window, counted from the press, or from its opening for a window after a show.
    /// </param>
    /// <param name="Settled">The frame from which on it stopped changing.</param>
    /// <param name="Ms">Real time from the press, or from its opening step's start, to the end of the frame that first showed it.</param>
    readonly record struct Timing(int Frames, int Settled, double Ms);

    /// <summary>The pieces of a window that are drawn, each with the picture that it shows; not where, nor how faded.</summary>
    readonly record struct Signature(int Frame, HashSet<(Component Piece, object? Picture)> Pieces)
    {
        public static Signature Of(SceneObject root, int frame)
        {
            var pieces = new HashSet<(Component, object?)>();
            Gather(root, pieces);
            return new Signature(frame, pieces);
        }

        public bool SameAs(Signature other) => Pieces.SetEquals(other.Pieces);

        static void Gather(SceneObject node, HashSet<(Component, object?)> pieces)
        {
            if (!node.ActiveSelf)
                return;

            foreach (var component in node.Components)
            {
                switch (component)
                {
                    case Image { Enabled: true } image:
                        pieces.Add((image, image.Sprite));
                        break;
                    case Label { Enabled: true } label:
                        pieces.Add((label, label.Text.Length > 0));
                        break;
                    case Graphic { Enabled: true } or Renderer { Enabled: true }:
                        pieces.Add((component, null));
                        break;
                }
            }

            foreach (var child in node.Children)
                Gather(child, pieces);
        }
    }
}

/// <summary>
/// The windows that no press opens: the game opens each by itself once a show that an earlier press began has run its course,
/// as the perk's window comes after the roll's flashes and the last frame of its reveal.
/// </summary>
public static class WindowsAfterAShow
{
    public static readonly IReadOnlySet<Type> Kinds = new HashSet<Type> { typeof(PassiveTalentPreviewWindow) };

    public static bool Contains(SceneObject window) => window.Components.Any(component => Kinds.Contains(component.GetType()));
}
