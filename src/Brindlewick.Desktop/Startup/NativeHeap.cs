using System.Runtime.InteropServices;

namespace Brindlewick.Desktop;

/// <summary>
/// Having seen one large block freed, the GNU allocator keeps all later ones for itself, in a pool for each thread. Painting on every
/// core would leave it holding hundreds of megabytes.
/// </summary>
static class NativeHeap
{
    /// <summary>The allocator's setting for the size from which a block is taken from the system, and given back when freed.</summary>
    const int MapThreshold = -3;

    const int LargeBlock = 512 * 1024;

    /// <summary>The setting for how much free space a pool may keep at its end.</summary>
    const int TrimThreshold = -1;

    const int MostSpare = 4 * 1024 * 1024;

    /// <summary>The setting for how many pools the threads share.</summary>
    const int MostPools = -8;

    /// <summary>
    /// Each pool keeps the gaps that its threads left, so painting on every core would keep a pool's gaps for each: two held 20 to
    /// 35 MB less at a battle's start. The painters wait little on each other for them, since their pixels are managed arrays.
    /// </summary>
    const int Pools = 2;

    public static unsafe void ReturnLargeBlocks()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set == null)
            return;

        set(MapThreshold, LargeBlock);
        set(TrimThreshold, MostSpare);
        set(MostPools, Pools);
    }

    /// <summary>Gives back the free pages between small blocks too.</summary>
    public static unsafe void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(MostSpare);
    }

    /// <summary>Zero on a system with another allocator.</summary>
    static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var address) ? address : 0;
}
