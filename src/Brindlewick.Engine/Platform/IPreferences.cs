namespace Brindlewick.Engine;

/// <summary>Texts by key. The store writes changes to disk by itself, whole or not at all, soon after they are made.</summary>
public interface IPreferences
{
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

    /// <summary>Returns when every change is on disk.</summary>
    void Flush();
}

/// <summary>Preferences that last as long as this object.</summary>
public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, string> Entries { get; } = [];

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Set(string key, string value) => Entries[key] = value;

    public void Remove(string key) => Entries.Remove(key);

    public void Clear() => Entries.Clear();

    public void Flush() { }
}
