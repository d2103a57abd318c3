using Brindlewick.Localization;

namespace Brindlewick.Content.Tests;

/// <summary>Whether keys stand in the text tables and have a text of their own in every language.</summary>
static class Translations
{
    public static IEnumerable<string> AllKeys =>
        new[] { TextTables.General, TextTables.Bestiary, TextTables.Reminders, TextTables.Extra }.SelectMany(rows => rows)
            .Select(row => row[0]);

    public static void AssertInAllLanguages(IReadOnlySet<string> keys)
    {
        Assert.Empty(keys.Except(AllKeys));
        var missing = keys.Order(StringComparer.Ordinal)
            .SelectMany(key => Enum.GetValues<LocaleManager.Lang>().Where(language => !TextTables.Translates(key, language))
                .Select(language => $"{key} {language}"));
        Assert.Empty(missing);
    }
}
