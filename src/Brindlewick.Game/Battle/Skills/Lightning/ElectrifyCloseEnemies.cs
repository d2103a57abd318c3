/*
 * Keeps one endless routine on the owner, which searches for enemies in reach, starts a separate
 * shock for each and then waits out the delay.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Shocks every enemy near its owner, over and over.</summary>
public class ElectrifyCloseEnemies : AActiveSkill
{
    public SceneObject electroVfx = null!;

    /// <summary>A factor on the owner's damage.</summary>
    [SkillParam]
    public float damageMultiplier;

    /// <summary>In cells.</summary>
    [SkillParam]
    public float radius;

    /// <summary>Seconds between shocks.</summary>
    [SkillParam]
    public float shockDelay;

    public override void Init(AUnit owner) => owner.StartRoutine(Crackle(owner));

    IEnumerator Crackle(AUnit owner)
    {
        // Reused by every search; a running shock holds its own victim and does not depend on the
        // list.
        List<AUnit> near = [];
        while (true)
        {
            foreach (var enemy in Battlefield.Units.getEnemiesInRange(owner, radius, near))
                owner.StartRoutine(Shock(owner, enemy));

            yield return Battlefield.Wait(shockDelay);
        }
    }

    IEnumerator Shock(AUnit owner, AUnit victim)
    {
        float damage = owner.stats.GetStatValue(Stats.Damage) * damageMultiplier;
        var spark = Arc.Leave(electroVfx, owner);
        yield return null;
        spark.position = victim.center;
        // The victim may have died during the frame's wait, so it is checked again, and only a
        // strike that kills reports a kill.
        if (victim.isAlive && Arc.Strike(owner, victim, damage))
            owner.skills.OnKill(victim);
    }
}
