using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Brindlewick.LocalData;

/// <summary>Keeps one record per type, enciphered in the preferences. Callers change the shared object, then ask to write it.</summary>
public sealed class LocalDataManager : ASingleton<LocalDataManager>
{
    const string KeyPrefix = "LocalData.";

    readonly TextCipher coder;
    readonly Dictionary<Type, object> cachedData = [];

    public LocalDataManager()
    {
        var keyHolder = UtilsManager.bf;
        keyHolder.Init();
        coder = new TextCipher(keyHolder.pSize);
        keyHolder.ReInit();
    }

    /// <summary>The record of a type; a new one when none is stored or the stored one cannot be read.</summary>
    public T Get<T>() where T : class, new() => cachedData.TryGetValue(typeof(T), out var record) ? (T)record : loadLocalData<T>();

    /// <summary>Writes the record. One that nobody has read yet cannot have changed, so it is only loaded.</summary>
    public void Update<T>() where T : class, new()
    {
        if (cachedData.TryGetValue(typeof(T), out var record))
            setLocalString(KeyOf<T>(), JsonText.Write(record));
        else
            loadLocalData<T>();
    }

    internal T loadLocalData<T>() where T : class, new()
    {
        var record = ReadStored<T>(KeyOf<T>()) ?? new T();
        cachedData[typeof(T)] = record;
        return record;
    }

    /// <summary>
    /// The value stored under a key; none when it is missing or damaged. A damaged entry is first copied aside, where nothing
    /// overwrites it: written under another key, say, it holds what the player would miss, such as grants still to be sent.
    /// </summary>
    internal T? ReadStored<T>(string name) where T : class
    {
        try
        {
            return JsonText.ReadRecord<T>(getLocalString(name));
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException or JsonException)
        {
            string aside = SetAside(name);
            Platform.Log($"Saved record {name} cannot be read and starts afresh; it is kept as {aside}. {error.Message}");
            return null;
        }
    }

    /// <summary>Copies an entry to a key named for its content, so that the same damage met again is kept once.</summary>
    static string SetAside(string name)
    {
        string stored = Platform.Preferences.Get(name)!;
        string aside = $"{name}.damaged-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(stored)), 0, 8)}";
        Platform.Preferences.Set(aside, stored);
        return aside;
    }

    internal string getLocalString(string name)
    {
        var stored = Platform.Preferences.Get(name);
        return string.IsNullOrEmpty(stored) ? "" : coder.Decipher(stored);
    }

    internal void setLocalString(string name, string val) => Platform.Preferences.Set(name, val == "" ? val : coder.Encipher(val));

    static string KeyOf<T>() => KeyPrefix + typeof(T).Name;
}
