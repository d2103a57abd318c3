using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>
/// The colliders that the lists of the grid file, all in one store, each list's side by side. Their bounds seen from above lie apart
/// from the rest, packed, since a search reads those of every one and the rest only of the few that touch its box there. A crowd's
/// lists, which the searches of a step read over and over, then lie together rather than in two arrays each all over the heap.
/// </summary>
sealed class GridStore
{
    /// <summary>The room of a list when it is first filled; a list that outgrows its room moves to one twice as large.</summary>
    const int FirstRoom = 4;

    /// <summary>How many plans <see cref="Near"/> tells at a time.</summary>
    public const int Batch = 64;

    /// <summary>For each collider its lowest x and z, then its highest x and z negated, so that one test of four lanes tells apart.</summary>
    Vector128<float>[] plans = new Vector128<float>[256];

    Filing[] filings = new Filing[256];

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
            plans[at] = plans[first];
            filings[at] = filings[first];
            at = first;
        }

        plans[at] = PlanOf(bounds);
        ref var added = ref filings[at];
        added = filing;
        added.SetHeight(bounds);
    }

    /// <summary>Files the collider's bounds anew where the list holds it at the square.</summary>
    public void Move(in GridList list, ColliderProxy proxy, int x, int z, in JBoundingBox bounds)
    {
        var at = Find(list, proxy, x, z);
        plans[at] = PlanOf(bounds);
        filings[at].SetHeight(bounds);
    }

    public void Unfile(ref GridList list, ColliderProxy proxy, int x, int z)
    {
        // The order within the triggers or the rest means nothing, so the last of its part takes the place of the one that goes. Of
        // a trigger, that leaves the place of the last trigger, which the last of the list takes.
        var at = Find(list, proxy, x, z);
        if (at < list.Start + list.Triggers)
        {
            var lastTrigger = list.Start + --list.Triggers;
            plans[at] = plans[lastTrigger];
            filings[at] = filings[lastTrigger];
            at = lastTrigger;
        }

        var last = list.Start + --list.Count;
        plans[at] = plans[last];
        filings[at] = filings[last];
        filings[last] = default;
    }

    /// <summary>The plans of the list, which a search reads all of, or of its triggers alone, which come first.</summary>
    public ReadOnlySpan<Vector128<float>> PlansOf(in GridList list, bool triggers) =>
        plans.AsSpan(list.Start, triggers ? list.Triggers : list.Count);

    /// <summary>The filings of the list, in the order of its plans.</summary>
    public ReadOnlySpan<Filing> FilingsOf(in GridList list, bool triggers) =>
        filings.AsSpan(list.Start, triggers ? list.Triggers : list.Count);

    /// <summary>What a search by this box compares with each plan: its highest x and z, then its lowest x and z negated.</summary>
    public static Vector128<float> Reach(in JBoundingBox box) => Vector128.Create(box.Max.X, box.Max.Z, -box.Min.X, -box.Min.Z);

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
        Array.Copy(plans, list.Start, plans, start, list.Count);
        Array.Copy(filings, list.Start, filings, start, list.Count);
        if (list.Room != 0)
        {
            Array.Clear(filings, list.Start, list.Room);
            left[SizeOf(list.Room)].Add(list.Start);
        }

        (list.Start, list.Room) = (start, room);
    }

    /// <summary>The start of a room of this size: one that a list has left if there is any, else one past all that lists have taken.</summary>
    int Take(int room)
    {
        var same = left[SizeOf(room)];
        if (same.Count > 0)
        {
            var start = same[^1];
            same.RemoveAt(same.Count - 1);
            return start;
        }

        if (used + room > plans.Length)
        {
            var length = Math.Max(plans.Length * 2, used + room);
            Array.Resize(ref plans, length);
            Array.Resize(ref filings, length);
        }

        used += room;
        return used - room;
    }

    static int SizeOf(int room) => BitOperations.Log2((uint)(room / FirstRoom));

    /// <summary>Where the list holds the collider at the square, which it must.</summary>
    // Bounded by the list, so that a collider filed amiss fails here rather than being sought in the lists that lie after it.
    int Find(in GridList list, ColliderProxy proxy, int x, int z)
    {
        for (var at = list.Start; at < list.Start + list.Count; at++)
        {
            ref readonly var filing = ref filings[at];
            if (ReferenceEquals(filing.Proxy, proxy) && filing.X == x && filing.Z == z)
                return at;
        }

        throw new UnreachableException();
    }

    static Vector128<float> PlanOf(in JBoundingBox bounds) => Vector128.Create(bounds.Min.X, bounds.Min.Z, -bounds.Max.X, -bounds.Max.Z);
}
