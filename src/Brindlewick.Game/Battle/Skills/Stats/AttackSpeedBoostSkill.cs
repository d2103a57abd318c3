namespace Brindlewick.Battle.Skills;

/// <summary>Raises attack speed.</summary>
[EditableSkill]
public class AttackSpeedBoostSkill : ACustomStatSkill
{
    /// <summary>The share of the default attack speed per pick.</summary>
    [SkillParam]
    public float AttackSpeedBoost = 0.22f;

    public override void Init(AUnit owner)
    {
        owner.stats.AddShareOfDefault(Stats.AttackSpeed, AttackSpeedBoost);
        AddPick(owner);
    }
}
