using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Analytics;

/// <summary>A sender that hands each event type it knows to a handler of its own, and ignores every other one.</summary>
public abstract class EventTableSender : AnalyticsSenderBase
{
    readonly string service;
    readonly bool guarded;

    /// <param name="service">The name that its failures are reported under.</param>
    /// <param name="guarded">
    /// Whether a failing handler is told to the crash reporter and no further, so that the hub's next sender still hears the
    /// event; what it sent before the failure stays sent. Otherwise the failure goes back to the caller.
    /// </param>
    protected EventTableSender(string service, bool guarded = true) => (this.service, this.guarded) = (service, guarded);

    /// <summary>The handler of each event type that reaches the service.</summary>
    protected Dictionary<CustomEventTypes, Action<Dictionary<string, object?>>> Handlers { get; init; } = [];

    /// <summary>The event types that reach the service; every other one is ignored.</summary>
    public IReadOnlyCollection<CustomEventTypes> Handled => Handlers.Keys;

    public override void CustomEvent(CustomEventTypes eventType, Dictionary<string, object?> eventData)
    {
        if (!Handlers.TryGetValue(eventType, out var handle))
            return;

        if (guarded)
            Guarded(service, eventType, () => handle(eventData));
        else
            handle(eventData);
    }

    /// <summary>Runs a part of a handler, and tells the crash reporter if it fails. False when it failed.</summary>
    protected static bool Guarded(string service, CustomEventTypes eventType, Action handle)
    {
        try
        {
            handle();
            return true;
        }
        catch (Exception failure)
        {
            Bugsnag.Notify(new MissingFieldException($"{service} Sender [{eventType}] - {failure.Message} - {failure.StackTrace}"));
            return false;
        }
    }
}
