using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Brindlewick.Devkit;

/// <summary>
/// What the process had spent by a moment besides the game's own work: the collector's sweeps and pauses, code compiled, memory
/// handed out, pages faulted in, processor time and the times the system took the core away, the software renderer's threads and
/// the painters'. The difference of two tells what a slow press held.
/// </summary>
readonly record struct Spent(
    long At, int Gen0, int Gen1, int Gen2, double PausedMs, long Background, long Compiled, double CompilingMs, long CompiledHere,
    double CompilingHereMs, long AllocatedKb, long ThreadFaults, long Faults, long ReadFaults, double ThreadCpuMs, double CpuMs,
    long Preempted, double RendererCpuMs, double PoolCpuMs, int Sweeps)
{
    const int WholeProcess = 0, ThisThread = 1;

    /// <param name="sweeps">The renderer's sweeps so far.</param>
    public static Spent Now(int sweeps)
    {
        var (thread, process) = (Usage(ThisThread), Usage(WholeProcess));
        var (renderer, pool) = ThreadsCpuMs();
        return new Spent(
            Stopwatch.GetTimestamp(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2),
            GC.GetTotalPauseDuration().TotalMilliseconds, GC.GetGCMemoryInfo(GCKind.Background).Index,
            JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime().TotalMilliseconds,
            JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
            GC.GetTotalAllocatedBytes() / 1024, thread.MinorFaults, process.MinorFaults, process.MajorFaults, thread.CpuMs,
            process.CpuMs, thread.Involuntary, renderer, pool, sweeps);
    }

    public static Spent operator -(Spent late, Spent early) => new(
        late.At - early.At, late.Gen0 - early.Gen0, late.Gen1 - early.Gen1, late.Gen2 - early.Gen2, late.PausedMs - early.PausedMs,
        late.Background - early.Background, late.Compiled - early.Compiled, late.CompilingMs - early.CompilingMs,
        late.CompiledHere - early.CompiledHere, late.CompilingHereMs - early.CompilingHereMs, late.AllocatedKb - early.AllocatedKb,
        late.ThreadFaults - early.ThreadFaults, late.Faults - early.Faults, late.ReadFaults - early.ReadFaults,
        late.ThreadCpuMs - early.ThreadCpuMs, late.CpuMs - early.CpuMs, late.Preempted - early.Preempted,
        late.RendererCpuMs - early.RendererCpuMs, late.PoolCpuMs - early.PoolCpuMs, late.Sweeps - early.Sweeps);

    static (long MinorFaults, long MajorFaults, double CpuMs, long Involuntary) Usage(int who)
    {
        if (!OperatingSystem.IsLinux() || getrusage(who, out var usage) != 0)
            return default;

        return (usage.MinorFaults, usage.MajorFaults, (usage.User.Microseconds + usage.System.Microseconds) / 1000.0, usage.Involuntary);
    }

    /// <summary>
    /// Processor time of the software renderer's threads and of the thread pool's, where pictures are painted beside the game, as
    /// the system counts it for each thread.
    /// </summary>
    static (double Renderer, double Pool) ThreadsCpuMs()
    {
        if (!OperatingSystem.IsLinux())
            return default;

        double renderer = 0, pool = 0;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var name = File.ReadAllText(Path.Combine(task, "comm"));
                bool drawing = name.StartsWith("llvmpipe", StringComparison.Ordinal);
                if (!drawing && !name.StartsWith(".NET TP Worker", StringComparison.Ordinal))
                    continue;

                // Nanoseconds on a core.
                var ms = long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0]) / 1e6;
                if (drawing)
                    renderer += ms;
                else
                    pool += ms;
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }

        return (renderer, pool);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeValue
    {
        public long Seconds, Micros;
        public readonly long Microseconds => Seconds * 1_000_000 + Micros;
    }

    /// <summary>The system's account of a process or thread, as the C library lays it out on a 64-bit machine.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ResourceUsage
    {
        public TimeValue User, System;
        public long MaxResident, Shared, Data, Stack, MinorFaults, MajorFaults, Swaps, BlocksIn, BlocksOut, Sent, Received, Signals,
            Voluntary, Involuntary;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int getrusage(int who, out ResourceUsage usage);
}
