/*
 * Picks the closest enemy as target on entry, then stops the unit and fires whenever it can shoot,
 * answering Idle when it cannot.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Fires without aiming at anyone, as units with a star of shots do.</summary>
public class NoTargetAttackState : AAIState
{
    public float aimTime = 0.75f;

    public override void Activate(Soldier avatar, BrainsData data) => data.target = Units.getClosestEnemy(avatar);

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (avatar.Shoot_playingClip)
            return AIState.Attack;

        if (!avatar.Shoot_canShoot)
        {
            data.commonTimer = 0;
            return AIState.Idle;
        }

        avatar.Walk_StopMovement(true);
        // The unit passes itself as the target, so the call needs no enemy to be found.
        avatar.Shoot_BasicAttack(avatar, true);
        return AIState.Attack;
    }
}
