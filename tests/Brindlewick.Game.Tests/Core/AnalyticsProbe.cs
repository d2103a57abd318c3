/*
 * Hooks itself into the analytics hub on construction and stores events in order of arrival, so a
 * test sees those sent after it made the probe.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Game.Tests;

/// <summary>A sender that keeps what the hub hands it.</summary>
sealed class AnalyticsProbe : IAnalyticsSender
{
    public AnalyticsProbe() => GameCore.analytics.AddAnalyticsSender(this);

    public List<(CustomEventTypes Type, Dictionary<string, object?> Data)> Events { get; } = [];

    public void CustomEvent(CustomEventTypes eventType, Dictionary<string, object?> eventData) => Events.Add((eventType, eventData));

    public List<Dictionary<string, object?>> Of(CustomEventTypes type) =>
        [.. Events.Where(each => each.Type == type).Select(each => each.Data)];

    /// <summary>
    /// Throws when an event of this type lacks the key, so a missing key fails the test.
    /// </summary>
    public List<object?> Values(CustomEventTypes type, string key) => Of(type).ConvertAll(data => data[key]);
}
