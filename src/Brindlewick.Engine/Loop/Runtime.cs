namespace Brindlewick.Engine;

/// <summary>
/// One running game: its objects, its clock and everything behind the static locators. Disposing it and making
/// another equals restarting the process. A runtime belongs to the thread that made it, until that thread hands it to another
/// (<see cref="LetGo"/>, <see cref="TakeOver"/>).
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;

    static int stateKinds;

    readonly MainThread mainThread = new();
    SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly List<IFrameSystem> systems = [];
    object?[] states = new object?[64];

    /// <summary>Whether the thread that ran this game has let go of it, and none has taken it over yet.</summary>
    volatile bool adrift;

    public Runtime(PlatformServices? platform = null, int seed = 0)
    {
        if (current != null)
            throw new InvalidOperationException("This thread already runs a game; dispose it first.");

        Services = platform ?? new PlatformServices();
        Random = new Random(seed);
        Seed = seed;
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static bool IsRunning => current != null;

    public PlatformServices Services { get; }

    /// <summary>Set by the game to ask its host to close.</summary>
    public bool QuitRequested { get; set; }

    internal Random Random { get; set; }

    /// <summary>The seed the game was made with, from which <see cref="Rng.Stream"/> derives its sequences.</summary>
    internal int Seed { get; }

    internal Dictionary<string, RandomStream> Streams { get; } = [];
    internal FrameClock Clock { get; } = new();
    internal Stage Stage { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>This game's one <typeparamref name="T"/>, made on first use: the home of what would be a static field.</summary>
    public static T State<T>() where T : class, new()
    {
        var runtime = Current;
        var slot = Slot<T>.Index;
        return slot < runtime.states.Length && runtime.states[slot] is T state ? state : runtime.CreateState<T>(slot);
    }

    /// <summary>Runs an action at the start of the next frame. May be called from a worker.</summary>
    public static void Defer(Action action) => Current.mainThread.Post(static a => ((Action)a!)(), action);

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        // A test runner may have swapped the context since the last frame.
        SynchronizationContext.SetSynchronizationContext(mainThread);

        Clock.Advance();
        mainThread.RunPosted();
        Run(FramePhase.Loading);
        Stage.StartNewcomers();
        Run(FramePhase.Input);

        if (Clock.Delta > 0)
        {
            Stage.Call(Hook.PhysicsStep);
            Run(FramePhase.Physics);
        }

        Stage.StartNewcomers();
        Stage.Call(Hook.Frame);
        Routines.ResumeDue();
        Run(FramePhase.Animation);
        Stage.StartNewcomers();
        Stage.Call(Hook.LateFrame);
        Run(FramePhase.Layout);
        Routines.ResumeAtEndOfFrame();
        Stage.DestroyDoomed();
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    public void SetPaused(bool paused) => Stage.Broadcast(paused ? Hook.AppPaused : Hook.AppResumed);

    public void SetFocused(bool focused) => Stage.Broadcast(focused ? Hook.AppFocused : Hook.AppUnfocused);

    /// <summary>The orderly end: pause, the scene's destruction while the services still live, their quit and destruction, then the save.</summary>
    public void Quit()
    {
        SetPaused(true);
        Stage.DestroyRoots(includeKept: false);
        Stage.Broadcast(Hook.AppQuit);
        Stage.DestroyRoots(includeKept: true);
        Services.Preferences.Flush();
    }

    /// <summary>Ends the game without telling it. Call <see cref="Quit"/> first unless this stands for a crash.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        foreach (var state in states)
            (state as IDisposable)?.Dispose();

        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>
    /// Lets go of the calling thread, which runs this game, so that another can take it over: a host may put the game together
    /// on one thread while another opens its window. The thread must touch the game no more.
    /// </summary>
    public void LetGo()
    {
        if (current != this)
            throw new InvalidOperationException("This game does not run on this thread.");

        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        adrift = true;
    }

    /// <summary>Runs this game, which the thread that ran it has let go of, on the calling thread from now on.</summary>
    public void TakeOver()
    {
        if (current != null)
            throw new InvalidOperationException("This thread already runs a game; dispose it first.");

        if (!adrift)
            throw new InvalidOperationException("Another thread runs this game and has not let go of it.");

        adrift = false;
        current = this;
        outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    /// <summary>Lets work on another thread reach this game's platform services.</summary>
    public T Lend<T>(Func<T> work)
    {
        var previous = current;
        current = this;
        try
        {
            return work();
        }
        finally
        {
            current = previous;
        }
    }

    T CreateState<T>(int slot) where T : class, new()
    {
        var state = new T();
        if (slot >= states.Length)
            Array.Resize(ref states, slot * 2);

        states[slot] = state;
        if (state is IFrameSystem system)
            systems.Add(system);

        return state;
    }

    void Run(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase != phase)
                continue;

            try
            {
                systems[i].Step();
            }
            catch (Exception error)
            {
                Platform.Report(error);
            }
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateKinds) - 1;
    }
}
