/*
 * Plans a path of wall bounces for the unit and switches to charging while a target is within
 * AgroRange. Progress looks for the target anew on each tick and answers Idle without one;
 * otherwise ChargeOrBounce chooses the movement. The plan and timer live in BrainsData, since one
 * state serves several units: pathV3 holds the bounces, and commonTimer spaces out the charges.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Bounces around the room along straight lines, and charges a target that comes close.</summary>
public class StupidPatrolState : AAIState
{
    const float RayHeight = 0.5f;
    const float WallGap = 0.25f;
    const float Overshoot = 0.5f;

    /// <summary>Bounces planned ahead.</summary>
    public int StorePathRays = 2;

    /// <summary>The distance at which the unit charges.</summary>
    public float AgroRange = 3;

    /// <summary>AI time between two plans of a charge.</summary>
    public float PlayerAgrTimer = 1.75f;

    public override void Activate(Soldier avatar, BrainsData data)
    {
        data.target = FindTarget(avatar);
        // The stored destination is used as a heading here, not as a point; zero means that there
        // is none.
        Bounce(avatar, data, data.destination != Vector3.Zero ? data.destination : RandomDiagonal());
    }

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        data.target = FindTarget(avatar);
        return data.target == null ? AIState.Idle : ChargeOrBounce(avatar, data, data.target, timeout);
    }

    /// <summary>Fills the path with the points just short of the next walls, mirroring the direction at each.</summary>
    public List<Vector3> GeneratePath(Vector3 position, Vector3 direction, ref List<Vector3>? path)
    {
        path ??= [];
        path.Clear();
        var origin = position with { Y = RayHeight };
        direction = direction.Normalized;
        for (int i = 0; i <= StorePathRays && Physics.Raycast(origin, direction, out var hit, ABullet.rayLength, Layers.WallMask); i++)
        {
            // Stepping back along the ray keeps the next one from starting on the wall: heading
            // along +X into a wall at X = 5 gives a point at 4.75 and then a heading along -X.
            origin = hit.Point - direction * WallGap;
            direction = hit.Normal.X != 0 ? direction with { X = -direction.X } : direction with { Z = -direction.Z };
            path.Add(origin with { Y = 0 });
        }

        return path;
    }

    protected virtual AUnit? FindTarget(Soldier avatar) => Units.getClosestEnemy(avatar);

    protected virtual Vector3 HeadingWithoutPath(Soldier avatar) => RandomDiagonal() - avatar.position;

    protected AIState ChargeOrBounce(Soldier avatar, BrainsData data, AUnit target, float timeout)
    {
        if (avatar.DistanceTo(target) < AgroRange)
        {
            if (data.commonTimer <= 0)
                Charge(avatar, data, target);

            data.CountDown(timeout);
            return AIState.Attack;
        }

        if (data.pathV3 is not { Count: > 0 })
            Activate(avatar, data);

        var path = data.pathV3!.exDistinct();
        // A full plan has StorePathRays + 1 points, 3 by default; with 2 or fewer distinct ones
        // left it is planned again towards the first of them.
        if (path.Count <= StorePathRays)
            Bounce(avatar, data, path.Count > 0 ? path[0] - avatar.position : HeadingWithoutPath(avatar));

        return AIState.Attack;
    }

    protected static Vector3 RandomDiagonal() => VectorExtensions.RndDirection(90, 4, 45);

    void Bounce(Soldier avatar, BrainsData data, Vector3 direction) =>
        avatar.Walk_MoveByPath(GeneratePath(avatar.position, direction, ref data.pathV3));

    void Charge(Soldier avatar, BrainsData data, AUnit target)
    {
        data.commonTimer = PlayerAgrTimer;
        var path = PlanPath(avatar, data, target.mapCell);
        // Without a path of two cells the unit runs straight past its target: from X = 1 to a
        // target at X = 2 it heads for 2.5.
        if (path.Count > 1)
            avatar.Walk_MoveByPath(path);
        else
            avatar.Walk_MoveToPosition(target.position + (target.position - avatar.position).Normalized * Overshoot, true);

        // An emptied plan makes ChargeOrBounce call Activate once the target is out of range, so
        // bouncing starts afresh from where the charge ended.
        data.pathV3?.Clear();
    }
}
