namespace Brindlewick.Desktop;

/// <summary>
/// Every picture handed to the card leaves copies of its pixels behind, painted, halved, padded and packed, which are large and
/// short-lived. The collector counts them towards its oldest generation, which it seldom sweeps, so they would pile up by the
/// hundred megabytes in a world of many rooms.
/// </summary>
static class ManagedHeap
{
    /// <summary>Growth of the heap since the last sweep of the oldest generation that is worth sweeping it for, in bytes.</summary>
    const long Worthwhile = 24 * 1024 * 1024;

    /// <summary>Starts a sweep of the oldest generation beside the game, if the heap has grown enough since the last.</summary>
    public static void CollectPictures()
    {
        var (blocking, beside) = (GC.GetGCMemoryInfo(GCKind.FullBlocking), GC.GetGCMemoryInfo(GCKind.Background));
        var last = blocking.Index > beside.Index ? blocking : beside;
        if (GC.GetTotalMemory(forceFullCollection: false) - (last.HeapSizeBytes - last.FragmentedBytes) < Worthwhile)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
