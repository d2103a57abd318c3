using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>A request that the server turns down with status 400.</summary>
sealed class BadRequestException(string message) : Exception(message);

/// <summary>Reads and writes the JSON of requests and replies.</summary>
static class Wire
{
    /// <summary>Leaves dates and numbers as they were written: the client compares what it stored as text.</summary>
    public static JObject ParseObject(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    /// <summary>Many replies carry JSON as text inside JSON.</summary>
    public static string Text(this JToken token) => token.ToString(Formatting.None);

    /// <summary>A text that names something: not empty, and without the null character, which a database for many players keeps in no text.</summary>
    public static string Word(this JToken arguments, string key) =>
        arguments is JObject && arguments[key] is JValue { Value: string { Length: > 0 } word }
            ? WithoutNull(word, key)
            : throw new BadRequestException($"\"{key}\" must be a text.");

    public static string WithoutNull(string text, string key) =>
        text.Contains('\0', StringComparison.Ordinal) ? throw new BadRequestException($"\"{key}\" holds a null character.") : text;

    public static JObject Object(this JObject arguments, string key) =>
        arguments[key] as JObject ?? throw new BadRequestException($"\"{key}\" must be an object.");

    public static long Whole(JToken? token) =>
        token is JValue { Value: long number } ? number : throw new BadRequestException("A whole number was expected.");
}
