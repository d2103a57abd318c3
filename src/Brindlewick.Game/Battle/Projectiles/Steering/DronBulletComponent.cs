namespace Brindlewick.Battle.Projectiles;

/// <summary>Hops between free cells once for each ricochet, hunts the hero behind an ice aura, and explodes.</summary>
public class DronBulletComponent : ABullet
{
    const float LongestHop = 20;
    const float LongestAura = 60;

    /// <summary>The share of the hunt after which the blip changes no more.</summary>
    const float LastChange = 0.8f;

    public bool destroyOnHitObstacles;
    public bool smoothGrowthOnStart;
    public float minDistToPickNextCellToMove = 5;
    public float minDistToCountTargetPointIsReached = 0.5f;

    /// <summary>In seconds.</summary>
    public float smoothGrowthTime = 0.5f;

    /// <summary>The height of the flight.</summary>
    public float dronOnGroundOffset = 1;

    /// <summary>In radians per second.</summary>
    public float rotationSpeed = 10;

    /// <summary>Seconds of the hunt.</summary>
    public float followPlayerLasting = 3;

    public float exploadingRange = 3;
    public bool activateDamaggerRout = true;

    /// <summary>Seconds between the aura's ticks.</summary>
    public float damaggerRoutineFrequenci = 0.15f;

    public float damaggerRoutineRange = 2.5f;

    /// <summary>The share of the drone's damage that each tick deals.</summary>
    public float dmgPerTickMult = 0.1f;

    public ParticleEmitter blipVFX = null!;

    /// <summary>The blip's playing speed at the start and at the end of the hunt.</summary>
    public float blipFrequencyOnStart = 1, blipFrequencyOnFinish = 0.025f;

    Routine? damaggerCoroutine;
    int ricochets;

    /// <summary>Noted at the first use: a drone that was ended while it grew comes back smaller.</summary>
    Vector3? fullScale;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        this.ricochets = ricochets;
        Arm(owner, damage, index, start, direction);
        b_position = start;
        b_scale = fullScale ??= b_scale;
        SceneObject.Forward = direction;
        ListenForNewMap();
        EnableVisuals();
        blipVFX.exFullStop(true);
        StartMoving();
    }

    public override void DestroyBullet(bool force)
    {
        StopRoutine(damaggerCoroutine);
        if (!force)
        {
            HurtAround(exploadingRange, damage, DamageType.Explosion);
            OnCollisionFx();
        }

        base.DestroyBullet(force);
    }

    protected override IEnumerator BulletMovement()
    {
        b_position = AtFlightHeight(startpoint);
        if (smoothGrowthOnStart)
            StartRoutine(GrowIn(smoothGrowthTime));

        if (destroyOnHitObstacles)
            StartRoutine(ObstaclesChecker());

        if (finished)
            yield break;

        for (int hop = 0; hop < ricochets; hop++)
        {
            // With no cell in range the answer is the world's origin, far outside the room.
            var cell = BUtils.GetAnyFreeCellOnMap(b_position, minDistToPickNextCellToMove, LongestHop);
            if (cell != Vector3.Zero)
                yield return Flight(AtFlightHeight(cell));
        }

        if (activateDamaggerRout)
            damaggerCoroutine = StartRoutine(BUtils.c_AUnitPeriodicalExecutor(owner_unit, damaggerRoutineFrequenci, LongestAura, Chill));

        yield return FollowPlayerRout();

        DestroyBullet(false);
    }

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        DestroyBullet(false);
    }

    protected override void OnObstacle() => DestroyBullet(false);

    Vector3 AtFlightHeight(Vector3 point) => point.SwapCoord(y: dronOnGroundOffset);

    void Chill() => HurtAround(damaggerRoutineRange, damage * dmgPerTickMult, DamageType.Ice);

    IEnumerator Flight(Vector3 targetPos)
    {
        while ((targetPos - b_position).Flat.Length() > minDistToCountTargetPointIsReached)
        {
            Pursue(targetPos);
            yield return null;
        }
    }

    IEnumerator FollowPlayerRout()
    {
        blipVFX.exFullReset(true);
        var hero = Battlefield.Units.mainPlayerRef;
        for (float time = 0; time < followPlayerLasting; time += Time.Delta)
        {
            if (time / followPlayerLasting < LastChange)
                blipVFX.SimulationSpeed = Maths.Lerp(blipFrequencyOnStart, blipFrequencyOnFinish, time / followPlayerLasting);

            Pursue(AtFlightHeight(hero.position));
            yield return null;
        }
    }

    void Pursue(Vector3 point)
    {
        FlyOn(speed);
        TurnTowards(point - b_position, rotationSpeed);
    }
}
