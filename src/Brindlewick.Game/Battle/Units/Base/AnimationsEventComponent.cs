/*
 * Turns named animation events into C# events that a unit can subscribe to. OnAnimationEvent picks
 * the anim_ method whose name matches the text exactly, and that method raises its event if anyone
 * listens; other names are ignored. Steps alone are thinned out, by the time since the last one.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Sits on a model and hands the events of its clips on to the unit.</summary>
public class AnimationsEventComponent : Component, IAnimationListener
{
    // Two clips that blend would otherwise sound each step twice.
    const float ShortestStep = 0.15f;

    float lastStep;

    public event Action? OnFire;
    public event Action? OnReload;
    public event Action? OnDie;
    public event Action? OnStep;
    public event Action? OnCustomTrigger;
    public event Action? OnCustomTriggerEnd;

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(anim_OnFire): anim_OnFire(); break;
            case nameof(anim_OnReload): anim_OnReload(); break;
            case nameof(anim_OnDie): anim_OnDie(); break;
            case nameof(anim_OnStep): anim_OnStep(); break;
            case nameof(anim_OnCustomTrigger): anim_OnCustomTrigger(); break;
            case nameof(anim_OnCustomTriggerEnd): anim_OnCustomTriggerEnd(); break;
        }
    }

    public void anim_OnFire() => OnFire?.Invoke();

    public void anim_OnReload() => OnReload?.Invoke();

    public void anim_OnDie() => OnDie?.Invoke();

    public void anim_OnCustomTrigger() => OnCustomTrigger?.Invoke();

    public void anim_OnCustomTriggerEnd() => OnCustomTriggerEnd?.Invoke();

    public void anim_OnStep()
    {
        // The time is noted even for a dropped step: after one at 1.0, steps at 1.1 and 1.2 are
        // both silent, since each gap is only 0.1.
        if (Time.Now - lastStep > ShortestStep)
            OnStep?.Invoke();

        lastStep = Time.Now;
    }

    public void events_ClearShootEvents()
    {
        OnFire = null;
        OnReload = null;
    }

    public void events_ClearDeathEvents() => OnDie = null;

    /// <summary>
    /// Counting from creation also drops a step that comes within the first 0.15.
    /// </summary>
    protected override void OnCreated() => lastStep = Time.Now;
}
