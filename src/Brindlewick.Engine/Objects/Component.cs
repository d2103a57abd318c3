namespace Brindlewick.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.SceneObject"/>. An exception ends only the hook that threw it.</summary>
public abstract partial class Component : Entity
{
    bool enabled = true;

    [NotCopied]
    bool created;

    [NotCopied]
    bool live;

    [NotCopied]
    Hook? frameHooks;

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame hooks, but its routines and contacts go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    internal bool IsLive => live;

    [field: NotCopied]
    internal bool IsStarted { get; set; }

    [field: NotCopied]
    internal bool IsDoomed { get; private set; }

    /// <summary>The lists of the <see cref="Stage"/> that hold this component now.</summary>
    [field: NotCopied]
    internal Hook Listed { get; set; }

    /// <summary>The per-frame hooks that its class overrides, looked up once: a pooled component is enlisted in each of its lives.</summary>
    internal Hook FrameHooksOfClass => frameHooks ??= FrameHooks.Of(GetType());

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    /// <summary>Takes this component alone off its object at the end of the frame.</summary>
    public void RemoveComponent()
    {
        IsDoomed = true;
        Runtime.Current.Stage.Doom(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Name}";

    /// <summary>
    /// Starts loading what a per-frame hook reads beyond the component's first line, for a pass that reaches it a few components later,
    /// once that line has come in: by default its object's first line. A hook that follows other objects asks for them instead.
    /// </summary>
    protected internal virtual void LoadHookAhead() => CacheHint.Load(SceneObject);

    /// <summary>For <see cref="LoadHookAhead"/>: starts loading so many lines of an object from its start. No object asks for nothing.</summary>
    protected static void LoadAhead(object? item, int lines = 1) => CacheHint.Load(item, lines);

    /// <summary>For <see cref="LoadHookAhead"/>: starts loading the line of one of the component's own fields, past its first.</summary>
    protected static void LoadAhead<T>(ref T field) => CacheHint.Load(ref field);

    /// <summary>For <see cref="LoadHookAhead"/>: starts loading what reading an object's pose in the world reads of it.</summary>
    protected static void LoadPoseAhead(SceneObject? sceneObject) => sceneObject?.LoadAhead();

    /// <summary>For <see cref="LoadHookAhead"/>: starts loading what reading or writing an object's local pose reads of it.</summary>
    protected static void LoadLocalPoseAhead(SceneObject? sceneObject) => sceneObject?.LoadLocalPoseAhead();

    /// <summary>Once, inside the first activation or the copy, already under the parent.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after every <see cref="OnCreated"/> of a new scene.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frame hooks, routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppFocused(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>The object or one of its parents was moved, turned or scaled since its pose was last read.</summary>
    internal virtual void OnMoved() { }

    /// <summary>The object was put under a parent, by a copy or a move, active or not.</summary>
    internal virtual void OnParentChanged() { }

    /// <summary>The object is active, and it or one of its parents was given another parent.</summary>
    internal virtual void OnAncestorsChanged() { }

    /// <summary>Calls whichever of the life-cycle hooks are due. Each may change the state again, so it is read afresh.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || IsDestroyed)
            return;

        if (!created && SceneObject.ActiveInHierarchy)
        {
            created = true;
            Call(Hook.Created);
        }

        if (live && !IsActiveAndEnabled)
        {
            live = false;
            Call(Hook.Disabled);
        }
        else if (!live && IsActiveAndEnabled && !IsDoomed && !SceneObject.IsDoomed)
        {
            live = true;
            Runtime.Current.Stage.Enlist(this);
            Call(Hook.Enabled);
        }
    }

    /// <summary>The last hooks; the caller marks the component as destroyed afterwards.</summary>
    internal void Finish()
    {
        IsDoomed = true;
        if (live)
        {
            live = false;
            Call(Hook.Disabled);
        }

        if (created)
            Call(Hook.Destroyed);

        StopAllRoutines();
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Platform.Report(error);
        }
    }

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Started: OnStarted(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.AppPaused or Hook.AppResumed: OnAppPaused(hook == Hook.AppPaused); break;
            case Hook.AppFocused or Hook.AppUnfocused: OnAppFocused(hook == Hook.AppFocused); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }
}
