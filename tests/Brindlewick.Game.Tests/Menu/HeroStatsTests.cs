/*
 * Opens the hero's stats window in a chosen language and reads its table. The table is two labels
 * side by side, one for names and one for values, each holding a line per stat, so a value belongs
 * to the name with the same line number. Every test goes through Open, which sets the language,
 * presses through the menu and returns the table.
 */
using Brindlewick.Devkit;
using static Brindlewick.Localization.LocaleManager;

namespace Brindlewick.Game.Tests;

/// <summary>The hero's stats window lists every figure in its unit, from the top, and reads from the right in Arabic.</summary>
public sealed class HeroStatsTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InMenu();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Lang.EN, Stats.CritScaler, "×2")]
    [InlineData(Lang.EN, Stats.AttackSpeed, "×1")]
    [InlineData(Lang.EN, Stats.Cooldown, "0.1 s")]
    [InlineData(Lang.EN, Stats.CritChance, "5%")]
    [InlineData(Lang.EN, Stats.Health, "600")]
    [InlineData(Lang.RU, Stats.Cooldown, "0,1 с")]
    [InlineData(Lang.KO, Stats.Cooldown, "0.1초")]
    public void Each_figure_stands_in_its_unit_on_the_row_of_its_stat(Lang language, Stats stat, string shown)
    {
        var table = Open(language);

        var names = table.names.Text.Split('\n');
        var values = table.values.Text.Split('\n');
        // A missing or extra line in either label would shift the values against their names.
        Assert.Equal(names.Length, values.Length);
        // The row is found by the stat's translated name; a stat that is not listed gives index -1
        // and the test fails with an exception.
        Assert.Equal(shown, values[Array.IndexOf(names, UtilsManager.locales.GetStatTranslation(stat))]);
    }

    [Theory]
    [InlineData(Lang.EN, TextAlign.TopLeft, TextAlign.TopRight)]
    [InlineData(Lang.AR, TextAlign.TopRight, TextAlign.TopLeft)]
    public void The_rows_begin_at_the_top_with_the_names_where_the_language_begins_a_line(Lang language, TextAlign names, TextAlign values)
    {
        var table = Open(language);

        Assert.Equal((names, values), (table.names.Alignment, table.values.Alignment));
    }

    /// <summary>The window takes the height of its rows, so that no empty band lies under them, and keeps their full size.</summary>
    [Fact]
    public void The_window_is_as_tall_as_its_rows()
    {
        var names = Open(Lang.EN).names;

        // A shown size equal to the set size means that the text was not shrunk to fit.
        Assert.Equal(names.FontSize, names.ShownFontSize);
        // The space left over under the text may be at most one font size high.
        Assert.InRange(names.Rect.Height - names.TextSize.Y, 0, names.FontSize);
    }

    [Fact]
    public void The_stats_that_the_hero_has_stand_in_their_order_and_the_count_of_shots_among_none()
    {
        var names = Open(Lang.EN).names.Text.Split('\n');

        var had = MenuCore.hero.defaultStats.CurrentStats.Where(stat => stat.Value > 0.001f).Select(stat => stat.Key).ToHashSet();
        // Enum.GetValues goes by the numeric values of the stats, and that is the order the rows
        // must keep.
        var listed = Enum.GetValues<Stats>().Where(stat => had.Contains(stat) && stat != Stats.BulletCount);
        Assert.Equal(listed.Select(stat => UtilsManager.locales.GetStatTranslation(stat)), names);
        // The hero must really have the count of shots, or its absence from the rows would prove
        // nothing.
        Assert.Contains(Stats.BulletCount, had);
    }

    [Fact]
    public void In_arabic_the_seconds_follow_the_number_as_read_from_the_right()
    {
        var table = Open(Lang.AR);

        // The label holds Arabic text already shaped for drawing, so the expected text has to be
        // shaped as well before the two can match.
        Assert.Contains(ArabicShaper.Shape("0.1 ث"), table.values.Text.Split('\n'));
    }

    StatTable Open(Lang language)
    {
        // The language changes before the window opens, so that the table is filled in it.
        UtilsManager.locales.ChangeLanguage(language);
        game.OpenEquipment().Press("Hero stats").Run(.5f);
        return game.Find<StatInfoManager>().table;
    }
}
