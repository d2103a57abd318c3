namespace Brindlewick.Battle.Projectiles;

/// <summary>A bomb that also poisons whoever sets it off.</summary>
public class BullePoisonBombComponent : BulletBombComponent
{
    public int PoisonTicks = 3;

    /// <summary>The share of the bomb's damage that each tick deals.</summary>
    public float PoisonDamageMultiplier = 0.35f;

    /// <summary>Seconds before each tick.</summary>
    public float PoisonDamageDelay = 0.55f;

    public DamageType PoisonDamageType = DamageType.GasPoison;

    protected override void OnHit(AUnit? unitHit)
    {
        unitHit?.StartRoutine(Poison(unitHit, PoisonTicks, PoisonDamageDelay, damage * PoisonDamageMultiplier, PoisonDamageType));
        base.OnHit(unitHit);
    }
}
