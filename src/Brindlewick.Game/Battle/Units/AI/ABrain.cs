namespace Brindlewick.Battle.Units;

/// <summary>Decides on every tick whether a unit idles or attacks. One brain serves all units of a kind.</summary>
public abstract class ABrain : DataAsset
{
    public AAIState IdleState = null!;
    public AAIState AttackState = null!;

    public abstract void DoStuff(Soldier unit, BrainsData data, float timeout);

    public virtual void BrainStart(Soldier unit, BrainsData data) => data.activeBrain = this;

    /// <summary>Leaves the state current, so that a restarted brain goes on with it.</summary>
    public virtual void BrainStop(Soldier unit, BrainsData data)
    {
        data.currentState?.Deactivate(unit, data);
        data.activeBrain = null;
    }

    public void UpdateState(AAIState? newState, Soldier avatar, BrainsData data)
    {
        if (newState == data.currentState)
            return;

        data.currentState?.Deactivate(avatar, data);
        data.currentState = newState;
        newState?.Activate(avatar, data);
    }
}
