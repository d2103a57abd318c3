namespace Brindlewick.Battle.Enemies;

/// <summary>Sleeps, untouchable, until the hero has no other kind of enemy left. Then it fights with three attacks.</summary>
public partial class GolemUnit : EnemyUnit
{
    public const int WakeState = 10;

    const float RecheckMin = 1;
    const float RecheckMax = 1.5f;
    const float WakeClipSpeed = 0.7f;
    const float WakeTime = 5;

    /// <summary>The trigger that hurts by touch; off while it sleeps.</summary>
    public Collider batCollider = null!;

    /// <summary>It is awake, or waking.</summary>
    public bool mapIsCleared;

    readonly List<AUnit> heroEnemies = [];
    Body rigid = null!;
    PlayerUnit player = null!;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        mapIsCleared = false;
        base.Init(originalPrefab, unitStats);
    }

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) =>
        mapIsCleared && base.TakeDamage(damagger, damage, dmgType, src, fadeFx);

    /// <summary>Runs twice in each life: to fall asleep, and to wake.</summary>
    protected override void OnInit()
    {
        // A pooled golem is still in the state in which it died.
        Animator_ResetToIdle();
        if (!mapIsCleared)
        {
            PreInit();
            return;
        }

        base.OnInit();
        PostUnit();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (mapIsCleared && isAlive && other.Get<AUnit>() is { isAlive: true, team: not Team.Enemy } unit)
            Touch.Hurt(this, unit);
    }

    void PreInit()
    {
        player = Battlefield.Units.mainPlayerRef!;
        rigid = GetInChildren<Body>()!;
        Walk_LookAt(Vector3.Back);
        SetAwake(false);
        StartRoutine(WhenToAwakeChecker());
    }

    void PostUnit()
    {
        StartAI();
        hpbarCtrl?.SetHealthState(true);
        SetAwake(true);
        Shoot_CustomAttack(RocksAttack());
        Shoot_CustomAttack(SpeenAttack());
        Shoot_CustomAttack(RadialAttack());
    }

    void SetAwake(bool awake)
    {
        rigid.IsKinematic = !awake;
        batCollider.Enabled = awake;
        Selection(awake);
        canBeAttacked = awake;
    }

    IEnumerator WhenToAwakeChecker()
    {
        yield return null;

        Animator_PlaySpeed = 0;
        hpbarCtrl?.SetHealthState(false);
        var recheck = new WaitSeconds(Rng.Range(RecheckMin, RecheckMax));
        Predicate<AUnit> isOtherKind = enemy => enemy.id != id;
        do
        {
            yield return recheck;
        }
        while (Battlefield.Units.getEnemies(player, heroEnemies).Exists(isOtherKind));

        mapIsCleared = true;
        StopAI();
        Animator_SetState(WakeState, WakeClipSpeed);
        yield return Battlefield.Wait(WakeTime);

        if (isAlive)
            OnInit();
    }
}
