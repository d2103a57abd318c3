namespace Brindlewick.Battle.Skills;

/// <summary>Every hit of its owner slows the target.</summary>
[EditableSkill]
public class EnemySlowDownBulletSkill : ASlowSkill
{
    /// <summary>Known to the skills data file; the slow does not depend on it.</summary>
    public bool isSkillActive = true;

    public override void Init(AUnit owner)
    {
        if (AddPick(owner))
            owner.skills.SubscribeOnHit(OnHit);
    }

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType) => Slow(target);
}
