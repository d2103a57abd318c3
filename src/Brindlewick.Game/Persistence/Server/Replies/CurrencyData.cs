using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

/// <summary>The answer to a spend or a grant: whether it went through, and the balances after it.</summary>
public sealed class CurrencyData
{
    public bool status;
    /// <summary>
    /// The balances by currency id. One past what a 32-bit count holds already fails to read; one below 0 cannot be true either.
    /// The check sits in the setter: the reader wraps what a setter throws in its own kind of error, which counts as an unreadable
    /// reply, but passes on what a callback after reading throws wrapped in an error of reflection.
    /// </summary>
    [JsonProperty(Required = Required.Always, ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<int, int> currency
    {
        get;
        set => field = value.Values.Any(amount => amount < 0) ? throw new JsonSerializationException("A balance below 0 cannot be true.") : value;
    } = [];

    /// <summary>Whether a record's balances can be true: whole amounts from 0 to what a 32-bit count holds, by currency id.</summary>
    public static bool CanBeTrue(JToken? balances) =>
        balances is null or { Type: JTokenType.Null } || (balances is JObject map && map.Properties().All(IsSound));

    /// <summary>The balances that can be true, by currency id; each that cannot is left out, and handed to <paramref name="unsound"/>.</summary>
    public static Dictionary<int, int> SoundOf(JObject balances, Action<JProperty> unsound)
    {
        Dictionary<int, int> sound = [];
        foreach (var entry in balances.Properties())
        {
            if (IsSound(entry))
                sound[int.Parse(entry.Name, CultureInfo.InvariantCulture)] = (int)(long)entry.Value;
            else
                unsound(entry);
        }

        return sound;
    }

    static bool IsSound(JProperty entry) =>
        int.TryParse(entry.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
        && entry.Value is JValue { Value: long amount } && amount is >= 0 and <= int.MaxValue;
}
