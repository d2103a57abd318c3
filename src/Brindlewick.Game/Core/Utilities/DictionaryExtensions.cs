/*
 * Reads the map without changing it, and hands out keys and values as new lists that the caller
 * may alter.
 */
namespace Brindlewick.Core;

/// <summary>Picks from dictionaries, in their enumeration order. An empty one gives the default value.</summary>
public static class DictionaryExtensions
{
    public static TKey exFirstKey<TKey, TValue>(this IDictionary<TKey, TValue> map) => map.FirstOrDefault().Key;

    public static TValue exFirstValue<TKey, TValue>(this IDictionary<TKey, TValue> map) => map.FirstOrDefault().Value;

    /// <summary>
    /// ElementAt walks the entries up to the drawn index, so a draw slows with size.
    /// </summary>
    public static KeyValuePair<TKey, TValue> exRandomItem<TKey, TValue>(this IDictionary<TKey, TValue> map) =>
        map.Count == 0 ? default : map.ElementAt(Rng.Range(0, map.Count));

    public static List<TKey> exKeysList<TKey, TValue>(this IDictionary<TKey, TValue> map) => [.. map.Keys];

    public static List<TValue> exValsList<TKey, TValue>(this IDictionary<TKey, TValue> map) => [.. map.Values];
}
