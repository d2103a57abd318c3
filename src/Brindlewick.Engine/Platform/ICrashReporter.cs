using System.Collections.Concurrent;

namespace Brindlewick.Engine;

/// <summary>Takes the errors that the game survives. Must be callable from any thread.</summary>
public interface ICrashReporter
{
    void Report(Exception error);

    /// <summary>The player, as later reports name them.</summary>
    CrashUser User { get; }
}

/// <summary>Who was playing when an error was reported.</summary>
public sealed class CrashUser
{
    readonly ConcurrentDictionary<string, string> entries = new();

    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public IReadOnlyDictionary<string, string> Entries => entries;

    /// <summary>An entry keeps its first value.</summary>
    public bool TryAdd(string key, string value) => entries.TryAdd(key, value);
}

/// <summary>Keeps the reports for a test or tool to look at.</summary>
public sealed class MemoryCrashReporter : ICrashReporter
{
    readonly ConcurrentQueue<Exception> reports = new();

    public IReadOnlyCollection<Exception> Reports => reports;
    public CrashUser User { get; } = new();

    public void Report(Exception error) => reports.Enqueue(error);

    /// <summary>Hands over the reports so far and forgets them.</summary>
    public List<Exception> Take()
    {
        var taken = new List<Exception>();
        while (reports.TryDequeue(out var report))
            taken.Add(report);

        return taken;
    }
}
