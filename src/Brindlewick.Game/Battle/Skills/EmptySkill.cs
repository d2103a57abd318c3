namespace Brindlewick.Battle.Skills;

/// <summary>Fills a slot that must hold a skill.</summary>
[EditableSkill]
public class EmptySkill : ASkill
{
    public override void Init(AUnit owner)
    {
    }
}
