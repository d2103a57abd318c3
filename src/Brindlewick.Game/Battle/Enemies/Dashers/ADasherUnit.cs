namespace Brindlewick.Battle.Enemies;

/// <summary>Attacks by growing a strip towards its target and playing its shot clip, whose fire event launches the dash.</summary>
public abstract class ADasherUnit : EnemyUnit
{
    const float ChargeTime = 0.75f;
    const float StripWidth = 0.75f;

    protected Routine? aimRoutine;

    public abstract SpriteRenderer Strip { get; }
    public override bool Shoot_canShoot => base.Shoot_canShoot && !IsDashing;
    public override bool Shoot_playingClip => playingClip || IsDashing || aimRoutine != null;

    /// <summary>From the launch until the unit has recovered.</summary>
    protected abstract bool IsDashing { get; }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        Shoot_basicTarget = unit;
        aimRoutine = StartRoutine(PreAttackAim());
    }

    public override void Shoot_StopShooting()
    {
        base.Shoot_StopShooting();
        SetChargeView(false);
    }

    /// <summary>Starts the strip's growth, and answers what to wait for.</summary>
    protected abstract object? BeginCharge();

    /// <summary>Once per frame of the aim; false breaks the growth off.</summary>
    protected abstract bool FollowTarget();

    protected abstract void OnCharged();

    protected override void OnReload()
    {
    }

    protected void SetChargeView(bool shown)
    {
        End(ref aimRoutine);
        Strip.SceneObject.SetActive(shown);
    }

    protected IEnumerator ChargeView(float radius)
    {
        var full = new Vector2(StripWidth, radius);
        Strip.Size = full with { Y = 0 };
        for (float time = 0; time < ChargeTime && FollowTarget(); time += Time.Delta)
        {
            Walk_LookAt(Shoot_basicTarget!.position);
            Strip.Size = Maths.Lerp(Strip.Size, full, time / ChargeTime);
            yield return null;
        }

        Strip.Size = full;
        OnCharged();
    }

    IEnumerator PreAttackAim()
    {
        SetChargeView(true);
        yield return BeginCharge();

        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        aimRoutine = null;
    }
}
