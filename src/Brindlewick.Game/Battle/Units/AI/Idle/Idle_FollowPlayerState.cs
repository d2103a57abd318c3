/*
 * Decides afresh on each tick whether the helper attacks, closes in on an enemy or returns to the
 * hero. It looks for enemies only while it can shoot or use an ability; the walking itself is left
 * to the helper's own methods.
 */
namespace Brindlewick.Battle.Units;

/// <summary>A room character that stays with the hero and goes for enemies when it is ready.</summary>
public class Idle_FollowPlayerState : AAIState
{
    public bool UsePlayersTarget;

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (avatar is not ActiveBattleUnit helper)
        {
            avatar.StopAI();
            return AIState.Idle;
        }

        if (helper.Shoot_canShoot || helper.Helper_CanUseAbility)
        {
            var herosTarget = UsePlayersTarget ? Units.mainPlayerRef.target : null;
            // The hero's target comes first, then the closest enemy in sight, then the closest of
            // all; if all are null, the helper follows the hero.
            data.target = herosTarget ?? Units.getClosestVisibleEnemy(helper) ?? Units.getClosestEnemy(helper);
            if (data.target != null)
            {
                if (helper.Helper_CanAttackEnemy(data.target))
                    return AIState.Attack;

                helper.Helper_FollowEnemy();
                return AIState.Idle;
            }
        }

        helper.Helper_FollowPlayer();
        return AIState.Idle;
    }
}
