using System.Text;
using System.Text.Json;

namespace Brindlewick.Engine;

/// <summary>
/// Writes what a stand-in for an outside service would have sent, one JSON object a line: "at" (unix seconds of the game's
/// clock), "call", then the values in order. Nested lists of pairs become objects, maps objects too.
/// </summary>
public sealed class JsonLines(Action<string> write)
{
    public void Write(string call, params ReadOnlySpan<(string Name, object? Value)> values)
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            json.WriteNumber("at", Platform.Clock.GetUtcNow().ToUnixTimeSeconds());
            json.WriteString("call", call);
            foreach (var (name, value) in values)
            {
                json.WritePropertyName(name);
                WriteValue(json, value);
            }

            json.WriteEndObject();
        }

        write(Encoding.UTF8.GetString(text.ToArray()));
    }

    static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string text: json.WriteStringValue(text); break;
            case bool truth: json.WriteBooleanValue(truth); break;
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;

            // A real keeps its kind on the line, so that 3 sent as a real reads back as 3.0.
            // A single-precision real as it goes out, 0.99, rather than the 0.9900000095367432 that it widens to.
            case float real when float.IsFinite(real) && real != MathF.Floor(real):
                json.WriteRawValue(real.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            case float real: WriteReal(json, real); break;
            case double real: WriteReal(json, real); break;
            case IEnumerable<(string Name, object? Value)> pairs:
                json.WriteStartObject();
                foreach (var (name, inner) in pairs)
                {
                    json.WritePropertyName(name);
                    WriteValue(json, inner);
                }

                json.WriteEndObject();
                break;
            case System.Collections.IDictionary map:
                json.WriteStartObject();
                foreach (System.Collections.DictionaryEntry entry in map)
                {
                    json.WritePropertyName($"{entry.Key}");
                    WriteValue(json, entry.Value);
                }

                json.WriteEndObject();
                break;
            default: json.WriteStringValue(value.ToString()); break;
        }
    }

    static void WriteReal(Utf8JsonWriter json, double real)
    {
        if (!double.IsFinite(real))
            json.WriteStringValue(real.ToString(System.Globalization.CultureInfo.InvariantCulture));
        else if (real == Math.Floor(real) && Math.Abs(real) < 1e15)
            json.WriteRawValue(real.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        else
            json.WriteNumberValue(real);
    }
}
