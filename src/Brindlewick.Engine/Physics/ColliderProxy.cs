using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindlewick.Engine;

/// <summary>A collider as the physics world knows it.</summary>
sealed class ColliderProxy(Collider collider, PhysicsWorld world) : IDynamicTreeProxy, IRayCastable
{
    /// <summary>
    /// How far the box that the ray tree holds reaches past the collider on each side, in units. A unit that shuffles in a crowd
    /// is filed anew only once it has left that box, not in every step.
    /// </summary>
    const float TreeSlack = 0.25f;

    /// <summary>The lines of the cache, from the proxy's start, over which its flags and shape lie.</summary>
    public const int MeasuredLines = 3;

    public Shape Shape;
    bool stale;

    /// <summary>The tree for rays that holds the collider, which its layer chooses; null while it is in none.</summary>
    DynamicTree? tree;

    /// <summary>The box that the ray tree holds, which holds the collider.</summary>
    Bounds filed;

    public Collider Collider => collider;

    /// <summary>
    /// The collider's object, its layer and its trigger flag, kept here because the step asks for them of every pair that it
    /// tries, and going through the collider to the object for each would cost most of the step in a crowd.
    /// </summary>
    public SceneObject Owner { get; } = collider.SceneObject;

    public int Layer { get; private set; }

    /// <summary>See <see cref="Collider.Side"/>.</summary>
    public int Side
    {
        get;
        set
        {
            field = value;
            RefreshSparing();
        }
    }

    /// <summary>
    /// The side whose shots may pass the collider unseen, as no listener on its object or its body's hears them: its own side, or 0.
    /// Kept here so that the step, which asks it of every pair of a shot, need not go to either object for it.
    /// </summary>
    public int SparedSide { get; private set; }

    /// <summary>The sparing (see <see cref="PhysicsWorld.Sparings"/>) in which a shot last passed the collider unseen; 0 if none has.</summary>
    public int PassedUnseenIn { get; set; }
    public bool IsTrigger { get; private set; }

    /// <summary>New each time the collider is enabled, which is how its old pairs are forgotten; 0 while disabled.</summary>
    public int Id { get; private set; }

    public Body? Body { get; private set; }

    /// <summary>The body's object where it is not the collider's own, which then hears the collider's contacts too.</summary>
    public SceneObject? BodyOwner { get; private set; }
    public bool IsShot { get; private set; }
    public bool IsMover { get; private set; }
    public bool IsPushable => Body is { IsKinematic: false } && !IsTrigger;

    /// <summary>False while the position is not a number; the collider then meets nothing.</summary>
    public bool IsSound { get; private set; }

    public int NodePtr { get; set; } = -1;
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(filed.Min, filed.Max);

    /// <summary>The collider's own bounds, without the tree's slack.</summary>
    public JBoundingBox Box => new(Shape.Bounds.Min, Shape.Bounds.Max);

    /// <summary>The squares that the grid last filed it under.</summary>
    public (int X0, int Z0, int X1, int Z1) Squares { get; set; }

    public void Join()
    {
        Id = world.NextId();
        Layer = Owner.Layer;
        IsTrigger = collider.IsTrigger;
        Side = collider.Side;
        IsShot = Layer == Layers.Projectile;
        Body = FindBody();
        BodyOwner = Body is { } body && !ReferenceEquals(body.SceneObject, Owner) ? body.SceneObject : null;
        RefreshSparing();
        IsMover = IsShot || Body is not null;
        if (IsMover)
            world.Join(this);

        MarkStale();
    }

    public void Leave()
    {
        // The world drops it from its movers when it sees the life is over.
        Id = 0;
        KeepInTree(false);
    }

    /// <summary>Called again whenever the side changes, or whether a listener on either object hears its own side.</summary>
    public void RefreshSparing() => SparedSide = Owner.HearsOwnSide || BodyOwner?.HearsOwnSide == true ? 0 : Side;

    /// <summary>Begins anew if the collider now belongs to another body, or to none.</summary>
    public void FollowBody()
    {
        if (Id == 0 || ReferenceEquals(Body, FindBody()))
            return;

        Leave();
        Join();
    }

    /// <summary>Seen by the next query at once. A shot stays a shot for the rest of its life, whatever its layer becomes.</summary>
    public void Relayer(int layer)
    {
        Layer = layer;
        if (tree is null || ReferenceEquals(tree, world.TreeOf(layer)))
            return;

        // Into the tree of its new layer as it was filed, which the next refresh brings up to date if it has moved since.
        tree.RemoveProxy(this);
        tree = world.TreeOf(layer);
        tree.AddProxy(this, active: false);
    }

    /// <summary>The grid files triggers apart from the rest, so a collider that it holds is filed anew as the other.</summary>
    public void Retrigger(bool trigger)
    {
        if (trigger == IsTrigger)
            return;

        // The grid holds what a ray tree holds, by the shape as it was last measured, which is what it is filed anew by.
        var inGrid = tree is not null;
        if (inGrid)
            world.Grid.Remove(this);

        IsTrigger = trigger;
        if (inGrid)
            world.Grid.Add(this);
    }

    /// <summary>
    /// A shot is measured at once, while the move that it hears of has just read its object, collider and proxy: nothing but the
    /// shot's own search reads its shape, and in a crowd the search would find all three out of the cache again. Measuring works
    /// out the pose too, so that the next move, the shot's own or an ancestor's, is heard again.
    /// </summary>
    public void MarkStale()
    {
        if (Id == 0)
            return;

        if (IsShot)
        {
            Refresh();
            return;
        }

        if (stale)
            return;

        stale = true;
        world.Stale.Add(this);
    }

    public void Refresh()
    {
        stale = false;
        if (Id == 0)
            return;

        Shape = collider.Measure();
        IsSound = (Shape.Center + Shape.Extents).IsNumber;
        KeepInTree(IsSound && !IsShot);
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = RayTests.Hits(Shape, origin, direction, out lambda, out var found);
        normal = found;
        return hit;
    }

    Body? FindBody()
    {
        // A shot may ride on a boss without being part of its body.
        var body = collider.GetInParents<Body>();
        return IsShot && body?.SceneObject.Layer != Layers.Projectile ? null : body;
    }

    void KeepInTree(bool wanted)
    {
        var bounds = Shape.Bounds;
        if (wanted && tree is not null)
        {
            if (!filed.Contains(bounds.Min) || !filed.Contains(bounds.Max))
            {
                filed = Padded(bounds);
                tree.Update(this);
            }

            world.Grid.Move(this);
        }
        else if (wanted)
        {
            filed = Padded(bounds);
            tree = world.TreeOf(Layer);
            tree.AddProxy(this, active: false);
            world.Grid.Add(this);
        }
        else if (tree is not null)
        {
            tree.RemoveProxy(this);
            tree = null;
            world.Grid.Remove(this);
        }
    }

    static Bounds Padded(Bounds bounds) => new(bounds.Min - new Vector3(TreeSlack), bounds.Max + new Vector3(TreeSlack));
}
