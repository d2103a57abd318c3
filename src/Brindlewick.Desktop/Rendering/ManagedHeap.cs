namespace Brindlewick.Desktop;

/// <summary>
/// Every picture handed to the card leaves copies of its pixels behind, painted, halved, padded and packed, which are large and
/// short-lived. The collector counts them towards its oldest generation, which it seldom sweeps, so they would pile up by the
/// hundred megabytes in a world of many rooms. The young generations are swept in quiet frames, before a press needs their room.
/// </summary>
public static class ManagedHeap
{
    /// <summary>Growth of the heap since the last sweep of the oldest generation that is worth sweeping it for, in bytes.</summary>
    const long Worthwhile = 24 * 1024 * 1024;

    /// <summary>
    /// Bytes handed out since the last collection past which a quiet frame sweeps the young generations. Their nursery holds
    /// 16 MB, and a press that brings or fills a window hands out 1 to 5 MB, 10 at most: a sweep that falls due in its frames
    /// stops them for 2 to 13 ms, where a quiet frame can take it while no one waits for the screen.
    /// </summary>
    const long YoungWorthwhile = 4 * 1024 * 1024;

    /// <summary>
    /// Steps of the game at least between two sweeps of the young generations in quiet frames: a scene that loads, untouched,
    /// hands out so much that each of its frames would sweep, and the start would wait for it.
    /// </summary>
    const int YoungSpacing = 60;

    /// <summary>Sweeps of the young generations that quiet frames made.</summary>
    public static int QuietCollections { get; private set; }

    /// <summary>What the heap has taken in since the collector last swept any of it, in bytes: the young generations' new objects.</summary>
    public static long YoungGrowth
    {
        get
        {
            // Reading the last sweep's account hands out an object of its own, which a quiet frame would do in every frame that finds
            // too little to sweep: it is read again only once the collector has swept since. Every sweep, of any generation, sweeps
            // the youngest, and one beside the game ends with a pause of its own.
            var seen = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
            if (seen != sweptAt.Seen)
            {
                var last = GC.GetGCMemoryInfo(GCKind.Any);
                sweptAt = (seen, last.HeapSizeBytes - last.FragmentedBytes);
            }

            return GC.GetTotalMemory(forceFullCollection: false) - sweptAt.Left;
        }
    }

    /// <summary>The collector's count of sweeps and its time paused when last read, and the bytes that its last sweep left.</summary>
    static ((int Sweeps, TimeSpan Paused) Seen, long Left) sweptAt = ((-1, TimeSpan.Zero), 0);

    /// <summary>Starts a sweep of the oldest generation beside the game, if the heap has grown enough since the last.</summary>
    public static void CollectPictures()
    {
        var (blocking, beside) = (GC.GetGCMemoryInfo(GCKind.FullBlocking), GC.GetGCMemoryInfo(GCKind.Background));
        var last = blocking.Index > beside.Index ? blocking : beside;
        if (GC.GetTotalMemory(forceFullCollection: false) - (last.HeapSizeBytes - last.FragmentedBytes) < Worthwhile)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Sweeps the young generations, in a frame that no touch waits for, if they have taken in enough since their last sweep.</summary>
    public static void CollectYoung()
    {
        var last = Runtime.State<YoungSweep>();
        if (Math.Abs(Time.Frame - last.Frame) < YoungSpacing || YoungGrowth < YoungWorthwhile)
            return;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        QuietCollections++;
        last.Frame = Time.Frame;
    }

    /// <summary>When a quiet frame of this game last swept the young generations, by its clock.</summary>
    sealed class YoungSweep
    {
        public int Frame = int.MinValue / 2;
    }
}
