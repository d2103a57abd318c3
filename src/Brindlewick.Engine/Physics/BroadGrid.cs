using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>
/// The colliders that stand in the world, filed by the squares of ground that their bounds cover. A search then costs the few
/// squares about a spot, however many shots and units crowd the room, and finds exactly what a walk down the tree finds.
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

    readonly List<Entry>[] cells = Enumerable.Range(0, Lists).Select(_ => new List<Entry>(4)).ToArray();
    readonly List<Entry> large = [];

    public void Add(ColliderProxy proxy)
    {
        var bounds = proxy.Box;
        var (x0, z0, x1, z1) = proxy.Squares = SquaresOf(bounds);
        if (IsLarge(proxy.Squares))
        {
            large.Add(new Entry(proxy, bounds, x0, z0, x0, z0));
            return;
        }

        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
                cells[ListOf(x, z)].Add(new Entry(proxy, bounds, x, z, x0, z0));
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
            Find(large, proxy, x0, z0).Bounds = bounds;
            return;
        }

        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
                Find(cells[ListOf(x, z)], proxy, x, z).Bounds = bounds;
        }
    }

    public void Remove(ColliderProxy proxy)
    {
        var (x0, z0, x1, z1) = proxy.Squares;
        if (IsLarge(proxy.Squares))
        {
            Unfile(large, proxy, x0, z0);
            return;
        }

        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
                Unfile(cells[ListOf(x, z)], proxy, x, z);
        }
    }

    /// <summary>Adds every collider whose bounds touch the box, in no order.</summary>
    public void Query(List<ColliderProxy> found, in JBoundingBox box)
    {
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(large))
        {
            if (!JBoundingBox.Disjoint(entry.Bounds, box))
                found.Add(entry.Proxy);
        }

        var (x0, z0, x1, z1) = SquaresOf(box);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > Lists)
        {
            // A box over more squares than there are lists is quicker told by all of them.
            foreach (var cell in cells)
            {
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(cell))
                {
                    if (entry.IsFirstIn(x0, z0) && !JBoundingBox.Disjoint(entry.Bounds, box))
                        found.Add(entry.Proxy);
                }
            }

            return;
        }

        // Most entries in the squares about a spot lie clear of its box, which the box test tells first. Of a collider over several
        // squares, the one where the search first meets it is its own first in each direction unless the search begins past that.
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(cells[ListOf(x, z)]))
                {
                    if (!JBoundingBox.Disjoint(entry.Bounds, box) && entry.X == x && entry.Z == z
                        && (x == x0 || entry.X == entry.FirstX) && (z == z0 || entry.Z == entry.FirstZ))
                        found.Add(entry.Proxy);
                }
            }
        }
    }

    static ref Entry Find(List<Entry> cell, ColliderProxy proxy, int x, int z)
    {
        var entries = CollectionsMarshal.AsSpan(cell);
        for (var i = 0; ; i++)
        {
            if (ReferenceEquals(entries[i].Proxy, proxy) && entries[i].X == x && entries[i].Z == z)
                return ref entries[i];
        }
    }

    static void Unfile(List<Entry> cell, ColliderProxy proxy, int x, int z)
    {
        // The order within a list means nothing, so the last takes the place of the one that goes.
        ref var entry = ref Find(cell, proxy, x, z);
        entry = cell[^1];
        cell.RemoveAt(cell.Count - 1);
    }

    static bool IsLarge((int X0, int Z0, int X1, int Z1) squares) =>
        (long)(squares.X1 - squares.X0 + 1) * (squares.Z1 - squares.Z0 + 1) > MostCells;

    static (int X0, int Z0, int X1, int Z1) SquaresOf(in JBoundingBox box) =>
        (Square(box.Min.X), Square(box.Min.Z), Square(box.Max.X), Square(box.Max.Z));

    static int ListOf(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % Lists);

    static int Square(float at) => (int)MathF.Floor(Math.Clamp(at, -Farthest, Farthest) / CellSize);

    /// <summary>A collider as one of its squares, at X and Z, files it; FirstX and FirstZ are the lowest of all its squares.</summary>
    struct Entry(ColliderProxy proxy, JBoundingBox bounds, int x, int z, int firstX, int firstZ)
    {
        public readonly ColliderProxy Proxy = proxy;
        public JBoundingBox Bounds = bounds;
        public readonly int X = x, Z = z, FirstX = firstX, FirstZ = firstZ;

        /// <summary>
        /// Is this the first square that the collider shares with a search from the given square on? A collider over several is
        /// found in that one alone.
        /// </summary>
        public readonly bool IsFirstIn(int searchX, int searchZ) => X == Math.Max(FirstX, searchX) && Z == Math.Max(FirstZ, searchZ);
    }
}
