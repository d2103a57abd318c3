namespace Brindlewick.Battle.Skills;

/// <summary>Raises damage.</summary>
[EditableSkill]
public class DamageBoostSkill : ACustomStatSkill
{
    /// <summary>The share of the default damage per pick.</summary>
    [SkillParam]
    public float DamageBoostPercent = 0.22f;

    public override void Init(AUnit owner)
    {
        owner.stats.AddShareOfDefault(Stats.Damage, DamageBoostPercent);
        AddPick(owner);
    }
}
