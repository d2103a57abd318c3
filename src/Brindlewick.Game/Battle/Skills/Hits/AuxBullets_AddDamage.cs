namespace Brindlewick.Battle.Skills;

/// <summary>Shots that skills add strike a second time. Each copy adds its own blow and none is listed.</summary>
[EditableSkill]
public class AuxBullets_AddDamage : AActiveSkill
{
    /// <summary>The second blow, as a share of the hit.</summary>
    [SkillParam]
    public float damageBoostMultiplier;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnHit(OnHit);

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (bullet is { bulletIndex: not 0 } && target.isAlive)
            target.TakeDamage(owner, damageBoostMultiplier * damage, dmgType, DmgSource.BySkills);
    }
}
