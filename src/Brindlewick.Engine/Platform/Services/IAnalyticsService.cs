namespace Brindlewick.Engine;

/// <summary>Collects facts about the player for the developers.</summary>
public interface IAnalyticsService
{
    void SetUserProperty(string name, string value);
}
