namespace Brindlewick.Battle.Bosses;

/// <summary>The steps that the attack states of bosses share.</summary>
public abstract class ABossState : AAIState
{
    protected static AIState LoseTarget(BrainsData data)
    {
        data.target = Units.mainPlayerRef;
        return AIState.Idle;
    }

    /// <summary>Starts the basic attack if the unit is ready and its target within reach.</summary>
    protected static bool TryStrike(Soldier avatar, AUnit target)
    {
        if (!avatar.Shoot_canShoot || !Units.checkNearMeeleRange(avatar, target))
            return false;

        avatar.Walk_StopMovement(true);
        avatar.Shoot_BasicAttack(target, true);
        return true;
    }

    protected static void HaltAndFace(Soldier avatar, AUnit target)
    {
        avatar.Walk_StopMovement(false);
        avatar.Walk_LookAt(target.position);
    }
}
