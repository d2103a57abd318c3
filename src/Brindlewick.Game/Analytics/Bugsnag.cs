namespace Brindlewick.Analytics;

/// <summary>The game's way to the crash reporter.</summary>
public static class Bugsnag
{
    /// <summary>Attached to every later report.</summary>
    public static CrashUser User => Platform.Crashes.User;

    /// <summary>Sends one report with the error's class and message. Returns at once and never fails.</summary>
    public static void Notify(Exception error) => Platform.Report(error);
}
