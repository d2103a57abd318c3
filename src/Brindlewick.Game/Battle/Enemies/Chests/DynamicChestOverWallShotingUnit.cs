namespace Brindlewick.Battle.Enemies;

/// <summary>A chest that plays dead for a while, then wakes and lobs onto the free cells in front of it, or bites.</summary>
public class DynamicChestOverWallShotingUnit : EnemyUnit
{
    /// <summary>The share by which a random time may differ from the authored one, either way.</summary>
    const float TimeSpread = 0.5f;

    /// <summary>Every room lies beyond this point, so facing it is facing the player.</summary>
    static readonly Vector3 TowardsPlayer = new(0, 0, -1);

    /// <summary>Lobs in a volley; at least one.</summary>
    public int bulletsCount;

    /// <summary>The volley's full opening, in degrees.</summary>
    public int attackSpreedAngle;

    /// <summary>The share of the way to the target at which the lobs land.</summary>
    public float howFarThrowBulletMult = 0.5f;

    /// <summary>How far from its spot a lob may look for a free cell.</summary>
    public float minRadToSelectTargSpot = 1;

    public SceneObject rangeBullet = null!;

    /// <summary>Show <see cref="fireVFX"/> at each volley.</summary>
    public bool onFireVFX;

    /// <summary>Seconds for which the effect emits.</summary>
    public float lasting;

    /// <summary>Seconds in which it then fades.</summary>
    public float fadeOutLasting;

    /// <summary>Turn the effect the way the chest faces.</summary>
    public bool forwardRotation;

    public SceneObject? fireVFX;

    /// <summary>Seconds for which it plays dead.</summary>
    public float timeDelayBeforeMobInit;

    public bool randomInitTime;

    /// <summary>Throw from one to <see cref="bulletsCount"/> lobs.</summary>
    public bool randomBulletsCount;

    public bool randomColldownTime;

    /// <summary>The spots of the last volley.</summary>
    public readonly List<Vector3> targetPointsToAttack = [];

    bool canRangeAttack;
    Routine? attackRoutine;
    bool dormant;

    public enum @anim
    {
        RangeAttack = 4,

        /// <summary>Its first pose is the sleep, and its reload event the waking.</summary>
        MobActivation = 5,
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        Shoot_basicTarget = unit;
        Walk_LookAt(unit.position);
        canRangeAttack = !Battlefield.Units.checkFarMeeleRange(this, unit);
        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        if (canRangeAttack && attackRoutine == null)
            Animator_SetState(anim.RangeAttack);
    }

    /// <summary>A sleeper has no AI to stop, and a stray freezing shot must not cut the clip that wakes it.</summary>
    public override void StopAI()
    {
        if (!dormant)
            base.StopAI();
    }

    public override void StartAI()
    {
        if (!dormant)
            base.StartAI();
    }

    protected override void OnInit()
    {
        // The enemy's own initialisation, which would leave the last life's death, comes only with the waking.
        Animator_ResetToIdle();
        attackRoutine = null;
        dormant = true;
        StartRoutine(MobDelayedActivation());
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        this.SpillLoot();
    }

    protected override void OnFire()
    {
        if (target == null)
            return;

        if (canRangeAttack)
            attackRoutine = StartRoutine(RangeParabolaAttack());
        else
            this.StrikeAndReload();
    }

    protected virtual IEnumerator RangeParabolaAttack()
    {
        float damage = stats.GetStatValue(Stats.Damage);
        CalculateAttackPoints(randomBulletsCount ? Rng.Range(1, bulletsCount + 1) : bulletsCount);
        if (targetPointsToAttack.Count > 0)
            PlayOnFireVFX();

        foreach (var spot in targetPointsToAttack)
            BUtils.a_InitSimpleBullet(rangeBullet, this, damage, 0, weaponHolder.Position, spot, 1, false);

        yield return WaitAbout(stats.GetStatValue(Stats.Cooldown), randomColldownTime);

        attackRoutine = null;
    }

    static WaitSeconds WaitAbout(float seconds, bool random) => new(random ? seconds * Rng.Range(1 - TimeSpread, 1 + TimeSpread) : seconds);

    IEnumerator MobDelayedActivation()
    {
        Insurance();
        Animator_SetState(UnitState.Idle);
        yield return null;

        if (!isAlive)
            yield break;

        Walk_LookAt(TowardsPlayer);
        Animator_SetState(anim.MobActivation);
        Animator_PlaySpeed = 0;
        MobSelectionsSwitcher(false);
        yield return WaitAbout(timeDelayBeforeMobInit, randomInitTime);

        Animator_PlaySpeed = 1;
        Shoot_ResetFireTriggers();

        // Only the waking clip brings the reload. A push or a stop may have left the chest idle in its sleep or half-way up,
        // and it would then sleep for good, out of reach, and hold its room shut: it begins to wake again.
        while (!Shoot_canReload)
        {
            if ((int)Animator_CurrentState != (int)anim.MobActivation)
                Animator_SetState(anim.MobActivation);

            yield return null;
        }

        if (!isAlive)
            yield break;

        dormant = false;
        MobSelectionsSwitcher(true);
        base.OnInit();
    }

    void Insurance()
    {
        if (bulletsCount < 2)
            (randomBulletsCount, bulletsCount) = (false, 1);
    }

    void MobSelectionsSwitcher(bool activate)
    {
        unitRbody.IsKinematic = !activate;
        canBeAttacked = activate;
        hpbarCtrl?.SetHealthState(activate);
        Selection(activate);
    }

    // The angles are whole degrees.
    void CalculateAttackPoints(int pointsCount)
    {
        targetPointsToAttack.Clear();
        var fan = pointsCount == 1 ? default : new ShotFan(-(attackSpreedAngle / 2), attackSpreedAngle / (pointsCount - 1));
        for (int i = 0; i < pointsCount; i++)
            CalculateAttackPoint(fan.Direction(SceneObject.Forward, i));
    }

    void CalculateAttackPoint(Vector3 direction)
    {
        var middle = position + direction * (DistanceTo(target!) * howFarThrowBulletMult);
        var spot = BUtils.GetAnyFreeCellOnMap(middle, 0, minRadToSelectTargSpot);
        if (spot != Vector3.Zero)
            targetPointsToAttack.Add(spot);
    }

    void PlayOnFireVFX()
    {
        if (onFireVFX)
            this.PlayAtMuzzle(fireVFX!, forwardRotation, lasting, fadeOutLasting);
    }
}
