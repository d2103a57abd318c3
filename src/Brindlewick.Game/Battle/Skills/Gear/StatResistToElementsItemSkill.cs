namespace Brindlewick.Battle.Skills;

/// <summary>An item's armour against certain types of damage.</summary>
[EditableSkill]
public class StatResistToElementsItemSkill : ASkill
{
    [SkillParam]
    public StatParam resist = new() { Stat = Stats.Resist };

    public override void Init(AUnit owner) => owner.stats.AddStat(resist, 1);
}
