namespace Brindlewick.Battle.Pets;

/// <summary>Holds the perk that a fully grown pet gives, and that perk's level. It is never cast.</summary>
public sealed class HelperSkillPassive : AHelperSkill
{
    public APerk passiveSkill = null!;

    public override HelperSkillType SkillType => throw NeverCast();

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd) => throw NeverCast();

    NotSupportedException NeverCast() => new($"{Name} is a perk of the hero and cannot be one of a pet's skills.");
}
