namespace Brindlewick.Battle.Projectiles;

/// <summary>Which way a projectile is turned.</summary>
public enum BulletFlyType
{
    LookAtTarget = 1,
    LookAtCamera = 2,
    LookDefault = 3,
}

/// <summary>A pooled projectile. Its whole way from wall to wall is found at the launch; the flight only follows it.</summary>
public abstract partial class ABullet : Component
{
    const float UnsetRayLength = 123.321f;

    public BulletFlyType flyType = BulletFlyType.LookAtTarget;

    /// <summary>Leave with the room.</summary>
    public bool destroyOnNewMap = true;

    /// <summary>Played at every bounce and at the end of the way.</summary>
    public AudioClipList? customMissSFX;

    /// <summary>Restarted at the launch and stopped at the end.</summary>
    public ParticleEmitter[] effects = [];

    /// <summary>Seconds from the end of the flight to the return to the pool.</summary>
    public float dieDelayTime;

    /// <summary>Hide <see cref="visualsOfBullet"/> during the die delay, while <see cref="TrailsEffects"/> fade.</summary>
    public bool isTrails;

    public List<SceneObject> visualsOfBullet = [];
    public List<ParticleEmitter> TrailsEffects = [];

    /// <summary>Trails that the shooter's skills hang on the shot.</summary>
    public readonly Dictionary<ASkill, SceneObject> particlesTrailsEffects = [];

    public AUnit owner_unit = null!;
    public AUnit? target_unit;
    public float damage;
    public Vector3 direction;

    protected readonly List<ParticleEmitter> activeTrailsEffects = [];
    protected Collider? bCollider;
    protected Routine? dieRoutine;
    protected Routine? moveRoutine;

    /// <summary>Not in flight. After a call of the base <see cref="Init"/> it means that the launch failed: do nothing more.</summary>
    protected bool finished = true;

    Action<GameEvents.Map.BeforeMapRebuild>? onNewMap;

    [SpareRoutine]
    Routine? spareDieRoutine;

    [SpareRoutine]
    Routine? spareMoveRoutine;

    /// <summary>The length of every ray that looks for a wall.</summary>
    public static float rayLength
    {
        get => Runtime.State<SharedRay>().Length;
        set => Runtime.State<SharedRay>().Length = value;
    }

    /// <summary>0 for a weapon's own shot and more for those that skills add, which keeps skills from chaining.</summary>
    public int bulletIndex { get; set; }

    public bool InFlight => !finished;

    public SceneObject bulletTransform => SceneObject;
    public SceneObject b_transform => SceneObject;
    public Vector3 bullet_direction => direction;
    public Vector3 bullet_position => SceneObject.Position;
    public AUnit b_owner => owner_unit;
    public Vector3 b_position { get => SceneObject.Position; set => SceneObject.Position = value; }
    public Quaternion b_rotation { get => SceneObject.Rotation; set => SceneObject.Rotation = value; }
    public Vector3 b_rotation_e { get => SceneObject.EulerAngles; set => SceneObject.EulerAngles = value; }
    public Vector3 b_scale { get => SceneObject.LocalScale; set => SceneObject.LocalScale = value; }
    public float b_splash { get => splash; set => splash = value; }
    public float b_speed { get => speed; set => speed = value; }
    public float b_slowedSpeed { get => maxSlowedSpeed; set => maxSlowedSpeed = value; }
    public float b_damage { get => damage; set => damage = value; }
    public bool b_onHitDestroy { get => onHitDestroy; set => onHitDestroy = value; }

    Action<GameEvents.Map.BeforeMapRebuild> OnNewMap => onNewMap ??= SelfDestroyOnMap;

    /// <summary>
    /// Launches the shot. One ricochet flies to the first wall; a shot that meets no wall goes straight back to the pool.
    /// </summary>
    public virtual void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        b_position = start;
        if (BUtils.CalcBulletPath(bullet_path, start, direction, ricochets).Count < 2)
        {
            Abort();
            return;
        }

        Arm(owner, damage, index, start, direction);
        Launch();
    }

    public void SetCustomTarget(AUnit? unit) => target_unit = unit;

    public virtual void EnableVisuals()
    {
        ShowChildren();
        effects.exFullReset(false);
    }

    /// <summary>For a shield or the like that stops the shot in flight.</summary>
    public void ExternalBulletDestroy()
    {
        StopRoutine(moveRoutine);
        OnCollisionFx();
        DestroyBullet(false);
    }

    /// <summary>Ends the flight. The shot goes to the pool at once when forced, else after its die delay.</summary>
    public virtual void DestroyBullet(bool force)
    {
        Disarm();
        if (force)
            ReturnToPool();
        else
            dieRoutine = StartRoutine(DieDelay(), ref spareDieRoutine);
    }

    protected override void OnCreated()
    {
        bCollider = Get<Collider>();
        memSpeed = speed;
        memMaxSlowedSpeed = maxSlowedSpeed;
        if (rayLength == UnsetRayLength)
            rayLength = ConfigManager.globals.BulletRayCastLenght;
    }

    protected virtual void SelfDestroyOnMap(GameEvents.Map.BeforeMapRebuild e) => DestroyBullet(true);

    protected virtual IEnumerator DieDelay()
    {
        if (isTrails)
            Vanish(TrailsEffects);

        yield return Battlefield.Wait(dieDelayTime);

        ReturnToPool();
    }

    /// <summary>Takes the shooter's values and makes the shot dangerous.</summary>
    protected void Arm(AUnit owner, float damage, int index, Vector3 start, Vector3 direction)
    {
        bulletIndex = index;
        this.direction = direction;
        this.damage = damage;
        startpoint = start;
        owner_unit = owner;
        bCollider?.Side = AUnit.SideOf(owner.currentTeam);
        splash = owner.stats.GetStatValue(Stats.SplashRadius);
        bCollider?.Enabled = true;
        finished = false;
        pathIndex = 0;
        totalDist = 0;
        pathStage = 0;
    }

    /// <summary>Sends an armed shot along <see cref="bullet_path"/>.</summary>
    protected void Launch()
    {
        b_position = bullet_path[0];
        Orient(bullet_path[1]);
        BuildPathMap();
        EnableVisuals();
        SpawnTrails();
        StartMoving();
        ListenForNewMap();
    }

    protected void Orient(Vector3 towards)
    {
        if (flyType == BulletFlyType.LookAtCamera)
            b_rotation = GameCore.ui.camera.camTrans.Rotation;
        else if (flyType == BulletFlyType.LookAtTarget)
            SceneObject.LookAt(towards);
    }

    protected void ShowChildren()
    {
        for (int i = 0; i < SceneObject.ChildCount; i++)
            SceneObject.Child(i).SetActive(true);
    }

    protected void SpawnTrails()
    {
        ReturnTrails();
        foreach (var template in particlesTrailsEffects.Values)
        {
            var trail = Battlefield.Pool.GetOrCreateObject<ParticleEmitter>(template, SceneObject);
            trail.SceneObject.LocalPosition = Vector3.Zero;
            trail.exFullReset(true);
            activeTrailsEffects.Add(trail);
        }
    }

    protected void StartMoving()
    {
        StopRoutine(moveRoutine);
        moveRoutine = StartRoutine(BulletMovement(), ref spareMoveRoutine);
    }

    protected void ListenForNewMap()
    {
        if (destroyOnNewMap)
            GameCore.events.Subscribe(OnNewMap, true);
    }

    /// <summary>Hides the shot and lets its trails fade.</summary>
    protected void Vanish(List<ParticleEmitter> trails)
    {
        trails.exFullStop(true);
        bCollider?.Enabled = false;
        foreach (var part in visualsOfBullet)
            part.SetActive(false);
    }

    /// <summary>Gives up a launch without any of the effects that a subclass ties to a shot's end.</summary>
    protected void Abort()
    {
        Disarm();
        ReturnToPool();
    }

    protected void ReturnToPool()
    {
        ReturnTrails();
        Battlefield.Pool.Store(SceneObject);
    }

    /// <summary>Stops the flight and undoes what skills did to this one shot.</summary>
    protected void Disarm()
    {
        GameCore.events.Unsubscribe(OnNewMap);
        StopRoutine(moveRoutine);
        finished = true;
        speed = memSpeed;
        maxSlowedSpeed = memMaxSlowedSpeed;
        bCollider?.Enabled = false;
        effects.exFullStop(false);
        leftUnit = null;
        onHit = null;
        onHitBeforeDamage = null;
    }

    void ReturnTrails()
    {
        foreach (var trail in activeTrailsEffects)
            Battlefield.Pool.Store(trail.SceneObject);

        activeTrailsEffects.Clear();
    }

    sealed class SharedRay
    {
        public float Length = UnsetRayLength;
    }
}
