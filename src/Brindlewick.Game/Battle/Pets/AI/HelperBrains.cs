/*
 * Starts in idle on the first tick, then lets each state's answer choose the state for the next
 * one; AfterProgress runs in between, when the target is already settled.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>Runs the state that the last tick asked for.</summary>
public class HelperBrains : ABrain
{
    public override void DoStuff(Soldier unit, BrainsData data, float timeout)
    {
        if (data.currentState == null)
            UpdateState(IdleState, unit, data);

        var next = data.currentState!.Progress(unit, data, timeout);
        AfterProgress(unit, data);
        UpdateState(next == AIState.Attack ? AttackState : IdleState, unit, data);
    }

    protected virtual void AfterProgress(Soldier unit, BrainsData data)
    {
    }
}
