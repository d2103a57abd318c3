namespace Brindlewick.Localization;

/// <summary>The texts of one key, one per language, in the order of <see cref="LocaleManager.Lang"/>.</summary>
public class LocaleRow : IShared
{
    static readonly string[] ColumnNames = [.. Enum.GetNames<LocaleManager.Lang>().Select(name => "_" + name)];

    readonly string[] texts = new string[ColumnNames.Length];

    /// <summary>Takes the key, which is not kept, and then the twelve texts.</summary>
    public LocaleRow(IReadOnlyList<string> keyAndTexts)
    {
        for (int i = 0; i < texts.Length; i++)
            texts[i] = keyAndTexts[i + 1].Trim();
    }

    public int Length => texts.Length;

    public string this[int i] => GetStringDataByIndex(i);

    public string GetStringDataByIndex(int index) => index >= 0 && index < texts.Length ? texts[index] : "";

    /// <summary>The text of the column "_EN" ... "_UA"; empty for any other name.</summary>
    public string GetStringData(string colID) => GetStringDataByIndex(Array.IndexOf(ColumnNames, colID));

    public override string ToString() => string.Concat(ColumnNames.Select((column, i) => $"{{{column} : {texts[i]}}} "));
}
