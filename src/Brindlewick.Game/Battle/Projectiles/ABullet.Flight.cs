using System.Runtime.CompilerServices;

namespace Brindlewick.Battle.Projectiles;

// Following the path.
public abstract partial class ABullet : IRoutineState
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

    /// <summary>
    /// The way along the path. The shot runs it itself, as <see cref="IRoutineState"/>, rather than in an iterator of its own: a
    /// crowded step resumes every shot in the air, and an iterator would be one more object of each to read from memory, and one
    /// more made at each launch. So each call starts the flight anew, and one shot keeps a single flight at a time.
    /// </summary>
    protected virtual IEnumerator BulletMovement()
    {
        flightStage = FlightStage.Due;
        return this;
    }

    /// <summary>
    /// One step of the flight that <see cref="BulletMovement"/> answers, up to its next frame: false once it has ended, which it
    /// marks with <see cref="EndFlight"/> before the end's own work.
    /// </summary>
    /// <param name="launch">The first step, run as the flight starts.</param>
    protected virtual bool Fly(bool launch)
    {
        // A braking shot sets its speed from the distance flown just before each move, in the flight itself: a routine of its own
        // would be one more for the step to resume, and read from elsewhere in memory, for every such shot in the air.
        if (launch)
            (braking, startSpeed) = (isSlowingDown, speed);

        if (braking)
            braking = Brake(startSpeed);

        if (!(pathStage < totalDist))
        {
            EndFlight();
            FinishPath(isSplash);
            return false;
        }

        SceneObject.Position = AdvanceAlongPath();
        return true;
    }

    /// <summary>
    /// Marks the flight as over, first: what its end does may launch the shot again, and so start the next flight inside this
    /// step, which must then go on untouched.
    /// </summary>
    protected void EndFlight() => flightStage = FlightStage.Over;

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

    bool IEnumerator.MoveNext()
    {
        if (flightStage == FlightStage.Over)
            return false;

        var launch = flightStage == FlightStage.Due;
        flightStage = FlightStage.Flying;
        return Fly(launch);
    }

    /// <summary>Every step of a flight waits for the next frame.</summary>
    object? IEnumerator.Current => null;

    /// <summary>What the flight reads and writes in each step, from <see cref="speed"/> on; see there.</summary>
    ref byte IRoutineState.State => ref Unsafe.As<float, byte>(ref speed);

    /// <summary>Up to the last byte of <see cref="FlightStateEnd"/>.</summary>
    int IRoutineState.StateLength => (int)Unsafe.ByteOffset(ref Unsafe.As<float, byte>(ref speed), ref FlightStateEnd) + 1;

    /// <summary>
    /// The last byte that each step of the flight reads or writes: that of <see cref="knownTo"/>, the last of the numbers that every
    /// family's flight keeps. A family that reads more of its own in each step names the last of those instead.
    /// </summary>
    protected virtual ref byte FlightStateEnd => ref Unsafe.Add(ref Unsafe.As<Vector3, byte>(ref knownTo), Unsafe.SizeOf<Vector3>() - 1);

    void IEnumerator.Reset() => throw new NotSupportedException("A flight starts anew from BulletMovement.");

    enum FlightStage : byte
    {
        /// <summary>Its first step is to come.</summary>
        Due,

        Flying,
        Over,
    }
}
