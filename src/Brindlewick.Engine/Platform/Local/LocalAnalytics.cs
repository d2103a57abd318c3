/*
 * Turns each call into one record through JsonLines, under the method's own name and with its
 * arguments as named fields, so the delegate given at construction decides where records end up.
 */
namespace Brindlewick.Engine;

/// <summary>Writes each event that it would send as a JSON line.</summary>
public sealed class LocalAnalytics(Action<string> record) : IAnalyticsService
{
    readonly JsonLines lines = new(record);

    public void SetUserId(string id) => lines.Write("SetUserId", ("id", id));

    public void SetUserProperty(string name, string value) => lines.Write("SetUserProperty", ("name", name), ("value", value));

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
        lines.Write("LogEvent", ("name", name), ("parameters", parameters));
}
