namespace Brindlewick.Analytics;

/// <summary>Translates the hub's events for one service. It reads the data during the call and keeps no reference.</summary>
public interface IAnalyticsSender
{
    void CustomEvent(Constants.Analytics.CustomEventTypes eventType, Dictionary<string, object?> eventData);
}
