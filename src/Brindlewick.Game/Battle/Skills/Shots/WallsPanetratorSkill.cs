namespace Brindlewick.Battle.Skills;

/// <summary>A shot that ends on a block may go on through it.</summary>
public class WallsPanetratorSkill : ATableSkill<WallsPanetratorSkill.WallsPenetratorInfo>
{
    /// <summary>The chance in percent, a factor on the shot's damage, and the highest shot index that still passes.</summary>
    public record struct WallsPenetratorInfo(float activateChance, float damageMultiplier, int maxWallsPenetration);

    protected override void Hook(SkillComponent host) => host.SubscribeOnMiss(OnMiss);

    void OnMiss(AUnit owner, ABullet bullet, float damage)
    {
        int index = bullet.bulletIndex;
        if (index > 0 || !TryGetLevel(owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        var direction = bullet.direction;
        if (index > level.maxWallsPenetration || !Battlefield.Map.IsInsideMap(bullet.b_position + direction))
            return;

        var start = bullet.b_position + direction / 2;
        SkillMoves.Fire(owner, null, level.damageMultiplier * damage, index + 1, start, direction);
        owner.skills.OnShoot((owner as Soldier)?.target, damage, index + 1, start, direction, 1);
    }
}
