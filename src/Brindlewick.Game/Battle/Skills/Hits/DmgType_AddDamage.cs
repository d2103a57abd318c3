namespace Brindlewick.Battle.Skills;

/// <summary>Hits of certain types strike a second time. Each copy adds its own blow and none is listed.</summary>
[EditableSkill]
public class DmgType_AddDamage : AActiveSkill
{
    [SkillParam]
    public List<DamageType> damageTypeBoost = [];

    /// <summary>The second blow, as a share of the hit.</summary>
    [SkillParam]
    public float damageBoostMultiplier;

    /// <summary>Also follows hits that were not the weapon's own shots.</summary>
    [SkillParam]
    public bool worksOnAddonBullets;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnHit(OnHit);

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (damageTypeBoost.Contains(dmgType) && (worksOnAddonBullets || bullet is { bulletIndex: 0 }) && target.isAlive)
            target.TakeDamage(owner, damageBoostMultiplier * damage, dmgType, DmgSource.BySkills);
    }
}
