using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>Where a ray met a collider. After a miss every member is zero.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions to the colliders. They see whatever has moved earlier in the frame.</summary>
public static class Physics
{
    static PhysicsWorld World => Runtime.State<PhysicsWorld>();

    /// <summary>
    /// Whether a shot passes unseen, without a look at either shape, through a collider of its own side where every listener on
    /// both is deaf to their own side (see <see cref="DeafToOwnSideAttribute"/>). Such a pair is not found while it is spared, so
    /// once it is not (the sparing stops, a side changes, a listener that hears its own side comes), a pair that overlaps then
    /// begins, and is heard entering, as though the two had only just met. Setting it on forgets what has been passed by.
    /// </summary>
    public static bool SparesOwnSide
    {
        get => World.SparesOwnSide;
        set => World.SparesOwnSide = value;
    }

    /// <summary>
    /// Whether a shot has passed a collider by since <see cref="SparesOwnSide"/> was last set on: until one has, stopping the
    /// sparing cannot start a pair that would not have been going on all along.
    /// </summary>
    public static bool HasSpared => World.HasSpared;

    /// <summary>
    /// Whether a shot has passed the collider unseen since <see cref="SparesOwnSide"/> was last set on, so that a pair of the two may
    /// begin late once the sparing stops.
    /// </summary>
    public static bool WasPassedUnseen(Collider collider) =>
        World.HasSpared && collider.Proxy is { } proxy && proxy.PassedUnseenIn == World.Sparings;

    /// <summary>The nearest hit. A ray ignores a collider that it starts in or on; a zero direction misses.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float length = 1000, int mask = Layers.AllMask, bool hitTriggers = false)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero || !(origin + direction).IsNumber)
            return false;

        var world = World;
        var filter = Runtime.State<RayFilter>();
        (filter.Mask, filter.HitTriggers) = (mask, hitTriggers);
        world.Refresh();

        // The walls are asked first, and the rest only for what lies nearer, so that of a wall and another collider at the same
        // distance the wall is hit.
        IDynamicTreeProxy? proxy = null;
        var (normal, distance) = (JVector.Zero, 0f);
        var found = (mask & Layers.RicochetMask) != 0
            && world.Walls.RayCast(origin, direction, length, filter.Accepts, null, out proxy, out normal, out distance);
        if ((mask & ~Layers.RicochetMask) != 0
            && world.Rest.RayCast(origin, direction, found ? distance : length, filter.Accepts, null, out var other, out var otherNormal, out var otherDistance))
            (found, proxy, normal, distance) = (true, other, otherNormal, otherDistance);

        if (!found)
            return false;

        hit = new RayHit(((ColliderProxy)proxy!).Collider, origin + direction * distance, normal, distance);
        return true;
    }

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int mask = Layers.AllMask, bool hitTriggers = false) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, hitTriggers);

    /// <summary>Fills the buffer with the nearest hits, nearest first, and answers their number.</summary>
    public static int RaycastAll(
        Vector3 origin, Vector3 direction, Span<RayHit> hits, float length = 1000, int mask = Layers.AllMask, bool hitTriggers = false)
    {
        // Each further ray starts on the last collider hit, and so ignores it.
        var count = 0;
        for (var gone = 0f; count < hits.Length; count++)
        {
            if (!Raycast(origin, direction, out var hit, length - gone, mask, hitTriggers))
                break;

            gone += hit.Distance;
            origin = hit.Point;
            hits[count] = hit with { Distance = gone };
        }

        return count;
    }

    /// <summary>Every collider that a ball touches, triggers included, oldest first.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = Layers.AllMask)
    {
        var found = new List<Collider>();
        if (!center.IsNumber)
            return found;

        foreach (var proxy in World.Near(Bounds.Around(center, new Vector3(radius * 2))))
        {
            if (Layers.Holds(mask, proxy.Collider.SceneObject.Layer) && proxy.Shape.DistanceTo(center) <= radius)
                found.Add(proxy.Collider);
        }

        return found;
    }

    /// <summary>Colliders on these two layers neither push nor report each other. By default all layers meet.</summary>
    public static void IgnoreContacts(int layerA, int layerB)
    {
        World.Ignored[layerA] |= 1 << layerB;
        World.Ignored[layerB] |= 1 << layerA;
    }

    /// <summary>Solids on these two layers still push each other, but report no contact.</summary>
    public static void MuteContacts(int layerA, int layerB)
    {
        World.Muted[layerA] |= 1 << layerB;
        World.Muted[layerB] |= 1 << layerA;
    }

    sealed class RayFilter
    {
        // The proxy keeps the layer and the trigger flag of its collider, which a ray through a crowd would otherwise look up
        // through the collider and its object for each unit that it passes.
        public RayFilter() => Accepts = proxy =>
        {
            var collider = (ColliderProxy)proxy;
            return Layers.Holds(Mask, collider.Layer) && (HitTriggers || !collider.IsTrigger);
        };

        public DynamicTree.RayCastFilterPre Accepts { get; }
        public int Mask { get; set; }
        public bool HitTriggers { get; set; }
    }
}
