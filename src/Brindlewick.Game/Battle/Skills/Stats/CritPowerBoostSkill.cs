namespace Brindlewick.Battle.Skills;

/// <summary>Critical hits hurt more.</summary>
[EditableSkill]
public class CritPowerBoostSkill : ACustomStatSkill
{
    /// <summary>The share of the default factor per pick.</summary>
    [SkillParam]
    public float CritBoostPercent = 0.22f;

    public override void Init(AUnit owner)
    {
        owner.stats.AddShareOfDefault(Stats.CritScaler, CritBoostPercent);
        AddPick(owner);
    }
}
