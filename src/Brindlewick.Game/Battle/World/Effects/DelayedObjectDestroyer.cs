/*
 * Runs the timed life of a pooled effect as coroutines. The Init methods that end in the pool hand
 * a routine to Begin, which keeps its handle so that ForceDestroy can stop it. The routines are
 * built from one another: ScaleUpDownDestroyer, for one, runs Grow and then ScaleDestroyer. They
 * finish in Return or ReturnUnscaled, which store the object. InitShowUp bypasses Begin and does
 * not store it.
 */
namespace Brindlewick.Battle.World;

/// <summary>
/// A pooled effect. Its user places it and calls one <c>Init</c> method; it then plays and returns to the pool by itself.
/// </summary>
public sealed partial class DelayedObjectDestroyer : Component
{
    /// <summary>Share of the shrinking after which <see cref="InitScaleUpDown"/> calls back.</summary>
    const float CallbackShare = 0.75f;

    public List<ParticleEmitter> particlesToStop = [];

    /// <summary>Read only when it is due, so it may be set after the start. Forgotten in the pool.</summary>
    public Action? callback;

    /// <summary>
    /// Holds just the latest life started, so ForceDestroy can stop that one alone. This relies on
    /// one Init call per use.
    /// </summary>
    Routine? destroyRoutine;

    public SceneObject del_transform => SceneObject;
    public Vector3 position { get => SceneObject.Position; set => SceneObject.Position = value; }
    public Vector3 localPosition { get => SceneObject.LocalPosition; set => SceneObject.LocalPosition = value; }
    public Quaternion rotation { get => SceneObject.Rotation; set => SceneObject.Rotation = value; }
    public Vector3 rotation_e { get => SceneObject.EulerAngles; set => SceneObject.EulerAngles = value; }

    /// <summary>Shows an effect at a place for some seconds; nothing without a template.</summary>
    public static DelayedObjectDestroyer? Play(SceneObject? template, Vector3 place, float seconds)
    {
        if (template == null)
            return null;

        var effect = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(template);
        effect.position = place;
        effect.InitDefault(seconds);
        return effect;
    }

    public void InitDefault(float delay) => Begin(DefaultDestroyer(delay));

    /// <summary>Stops emitting after the delay, and gives the live particles time to die out.</summary>
    public void InitVFXfadeOutDestroyer(float delay, float fadeOutTime) => Begin(FadeOutDestroyer(delay, fadeOutTime));

    /// <summary>
    /// The starting scale is read at the call, not after the delay, so a change of scale in between
    /// does not alter where the shrinking starts.
    /// </summary>
    public void InitScale(float delay, float destroyTime, Vector3 zeroScale, EaseType destroyEase) =>
        Begin(ScaleDestroyer(delay, destroyTime, SceneObject.LocalScale, zeroScale, destroyEase));

    public void InitScaleUpDown(
        float delay, float spawnTime, float destroyTime, Vector3 oneScale, Vector3 zeroScale, EaseType destroyEase) =>
        Begin(ScaleUpDownDestroyer(delay, spawnTime, destroyTime, oneScale, zeroScale, destroyEase, callsBack: true));

    public void InitMovingDown(float destroyTime, Vector3 start, Vector3 finish, EaseType destroyEase) =>
        Begin(MovingDestroyer(destroyTime, destroyTime, start, finish, destroyEase, callsBack: false));

    public void InitMovingUp(float timeToMoveUp, float destroyTime, Vector3 start, Vector3 finish, EaseType destroyEase) =>
        Begin(MovingDestroyer(timeToMoveUp, destroyTime, start, finish, destroyEase, callsBack: true));

    /// <summary>Grows to full size and stays in play.</summary>
    public void InitShowUp(float time, EaseType destroyEase) => StartRoutine(Grow(time, Vector3.Zero, Vector3.One, destroyEase));

    /// <summary>Returns to the pool at once, without calling back.</summary>
    public void ForceDestroy()
    {
        // Stopped first, so that the routine cannot go on to change the scale or store the object
        // again.
        StopRoutine(destroyRoutine);
        ReturnUnscaled();
    }

    public void SetCallback(Action? func) => callback = func;

    public void ClearParticles() => particlesToStop.exFullClear(false);

    public void ResetParticles() => particlesToStop.exFullReset(false);

    public void StopParticles() => particlesToStop.exFullStop(false);

    /// <summary>
    /// Without this, the next use of the pooled object could call the previous user's callback.
    /// </summary>
    protected override void OnDisabled() => callback = null;

    void Begin(IEnumerator life) => destroyRoutine = StartRoutine(life);

    IEnumerator DefaultDestroyer(float delay)
    {
        yield return UtilsManager.yields.WaitFor(delay);

        // Must come before Return, because disabling the object drops the callback.
        callback?.Invoke();
        Return();
    }

    IEnumerator FadeOutDestroyer(float delay, float fadeOutTime)
    {
        yield return UtilsManager.yields.WaitFor(delay);

        StopParticles();
        // The fade is a second wait on top of the first: a delay of 2 and a fade of 1 stop the
        // emission at 2 seconds, then call back and store the object at 3.
        yield return DefaultDestroyer(fadeOutTime);
    }

    IEnumerator ScaleDestroyer(float delay, float destroyTime, Vector3 from, Vector3 to, EaseType ease, bool callsBack = false)
    {
        yield return UtilsManager.yields.WaitFor(delay);

        for (var elapsed = 0f; elapsed < destroyTime; elapsed += Time.Delta)
        {
            SceneObject.LocalScale = Maths.Lerp(from, to, Ease.Do(elapsed / destroyTime, ease));
            // Clearing the flag limits this to one call. With a destroyTime of 2 it comes in the
            // first frame past 1.5 seconds, while the effect is still shrinking.
            if (callsBack && elapsed / destroyTime > CallbackShare)
            {
                callsBack = false;
                callback?.Invoke();
            }

            yield return null;
        }

        ReturnUnscaled();
    }

    IEnumerator ScaleUpDownDestroyer(
        float delay, float spawnTime, float destroyTime, Vector3 full, Vector3 none, EaseType ease, bool callsBack)
    {
        // The delay counts from full size, since the growth is awaited first. A spawnTime of 0.5,
        // a delay of 2 and a destroyTime of 1 last about 3.5 seconds, with the callback just past
        // 3.25.
        yield return Grow(spawnTime, none, full, ease);
        yield return ScaleDestroyer(delay, destroyTime, full, none, ease, callsBack);
    }

    IEnumerator MovingDestroyer(float moveTime, float destroyTime, Vector3 start, Vector3 finish, EaseType ease, bool callsBack)
    {
        // The life is measured by destroyTime, while moveTime sets only the pace of the movement.
        for (var elapsed = 0f; elapsed < destroyTime; elapsed += Time.Delta)
        {
            // A moveTime of zero would divide by zero, so the effect then stands at the finish
            // from its first frame.
            position = moveTime > 0 ? Maths.Lerp(start, finish, Ease.Do(elapsed / moveTime, ease)) : finish;
            yield return null;
        }

        if (callsBack)
            callback?.Invoke();

        Return();
    }

    IEnumerator Grow(float time, Vector3 from, Vector3 to, EaseType ease)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            SceneObject.LocalScale = Maths.Lerp(from, to, Ease.Do(elapsed / time, ease));
            yield return null;
        }

        // The loop ends before the share reaches 1, so the exact end scale is set here. With a
        // time of zero this line does all the work.
        SceneObject.LocalScale = to;
    }

    void ReturnUnscaled()
    {
        // Other uses of the pooled object, such as InitDefault, do not set the scale and would
        // inherit a shrunken one.
        SceneObject.LocalScale = Vector3.One;
        Return();
    }

    void Return() => UtilsManager.objects.Store(SceneObject);
}
