using System.Reflection;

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
        Routine? none = null;
        return StartRoutine(steps, ref none);
    }

    /// <summary>
    /// The same for what a pooled object starts in each of its lives: the handle kept in <paramref name="spare"/> serves again once
    /// its last routine is over. Keep no other copy of it beyond that.
    /// </summary>
    protected Routine? StartRoutine(IEnumerator? steps, ref Routine? spare)
    {
        if (steps == null || IsDestroyed || !SceneObject.ActiveInHierarchy)
            return null;

        var routine = spare is { IsSpent: true } ? spare : spare = new Routine(this);
        (routines ??= []).Add(routine);
        routine.Begin(steps);
        return routine.IsRunning ? routine : null;
    }

    /// <summary>
    /// In a copy that goes into a scene, makes what its steps will read that the copy does not carry, right behind the component
    /// (see <see cref="DeepCopy.OfTree"/>): its own parts, then a spent routine for each of its <paramref name="spares"/> and the list
    /// that holds them while they run, at the room that a first start would give it.
    /// </summary>
    internal void MakeSceneParts(FieldInfo[] spares)
    {
        MakeOwnParts();
        if (spares.Length == 0)
            return;

        foreach (var spare in spares)
            spare.SetValue(this, new Routine(this));

        routines = new List<Routine>(capacity: 4);
    }

    /// <summary>What a class's steps read that it would otherwise make at its first enable or first use.</summary>
    private protected virtual void MakeOwnParts() { }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 })
            routines[^1].Stop();
    }

    internal void Forget(Routine routine) => routines!.RemoveAt(routines.LastIndexOf(routine));
}
