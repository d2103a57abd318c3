using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>
/// The colliders that stand in the world, filed by the squares of ground that their bounds cover. A search then costs the few
/// squares about a spot, however many shots and units crowd the room, and finds exactly what a walk down the ray trees finds.
/// </summary>
sealed class BroadGrid
{
    /// <summary>The side of a square, in units: about the width of two units.</summary>
    const float CellSize = 2;

    /// <summary>A collider over more squares than this, as a floor or a long wall, is kept apart and tried by every search.</summary>
    const int MostCells = 16;

    /// <summary>Squares further out than this are counted as this far, so that no bounds overflow a square's number.</summary>
    const float Farthest = 1e8f;

    /// <summary>Squares share these lists by a hash of where they lie; the few that meet by chance are told apart by their number.</summary>
    const int Lists = 1024;

    readonly GridList[] cells = new GridList[Lists];

    /// <summary>Not read-only, since a list is a value that changes in place.</summary>
    GridList large;

    readonly GridStore store = new();

    /// <summary>Files the collider among the triggers or the rest as its flag is now; one that changes it is to be filed anew.</summary>
    public void Add(ColliderProxy proxy)
    {
        var bounds = proxy.Box;
        var (x0, z0, x1, z1) = proxy.Squares = SquaresOf(bounds);
        if (IsLarge(proxy.Squares))
        {
            store.Add(ref large, bounds, new Filing(proxy, x0, z0, x0, z0), proxy.IsTrigger);
            return;
        }

        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
                store.Add(ref cells[ListOf(x, z)], bounds, new Filing(proxy, x, z, x0, z0), proxy.IsTrigger);
        }
    }

    public void Move(ColliderProxy proxy)
    {
        var bounds = proxy.Box;
        if (SquaresOf(bounds) != proxy.Squares)
        {
            Remove(proxy);
            Add(proxy);
            return;
        }

        var (x0, z0, x1, z1) = proxy.Squares;
        if (IsLarge(proxy.Squares))
        {
            store.Move(large, proxy, x0, z0, bounds);
            return;
        }

        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
                store.Move(cells[ListOf(x, z)], proxy, x, z, bounds);
        }
    }

    public void Remove(ColliderProxy proxy)
    {
        var (x0, z0, x1, z1) = proxy.Squares;
        if (IsLarge(proxy.Squares))
        {
            store.Unfile(ref large, proxy, x0, z0);
            return;
        }

        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
                store.Unfile(ref cells[ListOf(x, z)], proxy, x, z);
        }
    }

    /// <summary>Adds every collider whose bounds touch the box, in no order; or, if asked, every such trigger alone.</summary>
    /// <param name="triggers">
    /// Whether only triggers are wanted, as by a collider that is no trigger, which meets nothing else: in a crowd of units most
    /// of what lies near one is another unit.
    /// </param>
    // Not inlined: in a caller with many values of its own, this loop's would be kept in memory rather than in registers.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Query(List<ColliderProxy> found, in JBoundingBox box, bool triggers = false)
    {
        var reach = GridStore.Reach(box);
        var plans = store.PlansOf(large, triggers);
        var filings = store.FilingsOf(large, triggers);
        for (var from = 0; from < plans.Length; from += GridStore.Batch)
        {
            for (var near = GridStore.Near(plans, from, reach); near != 0; near &= near - 1)
            {
                ref readonly var filing = ref filings[from + BitOperations.TrailingZeroCount(near)];
                if (filing.Spans(box))
                    Found(found, filing.Proxy);
            }
        }

        var (x0, z0, x1, z1) = SquaresOf(box);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > Lists)
        {
            // A box over more squares than there are lists is quicker told by all of them.
            foreach (ref readonly var cell in cells.AsSpan())
            {
                plans = store.PlansOf(cell, triggers);
                filings = store.FilingsOf(cell, triggers);
                for (var from = 0; from < plans.Length; from += GridStore.Batch)
                {
                    for (var near = GridStore.Near(plans, from, reach); near != 0; near &= near - 1)
                    {
                        ref readonly var filing = ref filings[from + BitOperations.TrailingZeroCount(near)];
                        if (filing.IsFirstIn(x0, z0) && filing.Spans(box))
                            Found(found, filing.Proxy);
                    }
                }
            }

            return;
        }

        // Most entries in the squares about a spot lie clear of its box seen from above, which is told first, from the plans alone.
        // Of a collider over several squares, the one where the search first meets it is its own first in each direction unless the
        // search begins past that. The squares are told before the height, since whole numbers compare for less.
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                // Most squares of a room are empty, and a list's count lies beside it where its plans and filings do not.
                ref readonly var cell = ref cells[ListOf(x, z)];
                if (cell.Count == 0)
                    continue;

                plans = store.PlansOf(cell, triggers);
                filings = store.FilingsOf(cell, triggers);
                for (var from = 0; from < plans.Length; from += GridStore.Batch)
                {
                    for (var near = GridStore.Near(plans, from, reach); near != 0; near &= near - 1)
                    {
                        ref readonly var filing = ref filings[from + BitOperations.TrailingZeroCount(near)];
                        if (filing.X == x && filing.Z == z && (x == x0 || filing.X == filing.FirstX) && (z == z0 || filing.Z == filing.FirstZ)
                            && filing.Spans(box))
                            Found(found, filing.Proxy);
                    }
                }
            }
        }
    }

    /// <summary>The caller reads the flags and the shape of what it finds next, each in a proxy of its own.</summary>
    static void Found(List<ColliderProxy> found, ColliderProxy proxy)
    {
        CacheHint.Load(proxy, ColliderProxy.MeasuredLines);
        found.Add(proxy);
    }

    static bool IsLarge((int X0, int Z0, int X1, int Z1) squares) =>
        (long)(squares.X1 - squares.X0 + 1) * (squares.Z1 - squares.Z0 + 1) > MostCells;

    static (int X0, int Z0, int X1, int Z1) SquaresOf(in JBoundingBox box) =>
        (Square(box.Min.X), Square(box.Min.Z), Square(box.Max.X), Square(box.Max.Z));

    static int ListOf(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % Lists);

    static int Square(float at) => (int)MathF.Floor(Math.Clamp(at, -Farthest, Farthest) / CellSize);
}
