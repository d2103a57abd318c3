namespace Brindlewick.Battle.Skills;

/// <summary>Bonuses that hold for a while. The unit notes each amount under the skill's source word, to be taken back.</summary>
public static class StatAddons
{
    public static string Key(string source, Stats stat) => $"{source}_{stat}";

    /// <summary>Adds every bonus, times <paramref name="factor"/>. A stat that stands at its cap takes the cap along.</summary>
    public static void Add(AUnit unit, string source, List<StatVal_Mod> addons, float factor = 1)
    {
        foreach (var addon in addons)
            Give(unit, source, addon.stat, Amount(unit, addon) * factor, unit.stats.IsStatLimited(addon.stat));
    }

    /// <summary>Takes back all that was added under the source word. A raised cap stays.</summary>
    public static void Remove(AUnit unit, string source, List<StatVal_Mod> addons)
    {
        foreach (var addon in addons)
            TakeBack(unit, source, addon.stat);
    }

    public static float Amount(AUnit unit, StatVal_Mod addon) =>
        addon.AmountOn(unit.stats.IsStatLimited(addon.stat) ? unit.stats.GetStatLimit(addon.stat) : unit.stats.GetStatValue(addon.stat));

    /// <summary>Adds one amount and notes it on top of what is noted already.</summary>
    public static void Give(AUnit unit, string source, Stats stat, float amount, bool raiseCap)
    {
        if (raiseCap)
            unit.stats.AddStatLimiter(stat, amount);

        unit.stats.AddStat(stat, amount);
        string key = Key(source, stat);
        unit.skills.SetSkillNumber(key, unit.skills.GetSkillData<float>(key) + amount);
    }

    /// <summary>Answers the amount that was taken back.</summary>
    public static float TakeBack(AUnit unit, string source, Stats stat)
    {
        string key = Key(source, stat);
        if (unit.skills.GetSkillData(key) is not float amount)
            return 0;

        unit.stats.AddStat(stat, -amount);
        unit.skills.SetSkillData(key, null);
        return amount;
    }
}
