using System.Globalization;

namespace Brindlewick.Analytics;

/// <summary>
/// How the senders read an event's data: by key, and only as the kind that the hub puts there. A missing key or a value of
/// another kind fails, with a message that names the key, so that the sender's guard can report it.
/// </summary>
public static class EventData
{
    public static int Int(this Dictionary<string, object?> data, string key) => Exactly<int>(data, key);

    public static float Float(this Dictionary<string, object?> data, string key) => Exactly<float>(data, key);

    public static double Double(this Dictionary<string, object?> data, string key) => Exactly<double>(data, key);

    public static bool Bool(this Dictionary<string, object?> data, string key) => Exactly<bool>(data, key);

    /// <summary>A member of exactly that enumeration.</summary>
    public static T Enum<T>(this Dictionary<string, object?> data, string key) where T : struct, Enum => Exactly<T>(data, key);

    /// <summary>A member of that enumeration, or a whole number in its place.</summary>
    public static T EnumOrInt<T>(this Dictionary<string, object?> data, string key) where T : struct, Enum => Value(data, key) switch
    {
        T member => member,
        int number => (T)System.Enum.ToObject(typeof(T), number),
        var other => throw Mismatch(key, typeof(T), other),
    };

    /// <summary>A member of any enumeration, or a whole number, named through this one: for the services that read enumerations by number.</summary>
    public static T ByNumber<T>(this Dictionary<string, object?> data, string key) where T : struct, Enum => Value(data, key) switch
    {
        int number => (T)System.Enum.ToObject(typeof(T), number),
        System.Enum member => (T)System.Enum.ToObject(typeof(T), Convert.ToInt64(member, CultureInfo.InvariantCulture)),
        var other => throw Mismatch(key, typeof(T), other),
    };

    /// <summary>A text, which may be absent.</summary>
    public static string? Text(this Dictionary<string, object?> data, string key) => Value(data, key) switch
    {
        null => null,
        string text => text,
        var other => throw Mismatch(key, typeof(string), other),
    };

    /// <summary>An object of that type, or none when the key holds anything else.</summary>
    public static T? Object<T>(this Dictionary<string, object?> data, string key) where T : class => Value(data, key) as T;

    /// <summary>The member's name, or its decimal number where the enumeration has none.</summary>
    public static string NameOf<T>(T value) where T : struct, Enum =>
        System.Enum.IsDefined(value) ? value.ToString() : Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);

    public static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    static T Exactly<T>(Dictionary<string, object?> data, string key) => Value(data, key) is T value ? value : throw Mismatch(key, typeof(T), data[key]);

    static object? Value(Dictionary<string, object?> data, string key) =>
        data.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"The event has no {key}.");

    static InvalidCastException Mismatch(string key, Type expected, object? found) =>
        new($"{key} holds {found?.GetType().Name ?? "nothing"} where {expected.Name} was expected.");
}
