namespace Brindlewick.Battle.Units;

/// <summary>Chases its target, strikes within reach, and dashes at it from a ring around it.</summary>
public class MeleeRushAttackState : AAIState
{
    const float RingWidth = 1;

    /// <summary>AI time from taking aim to the dash.</summary>
    public float dashDelay = 0.5f;

    /// <summary>AI time after a dash before the next.</summary>
    public float dashCooldown = 0.5f;

    /// <summary>The length of the dash and the outer radius of the ring.</summary>
    public float dashRadius = 3;

    /// <summary>AI time between two plans of the path; 0 takes the global one.</summary>
    public float pathFinderTick;

    public override void Activate(Soldier avatar, BrainsData data)
    {
        pathFinderTick = OrDefaultPathTick(pathFinderTick);
        data.destination = Vector3.Zero;
        data.commonTimer = 0;
        avatar.Walk_StopMovement(true);
    }

    public override AIState Progress(Soldier avatar, BrainsData data, float timeout)
    {
        var target = data.target;
        if (target == null)
            return AIState.Idle;

        if (avatar.Shoot_playingClip || avatar.isDash)
            return AIState.Attack;

        if (Units.checkVisibility(avatar, target) && avatar.Shoot_canShoot && target.isAlive && Assault(avatar, data, target, timeout))
            return AIState.Attack;

        if (!data.CountDown(timeout))
        {
            var path = PlanPath(avatar, data, target.mapCell);
            data.commonTimer = pathFinderTick;
            avatar.Walk_StopMovement(true);
            if (path.Count >= 2)
                avatar.Walk_MoveByPath(path);
        }

        if (avatar.isMoving)
            return AIState.Attack;

        data.target = null;
        data.pathV2 = null;
        return AIState.Idle;
    }

    public override void Deactivate(Soldier avatar, BrainsData data) => avatar.Walk_StopMovement(true);

    // False when the target is neither within reach nor in the ring, and no dash is aimed.
    bool Assault(Soldier avatar, BrainsData data, AUnit target, float timeout)
    {
        if (Units.checkNearMeeleRange(avatar, target))
        {
            avatar.Walk_StopMovement(true);
            avatar.Shoot_BasicAttack(target, true);
            return true;
        }

        float distance = Vector3.Distance(avatar.center, target.center);
        bool aimed = data.destination != Vector3.Zero;
        if (!aimed && (distance <= dashRadius - RingWidth || distance >= dashRadius))
            return false;

        data.commonTimer -= timeout;
        if (data.commonTimer > 0)
            return true;

        avatar.Walk_StopMovement(true);
        if (aimed)
        {
            avatar.Walk_Rush(data.destination, dashRadius, true);
            data.destination = Vector3.Zero;
            data.commonTimer = dashCooldown;
        }
        else
        {
            data.destination = (target.center - avatar.center).Normalized;
            data.commonTimer = dashDelay;
            avatar.Walk_LookAt(target.position);
        }

        return true;
    }
}
