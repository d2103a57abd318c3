/*
 * Keeps one target in data.target and fires at it. Activate picks the target, Progress checks it
 * before each shot or turn, and Deactivate stops the shooting. Changes go through SetTarget, which
 * leaves an unchanged target alone, so the selection ring is not switched off and on again.
 */
namespace Brindlewick.Battle.Units;

/// <summary>The standing hero shoots the nearest enemy he can see, and keeps to it until it dies or hides.</summary>
public class PlayersAttackState : AAIState
{
    public override void Activate(Soldier avatar, BrainsData data) => SetTarget(avatar, data, BestTarget(avatar));

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        CheckTarget(avatar, data);
        if (avatar.Shoot_canShoot && data.target != null)
            avatar.Shoot_BasicAttack(data.target, true);
        else if (data.HasLivingTarget && data.target.canBeAttacked)
            avatar.Walk_LookAt(data.target.position);

        return AIState.Attack;
    }

    public override void Deactivate(Soldier avatar, BrainsData data) => avatar.Shoot_StopShooting();

    public void SetTarget(Soldier avatar, BrainsData data, AUnit? newTarget)
    {
        if (newTarget == data.target)
            return;

        Select(data, newTarget);
        if (newTarget == null)
            avatar.Walk_StopMovement(true);
    }

    public void CheckTarget(Soldier avatar, BrainsData data)
    {
        bool keep = data.HasLivingTarget && data.target.currentTeam != avatar.currentTeam && Units.checkVisibility(avatar, data.target);
        if (!keep)
            SetTarget(avatar, data, BestTarget(avatar));
    }

    /// <summary>Moves the ring from the old target to the new one.</summary>
    internal static void Select(BrainsData data, AUnit? target)
    {
        if (data.target != null)
            data.target.Selection(false);

        data.target = target;
        target?.Selection(true);
    }

    /// <summary>
    /// With nobody in sight the nearest hidden enemy is taken. CheckTarget will not keep a hidden
    /// one, so it chooses again on each pass and turns to a visible enemy once there is one.
    /// </summary>
    static AUnit? BestTarget(Soldier avatar) => Units.getClosestVisibleEnemy(avatar) ?? Units.getClosestEnemy(avatar);
}
