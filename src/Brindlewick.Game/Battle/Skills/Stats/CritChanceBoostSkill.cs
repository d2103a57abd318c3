namespace Brindlewick.Battle.Skills;

/// <summary>Critical hits come more often.</summary>
[EditableSkill]
public class CritChanceBoostSkill : ACustomStatSkill
{
    /// <summary>The share of the default chance per pick.</summary>
    [SkillParam]
    public float CritBoostPercent = 0.22f;

    public override void Init(AUnit owner)
    {
        owner.stats.AddShareOfDefault(Stats.CritChance, CritBoostPercent);
        AddPick(owner);
    }
}
