namespace Brindlewick.Content;

/// <summary>Reads the text files beside this class into the language service's tables.</summary>
public static class TextTables
{
    const string Folder = "Texts/";

    static readonly LocaleManager.Lang[] Languages = Enum.GetValues<LocaleManager.Lang>();
    static readonly Dictionary<(string Key, LocaleManager.Lang Language), string> Translations = ReadTranslations();

    // Each row is a key and its twelve texts.
    public static IReadOnlyList<string[]> General { get; } = ReadRows("General.tsv");
    public static IReadOnlyList<string[]> Bestiary { get; } = ReadRows("Bestiary.tsv");
    public static IReadOnlyList<string[]> Reminders { get; } = ReadRows("Reminders.tsv");
    public static IReadOnlyList<string[]> Extra { get; } = ReadRows("Extra/");

    public static IEnumerable<string> TranslatedKeys => Translations.Keys.Select(cell => cell.Key).Distinct();

    /// <summary>Whether the key has a text of its own in the language; the English text is every key's own.</summary>
    public static bool Translates(string key, LocaleManager.Lang language) =>
        language == LocaleManager.Lang.EN || Translations.ContainsKey((key, language));

    /// <summary>
    /// The text of a key in a language, straight from the tables: for a screen that comes before the language service can, as when
    /// the game cannot start. Answers the key itself when no table has it.
    /// </summary>
    public static string Text(string key, LocaleManager.Lang language) =>
        General.Concat(Extra).FirstOrDefault(row => row[0] == key)?[1 + (int)language] ?? key;

    /// <summary>Puts the language service, with its tables and fonts, on an object.</summary>
    public static LocaleManager AddLanguageService(this SceneObject holder)
    {
        Fill(General, holder.Add<LocaleDB>().AddRowGeneric);
        Fill(Bestiary, holder.Add<Locale_DayBook>().AddRowGeneric);
        Fill(Reminders, holder.Add<Push_notification>().AddRowGeneric);
        Fill(Extra, holder.Add<Locale_Extra>().AddRowGeneric);
        return holder.Add(new LocaleManager { defaultFont = Fonts.Heavy, arabicFont = Fonts.Arabic, koreanFont = Fonts.Korean });
    }

    static void Fill(IEnumerable<string[]> rows, Action<string[]> add)
    {
        foreach (var row in rows)
            add(row);
    }

    static List<string[]> ReadRows(string path) => [.. ReadFiles(path).SelectMany(lines => lines).Select(ToRow)];

    static string[] ToRow(string[] cells)
    {
        if (cells is not [var key, var english])
            throw new FormatException($"The line of \"{cells[0]}\" must hold a key, a tab and a text.");

        return [key, .. Languages.Select(language => Translations.GetValueOrDefault((key, language), english))];
    }

    static Dictionary<(string, LocaleManager.Lang), string> ReadTranslations()
    {
        var texts = new Dictionary<(string, LocaleManager.Lang), string>();
        foreach (var lines in ReadFiles("Translations/"))
        {
            var languages = lines[0].Skip(1).Select(Enum.Parse<LocaleManager.Lang>).ToList();
            foreach (var cells in lines.Skip(1))
            {
                foreach (var (language, text) in languages.Zip(cells.Skip(1)).Where(cell => cell.Second.Length > 0))
                    texts.Add((cells[0], language), text);
            }
        }

        return texts;
    }

    /// <summary>The lines, split into cells, of every file whose path begins so.</summary>
    static IEnumerable<List<string[]>> ReadFiles(string path)
    {
        var assembly = typeof(TextTables).Assembly;
        var names = assembly.GetManifestResourceNames()
            .Where(name => name.Replace('\\', '/').StartsWith(Folder + path, StringComparison.Ordinal));
        foreach (string name in names.Order(StringComparer.Ordinal))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            var lines = reader.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Where(line => line[0] != '#');
            yield return [.. lines.Select(line => line.Replace("\\n", "\n").Split('\t'))];
        }
    }
}
