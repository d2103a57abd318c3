/*
 * Runs one boss tick by tick: Activate sets the first delay, and Progress then checks the target
 * and the playing clip, counts the timer down, and either picks an attack or roams and strikes.
 * The timer stands still while a clip plays, because that check returns before the countdown.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Drives a <see cref="MultiAttackUnit"/>: it roams, strikes in melee, and picks attacks on a timer.</summary>
public class Boss_MultiAttackState : ABossState
{
    const float FirstPickMin = 2;
    const float FirstPickMax = 2.5f;
    const float RetryDelay = 0.5f;

    /// <summary>Cells around the spawn cell in which the unit roams.</summary>
    public float walkRange = 5;

    public override void Activate(Soldier avatar, BrainsData data) => data.commonTimer = Rng.Range(FirstPickMin, FirstPickMax);

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (!data.HasLivingTarget)
            return LoseTarget(data);

        if (avatar.Shoot_playingClip)
            return AIState.Attack;

        var unit = (MultiAttackUnit)avatar;
        data.CountDown(timeout);
        if (data.commonTimer <= 0 && unit.CanUseRandomAttack())
        {
            float delay = unit.RandomAttack();
            if (delay > 0)
                HaltAndFace(unit, data.target);

            // A pick that returns 0 or less is tried again after 0.5, without halting the unit; a
            // pick that returns 3 halts it and waits 3.
            data.commonTimer = delay > 0 ? delay : RetryDelay;
            return AIState.Attack;
        }

        if (!unit.isMoving)
            WalkToCell(unit, data, Map.GetAnyFreeCell(data.cellSpawnOrigin, walkRange, unit.mapCell, walkRange - 1));

        TryStrike(unit, data.target);
        return AIState.Attack;
    }
}
