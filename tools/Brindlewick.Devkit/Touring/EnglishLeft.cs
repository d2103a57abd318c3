using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Devkit;

/// <summary>Tells a label that shows the English text of a key that has none of its own in the player's language.</summary>
public static class EnglishLeft
{
    static readonly Dictionary<LocaleManager.Lang, Dictionary<string, string>> Known = [];

    /// <summary>Whether the label shows such a text, and the key that it stands for.</summary>
    public static bool Shows(Label label, [NotNullWhen(true)] out string? key)
    {
        key = null;
        return !InStore(label) && TextsIn(UtilsManager.locales.CurrentLanguage).TryGetValue(label.Text.ReplaceLineEndings(" "), out key);
    }

    /// <summary>The store names its products itself, as a real store does in the language of its own settings.</summary>
    static bool InStore(Label label)
    {
        var top = label.SceneObject;
        while (top.Parent != null)
            top = top.Parent;

        return top.Name == "Store";
    }

    /// <summary>
    /// The English texts of the keys that have none of their own in the language, each with one such key; a text that another key
    /// has in the language as well is left out, since a label that shows it may be showing that one.
    /// </summary>
    static Dictionary<string, string> TextsIn(LocaleManager.Lang language)
    {
        if (Known.TryGetValue(language, out var known))
            return known;

        var rows = TextTables.General.Concat(TextTables.Bestiary).Concat(TextTables.Extra).ToList();
        int english = 1 + (int)LocaleManager.Lang.EN, own = 1 + (int)language;
        var translated = rows.Where(row => TextTables.Translates(row[0], language)).Select(row => row[own]).ToHashSet();
        var left = language == LocaleManager.Lang.EN ? [] : rows
            .Where(row => !TextTables.Translates(row[0], language) && row[english].Count(char.IsLetter) > 3 && !translated.Contains(row[english]))
            .GroupBy(row => row[english].ReplaceLineEndings(" "))
            .ToDictionary(group => group.Key, group => group.First()[0]);
        Known[language] = left;
        return left;
    }
}
