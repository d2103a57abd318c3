namespace Brindlewick.Engine;

/// <summary>Stands in for the outside services with versions that never leave the machine.</summary>
public static class LocalServices
{
    /// <param name="dialogs">Without them there are no ads, and every purchase fails.</param>
    /// <param name="problemReports">Where the support desk writes the problem reports; the log without it.</param>
    /// <param name="records">
    /// Where each analytics service, by its name in <see cref="AnalyticsRecords"/>, writes what it would send; the log without it.
    /// </param>
    public static PlatformServices WithLocalServices(
        this PlatformServices services,
        IPlatformDialogs? dialogs,
        Action<string>? problemReports = null,
        Func<string, Action<string>>? records = null)
    {
        var analytics = new AnalyticsRecords(records);
        return services
            .With<IStore>(new LocalStore(dialogs))
            .With<IAdService>(new LocalAds(dialogs))
            .With<ILocalNotifications>(new LocalNotifications(line => Platform.Log($"Reminders: {line}")))
            .With<IPushMessaging>(new LocalPushMessaging())
            .With<IGamesSignIn>(new LocalGamesSignIn())
            .With<ISocialNetwork>(new LocalSocialNetwork())
            .With<ISupportDesk>(new LocalSupportDesk(dialogs, problemReports))
            .With(analytics)
            .With<IAnalyticsService>(new LocalAnalytics(analytics.For(AnalyticsRecords.Events)))
            .With<IProgressAnalytics>(new LocalProgressAnalytics(analytics.For(AnalyticsRecords.Progress)))
            .With<IAttribution>(new LocalAttribution(analytics.For(AnalyticsRecords.Attribution)));
    }
}
