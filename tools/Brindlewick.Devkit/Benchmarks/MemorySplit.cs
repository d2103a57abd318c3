using System.Runtime.InteropServices;

namespace Brindlewick.Devkit;

/// <summary>
/// What this process's resident memory is spent on, in megabytes: the managed heap as the collector holds it and as it is used,
/// the native heap's pools and its blocks of their own, the compiled code and the pages of files.
/// </summary>
readonly record struct MemorySplit(
    double Resident, double Anonymous, double Files, double Code, double HeapHeld, double HeapUsed, double Pools, double PoolsUsed,
    double Blocks)
{
    const double Megabyte = 1024 * 1024;

    /// <summary>Cheap enough to be taken every few milliseconds.</summary>
    public static MemorySplit Take()
    {
        var status = ReadStatus();
        var heap = GC.GetGCMemoryInfo();
        var native = NativeFigures();
        return new MemorySplit(
            status.GetValueOrDefault("VmRSS") / 1024, status.GetValueOrDefault("RssAnon") / 1024, status.GetValueOrDefault("RssFile") / 1024,
            status.GetValueOrDefault("RssShmem") / 1024, heap.TotalCommittedBytes / Megabyte, GC.GetTotalMemory(false) / Megabyte,
            native.Pools / Megabyte, native.Used / Megabyte, native.Blocks / Megabyte);
    }

    /// <summary>The files whose pages are resident, the most first, in megabytes. Slow: it reads every mapping.</summary>
    public static IEnumerable<(string File, double Megabytes)> LargestFiles(int count)
    {
        var files = new Dictionary<string, long>();
        string? file = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
                file = parts.Length > 5 && parts[5].StartsWith('/') ? Path.GetFileName(parts[5]) : null;
            else if (file != null && parts is ["Rss:", var kilobytes, ..])
                files[file] = files.GetValueOrDefault(file) + long.Parse(kilobytes);
        }

        return files.OrderByDescending(pair => pair.Value).Take(count).Select(pair => (pair.Key, pair.Value / 1024.0));
    }

    public override string ToString() =>
        $"{Resident:0} MB resident: managed heap {HeapHeld:0} held, {HeapUsed:0} used; native pools {Pools:0} ({PoolsUsed:0} used), " +
        $"blocks {Blocks:0}; code {Code:0}; files {Files:0}; other {Anonymous - HeapHeld - Pools - Blocks:0}";

    static Dictionary<string, double> ReadStatus()
    {
        var fields = new Dictionary<string, double>();
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            var parts = line.Split(':', 2);
            if (parts.Length == 2 && parts[1].EndsWith("kB"))
                fields[parts[0]] = double.Parse(parts[1].AsSpan()[..^2]);
        }

        return fields;
    }

    /// <summary>Zero where the allocator is not the GNU one.</summary>
    static (long Pools, long Used, long Blocks) NativeFigures()
    {
        try
        {
            var info = mallinfo2();
            return ((long)info.arena, (long)info.uordblks, (long)info.hblkhd);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    [DllImport("libc.so.6")]
    static extern NativeInfo mallinfo2();

    /// <summary>The allocator's own record of its figures.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct NativeInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
