namespace Brindlewick.Engine;

/// <summary>Writes what it is told to the game's log.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public void SetUserProperty(string name, string value) => Platform.Log($"Analytics: {name} = {value}");

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
        Platform.Log($"Analytics: {name} {string.Join(", ", parameters.Select(parameter => $"{parameter.Name} = {parameter.Value}"))}");
}
