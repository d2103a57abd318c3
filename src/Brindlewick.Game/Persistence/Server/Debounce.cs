namespace Brindlewick.Persistence;

/// <summary>Holds an action back until some frames have passed without another request.</summary>
sealed class Debounce
{
    Routine? waiting;
    Action? pending;

    public void Restart(Component owner, int frames, Action action)
    {
        owner.StopRoutine(waiting);
        pending = action;
        waiting = owner.StartRoutine(CountDown(frames));
    }

    /// <summary>Runs the action that waits, if any, at once.</summary>
    public void Flush()
    {
        var action = pending;
        pending = null;
        action?.Invoke();
    }

    IEnumerator CountDown(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            yield return null;

        waiting = null;
        Flush();
    }
}
