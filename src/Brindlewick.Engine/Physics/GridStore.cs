using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>
/// Where one list of the grid lies in its store: the colliders that the list files from Start on, and room for more. The first
/// Triggers of them are triggers, which a search for what a collider that is no trigger enters reads alone.
/// </summary>
struct GridList
{
    public int Start, Count, Room, Triggers;
}

/// <summary>
/// The colliders that the lists of the grid file, all in one store, each list's side by side. Their bounds seen from above lie apart
/// from the rest, packed, since a search reads those of every one and the rest only of the few that touch its box there. A crowd's
/// lists, which the searches of a step read over and over, then lie together rather than in two arrays each all over the heap.
/// </summary>
sealed class GridStore
{
    /// <summary>The room of a list when it is first filled; a list that outgrows its room moves to one twice as large.</summary>
    const int FirstRoom = 4;

    /// <summary>For each collider its lowest x and z, then its highest x and z negated, so that one test of four lanes tells apart.</summary>
    public Vector128<float>[] Plans = new Vector128<float>[256];

    public Filing[] Filings = new Filing[256];

    /// <summary>How much of the store lists have ever taken; rooms that lists have left lie within it, for others of that size.</summary>
    int used;

    /// <summary>The starts of the rooms that lists have left, by size: of <see cref="FirstRoom"/>, then of twice as much, and so on.</summary>
    readonly List<int>[] left = Enumerable.Range(0, 32).Select(_ => new List<int>()).ToArray();

    /// <param name="trigger">Whether the collider is filed among the list's triggers, where it stays until it is unfiled.</param>
    public void Add(ref GridList list, in JBoundingBox bounds, in Filing filing, bool trigger)
    {
        if (list.Count == list.Room)
            Grow(ref list);

        var at = list.Start + list.Count++;
        if (trigger)
        {
            // The first of the rest makes way for it at the end.
            var first = list.Start + list.Triggers++;
            Plans[at] = Plans[first];
            Filings[at] = Filings[first];
            at = first;
        }

        Plans[at] = PlanOf(bounds);
        ref var added = ref Filings[at];
        added = filing;
        added.SetHeight(bounds);
    }

    /// <summary>Files the collider's bounds anew where the list holds it at the square.</summary>
    public void Move(in GridList list, ColliderProxy proxy, int x, int z, in JBoundingBox bounds)
    {
        var at = Find(list, proxy, x, z);
        Plans[at] = PlanOf(bounds);
        ref var moved = ref Filings[at];
        moved.SetHeight(bounds);
    }

    public void Unfile(ref GridList list, ColliderProxy proxy, int x, int z)
    {
        // The order within the triggers or the rest means nothing, so the last of its part takes the place of the one that goes. Of
        // a trigger, that leaves the place of the last trigger, which the last of the list takes.
        var at = Find(list, proxy, x, z);
        if (at < list.Start + list.Triggers)
        {
            var lastTrigger = list.Start + --list.Triggers;
            Plans[at] = Plans[lastTrigger];
            Filings[at] = Filings[lastTrigger];
            at = lastTrigger;
        }

        var last = list.Start + --list.Count;
        Plans[at] = Plans[last];
        Filings[at] = Filings[last];
        Filings[last] = default;
    }

    /// <summary>The plans of the list, which a search reads all of, or of its triggers alone, which come first.</summary>
    public ReadOnlySpan<Vector128<float>> PlansOf(in GridList list, bool triggers) =>
        Plans.AsSpan(list.Start, triggers ? list.Triggers : list.Count);

    /// <summary>The filings of the list, in the order of its plans.</summary>
    public ReadOnlySpan<Filing> FilingsOf(in GridList list, bool triggers) =>
        Filings.AsSpan(list.Start, triggers ? list.Triggers : list.Count);

    /// <summary>What a search by this box compares with each plan: its highest x and z, then its lowest x and z negated.</summary>
    public static Vector128<float> Reach(in JBoundingBox box) => Vector128.Create(box.Max.X, box.Max.Z, -box.Min.X, -box.Min.Z);

    /// <summary>How many plans <see cref="Near"/> tells at a time.</summary>
    public const int Batch = 64;

    /// <summary>
    /// Which of the plans from <paramref name="from"/> on, up to <see cref="Batch"/> of them, touch the box seen from above, as bits
    /// from the lowest in their order.
    /// </summary>
    /// <param name="reach">Of the box, as <see cref="Reach"/> makes it.</param>
    // Most of a crowded list lies clear of a search, and which plans touch it follows no pattern that the processor could guess; so
    // each plan's answer is a bit, and the loop branches only on its count. Inlined, since a call that passes a vector by value
    // would leave the search out of the code compiled ahead of time.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong Near(ReadOnlySpan<Vector128<float>> plans, int from, Vector128<float> reach)
    {
        var batch = plans.Slice(from, Math.Min(Batch, plans.Length - from));
        var near = 0UL;
        for (var i = 0; i < batch.Length; i++)
        {
            // The bounds lie clear of the box if either begins past the other's end in x or in z, which for the ends is the same as to
            // say that the negated one begins past the other's. No lane past is 0 of the four bits, the only value that 1 less leaves
            // with its top bit set.
            var past = Vector128.GreaterThan(batch[i], reach).ExtractMostSignificantBits();
            near |= (ulong)((past - 1) >> 31) << i;
        }

        return near;
    }

    /// <summary>Moves the list, in its order, to a room twice as large, and leaves its old room to the next list of that size.</summary>
    void Grow(ref GridList list)
    {
        var room = list.Room == 0 ? FirstRoom : list.Room * 2;
        var start = Take(room);
        Array.Copy(Plans, list.Start, Plans, start, list.Count);
        Array.Copy(Filings, list.Start, Filings, start, list.Count);
        if (list.Room != 0)
        {
            Array.Clear(Filings, list.Start, list.Room);
            left[SizeOf(list.Room)].Add(list.Start);
        }

        (list.Start, list.Room) = (start, room);
    }

    int Take(int room)
    {
        var same = left[SizeOf(room)];
        if (same.Count > 0)
        {
            var start = same[^1];
            same.RemoveAt(same.Count - 1);
            return start;
        }

        if (used + room > Plans.Length)
        {
            var length = Math.Max(Plans.Length * 2, used + room);
            Array.Resize(ref Plans, length);
            Array.Resize(ref Filings, length);
        }

        used += room;
        return used - room;
    }

    static int SizeOf(int room) => BitOperations.Log2((uint)(room / FirstRoom));

    int Find(in GridList list, ColliderProxy proxy, int x, int z)
    {
        for (var at = list.Start; ; at++)
        {
            ref readonly var filing = ref Filings[at];
            if (ReferenceEquals(filing.Proxy, proxy) && filing.X == x && filing.Z == z)
                return at;
        }
    }

    static Vector128<float> PlanOf(in JBoundingBox bounds) => Vector128.Create(bounds.Min.X, bounds.Min.Z, -bounds.Max.X, -bounds.Max.Z);
}
