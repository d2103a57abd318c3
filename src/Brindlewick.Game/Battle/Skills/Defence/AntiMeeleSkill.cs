/*
 * Tests the damage source alone, so the attacker may be null.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Softens blows and touches.</summary>
[EditableSkill]
public class AntiMeeleSkill : AWardSkill
{
    protected override bool Wards(AUnit? damagger, DmgSource src) => src == DmgSource.ByMelee;
}
