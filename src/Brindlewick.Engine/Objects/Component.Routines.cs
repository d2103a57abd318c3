namespace Brindlewick.Engine;

public abstract partial class Component
{
    [NotCopied]
    List<Routine>? routines;

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait. Answers no handle if it ended in that step or the object
    /// is inactive. See <see cref="Routine"/> for what it may yield.
    /// </summary>
    public Routine? StartRoutine(IEnumerator? steps)
    {
        if (steps == null || IsDestroyed || !SceneObject.ActiveInHierarchy)
            return null;

        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        routine.Resume();
        return routine.IsRunning ? routine : null;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 })
            routines[^1].Stop();
    }

    internal void Forget(Routine routine) => routines!.RemoveAt(routines.LastIndexOf(routine));
}
