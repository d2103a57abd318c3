/*
 * Looks for the closest visible enemy on each tick, so a target that goes out of sight is
 * forgotten at once. While no attack can start, a standing unit walks to that enemy's cell or to a
 * random free one.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Walks the room, towards an enemy when it sees one.</summary>
public class PatrolIdleState : AAIState
{
    public float patrolTimeout = 0.5f;

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        data.target = Units.getClosestVisibleEnemy(avatar);
        if (data.target != null && avatar.Shoot_canShoot)
            return AIState.Attack;

        if (data.CountDown(timeout) || avatar.isMoving)
            return AIState.Idle;

        if (data.pathV2 == null)
        {
            WalkToCell(avatar, data, data.target != null ? data.target.mapCell : Map.GetAnyFreeCell());
        }
        else
        {
            // A path still held is only cleared here, so the next walk starts a tick later at the
            // earliest.
            data.pathV2 = null;
            data.commonTimer = 0;
        }

        return AIState.Idle;
    }
}
