namespace Brindlewick.Battle.Projectiles;

/// <summary>A creature of a shot: it walks the grid toward its target, and at a touch or the end of its life swells and explodes.</summary>
public class WalkingBullet : ABullet
{
    const string RunParameter = "Run";
    const int Standing = 0, Charging = 1, Walking = 2;
    const float ReplanTime = 0.5f;
    const float ChargeTime = 1;
    const float ChargeSwell = 2;
    const float ChargeAnimationSpeed = 5;

    public Animator? b_AnimatorCtrl;

    /// <summary>Seconds from the end of the spawn pause to the charge.</summary>
    public float explosionTimer;

    public BulletHighlightComponent chargeArea = null!;
    public float explosionRange = 3;

    /// <summary>What swells. The homing kinds leave it empty.</summary>
    public SceneObject? model;

    /// <summary>Seconds that it stands before it walks.</summary>
    public float spawnAnimationDelay = 1;

    protected List<Vector2> bullet_pathV2 = [];
    protected LevelMapData map = null!;
    protected AUnit target = null!;
    protected bool isHitted;
    protected Routine? recalculateRoutine;
    protected Routine? timeToLiveRoutine;
    UnitState CurrentState = UnitState.Idle;
    Routine? bulletScaleRoutine;
    Routine? spawnRoutine;
    Vector3 startScale;

    /// <summary>The spawner has placed the walker.</summary>
    public virtual void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, AUnit target, int ricochets)
    {
        Aim(owner, damage, index, start, direction, target);
        SetSolid(true);
        chargeArea.SceneObject.SetActive(false);
        startScale = model!.LocalScale;
        StopRoutine(spawnRoutine);
        spawnRoutine = StartRoutine(SpawnBulletAnimation(spawnAnimationDelay));
    }

    public override void DestroyBullet(bool force)
    {
        StopRoutine(bulletScaleRoutine);
        if (model != null)
        {
            Animate((int)CurrentState, 1);
            model.LocalScale = startScale;
        }

        base.DestroyBullet(force);
    }

    protected void Aim(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, AUnit target)
    {
        ArmWithoutSplash(owner, damage, index, start, direction);
        isHitted = false;
        this.target = target;
        map = Battlefield.Map;
        EnableVisuals();
        AlwaysListenForNewMap();
    }

    protected override void OnHit(AUnit? unitHit) => Charge();

    protected virtual IEnumerator SpawnBulletAnimation(float timer)
    {
        Animate(Standing, 1);
        for (float time = 0; time < timer; time += Time.Delta)
            yield return null;

        StartChase();
    }

    protected void StartChase()
    {
        StopRoutine(recalculateRoutine);
        StopRoutine(timeToLiveRoutine);
        recalculateRoutine = StartRoutine(RecalculatePath());
        timeToLiveRoutine = StartRoutine(TimeToLive(explosionTimer));
    }

    protected virtual IEnumerator RecalculatePath()
    {
        while (!isHitted)
        {
            Replan();
            yield return Battlefield.Wait(ReplanTime);
        }
    }

    protected void Replan()
    {
        StopRoutine(moveRoutine);
        bullet_pathV2 = map.CalcPath(map.WorldToMapGrid(b_position), target.mapCell, true);
        moveRoutine = StartRoutine(MovePathCoroutine(bullet_pathV2, true));
    }

    protected virtual IEnumerator MovePathCoroutine(List<Vector2> path, bool checkBorders)
    {
        if (path.Count > 0 && b_AnimatorCtrl != null)
        {
            CurrentState = (UnitState)Walking;
            Animate(Walking, 1);
        }

        return WalkGrid(map, path, checkBorders);
    }

    protected virtual IEnumerator TimeToLive(float timer)
    {
        yield return Battlefield.Wait(timer);

        Charge();
    }

    void Animate(int state, float pace)
    {
        b_AnimatorCtrl?.SetInt(RunParameter, state);
        b_AnimatorCtrl?.Speed = pace;
    }

    void SetSolid(bool solid)
    {
        Get<Body>()?.IsKinematic = !solid;
        Get<CapsuleCollider>()?.IsTrigger = !solid;
    }

    void Charge()
    {
        if (!isHitted)
            StartRoutine(Xplode());
    }

    IEnumerator Xplode()
    {
        isHitted = true;
        SetSolid(false);
        StopRoutine(timeToLiveRoutine);
        StopRoutine(recalculateRoutine);
        StopRoutine(moveRoutine);
        Animate(Charging, ChargeAnimationSpeed);
        bulletScaleRoutine = StartRoutine(BUtils.c_LerpScaleRoutine(model!, startScale, startScale * ChargeSwell, ChargeTime));
        yield return AimBombRoutine();

        foreach (var collider in Physics.OverlapSphere(b_position, explosionRange))
        {
            if (collider.Get<AUnit>() is { isAlive: true } unit && unit.currentTeam != owner_unit.currentTeam)
                Hurt(unit, damage, damageType);
        }

        Fizzle();
    }

    IEnumerator AimBombRoutine()
    {
        chargeArea.SceneObject.SetActive(true);
        yield return chargeArea.ScaleUp(ChargeTime).ScaleRoutine();

        chargeArea.SceneObject.SetActive(false);
    }
}
