/*
 * Adds a flat allResist to the owner's Armor at Init and hooks no events.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>An item's armour against everything.</summary>
[EditableSkill]
public class StatResistToAllItemSkill : ASkill
{
    [SkillParam]
    public float allResist;

    public override void Init(AUnit owner) => owner.stats.AddStat(Stats.Armor, allResist);
}
