/*
 * Runs an enemy's custom attacks as coroutines, along with its aiming and the flash of a hit.
 * Shoot_BasicAttack draws a random ready attack from the list and starts it, or falls back to the
 * base shot when the list is empty. A running attack can wait on Shoot_OnFireWait and
 * Shoot_OnReloadWait, which the clip events OnFire and OnReload release through two flags. Hits
 * restart a single damage routine, and its material, colour and scale have to be put back before
 * the unit dies or is destroyed.
 */
namespace Brindlewick.Battle.Units;

/// <summary>The base of every enemy and boss: custom attacks with cooldowns, aiming, and the wobble of a hit.</summary>
public partial class EnemyUnit : Soldier
{
    const float WobbleTime = 0.35f;
    /// <summary>
    /// In radians over the whole wobble, so one hit swings about 2.4 times (15 / 2π).
    /// </summary>
    const float WobbleRate = 15;
    const float DefaultFreezeShare = 0.25f;

    public Material? DefaultMaterial;
    public Material? HitMaterial;

    /// <summary>A flash of the unit's own; none takes the common one.</summary>
    public Material? CustomHitMaterial;

    /// <summary>Attacks that are ready. One that runs is out of the list, and hands a new routine of itself back.</summary>
    public readonly List<IEnumerator> Shoot_CustomAttacks = [];

    protected Routine? DamageRoutine;
    protected Routine? AimRoutine;
    protected Routine? AimStopperRoutine;
    protected DamageColorsConfig DamageColors = null!;
    protected bool Shoot_canFire;
    protected bool Shoot_canReload;

    /// <summary>The next fire event belongs to a custom attack, and leaves the weapon alone.</summary>
    protected bool Shoot_IsCustom;

    /// <summary>Yield this to wait for the clip's fire event.</summary>
    public Routine? Shoot_OnFireWait { get; protected set; }

    /// <summary>Yield this to wait for the clip's reload event.</summary>
    public Routine? Shoot_OnReloadWait { get; protected set; }

    public virtual bool hasCustomAttack => Shoot_CustomAttacks.Count > 0;

    /// <summary>How long the unit aims before an attack, in AI time.</summary>
    public virtual float AimTime => 0;

    /// <summary>The last stretch of the aim, in which it no longer follows the target.</summary>
    public virtual float AimFireDelay { get; set; }

    public virtual bool IsAiming => AimRoutine != null;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        if (!Shoot_canShoot || playingClip)
            return;

        if (Shoot_CustomAttacks.Count == 0)
        {
            base.Shoot_BasicAttack(unit, lookWhileAiming);
            return;
        }

        Shoot_basicTarget = unit;
        Shoot_basicTargetPosition = unit.position;
        onFireTriggered = false;
        playingClip = true;
        // The hook and the fresh waits come before the attack starts, so that it finds waits still
        // pending and not those of an earlier clip.
        Shoot_HookAttack();
        Shoot_ResetFireTriggers();
        StartRoutine(Shoot_CustomAttacks.exRandomItemAndRemove());
        Shoot_StartReloading(false);
    }

    /// <summary>
    /// An enumerator runs through only once, so an attack that has already run must come back as a
    /// new one.
    /// </summary>
    public void Shoot_CustomAttack(IEnumerator attackRoutine) => Shoot_CustomAttacks.Add(attackRoutine);

    /// <summary>Makes an attack ready after a cooldown in seconds.</summary>
    public void Shoot_ReloadSkill(IEnumerator attackRoutine, float cooldown) => StartRoutine(ReloadSkillRoutine(attackRoutine, cooldown));

    public void Shoot_HookAttack() => Shoot_IsCustom = true;

    public void Shoot_ResetFireTriggers()
    {
        // Both flags must be down before the new waits start; one left up by the last clip would
        // end its wait without a new event.
        StopRoutine(Shoot_OnFireWait);
        StopRoutine(Shoot_OnReloadWait);
        Shoot_canFire = false;
        Shoot_canReload = false;
        Shoot_OnFireWait = StartRoutine(Shoot_WaitUntilFire());
        Shoot_OnReloadWait = StartRoutine(Shoot_WaitUntilReload());
    }

    public virtual void AimAtTarget()
    {
        // A stopper left from the last aim would otherwise run beside the new one.
        End(ref AimStopperRoutine);
        Restart(ref AimRoutine, Aiming());
    }

    public virtual void AimingFreeze() => End(ref AimRoutine);

    public virtual void AimingDestroy()
    {
        AimingFreeze();
        Restart(ref AimStopperRoutine, AimingStopper());
    }

    /// <summary>
    /// StartAI begins with a call to this, so starting the AI also cuts off an aim in progress.
    /// </summary>
    public override void StopAI()
    {
        base.StopAI();
        AimingDestroy();
    }

    public override void Destroy()
    {
        // The next life would take the flash of a hit for the unit's own material.
        CutWobbleShort();
        base.Destroy();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Read here only, so a CustomHitMaterial set later has no effect on the flash.
        HitMaterial = CustomHitMaterial ?? ConfigManager.globals.takeDamageUnitMaterial;
        DamageColors = ConfigManager.damageColors;
    }

    protected override void OnInit()
    {
        // Drops the attacks of an earlier life, so a derived class has to add its own after this
        // point.
        Shoot_CustomAttacks.Clear();
        base.OnInit();
        // Only the first life fills this in; later ones keep the same material. A unit without
        // renderers keeps null.
        DefaultMaterial ??= renders.FirstOrDefault()?.Material;
        Selection(false);
        // The freeze has to be shorter than the aim. With an AimTime of 2, a delay of 0 or 3
        // becomes 0.5, while 0.4 stays.
        if (AimFireDelay >= AimTime || AimFireDelay == 0)
            AimFireDelay = AimTime * DefaultFreezeShare;
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        // Poison is told by its source, not its type: DamageType.Poison from any other source
        // still flashes.
        if (dmgType != DamageType.Dodged && src != DmgSource.BySkillPoison)
            Restart(ref DamageRoutine, OnDamagedAnim(dmgType, damagger));
    }

    protected override void OnBeforeDie()
    {
        // The unit's own look returns before the base class begins the death.
        ChangeUnitMaterialToStart();
        CutWobbleShort();
        base.OnBeforeDie();
        AimingDestroy();
    }

    protected override void OnFire()
    {
        Shoot_canFire = true;
        if (!Shoot_IsCustom)
            base.OnFire();

        // The hook covers one fire event. An attack whose clip fires again must call
        // Shoot_HookAttack before each further event, or the base shot goes off too.
        Shoot_IsCustom = false;
    }

    protected override void OnReload()
    {
        Shoot_canReload = true;
        // Unlike OnFire, this reaches the base for custom attacks as well.
        base.OnReload();
    }

    protected override IEnumerator MoveCoroutine(Vector3 targetPosition, bool checkBorders)
    {
        // Read once per walk, so a change of the stat counts from the next walk; Walk_Speed is
        // read anew each frame.
        float speed = stats.GetStatValue(Stats.Speed);
        var corrector = Vector3.Zero;
        Animator_SetState(UnitState.Run);
        for (float distance = Vector3.Distance(position, targetPosition); distance > meleeRange;)
        {
            Walk_LookSmoothAt(targetPosition);
            var from = position;
            var step = (targetPosition - from).Normalized * (speed * Time.Delta * Walk_Speed);
            if (checkBorders && !Map.IsInsideMap(from, step, ref corrector))
                step += corrector;

            // Tests the step as the border check above has left it, so the two corrections add up.
            if (checkBorders && Map.HasInMapCollision(from + step, meleeRange - WallSlack, ref corrector))
                step += corrector;

            position = from + step;
            distance = Vector3.Distance(from, targetPosition);
            yield return null;
        }

        Arrive();
    }

    /// <summary>
    /// An override must also clear AimRoutine at its end, because IsAiming reads nothing else.
    /// </summary>
    protected virtual IEnumerator Aiming()
    {
        yield return null;

        AimRoutine = null;
    }

    protected virtual IEnumerator AimingStopper()
    {
        yield return null;

        AimStopperRoutine = null;
    }

    protected IEnumerator Shoot_WaitUntilFire()
    {
        while (!Shoot_canFire)
            yield return null;

        Shoot_OnFireWait = null;
    }

    protected IEnumerator Shoot_WaitUntilReload()
    {
        while (!Shoot_canReload)
            yield return null;

        Shoot_OnReloadWait = null;
    }

    protected IEnumerator ReloadSkillRoutine(IEnumerator attackRoutine, float cooldown)
    {
        // The attack is absent from the list for the whole cooldown, so it cannot be drawn; its
        // enumerator has not started yet.
        yield return new WaitSeconds(cooldown);

        Shoot_CustomAttack(attackRoutine);
    }

    /// <summary>Flashes in the colour of the damage and wobbles, stretched along the way of the hit.</summary>
    protected IEnumerator OnDamagedAnim(DamageType dmgType, AUnit? damagger)
    {
        ChangeUnitMaterial(HitMaterial);
        ChangeRenderersPropC(Constants.ShadeVars.Color, DamageColors.getDamageColor(dmgType));
        var way = damagger == null ? Vector3.Zero : (position - damagger.position).Normalized;
        // A hit along X gives (1.5, 1.25, 0.25): long on the way of the hit, thin across it.
        // Without a damager the way is zero, which gives (0.25, 1.25, 0.25).
        var squash = Vector3.Clamp(Vector3.Abs(way) * 1.75f, new Vector3(0.25f), new Vector3(1.5f)) with { Y = 1.25f };
        // Death ends the loop early, and the look is still restored below.
        for (float time = 0; isAlive && time < WobbleTime; time += Time.Delta)
        {
            float t = time / WobbleTime;
            // The sine is moved into 0 to 1 and fades out with time. It starts at 0.5, so the hit
            // along X opens at (1.25, 1.125, 0.625).
            float strength = (MathF.Sin(WobbleRate * t) + 1) / 2 * (1 - t);
            Squash(Maths.Lerp(Vector3.One, squash, strength));
            yield return null;
        }

        EndWobble();
    }

    void CutWobbleShort()
    {
        // OnDamagedAnim leaves DamageRoutine set when it finishes, so a null test alone would not
        // tell whether a wobble is under way.
        if (DamageRoutine is { IsRunning: true })
            EndWobble();

        End(ref DamageRoutine);
    }

    void EndWobble()
    {
        Squash(Vector3.One);
        SceneObject.LocalScale = Vector3.One;
        ChangeUnitMaterialToStart();
        ChangeRenderersPropC(Constants.ShadeVars.Color, Color.White);
    }

    void Squash(Vector3 scale)
    {
        // The scale goes to the shaders as a matrix, so the wobble leaves the scene object's own
        // scale alone.
        var matrix = Matrix4x4.CreateScale(scale);
        ChangeRenderersPropM(Constants.ShadeVars.ScaleMatrix, matrix);
        ChangeRenderersPropM_Selector(Constants.ShadeVars.ScaleMatrix, matrix);
    }
}
