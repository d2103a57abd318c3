using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>Slides bodies, pushes solids apart and finds what touches, once a step.</summary>
sealed class PhysicsWorld : IFrameSystem
{
    /// <summary>A shot that moved further than this in one step was put there, and is not swept.</summary>
    const float LongestSweep = 4;

    /// <summary>Below this speed a body stops, in units per second.</summary>
    const float RestingSpeed = 0.02f;

    const int MostSubSteps = 32;

    /// <summary>Room for this many colliders in one spot is made at once, so that no list grows in the middle of a fight.</summary>
    const int Crowd = 64;

    readonly ContactBook contacts = new();
    readonly List<ColliderProxy> near = new(Crowd);

    /// <summary>Each solid with how far the mover has to go before it may touch it, and whether it yields once that is asked.</summary>
    readonly List<(int Id, float Room, Firmness? Firmness, ColliderProxy Other)> solids = new(Crowd);
    /// <summary>
    /// What a search for triggers meets: how far along the mover's way, the other's life, where it stands among the candidates and
    /// where the book keeps the pair. Holding no reference, the list is sorted by plain copies, without the collector's bookkeeping
    /// for each entry moved, which a shot in a crowd that meets several things at once would pay on every move.
    /// </summary>
    readonly List<(float Share, int Id, int At, int Slot)> met = new(Crowd);
    readonly List<Collider> bodyColliders = [];

    /// <summary>Where the movers that have left stood, found by the search for triggers, in order.</summary>
    readonly List<int> left = new(Crowd);
    int lastId;

    /// <summary>
    /// For rays, what shots bounce off: walls and breakable blocks, which most rays of a fight ask for alone. They are kept apart
    /// from the crowd of units, which would make every such ray walk a deeper tree, and which moves where the walls stand still.
    /// </summary>
    public DynamicTree Walls { get; } = new(static (_, _) => false);

    /// <summary>For rays, every other collider but shots.</summary>
    public DynamicTree Rest { get; } = new(static (_, _) => false);

    /// <summary>For boxes: the same colliders as the two ray trees, found without a walk down either.</summary>
    public BroadGrid Grid { get; } = new();

    /// <summary>
    /// In the order they joined, each with the life it joined in and where the last step of that life left it. One that has left
    /// stays until the next step drops it, since a fight pools many shots a step and taking each out at once would cost a pass over
    /// all the others.
    /// </summary>
    /// <remarks>
    /// Where a mover was, and the pairs that it recorded, are kept here, beside the rest that the step reads in order; so is
    /// whether it has a body for the rest of its life, which a shot as a rule has not, so that the pass that pushes bodies
    /// apart need not read shots.
    /// </remarks>
    public List<(ColliderProxy Proxy, int Life, bool HasBody, Vector3? LastCenter, ShotPairs Met)> Movers { get; } = [];

    public List<ColliderProxy> Stale { get; } = [];
    public List<Body> Bodies { get; } = [];

    /// <summary>For each layer, the mask of those that it never meets.</summary>
    public int[] Ignored { get; } = new int[32];

    /// <summary>For each layer, the mask of those that it pushes without a word.</summary>
    public int[] Muted { get; } = new int[32];

    /// <summary>See <see cref="Physics.SparesOwnSide"/>.</summary>
    public bool SparesOwnSide
    {
        get;
        set
        {
            field = value;
            if (value)
                (HasSpared, Sparings) = (false, Sparings + 1);
        }
    } = true;

    /// <summary>See <see cref="Physics.HasSpared"/>.</summary>
    public bool HasSpared { get; private set; }

    /// <summary>How many times the sparing has been set on, the first time included: what a collider that a shot passed notes.</summary>
    public int Sparings { get; private set; } = 1;

    public FramePhase Phase => FramePhase.Physics;

    public int NextId() => ++lastId;

    /// <summary>The tree for rays that holds a collider on this layer.</summary>
    public DynamicTree TreeOf(int layer) => Layers.Holds(Layers.RicochetMask, layer) ? Walls : Rest;

    /// <summary>
    /// Brings the ray trees and the grid up to date with everything that has moved. Shots, which are in neither, are measured as
    /// they move.
    /// </summary>
    public void Refresh()
    {
        if (Stale.Count == 0)
            return;

        foreach (var proxy in Stale)
            proxy.Refresh();

        Stale.Clear();
    }

    /// <summary>The colliders whose bounds touch a box, oldest first. The list is reused by the next call.</summary>
    public List<ColliderProxy> Near(Bounds bounds)
    {
        Refresh();
        NearInAnyOrder(bounds).Sort(static (a, b) => a.Id - b.Id);
        return near;
    }

    public void Step()
    {
        foreach (var body in Bodies)
            Slide(body);

        // Only colliders hear of moves, and the game hears of contacts only once they are told, so no mover leaves in between.
        // One that left before is passed by here and dropped by the search for triggers, which reads every mover anyway: a pass
        // of its own would read them all once more.
        foreach (var (mover, life, hasBody, _, _) in Movers)
        {
            if (hasBody && mover.Id == life)
                PushOut(mover);
        }

        // Finding triggers moves nothing, so the tree is brought up to date once for all of them.
        Refresh();
        var movers = CollectionsMarshal.AsSpan(Movers);
        left.Clear();
        for (var i = 0; i < movers.Length; i++)
        {
            // A crowd's proxies lie all over the heap, and each is read here for the first time in the step. They are asked for a
            // batch at a time, since each lies on a page of its own, and the look-ups of pages asked for together overlap.
            if (i % CacheHint.Far == 0)
            {
                for (var far = i + CacheHint.Far; far < movers.Length && far < i + 2 * CacheHint.Far; far++)
                    CacheHint.Load(movers[far].Proxy, ColliderProxy.MeasuredLines);
            }

            ref var mover = ref movers[i];
            if (mover.Proxy.Id != mover.Life)
                left.Add(i);
            else
                FindTriggers(mover.Proxy, ref mover.LastCenter, ref mover.Met);
        }

        DropMovers(movers);
        contacts.Tell();
    }

    /// <summary>Closes the gaps of the movers that have left, in as many block moves as there are gaps.</summary>
    /// <remarks>
    /// Moving each mover up as the search passes it would write to where the search was long before, which in a crowd has left the
    /// cache since, and each such write would wait on memory.
    /// </remarks>
    void DropMovers(Span<(ColliderProxy Proxy, int Life, bool HasBody, Vector3? LastCenter, ShotPairs Met)> movers)
    {
        if (left.Count == 0)
            return;

        var gaps = CollectionsMarshal.AsSpan(left);
        var kept = gaps[0];
        for (var g = 0; g < gaps.Length; g++)
        {
            var end = g + 1 < gaps.Length ? gaps[g + 1] : movers.Length;
            var run = movers[(gaps[g] + 1)..end];
            run.CopyTo(movers[kept..]);
            kept += run.Length;
        }

        Movers.RemoveRange(kept, movers.Length - kept);
    }

    public void Join(ColliderProxy mover)
    {
        // A world that is not stepped, as in a paused game, still must not grow without end.
        if (Movers.Count >= Crowd && Movers.Count == Movers.Capacity)
            DropLeftMovers();

        Movers.Add((mover, mover.Id, mover.Body is not null, null, default));
    }

    void DropLeftMovers() => Movers.RemoveAll(static mover => mover.Proxy.Id != mover.Life);

    /// <summary>Of a tree that is up to date.</summary>
    /// <param name="triggers">Whether only triggers are wanted.</param>
    List<ColliderProxy> NearInAnyOrder(Bounds bounds, bool triggers = false)
    {
        near.Clear();
        Grid.Query(near, new JBoundingBox(bounds.Min, bounds.Max), triggers);
        return near;
    }

    /// <param name="ignored">What <paramref name="a"/>'s layer never meets.</param>
    static bool CanMeet(ColliderProxy a, ColliderProxy b, int ignored) =>
        !ReferenceEquals(a.Owner, b.Owner) && (a.Body is null || !ReferenceEquals(a.Body, b.Body)) && !Layers.Holds(ignored, b.Layer);

    void Slide(Body body)
    {
        if (body.Velocity == Vector3.Zero)
            return;

        body.Velocity *= Math.Max(0, 1 - body.Drag * Time.Delta);
        if (body.IsKinematic || body.Velocity.Length() < RestingSpeed)
        {
            body.Velocity = Vector3.Zero;
            return;
        }

        // At most one radius at a time, or a hard push would carry a unit through a wall.
        var solid = SolidOf(body);
        var steps = solid is null ? 1 : Maths.CeilToInt(body.Velocity.Length() * Time.Delta / solid.Shape.Radius);
        var seconds = Time.Delta / Math.Max(1, steps);
        for (var i = 0; i < Math.Min(steps, MostSubSteps); i++)
        {
            body.SceneObject.Position += body.Velocity * seconds;
            if (solid is not null)
                PushOut(solid);
        }
    }

    ColliderProxy? SolidOf(Body body)
    {
        Refresh();
        bodyColliders.Clear();
        body.SceneObject.Collect(bodyColliders);
        foreach (var collider in bodyColliders)
        {
            if (collider.Proxy is { Id: not 0, IsPushable: true } proxy && ReferenceEquals(proxy.Body, body))
                return proxy;
        }

        return null;
    }

    /// <summary>
    /// Each body moves only itself: first out of other bodies, then out of kinematic ones, then out of what has no body at all, so
    /// that walls win. A kinematic unit that walks into one pressed against a wall would otherwise push it a little further into the
    /// wall at each step, until the wall's way out lay on its far side.
    /// </summary>
    void PushOut(ColliderProxy mover)
    {
        Refresh();
        if (!mover.IsPushable || !mover.IsSound)
            return;

        var shape = mover.Shape;
        var (owner, body, ignored) = (mover.Owner, mover.Body!, Ignored[mover.Layer]);

        // A -0 of the mover's place would flip the sign of a zero in the normal of a contact. Adding 0 makes it 0, so that a mover on
        // the world's axis hears what it would hear at any other place, whatever it meets first, and a solid that cannot touch it may
        // be passed by: a miss, which adds a zero push, changes nothing.
        shape.Center += Vector3.Zero;
        solids.Clear();
        foreach (var other in NearInAnyOrder(Bounds.Around(shape.Center, shape.Extents * 2 + new Vector3(shape.Radius + 2 * PlanarContact.Margin))))
        {
            // What CanMeet asks, with the mover's side read once. A push is in the plane, so what lies above or below the mover stays
            // out of its reach.
            if (!other.IsTrigger && !ReferenceEquals(other.Owner, owner) && !ReferenceEquals(other.Body, body)
                && !Layers.Holds(ignored, other.Layer) && PlanarContact.ShareHeight(shape, other.Shape))
                solids.Add((other.Id, PlanarContact.Room(shape, other.Shape), null, other));
        }

        // Triggers, the mover's own colliders and what lies above or below it are left out once, before the sort, rather than in
        // each pass; nothing that runs in between can make a body kinematic.
        var sorted = CollectionsMarshal.AsSpan(solids);
        for (var i = 1; i < sorted.Length; i++)
        {
            var solid = sorted[i];
            var j = i;
            for (; j > 0 && sorted[j - 1].Id > solid.Id; j--)
                sorted[j] = sorted[j - 1];

            sorted[j] = solid;
        }

        // A solid further off than the mover has come since the start is passed by without a look at its shape, and whether it
        // yields, which reads its body, is asked only of one that may touch. How far the mover has come is measured from where it
        // stood rather than summed from the pushes, whose rounding far from the origin would grow with each.
        var muted = Muted[mover.Layer];
        var (start, moved) = (shape.Center, 0f);
        foreach (var firmness in (ReadOnlySpan<Firmness>)[Firmness.Yields, Firmness.Kinematic, Firmness.Fixed])
        {
            foreach (ref var solid in sorted)
            {
                if (solid.Room > moved)
                    continue;

                solid.Firmness ??= FirmnessOf(solid.Other);
                if (solid.Firmness != firmness)
                    continue;

                var push = Separate(mover, body, shape, solid.Other, firmness == Firmness.Yields, muted);
                shape.Center += push;
                if (push != Vector3.Zero)
                    moved = (shape.Center - start).Flat.Length();
            }
        }

        if (shape.Center != mover.Shape.Center)
            body.SceneObject.Position += shape.Center - mover.Shape.Center;
    }

    static Firmness FirmnessOf(ColliderProxy solid) =>
        solid.IsPushable ? Firmness.Yields : solid.Body is null ? Firmness.Fixed : Firmness.Kinematic;

    /// <param name="muted">What the mover's layer pushes without a word.</param>
    Vector3 Separate(ColliderProxy mover, Body body, in Shape shape, ColliderProxy other, bool pushable, int muted)
    {
        if (!PlanarContact.Find(shape, other.Shape, out var normal, out var depth))
            return Vector3.Zero;

        if (!Layers.Holds(muted, other.Layer))
            contacts.Add(mover, other, solid: true, normal);

        body.Velocity -= normal * Math.Min(0, Vector3.Dot(body.Velocity, normal));

        // Of two bodies the older gives way by its share of the mass; the younger, whose turn is later, by the rest.
        var shares = pushable && mover.Id < other.Id;
        return normal * (Math.Max(0, depth) * (shares ? other.Body!.Mass / (body.Mass + other.Body.Mass) : 1));
    }

    /// <summary>Of a tree that is up to date.</summary>
    /// <param name="lastCenter">Where the last step left the mover.</param>
    /// <param name="pairs">The trigger pairs that the mover recorded in the last step, which become those of this one.</param>
    void FindTriggers(ColliderProxy mover, ref Vector3? lastCenter, ref ShotPairs pairs)
    {
        var before = pairs;
        pairs = default;
        if (!mover.IsSound)
            return;

        ref readonly var shape = ref mover.Shape;
        var travel = mover.IsShot ? shape.Center - (lastCenter ?? shape.Center) : Vector3.Zero;
        lastCenter = shape.Center;
        var length = travel.Length();
        if (length > LongestSweep)
            travel = Vector3.Zero;

        met.Clear();
        var ignored = Ignored[mover.Layer];
        var (id, isShot, isTrigger) = (mover.Id, mover.IsShot, mover.IsTrigger);
        var hullCenter = Vector3.Zero;
        var hullRadius = travel != Vector3.Zero ? shape.Hull(travel, length, out hullCenter) : 0;
        // A pair meets only if one of the two is a trigger, so a mover that is none asks for triggers alone.
        var candidates = CollectionsMarshal.AsSpan(NearInAnyOrder(shape.Bounds.Including(Bounds.Around(shape.Center - travel, shape.Extents * 2)), !isTrigger));

        // A shot whose pairs of the last step all stay with it passes a collider of its own side by unseen, without a look at either
        // shape, where nobody on either side would heed the pair and the pair would begin now. One that it recorded before goes on
        // to its end as any other. See Physics.SparesOwnSide for when sides may change.
        var spared = isShot && SparesOwnSide && before.AreAll ? mover.SparedSide : 0;
        var (passed, sparing) = (false, Sparings);
        for (var at = 0; at < candidates.Length; at++)
        {
            var other = candidates[at];

            // The mover's own flags, read once, settle most pairs before the other's are read.
            var foundByOther = !isShot && other.IsMover && other.Id < id;
            if (!(isTrigger || other.IsTrigger) || foundByOther || !CanMeet(mover, other, ignored))
                continue;

            if (spared != 0 && other.SparedSide == spared && before.SlotWith(other.Id) < 0)
            {
                passed = true;
                other.PassedUnseenIn = sparing;
                continue;
            }

            // Where the book keeps the pair once it has been asked, so that recording it again costs no second look-up.
            var slot = -1;
            if (travel == Vector3.Zero)
            {
                // A pair that this search recorded in the last step stays where it was kept then until this step has been told. A
                // shot's pairs are all kept by its search or filed in the book's table.
                slot = before.SlotWith(other.Id);
                if (slot < 0 && isShot && before.AreAll)
                    slot = ContactBook.NewShotPair;
            }
            else
            {
                // What the shot cannot have touched on its way it does not touch at its end either, and the book need not be asked.
                if (!other.Shape.MayBeTouchedWithin(hullCenter, hullRadius))
                    continue;

                // Only a shot travels, and nothing finds a shot but this search, so the pairs that it recorded in the last step tell.
                if (!contacts.Touched(mover, other, before, out slot) && shape.Swept(other.Shape, travel, length, out var share))
                {
                    met.Add((share, other.Id, at, slot));
                    continue;
                }
            }

            if (shape.Overlaps(other.Shape))
                met.Add((1, other.Id, at, slot));
        }

        if (passed)
            HasSpared = true;

        // A shot meets things in the order of its flight.
        var sorted = CollectionsMarshal.AsSpan(met);
        for (var i = 1; i < sorted.Length; i++)
        {
            var meeting = sorted[i];
            var j = i;
            for (; j > 0 && MeetsLater(sorted[j - 1], meeting); j--)
                sorted[j] = sorted[j - 1];

            sorted[j] = meeting;
        }

        // The book files a shot's new pairs in its table only if the shot has too many to keep them all. A slot that the mover's own
        // pairs of the last step gave is that of a pair that touched then and that nothing has recorded since, which the book holds
        // without reading what it knew of it; one that the book's table gave may not be.
        var file = sorted.Length > ShotPairs.Most;
        var heldWhereKept = before.AreAll || travel == Vector3.Zero;

        foreach (var (_, _, at, slot) in sorted)
        {
            var other = candidates[at];
            var kept = slot >= 0 && heldWhereKept
                ? contacts.Hold(slot, olderFirst: id < other.Id)
                : contacts.Add(mover, other, solid: false, slot: slot);
            pairs.Note(other.Id, kept);
            if (file)
                contacts.File(kept, mover, other);
        }
    }

    static bool MeetsLater((float Share, int Id, int, int) a, (float Share, int Id, int, int) b) =>
        a.Share != b.Share ? a.Share.CompareTo(b.Share) > 0 : a.Id > b.Id;
}

/// <summary>How a solid stands against a body that is pushed out of it, in the order in which the push meets them.</summary>
enum Firmness : byte
{
    /// <summary>A body that gives way by its share of the mass.</summary>
    Yields,

    /// <summary>A body that moves only as it is told.</summary>
    Kinematic,

    /// <summary>A collider of no body, such as a wall.</summary>
    Fixed,
}
