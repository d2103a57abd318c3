namespace Brindlewick.Analytics;

/// <summary>A sender that sits in the loader scene and registers with the hub when it is enabled.</summary>
public class AnalyticsSenderBase : ASingletonMonoConcrete<AnalyticsSenderBase>, IAnalyticsSender
{
    public virtual void CustomEvent(Constants.Analytics.CustomEventTypes eventType, Dictionary<string, object?> eventData)
    {
    }

    protected override void OnEnabled() => GameCore.analytics.AddAnalyticsSender(this);
}
