namespace Brindlewick.Battle.Units;

/// <summary>One growth curve for all of the listed stats; level 1 is the base value.</summary>
public class DefaultStatModifier : AStatModifier
{
    /// <summary>Share of the base value gained with each level.</summary>
    public float StatsBoostPerOneLevel = 1.05f;

    /// <summary>Share of the base value gained every <see cref="NLevels"/> levels.</summary>
    public float StatsBoostPerNLevels = 1.2f;

    public int NLevels = 10;
    public Stats[] AffectedStats = [];

    public override float Modify(Stats stat, float value, int level) =>
        Array.IndexOf(AffectedStats, stat) >= 0 ? UpdateStatValue(value, level - 1) : value;

    public float UpdateStatValue(float value, int levelIndex) =>
        Grow(value, levelIndex, StatsBoostPerOneLevel, StatsBoostPerNLevels, NLevels);
}
