using System.Diagnostics;
using System.Runtime.CompilerServices;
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
    // and what the pair is made of is read again only when it begins, ends or is told. A shot's pairs, which its own search finds
    // where they are kept as long as it has few, are not filed in the table unless it has more.
    readonly Dictionary<long, int> slots = [];
    readonly Stack<int> free = [];
    Mark[] marks = new Mark[64];
    Record[] records = new Record[64];
    int used;

    // How many tellings ahead each link of what a telling reads is asked for; see LoadAhead.
    const int RecordAhead = 9, SidesAhead = 7, ObjectsAhead = 5, ListsAhead = 3, ItemsAhead = 2, ListenersAhead = 1;

    /// <summary>The lines of a side's proxy that telling reads: its life, its object and its body's object.</summary>
    const int SideLines = 2;

    /// <summary>The lines of an object that telling reads: its listeners and whether it is active.</summary>
    const int ObjectLines = 2;

    // The slots recorded in this step and in the one before, in the order recorded.
    List<Entry> touching = [];
    List<Entry> touched = [];
    int step = 1;

    // Of the step being told: the pairs of the step before that have ended, and what is told, in order.
    readonly List<Entry> ended = [];
    readonly List<Told> told = [];

    /// <summary>For <see cref="Add"/>: a shot's trigger pair that the book has surely not got, which it keeps out of its table.</summary>
    public const int NewShotPair = -2;

    /// <summary>Did a shot's trigger pair touch in the step before, or in this one and the one before?</summary>
    /// <param name="before">
    /// The trigger pairs that the shot recorded in the step before. Nobody else records a shot's, and a shot records each once a
    /// step, so where they are all kept they alone touched, and each is kept in its slot until this step ends.
    /// </param>
    /// <param name="slot">
    /// Where the pair is kept, for <see cref="Add"/> or <see cref="Hold"/> in this step. If it is not, <see cref="NewShotPair"/>: a
    /// shot's trigger pairs of the step before are all either kept with the shot or filed in the table.
    /// </param>
    public bool Touched(ColliderProxy shot, ColliderProxy other, in ShotPairs before, out int slot)
    {
        if (before.AreAll)
        {
            slot = before.SlotWith(other.Id);
            if (slot >= 0)
                return true;

            slot = NewShotPair;
            return false;
        }

        if (!slots.TryGetValue(Key(shot, other), out slot))
        {
            slot = NewShotPair;
            return false;
        }

        var mark = marks[slot];
        return mark.Step == step - 1 || (mark.Step == step && mark.Held);
    }

    /// <summary>Files a shot's pair in the table, once the shot has recorded too many in one step to keep them all itself.</summary>
    /// <param name="slot">Where the pair of the shot and the other is kept.</param>
    public void File(int slot, ColliderProxy shot, ColliderProxy other)
    {
        ref var mark = ref marks[slot];
        if (!mark.IsFiled)
        {
            slots.Add(Key(shot, other), slot);
            mark = mark with { IsFiled = true };
        }
    }

    /// <param name="slot">
    /// Where the pair is kept, as <see cref="Touched"/> answered in this step or the pair's search remembers it; -1, which looks the
    /// pair up; or <see cref="NewShotPair"/>.
    /// </param>
    /// <returns>Where the pair is kept.</returns>
    public int Add(ColliderProxy a, ColliderProxy b, bool solid, Vector3 normal = default, int slot = -1)
    {
        var known = slot >= 0;
        var filed = slot != NewShotPair;
        var key = 0L;
        if (!filed)
        {
            key = Key(a, b);
            slot = NewSlot();
        }
        else if (!known)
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
        mark = new Mark(step, held, known ? mark.IsFiled : filed);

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

    /// <summary>
    /// Records again a trigger pair that touched in the step before and that nothing has recorded in this one, as a mover's search
    /// knows of the pairs that it recorded itself then: their slots are kept until this step ends, and nobody else records them.
    /// </summary>
    /// <remarks>
    /// The pair is held, so what the book knows of it is written rather than read first; whether it is filed stays as it was. In a
    /// crowd most of a step's pairs are such, and their marks lie all over the book: a write waits on no load, so nothing asks for
    /// them ahead of the search, which cost a crowd's step more than the writes saved.
    /// </remarks>
    /// <param name="olderFirst">Whether the mover is the older side.</param>
    /// <returns>The slot.</returns>
    public int Hold(int slot, bool olderFirst)
    {
        ref var mark = ref marks[slot];
        Debug.Assert(mark.Step == step - 1, "Only a pair last recorded in the step before is held.");
        mark.Step = step;
        mark.Held = true;
        touching.Add(new Entry(slot, solid: false, held: true, olderFirst));
        return slot;
    }

    /// <summary>Ends the step. A handler may disable either side of a later pair, which then hears nothing.</summary>
    public void Tell()
    {
        // Which pairs end is told by their marks, which this step has just written, before their records are read.
        ended.Clear();
        foreach (var entry in touched)
        {
            if (marks[entry.Slot].Step != step)
                ended.Add(entry);
        }

        told.Clear();
        var gone = CollectionsMarshal.AsSpan(ended);
        for (var i = 0; i < gone.Length; i++)
        {
            // The records of pairs that end were last written steps ago, and lie all over the book in a crowd.
            if (i + CacheHint.Far < gone.Length)
                CacheHint.Load(ref records[gone[i + CacheHint.Far].Slot]);

            var entry = gone[i];
            ref var record = ref records[entry.Slot];
            if (marks[entry.Slot].IsFiled)
                slots.Remove(record.Key);

            free.Push(entry.Slot);

            // A free slot must not keep a pooled or destroyed object alive; one that is still to be told is cleared once it is.
            if (entry.IsSolid)
                record = default;
            else
                told.Add(new Told(entry, ContactKind.TriggerLeft));
        }

        foreach (var entry in touching)
        {
            if (!entry.IsHeld)
                told.Add(new Told(entry, entry.IsSolid ? ContactKind.Began : ContactKind.TriggerEntered));
            else if (entry.IsSolid)
                told.Add(new Told(entry, ContactKind.Held));
        }

        var tellings = CollectionsMarshal.AsSpan(told);
        for (var i = 0; i < tellings.Length; i++)
        {
            LoadAhead(tellings, i);
            Tell(records[tellings[i].Entry.Slot], tellings[i].Entry, tellings[i].Kind);
        }

        foreach (var entry in gone)
            records[entry.Slot] = default;

        (touched, touching) = (touching, touched);
        touching.Clear();
        step++;
    }

    /// <summary>
    /// Starts loading what telling a pair some tellings ahead reads: its record, then both sides, their objects, the objects' lists
    /// of listeners and the first listener of each, every link a telling or two after the one before it has been asked for, so that
    /// reading it to find the next does not wait. In a crowd each of them lies apart and out of the cache, and one after the other
    /// they would cost a pair more than all that it is told.
    /// </summary>
    void LoadAhead(ReadOnlySpan<Told> tellings, int index)
    {
        if (index + RecordAhead < tellings.Length)
            CacheHint.Load(ref records[tellings[index + RecordAhead].Entry.Slot]);

        LoadSides(tellings, index + SidesAhead, Link.Side);
        LoadSides(tellings, index + ObjectsAhead, Link.Objects);
        LoadSides(tellings, index + ListsAhead, Link.Lists);
        LoadSides(tellings, index + ItemsAhead, Link.Items);
        LoadSides(tellings, index + ListenersAhead, Link.Listeners);
    }

    /// <summary>What telling reads of a side, in the order in which each link is found from the one before it.</summary>
    enum Link { Side, Objects, Lists, Items, Listeners }

    /// <summary>Asks for one link of both sides of the pair told at <paramref name="at"/>, if there is one.</summary>
    /// <remarks>Each call names its link as a constant, so that once inlined only that link's loads are left.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void LoadSides(ReadOnlySpan<Told> tellings, int at, Link link)
    {
        if (at >= tellings.Length)
            return;

        ref readonly var record = ref records[tellings[at].Entry.Slot];
        Load(record.Older, link);
        Load(record.Younger, link);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Load(ColliderProxy side, Link link)
    {
        switch (link)
        {
            case Link.Side:
                CacheHint.Load(side, SideLines);
                break;
            case Link.Objects:
                CacheHint.Load(side.Owner, ObjectLines);
                CacheHint.Load(side.BodyOwner, ObjectLines);
                break;
            case Link.Lists:
                CacheHint.Load(side.Owner.ContactListeners);
                CacheHint.Load(side.BodyOwner?.ContactListeners);
                break;
            case Link.Items:
                LoadItems(side.Owner.ContactListeners);
                LoadItems(side.BodyOwner?.ContactListeners);
                break;
            case Link.Listeners:
                LoadFirst(side.Owner.ContactListeners);
                LoadFirst(side.BodyOwner?.ContactListeners);
                break;
        }
    }

    /// <summary>Where a list keeps its listeners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void LoadItems(List<Component>? listeners)
    {
        if (listeners is { Count: > 0 })
            CacheHint.Load(ref MemoryMarshal.GetReference(CollectionsMarshal.AsSpan(listeners)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void LoadFirst(List<Component>? listeners)
    {
        if (listeners is { Count: > 0 })
            CacheHint.Load(listeners[0]);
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
        Tell(side.Owner, kind, contact);
        if (side.BodyOwner is { } body)
            Tell(body, kind, contact);
    }

    static void Tell(SceneObject listener, ContactKind kind, Contact contact)
    {
        if (listener.ContactListeners is not { } ears)
            return;

        // A handler may add a component, which then hears this contact too, or pool the object, which then hears no more.
        for (var i = 0; i < ears.Count && listener.ActiveInHierarchy; i++)
            ears[i].Tell(kind, contact);
    }

    /// <summary>
    /// The step in which a pair was last recorded, whether it touched in the step before that, and whether the slot is filed in the
    /// table under the pair's key, which the step reads here rather than in the record.
    /// </summary>
    /// <remarks>Not read-only, so that a pair that is held is written without a read of what was there.</remarks>
    record struct Mark(int Step, bool Held, bool IsFiled);

    /// <summary>A pair while it touches. Its key is negative for two solids.</summary>
    /// <param name="Normal">As the older side sees it, pointing away from the younger.</param>
    record struct Record(ColliderProxy Older, ColliderProxy Younger, long Key, Vector3 Normal);

    readonly record struct Told(Entry Entry, ContactKind Kind);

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
