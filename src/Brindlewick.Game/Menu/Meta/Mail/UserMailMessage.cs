using Newtonsoft.Json;

namespace Brindlewick.Menu.Meta;

/// <summary>One letter of the in-game mail. Times are unix seconds.</summary>
public sealed class UserMailMessage
{
    public string? objectId;

    /// <summary>The server's own note, which the claim's log entry returns to it.</summary>
    public string? metaData;

    public double creationTime;
    public double startTime;
    public double endTime;
    public MailText text = new();
    public MailContent content = new();

    [JsonIgnore] public bool isPrivate => string.IsNullOrEmpty(objectId);
}

/// <summary>The text keys of a letter's title and body.</summary>
public sealed class MailText
{
    public string? titleID;
    public string? textID;
}

/// <summary>What a letter brings. The server credits none of it; the client does.</summary>
public sealed class MailContent
{
    public List<ItemJson> items = [];
    public Dictionary<int, int> currency = [];
    public float experience;
    public float energy;
}
