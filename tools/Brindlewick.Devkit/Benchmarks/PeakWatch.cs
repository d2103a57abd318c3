using System.Diagnostics;

namespace Brindlewick.Devkit;

/// <summary>
/// Looks at the process's resident memory every few milliseconds beside the game, and keeps what it was spent on when it was
/// highest, and during which stretch of play.
/// </summary>
sealed class PeakWatch : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(5);

    readonly Thread thread;
    readonly Stopwatch clock = Stopwatch.StartNew();
    volatile bool stopped;

    public PeakWatch()
    {
        thread = new Thread(Watch) { IsBackground = true, Name = "Peak watch" };
        thread.Start();
    }

    /// <summary>Names the stretch of play that follows, such as the world being played.</summary>
    public volatile string Stage = "start";

    public (MemorySplit Split, string Stage, TimeSpan At) Peak { get; private set; }

    void Watch()
    {
        // Read anew each time without making garbage, which would move the collector that is being watched.
        using var pages = File.OpenHandle("/proc/self/statm");
        var text = new byte[256];
        long highest = 0;
        while (!stopped)
        {
            var resident = ResidentPages(text.AsSpan(0, RandomAccess.Read(pages, text, 0)));
            if (resident > highest)
            {
                highest = resident;
                Peak = (MemorySplit.Take(), Stage, clock.Elapsed);
            }

            Thread.Sleep(Interval);
        }
    }

    /// <summary>The second of the numbers.</summary>
    static long ResidentPages(ReadOnlySpan<byte> text)
    {
        int at = text.IndexOf((byte)' ') + 1;
        long pages = 0;
        for (; at < text.Length && text[at] is >= (byte)'0' and <= (byte)'9'; at++)
            pages = 10 * pages + text[at] - '0';

        return pages;
    }

    public void Dispose()
    {
        stopped = true;
        thread.Join();
    }
}
