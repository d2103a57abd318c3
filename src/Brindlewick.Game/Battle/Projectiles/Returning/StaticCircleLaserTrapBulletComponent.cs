namespace Brindlewick.Battle.Projectiles;

/// <summary>
/// A trap that is thrown to a point, sweeps a laser round itself and flies back. Its owner's death cuts every phase short.
/// </summary>
public class StaticCircleLaserTrapBulletComponent : ABullet
{
    /// <summary>The laser's growing and shrinking count their time from here, so that it never has no length.</summary>
    const float RampStart = 0.1f;

    const float SparkTime = 0.1f;
    const float HomeArcHeight = 5;
    const float HomeHeight = 3.5f;

    /// <summary>Seconds of the throw, and of the return.</summary>
    public float timeToFly;

    /// <summary>The share of the way at which the arc's control point stands.</summary>
    public float parabolaMaximaShift = 0.5f;

    /// <summary>The control point's height; 0 flies straight.</summary>
    public float parabolaHight;

    /// <summary>Seconds in which the laser grows, and in which it shrinks.</summary>
    public float laserStartTime;

    /// <summary>Seconds at full length.</summary>
    public float laserDuration;

    public float laserLength;

    /// <summary>Degrees per second at full length, and at no length.</summary>
    public float laserRotaionSpeed, laserRotaionSpeedMultOnStart;

    public int layerMask;
    public SceneObject laserRend = null!;
    public SceneObject impactLaserVFX = null!;

    /// <summary>A child that marks the laser's end.</summary>
    public SceneObject targetForLaser = null!;

    /// <summary>The laser's height; 0 is the trap's own.</summary>
    public float liserHight;

    RotatorComponent? rotator;
    LineRenderer? lineRenderer;

    Vector3 Pivot => b_position.SwapCoord(y: liserHight);

    /// <param name="direction">The point to land on.</param>
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        // At its start before anything is armed or spawned on it, whoever takes it from the pool and wherever it lay there.
        b_position = start;
        lineRenderer = Battlefield.Pool.GetOrCreateObject<LineRenderer>(laserRend);
        lineRenderer.SceneObject.SetParent(SceneObject);

        // A pooled line still holds the points of its last use.
        lineRenderer.SetPosition(0, start);
        lineRenderer.SetPosition(1, start);
        Arm(owner, damage, index, start, direction);
        targetForLaser.LocalPosition = Vector3.Zero;
        EnableVisuals();
        SpawnTrails();
        StartMoving();
        ListenForNewMap();
    }

    public override void DestroyBullet(bool force)
    {
        ReturnLine();
        base.DestroyBullet(force);
    }

    protected override void OnCreated()
    {
        rotator = GetInChildren<RotatorComponent>();
        base.OnCreated();
    }

    protected override IEnumerator BulletMovement()
    {
        yield return BulletFlightRoutine(startpoint, direction with { Y = Ground });
        yield return LaserTrapStartRoutine();
        yield return LaserTrapLifetimeRoutine();
        yield return LaserTrapFinishRoutine();

        ReturnLine();
        yield return BulletComeback();
    }

    void ReturnLine()
    {
        Battlefield.Pool.Store(lineRenderer?.SceneObject);
        lineRenderer = null;
    }

    IEnumerator BulletFlightRoutine(Vector3 from, Vector3 to)
    {
        yield return Fly(from, to, () => to);

        b_position = to;
        rotator?.Enabled = false;
        OnCollisionFx();
    }

    IEnumerator BulletComeback()
    {
        yield return Fly(b_position, owner_unit.position with { Y = HomeArcHeight }, () => owner_unit.position with { Y = HomeHeight });

        Fizzle();
    }

    IEnumerator Fly(Vector3 from, Vector3 aim, Func<Vector3> to)
    {
        rotator?.Enabled = true;
        var control = Maths.Lerp(from, aim, parabolaMaximaShift).SwapCoord(y: parabolaHight);
        for (float time = 0; time < timeToFly && owner_unit.isAlive; time += Time.Delta)
        {
            b_position = BUtils.BezierPoint(from, control, to(), time / timeToFly);
            yield return null;
        }
    }

    IEnumerator LaserTrapStartRoutine()
    {
        targetForLaser.Position = Pivot + Rng.OnUnitCircle.OnFloor;
        lineRenderer!.SetPosition(0, Pivot);
        lineRenderer.SetPosition(1, Pivot);
        return Ramp(0, 1);
    }

    IEnumerator LaserTrapLifetimeRoutine()
    {
        for (float left = laserDuration; left > 0 && owner_unit.isAlive; left -= Time.Delta)
        {
            var end = targetForLaser.Position;
            targetForLaser.RotateAround(Pivot, Vector3.Up, laserRotaionSpeed * Time.Delta);
            LinecustAndAttack(Pivot, end, damage);
            yield return null;
        }
    }

    IEnumerator LaserTrapFinishRoutine() => Ramp(1, 0);

    /// <summary>Changes the laser's length and its turning together, between two shares of the full values.</summary>
    IEnumerator Ramp(float from, float to)
    {
        for (float time = RampStart; time < laserStartTime && owner_unit.isAlive; time += Time.Delta)
        {
            float share = Maths.Lerp(from, to, time / laserStartTime);
            targetForLaser.RotateAround(Pivot, Vector3.Up, Maths.Lerp(laserRotaionSpeedMultOnStart, laserRotaionSpeed, share) * Time.Delta);
            targetForLaser.Position = Pivot + (targetForLaser.Position - Pivot).Normalized * (laserLength * share);
            LinecustAndAttack(Pivot, targetForLaser.Position, damage);
            yield return null;
        }
    }

    void LinecustAndAttack(Vector3 from, Vector3 to, float damage)
    {
        if (!TimeRuns)
            return;

        if (Physics.Linecast(from, to, out var hit, layerMask))
        {
            to = hit.Point;
            if (hit.Collider.Get<AUnit>() is { isAlive: true } unit && CanHit(unit))
                unit.TakeDamage(owner_unit, damage, DamageType.Fire, DmgSource.ByAbility);
        }

        BUtils.PlayVFX(impactLaserVFX, to, SparkTime);
        lineRenderer?.SetPosition(1, to);
    }
}
