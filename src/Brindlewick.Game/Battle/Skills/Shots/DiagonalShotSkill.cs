namespace Brindlewick.Battle.Skills;

/// <summary>The owner's own shots may come with a fan of side shots.</summary>
public class DiagonalShotSkill : ATableSkill<DiagonalShotSkill.BuckHitInfo>
{
    /// <summary>The chance in percent, a factor on the owner's damage, the shots, and the fan's full opening in degrees.</summary>
    public record struct BuckHitInfo(float activateChance, float damageMultiplier, int bulletsCount, float bulletsAngle);

    protected override void Hook(SkillComponent host) => host.SubscribeOnShoot(OnShoot);

    void OnShoot(AUnit owner, AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        if (index > 0 || !TryGetLevel(owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        float sideDamage = level.damageMultiplier * owner.stats.GetStatValue(Stats.Damage);
        SkillMoves.FireFan(owner, target, sideDamage, index + 1, start, level.bulletsCount, level.bulletsAngle);
    }
}
