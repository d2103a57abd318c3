using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Brindlewick.Devkit;

/// <summary>Tells a label that shows the English text of a key that has none of its own in the player's language.</summary>
public static class EnglishLeft
{
    static readonly Dictionary<LocaleManager.Lang, Dictionary<string, string>> Known = [];
    static readonly Dictionary<LocaleManager.Lang, List<(Regex Text, string Key)>> KnownForms = [];

    /// <summary>Whether the label shows such a text, with its places filled or not, and the key that it stands for.</summary>
    public static bool Shows(Label label, [NotNullWhen(true)] out string? key)
    {
        key = null;
        if (InStore(label))
            return false;

        var language = UtilsManager.locales.CurrentLanguage;
        var text = label.Text.ReplaceLineEndings(" ");
        if (TextsIn(language).TryGetValue(text, out key))
            return true;

        key = KnownForms[language].FirstOrDefault(form => form.Text.IsMatch(text)).Key;
        return key != null;
    }

    /// <summary>A place in a text that code fills: "%VALUE%" or "{0}".</summary>
    static readonly Regex Place = new(@"%[A-Z_]+%|\{\d+(?::[^}]*)?\}", RegexOptions.Compiled);

    /// <summary>The whole text with each place standing for whatever fills it.</summary>
    static Regex FormOf(string english)
    {
        var form = new System.Text.StringBuilder("^");
        var at = 0;
        foreach (Match place in Place.Matches(english))
        {
            form.Append(Regex.Escape(english[at..place.Index])).Append(".+?");
            at = place.Index + place.Length;
        }

        return new(form.Append(Regex.Escape(english[at..])).Append('$').ToString());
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
        KnownForms[language] = [.. left.Where(text => Place.IsMatch(text.Key) && Place.Replace(text.Key, "").Count(char.IsLetter) > 3)
            .Select(text => (FormOf(text.Key), text.Value))];
        return left;
    }
}
