namespace Brindlewick.Engine;

/// <summary>One side's view of two solids that touch.</summary>
/// <param name="Normal">Points away from the other.</param>
public readonly record struct Contact(Collider Other, Vector3 Normal);

enum ContactKind
{
    TriggerEntered,
    TriggerLeft,
    Began,
    Held,
}

/// <summary>Remembers which colliders touch from step to step, and tells both sides of each change.</summary>
sealed class ContactBook
{
    List<Pair> touching = [];
    List<Pair> touched = [];
    HashSet<long> touchingKeys = [];
    HashSet<long> touchedKeys = [];

    public bool Touched(ColliderProxy a, ColliderProxy b) => touchedKeys.Contains(Key(a, b));

    public void Add(ColliderProxy a, ColliderProxy b, bool solid, Vector3 normal = default)
    {
        // A pair that turns from solid to trigger, or back, is a new pair.
        var key = solid ? -Key(a, b) : Key(a, b);
        if (touchingKeys.Add(key))
            touching.Add(new Pair(a, b, key, normal));
    }

    /// <summary>Ends the step. A handler may disable either side of a later pair, which then hears nothing.</summary>
    public void Tell()
    {
        foreach (var pair in touched)
        {
            if (!pair.IsSolid && !touchingKeys.Contains(pair.Key))
                Tell(pair, ContactKind.TriggerLeft);
        }

        foreach (var pair in touching)
        {
            if (!touchedKeys.Contains(pair.Key))
                Tell(pair, pair.IsSolid ? ContactKind.Began : ContactKind.TriggerEntered);
            else if (pair.IsSolid)
                Tell(pair, ContactKind.Held);
        }

        (touched, touching, touchedKeys, touchingKeys) = (touching, touched, touchingKeys, touchedKeys);
        touching.Clear();
        touchingKeys.Clear();
    }

    static long Key(ColliderProxy a, ColliderProxy b) => ((long)Math.Min(a.Id, b.Id) << 32) + Math.Max(a.Id, b.Id);

    static void Tell(Pair pair, ContactKind kind)
    {
        if (Key(pair.A, pair.B) != Math.Abs(pair.Key))
            return;

        // The second side is told even if the first has just pooled itself: a crate must hear of the shot.
        Tell(pair.A, kind, new Contact(pair.B.Collider, pair.Normal));
        Tell(pair.B, kind, new Contact(pair.A.Collider, -pair.Normal));
    }

    static void Tell(ColliderProxy side, ContactKind kind, Contact contact)
    {
        var own = side.Collider.SceneObject;
        Tell(own, kind, contact);
        if (side.Body is { } body && !ReferenceEquals(body.SceneObject, own))
            Tell(body.SceneObject, kind, contact);
    }

    static void Tell(SceneObject listener, ContactKind kind, Contact contact)
    {
        for (var i = 0; i < listener.Components.Count && listener.ActiveInHierarchy; i++)
            listener.Components[i].Tell(kind, contact);
    }

    readonly record struct Pair(ColliderProxy A, ColliderProxy B, long Key, Vector3 Normal)
    {
        public bool IsSolid => Key < 0;
    }
}
