/*
 * Lets AWardSkill soften ByBullet damage, which includes the splash of PistolCommonItemSkill.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Softens shots.</summary>
[EditableSkill]
public class AntiRangeSkill : AWardSkill
{
    protected override bool Wards(AUnit? damagger, DmgSource src) => src == DmgSource.ByBullet;
}
