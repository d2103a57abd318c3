namespace Brindlewick.Engine;

/// <summary>Texts by key. The store writes changes to disk by itself, whole or not at all, soon after they are made.</summary>
public interface IPreferences
{
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

    /// <summary>
    /// Writes every change now, and answers whether the disk holds them all. A write that fails, as on a full disk, is reported
    /// rather than raised, and what it could not write waits for the next.
    /// </summary>
    bool Flush();
}

/// <summary>Preferences that last as long as this object.</summary>
public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, string> Entries { get; } = [];

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Set(string key, string value) => Entries[key] = value;

    public void Remove(string key) => Entries.Remove(key);

    public void Clear() => Entries.Clear();

    public bool Flush() => true;
}
