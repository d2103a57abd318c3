namespace Brindlewick.Engine;

/// <summary>The service that tells which campaign brought a player in, and what that player did of worth.</summary>
public interface IAttribution
{
    void Init(string devKey, string? appId);

    void Start();

    /// <summary>Every value is a text.</summary>
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
