/*
 * Stops the unit on entry, keeps it looking at its target and draws a random wait; Progress counts
 * that down and fires once it has run out, unless WhyNotShoot answers first.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Turns to its target, waits and fires.</summary>
public class ShootPlayerAttackState : AAIState
{
    const float AimSpread = 0.25f;

    /// <summary>The mean wait before the shot, in AI time.</summary>
    public float aimTime = 0.5f;

    public override void Activate(Soldier avatar, BrainsData data)
    {
        // The spread is absolute, not a share of aimTime: 0.5 gives a wait between 0.25 and 0.75.
        data.commonTimer = Rng.Range(aimTime - AimSpread, aimTime + AimSpread);
        avatar.Walk_StopMovement(true);
        avatar.Walk_LookConstant(data.target);
    }

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (WhyNotShoot(avatar, data) is { } next)
            return next;

        if (!data.CountDown(timeout))
        {
            avatar.Walk_StopMovement(true);
            avatar.Walk_LookAt(data.target!.position);
            avatar.Shoot_BasicAttack(data.target, true);
        }

        return AIState.Attack;
    }

    public override void Deactivate(Soldier avatar, BrainsData data) => data.commonTimer = 0;
}
