namespace Brindlewick.Battle.Skills;

/// <summary>Changes to a stat table that several skills make.</summary>
public static class StatChanges
{
    /// <summary>Answers how much the stat lost.</summary>
    public static float Multiply(this StatsComponent stats, Stats stat, float factor)
    {
        float value = stats.GetStatValue(stat);
        float loss = value - value * factor;
        stats.AddStat(stat, -loss);
        return loss;
    }

    public static void Set(this StatsComponent stats, Stats stat, float value)
    {
        stats.AddStat(stat, -float.MaxValue);
        stats.AddStat(stat, value);
    }

    /// <summary>Adds a share of the value that the unit began its life with, so that picks add up and do not compound.</summary>
    public static void AddShareOfDefault(this StatsComponent stats, Stats stat, float share) =>
        stats.AddStat(stat, stats.GetDefaultStatValue(stat) * share);

    /// <summary>Lowers some stats and raises others by shares of themselves, caps included.</summary>
    public static void Transfer(AUnit unit, List<StatVal>? decrease, List<StatVal>? increase)
    {
        foreach (var (stat, share) in decrease ?? [])
            Grow(unit.stats, stat, -share);

        foreach (var (stat, share) in increase ?? [])
            Grow(unit.stats, stat, share);

        // Redraws the health bar.
        unit.Heal(0);
    }

    static void Grow(StatsComponent stats, Stats stat, float share)
    {
        if (stats.HasStatLimit(stat))
            stats.AddStatLimiter(stat, stats.GetStatLimit(stat) * share);

        stats.AddStat(stat, stats.GetStatValue(stat) * share);
    }
}
