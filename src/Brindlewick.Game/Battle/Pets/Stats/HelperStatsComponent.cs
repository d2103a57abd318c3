namespace Brindlewick.Battle.Pets;

/// <summary>A pet's stats: its own values, grown first by its stars and then by its level.</summary>
public sealed class HelperStatsComponent : StatsComponent
{
    const int RoundingStep = 5;

    public HelperData Data = null!;
    public int HelperLevel;

    /// <summary>The stats that are cut to a round number after each growth.</summary>
    public List<Stats> RoundStats = [Stats.Armor, Stats.Health, Stats.Damage, Stats.SkillsPower];

    public void InitHelperData(HelperData data)
    {
        Data = data;
        HelperLevel = data.level;
    }

    /// <summary>For the menu, where one component serves every pet.</summary>
    public void UpdateHelperStats() => DefaultStatValues = Data.stats;

    public override void ReInitStats()
    {
        StatModifier = ConfigManager.globals.defaultHelperStatModifier;
        ClearValues();
        AddStats(DefaultStatValues);
    }

    public override void AddStats(StatsData? statsList)
    {
        foreach (var param in statsList?.Params ?? [])
        {
            if (param.Type == Constants.Units.StatTypes.Limited)
                AddStatLimiter(param, HelperLevel);
            else
                AddStat(param, HelperLevel);
        }
    }

    public override void ModifyStats()
    {
        ModifyByStars();
        Grow(StatModifier!, HelperLevel);
    }

    public void ModifyByStars() => Grow(ConfigManager.globals.defaultHelperStarModifier, Data.stars);

    void Grow(AStatModifier modifier, int level)
    {
        foreach (var stat in defaultStats.Keys)
        {
            var value = modifier.Modify(stat, GetStatValue(stat), level);
            if (RoundStats.Contains(stat))
                value = (int)value / RoundingStep * RoundingStep;

            currentStats[stat] = value;
            if (value > GetStatLimit(stat))
                currentLimiters[stat] = value;
        }
    }
}
