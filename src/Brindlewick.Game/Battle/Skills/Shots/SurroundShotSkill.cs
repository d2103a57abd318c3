namespace Brindlewick.Battle.Skills;

/// <summary>A killing shot bursts into a ring of shots. These count as the owner's own, so rings can chain.</summary>
public class SurroundShotSkill : ATableSkill<SurroundShotSkill.SurroundShotInfo>
{
    /// <summary>A factor on the owner's damage, and the shots in the ring.</summary>
    public record struct SurroundShotInfo(float damageMultiplier, int bulletsCount);

    protected override void Hook(SkillComponent host) => host.SubscribeOnHit(OnHit);

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (bullet == null || bullet.bulletIndex > 0 || target.isAlive || !TryGetLevel(owner, out var level))
            return;

        float ringDamage = level.damageMultiplier * owner.stats.GetStatValue(Stats.Damage);
        var middle = bullet.b_position;
        for (int i = 0; i < level.bulletsCount; i++)
        {
            float turn = level.bulletsCount == 1 ? 0 : 360f / level.bulletsCount * i - 180;
            var direction = owner.SceneObject.Forward.RotateDir(y: turn);
            SkillMoves.Fire(owner, target, ringDamage, 0, middle + direction, direction);
        }
    }
}
