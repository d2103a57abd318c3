using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// The handle of an iterator that runs across frames. The iterator may yield null (next frame),
/// <see cref="Wait.EndOfFrame"/>, a <see cref="WaitSeconds"/>, a <see cref="WaitUntil"/>, a <see cref="Task"/>,
/// a <see cref="SceneLoad"/>, a <see cref="WebCall"/>, another iterator (run as part of this routine) or another
/// routine's handle. Every wait ends the present step, even one for something that is already over.
/// </summary>
/// <remarks>
/// A crowded step resumes a thousand routines and more, each from a line of memory of its own. What a resume reads
/// and writes (the iterator, the wait, the holds, and the scheduler that takes the next wait) is therefore laid out
/// first, right behind the header whose line the pass asks for ahead, so that it spans that line and at most the next;
/// the rest is read only when a routine nests, is waited for or ends. Keep <see cref="scheduler"/> among the first.
/// </remarks>
[StructLayout(LayoutKind.Explicit)]
public sealed class Routine
{
    [FieldOffset(0)]
    IEnumerator? steps;

    /// <summary>Read with <see cref="steps"/> by the pass that asks for both ahead of their turn.</summary>
    [FieldOffset(8)]
    readonly Component owner;

    [FieldOffset(16)]
    object? awaited;

    /// <summary>How many wait lists name it, or are just resuming it. A stopped routine stays listed until its turn would come.</summary>
    [FieldOffset(24)]
    int holds;

    [FieldOffset(28)]
    bool isTimed;

    /// <summary>
    /// Its steps began as <see cref="IRoutineState"/> and have not nested: only then is it worth asking them where their state is.
    /// </summary>
    [FieldOffset(29)]
    bool keepsState;

    /// <summary>Of steps that keep their state: its length in bytes, which the pass asks for ahead of their turn.</summary>
    [FieldOffset(30)]
    ushort stateLength;

    [FieldOffset(32)]
    readonly RoutineScheduler scheduler = Runtime.Current.Routines;

    [FieldOffset(40)]
    Stack<IEnumerator>? callers;

    [FieldOffset(48)]
    List<Routine>? waiters;

    internal Routine(Component owner) => this.owner = owner;

    public Component Owner => owner;

    public bool IsRunning => steps != null;

    /// <summary>It has ended and nothing will resume it, so the handle can serve another routine.</summary>
    internal bool IsSpent => !IsRunning && holds == 0;

    /// <summary>Its timed wait is with the scheduler: in the deadline queue, or over and due in the present pass.</summary>
    internal bool IsTimed
    {
        get => isTimed;
        set => isTimed = value;
    }

    /// <summary>Routines that this one started go on. A routine that stops itself finishes its present step.</summary>
    public void Stop()
    {
        if (End() is not { } released)
            return;

        foreach (var waiter in released)
        {
            waiter.WaitFor(null);
            waiter.Release();
        }
    }

    internal void Begin(IEnumerator first)
    {
        steps = first;
        keepsState = first is IRoutineState;
        stateLength = first is IRoutineState state ? (ushort)Math.Clamp(state.StateLength, 0, CacheHint.MostBytes) : (ushort)0;
        holds++;
        Resume();
    }

    /// <summary>
    /// Starts loading what resuming it will read first: its iterator, and its owner up to where a component keeps its object, which
    /// the pass asks for next.
    /// </summary>
    internal void LoadAhead()
    {
        CacheHint.Load(steps);
        CacheHint.LoadStart(owner, OwnerBytes);
    }

    /// <summary>A component's header and its first fields, among which it keeps its object.</summary>
    const int OwnerBytes = 3 * sizeof(long);

    /// <summary>
    /// Of a routine whose steps have come in: starts loading the state that they keep further in, if they say where. One turn ahead
    /// would be too late for it, and before their first line has come in the question would wait for it.
    /// </summary>
    internal void LoadStateAhead()
    {
        // Testing every routine's steps for the interface would cost a search of their class's interfaces.
        if (!keepsState || steps is not IRoutineState state)
            return;

        // The length is that of the steps that the routine began with: once it nests, it no longer asks ahead.
        CacheHint.Load(ref state.State, stateLength);
    }

    /// <summary>For a wait list that drops it without resuming it.</summary>
    internal void Release() => holds--;

    /// <summary>For every wait but a timed one, which the scheduler decides alone, once the frame in which it began is over.</summary>
    internal bool IsDue()
    {
        return awaited switch
        {
            null => true,
            Task task => task.IsCompleted,
            SceneLoad load => load.IsDone,
            WebCall call => call.IsDone,
            _ => Holds((WaitUntil)awaited),
        };
    }

    /// <summary>For a wait list that drops it because its wait is over.</summary>
    internal void Resume()
    {
        Advance();
        Release();
    }

    void Advance()
    {
        try
        {
            if (RunStep())
                return;
        }
        catch (Exception error)
        {
            Platform.Report(error);
            Stop();
            return;
        }

        if (End() is not { } released)
            return;

        foreach (var waiter in released)
            waiter.Resume();
    }

    /// <summary>Runs to the next wait; false when the outermost iterator has ended instead.</summary>
    bool RunStep()
    {
        // Set while the innermost iterator has not waited yet.
        var justEntered = false;
        while (steps is { } running)
        {
            var more = running.MoveNext();
            if (!IsRunning)
                break;

            // Read once: each read is a call through the interface.
            var current = more ? running.Current : null;
            if (current is IEnumerator nested)
            {
                // The state's length was asked of the steps the routine began with: it says nothing of any others.
                keepsState = false;
                (callers ??= new()).Push(running);
                steps = nested;
                justEntered = true;
                continue;
            }

            if (more)
            {
                WaitFor(current);
                break;
            }

            if (callers is not { Count: > 0 })
                return false;

            steps = callers.Pop();
            if (justEntered)
            {
                // Else a loop over a nested routine with nothing to do would never give the frame back.
                WaitFor(null);
                break;
            }
        }

        return true;
    }

    void WaitFor(object? wait)
    {
        if (!IsRunning)
            return;

        holds++;
        if (wait is Routine { IsRunning: true } other)
        {
            (other.waiters ??= []).Add(this);
            return;
        }

        var next = wait is WaitUntil or Task or SceneLoad or WebCall ? wait : null;

        // Most waits are for the next frame one after the other: leaving the field alone then spares the store's barrier.
        if (awaited != next)
            awaited = next;

        if (wait is WaitSeconds timed)
        {
            scheduler.AddTimed(this, timed.Seconds);
            return;
        }

        scheduler.Add(this, atEndOfFrame: wait == Wait.EndOfFrame);
    }

    bool Holds(WaitUntil wait)
    {
        try
        {
            return wait.Condition();
        }
        catch (Exception error)
        {
            Platform.Report(error);
            Stop();
            return false;
        }
    }

    /// <summary>Ends the routine and answers those that waited for it.</summary>
    List<Routine>? End()
    {
        if (!IsRunning)
            return null;

        steps = null;
        callers = null;
        awaited = null;
        if (IsTimed)
            scheduler.Withdraw(this);

        owner.Forget(this);

        var released = waiters;
        waiters = null;
        return released;
    }
}
