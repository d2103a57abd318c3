/*
 * Builds enumerators that move, turn, scale or time things, and changes nothing until the caller
 * starts them as routines. The frame-by-frame ones hand a small action to EachFrame, which feeds
 * it the elapsed share of the time and watches the owner. The others sleep through
 * Battlefield.Wait or poll a unit's life. Both storing routines wrap an executor, so an object
 * goes back to the pool when a unit dies or a delay runs out.
 */
namespace Brindlewick.Battle.Units;

// Routines to be started by the caller. Those that take a unit end early when it dies.
public static partial class BUtils
{
    const float ParabolaPeakAt = 0.7f;
    const float ParabolaFixedHeightScale = 10;
    const int ParabolaChords = 20;

    /// <summary>Spins about one of the object's own axes, in degrees per second.</summary>
    public static IEnumerator c_AUnitRotatorRoutine(AUnit owner, SceneObject whomToRotate, Vector3 axis, float speed, float lasting) =>
        EachFrame(owner, lasting, _ => whomToRotate.LocalRotation *= Quaternion.AngleAxis(speed * Time.Delta, axis));

    /// <summary>
    /// If the owner dies on the way, the object stays where the last frame put it; otherwise it
    /// lands exactly on the finish.
    /// </summary>
    public static IEnumerator c_AUnitLerpPosRoutine(AUnit owner, SceneObject whomToMove, Vector3 start, Vector3 finish, float lasting) =>
        EachFrame(owner, lasting, t => whomToMove.Position = Maths.Lerp(start, finish, t), toTheEnd: true);

    public static IEnumerator c_AUnitLerpScaleRoutine(AUnit owner, SceneObject whomToScale, Vector3 start, Vector3 finish, float lasting) =>
        EachFrame(owner, lasting, t => whomToScale.LocalScale = Maths.Lerp(start, finish, t), toTheEnd: true);

    /// <summary>
    /// With no owner to watch, the scaling runs its full time whoever dies.
    /// </summary>
    public static IEnumerator c_LerpScaleRoutine(SceneObject whomToScale, Vector3 start, Vector3 finish, float lasting) =>
        EachFrame(null, lasting, t => whomToScale.LocalScale = Maths.Lerp(start, finish, t), toTheEnd: true);

    /// <summary>
    /// The target's position is read anew each frame, so the follower keeps up with a moving
    /// target.
    /// </summary>
    public static IEnumerator c_FollowTargetPos(
        AUnit coroutOwner, SceneObject follower, SceneObject target, float hightShift, float lasting) =>
        EachFrame(coroutOwner, lasting, _ => follower.Position = target.Position + Vector3.UnitY * hightShift);

    public static IEnumerator c_FollowTargetRot(AUnit coroutOwner, SceneObject follower, SceneObject target, float lasting) =>
        EachFrame(coroutOwner, lasting, _ => follower.Rotation = target.Rotation);

    public static IEnumerator c_FollowTargetPosAndRot(AUnit coroutOwner, SceneObject follower, SceneObject target, float lasting) =>
        EachFrame(coroutOwner, lasting, _ => (follower.Rotation, follower.Position) = (target.Rotation, target.Position));

    public static IEnumerator c_LookAtTarget(AUnit coroutOwner, SceneObject follower, SceneObject target, float lasting) =>
        EachFrame(coroutOwner, lasting, _ => follower.LookAt(target.Position));

    /// <summary>Stops a frame short of the end.</summary>
    public static IEnumerator c_MoveStraight(SceneObject objToMove, Vector3 startPos, Vector3 endPos, float timeToMove) =>
        EachFrame(null, timeToMove, t => objToMove.Position = Maths.Lerp(startPos, endPos, t));

    /// <summary>Flies an arc, nose first. When corrected, the height and the time are per unit of distance.</summary>
    public static IEnumerator c_MoveParabola(
        SceneObject objToMove, Vector3 startPos, Vector3 endPos, float height, float timeToMove, bool isCorrected)
    {
        // This and the flight time are worked out at the call, not when the routine starts, so
        // later changes to the arguments' sources have no effect.
        var mid = Maths.Lerp(startPos, endPos, ParabolaPeakAt);
        // The peak is the height of the curve's control point, which the flight does not reach.
        // Between ends at height 0 the arc tops out at half of it: a corrected height of 0.5 over
        // a distance of 8 gives a peak of 4 and an arc 2 high.
        float peak = height * (isCorrected ? Vector3.Distance(startPos, endPos) : ParabolaFixedHeightScale);
        // The peak replaces the world height instead of adding to it; at 0 the point stays on the
        // straight line, and so does the flight.
        if (peak != 0)
            mid.Y = peak;

        float flightTime = isCorrected ? u_GetBezierLength(startPos, mid, endPos, ParabolaChords) * timeToMove : timeToMove;
        // The closing step is not asked for, so the object ends just short of endPos.
        return EachFrame(null, flightTime, t =>
        {
            // This point lies on the curve's tangent at t, which keeps the nose along the flight.
            objToMove.LookAt(Maths.Lerp(mid, endPos, t));
            objToMove.Position = BezierPoint(startPos, mid, endPos, t);
        });
    }

    /// <summary>Acts at once, and then every <paramref name="frequenci"/> seconds.</summary>
    public static IEnumerator c_AUnitPeriodicalExecutor(AUnit owner, float frequenci, float lasting, Action method)
    {
        // Counts nominal waits, not measured time, so slow frames cost no call: 0.25 within 1
        // second gives four, at 0, 0.25, 0.5 and 0.75. A death during a wait prevents the next
        // one.
        for (int waits = 0; waits * frequenci < lasting && owner.isAlive; waits++)
        {
            method();
            yield return Battlefield.Wait(frequenci);
        }
    }

    /// <summary>
    /// No unit is watched, so the method must itself check whatever may have died during the delay.
    /// </summary>
    public static IEnumerator c_DelayedExecute(Action method, float time)
    {
        yield return Battlefield.Wait(time);

        method();
    }

    /// <summary>Acts if the unit dies within <paramref name="lasting"/> seconds.</summary>
    public static IEnumerator c_OnDieExecute(AUnit unitToDie, float lasting, Action method)
    {
        for (float time = 0; unitToDie.isAlive && time < lasting; time += Time.Delta)
            yield return null;

        // The loop also ends when time runs out, hence the second look. A unit dead from the start
        // triggers the method at once.
        if (!unitToDie.isAlive)
            method();
    }

    public static IEnumerator c_OnDieStore(AUnit unitToDie, SceneObject obj) =>
        c_OnDieExecute(unitToDie, float.PositiveInfinity, () => Battlefield.Pool.Store(obj));

    public static IEnumerator c_DelayedStoreRoutine(SceneObject obj, float time) =>
        c_DelayedExecute(() => Battlefield.Pool.Store(obj), time);

    /// <summary>
    /// A null owner counts as alive. The action gets a share from 0 up to but not including 1;
    /// toTheEnd adds the exact 1, unless the owner has died. With a time of 0 the loop is skipped,
    /// so nothing is divided by zero, and the closing step still runs.
    /// </summary>
    static IEnumerator EachFrame(AUnit? owner, float lasting, Action<float> act, bool toTheEnd = false)
    {
        for (float time = 0; time < lasting && owner is not { isAlive: false }; time += Time.Delta)
        {
            act(time / lasting);
            yield return null;
        }

        if (toTheEnd && owner is not { isAlive: false })
            act(1);
    }
}
