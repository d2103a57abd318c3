namespace Brindlewick.Battle.Skills;

/// <summary>Raises full health, and heals by as much.</summary>
public class MaxHeathlSkill : ACustomStatSkill
{
    /// <summary>Percent of present full health.</summary>
    [SkillParam]
    public float HealValue = 22;

    public override void Init(AUnit owner)
    {
        float amount = owner.stats.GetStatLimit(Stats.Health) * HealValue / 100;
        owner.stats.AddStatLimiter(Stats.Health, amount);
        owner.Heal(amount);
        AddPick(owner);
    }
}
