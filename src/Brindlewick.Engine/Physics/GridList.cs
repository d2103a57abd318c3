using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>
/// The colliders that one list of the grid files. Their bounds seen from above lie apart from the rest, packed, since a search
/// reads those of every one and the rest only of the few that touch its box there. The lists lie side by side in the grid, so that
/// a search finds a list's bounds with one read fewer.
/// </summary>
struct GridList()
{
    /// <summary>For each collider its lowest x and z, then its highest x and z negated, so that one test of four lanes tells apart.</summary>
    public Vector128<float>[] Plans = new Vector128<float>[4];

    public Filing[] Filings = new Filing[4];
    public int Count;

    public void Add(in JBoundingBox bounds, in Filing filing)
    {
        if (Count == Plans.Length)
        {
            Array.Resize(ref Plans, Count * 2);
            Array.Resize(ref Filings, Count * 2);
        }

        Plans[Count] = PlanOf(bounds);
        Filings[Count] = filing;
        Filings[Count].SetFlags();
        Filings[Count++].SetHeight(bounds);
    }

    public readonly void Move(ColliderProxy proxy, int x, int z, in JBoundingBox bounds)
    {
        var i = Find(proxy, x, z);
        Plans[i] = PlanOf(bounds);
        Filings[i].SetFlags();
        Filings[i].SetHeight(bounds);
    }

    public void Unfile(ColliderProxy proxy, int x, int z)
    {
        // The order within a list means nothing, so the last takes the place of the one that goes.
        var i = Find(proxy, x, z);
        Count--;
        Plans[i] = Plans[Count];
        Filings[i] = Filings[Count];
        Filings[Count] = default;
    }

    /// <summary>What a search by this box compares with each plan: its highest x and z, then its lowest x and z negated.</summary>
    public static Vector128<float> Reach(in JBoundingBox box) => Vector128.Create(box.Max.X, box.Max.Z, -box.Min.X, -box.Min.Z);

    /// <summary>The first of the plans from <paramref name="from"/> on that touches the box seen from above; the plans' length if none.</summary>
    /// <param name="reach">Of the box, as <see cref="Reach"/> makes it.</param>
    // Most of a crowded list lies clear of a search, so this loop is kept to few registers and no bounds checks. Inlined, since a
    // call that passes a vector by value would leave the search out of the code compiled ahead of time.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int NextNear(Span<Vector128<float>> plans, int from, Vector128<float> reach)
    {
        var i = from;
        while ((uint)i < (uint)plans.Length && Apart(plans[i], reach))
            i++;

        return i;
    }

    /// <summary>
    /// Do the bounds lie clear of the box seen from above? Either begins past the other's end in x or in z, which for the ends is
    /// the same as to say that the negated one begins past the other's.
    /// </summary>
    public static bool Apart(Vector128<float> plan, Vector128<float> reach) => Vector128.GreaterThanAny(plan, reach);

    readonly int Find(ColliderProxy proxy, int x, int z)
    {
        for (var i = 0; ; i++)
        {
            ref readonly var filing = ref Filings[i];
            if (ReferenceEquals(filing.Proxy, proxy) && filing.X == x && filing.Z == z)
                return i;
        }
    }

    static Vector128<float> PlanOf(in JBoundingBox bounds) => Vector128.Create(bounds.Min.X, bounds.Min.Z, -bounds.Max.X, -bounds.Max.Z);
}
