namespace Brindlewick.Battle.Skills;

/// <summary>A hit that does not kill throws a shot to either side.</summary>
public class SideShotSkill : ATableSkill<SideShotSkill.SideShotInfo>
{
    /// <summary>A factor on the hit's damage.</summary>
    public record struct SideShotInfo(float damageMultiplier);

    protected override void Hook(SkillComponent host) => host.SubscribeOnHit(SkillProgress);

    void SkillProgress(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (bullet == null || bullet.bulletIndex > 0 || !target.isAlive || !TryGetLevel(owner, out var level))
            return;

        int index = bullet.bulletIndex + 1;
        var point = bullet.b_position;
        var right = bullet.SceneObject.Right;
        SkillMoves.Fire(owner, target, level.damageMultiplier * damage, index, point + right, right);
        SkillMoves.Fire(owner, target, level.damageMultiplier * damage, index, point - right, -right);
    }
}
