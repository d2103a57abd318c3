/*
 * Attacks in two phases that share targetSpot. The charge notes where the target stands and notes
 * it again once the strip is full; the fire event then starts AirAttack, which glides there, hurts
 * the victim if it is near, recovers and reloads. While airAttackRoutine is set the unit counts as
 * dashing, which keeps a new attack from starting.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Darts over everything to where its target stood, and stings the hero at any touch.</summary>
public class FlyingUnit : ADasherUnit
{
    public const int RecoverState = 4;

    const float RecoverTime = 0.5f;

    public SpriteRenderer dashAim = null!;

    /// <summary>Seconds.</summary>
    public float airDashTime = 1;

    public AudioClipList? DashSound;

    Routine? airAttackRoutine;
    Vector3 targetSpot;

    public override SpriteRenderer Strip => dashAim;

    protected override bool IsDashing => airAttackRoutine != null;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        // A dash left over from an earlier life would keep IsDashing true and so block shooting.
        End(ref airAttackRoutine);
        base.Init(originalPrefab, unitStats);
        SetChargeView(false);
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        targetSpot = unit.position;
        base.Shoot_BasicAttack(unit, lookWhileAiming);
    }

    public void StartAirAttack(AUnit victim) => Restart(ref airAttackRoutine, AirAttack(victim));

    protected override object? BeginCharge() => ChargeView(stats.GetStatValue(Stats.Range));

    protected override bool FollowTarget() => true;

    /// <summary>
    /// Replaces the spot noted when the charge began, so the dash follows moves made during the
    /// charge but none made after it.
    /// </summary>
    protected override void OnCharged() => targetSpot = Shoot_basicTarget!.position;

    protected override void OnFire()
    {
        StartAirAttack(Shoot_basicTarget!);
        SetChargeView(false);
    }

    protected override void OnTriggerEntered(Collider other) => Touch.HurtHero(this, other);

    protected override void OnContactBegan(Contact contact) => Touch.HurtHero(this, contact.Other);

    IEnumerator AirAttack(AUnit victim)
    {
        float range = stats.GetStatValue(Stats.Range);
        DashSound?.playRandomClip(1);
        var point = position;
        // Caps the dash at the range: with range 6 and a target 10 away, it heads for a point 6
        // along the way. A range of 0 or less counts as 1.
        targetSpot = Maths.MoveTowards(point, targetSpot, range > 0 ? range : 1);
        for (float time = 0; time < airDashTime; time += Time.Delta)
        {
            // Each frame closes a share of what is left, which would go on in a paused game.
            if (Time.Delta > 0)
                position = point = Maths.Lerp(point, targetSpot, time / (2 * airDashTime));

            yield return null;
        }

        if (Battlefield.Units.checkNearMeeleRange(this, victim) && victim.isAlive)
            Touch.Hurt(this, victim);

        Animator_SetState(RecoverState);
        yield return Battlefield.Wait(RecoverTime);

        Shoot_StartReloading(true);
        yield return null;

        // Cleared last, so shooting stays blocked through the recovery and for one frame after
        // reloading starts.
        airAttackRoutine = null;
    }
}
