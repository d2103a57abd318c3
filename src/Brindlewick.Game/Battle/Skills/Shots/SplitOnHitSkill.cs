namespace Brindlewick.Battle.Skills;

/// <summary>A shot that ends on a wall may splinter into a fan that flies back into the room.</summary>
public class SplitOnHitSkill : ATableSkill<SplitOnHitSkill.SplitHitInfo>
{
    const float ProbeHeight = 0.2f;
    const float ProbeLength = 5;

    /// <summary>The chance in percent, a factor on the shot's damage, the splinters, their opening in degrees and their bounces.</summary>
    public record struct SplitHitInfo(
        float activateChance, float damageMultiplier, int bulletsCount, float bulletsAngle, int bulletsRicochets);

    protected override void Hook(SkillComponent host) => host.SubscribeOnMiss(OnMiss);

    static Vector3 OffTheWall(Vector3 end, Vector3 direction)
    {
        if (!Physics.Raycast((end - direction) with { Y = ProbeHeight }, direction, out var wall, ProbeLength, 1 << Layers.Level))
            return direction;

        return wall.Normal.X != 0 ? direction.Mirror(x: true) : direction.Mirror(z: true);
    }

    void OnMiss(AUnit owner, ABullet bullet, float damage)
    {
        if (bullet.bulletIndex > 0 || !TryGetLevel(owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        var start = bullet.b_position;
        var away = OffTheWall(start, bullet.direction);

        // Counting from 1 sets the fan off centre, on purpose.
        for (int i = 1; i <= level.bulletsCount; i++)
        {
            var direction = away.RotateDir(y: level.bulletsAngle / level.bulletsCount * i - level.bulletsAngle / 2);
            SkillMoves.Fire(owner, null, level.damageMultiplier * damage, i, start, direction, level.bulletsRicochets);
        }
    }
}
