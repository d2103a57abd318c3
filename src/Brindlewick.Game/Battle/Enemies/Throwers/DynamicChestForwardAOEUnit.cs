namespace Brindlewick.Battle.Enemies;

/// <summary>A chest that fights as a marker aimer, and sheds its treasure as it is beaten.</summary>
public class DynamicChestForwardAOEUnit : OctopusUnit
{
    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        this.SpillLoot();
    }
}
