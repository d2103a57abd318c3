/*
 * Makes one decision per tick for a pet that is not attacking. A target is kept for as long as it
 * may be attacked, and replaced by the brain's selection rule otherwise. Without one the pet
 * follows the hero; with one, TryAttack either hands over to the attack state or gives the reason
 * why not, and FollowTarget turns that reason into a path.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>Picks the pet's target, and decides whether to attack it, walk up to it or stay with the hero.</summary>
public sealed class BattleHelper_Idle_Params : AAIState
{
    public enum AttackStatus
    {
        CanAttack = 0,
        CantSeeTarget = 1,
        CantHitTarget = 2,
    }

    /// <summary>The cells that the present path search keeps clear of.</summary>
    readonly List<Vector2> playerCell = [];

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        if (avatar is not ABattleHelperUnit pet)
        {
            avatar.StopAI();
            return AIState.Idle;
        }

        var brain = (HelperBrains_Params)data.activeBrain!;
        if (!pet.MayAttack(data.target))
            GetTargetUnit(brain, pet, data);

        if (data.target == null)
        {
            pet.Helper_FollowPlayer();
            return AIState.Idle;
        }

        var status = TryAttack(brain, pet, data);
        if (status == AttackStatus.CanAttack)
            return AIState.Attack;

        FollowTarget(brain, pet, data, status);
        return AIState.Idle;
    }

    public static bool CheckVisibility(HelperBrains_Params brain, ABattleHelperUnit helper, BrainsData data) =>
        brain.cfg_canAttackOverWall || Units.checkVisibility(helper, data.target!);

    public static Vector2 GetSafeZoneSpot(ABattleHelperUnit helper, BrainsData data) => helper.mapCell;

    static void GetTargetUnit(HelperBrains_Params brain, ABattleHelperUnit helper, BrainsData data)
    {
        // ClosestEnemy has no arm of its own: it yields null here and is served by the fallback
        // below, which also steps in when the hero has no target or no enemy is visible.
        data.target = brain.cfg_targetSelection switch
        {
            Helper_TargetSelection.PlayersEnemy => helper.player.target,
            Helper_TargetSelection.VisibleEnemy => Units.getClosestVisibleEnemy(helper),
            _ => null,
        };

        if (!data.HasLivingTarget)
            data.target = Units.getClosestEnemy(helper);
    }

    static AttackStatus TryAttack(HelperBrains_Params brain, ABattleHelperUnit helper, BrainsData data)
    {
        // Skills come before the reload check, so a usable one lets the pet attack while its basic
        // shot is not ready. The attack state picks afresh, so the skill cast may differ from the
        // one found here.
        if (helper.Helper_HasAttackSkill() || helper.Helper_HasSupportSkill())
            return AttackStatus.CanAttack;

        if (!helper.Shoot_canShoot)
            return AttackStatus.CantHitTarget;

        var reaches = brain.cfg_attackRange == Helper_AttackRange.Melee
            ? Units.checkNearMeeleRange(helper, data.target!)
            : CheckVisibility(brain, helper, data);
        return reaches ? AttackStatus.CanAttack : AttackStatus.CantSeeTarget;
    }

    void FollowTarget(HelperBrains_Params brain, ABattleHelperUnit helper, BrainsData data, AttackStatus attackState)
    {
        // Emptying the list in place also ends a walk to the hero that is still running, as
        // FollowPlayer loops over this same list until it is empty.
        data.pathV2?.Clear();
        playerCell.Clear();
        if (brain.cfg_followUnit == Helper_FollowUnit.Target && helper.player != null)
            playerCell.Add(helper.player.mapCell);

        var toTarget = attackState == AttackStatus.CantSeeTarget || brain.cfg_followUnit == Helper_FollowUnit.Target;
        // A pet already in melee range takes its own cell as the goal, so it does not push closer
        // to the target.
        var goal = !toTarget ? helper.player! : Units.checkNearMeeleRange(helper, data.target!) ? helper : data.target!;
        var path = data.pathV2 = Map.CalcPath(helper.mapCell, goal.mapCell, playerCell, skipCorners: true);
        if (!toTarget)
        {
            // A path no longer than the follow range comes to nothing, which keeps a pet near the hero where it is.
            var dropped = Math.Clamp(Maths.CeilToInt(helper.FarFollowRange), 0, path.Count);
            // The clamp keeps the count within the list, where RemoveRange would throw: at a range
            // of 3, a path of 2 cells drops 2.
            path.RemoveRange(path.Count - dropped, dropped);
        }

        if (path.Count > 0)
            helper.Walk_MoveByPath(path);
    }
}
