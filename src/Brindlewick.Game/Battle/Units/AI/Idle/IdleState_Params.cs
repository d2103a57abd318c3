/*
 * Turns the switches on the unit's brain into one decision per tick: find a target, attack it, or
 * walk. Progress tries the attack first and falls through to TryWalk, which either plans paths at
 * intervals or walks straight. The cell to walk to comes from GetNextCell, which picks between the
 * target's cell and a random one. What belongs to one unit, such as target, path and timer, stays
 * in its BrainsData, and the active brain must be an EnemyBrains_Params or the casts throw.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Guards, chases or wanders as the unit's <see cref="EnemyBrains_Params"/> says.</summary>
public class IdleState_Params : AAIState
{
    /// <summary>AI time between two plans of the path; 0 takes the global one.</summary>
    public float pathFinderTick;

    public override void Activate(Soldier avatar, BrainsData data)
    {
        pathFinderTick = OrDefaultPathTick(pathFinderTick);
        data.commonTimer = 0;

        // An attack may have stopped the brain within this very tick; then the target is looked for once it runs again.
        if (!data.HasLivingTarget && data.activeBrain != null)
            data.target = GetTarget((EnemyBrains_Params)data.activeBrain, avatar);

        avatar.Walk_StopMovement(true);
    }

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        var brain = (EnemyBrains_Params)data.activeBrain!;
        if (!data.HasLivingTarget)
        {
            // The new target is not attacked before the next tick, and a standing unit sets off
            // for a random cell meanwhile.
            data.target = GetTarget(brain, avatar);
            if (!avatar.isMoving && brain.cfg_canWalk)
                CalcPathAndWalk(Map, GetRandomCell(brain, Map, avatar, data), avatar, data);

            return AIState.Idle;
        }

        // A unit that is reloading skips TryAttack, and with it the halt on coming into melee
        // reach, so it goes on walking.
        if (avatar.Shoot_canShoot && TryAttack(brain, avatar, data, timeout))
            return AIState.Attack;

        TryWalk(brain, avatar, data, timeout);
        return AIState.Idle;
    }

    public override void Deactivate(Soldier avatar, BrainsData data)
    {
        data.commonTimer = 0;
        avatar.Walk_StopMovement(true);
    }

    public AUnit? GetTarget(EnemyBrains_Params brain, Soldier avatar)
    {
        // A walk range of 1 or less means no limit, so the search then covers any distance even
        // with cfg_searchInWalkRange on.
        bool limited = brain.cfg_searchInWalkRange && brain.cfg_unitWalkRange > 1;
        return Units.getClosestEnemy(avatar, limited ? brain.cfg_unitWalkRange : float.MaxValue);
    }

    public Vector2 GetRandomCell(EnemyBrains_Params brain, LevelMapData map, Soldier avatar, BrainsData data) =>
        brain.cfg_unitWalkRange > 1 ? map.GetAnyFreeCell(data.cellSpawnOrigin, brain.cfg_unitWalkRange) : map.GetAnyFreeCell();

    public Vector2 GetNearTargetCell(EnemyBrains_Params brain, LevelMapData map, Soldier avatar, BrainsData data)
    {
        // The distance is taken from where the unit stands now, not from its spawn cell. With a
        // range of 5 and a target 7 away, a guarding unit gets a random cell around its spawn, and
        // any other gets the target's cell.
        bool outOfRange = brain.cfg_unitWalkRange >= 1 && avatar.DistanceTo(data.target!) > brain.cfg_unitWalkRange;
        return outOfRange && brain.cfg_guardSpawnMode ? GetRandomCell(brain, map, avatar, data) : data.target!.mapCell;
    }

    public Vector2 GetNextCell(EnemyBrains_Params brain, LevelMapData map, Soldier avatar, BrainsData data) =>
        brain.cfg_followTarget && data.HasLivingTarget
            ? GetNearTargetCell(brain, map, avatar, data)
            : GetRandomCell(brain, map, avatar, data);

    public void CalcPathAndWalk(LevelMapData map, Vector2 cell, Soldier avatar, BrainsData data)
    {
        // Starts the wait before the next plan. It also holds after a wander without a target, so
        // a chase may begin only once this time has run out.
        data.commonTimer = pathFinderTick;
        data.pathV2 = map.CalcPath(avatar.mapCell, cell, true);
        avatar.Walk_MoveByPath(data.pathV2);
    }

    /// <summary>An enemy with a custom attack ready attacks from anywhere.</summary>
    public bool TryAttack(EnemyBrains_Params brain, Soldier avatar, BrainsData data, float timeout)
    {
        // Reach is checked before sight, and also for an enemy with a custom attack, so a melee
        // unit in reach is halted whatever the final answer is.
        bool canHit = ComeIntoReach(brain, avatar, data) && (brain.cfg_canAttackThruWalls || Units.checkVisibility(avatar, data.target!));
        return canHit || avatar is EnemyUnit { hasCustomAttack: true };
    }

    public void TryWalk(EnemyBrains_Params brain, Soldier avatar, BrainsData data, float timeout)
    {
        if (!brain.cfg_canWalk)
            return;

        if (brain.cfg_usePathfinder)
            PathFinderWalk(brain, avatar, data, timeout);
        else
            DirectWalk(brain, avatar, data, timeout);
    }

    public void PathFinderWalk(EnemyBrains_Params brain, Soldier avatar, BrainsData data, float timeout)
    {
        // With the timer at zero CountDown returns false, so a unit that has stopped gets its next
        // path in this same tick.
        if (brain.cfg_moveNonStop && !avatar.isMoving)
            data.commonTimer = 0;

        if (data.CountDown(timeout))
            return;

        // A follower plans again even in mid-walk, since its target moves; a wanderer finishes its
        // walk first and only has its wait extended.
        if (brain.cfg_followTarget || !avatar.isMoving)
            CalcPathAndWalk(Map, GetNextCell(brain, Map, avatar, data), avatar, data);
        else
            data.commonTimer += pathFinderTick;
    }

    /// <summary>
    /// Uses neither the timer nor the walk range: a follower is sent to the target's present
    /// position on each call, a wanderer to any free cell of the map once it stands.
    /// </summary>
    public void DirectWalk(EnemyBrains_Params brain, Soldier avatar, BrainsData data, float timeout)
    {
        if (brain.cfg_followTarget)
            avatar.Walk_MoveToPosition(data.target!.position, brain.cfg_checkBordersOnWalk);
        else if (!avatar.isMoving)
            avatar.Walk_MoveToPosition(BUtils.GetAnyFreeCellOnMap(), brain.cfg_checkBordersOnWalk);
    }

    // A melee unit stops as it comes into reach.
    static bool ComeIntoReach(EnemyBrains_Params brain, Soldier avatar, BrainsData data)
    {
        // For a melee unit this check is the whole answer; cfg_attackInUnitsRange is not looked
        // at.
        if (!brain.cfg_canRangeAttack)
        {
            bool near = Units.checkNearMeeleRange(avatar, data.target!);
            if (near)
                avatar.Walk_StopMovement(true);

            return near;
        }

        if (!brain.cfg_attackInUnitsRange)
            return true;

        float range = avatar.stats.GetStatValue(Stats.Range);
        var point = data.HasLivingTarget ? data.target.position : Vector3.Zero;
        // A Range stat of 0 falls back to the melee range: with a melee range of 1.5, a target 1.2
        // away is in reach and one 2 away is not.
        return Vector3.Distance(avatar.position, point) <= (range == 0 ? avatar.meleeRange : range);
    }
}
