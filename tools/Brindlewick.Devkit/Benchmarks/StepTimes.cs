using System.Diagnostics;

namespace Brindlewick.Devkit;

/// <summary>What one step of a scene costs in steady play.</summary>
public readonly record struct StepTimes(double MeanMs, double P99Ms, double Bytes)
{
    /// <summary>Long enough for the runtime to have optimised the hot code, and for every pool to have filled.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static StepTimes Measure(Action step, int steps)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            step();

        var times = new double[steps];
        // On every thread: a step may hand work to others.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Array.Sort(times);
        return new StepTimes(times.Average(), times[steps * 99 / 100], (double)allocated / steps);
    }
}
