namespace Brindlewick.Battle.Units;

/// <summary>Runs the state that the last tick asked for, and lets go of a target that may no longer be attacked.</summary>
public class EnemyBrains : ABrain
{
    public override void DoStuff(Soldier avatar, BrainsData data, float timeout)
    {
        if (data.currentState == null)
            UpdateState(IdleState, avatar, data);

        var next = data.currentState!.Progress(avatar, data, timeout);
        if (data.target != null && ShouldDrop(avatar, data.target))
        {
            data.target = null;
            avatar.Walk_StopMovement(true);
            avatar.Shoot_StopShooting();
            next = AIState.Idle;
        }

        UpdateState(next == AIState.Attack ? AttackState : IdleState, avatar, data);
    }

    protected static bool IsOffLimits(Soldier avatar, AUnit target) => !target.canBeAttacked || target.currentTeam == avatar.currentTeam;

    protected virtual bool ShouldDrop(Soldier avatar, AUnit target) => !avatar.Shoot_playingClip && IsOffLimits(avatar, target);
}
