using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>
/// A collider as one of its squares, at X and Z, files it; FirstX and FirstZ are the lowest of all its squares. Its height, which
/// a search tests only once the bounds meet seen from above, is kept here too.
/// </summary>
struct Filing(ColliderProxy proxy, int x, int z, int firstX, int firstZ)
{
    public readonly ColliderProxy Proxy = proxy;
    public readonly int X = x, Z = z, FirstX = firstX, FirstZ = firstZ;
    float bottom, top;

    public void SetHeight(in JBoundingBox bounds) => (bottom, top) = (bounds.Min.Y, bounds.Max.Y);

    /// <summary>Does the collider's height reach into the box's? As for the bounds, sharing an end counts.</summary>
    public readonly bool Spans(in JBoundingBox box) => !(top < box.Min.Y || bottom > box.Max.Y);

    /// <summary>
    /// Is this the first square that the collider shares with a search from the given square on? A collider over several is found
    /// in that one alone.
    /// </summary>
    public readonly bool IsFirstIn(int searchX, int searchZ) => X == Math.Max(FirstX, searchX) && Z == Math.Max(FirstZ, searchZ);
}
