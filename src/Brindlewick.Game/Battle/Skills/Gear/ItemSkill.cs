namespace Brindlewick.Battle.Skills;

/// <summary>An item's skill without an effect.</summary>
public class ItemSkill : ASkill
{
    public override void Init(AUnit owner)
    {
    }
}

/// <summary>The plain staff's skill, which has no effect.</summary>
public class StaffCommonItemSkill : ItemSkill;

/// <summary>The plain drill's skill, which has no effect.</summary>
[EditableSkill]
public class DrillCommonItemSkill : ItemSkill;
