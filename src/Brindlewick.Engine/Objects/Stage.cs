namespace Brindlewick.Engine;

/// <summary>The living objects of a runtime, and the lists through which their hooks are called.</summary>
sealed class Stage
{
    readonly List<Component> newcomers = [];
    readonly List<Component> frame = [];
    readonly List<Component> lateFrame = [];
    readonly List<Component> physicsStep = [];
    readonly List<Entity> doomed = [];
    int lastId;

    public List<SceneObject> Roots { get; } = [];

    public int NextId() => ++lastId;

    public void Doom(Entity entity) => doomed.Add(entity);

    public void Enlist(Component component)
    {
        var wanted = component.FrameHooksOfClass | (component.IsStarted ? Hook.None : Hook.Started);
        foreach (var hook in (ReadOnlySpan<Hook>)[Hook.Started, Hook.Frame, Hook.LateFrame, Hook.PhysicsStep])
        {
            if ((wanted & ~component.Listed & hook) != 0)
                ListOf(hook).Add(component);
        }

        component.Listed |= wanted;
    }

    public void StartNewcomers()
    {
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            component.Listed &= ~Hook.Started;
            if (!component.IsLive || component.IsDoomed || component.SceneObject.IsDoomed)
                continue;

            component.IsStarted = true;
            component.Call(Hook.Started);
        }

        newcomers.Clear();
    }

    /// <summary>Calls a per-frame hook, dropping the components that no longer live from its list on the way.</summary>
    public void Call(Hook hook)
    {
        var list = ListOf(hook);
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            // In a crowd the components lie all over the heap; the one ahead has come in by the time it is asked for what its hook reads.
            if (i + CacheHint.Far < count)
                CacheHint.Load(list[i + CacheHint.Far]);

            if (i + CacheHint.Near < count)
                list[i + CacheHint.Near].LoadHookAhead();

            var component = list[i];
            if (!component.IsLive)
            {
                component.Listed &= ~hook;
                continue;
            }

            list[kept++] = component;
            if (component.IsStarted)
                component.Call(hook);
        }

        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsLive)
                component.Call(hook);
        }
    }

    public void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Component component)
                component.SceneObject.Remove(component);
            else
                ((SceneObject)doomed[i]).DestroyNow();
        }

        doomed.Clear();
    }

    public void DestroyRoots(bool includeKept)
    {
        // A dying object may leave another behind, such as a service made on first use.
        const int Sweeps = 3;
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            foreach (var root in Roots.ToArray())
            {
                if (root.Parent is null && (includeKept || !root.IsKept))
                    root.DestroyNow();
            }
        }
    }

    List<Component> ListOf(Hook hook) => hook switch
    {
        Hook.Frame => frame,
        Hook.LateFrame => lateFrame,
        Hook.PhysicsStep => physicsStep,
        _ => newcomers,
    };
}
