namespace Brindlewick.Core;

/// <summary>Stops the routine that a handle field holds, before a new one is started.</summary>
public static class CoroutineExtensions
{
    /// <summary>Stops the routine and clears the field, but only when the field holds that very routine.</summary>
    public static void End(this Routine? routine, ref Routine? me, Component? owner = null)
    {
        if (routine == null || routine != me)
            return;

        me = null;
        if (owner is null)
            routine.Stop();
        else
            owner.StopRoutine(routine);
    }
}
