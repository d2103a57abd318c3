namespace Brindlewick.Localization;

/// <summary>Texts under keys that no code names, so that content can add its own. This table is optional.</summary>
public sealed class Locale_Extra : Component, ILocaleTable
{
    readonly OrderedDictionary<string, LocaleRow> rows = [];

    public IReadOnlyList<string> rowNames => rows.Keys;

    /// <summary>Appends a row from a key and its twelve texts.</summary>
    public void AddRowGeneric(IReadOnlyList<string> input) => rows.Add(input[0], new LocaleRow(input));

    public LocaleRow? GetGenRow(string key) => rows.GetValueOrDefault(key);
}
