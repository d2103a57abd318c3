namespace Brindlewick.Menu.Shell;

/// <summary>A menu behaviour, called on the menu's tick while it is enabled.</summary>
public class MonoBase : Component
{
    /// <summary>The enabled behaviours, in the order that they were enabled.</summary>
    public static List<MonoBase> updateList => Runtime.State<List<MonoBase>>();

    public void Tick() => OnTick();

    public virtual void WhenEnable()
    {
    }

    public virtual void WhenDisable()
    {
    }

    public virtual void OnTick()
    {
    }

    public virtual void OnFixedTick()
    {
    }

    protected sealed override void OnEnabled()
    {
        updateList.Add(this);
        WhenEnable();
    }

    protected sealed override void OnDisabled()
    {
        updateList.Remove(this);
        WhenDisable();
    }

    protected sealed override void OnPhysicsStep() => OnFixedTick();
}
