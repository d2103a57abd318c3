namespace Brindlewick.Engine;

/// <summary>Where the stand-ins for the analytics services write what they would have sent, each service to its own record.</summary>
public sealed class AnalyticsRecords(Func<string, Action<string>>? records)
{
    public const string Events = "events";
    public const string Progress = "progress";
    public const string Attribution = "attribution";

    /// <summary>The partner's live analytics, while no address of theirs is set.</summary>
    public const string Partner = "partner";

    public static readonly string[] All = [Events, Progress, Attribution, Partner];

    public Action<string> For(string service) => records?.Invoke(service) ?? (line => Platform.Log($"Analytics {service}: {line}"));
}
