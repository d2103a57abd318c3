using Newtonsoft.Json;

namespace Brindlewick.Persistence;

/// <summary>The parts of the user record, by the names under which they are uploaded.</summary>
public enum SaveClasses
{
    User = 0,
    UserInfo = 1,
    UserStorage = 2,
    UserProgress = 3,
    UserStatistics = 4,
}

/// <summary>The body of a saved upload: whose it is, which part it carries, and that part's members as JSON text.</summary>
public sealed class ParseClassCache
{
    public string? id;
    public string? classData;
    public string? className;

    public static ParseClassCache From(string body)
    {
        try
        {
            return JsonText.Read<ParseClassCache>(body) ?? new ParseClassCache();
        }
        catch (JsonException error)
        {
            Platform.Log($"A saved upload cannot be read; it is only resent. {error.Message}");
            return new ParseClassCache();
        }
    }
}
