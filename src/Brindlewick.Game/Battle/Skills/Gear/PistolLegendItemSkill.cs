namespace Brindlewick.Battle.Skills;

/// <summary>The owner's shots fly faster.</summary>
[EditableSkill]
public class PistolLegendItemSkill : ASkill
{
    /// <summary>The extra share of their speed.</summary>
    [SkillParam]
    public float speedBoost;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnBeforeShoot(Hasten);

    void Hasten(AUnit owner, ABullet bullet)
    {
        bullet.speed += bullet.speed * speedBoost;
        bullet.maxSlowedSpeed += bullet.maxSlowedSpeed * speedBoost;
    }
}
