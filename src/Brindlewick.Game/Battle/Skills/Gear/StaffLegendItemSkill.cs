namespace Brindlewick.Battle.Skills;

/// <summary>Shots hit harder the emptier the hero's energy bar is.</summary>
[EditableSkill]
public class StaffLegendItemSkill : ASkill
{
    /// <summary>The extra share of the damage with no energy at all.</summary>
    [SkillParam]
    public float maxMultiplier;

    AUnit? ownerUnit;

    public override void Init(AUnit owner)
    {
        ownerUnit = owner;
        owner.skills.SubscribeOnBeforeShoot(OnBeforeShoot);
    }

    void OnBeforeShoot(AUnit owner, ABullet bullet) => bullet.onHitBeforeDamage += OnBulletHit;

    void OnBulletHit(ABullet bullet, AUnit? target)
    {
        bullet.onHitBeforeDamage -= OnBulletHit;
        float filled = ownerUnit is PlayerUnit hero ? hero.EnergyProgress : 0;
        bullet.damage += bullet.damage * maxMultiplier * (1 - filled);
    }
}
