namespace Brindlewick.Engine;

/// <summary>Collects facts about the player for the developers.</summary>
public interface IAnalyticsService
{
    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    /// <summary>An event by its name, with its parameters in order. Each value is a text, a whole number or a real.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);
}
