namespace Brindlewick.Engine;

/// <summary>
/// Timed waits ordered by deadline (a binary heap), so that a step reads only the routines whose time has come.
/// An entry holds all that deciding needs; the routine itself stays untouched until then.
/// </summary>
sealed class DeadlineQueue
{
    Entry[] heap = new Entry[64];
    int count;

    /// <summary>Waits over by deadline that began in the present frame; they have to stand for one more.</summary>
    readonly List<Entry> tooYoung = [];

    public readonly record struct Entry(double Deadline, int Frame, RoutineScheduler.Turn Turn);

    public void Add(Entry entry)
    {
        if (count == heap.Length)
            Array.Resize(ref heap, count * 2);

        SiftUp(count++, entry);
    }

    /// <summary>Appends the turns whose deadline has come, in no particular order, and takes them out.</summary>
    public void TakeDue(double now, int frame, List<RoutineScheduler.Turn> due)
    {
        while (count > 0 && heap[0].Deadline <= now)
        {
            var top = heap[0];
            RemoveAt(0);
            if (top.Frame == frame)
                tooYoung.Add(top);
            else
                due.Add(top.Turn);
        }

        foreach (var entry in tooYoung)
            Add(entry);

        tooYoung.Clear();
    }

    /// <summary>Takes out the wait of <paramref name="routine"/>, if it is here, and answers its turn.</summary>
    public bool Remove(Routine routine, out RoutineScheduler.Turn turn)
    {
        // A scan of the entries alone: comparing references reads no routine.
        for (var i = 0; i < count; i++)
        {
            if (!ReferenceEquals(heap[i].Turn.Routine, routine))
                continue;

            turn = heap[i].Turn;
            RemoveAt(i);
            return true;
        }

        turn = default;
        return false;
    }

    void RemoveAt(int index)
    {
        var last = heap[--count];
        heap[count] = default;
        if (index == count)
            return;

        if (index > 0 && Before(last, heap[(index - 1) / 2]))
            SiftUp(index, last);
        else
            SiftDown(index, last);
    }

    void SiftUp(int index, Entry entry)
    {
        while (index > 0)
        {
            var parent = (index - 1) / 2;
            if (!Before(entry, heap[parent]))
                break;

            heap[index] = heap[parent];
            index = parent;
        }

        heap[index] = entry;
    }

    void SiftDown(int index, Entry entry)
    {
        while (true)
        {
            var child = 2 * index + 1;
            if (child >= count)
                break;

            if (child + 1 < count && Before(heap[child + 1], heap[child]))
                child++;

            if (!Before(heap[child], entry))
                break;

            heap[index] = heap[child];
            index = child;
        }

        heap[index] = entry;
    }

    static bool Before(in Entry a, in Entry b) =>
        a.Deadline < b.Deadline || (a.Deadline == b.Deadline && a.Turn.Order < b.Turn.Order);
}
