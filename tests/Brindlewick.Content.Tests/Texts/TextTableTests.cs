namespace Brindlewick.Content.Tests;

public sealed class TextTableTests
{
    static IEnumerable<string[]> AllRows => [.. TextTables.General, .. TextTables.Bestiary, .. TextTables.Reminders, .. TextTables.Extra];

    [Fact]
    public void The_files_list_the_keys_of_their_tables_in_order()
    {
        Assert.Equal(Enum.GetNames<LocaleDB.rowIds>(), TextTables.General.Select(row => row[0]));
        Assert.Equal(Enum.GetNames<Locale_DayBook.rowIds>(), TextTables.Bestiary.Select(row => row[0]));
        Assert.Equal(Enum.GetNames<Push_notification.rowIds>(), TextTables.Reminders.Select(row => row[0]));
        Assert.Equal((1249, 214, 18), (TextTables.General.Count, TextTables.Bestiary.Count, TextTables.Reminders.Count));
    }

    [Fact]
    public void Every_key_stands_once_and_has_a_text_in_every_language()
    {
        Assert.Empty(AllRows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.Empty(AllRows.Where(row => row.Any(string.IsNullOrWhiteSpace)).Select(row => row[0]));
        Assert.Empty(TextTables.TranslatedKeys.Except(AllRows.Select(row => row[0])));
    }
}
