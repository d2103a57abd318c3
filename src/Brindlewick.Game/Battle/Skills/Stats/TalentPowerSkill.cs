/*
 * Adds a flat amount of skill power on every pick, which Powered multiplies into a talent's
 * numbers when it reads them.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Makes talents stronger.</summary>
[EditableSkill]
public class TalentPowerSkill : ACustomStatSkill
{
    /// <summary>Skill power per pick.</summary>
    [SkillParam]
    public float TalentPowerBoost = 10;

    public override void Init(AUnit owner)
    {
        owner.stats.AddStat(Stats.SkillsPower, TalentPowerBoost);
        AddPick(owner);
    }
}
