namespace Brindlewick.Core;

/// <summary>
/// The callbacks of one event in their slots, in the order in which they are called. Finding a callback's slot, or the first empty
/// one, takes no pass over the others: a crowded fight holds a callback for every shot in flight, and changes them every step.
/// </summary>
sealed class EventSlots<T> : IEventSlots
{
    readonly List<Action<T>?> slots;

    /// <summary>For each callback held, the first slot that holds it and in how many slots it is.</summary>
    readonly Dictionary<Action<T>, (int First, int Count)> held = [];

    /// <summary>The slots given up, each keyed by its place, so that the first comes out first.</summary>
    readonly PriorityQueue<int, int> empty = new();

    public EventSlots(int capacity) => slots = new List<Action<T>?>(capacity);

    public int Count => slots.Count;

    public bool IsEmpty => held.Count == 0;

    public Action<T>? this[int slot] => slots[slot];

    /// <summary>Puts the callback into the first empty slot, or after the last.</summary>
    public void Add(Action<T> callback)
    {
        if (!empty.TryDequeue(out int slot, out _))
        {
            slot = slots.Count;
            slots.Add(null);
        }

        slots[slot] = callback;
        held[callback] = held.TryGetValue(callback, out var known) ? (Math.Min(known.First, slot), known.Count + 1) : (slot, 1);
    }

    /// <summary>Empties the first slot that holds the callback, if any does.</summary>
    public void Remove(Action<T> callback)
    {
        if (!held.TryGetValue(callback, out var known))
            return;

        slots[known.First] = null;
        empty.Enqueue(known.First, known.First);
        if (known.Count == 1)
            held.Remove(callback);
        else
            held[callback] = (slots.IndexOf(callback, known.First + 1), known.Count - 1);
    }

    public void Clear()
    {
        slots.Clear();
        held.Clear();
        empty.Clear();
    }
}
