namespace Brindlewick.Battle.Units;

/// <summary>A room character uses its ability when it is ready, and its weapon otherwise.</summary>
public class Attack_FightState : AAIState
{
    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        var helper = (ActiveBattleUnit)avatar;
        if (helper.Helper_InAction)
            return AIState.Attack;

        if (helper.Helper_CanUseAbility)
        {
            helper.Helper_StartAbility();
            return AIState.Attack;
        }

        if (!helper.Shoot_canShoot || data.target == null)
            return AIState.Idle;

        helper.Shoot_StopShooting();
        helper.Shoot_BasicAttack(data.target, true);
        return AIState.Attack;
    }
}
