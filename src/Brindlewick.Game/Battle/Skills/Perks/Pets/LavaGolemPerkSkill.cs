namespace Brindlewick.Battle.Skills;

/// <summary>The grown lava golem's gift: every pet's stat grows with the force of its critical hits.</summary>
public sealed class LavaGolemPerkSkill : APetPerk
{
    public Stats stat;

    /// <summary>A factor of the pet's default <see cref="Stats.CritScaler"/>.</summary>
    public float CritBoostPercent;

    protected override void Apply(ABattleHelperUnit pet) =>
        pet.stats.AddStat(stat, pet.stats.GetDefaultStatValue(Stats.CritScaler) * CritBoostPercent);
}
