namespace Brindlewick.Battle.Units;

/// <summary>A unit that walks, dashes and turns by moving itself; the room's grid keeps it out of walls.</summary>
public abstract class AWalkingUnit : AAnimatedUnit
{
    /// <summary>How much nearer to a wall than its melee range a walking unit may come.</summary>
    protected const float WallSlack = 0.075f;

    const string RunSpeed = "RunSpeed";
    const float TurnRate = 7;
    const float DashSpeed = 35;
    const float DashHeight = 0.125f;
    const float DashStopsBeforeWall = 0.5f;

    public List<Vector2>? pathV2;
    public List<Vector3>? pathV3;
    public Routine? Walk_WalkingRoutine;
    public Routine? Walk_DashingRoutine;
    public Routine? Walk_LookAtRoutine;
    public Routine? Walk_PullPushRoutine;

    /// <summary>A factor on the speed of straight walks.</summary>
    public float Walk_Speed = 1;

    public virtual bool isMoving => Walk_WalkingRoutine != null;
    public virtual bool isDash => Walk_DashingRoutine != null;
    public virtual bool isPushed => Walk_PullPushRoutine != null;

    public virtual void Walk_MoveToPosition(Vector3 targetPosition, bool checkBorders)
    {
        pathV2 = null;
        Restart(ref Walk_WalkingRoutine, MoveCoroutine(targetPosition, checkBorders));
    }

    /// <summary>Walks the cells from the last to the first, using the list up.</summary>
    public virtual void Walk_MoveByPath(List<Vector2>? path)
    {
        pathV2 = null;
        pathV3 = null;
        Restart(ref Walk_WalkingRoutine, MovePathCoroutine(path, true));
    }

    /// <summary>Walks the points from the first to the last, using the list up.</summary>
    public virtual void Walk_MoveByPath(List<Vector3>? path)
    {
        pathV2 = null;
        pathV3 = null;
        Restart(ref Walk_WalkingRoutine, MovePathCoroutine(path, true));
    }

    public virtual void Walk_AdjustSpeed(float speed)
    {
        Animator_Ctrl?.SetFloat(RunSpeed, speed);
        Walk_Speed = speed;
    }

    /// <summary>Dashes along a unit vector. A walk that it interrupts still counts as moving until the next stop or walk.</summary>
    public void Walk_Rush(Vector3 direction, float distance, bool lookAt)
    {
        StopRoutine(Walk_WalkingRoutine);
        if (lookAt)
            SceneObject.LookAt(position + direction);

        Restart(ref Walk_DashingRoutine, Dash(direction, distance));
    }

    /// <summary>Keeps facing the target for as long as the unit stands.</summary>
    public virtual void Walk_LookConstant(AUnit? target) => Restart(ref Walk_LookAtRoutine, KeepFacing(target));

    public virtual void Walk_LookSmoothAt(Vector3 targetPosition) =>
        rotation = Maths.Slerp(rotation, Quaternion.LookRotation(targetPosition - position), Time.Delta * TurnRate);

    public virtual void Walk_LookAt(Vector3 targetPosition) => SceneObject.LookAt(targetPosition with { Y = position.Y });

    public virtual void Walk_StopMovement(bool setToIdle = true)
    {
        End(ref Walk_WalkingRoutine);
        End(ref Walk_DashingRoutine);
        End(ref Walk_LookAtRoutine);
        if (setToIdle)
            Animator_SetState(UnitState.Idle);
    }

    public virtual void Walk_PushAwayFrom()
    {
    }

    public virtual void Walk_PullTowards()
    {
    }

    protected override void OnBeforeDie()
    {
        Walk_StopMovement(false);
        base.OnBeforeDie();
    }

    protected virtual IEnumerator MoveCoroutine(Vector3 targetPosition, bool checkBorders)
    {
        var map = Map;
        float speed = stats.GetStatValue(Stats.Speed);
        var corrector = Vector3.Zero;
        Animator_SetState(UnitState.Run);
        Walk_LookAt(targetPosition);

        // The distance is measured before each step, so the unit arrives one step inside its reach.
        for (float distance = Vector3.Distance(position, targetPosition); distance > meleeRange;)
        {
            distance = Vector3.Distance(position, targetPosition);
            StepTowards(map, targetPosition, speed, checkBorders, ref corrector);
            yield return null;
        }

        Arrive();
    }

    protected virtual IEnumerator MovePathCoroutine(List<Vector2>? path, bool checkBorders)
    {
        pathV2 = path;
        var map = Map;
        float speed = stats.GetStatValue(Stats.Speed);
        if (path is { Count: > 0 })
            Animator_SetState(UnitState.Run);

        while (path is { Count: > 0 })
        {
            if (StepAlongPath(map.MapGridToWorldCoords(path[^1]), speed, checkBorders))
                yield return null;
            else
                path.RemoveAt(path.Count - 1);
        }

        Arrive();
    }

    protected virtual IEnumerator MovePathCoroutine(List<Vector3>? path, bool checkBorders)
    {
        pathV3 = path;
        if (path is not { Count: > 0 })
            yield break;

        float speed = stats.GetStatValue(Stats.Speed);
        Animator_SetState(UnitState.Run);
        while (path.Count > 0)
        {
            if (StepAlongPath(path[0], speed, checkBorders))
                yield return null;
            else
                path.RemoveAt(0);
        }

        Arrive();
    }

    /// <summary>One frame of a straight walk. <paramref name="corrector"/> carries the last push out of a wall.</summary>
    protected void StepTowards(LevelMapData map, Vector3 point, float speed, bool checkBorders, ref Vector3 corrector)
    {
        var from = position;
        var move = (point - from).Normalized * (speed * Time.Delta * Walk_Speed);
        bool onFloor = map.IsPointOnMapsQuads(from, ref move);
        if (checkBorders && map.IsMapReady)
        {
            if (!onFloor)
                move += corrector;

            if (map.HasInMapCollision(from + move, meleeRange - WallSlack, ref corrector))
                move += corrector;
        }

        position = from + move;
    }

    /// <summary>One frame of a walk to a waypoint. False, without a step, when the unit is there.</summary>
    protected bool StepAlongPath(Vector3 waypoint, float speed, bool checkBorders, bool turns = true)
    {
        var from = position;
        if (Vector3.Distance(from, waypoint) < meleeRange)
            return false;

        var step = (waypoint - from).Normalized * (speed * Time.Delta);
        var corrector = Vector3.Zero;
        if (turns)
            Walk_LookSmoothAt(waypoint);

        if (checkBorders && !Map.IsInsideMap(from, step, ref corrector))
            step += corrector;

        position = from + step;
        return true;
    }

    protected void Arrive()
    {
        Animator_SetState(UnitState.Idle);
        Walk_WalkingRoutine = null;
    }

    IEnumerator Dash(Vector3 direction, float distance)
    {
        var start = position with { Y = DashHeight };
        var finish = start + direction * distance;
        if (Physics.Raycast(start, direction, out var hit, distance, Layers.WallMask))
        {
            finish = hit.Point - direction * DashStopsBeforeWall;
            distance = Vector3.Distance(start, finish);
        }

        for (float travelled = 0; travelled < distance;)
        {
            float speed = Maths.Lerp(DashSpeed, DashSpeed / 2, travelled / distance);
            travelled = MathF.Min(travelled + speed * Time.Delta, distance);
            position = Maths.Lerp(start, finish, travelled / distance);
            yield return null;
        }

        Walk_DashingRoutine = null;
    }

    IEnumerator KeepFacing(AUnit? target)
    {
        while (Walk_WalkingRoutine == null && Walk_DashingRoutine == null)
        {
            if (target == null)
            {
                Walk_StopMovement(true);
                yield break;
            }

            Walk_LookAt(target.position);
            yield return null;
        }
    }
}
