namespace Brindlewick.Menu.Items;

/// <summary>Stats in two columns: names and values.</summary>
public sealed class StatTable : Component
{
    public Label names = null!;
    public Label values = null!;

    /// <summary>The colour of what an upgrade would add.</summary>
    public Color gainColor = Color.Green;

    /// <summary>The rows begin at the top of the box rather than stand in its middle.</summary>
    public bool fromTop;

    /// <summary>A value as <paramref name="numbers"/> write it, in its unit: a percent sign for shares, a times sign for factors, seconds.</summary>
    /// <param name="gain">What an upgrade adds to a factor is written as a plain number, after a plus.</param>
    public static string Format(Stats stat, float value, IFormatProvider numbers, bool gain = false)
    {
        var number = value.ToString("0.##", numbers);
        return stat switch
        {
            Stats.CritChance or Stats.HealMultiplier or Stats.Vampiric or Stats.VampiricOnKill or Stats.ExperienceMult or Stats.GoldMult =>
                number + "%",
            Stats.CritScaler or Stats.AttackSpeed when !gain => "×" + number,
            Stats.Cooldown => Seconds(number),
            _ => number,
        };
    }

    /// <summary>For the values' column, which is set from left to right in every language: Arabic in the order shown.</summary>
    static string Seconds(string number)
    {
        var locales = UtilsManager.locales;
        var text = string.Format(locales["MENU_UNIT_SECONDS", false], number);
        return locales.CurrentLanguage == LocaleManager.Lang.AR ? ArabicShaper.Shape(text) : text;
    }

    public void Show(IEnumerable<(Stats Stat, float Value, float Gain)> stats)
    {
        var rows = stats.ToList();
        var numbers = UtilsManager.locales.NumberFormat;
        Align(UtilsManager.locales.CurrentLanguage == LocaleManager.Lang.AR);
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

    /// <summary>A language read from the right puts the names on the right and the values on the left.</summary>
    void Align(bool fromRight)
    {
        var (start, end) = fromTop ? (TextAlign.TopLeft, TextAlign.TopRight) : (TextAlign.Left, TextAlign.Right);
        names.Alignment = fromRight ? end : start;
        values.Alignment = fromRight ? start : end;
    }

    string FormatGain(Stats stat, float gain, IFormatProvider numbers) =>
        gain > 0 ? MenuText.Tinted($"  +{Format(stat, gain, numbers, gain: true)}", gainColor) : "";
}
