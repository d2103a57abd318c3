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
    const float AimTime = 0.2f;

    public Animator? b_AnimatorCtrl;

    /// <summary>Seconds from the end of the spawn pause to the charge.</summary>
    public float explosionTimer;

    /// <summary>The ground marker, shown only while the walker charges.</summary>
    public BulletHighlightComponent chargeArea = null!;

    /// <summary>The radius of the explosion, in world units.</summary>
    public float explosionRange = 3;

    /// <summary>What swells. The homing kinds leave it empty.</summary>
    public SceneObject? model;

    /// <summary>Seconds that it stands before it walks.</summary>
    public float spawnAnimationDelay = 1;

    /// <summary>What is left of the walk under way; the same list as <see cref="bullet_pathV2"/>.</summary>
    protected List<Vector2>? pathV2;

    protected UnitState CurrentState = UnitState.Idle;
    protected LevelMapData map = null!;
    protected List<Vector2> bullet_pathV2 = [];
    protected Body? rb;
    protected CapsuleCollider? capsuleCollider;
    protected bool isHitted;
    protected Routine? recalculateRoutine;
    protected Routine? timeToLiveRoutine;
    protected Routine? aimRoutine;
    protected Routine? bulletScaleRoutine;
    protected Routine? spawnRoutine;
    protected AUnit target = null!;
    protected Vector3 startScale;

    /// <summary>The spawner has placed the walker.</summary>
    public virtual void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, AUnit target, int ricochets)
    {
        Aim(owner, damage, index, start, direction, target);
        SetSolid(true);
        EnableVisuals();
        chargeArea.SceneObject.SetActive(false);
        startScale = model!.LocalScale;
        AlwaysListenForNewMap();
        StopRoutine(spawnRoutine);
        spawnRoutine = StartRoutine(SpawnBulletAnimation(spawnAnimationDelay));
    }

    public override void DestroyBullet(bool force)
    {
        StopRoutine(bulletScaleRoutine);
        if (model != null)
        {
            b_AnimatorCtrl?.SetInt(RunParameter, (int)CurrentState);
            model.LocalScale = startScale;
            b_AnimatorCtrl?.Speed = 1;
        }

        base.DestroyBullet(force);
    }

    /// <summary>What every walker and homing shot takes from its shooter, up to the point where its visuals come on.</summary>
    protected void Aim(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, AUnit target)
    {
        ArmWithoutSplash(owner, damage, index, start, direction);
        isHitted = false;
        this.target = target;
        map = Battlefield.Map;
        rb = Get<Body>();
        capsuleCollider = Get<CapsuleCollider>();
    }

    protected override void OnHit(AUnit? unitHit) => Charge();

    protected virtual IEnumerator SpawnBulletAnimation(float timer)
    {
        b_AnimatorCtrl?.SetInt(RunParameter, Standing);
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
        pathV2 = path;
        if (path.Count > 0 && b_AnimatorCtrl != null)
        {
            CurrentState = (UnitState)Walking;
            b_AnimatorCtrl.SetInt(RunParameter, Walking);
        }

        return WalkGrid(map, path, checkBorders);
    }

    /// <summary>The grid walk without the animator, for the shots that have none.</summary>
    protected IEnumerator WalkPath(List<Vector2> path, bool checkBorders)
    {
        pathV2 = path;
        return WalkGrid(map, path, checkBorders);
    }

    protected virtual IEnumerator TimeToLive(float timer)
    {
        yield return Battlefield.Wait(timer);

        Charge();
    }

    void SetSolid(bool solid)
    {
        rb?.IsKinematic = !solid;
        capsuleCollider?.IsTrigger = !solid;
    }

    void Charge()
    {
        if (!isHitted)
            StartRoutine(Xplode());
    }

    IEnumerator Xplode()
    {
        isHitted = true;
        float blast = damage;
        List<AUnit> targets = [];
        SetSolid(false);
        StopRoutine(timeToLiveRoutine);
        StopRoutine(recalculateRoutine);
        StopRoutine(moveRoutine);
        b_AnimatorCtrl?.SetInt(RunParameter, Charging);
        b_AnimatorCtrl?.Speed = ChargeAnimationSpeed;
        aimRoutine = StartRoutine(AimBombRoutine(AimTime));
        bulletScaleRoutine = StartRoutine(BulletScaler(ChargeSwell, ChargeTime));
        yield return aimRoutine;

        // One entry for each collider: a unit with two is hurt twice.
        foreach (var collider in Physics.OverlapSphere(b_position, explosionRange))
        {
            if (collider.Get<AUnit>() is { } unit && unit.currentTeam != owner_unit.currentTeam)
                targets.Add(unit);
        }

        foreach (var unit in targets)
        {
            if (unit.isAlive)
                Hurt(unit, blast, damageType);
        }

        Fizzle();
    }

    /// <param name="newScale">A multiple of the model's own scale.</param>
    IEnumerator BulletScaler(float newScale, float time)
    {
        for (float elapsed = 0; elapsed < time; elapsed += Time.Delta)
        {
            model!.LocalScale = Maths.Lerp(startScale, startScale * newScale, elapsed / time);
            yield return null;
        }
    }

    /// <param name="time">Not heeded: the marker grows for as long as the charge lasts.</param>
    IEnumerator AimBombRoutine(float time)
    {
        chargeArea.SceneObject.SetActive(true);
        yield return chargeArea.ScaleUp(ChargeTime).ScaleRoutine();

        chargeArea.SceneObject.SetActive(false);
    }
}
