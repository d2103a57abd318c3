namespace Brindlewick.Battle.Enemies;

/// <summary>A gun on a fixed base that runs its own cycle of fire, without a brain or clips.</summary>
public partial class StaticTurretUnit : AUnit
{
    public AudioClipList? ShootSound;

    /// <summary>The part that turns; volleys leave from it, along its facing.</summary>
    public SceneObject gunObject = null!;
    public SceneObject bulletPrefab = null!;
    public int bulletsCount = 1;

    /// <summary>The legs of each shot's way, and the wall hits that the aim line shows.</summary>
    public int bulletRicochets = 1;

    /// <summary>Seconds after a volley before the cycle goes on.</summary>
    public float fireDelay = 0.15f;
    public TurretMode turretMode;

    /// <summary>Seconds for which the gun follows its target without the aim line, and again with it.</summary>
    public float aimTime = 0.75f;

    /// <summary>Seconds for which the line stands still before the volley.</summary>
    public float aimPreFireDelay = 0.5f;

    /// <summary>Degrees by which a rotating gun turns between volleys.</summary>
    public float rotateStepAngle = 90;

    /// <summary>The full opening of a volley, in degrees.</summary>
    public float rangeAngle = 15;

    /// <summary>How many cells from the gun each shot starts.</summary>
    public float rangeDistanceFromStart;

    /// <summary>The way in which a volley sweeps from its first shot. Switch it off only for a full circle.</summary>
    public bool isClockwise = true;
    public bool canTakeDamage = true;

    /// <summary>Lets each shot grow in and dissolve.</summary>
    public bool isDelayedDestroy;
    public float bulletHeight = 1;

    /// <summary>Plays at death; the turret leaves when it ends.</summary>
    public Tween? dieTween;

    /// <summary>Warns of each volley.</summary>
    public ParticleEmitter? preShootVfx;

    /// <summary>The reach of a melee turret's cone, in cells.</summary>
    public float meleeDistance;

    /// <summary>The full opening of that cone, in degrees.</summary>
    public float toxic_angle;
    public DamageType damageType;

    /// <summary>Seconds between two strikes of the cone.</summary>
    public float meeleCooldown;

    readonly List<AUnit> targets = [];
    Routine? attackRoutine;
    Routine? fireRoutine;
    Routine? meleeRoutine;
    Routine? actionRoutine;
    Action? onDieDelegate;
    LineRenderer? aimLine;
    AUnit? target;

    public enum TurretMode
    {
        Static,
        Rotating,
        AimAtPlayer,
    }

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) =>
        canTakeDamage && base.TakeDamage(damagger, damage, dmgType, src, fadeFx);

    public virtual void Activate()
    {
        rotation = Quaternion.Identity;
        gunObject.LocalEulerAngles = Vector3.Zero;
        Restart(ref attackRoutine, turretMode switch
        {
            TurretMode.Rotating => AttackRoutine_Rotate(),
            TurretMode.AimAtPlayer => AttackRoutine_Follow(),
            _ => AttackRoutine_Delay(),
        });
        Restart(ref actionRoutine, LookAt());
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (dieTween != null)
        {
            onDieDelegate = OnDie;
            dieTween.Finished.Add(onDieDelegate);
        }

        if (turretMode == TurretMode.AimAtPlayer)
            aimLine = AimLineFan.Create(this, 1)[0];
    }

    protected override void OnInit()
    {
        base.OnInit();
        Selection(false);
        unitRbody.IsKinematic = true;
        SetOwnCell(Constants.MapData.GroundBlock.Obstacle);
        target = null;
        aimLine?.SceneObject.SetActive(false);
        dieTween?.Enabled = false;
        dieTween?.ResetToStart();
        Activate();
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild, true);
    }

    protected override void OnBeforeDie()
    {
        aimLine?.SceneObject.SetActive(false);
        End(ref actionRoutine);
        End(ref attackRoutine);
        End(ref fireRoutine);

        // Else the hero would bump into the place where it stood.
        SetOwnCell(Constants.MapData.GroundBlock.Ground);
        if (dieTween != null)
            dieTween.Replay();
        else
            OnDie();
    }

    void SetOwnCell(Constants.MapData.GroundBlock block)
    {
        if (turretMode == TurretMode.Static)
            Map.SetCellType(position, block);
    }

    void BeforeMapRebuild(GameEvents.Map.BeforeMapRebuild e) => Hazard.Leave(this, BeforeMapRebuild);
}
