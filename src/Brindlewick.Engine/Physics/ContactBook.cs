using System.Runtime.InteropServices;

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
    // One table for both steps, with the step in which each pair was last recorded: a pair that goes on touching costs one look-up a
    // step rather than one in each of two sets, and nothing is cleared. A crowded fight records some two thousand pairs a step.
    // The table gives each pair a slot that it keeps while it touches, so that a step that has just asked after a pair records it
    // again without a second look-up.
    readonly Dictionary<long, int> slots = [];
    readonly Stack<int> free = [];
    Entry[] entries = new Entry[64];
    int used;
    List<Pair> touching = [];
    List<Pair> touched = [];
    int step = 1;

    /// <summary>Did a shot's trigger pair touch in the step before, or in this one and the one before?</summary>
    /// <param name="before">
    /// The trigger pairs that the shot recorded in the step before. Nobody else records a shot's, and a shot records each once a
    /// step, so where they are all kept they alone touched, and each is kept in its slot until this step ends.
    /// </param>
    /// <param name="slot">Where the pair is kept, for <see cref="Add"/> in this step; -1 if it is not.</param>
    public bool Touched(ColliderProxy shot, ColliderProxy other, in ShotPairs before, out int slot)
    {
        if (before.AreAll)
        {
            slot = before.SlotWith(other.Id);
            return slot >= 0;
        }

        if (!slots.TryGetValue(Key(shot, other), out slot))
        {
            slot = -1;
            return false;
        }

        var entry = entries[slot];
        return entry.Step == step - 1 || (entry.Step == step && entry.Held);
    }

    /// <param name="slot">What <see cref="Touched"/> answered for this pair in this step, or -1, which looks the pair up.</param>
    /// <returns>Where the pair is kept.</returns>
    public int Add(ColliderProxy a, ColliderProxy b, bool solid, Vector3 normal = default, int slot = -1)
    {
        // A pair that turns from solid to trigger, or back, is a new pair.
        var key = solid ? -Key(a, b) : Key(a, b);
        var known = slot >= 0;
        if (!known)
        {
            ref var found = ref CollectionsMarshal.GetValueRefOrAddDefault(slots, key, out known);
            if (!known)
                found = NewSlot();

            slot = found;
        }

        ref var entry = ref entries[slot];
        if (known && entry.Step == step)
            return slot;

        var held = known && entry.Step == step - 1;
        if (held)
            CollectionsMarshal.AsSpan(touched)[entry.Index].Renewed = true;

        entry = new Entry(step, touching.Count, held);
        touching.Add(new Pair(a, b, key, normal, held));
        return slot;
    }

    /// <summary>Ends the step. A handler may disable either side of a later pair, which then hears nothing.</summary>
    public void Tell()
    {
        foreach (var pair in touched)
        {
            if (pair.Renewed)
                continue;

            slots.Remove(pair.Key, out var slot);
            free.Push(slot);
            if (!pair.IsSolid)
                Tell(pair, ContactKind.TriggerLeft);
        }

        foreach (var pair in touching)
        {
            if (!pair.Held)
                Tell(pair, pair.IsSolid ? ContactKind.Began : ContactKind.TriggerEntered);
            else if (pair.IsSolid)
                Tell(pair, ContactKind.Held);
        }

        (touched, touching) = (touching, touched);
        touching.Clear();
        step++;
    }

    int NewSlot()
    {
        if (free.TryPop(out var slot))
            return slot;

        if (used == entries.Length)
            Array.Resize(ref entries, used * 2);

        return used++;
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
        if (listener.ContactListeners is not { } ears)
            return;

        // A handler may add a component, which then hears this contact too, or pool the object, which then hears no more.
        for (var i = 0; i < ears.Count && listener.ActiveInHierarchy; i++)
            ears[i].Tell(kind, contact);
    }

    /// <summary>Where a pair stands in the list of the step in which it was last recorded, and whether it touched in the step before.</summary>
    readonly record struct Entry(int Step, int Index, bool Held);

    /// <param name="Held">It touched in the step before too.</param>
    record struct Pair(ColliderProxy A, ColliderProxy B, long Key, Vector3 Normal, bool Held)
    {
        /// <summary>It touches in the next step too, so it has not ended.</summary>
        public bool Renewed;

        public readonly bool IsSolid => Key < 0;
    }
}
