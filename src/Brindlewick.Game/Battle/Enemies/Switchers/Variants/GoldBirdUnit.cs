/*
 * Ties one particle effect to the far attack: RangeAim starts it, while Init, RangeAttack and an
 * attack begun with the target near stop it.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Glitters while it aims, and never fires its fan without having aimed.</summary>
public class GoldBirdUnit : MeeleRangeUnit
{
    public ParticleEmitter ChargeVfx = null!;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        ChargeVfx.exFullStop(true);
        base.Init(originalPrefab, unitStats);
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        // RangeAttack stops the glitter only if the aim gets that far, so a target that is near by
        // now needs its own stop.
        if (IsNear(target))
            ChargeVfx.exFullStop(true);

        AttackOnlyIfAimed(unit, RangeState);
    }

    protected override IEnumerator RangeAim()
    {
        ChargeVfx.Play(true);
        yield return base.RangeAim();
    }

    protected override IEnumerator RangeAttack()
    {
        ChargeVfx.exFullStop(true);
        yield return base.RangeAttack();
    }
}
