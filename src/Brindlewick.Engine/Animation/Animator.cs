using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>
/// Plays a controller's clips on the named parts below it. It is game logic and needs no window. Parameters are
/// read once a frame: of several states set in one frame the last plays, and a change away and back restarts the
/// clip. At most one event is raised per frame; the clip waits for the others, so none is lost at any speed.
/// </summary>
public sealed class Animator : Component
{
    const float Rounding = 1e-5f;

    readonly Dictionary<string, float> parameters = [];
    Rig? rig;
    bool selectorChanged;

    /// <summary>What the parameters last chose; a trigger or a state's own next may have moved on from it.</summary>
    AnimatorState? chosen;

    /// <summary>What was asked for by name, trigger or restart since the last frame.</summary>
    AnimatorState? requested;

    /// <summary>Grows whenever a parameter takes a new value, so that what depends on them alone is worked out once.</summary>
    int changes;

    (int Changes, AnimatorController? Controller, AnimatorState? State) lastChoice = (-1, null, null);
    (int Changes, string? Name, float Value) lastRate = (-1, null, 1);

    float time;
    int nextEvent;
    float sinceEntry;
    int framesSinceEntry;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>0 holds the pose and raises no event.</summary>
    public float Speed { get; set; } = 1;

    public bool RaisesEvents { get; set; } = true;
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The state that is playing; none before the first frame.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>The share of the playing clip that has passed, 0 to 1.</summary>
    public float Played => State is null ? 0 : Maths.Clamp01(time / State.Clip.Length);

    /// <summary>The state being moved into: from the change until at least one whole frame after it took effect.</summary>
    public AnimatorState? Entering => Pending(Choose()) ?? (framesSinceEntry <= 1 || sinceEntry < State?.Blend ? State : null);

    /// <summary>The clip length of <see cref="Entering"/> at speed 1, in seconds; 0 outside a transition.</summary>
    public float EnteringLength => Entering?.Clip.Length ?? 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => Write(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => Write(name, value);

    public void SetInt(string name, int value)
    {
        selectorChanged |= name == Controller?.Selector && value != GetInt(name);
        Write(name, value);
    }

    /// <summary>Enters the first state with this trigger whose condition holds; with none, nothing happens.</summary>
    public void SetTrigger(string name)
    {
        for (var i = 0; i < Controller?.States.Count; i++)
        {
            var state = Controller.States[i];
            if (state.Trigger == name && (state.When?.Invoke(this) ?? true))
            {
                requested = state;
                return;
            }
        }
    }

    /// <summary>Jumps to a state, which lasts until the parameters choose another. An unknown name is ignored.</summary>
    public void Play(string stateName) => requested = Controller?.Find(stateName) ?? requested;

    /// <summary>Plays the present state again from its start, unless another is chosen in this frame.</summary>
    public void Restart()
    {
        if (ReferenceEquals(State, chosen))
            selectorChanged = true;
        else if (!selectorChanged)
            requested ??= State;
    }

    /// <summary>
    /// Leaves replay and returns to live play. This animator records no frames and so always plays live: the running
    /// state, its clip, its time and the parameters all carry on as they were.
    /// </summary>
    public void StopPlayback()
    {
    }

    /// <summary>Puts the parts to rest, looks them up afresh and starts over: for when the model has changed.</summary>
    public void Rebind()
    {
        StartOver();
        rig = null;
    }

    internal void Advance()
    {
        if (Controller is not { States.Count: > 0 })
            return;

        rig ??= new Rig(SceneObject, Controller);
        var choice = Choose();
        if (Pending(choice) is { } next)
            Enter(next);

        (chosen, requested, selectorChanged) = (choice, null, false);
        var state = State!;
        var delta = (IgnoreTimeScale ? Time.Step : Time.Delta) * Speed;
        framesSinceEntry++;
        sinceEntry += delta;

        var rate = state.SpeedParameter is { } parameter ? Rate(parameter) : 1;
        var due = delta * rate > 0 ? Wind(state, delta * rate) : null;
        rig.Pose(Played, state.Blend > 0 ? Maths.Clamp01(sinceEntry / state.Blend) : 1);
        if (due != null && RaisesEvents)
            Raise(due);
    }

    /// <summary>
    /// Starts loading what advancing it will read first: its rig. Its parameters and its object are left to come when they are
    /// read: they are in a frame in which a parameter has changed or an event falls due, a few in a hundred.
    /// </summary>
    internal void LoadAhead() => CacheHint.Load(rig);

    /// <summary>Starts loading the parts of its rig, which <see cref="LoadAhead"/> has asked for a few animators before.</summary>
    internal void LoadParts() => rig?.LoadAhead();

    /// <summary>Starts loading the objects that its rig moves, once <see cref="LoadParts"/> has brought the parts in.</summary>
    internal void LoadNodes() => rig?.LoadNodesAhead();

    protected override void OnEnabled() => Runtime.State<AnimationSystem>().Animators.Add(this);

    protected override void OnDisabled()
    {
        Runtime.State<AnimationSystem>().Animators.Remove(this);

        // A merely disabled animator leaves its last pose standing; a pooled model must come back at rest.
        if (SceneObject.ActiveInHierarchy)
            (State, chosen, requested) = (null, null, null);
        else
            StartOver();
    }

    void StartOver()
    {
        rig?.Rest();
        (State, chosen, requested) = (null, null, null);
    }

    void Write(string name, float value)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(parameters, name, out var known);
        if (!known || BitConverter.SingleToInt32Bits(slot) != BitConverter.SingleToInt32Bits(value))
            changes++;

        slot = value;
    }

    float Rate(string parameter)
    {
        if (lastRate.Changes != changes || !ReferenceEquals(lastRate.Name, parameter))
            lastRate = (changes, parameter, parameters.GetValueOrDefault(parameter, 1));

        return lastRate.Value;
    }

    AnimatorState? Choose()
    {
        if (Controller is null)
            return null;

        // A condition may read more than the parameters, so only a choice by number alone is kept.
        if (!Controller.HasConditions && lastChoice.Changes == changes && ReferenceEquals(lastChoice.Controller, Controller))
            return lastChoice.State;

        var choice = ChooseAnew(Controller);
        lastChoice = (changes, Controller, choice);
        return choice;
    }

    AnimatorState? ChooseAnew(AnimatorController controller)
    {
        var number = GetInt(controller.Selector);
        var states = controller.States;
        for (var i = 0; i < states.Count; i++)
        {
            var state = states[i];
            var selectable = state.Number is { } own ? own == number : state.When != null && state.Trigger is null;
            if (selectable && (state.When?.Invoke(this) ?? true))
                return state;
        }

        return null;
    }

    AnimatorState? Pending(AnimatorState? choice)
    {
        if (requested is not null)
            return requested;

        if (State is null)
            return choice ?? (Controller is { States.Count: > 0 } ? Controller.States[0] : null);

        return selectorChanged || !ReferenceEquals(choice, chosen) ? choice : null;
    }

    void Enter(AnimatorState state)
    {
        State = state;
        (time, nextEvent, sinceEntry, framesSinceEntry) = (0, 0, 0, 0);
        rig!.Begin(state.Clip);
    }

    /// <summary>Moves the clip on, but never past a second event, and answers the event that fell due.</summary>
    string? Wind(AnimatorState state, float seconds)
    {
        var clip = state.Clip;
        var events = clip.Events;
        if (time >= clip.Length - Rounding && nextEvent == events.Count)
        {
            if (state.Next is { } next)
                Play(next);
            else if (clip.Loops)
                (time, nextEvent) = (Math.Max(0, time - clip.Length) % clip.Length, 0);
        }

        time = clip.Loops ? time + seconds : Math.Min(time + seconds, clip.Length);
        if (nextEvent == events.Count || time < Math.Min(events[nextEvent].Time, clip.Length) - Rounding)
            return null;

        var due = events[nextEvent++].Name;
        if (nextEvent < events.Count)
            time = Math.Min(time, events[nextEvent].Time);

        return due;
    }

    void Raise(string eventName)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            (components[i] as IAnimationListener)?.OnAnimationEvent(eventName);
    }
}
