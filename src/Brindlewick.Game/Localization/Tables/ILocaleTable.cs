namespace Brindlewick.Localization;

/// <summary>A built-in table of texts.</summary>
public interface ILocaleTable
{
    IReadOnlyList<string> rowNames { get; }

    LocaleRow? GetGenRow(string key);
}
