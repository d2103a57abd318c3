namespace Brindlewick.Battle.Skills;

/// <summary>The grown Settem's gift: every pet has more of a stat.</summary>
public sealed class SettemPerkSkill : APetPerk
{
    public Stats stat;
    public float valueAdd;

    protected override void Apply(ABattleHelperUnit pet) => pet.stats.AddStat(stat, valueAdd);
}
