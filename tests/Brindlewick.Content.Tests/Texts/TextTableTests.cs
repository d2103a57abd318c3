/*
 * Checks the text tables as rows whose first cell is the key, the second the English text and the
 * rest one text for each further language. One test ties three of the tables to their row enums,
 * and the other two read those tables and the Extra one as a single list.
 */
using System.Text.RegularExpressions;

namespace Brindlewick.Content.Tests;

public sealed partial class TextTableTests
{
    static IEnumerable<string[]> AllRows => [.. TextTables.General, .. TextTables.Bestiary, .. TextTables.Reminders, .. TextTables.Extra];

    [Fact]
    public void The_files_list_the_keys_of_their_tables_in_order()
    {
        // GetNames lists the names by their values, so a row that only changes its place fails as
        // well.
        Assert.Equal(Enum.GetNames<LocaleDB.rowIds>(), TextTables.General.Select(row => row[0]));
        Assert.Equal(Enum.GetNames<Locale_DayBook.rowIds>(), TextTables.Bestiary.Select(row => row[0]));
        Assert.Equal(Enum.GetNames<Push_notification.rowIds>(), TextTables.Reminders.Select(row => row[0]));
        // A row added to or taken from one of these tables needs its count changed here too.
        Assert.Equal((1249, 214, 18), (TextTables.General.Count, TextTables.Bestiary.Count, TextTables.Reminders.Count));
    }

    [Fact]
    public void Every_key_stands_once_and_has_a_text_in_every_language()
    {
        // Counted over the joined tables, so one key in two tables fails.
        Assert.Empty(AllRows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.Empty(AllRows.Where(row => row.Any(string.IsNullOrWhiteSpace)).Select(row => row[0]));
        Assert.Empty(TextTables.TranslatedKeys.Except(AllRows.Select(row => row[0])));
    }

    /// <summary>The game fills the places and breaks the lines of a text in every language as it does in English.</summary>
    [Fact]
    public void Every_translation_keeps_the_places_and_line_breaks_of_the_english_text()
    {
        var languages = Enum.GetValues<LocaleManager.Lang>();
        // Skipping the first language makes index 0 the second one, whose text is in row[2].
        var astray = AllRows.SelectMany(row => languages.Skip(1)
            .Where((_, index) => !Places(row[index + 2]).SequenceEqual(Places(row[1])))
            .Select(language => $"{row[0]} {language}"));
        Assert.Empty(astray);
    }

    /// <summary>
    /// Sorted, so a translation may turn "{0} of {1}" round, but must repeat each place as often as
    /// the English does.
    /// </summary>
    static IEnumerable<string> Places(string text) => Place().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+\}|%[A-Z_]+%|\n")]
    private static partial Regex Place();
}
