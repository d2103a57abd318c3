namespace Brindlewick.Battle.Skills;

/// <summary>Makes the charged shots of <see cref="CrossbowCommonItemSkill"/> pierce.</summary>
[EditableSkill]
public class FlyThroughItemSkill : ASkill
{
    public const string IS_LEGEND = "LEGEND";

    public override void Init(AUnit owner) => owner.skills.SetSkillData(IS_LEGEND, true);

    /// <summary>The piercing itself is the crossbow's affair; this asks nothing more of the shot.</summary>
    public void FlyThrough(AUnit owner, ABullet bullet)
    {
    }
}
