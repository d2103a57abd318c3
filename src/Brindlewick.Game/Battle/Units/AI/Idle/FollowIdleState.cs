/*
 * Each tick, Progress looks for a target, hands over to the attack state or keeps the unit
 * walking. TryAttack is asked before any chase, so a walk towards a target is planned only when no
 * attack can start. The timer in BrainsData spaces the path plans; Activate and Deactivate zero
 * it, so that no old wait carries over into the next state.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Chases its target until it may attack.</summary>
public class FollowIdleState : AAIState
{
    public bool followTarget = true;
    public bool usePathfinder = true;
    public bool canAttackFromRange;
    public bool canAttackThruWalls = true;

    /// <summary>AI time between two plans of the path; 0 takes the global one.</summary>
    public float pathFinderTick;

    public override void Activate(Soldier avatar, BrainsData data)
    {
        pathFinderTick = OrDefaultPathTick(pathFinderTick);
        data.commonTimer = 0;
        if (!data.HasLivingTarget)
            data.target = Units.getClosestEnemy(avatar);

        avatar.Walk_StopMovement(true);
    }

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (!data.HasLivingTarget)
        {
            // A target found here is acted on from the next tick; this one still sends a standing
            // unit to a free cell.
            data.target = Units.getClosestEnemy(avatar);
            if (!avatar.isMoving)
                WalkToCell(avatar, data, Map.GetAnyFreeCell());

            return AIState.Idle;
        }

        // Shoot_canShoot is tested first because TryAttack halts a melee unit in reach, and one
        // that is still reloading should keep moving.
        if (avatar.Shoot_canShoot && TryAttack(avatar, data))
            return AIState.Attack;

        if (usePathfinder)
            WalkAroundObstacles(avatar, data, data.target, timeout);
        else if (!avatar.isMoving)
            avatar.Walk_MoveToPosition(followTarget ? data.target.position : BUtils.GetAnyFreeCellOnMap(), false);

        return AIState.Idle;
    }

    public override void Deactivate(Soldier avatar, BrainsData data)
    {
        data.commonTimer = 0;
        avatar.Walk_StopMovement(true);
    }

    public bool TryAttack(Soldier avatar, BrainsData data)
    {
        if (!canAttackFromRange)
        {
            if (!Units.checkNearMeeleRange(avatar, data.target!))
                return false;

            avatar.Walk_StopMovement(true);
        }

        return canAttackThruWalls || Units.checkWalkability(avatar, data.target!);
    }

    void WalkAroundObstacles(Soldier avatar, BrainsData data, AUnit target, float timeout)
    {
        if (data.CountDown(timeout))
            return;

        if (!followTarget && avatar.isMoving)
        {
            // Adding keeps the overshoot: with a tick of 0.5 and a timer at -0.03, the next wait
            // is 0.47.
            data.commonTimer += pathFinderTick;
            return;
        }

        data.commonTimer = pathFinderTick;
        WalkToCell(avatar, data, followTarget ? target.mapCell : Map.GetAnyFreeCell());
    }
}
