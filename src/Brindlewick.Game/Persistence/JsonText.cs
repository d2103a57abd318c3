using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

/// <summary>The JSON of saves and server calls: the mapper's defaults, except that a text is never mistaken for a date.</summary>
public static class JsonText
{
    static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    public static string Write(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>The value of a text; none for an empty one.</summary>
    public static T? Read<T>(string? text) => string.IsNullOrEmpty(text) ? default : JsonConvert.DeserializeObject<T>(text, Settings);

    /// <summary>Reads a stored record, in which a null never replaces a collection or part that the constructor made.</summary>
    /// <param name="onBadMember">When given, hears of each member that does not fit its type, by its path, and reading goes on.</param>
    public static T? ReadRecord<T>(string? text, Action<string, Exception>? onBadMember = null) where T : class
    {
        // Parsed whole first: forgiving a member must not turn a text that was cut short into half a record.
        var tree = Read<JToken>(text);
        var mapper = new JsonSerializer { NullValueHandling = NullValueHandling.Ignore };
        if (onBadMember != null)
        {
            mapper.Error += (_, args) =>
            {
                if (args.CurrentObject == null)
                    return;

                onBadMember(args.ErrorContext.Path ?? "", args.ErrorContext.Error);
                args.ErrorContext.Handled = true;
            };
        }

        return tree?.ToObject<T>(mapper);
    }
}
