namespace Brindlewick.Engine;

/// <summary>The running game's way to the machine.</summary>
public static class Platform
{
    public static IDevice Device => Services.Device;

    /// <summary>The wall clock and the local time zone.</summary>
    public static TimeProvider Clock => Services.Clock;

    public static IPreferences Preferences => Services.Preferences;

    public static ICrashReporter Crashes => Services.Crashes;

    static PlatformServices Services => Runtime.Current.Services;

    /// <summary>A further service that the host has handed in, such as the store.</summary>
    public static T Get<T>() where T : class => Services.Get<T>();

    /// <summary>A further service, or none when the host offers none of the kind.</summary>
    public static T? Find<T>() where T : class => Services.Find<T>();

    public static void Log(string line)
    {
        Services.Remember(line);
        Services.Log(line);
    }

    /// <summary>The last lines of the log, oldest first, as a problem report sends them.</summary>
    public static string RecentLog => Services.RecentLog;

    /// <summary>Logs an error and sends it to the crash reporter. May be called from a worker.</summary>
    public static void Report(Exception error)
    {
        Log(error.ToString());
        Crashes.Report(error);
    }

    public static void RequestQuit() => Runtime.Current.QuitRequested = true;
}
