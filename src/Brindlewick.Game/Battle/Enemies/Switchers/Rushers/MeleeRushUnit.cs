namespace Brindlewick.Battle.Enemies;

/// <summary>Strikes a near target. At a far one it charges behind a growing lane, dashes, and hits if it ends up in contact.</summary>
public class MeleeRushUnit : AAimingSwitcher
{
    const float LaneWidth = 0.75f;
    const float RayStartsBehind = 0.25f;
    const float StopsBeforeWall = 0.5f;

    /// <summary>One of these loops while the unit lives.</summary>
    public AudioClipList? buzzSounds;

    /// <summary>The dash's mean speed, in cells per second.</summary>
    public float DashSpeed = 3;

    /// <summary>The height at which the dash feels for walls.</summary>
    public float DashHeight = 0.15f;

    /// <summary>The lane on the floor; its size is width by length.</summary>
    public SpriteRenderer DashHighlight = null!;

    public AudioClipList? OnRushSound;
    public ParticleEmitter? rushVFX;

    /// <summary>Where the dash goes.</summary>
    public Vector3 targetSpot;

    protected Routine? dashAttackRoutine;
    protected Routine? dashChargeRoutine;

    public MeleeRushUnit()
    {
        AimingTime = 1.5f;
    }

    public enum MeeleRushAnims
    {
        Charge = 4,
        DashAttack = 5,
    }

    float Reach => stats.GetStatValue(Stats.Range) is > 0 and var range ? range : 2 * meleeRange;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        SetChargeView(false);
        if (buzzSounds != null)
            GameCore.sounds.FX_PlayLoop(LoopKey, buzzSounds.getRandomClip());
    }

    public void SetChargeView(bool state) => DashHighlight.SceneObject.SetActive(state);

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming) => AttackOnlyIfAimed(unit, (int)MeeleRushAnims.DashAttack);

    public override void AimingFreeze()
    {
        End(ref dashChargeRoutine);
        base.AimingFreeze();
    }

    public override void Destroy()
    {
        StopBuzzing();
        base.Destroy();
    }

    protected override void OnBeforeDie()
    {
        StopBuzzing();
        SetChargeView(false);
        base.OnBeforeDie();
    }

    protected override void ShowAim() => Restart(ref dashChargeRoutine, RangeDashCharge());

    protected override IEnumerator AimingStopper()
    {
        SetChargeView(false);
        End(ref dashChargeRoutine);
        return base.AimingStopper();
    }

    protected override void OnFire()
    {
        if (rangeAttack)
            Restart(ref dashAttackRoutine, RangeAttack());
        else
            this.StrikeAndReload();

        SetChargeView(false);
    }

    // This counts the aim time on the clock, so it ends well before the brain's slower count does.
    IEnumerator RangeDashCharge()
    {
        float length = Reach;
        Animator_SetState(MeeleRushAnims.Charge);
        SetChargeView(true);
        for (float time = 0; time < AimingTime && target is { isAlive: true } prey; time += Time.Delta)
        {
            DashHighlight.Size = new Vector2(LaneWidth, length * Ease.Do(time / AimingTime, EaseType.easeOut_x3));
            targetSpot = prey.position;
            SceneObject.LookAt(targetSpot);
            yield return null;
        }

        DashHighlight.Size = new Vector2(LaneWidth, length);
    }

    IEnumerator RangeAttack()
    {
        playingClip = true;
        rushVFX.exFullReset(true);
        OnRushSound?.playRandomClip(1);

        var start = position;
        targetSpot = DashEnd(start);
        float dashTime = Vector3.Distance(start, targetSpot) / DashSpeed;
        for (float time = 0; time < dashTime; time += Time.Delta)
        {
            position = Maths.Lerp(start, targetSpot, Ease.Do(time / dashTime, EaseType.easeOut_x2)).Flat;
            yield return null;
        }

        HitOnContact();
        rushVFX.exFullStop(true);
        Shoot_StartReloading(true);
        dashAttackRoutine = null;
    }

    // A wall anywhere within reach ends the dash, even one behind the aimed spot.
    Vector3 DashEnd(Vector3 start)
    {
        var way = targetSpot - start;
        var direction = way.Normalized;
        var feeler = (start with { Y = DashHeight }) - direction * RayStartsBehind;
        return Physics.Raycast(feeler, direction, out var hit, Reach, Layers.WallMask)
            ? hit.Point - direction * StopsBeforeWall
            : start + way.ClampLength(Reach);
    }

    void HitOnContact()
    {
        if (target is not { isAlive: true } prey || !Battlefield.Units.checkNearMeeleRange(this, prey))
            return;

        float damage = Damage;
        prey.TakeDamage(this, damage, DamageType.Default, DmgSource.ByMelee);
        skills.OnHit(prey, null, damage, DamageType.Default);
    }

    void StopBuzzing()
    {
        if (buzzSounds != null)
            GameCore.sounds.FX_StopLoop(LoopKey);
    }
}
