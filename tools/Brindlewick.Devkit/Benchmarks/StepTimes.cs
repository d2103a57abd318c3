using System.Diagnostics;

namespace Brindlewick.Devkit;

/// <summary>What one step of a scene costs in steady play.</summary>
public readonly record struct StepTimes(double MeanMs, double P99Ms, double Bytes)
{
    /// <summary>Long enough for the runtime to have optimised the hot code, and for every pool to have filled.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static StepTimes Measure(Action step, int steps)
    {
        WarmUpOn(step);
        var record = new Record();
        record.Take(step, steps);
        return record.Times;
    }

    public static void WarmUpOn(Action step)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            step();
    }

    /// <summary>The steps of one scene, taken in blocks, perhaps between the blocks of another.</summary>
    public sealed class Record
    {
        readonly List<double> times = [];
        long allocated;

        public StepTimes Times
        {
            get
            {
                var sorted = times.Order().ToArray();
                return new StepTimes(sorted.Average(), sorted[sorted.Length * 99 / 100], (double)allocated / sorted.Length);
            }
        }

        public void Take(Action step, int steps)
        {
            // The list grows before the count begins, or its growth would be counted as the steps' own.
            times.EnsureCapacity(times.Count + steps);

            // On every thread: a step may hand work to others.
            var before = GC.GetTotalAllocatedBytes(precise: true);
            for (var i = 0; i < steps; i++)
            {
                var start = Stopwatch.GetTimestamp();
                step();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            allocated += GC.GetTotalAllocatedBytes(precise: true) - before;
        }
    }
}
