/*
 * Keeps the unit in Attack while it has a living target and can shoot or is playing its shot; it
 * only sets and clears the timer, by default to 0.875 to 1.125, and never fires.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Holds the attack for a unit whose own logic does the shooting.</summary>
public class ArcherAttackState : AAIState
{
    const float AimSpread = 0.125f;

    public float aimTime = 1;
    public float shootRange = 8;

    public override void Activate(Soldier avatar, BrainsData data)
    {
        data.commonTimer = Rng.Range(aimTime * (1 - AimSpread), aimTime * (1 + AimSpread));
        data.targetPosition = Vector3.Zero;
    }

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout) => WhyNotShoot(avatar, data) ?? AIState.Attack;

    public override void Deactivate(Soldier avatar, BrainsData data) => data.commonTimer = 0;
}
