namespace Brindlewick.Engine;

/// <summary>What a host hands to a <see cref="Runtime"/>. The defaults touch nothing outside the process.</summary>
public sealed class PlatformServices
{
    readonly Dictionary<Type, object> further = [];

    public IDevice Device { get; init; } = new VirtualDevice();
    public TimeProvider Clock { get; init; } = new ManualClock();
    public IPreferences Preferences { get; init; } = new MemoryPreferences();
    public ICrashReporter Crashes { get; init; } = new MemoryCrashReporter();
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>How many of the last log lines are kept for a problem report.</summary>
    public const int RecentLines = 200;

    readonly Queue<string> recent = new();

    /// <summary>The last lines of the log, oldest first, for a problem report. May be read from a worker.</summary>
    public string RecentLog
    {
        get
        {
            lock (recent)
                return string.Join('\n', recent);
        }
    }

    internal void Remember(string line)
    {
        lock (recent)
        {
            recent.Enqueue(line);
            if (recent.Count > RecentLines)
                recent.Dequeue();
        }
    }

    /// <summary>Without one, every call fails as if the network were down.</summary>
    public HttpClient? Http { get; init; }

    /// <summary>Whether a <see cref="Worker"/> gets a thread. Without, a seed and an input script replay the same run.</summary>
    public bool UseThreads { get; init; }

    public PlatformServices With<T>(T service) where T : class
    {
        further[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => (T?)further.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");
}
