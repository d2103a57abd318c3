namespace Brindlewick.Analytics;

/// <summary>A sender that sits in the loader scene and registers with the hub when it is enabled.</summary>
public class AnalyticsSenderBase : ASingletonMonoConcrete<AnalyticsSenderBase>, IAnalyticsSender
{
    /// <summary>The settings turn every sender off: none registers, hears a login or starts its service.</summary>
    public static bool SwitchedOff => GameSettings.Current.AnalyticsOff;

    public virtual void CustomEvent(Constants.Analytics.CustomEventTypes eventType, Dictionary<string, object?> eventData)
    {
    }

    protected override void OnEnabled()
    {
        // A duplicate that destroys itself as it is made must not hear events on its way out.
        if (!SwitchedOff && !SceneObject.IsDoomed)
            GameCore.analytics.AddAnalyticsSender(this);
    }
}
