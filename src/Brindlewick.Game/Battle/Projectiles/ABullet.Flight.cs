namespace Brindlewick.Battle.Projectiles;

// Following the path.
public abstract partial class ABullet
{
    /// <summary>Ease from <see cref="speed"/> to <see cref="maxSlowedSpeed"/> over <see cref="slowDownLength"/> units.</summary>
    public bool isSlowingDown;

    public float maxSlowedSpeed = 20;
    public float slowDownLength = 8;

    /// <summary>The share of its damage that the shot keeps at each bounce after the first.</summary>
    public float ricochetDmgReduce = 1;

    protected readonly List<Vector3> bullet_path = [];

    /// <summary>
    /// The points of the path by the distance flown to reach them. Change it only through <see cref="BuildPathMap"/> and
    /// <see cref="ForgetPath"/>, which also forget <see cref="knownLeg"/>.
    /// </summary>
    readonly OrderedDictionary<float, Vector3> pathMap = [];

    protected float memSpeed;
    protected float memMaxSlowedSpeed;

    protected virtual IEnumerator BulletMovement()
    {
        // A braking shot sets its speed from the distance flown just before each move, in the flight itself: a routine of its own
        // would be one more for the step to resume, and read from elsewhere in memory, for every such shot in the air.
        var braking = isSlowingDown;
        float startSpeed = speed;

        // Kept here, in the iterator that the step reads anyway, rather than read from the shot each time.
        var place = SceneObject;
        while (true)
        {
            if (braking)
                braking = Brake(startSpeed);

            if (!(pathStage < totalDist))
                break;

            place.Position = AdvanceAlongPath();
            yield return null;
        }

        FinishPath(isSplash);
    }

    protected void BuildPathMap()
    {
        ForgetPath();
        pathMap.Add(0, bullet_path[0]);
        totalDist = 0;
        for (int i = 1; i < bullet_path.Count; i++)
        {
            totalDist += Vector3.Distance(bullet_path[i - 1], bullet_path[i]);
            pathMap.TryAdd(totalDist, bullet_path[i]);
        }
    }

    /// <summary>Empties <see cref="pathMap"/>.</summary>
    protected void ForgetPath()
    {
        pathMap.Clear();
        knownLeg = -1;
    }

    /// <summary>Moves one frame further and answers the point reached, without going there.</summary>
    protected Vector3 AdvanceAlongPath()
    {
        pathStage += Time.Delta * speed;
        if (!FindLeg(out int leg, out var from, out var to, out float share))
            return from;

        var point = Maths.Lerp(from, to, share);
        direction = (to - point).Normalized;
        if (leg != pathIndex)
        {
            OnBounce(to);
            pathIndex = leg;
        }

        return point;
    }

    /// <summary>The shot has passed a wall; <see cref="pathIndex"/> is still that of the leg behind it.</summary>
    protected virtual void OnBounce(Vector3 nextPoint)
    {
        TurnIntoLeg(nextPoint);
        customMissSFX?.playRandomClip(1);
    }

    /// <summary>The end of the way: a miss for the owner's skills.</summary>
    protected void FinishPath(bool burst)
    {
        if (burst)
            OnHit(null);

        owner_unit.skills.OnMiss(this, damage);
        customMissSFX?.playRandomClip(1);
        OnCollisionFx();
        DestroyBullet(false);
        moveRoutine = null;
    }

    /// <summary>Eases the speed for the distance flown; false once past <see cref="slowDownLength"/>, where the speed then stays.</summary>
    bool Brake(float startSpeed)
    {
        if (!(pathStage < slowDownLength))
            return false;

        speed = Maths.Lerp(startSpeed, maxSlowedSpeed, Ease.Do(pathStage / slowDownLength, EaseType.easeIn_x5, 1));
        return true;
    }
}
