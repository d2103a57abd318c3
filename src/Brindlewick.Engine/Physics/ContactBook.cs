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
    // Each pair has a slot that it keeps while it touches, found through one table for both steps, so that a pair that goes on
    // touching costs one look-up a step rather than one in each of two sets, and nothing is cleared. A step that has just asked
    // after a pair records it again without a second look-up. A crowded fight records some two thousand pairs a step, most of
    // them shots that go on passing through something: such a pair costs the step its slot's mark and one number in each list,
    // and what the pair is made of is read again only when it begins, ends or is told.
    readonly Dictionary<long, int> slots = [];
    readonly Stack<int> free = [];
    Mark[] marks = new Mark[64];
    Record[] records = new Record[64];
    int used;

    // The slots recorded in this step and in the one before, in the order recorded.
    List<Entry> touching = [];
    List<Entry> touched = [];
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

        var mark = marks[slot];
        return mark.Step == step - 1 || (mark.Step == step && mark.Held);
    }

    /// <param name="slot">What <see cref="Touched"/> answered for this pair in this step, or -1, which looks the pair up.</param>
    /// <returns>Where the pair is kept.</returns>
    public int Add(ColliderProxy a, ColliderProxy b, bool solid, Vector3 normal = default, int slot = -1)
    {
        var known = slot >= 0;
        var key = 0L;
        if (!known)
        {
            // A pair that turns from solid to trigger, or back, is a new pair.
            key = solid ? -Key(a, b) : Key(a, b);
            ref var found = ref CollectionsMarshal.GetValueRefOrAddDefault(slots, key, out known);
            if (!known)
                found = NewSlot();

            slot = found;
        }

        ref var mark = ref marks[slot];
        if (known && mark.Step == step)
            return slot;

        var held = known && mark.Step == step - 1;
        mark = new Mark(step, held);

        // A pair is kept with the older side first, and each step notes which side it was recorded from; the normal is kept as
        // the older side sees it, which negating gives back exactly.
        var first = a.Id < b.Id;
        if (!known)
            records[slot] = new Record(first ? a : b, first ? b : a, key, first ? normal : -normal);
        else if (solid)
            records[slot].Normal = first ? normal : -normal;

        touching.Add(new Entry(slot, solid, held, first));
        return slot;
    }

    /// <summary>Ends the step. A handler may disable either side of a later pair, which then hears nothing.</summary>
    public void Tell()
    {
        foreach (var entry in touched)
        {
            var slot = entry.Slot;
            if (marks[slot].Step == step)
                continue;

            ref var record = ref records[slot];
            slots.Remove(record.Key);
            free.Push(slot);
            if (!entry.IsSolid)
                Tell(record, entry, ContactKind.TriggerLeft);

            // A free slot must not keep a pooled or destroyed object alive.
            record = default;
        }

        foreach (var entry in touching)
        {
            if (!entry.IsHeld)
                Tell(records[entry.Slot], entry, entry.IsSolid ? ContactKind.Began : ContactKind.TriggerEntered);
            else if (entry.IsSolid)
                Tell(records[entry.Slot], entry, ContactKind.Held);
        }

        (touched, touching) = (touching, touched);
        touching.Clear();
        step++;
    }

    int NewSlot()
    {
        if (free.TryPop(out var slot))
            return slot;

        if (used == marks.Length)
        {
            Array.Resize(ref marks, used * 2);
            Array.Resize(ref records, used * 2);
        }

        return used++;
    }

    static long Key(ColliderProxy a, ColliderProxy b) => ((long)Math.Min(a.Id, b.Id) << 32) + Math.Max(a.Id, b.Id);

    static void Tell(in Record record, Entry entry, ContactKind kind)
    {
        if (Key(record.Older, record.Younger) != Math.Abs(record.Key))
            return;

        var (a, b, normal) = entry.IsOlderFirst
            ? (record.Older, record.Younger, record.Normal)
            : (record.Younger, record.Older, -record.Normal);

        // The second side is told even if the first has just pooled itself: a crate must hear of the shot.
        Tell(a, kind, new Contact(b.Collider, normal));
        Tell(b, kind, new Contact(a.Collider, -normal));
    }

    static void Tell(ColliderProxy side, ContactKind kind, Contact contact)
    {
        var own = side.Owner;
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

    /// <summary>The step in which a pair was last recorded, and whether it touched in the step before that.</summary>
    readonly record struct Mark(int Step, bool Held);

    /// <summary>A pair while it touches. Its key is negative for two solids.</summary>
    /// <param name="Normal">As the older side sees it, pointing away from the younger.</param>
    record struct Record(ColliderProxy Older, ColliderProxy Younger, long Key, Vector3 Normal);

    /// <summary>A slot as the list of one step holds it: the slot above three flags of that step's recording, in four bytes.</summary>
    readonly struct Entry(int slot, bool solid, bool held, bool olderFirst)
    {
        const int Solid = 1, Held = 2, OlderFirst = 4;

        readonly int bits = slot << 3 | (solid ? Solid : 0) | (held ? Held : 0) | (olderFirst ? OlderFirst : 0);

        public int Slot => bits >> 3;
        public bool IsSolid => (bits & Solid) != 0;

        /// <summary>It touched in the step before too.</summary>
        public bool IsHeld => (bits & Held) != 0;

        /// <summary>It was recorded from the older side, which is then told first.</summary>
        public bool IsOlderFirst => (bits & OlderFirst) != 0;
    }
}
