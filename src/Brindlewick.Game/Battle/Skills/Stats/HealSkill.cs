namespace Brindlewick.Battle.Skills;

/// <summary>Heals at once and leaves no trace, so it can be offered without end.</summary>
public class HealSkill : ACustomStatSkill
{
    /// <summary>Percent of full health.</summary>
    public float HealValue = 22;

    public override void Init(AUnit owner) => owner.Heal(owner.stats.GetStatLimit(Stats.Health) * HealValue / 100);
}
