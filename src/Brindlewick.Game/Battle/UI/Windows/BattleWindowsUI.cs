namespace Brindlewick.Battle.UI;

/// <summary>Opens the battle's windows: from a queue, at once, or as tips. While a regular one is open the hero stands still.</summary>
public sealed class BattleWindowsUI : Component
{
    /// <summary>Every window of the scene, each once.</summary>
    public AWindow[] available = [];

    readonly Queue<WindowQueueData> windows = new();
    readonly List<AWindow> active_windows = [];
    readonly Queue<WindowQueueData> tip_windows = new();
    readonly List<AWindow> active_tip_windows = [];
    Routine? tipQueue;

    public bool canGetWindow => windows.Count > 0;

    public bool isActiveWindow => active_windows.Count > 0;

    public int windowsCount => windows.Count;

    /// <summary>The regular windows that are open, the topmost last.</summary>
    public IReadOnlyList<AWindow> ActiveWindows => active_windows;

    public bool IsPaused => active_windows.Exists(static window => window is PauseWindow { closing: false });

    public T AddToQueue<T>(object? data = null) where T : AWindow
    {
        var window = Find<T>();
        windows.Enqueue(new WindowQueueData(window, data));
        return window;
    }

    public void ShowNextWindow()
    {
        if (windows.TryDequeue(out var next))
            Open(next.window, next.data);
    }

    public T ForceOpen<T>(object? data = null) where T : AWindow
    {
        if (active_windows.OfType<T>().FirstOrDefault() is { } open)
        {
            StopHero();
            return open;
        }

        var window = Find<T>();
        Open(window, data);
        return window;
    }

    public void ForceClose<T>(object? data = null) where T : AWindow
    {
        foreach (var window in active_windows.OfType<T>().ToArray())
            window.Close();
    }

    public T AddTipToQueue<T>(object? data = null) where T : AWindow
    {
        var window = Find<T>();
        tip_windows.Enqueue(new WindowQueueData(window, data));
        if (tipQueue is not { IsRunning: true })
            tipQueue = StartRoutine(TipWindowQueue());

        return window;
    }

    public void RemoveWindow(AWindow window, bool resetPlayer = true)
    {
        active_windows.RemoveAll(open => open == window);
        if (resetPlayer && CurrentRun.Hero != null && CurrentRun.Hero.isAlive)
            CurrentRun.Hero.StartAI();
    }

    public void RemoveTipWindow(ATipWindow window) => active_tip_windows.RemoveAll(open => open == window);

    /// <summary>The window of that class, if it waits in the queue.</summary>
    public T? GetWindowRef<T>() where T : AWindow => windows.Select(entry => entry.window).OfType<T>().LastOrDefault();

    static void StopHero()
    {
        if (CurrentRun.Hero != null)
            CurrentRun.Hero.StopAI();
    }

    T Find<T>() where T : AWindow =>
        available.OfType<T>().FirstOrDefault() ?? throw new KeyNotFoundException("no available window fount of type " + typeof(T).Name);

    void Open(AWindow window, object? data)
    {
        window.Show(data);

        // A window that declined to show would never close, and block the queue for good.
        if (!window.IsOpen)
            return;

        active_windows.Add(window);
        StopHero();
    }

    IEnumerator TipWindowQueue()
    {
        while (tip_windows.TryDequeue(out var tip))
        {
            tip.window.Show(tip.data);
            active_tip_windows.Add(tip.window);
            yield return null;
        }

        tipQueue = null;
    }
}
