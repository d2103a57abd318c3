namespace Brindlewick.Menu.Meta;

/// <summary>One lesson of a tutorial. It attaches its handlers in <see cref="Init"/> and reports its own end.</summary>
public abstract class ATutorialStep
{
    /// <summary>Any step of any tutorial has begun to show guidance.</summary>
    public static event Action? OnStepStartGlobal
    {
        add => Runtime.State<Listeners>().Started += value;
        remove => Runtime.State<Listeners>().Started -= value;
    }

    /// <summary>Any step has ended; its manager has already moved on.</summary>
    public static event Action? OnStepCompleteGlobal
    {
        add => Runtime.State<Listeners>().Completed += value;
        remove => Runtime.State<Listeners>().Completed -= value;
    }

    public event Action? OnStepComplete;

    /// <summary>The step has become the current one. Answers the step itself.</summary>
    public abstract ATutorialStep Init(ATutorialManager manager);

    /// <summary>The manager is about to move on. Answers the step itself.</summary>
    public abstract ATutorialStep Finish(ATutorialManager manager);

    public virtual void TriggerStepEnd()
    {
        OnStepComplete?.Invoke();
        Runtime.State<Listeners>().Completed?.Invoke();
    }

    public virtual void TriggerStepStart() => Runtime.State<Listeners>().Started?.Invoke();

    sealed class Listeners
    {
        public Action? Started;
        public Action? Completed;
    }
}
