namespace Brindlewick.Battle.Skills;

/// <summary>Every later heal is greater.</summary>
public class HealPowerSkill : ACustomStatSkill
{
    /// <summary>Percent per pick.</summary>
    [SkillParam]
    public float healMultiplier;

    public override void Init(AUnit owner)
    {
        owner.stats.AddStat(Stats.HealMultiplier, healMultiplier);
        AddPick(owner);
    }
}
