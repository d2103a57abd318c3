using System.Collections.Concurrent;

namespace Brindlewick.Engine;

/// <summary>Takes the errors that the game survives. Must be callable from any thread.</summary>
public interface ICrashReporter
{
    void Report(Exception error);

    /// <summary>Names the player in later reports.</summary>
    void SetUser(string id, string name, string email);
}

/// <summary>Keeps the reports for a test or tool to look at.</summary>
public sealed class MemoryCrashReporter : ICrashReporter
{
    readonly ConcurrentQueue<Exception> reports = new();

    public IReadOnlyCollection<Exception> Reports => reports;
    public (string Id, string Name, string Email)? User { get; private set; }

    public void Report(Exception error) => reports.Enqueue(error);

    public void SetUser(string id, string name, string email) => User = (id, name, email);

    /// <summary>Hands over the reports so far and forgets them.</summary>
    public List<Exception> Take()
    {
        var taken = new List<Exception>();
        while (reports.TryDequeue(out var report))
            taken.Add(report);

        return taken;
    }
}
