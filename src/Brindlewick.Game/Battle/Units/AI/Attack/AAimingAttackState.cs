namespace Brindlewick.Battle.Units;

/// <summary>Lets an enemy aim for its aiming time, freezes the aim shortly before the end, and fires.</summary>
public abstract class AAimingAttackState : AAIState
{
    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (WhyNotShoot(avatar, data) is { } next)
            return next;

        if (!data.CountDown(timeout))
        {
            avatar.Walk_StopMovement(true);
            avatar.Shoot_BasicAttack(data.target!, false);
        }
        else if (avatar is EnemyUnit enemy && data.commonTimer < enemy.AimFireDelay)
        {
            HoldAim(enemy);
        }

        return AIState.Attack;
    }

    protected static void TakeAim(Soldier avatar, BrainsData data, bool look, bool aim)
    {
        if (look && data.target != null)
            avatar.Walk_LookAt(data.target.position);

        if (!aim || avatar is not EnemyUnit enemy)
            return;

        data.commonTimer = enemy.AimTime;
        if (data.commonTimer > 0)
            enemy.AimAtTarget();
    }

    /// <summary>Runs on every tick of the last stretch of the aim.</summary>
    protected virtual void HoldAim(EnemyUnit enemy) => enemy.AimingFreeze();
}
