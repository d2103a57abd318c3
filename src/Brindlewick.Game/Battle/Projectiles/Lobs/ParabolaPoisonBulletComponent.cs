namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob that poisons a unit that it hits in flight.</summary>
public class ParabolaPoisonBulletComponent : ParabolaBulletComponent
{
    public int PoisonTicks = 3;

    /// <summary>The share of the lob's damage that each tick deals.</summary>
    public float PoisonDamageMultiplier = 0.35f;

    /// <summary>Seconds before each tick.</summary>
    public float PoisonDamageDelay = 0.55f;

    public DamageType PoisonDamageType = DamageType.GasPoison;

    protected override void OnHit(AUnit? unitHit)
    {
        base.OnHit(unitHit);
        unitHit?.StartRoutine(PoisonRoutine(unitHit));
    }

    IEnumerator PoisonRoutine(AUnit unit) => Poison(unit, PoisonTicks, PoisonDamageDelay, damage * PoisonDamageMultiplier,
        PoisonDamageType);
}
