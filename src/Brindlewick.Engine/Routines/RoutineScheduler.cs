namespace Brindlewick.Engine;

/// <summary>Keeps waiting routines in the order in which their waits began, and resumes them in it.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> waiting = [];
    readonly List<Routine> endOfFrame = [];

    public void Add(Routine routine, bool atEndOfFrame) => (atEndOfFrame ? endOfFrame : waiting).Add(routine);

    public void ResumeDue()
    {
        // Waits that begin during the pass are appended behind those that outlast it.
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = waiting[i];
            if (!routine.IsRunning)
                routine.Release();
            else if (routine.IsDue())
                routine.Resume();
            else
                waiting[kept++] = routine;
        }

        waiting.RemoveRange(kept, count - kept);
    }

    public void ResumeAtEndOfFrame()
    {
        var count = endOfFrame.Count;
        for (var i = 0; i < count; i++)
            endOfFrame[i].Resume();

        endOfFrame.RemoveRange(0, count);
    }
}
