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
        StartEasing();

        // Kept here, in the iterator that the step reads anyway, rather than read from the shot each time.
        var place = SceneObject;
        while (pathStage < totalDist)
        {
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

    protected void StartEasing()
    {
        if (!isSlowingDown)
            return;

        StopRoutine(speedRoutine);
        speedRoutine = StartRoutine(SpeedScaler(), ref spareSpeedRoutine);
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

    protected IEnumerator SpeedScaler()
    {
        float startSpeed = speed;
        while (pathStage < slowDownLength)
        {
            speed = Maths.Lerp(startSpeed, maxSlowedSpeed, Ease.Do(pathStage / slowDownLength, EaseType.easeIn_x5, 1));
            yield return null;
        }
    }
}
