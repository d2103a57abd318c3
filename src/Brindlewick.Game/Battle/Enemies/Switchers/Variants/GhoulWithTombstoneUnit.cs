namespace Brindlewick.Battle.Enemies;

/// <summary>Within its <c>Range</c> it shows its reach and slams the ground; beyond that it fires the fan.</summary>
public class GhoulWithTombstoneUnit : MeeleRangeUnit
{
    const float RecoverSeconds = 1.25f;

    /// <summary>The slam's kind of damage.</summary>
    public DamageType DamageType = DamageType.Default;

    public ParticleEmitter? hitEffect;

    /// <summary>The ghoul's own marker, which grows for <c>AttackSpeed</c> seconds before a slam.</summary>
    public BulletHighlightComponent? chargeArea;

    /// <summary>A slam is running, its recovery included.</summary>
    public bool isMeleeAttacking;

    Routine? meleeAimRoutine;
    Routine? meleeAttack;

    float Reach => stats.GetStatValue(Stats.Range);

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        Shoot_basicTarget = unit;
        rangeAttack = DistanceTo(target ?? unit) >= Reach;
        if (rangeAttack)
            Shoot_BasicAttackNoTarget(RangeState);
        else if (!isMeleeAttacking && meleeAttack == null)
            meleeAttack = StartRoutine(MeleeAttack(unit));
    }

    /// <summary>Whoever stops the ghoul also calls its slam off, and is the one to start it again.</summary>
    public override void StopAI()
    {
        base.StopAI();
        EndSlam();
    }

    protected override void OnInit()
    {
        hitEffect.exFullClear(true);
        base.OnInit();
        if (Reach > 0)
            chargeArea?.SetSize(2 * Reach);

        EndSlam();
    }

    protected override void OnFire()
    {
        if (rangeAttack)
            StartRoutine(RangeAttack());
    }

    IEnumerator MeleeAttack(AUnit victim)
    {
        rangeAttack = false;
        isMeleeAttacking = true;
        float damage = Damage;
        float reach = Reach == 0 ? 1 : Reach;
        Shoot_ResetFireTriggers();
        base.StopAI();
        Animator_SetState(UnitState.Shoot);
        Restart(ref meleeAimRoutine, MeleeAimRoutine());
        yield return meleeAimRoutine;

        hitEffect.exFullReset(true);
        if (victim.isAlive && Vector3.Distance(weaponHolder.Position, victim.position) < reach)
            victim.TakeDamage(this, damage, DamageType, DmgSource.ByMelee);

        yield return Battlefield.Wait(RecoverSeconds);

        EndSlam();
        this.ResumeAI();
    }

    IEnumerator MeleeAimRoutine()
    {
        chargeArea?.b_position = weaponHolder.Position;
        yield return EnemyMoves.ShowCharge(chargeArea, stats.GetStatValue(Stats.AttackSpeed));
        meleeAimRoutine = null;
    }

    void EndSlam()
    {
        End(ref meleeAimRoutine);
        End(ref meleeAttack);
        isMeleeAttacking = false;
        chargeArea?.SceneObject.SetActive(false);
    }
}
