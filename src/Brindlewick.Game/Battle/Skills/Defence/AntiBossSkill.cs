namespace Brindlewick.Battle.Skills;

/// <summary>Softens whatever a boss deals.</summary>
[EditableSkill]
public class AntiBossSkill : AWardSkill
{
    protected override bool Wards(AUnit? damagger, DmgSource src) => damagger is { type: UnitType.Boss };
}
