namespace Brindlewick.Battle.Skills;

/// <summary>The grown shaman's gift: every pet has a skill, as if it had picked it.</summary>
public sealed class ShamanPerkSkill : APetPerk
{
    public ASkill skillForHelper = null!;

    protected override void Apply(ABattleHelperUnit pet) => skillForHelper.Init(pet);
}
