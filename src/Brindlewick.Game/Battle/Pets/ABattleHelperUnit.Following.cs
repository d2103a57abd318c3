using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.Pets;

// Keeping near the hero, within a room and from one room to the next.
public abstract partial class ABattleHelperUnit
{
    /// <summary>Seconds that the hero needs to pass a corridor's gate before the pet is put beside him.</summary>
    const float CorridorDelay = 0.5f;

    /// <summary>Nearer to the hero than this, in world units, the pet steps aside.</summary>
    public float CloseFollowRange = 1.5f;

    /// <summary>Farther from the hero than this, in world units, the pet catches up.</summary>
    public float FarFollowRange = 3;

    Routine? Helper_FollowPlayerRoutine;

    /// <summary>The hero's cell at the last decision to follow him.</summary>
    Vector2 PlayerCell;

    public float helper_farRange => FarFollowRange;

    public float helper_closeRange => CloseFollowRange;

    /// <summary>One decision of a pet without a target: catch up with the hero, or give him room.</summary>
    public void Helper_FollowPlayer()
    {
        if (!Map.IsMapReady)
            return;

        var distance = Vector3.Distance(position, player.position);
        var heroCell = player.mapCell;
        if (Vector2.Distance(PlayerCell, heroCell) > FarFollowRange && distance > FarFollowRange)
        {
            PlayerCell = heroCell;
            CatchUp(heroCell);
        }

        if (Map.IsCellOnMap(heroCell) && distance < CloseFollowRange)
        {
            StepAside();
            PlayerCell = heroCell;
        }
    }

    /// <summary>A cell beside the hero on which the pet can stand; none when he is hemmed in.</summary>
    public MapCell? Helper_GetNearCell()
    {
        var cells = Map.active_cells;
        var index = Map.CalcCellIndex(player.mapCell);
        if (index < 0 || index >= cells.Count)
            return AnyFreeCell();

        // The neighbours in their own order, the row in front first: the pet then steps back from the hero's feet by itself.
        foreach (var neighbour in cells[index].neightbors)
        {
            if (neighbour != MapCell.NoNeighbor && neighbour < cells.Count && CanStandOn(cells[neighbour]))
                return cells[neighbour];
        }

        return null;
    }

    public float Helper_GetPlayerDistance()
    {
        if (player != null)
            return Vector3.Distance(position, player.position);

        player = GameCore.battle.units.mainPlayerRef;
        return float.MaxValue;
    }

    public override void Walk_StopMovement(bool setToIdle)
    {
        base.Walk_StopMovement(setToIdle);
        CoroutineExtensions.End(Helper_FollowPlayerRoutine, ref Helper_FollowPlayerRoutine);
    }

    protected virtual IEnumerator Helper_TeleportToPlayer()
    {
        yield return UtilsManager.yields.WaitFor(CorridorDelay);
        JumpToHero();
    }

    static bool CanStandOn(MapCell cell) =>
        cell.block is not (GroundBlock.Obstacle or GroundBlock.Hole or GroundBlock.DamageTrigger or GroundBlock.BoomBlock);

    static MapCell AnyFreeCell() => Map.freeCells_walkable is { Count: > 0 } free
        ? Rng.Pick(free)
        : Map.active_cells.ElementAtOrDefault(Map.CalcCellIndex(Map.GetAnyFreeCell())) ?? Rng.Pick(Map.active_cells);

    void CatchUp(Vector2 heroCell)
    {
        var ownCell = mapCell;
        var heroOnMap = Map.IsCellOnMap(heroCell);
        var petOnMap = Map.IsCellOnMap(ownCell);

        // A path holds its goal first and its next waypoint last.
        var path = heroOnMap || petOnMap ? Map.CalcPath(ownCell, heroCell, skipCorners: true) : [];
        if (!petOnMap)
            path.Add(ownCell);

        if (!heroOnMap)
            path.Insert(0, heroCell);

        Walk_StopMovement(true);
        Helper_FollowPlayerRoutine = StartRoutine(FollowPlayer(path));
    }

    IEnumerator FollowPlayer(List<Vector2> path)
    {
        brainsData.pathV2 = path;
        if (path.Count > 0)
        {
            var stopDistance = (FarFollowRange + CloseFollowRange) / 2;
            var speed = stats.GetStatValue(Stats.Speed);
            Animator_SetState(UnitState.Run);
            while (path.Count > 0)
            {
                if (!Map.IsMapReady || StepAlong(path, speed, stopDistance))
                    yield return null;
            }

            Animator_SetState(UnitState.Idle);
        }

        if (brainsData.target != null)
            Walk_LookAt(brainsData.target.position);

        Helper_FollowPlayerRoutine = null;
    }

    /// <summary>Walks for one frame. False when it only shortened the path, which takes no time.</summary>
    bool StepAlong(List<Vector2> path, float speed, float stopDistance)
    {
        var waypoint = Map.MapGridToWorldCoords(path[^1]);
        if (Vector3.Distance(position, waypoint) < meleeRange)
        {
            path.RemoveAt(path.Count - 1);
            return false;
        }

        if (Helper_GetPlayerDistance() < stopDistance)
        {
            path.Clear();
            return false;
        }

        Walk_LookSmoothAt(waypoint);
        SceneObject.Position += (waypoint - position).Normalized * speed * Time.Delta;
        return true;
    }

    void StepAside()
    {
        var away = position + (position - player.position).Flat.Normalized;
        if (Map.IsInsideMap(away))
            WalkTo(away);
        else if (!isMoving && Helper_GetNearCell() is { } cell)
            WalkTo(Map.MapGridToWorldCoords(cell.position));

        void WalkTo(Vector3 point)
        {
            Walk_StopMovement(true);
            Walk_MoveToPosition(point, checkBorders: true);
        }
    }

    void JumpToHero() => SceneObject.Position = Map.MapGridToWorldCoords((Helper_GetNearCell() ?? AnyFreeCell()).position);

    void OnMapRebuild(GameEvents.Map.AfterMapRebuild e)
    {
        if (GameCore.battle.world.IsMapMerged(e.newMap.currentIndex - 1))
            StartRoutine(Helper_TeleportToPlayer());
        else
            JumpToHero();

        SetTarget(null);
        PlayerCell = Vector2.Zero;
    }
}
