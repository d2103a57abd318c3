/*
 * Notes the owner's position at each shot and, through a handler that each bullet runs once,
 * raises the damage just before it lands.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Shots hit harder the nearer their target is to where the hero last fired from.</summary>
[EditableSkill]
public class FiregunCommonItemSkill : ASkill
{
    const float BonusWithin = 5;
    const float BonusPerCell = 0.1f;

    Vector3 originPosition;

    public override void Init(AUnit owner)
    {
        owner.skills.SubscribeOnShoot(OnShoot);
        owner.skills.SubscribeOnBeforeShoot(OnBeforeShoot);
    }

    void OnShoot(AUnit owner, AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets) =>
        originPosition = owner.position;

    void OnBeforeShoot(AUnit owner, ABullet bullet) => bullet.onHitBeforeDamage += OnBulletHit;

    void OnBulletHit(ABullet bullet, AUnit? target)
    {
        bullet.onHitBeforeDamage -= OnBulletHit;
        // At a distance of 2 the bonus is (5 - 2) * 0.1, or 30%; from 5 on it is zero, never a
        // penalty.
        if (target != null)
            bullet.damage += bullet.damage * MathF.Max(BonusWithin - Vector3.Distance(originPosition, target.position), 0) * BonusPerCell;
    }
}
