/*
 * Settles the target first on each tick, then sets the walking speed, and strikes if the hero can
 * shoot or else turns to face the target.
 */
namespace Brindlewick.Battle.Units;

/// <summary>A hero's brain that strikes whoever comes within range, and leaves the walking to others.</summary>
public class MeleeControlledUnit : ABrain
{
    const float SlowestWalk = 0.5f;

    public float attackRange = 3;

    public override void DoStuff(Soldier unit, BrainsData data, float timeout)
    {
        CheckTarget(unit, data);
        // A stick at 0.2 or at rest still gives 0.5.
        unit.Walk_AdjustSpeed(Math.Clamp(GameCore.ui.battle.Joy.Direction.Length(), SlowestWalk, 1));
        if (data.target == null)
            return;

        if (unit.Shoot_canShoot)
            unit.Shoot_BasicAttack(data.target, true);
        else
            unit.Walk_LookAt(data.target.position);
    }

    void CheckTarget(Soldier unit, BrainsData data)
    {
        // Drops a dead or distant target first, so the search below can replace it in the same
        // tick.
        if (data.target != null && (unit.DistanceTo(data.target) > attackRange || !data.target.isAlive))
        {
            unit.Walk_StopMovement(true);
            PlayersAttackState.Select(data, null);
        }

        // A living, visible target is kept even when another enemy is closer.
        if (data.HasLivingTarget && Battlefield.Units.checkVisibility(unit, data.target))
            return;

        var next = Battlefield.Units.getClosestVisibleEnemy(unit, attackRange);
        // Finding nobody leaves a hidden target selected.
        if (next != null && next != data.target)
            PlayersAttackState.Select(data, next);
    }
}
