namespace Brindlewick.Battle.Skills;

/// <summary>A dodged hit turns on the attacker.</summary>
public class ReflectDamageOnDodge : AActiveSkill
{
    /// <summary>The share of the dodged damage.</summary>
    [SkillParam]
    public float reflectAmount = 0.5f;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnTakeDamage(OnTakeDamage);

    void OnTakeDamage(AUnit owner, AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage)
    {
        // A shot can outlive its shooter.
        if (dmgType == DamageType.Dodged && damagger != null && damagger.isAlive)
            damagger.TakeDamage(owner, reflectAmount * calculatedDamage, DamageType.Default, DmgSource.BySkills);
    }
}
