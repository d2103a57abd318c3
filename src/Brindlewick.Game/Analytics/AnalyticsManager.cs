using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Analytics;

/// <summary>The hub through which the game reports: it builds each event's data and hands it to every sender.</summary>
public sealed partial class AnalyticsManager : ASingletonMonoConcrete<AnalyticsManager>
{
    readonly List<IAnalyticsSender> senders = [];

    public static void SelfAwake() => Get();

    public void AddAnalyticsSender(IAnalyticsSender sender)
    {
        if (!senders.Contains(sender))
            senders.Add(sender);
    }

    public void RemoveAnalyticsSender(IAnalyticsSender sender) => senders.Remove(sender);

    public void SendCustomEvent(CustomEventTypes eventType, Dictionary<string, object?>? eventData)
    {
        eventData ??= [];

        // A sender that registers on the way starts with the next event.
        int count = senders.Count;
        for (int i = 0; i < count; i++)
            senders[i].CustomEvent(eventType, eventData);
    }

    static int DaysSinceRegistration() => (int)GameCore.db.remote.UserRegisterOffset / TimeManager.SecondsPerDay;

    static (int World, int StagesDone) CampaignPosition()
    {
        var worlds = GameCore.db.local.Get<Local_WorldsData>();
        var world = worlds.LastOpenWorld;
        return ((int)world, worlds.GetWorldProgress(world));
    }

    /// <summary>Sends the device's time, then the values in the order given.</summary>
    void Report(CustomEventTypes eventType, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        var eventData = new Dictionary<string, object?>(values.Length + 1) { [CustomEeventArgs.TIME] = UtilsManager.time.TimeStamp32 };
        foreach (var (key, value) in values)
            eventData.Add(key, value);

        SendCustomEvent(eventType, eventData);
    }
}
