namespace Brindlewick.Battle.Enemies;

/// <summary>A switcher that shows its aim before the far attack. A near target is struck without warning.</summary>
public abstract class AAimingSwitcher : ASwitcher
{
    /// <summary>How long it aims at a far target, in AI time.</summary>
    public float AimingTime;

    /// <summary>An aim has started, and no reload event has come since.</summary>
    public bool isAiming;

    public override float AimTime => IsNear(target) ? 0 : AimingTime;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        isAiming = false;
        base.Init(originalPrefab, unitStats);
    }

    /// <summary>Starts what the player sees of the aim, in a routine that outlives <see cref="Aiming"/>.</summary>
    protected abstract void ShowAim();

    protected override IEnumerator Aiming()
    {
        isAiming = true;
        rangeAttack = !IsNear(target);
        if (rangeAttack)
            ShowAim();

        yield return null;
        yield return base.Aiming();
    }

    protected override void OnReload() => isAiming = false;

    /// <summary>For those whose far attack needs a charge: without one they wait for the target to come near.</summary>
    protected void AttackOnlyIfAimed(AUnit unit, int farState)
    {
        ChooseAttack(unit, target);
        if (!rangeAttack)
            StartMeleeClip();
        else if (isAiming)
            Shoot_BasicAttackNoTarget(farState);
    }
}
