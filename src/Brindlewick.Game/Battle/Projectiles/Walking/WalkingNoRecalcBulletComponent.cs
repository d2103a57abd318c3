/*
 * After the spawn pause three routines run side by side: the walk along a path that is planned
 * just once, a timer that caps its life, and a watch on its steps that plants the spikes. The walk
 * ends in the dying animation and a fizzle, unless the timer or a hit ends the shot earlier. Both
 * of those go by the finished flag.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>Walks once to a marked point and leaves a spike in every cell behind it.</summary>
public class WalkingNoRecalcBulletComponent : AMarkedBullet
{
    const int Walking = 1, Dying = 3, Spawning = 6;
    const float DyingTime = 0.9f;
    const float StepCheckTime = 0.1f;

    public Animator? b_AnimatorCtrl;

    /// <summary>The longest life after the spawn pause, in seconds.</summary>
    public float explosionTimer;

    /// <summary>Seconds that it stands before it walks.</summary>
    public float spawnAnimationDelay = 1;

    public SceneObject spikePrefab = null!;

    LevelMapData map = null!;

    public Vector2 mapCell => CellUnder;

    /// <param name="direction">The point to walk to. The shooter has placed the walker.</param>
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        ArmWithoutSplash(owner, damage, index, start, direction);
        map = Battlefield.Map;
        EnableVisuals();
        AlwaysListenForNewMap();
        StartRoutine(SpawnBulletAnimation(spawnAnimationDelay));
    }

    public override void DestroyBullet(bool force)
    {
        ReleaseHighlight();
        base.DestroyBullet(force);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        if (!finished)
            HitAndEnd(unitHit);
    }

    protected virtual IEnumerator SpawnBulletAnimation(float timer)
    {
        Animate(Spawning);
        for (float time = 0; time < timer; time += Time.Delta)
            yield return null;

        // A touch during the pause may already have ended the shot, and a dead walker must not set
        // out or plant spikes.
        if (finished)
            yield break;

        RecalculatePath();
        StartRoutine(TimeToLive(explosionTimer));
        StartRoutine(WatchSteps(StepCheckTime, SpawnSpike));
    }

    /// <summary>
    /// Here direction is a place in the world and not a heading, so it is turned into a grid cell
    /// like any position.
    /// </summary>
    protected virtual void RecalculatePath() =>
        moveRoutine = StartRoutine(MovePathCoroutine(map.CalcPath(mapCell, map.WorldToMapGrid(direction), true), true));

    protected virtual IEnumerator MovePathCoroutine(List<Vector2> path, bool checkBorders)
    {
        // An empty path skips the walk, and the walker dies where it stands.
        if (path.Count > 0)
        {
            Animate(Walking);
            yield return WalkGrid(map, path, checkBorders);
        }

        // Without an animator there is nothing to wait for, so the fizzle follows at once instead
        // of 0.9 seconds later.
        if (b_AnimatorCtrl != null)
        {
            Animate(Dying);
            yield return Battlefield.Wait(DyingTime);
        }

        Fizzle();
    }

    protected virtual IEnumerator TimeToLive(float timer)
    {
        yield return Battlefield.Wait(timer);

        // The walk or a hit may have ended the shot while this waited.
        if (!finished)
            Fizzle();
    }

    void Animate(int state) => b_AnimatorCtrl?.SetInt(AnimatorController.DefaultSelector, state);

    void SpawnSpike(Vector2 cell) => PlantSpike(spikePrefab, map.MapGridToWorldCoords(cell))
        .InitScaleUpDown(delay: 0.5f, spawnTime: 0.25f, destroyTime: 3, Vector3.One, Vector3.Zero, EaseType.easeIn_x3);
}
