namespace Brindlewick.Battle.Units;

/// <summary>A unit with a basic attack: the shot clip's fire event launches it, and its reload event starts the cooldown.</summary>
public abstract class AShootingUnit : AWalkingUnit
{
    const float ShotSpacing = 0.35f;
    const float DamageKeptPerExtraShot = 0.75f;
    const float FirstShotAfterMin = 0.15f;
    const float FirstShotAfterMax = 0.45f;

    /// <summary>The template of the weapon.</summary>
    public SceneObject? weapon;

    /// <summary>Where on the model the weapon is mounted.</summary>
    public SceneObject weaponHolder = null!;

    /// <summary>Plays as an attack starts.</summary>
    public AudioClipList? onShootSound;

    /// <summary>Plays as the shot leaves, in place of the weapon's sound.</summary>
    public AudioClipList? onFireOverrided;

    public bool playingClip;
    public bool onFireTriggered;
    public AUnit? Shoot_basicTarget;

    /// <summary>Where the present attack aims; zero follows the target.</summary>
    public Vector3 Shoot_basicTargetPosition;

    /// <summary>No attack can start while this is held.</summary>
    public Routine? Shoot_basicReload;

    public AWeapon weaponComponent { get; protected set; } = null!;
    public virtual bool Shoot_canShoot => Shoot_basicReload == null;
    public virtual bool Shoot_playingClip => playingClip;
    public virtual Vector3 Shoot_WeaponPosition => weaponHolder.Position;

    public virtual void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming) => Shoot_BasicAttack(unit, unit.position, lookWhileAiming);

    public virtual void Shoot_BasicAttack(AUnit unit, Vector3 targetPos, bool lookWhileAiming)
    {
        onFireTriggered = false;
        if (!Shoot_canShoot || playingClip)
            return;

        onShootSound?.playRandomClip(1);
        if (lookWhileAiming)
            Walk_LookAt(unit.position);

        Shoot_basicTarget = unit;
        Shoot_basicTargetPosition = targetPos;
        playingClip = true;
        Animator_SetState(UnitState.Shoot, stats.GetStatValue(Stats.AttackSpeed));
        Animator_RestartAnimation();
        if (lookWhileAiming)
            Walk_LookConstant(unit);

        Shoot_StartReloading(false);
    }

    /// <summary>Starts an attack that is nothing but an animation state of the unit's own.</summary>
    public virtual void Shoot_BasicAttackNoTarget(int state)
    {
        if (!Shoot_canShoot || playingClip)
            return;

        onShootSound?.playRandomClip(1);
        playingClip = true;
        Animator_SetState(state);
        Shoot_StartReloading(false);
    }

    /// <summary>Breaks the attack off. One that has not fired yet costs no cooldown.</summary>
    public virtual void Shoot_StopShooting()
    {
        playingClip = false;
        Animator_StopPlayback();
        Walk_StopMovement(true);
        if (!onFireTriggered)
            End(ref Shoot_basicReload);
    }

    public void Shoot_StartReloading(bool resetToIdle)
    {
        Restart(ref Shoot_basicReload, ReloadAfterClip());
        if (!resetToIdle)
            return;

        playingClip = false;
        Animator_SetState(UnitState.Idle);
    }

    /// <summary>The damage of each shot in a volley of that many.</summary>
    public virtual float CalcDamage(int shots) =>
        stats.GetStatValue(Stats.Damage) * MathF.Pow(DamageKeptPerExtraShot, Math.Max(shots - 1, 0));

    public void ResetShootEvents()
    {
        if (animEvents == null)
            return;

        animEvents.events_ClearShootEvents();
        animEvents.OnFire += animShoot_BasicShotFired;
        animEvents.OnReload += animShoot_OnBasicReloadStart;
    }

    /// <summary>Mounts the weapon, unless one is mounted already.</summary>
    public void ResetWeaponComponent()
    {
        if (weaponHolder == null || weapon == null || weaponComponent != null)
            return;

        weaponHolder.DestroyChildren();
        var mounted = weapon.Copy(weaponHolder);
        mounted.LocalPosition = Vector3.Zero;
        mounted.LocalRotation = Quaternion.Identity;
        weaponComponent = mounted.Require<AWeapon>();
        ResetShootEvents();
    }

    protected override void OnAwake()
    {
        ResetAnimator();
        ResetShootEvents();
    }

    protected override void OnInit()
    {
        base.OnInit();
        ResetWeaponComponent();
        Shoot_basicReload = StartRoutine(OnStartReload(stats.GetStatValue(Stats.AttackSpeed)));
        playingClip = false;
    }

    protected override void OnBeforeDie()
    {
        End(ref Shoot_basicReload);
        playingClip = false;
        base.OnBeforeDie();
    }

    /// <summary>Launches the volley: <c>BulletCount</c> shots side by side.</summary>
    protected virtual void OnFire()
    {
        PlayFireSound();
        var (muzzle, direction, count, ricochets) = PlanVolley();
        float damage = CalcDamage(count);
        var side = Vector3.Cross(direction, Vector3.UnitY);
        for (int i = 0; i < count; i++)
            FireWeapon(damage, muzzle + side * (ShotSpacing * (i - (count - 1) / 2f)), direction, ricochets);
    }

    /// <summary>The level line from the unit to the attack's aim, with the number of shots and the legs of each one's way.</summary>
    protected (Vector3 Muzzle, Vector3 Direction, int Count, int Ricochets) PlanVolley()
    {
        int ricochets = 1 + (skills.GetSkillRef<RicochetWallsSkill>()?.ricochetCount ?? 0) * skills.SkillsOfTypeCount<RicochetWallsSkill>();
        int count = (int)stats.GetStatValue(Stats.BulletCount);
        var aim = Shoot_basicTargetPosition == Vector3.Zero && Shoot_basicTarget != null
            ? Shoot_basicTarget.position
            : Shoot_basicTargetPosition;
        var muzzle = position + ConfigManager.globals.GetBulletOverGroundVector();
        return (muzzle, (aim - muzzle).Flat.Normalized, count == 0 ? 1 : count, ricochets);
    }

    /// <summary>One shot of the weapon at the attack's target, reported to the skills.</summary>
    protected ABullet? FireWeapon(float damage, Vector3 start, Vector3 direction, int ricochets)
    {
        var shot = weaponComponent.FireAt(Shoot_basicTarget, damage, 0, start, direction, ricochets);
        skills.OnShoot(Shoot_basicTarget, damage, 0, start, direction, ricochets);
        return shot;
    }

    protected virtual void OnReload() => Animator_SetState(UnitState.Idle);

    protected virtual void animShoot_BasicShotFired()
    {
        onFireTriggered = true;
        OnFire();
    }

    protected void animShoot_OnBasicReloadStart()
    {
        Restart(ref Shoot_basicReload, CoolDown());
        playingClip = false;
        OnReload();
    }

    /// <summary>Keeps a unit that has just appeared from attacking at once.</summary>
    protected virtual IEnumerator OnStartReload(float speed)
    {
        yield return new WaitSeconds(Rng.Range(FirstShotAfterMin, FirstShotAfterMax));

        Shoot_basicReload = null;
        playingClip = false;
    }

    protected void PlayFireSound()
    {
        if (onFireOverrided != null)
            onFireOverrided.playRandomClip(1);
        else
            PlayWeaponSound();
    }

    protected void PlayWeaponSound()
    {
        if (weaponComponent is { HasCustomClip: true })
            weaponComponent.PlayCustomClip();
        else
            GameCore.sounds.db.battle_throw_clips?.playRandomClip(1);
    }

    // The fallback for a clip without a reload event, which otherwise replaces this routine.
    IEnumerator ReloadAfterClip()
    {
        while (Animator_Ctrl is { EnteringLength: 0 })
            yield return null;

        yield return Battlefield.Wait(Animator_Ctrl?.EnteringLength ?? 0);
        yield return CoolDown();

        playingClip = false;
    }

    IEnumerator CoolDown()
    {
        yield return Battlefield.Wait(stats.GetStatValue(Stats.Cooldown));

        Shoot_basicReload = null;
    }
}
