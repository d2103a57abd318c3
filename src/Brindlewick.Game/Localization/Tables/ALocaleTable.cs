using System.Collections.Frozen;

namespace Brindlewick.Localization;

/// <summary>A table whose keys are fixed by an enumeration and whose rows, in the same order, are authored.</summary>
public abstract class ALocaleTable<TId, TRow> : Component, ILocaleTable where TId : struct, Enum where TRow : LocaleRow
{
    static readonly string[] Keys = Enum.GetNames<TId>();
    static readonly FrozenDictionary<string, int> Positions = Keys.Index().ToFrozenDictionary(key => key.Item, key => key.Index);

    public List<TRow> Rows = [];

    public IReadOnlyList<string> rowNames => Keys;

    /// <summary>Appends a row from a key and its twelve texts.</summary>
    public void AddRowGeneric(IReadOnlyList<string> input) => Rows.Add(NewRow(input));

    public void Clear() => Rows.Clear();

    public TRow? GetRow(string key)
    {
        if (Positions.TryGetValue(key, out int position) && position < Rows.Count)
            return Rows[position];

        Platform.Log(key + " is not a member of the rowIds enumeration.");
        return null;
    }

    public TRow? GetRow(TId id)
    {
        int position = Convert.ToInt32(id);
        if (position >= 0 && position < Rows.Count)
            return Rows[position];

        Platform.Log($"{id} not found: the table has {Rows.Count} rows.");
        return null;
    }

    public LocaleRow? GetGenRow(string key) => GetRow(key);

    public LocaleRow? GetGenRow(TId id) => GetRow(id);

    protected abstract TRow NewRow(IReadOnlyList<string> keyAndTexts);
}
