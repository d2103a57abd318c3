namespace Brindlewick.Engine;

/// <summary>
/// Keeps waiting routines in the order in which their waits began, and resumes them in it. Timed waits are kept
/// by deadline apart from the rest, so that a step reads none of those that still have time to go.
/// </summary>
sealed class RoutineScheduler
{
    /// <summary>How many turns ahead the chain that a routine's move reads is asked for, a link at a time.</summary>
    const int ObjectAhead = 3, ListenerAhead = 2, ProxyAhead = 1;

    /// <summary>How many routines are asked for at once, two batches ahead of their turns, and then what they run, one ahead.</summary>
    const int Batch = CacheHint.Far;

    /// <summary>Keeps a wait of whole frames from taking one more through rounding, in seconds.</summary>
    const double Tolerance = 1e-5;

    /// <summary>Waits other than timed ones, in the order they began.</summary>
    readonly List<Turn> waiting = [];
    readonly DeadlineQueue timed = new();

    /// <summary>The timed turns of the present pass, in the order they began; <see cref="nextDue"/> is the next to take.</summary>
    readonly List<Turn> due = [];

    /// <summary>Timed waits of routines stopped between passes or behind the present one's place; the next pass lets them go.</summary>
    readonly List<Turn> stopped = [];

    readonly List<Routine> endOfFrame = [];
    long nextOrder;
    int nextDue;

    /// <summary>
    /// The frame of the latest wait in <see cref="waiting"/>, and the turn of the first wait that began in it. A wait
    /// never ends in the frame in which it began; its turn tells which frame that was, so the pass need not read it
    /// from each routine.
    /// </summary>
    int addFrame = -1;
    long addFrameFirst;

    FrameClock? clock;

    /// <summary>While a pass runs: the turns it takes lie below <see cref="passEnd"/>, and it stands at <see cref="passAt"/>.</summary>
    bool inPass;
    long passEnd;
    long passAt;

    /// <summary>A wait's place in the order in which waits began.</summary>
    public readonly record struct Turn(long Order, Routine Routine);

    /// <summary>Read on first use: the scheduler is made before the runtime that owns it is the current one.</summary>
    FrameClock Clock => clock ?? FindClock();

    public void Add(Routine routine, bool atEndOfFrame)
    {
        if (atEndOfFrame)
        {
            endOfFrame.Add(routine);
            return;
        }

        var frame = Clock.Frame;
        if (frame != addFrame)
        {
            addFrame = frame;
            addFrameFirst = nextOrder;
        }

        waiting.Add(new(nextOrder++, routine));
    }

    /// <summary>A wait that is over once the clock has run <paramref name="seconds"/> on, yet never in the present frame.</summary>
    public void AddTimed(Routine routine, float seconds)
    {
        var deadline = Clock.Now + seconds - Tolerance;

        // A wait of NaN seconds never ends; as NaN it would break the queue's order.
        if (double.IsNaN(deadline))
            deadline = double.PositiveInfinity;

        routine.IsTimed = true;
        timed.Add(new(deadline, Clock.Frame, new(nextOrder++, routine)));
    }

    /// <summary>For a routine stopped while its timed wait stands: it stays listed until its turn would come.</summary>
    public void Withdraw(Routine routine)
    {
        if (!timed.Remove(routine, out var turn))
        {
            // Taken out at the start of the pass for being over: its turn in it still comes.
            if (!IsDueLater(routine))
                throw new InvalidOperationException("A timed wait is not where it was left.");

            return;
        }

        routine.IsTimed = false;
        if (inPass && turn.Order > passAt && turn.Order < passEnd)
            due.Insert(FirstDueAfter(turn.Order), turn);
        else
            stopped.Add(turn);
    }

    public void ResumeDue()
    {
        var clock = Clock;
        due.AddRange(stopped);
        stopped.Clear();
        if (clock.Delta > 0)
            timed.TakeDue(clock.Now, clock.Frame, due);

        due.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        // Waits that begin during the pass are appended behind those that outlast it.
        inPass = true;
        passEnd = nextOrder;
        var count = waiting.Count;
        var kept = 0;
        var begunNow = addFrame == clock.Frame ? addFrameFirst : long.MaxValue;
        for (var i = 0; i < count; i++)
        {
            LoadAhead(waiting, i, count);
            var turn = waiting[i];
            if (nextDue < due.Count && due[nextDue].Order < turn.Order)
                ResumeTimedBefore(turn.Order);

            passAt = turn.Order;
            var routine = turn.Routine;
            if (!routine.IsRunning)
                routine.Release();
            else if (turn.Order < begunNow && routine.IsDue())
                routine.Resume();
            else
                waiting[kept++] = turn;
        }

        ResumeTimedBefore(passEnd);
        waiting.RemoveRange(kept, count - kept);
        due.Clear();
        nextDue = 0;
        inPass = false;
    }

    public void ResumeAtEndOfFrame()
    {
        var count = endOfFrame.Count;
        for (var i = 0; i < count; i++)
            endOfFrame[i].Resume();

        endOfFrame.RemoveRange(0, count);
    }

    void ResumeTimedBefore(long order)
    {
        while (nextDue < due.Count && due[nextDue].Order < order)
        {
            LoadAhead(due, nextDue, due.Count);
            var turn = due[nextDue++];
            var routine = turn.Routine;
            passAt = turn.Order;
            routine.IsTimed = false;
            if (routine.IsRunning)
                routine.Resume();
            else
                routine.Release();
        }
    }

    /// <summary>
    /// Starts loading the routines two batches ahead, and what those of the next batch will run; by then those routines
    /// themselves have come in, so reading them does not wait. Both are asked for a batch at a time: in a crowd each lies on a
    /// page of its own that the processor has to look up before it can ask, and looked up together those waits overlap. Most
    /// routines of a crowd move a shot, so nearer still the routine's object with the state of steps that keep it further in,
    /// the collider that hears of its moves and that collider's proxy are asked for, each once the one before it has come in.
    /// </summary>
    static void LoadAhead(List<Turn> turns, int index, int count)
    {
        if (index % Batch == 0)
        {
            for (var far = index + 2 * Batch; far < count && far < index + 3 * Batch; far++)
                CacheHint.Load(turns[far].Routine);

            for (var near = index + Batch; near < count && near < index + 2 * Batch; near++)
                turns[near].Routine.LoadAhead();
        }

        if (index + ObjectAhead < count)
        {
            var routine = turns[index + ObjectAhead].Routine;
            routine.Owner.SceneObject?.LoadAhead();
            routine.LoadStateAhead();
        }

        if (index + ListenerAhead < count)
            turns[index + ListenerAhead].Routine.Owner.SceneObject?.LoadListenerAhead();

        if (index + ProxyAhead < count)
            turns[index + ProxyAhead].Routine.Owner.SceneObject?.LoadListenerProxyAhead();
    }

    FrameClock FindClock() => clock = Runtime.Current.Clock;

    bool IsDueLater(Routine routine)
    {
        for (var i = inPass ? nextDue : due.Count; i < due.Count; i++)
        {
            if (due[i].Routine == routine)
                return true;
        }

        return false;
    }

    int FirstDueAfter(long order)
    {
        var index = nextDue;
        while (index < due.Count && due[index].Order < order)
            index++;

        return index;
    }
}
