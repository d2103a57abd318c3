namespace Brindlewick.Analytics;

/// <summary>Starts the attribution service when the game starts.</summary>
public sealed class AppsFlyerLogger : Component
{
    /// <summary>The application's developer key with the service, 22 letters and digits.</summary>
    public static string DEV_KEY => GameSettings.Current.AttributionDevKey;

    /// <summary>None in this build.</summary>
    public static string? APP_ID => null;

    protected override void OnStarted()
    {
        if (AnalyticsSenderBase.SwitchedOff)
            return;

        var service = Platform.Get<IAttribution>();
        service.Init(DEV_KEY, APP_ID);
        service.Start();
    }
}
