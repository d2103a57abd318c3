namespace Brindlewick.Battle.Skills;

/// <summary>An item's unlisted bonus to one stat.</summary>
[EditableSkill]
public class MidasItemSkill : ASkill
{
    [SkillParam]
    public Stats stat;

    [SkillParam]
    public float value;

    public override void Init(AUnit owner) => owner.stats.AddStat(stat, value);
}
