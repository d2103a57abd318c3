namespace Brindlewick.Battle.Skills;

/// <summary>Every hit also blasts those around its target.</summary>
[EditableSkill]
public class PistolCommonItemSkill : ASkill
{
    /// <summary>The blast's radius, in cells.</summary>
    [SkillParam]
    public float splashValue = 2;

    /// <summary>The share of the hit that the blast deals.</summary>
    [SkillParam]
    public float splashMultiplier = 0.5f;

    public SceneObject? VFXTrail;

    public override void Init(AUnit owner)
    {
        owner.skills.SubscribeOnHit(OnHit);
        owner.skills.SubscribeOnBeforeShoot(VFXTrailAdder);
    }

    void VFXTrailAdder(AUnit owner, ABullet bullet) => SkillMoves.AddTrail(this, bullet, VFXTrail);

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (bullet == null)
            return;

        foreach (var unit in BUtils.OtherTeamsInSphere(owner, bullet.b_position, splashValue))
        {
            if (unit == target || !unit.isAlive)
                continue;

            if (unit.TakeDamage(owner, splashMultiplier * damage, DamageType.Explosion, DmgSource.ByBullet))
                owner.skills.OnKill(unit);
        }
    }
}
