namespace Brindlewick.Battle.Skills;

/// <summary>Takes part of the health that the hero loses out of his attacker, and gives it back to him.</summary>
public sealed class AvengerPerkSkill : APerk
{
    /// <summary>In percent of the health lost; set for each battle.</summary>
    public float ReflectValue;

    public override void Init(AUnit owner, int level, PassiveTalantData? data)
    {
        ReflectValue = data?.ValueAt(level) ?? 0;
        if (ReflectValue > 0)
            owner.skills.SubscribeOnTakeDamage(SkillProgress);
    }

    void SkillProgress(AUnit owner, AUnit? damagger, DamageType dmgType, float damage, float originalDamage)
    {
        if (damagger != null && damagger.isAlive && dmgType != DamageType.Dodged && damage < 0)
            SkillMoves.Avenge(owner, damagger, ReflectValue / 100, damage, originalDamage);
    }
}
