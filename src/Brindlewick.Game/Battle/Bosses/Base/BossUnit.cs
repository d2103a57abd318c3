namespace Brindlewick.Battle.Bosses;

/// <summary>
/// The base of every boss. Its AI starts one attack of the pool at a time; the attack plays a clip, waits for the clip's events,
/// and after its cooldown offers itself again. The moves that bosses share are in the folder Moves.
/// </summary>
public abstract partial class BossUnit : EnemyUnit
{
    /// <summary>How quickly a boss turns on the move, per second.</summary>
    internal const float SlowTurnRate = 4;

    /// <summary>Seconds from the end of an attack's clip to the next attack. The states that keep a timer read it as AI time.</summary>
    public float MinSkillAttackDelay = 3;

    /// <summary>The template of the ground markers.</summary>
    public SceneObject CommonBulletsHighlight = null!;

    /// <summary>The pool. An attack that runs or cools down is not in it.</summary>
    public readonly List<BossAttack> ShootBoss_canUseAttack = [];

    readonly List<SceneObject> held = [];

    public override bool Shoot_canShoot => base.Shoot_canShoot && !ShootBoss_attackInProgress;

    /// <summary>The attacks that could be picked now.</summary>
    public virtual IEnumerable<BossAttack> ReadyAttacks => ShootBoss_canUseAttack;

    protected static PlayerUnit Hero => Battlefield.Units.mainPlayerRef;

    protected Vector3 Forward => SceneObject.Forward;

    protected float SplashRadius => stats.GetStatValue(Stats.SplashRadius);

    protected float MaxHealth => stats.GetStatLimit(Stats.Health);

    protected float HealthShare => stats.GetStatValue(Stats.Health) / MaxHealth;

    public virtual bool CanUseRandomAttack() => ShootBoss_canUseAttack.Count > 0 && !ShootBoss_attackInProgress;

    /// <summary>Starts an attack of the pool, and answers how long the AI should wait before it picks again.</summary>
    public virtual float RandomAttack()
    {
        if (ShootBoss_canUseAttack.Count == 0)
            return 0;

        StartRoutine(ShootBoss_canUseAttack.exRandomItemAndRemove().Routine);
        return MinSkillAttackDelay;
    }

    /// <summary>A boss cannot be won over.</summary>
    public override void SetNewTeam(Team nt)
    {
    }

    public override void Walk_LookSmoothAt(Vector3 targetPosition) =>
        rotation = Maths.Slerp(rotation, Quaternion.LookRotation(targetPosition - position), Time.Delta * SlowTurnRate);

    public override void StopAI()
    {
        CleaAttackPoints();
        base.StopAI();
    }

    public override void StartAI()
    {
        // Attacks outlive the killing blow, and would give the body a brain.
        if (!isAlive)
            return;

        base.StartAI();
        SkipEventsOfCutClip();
    }

    public override void Destroy()
    {
        LetGo();
        base.Destroy();
    }

    protected override void OnInit()
    {
        // The last life ended with its routines cut, wherever they were.
        End(ref Walk_WalkingRoutine);
        ForgetAttackClip();
        Enemy_attackPoints.Clear();
        canBeAttacked = true;

        base.OnInit();
        ShootBoss_canUseAttack.Clear();
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        (loot as BossLootComponent)?.TryDropOnDamage(HealthShare);
    }

    protected override void OnBeforeDie()
    {
        base.OnBeforeDie();
        Walk_StopMovement(false);
        StopAI();
    }

    protected override void OnBeforeDestroy()
    {
        LetGo();
        base.OnBeforeDestroy();
    }

    /// <summary>The boss is leaving the battle, dead or alive: whatever its routines would have given back goes back now.</summary>
    protected virtual void LetGo()
    {
        CleaAttackPoints();
        Battlefield.Pool.Store(held);
    }

    /// <summary>Puts a fresh routine of an attack into the pool.</summary>
    protected void Offer(Func<IEnumerator> attack, bool enabled = true)
    {
        if (enabled)
            ShootBoss_canUseAttack.Add(BossAttack.Of(attack));
    }

    /// <summary>The last step of an attack.</summary>
    protected IEnumerator OfferAfter(float cooldown, Func<IEnumerator> attack)
    {
        yield return Wait(cooldown);
        Offer(attack);
    }

    protected float Damage(float factor = 1) => stats.GetStatValue(Stats.Damage) * factor;

    protected static WaitSeconds Wait(float seconds) => Battlefield.Wait(seconds);

    /// <summary>The unit vector to a unit; none when the boss has lost its target.</summary>
    protected Vector3? AimAt(AUnit? unit) => unit == null ? null : (unit.position - position).Normalized;

    protected void Face(AUnit? unit)
    {
        if (unit != null)
            Walk_LookAt(unit.position);
    }

    /// <summary>Takes an object that does not return by itself. It goes back with <see cref="GiveBack"/>, or with the boss.</summary>
    protected SceneObject Borrow(SceneObject template, SceneObject? parent = null)
    {
        var borrowed = Battlefield.Pool.GetOrCreateObject(template, parent);
        held.Add(borrowed);
        return borrowed;
    }

    /// <summary>An object that the boss has let fly: from now on it returns by itself.</summary>
    protected void Release(SceneObject borrowed) => held.Remove(borrowed);

    /// <summary>Does nothing the second time, when the object may be another's already.</summary>
    protected void GiveBack(SceneObject? borrowed)
    {
        if (borrowed is not null && held.Remove(borrowed))
            Battlefield.Pool.Store(borrowed);
    }
}
