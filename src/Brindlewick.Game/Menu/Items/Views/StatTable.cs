namespace Brindlewick.Menu.Items;

/// <summary>Stats in two columns: names and values.</summary>
public sealed class StatTable : Component
{
    public Label names = null!;
    public Label values = null!;

    /// <summary>The colour of what an upgrade would add.</summary>
    public Color gainColor = Color.Green;

    /// <summary>A value as <paramref name="numbers"/> write it, with a percent sign for the stats that are shares.</summary>
    public static string Format(Stats stat, float value, IFormatProvider numbers)
    {
        var isPercent = stat is Stats.CritChance or Stats.HealMultiplier or Stats.Vampiric or Stats.VampiricOnKill
            or Stats.ExperienceMult or Stats.GoldMult;
        return value.ToString("0.##", numbers) + (isPercent ? "%" : "");
    }

    public void Show(IEnumerable<(Stats Stat, float Value, float Gain)> stats)
    {
        var rows = stats.ToList();
        var numbers = UtilsManager.locales.NumberFormat;
        names.Text = string.Join('\n', rows.Select(row => UtilsManager.locales.GetStatTranslation(row.Stat)));
        values.Text = string.Join('\n', rows.Select(row => Format(row.Stat, row.Value, numbers) + FormatGain(row.Stat, row.Gain, numbers)));
    }

    /// <summary>Shows a piece's stats, and what it would gain by becoming <paramref name="improved"/>.</summary>
    public void Show(EquipItemData item, EquipItemData? improved)
    {
        var shown = improved ?? item;
        Show(shown.DefaultStats.Select(entry => entry.Stat).Distinct().Select(stat =>
            (stat, item.GetStat(stat), shown.GetStat(stat) - item.GetStat(stat))));
    }

    string FormatGain(Stats stat, float gain, IFormatProvider numbers) =>
        gain > 0 ? MenuText.Tinted($"  +{Format(stat, gain, numbers)}", gainColor) : "";
}
