namespace Brindlewick.Battle.Skills;

/// <summary>Softens the room's own hazards.</summary>
[EditableSkill]
public class AntiMapDamageSkill : AWardSkill
{
    protected override bool Wards(AUnit? damagger, DmgSource src) => src == DmgSource.ByMap;
}
