using System.Collections.Concurrent;

namespace Brindlewick.Devkit;

/// <summary>What the players of one phase met: calls, their times, and everything that went wrong, as counts and first examples.</summary>
sealed class Tally
{
    /// <summary>Examples kept of each kind of trouble; the counts go on past them.</summary>
    const int Examples = 5;

    readonly ConcurrentDictionary<string, ConcurrentQueue<string>> examples = [];
    long calls, failures, wrongReplies, paidTwice, belowZero;

    public Latencies Latencies { get; } = new();

    public long Calls => Interlocked.Read(ref calls);

    /// <summary>Error statuses of the server's, broken connections, and replies that cannot be read.</summary>
    public long Failures => Interlocked.Read(ref failures);

    /// <summary>Replies that can be read, yet say what a correct server would not, such as a balance that leaves out a grant.</summary>
    public long WrongReplies => Interlocked.Read(ref wrongReplies);

    /// <summary>Claims that the server paid more than once.</summary>
    public long PaidTwice => Interlocked.Read(ref paidTwice);

    /// <summary>Balances below zero that a reply showed.</summary>
    public long BelowZero => Interlocked.Read(ref belowZero);

    public void Called(TimeSpan took)
    {
        Interlocked.Increment(ref calls);
        Latencies.Add(took);
    }

    public void Failure(string what) => Note(ref failures, "failure", what);

    public void WrongReply(string what) => Note(ref wrongReplies, "wrong reply", what);

    public void PaidAgain(string what) => Note(ref paidTwice, "paid twice", what);

    public void FellBelowZero(string what) => Note(ref belowZero, "below zero", what);

    /// <summary>The first examples of each kind, one a line.</summary>
    public IEnumerable<string> Troubles => examples.OrderBy(kind => kind.Key).SelectMany(kind => kind.Value.Select(text => $"{kind.Key}: {text}"));

    void Note(ref long counter, string kind, string what)
    {
        Interlocked.Increment(ref counter);
        var kept = examples.GetOrAdd(kind, _ => new ConcurrentQueue<string>());
        if (kept.Count < Examples)
            kept.Enqueue(what.Length > 300 ? what[..300] + "..." : what);
    }
}
