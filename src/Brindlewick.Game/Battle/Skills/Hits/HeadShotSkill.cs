/*
 * Adds a hit hook that, on a won percent roll, deals a living, unhurt target that is no boss a
 * second blow large enough to kill.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>A hit that leaves its target unscratched may fell it outright. Bosses are immune.</summary>
public class HeadShotSkill : ATableSkill<HeadShotSkill.HeadShotStack>
{
    public AudioClipList? headShotSfx;

    /// <summary>The chance in percent.</summary>
    public record struct HeadShotStack(float activateChance);

    protected override void Hook(SkillComponent host) => host.SubscribeOnHit(OnHit);

    void OnHit(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (target.type == UnitType.Boss || !TryGetLevel(owner, out var level))
            return;

        // The comparison is strict, so a chance of 0 never wins, even on a roll of 0.
        bool lucky = level.activateChance > Rng.Range(0f, 100f);
        // Less than one point may be missing: 99.5 of 100 counts as unhurt, 99 does not.
        bool unhurt = target.stats.GetStatLimit(Stats.Health) - target.stats.GetStatValue(Stats.Health) < 1;
        if (!lucky || !unhurt || !target.isAlive)
            return;

        GameCore.ui.camera.cameraController.Shake();
        target.TakeDamage(owner, float.MaxValue, DamageType.HeadShot, DmgSource.BySkills);
        headShotSfx?.playRandomClip();
    }
}
