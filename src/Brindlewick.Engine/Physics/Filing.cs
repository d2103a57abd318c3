using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>
/// A collider as one of its squares, at X and Z, files it; FirstX and FirstZ are the lowest of all its squares. Its height, which
/// a search tests only once the bounds meet seen from above, is kept here too, and so are the flags by which a search for
/// triggers passes a collider by, so that it need not read the collider's proxy to do so.
/// </summary>
struct Filing
{
    public readonly ColliderProxy Proxy;
    public readonly int X, Z;
    float bottom, top;

    /// <summary>The collider's id if it moves, and otherwise more than any id: what a search by a younger mover has found already.</summary>
    int foundAs;

    /// <summary>How many squares the collider's first lies back from this one; at most 16 all told, as a collider over more is large.</summary>
    readonly byte backX, backZ;
    bool trigger;

    public Filing(ColliderProxy proxy, int x, int z, int firstX, int firstZ)
    {
        Proxy = proxy;
        (X, Z) = (x, z);
        (backX, backZ) = (checked((byte)(x - firstX)), checked((byte)(z - firstZ)));
    }

    public readonly int FirstX => X - backX;
    public readonly int FirstZ => Z - backZ;

    public void SetHeight(in JBoundingBox bounds) => (bottom, top) = (bounds.Min.Y, bounds.Max.Y);

    /// <summary>Copies the proxy's flags, which must be done again whenever they change while the collider is filed.</summary>
    public void SetFlags()
    {
        trigger = Proxy.IsTrigger;
        foundAs = Proxy.IsMover ? Proxy.Id : int.MaxValue;
    }

    /// <summary>Does the collider's height reach into the box's? As for the bounds, sharing an end counts.</summary>
    public readonly bool Spans(in JBoundingBox box) => !(top < box.Min.Y || bottom > box.Max.Y);

    /// <summary>Does the sieve let the collider through, by the flags that it had when they were last copied?</summary>
    public readonly bool Passes(GridSieve sieve) => foundAs >= sieve.FoundBefore && (trigger || !sieve.TriggersOnly);

    /// <summary>
    /// Is this the first square that the collider shares with a search from the given square on? A collider over several is found
    /// in that one alone.
    /// </summary>
    public readonly bool IsFirstIn(int searchX, int searchZ) => X == Math.Max(FirstX, searchX) && Z == Math.Max(FirstZ, searchZ);
}

/// <summary>
/// What a search may pass by unread: with <see cref="TriggersOnly"/>, what is no trigger; and a mover whose id is below
/// <see cref="FoundBefore"/>, as the search of that mover has found the searcher already.
/// </summary>
readonly record struct GridSieve(bool TriggersOnly, int FoundBefore)
{
    /// <summary>Lets everything through.</summary>
    public static GridSieve None => new(false, int.MinValue);
}
