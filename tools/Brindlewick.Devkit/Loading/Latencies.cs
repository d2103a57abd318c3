namespace Brindlewick.Devkit;

/// <summary>How long calls took, counted into buckets of a tenth of a millisecond, so that many threads add without a lock.</summary>
sealed class Latencies
{
    /// <summary>Buckets per millisecond.</summary>
    const int PerMillisecond = 10;

    /// <summary>The longest time told apart, in milliseconds; longer ones count as this long.</summary>
    const int Longest = 30_000;

    readonly long[] buckets = new long[Longest * PerMillisecond + 1];
    long count;

    public long Count => Interlocked.Read(ref count);

    public void Add(TimeSpan took)
    {
        var bucket = (int)Math.Clamp(took.TotalMilliseconds * PerMillisecond, 0, buckets.Length - 1);
        Interlocked.Increment(ref buckets[bucket]);
        Interlocked.Increment(ref count);
    }

    /// <summary>The time within which this share of the calls ended, in milliseconds; 0 when there were none.</summary>
    public double Percentile(double share)
    {
        var total = Count;
        if (total == 0)
            return 0;

        var wanted = (long)Math.Ceiling(share * total);
        long seen = 0;
        for (var bucket = 0; bucket < buckets.Length; bucket++)
        {
            seen += Interlocked.Read(ref buckets[bucket]);
            if (seen >= wanted)
                return (bucket + 1) / (double)PerMillisecond;
        }

        return Longest;
    }
}
