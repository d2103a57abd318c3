namespace Brindlewick.Battle.Skills;

/// <summary>Adds a passive talent's value to one of the hero's stats.</summary>
public sealed class StatPerkSkill : APerk
{
    public enum LevelingType
    {
        absolute = 0,
        percentage = 1,

        /// <summary>The percentage, compounded once for each level.</summary>
        percentage_complex = 2,
    }

    public Stats stat;
    public LevelingType levelingType;

    /// <summary>The value last applied.</summary>
    public float value;

    public override void Init(AUnit owner, int level, PassiveTalantData? data)
    {
        if (data == null)
            return;

        value = data.ValueAt(level);
        for (int times = levelingType == LevelingType.percentage_complex ? level : 1; times > 0; times--)
            owner.stats.AddStat(stat, levelingType == LevelingType.absolute ? value : owner.stats.GetStatValue(stat) * value / 100);
    }
}
