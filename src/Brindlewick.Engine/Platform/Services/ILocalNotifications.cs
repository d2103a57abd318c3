namespace Brindlewick.Engine;

/// <summary>The device's reminders, which show at a time of its clock while the game is away.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Takes back every reminder of the game that has not shown yet.</summary>
    void CancelAll();

    /// <summary>Answers the reminder's identifier.</summary>
    int Schedule(LocalNotification notice);
}

/// <summary>A line of reminders, as the device's settings show it. Importance runs from 0 (none) to 4 (high).</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    int Importance,
    bool CanBypassDnd = false,
    bool CanShowBadge = false,
    bool EnableLights = false,
    bool EnableVibration = false,
    long[]? VibrationPattern = null,
    int LockScreenVisibility = 0);

/// <summary>One reminder, with the names of its small and large pictures among the application's own, shown at a local time.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
