namespace Brindlewick.Engine;

/// <summary>Shows nothing: it keeps what is pending and writes each change to a log.</summary>
public sealed class LocalNotifications(Action<string> write) : ILocalNotifications
{
    readonly List<LocalNotification> pending = [];
    int lastId;

    public NotificationChannel? Channel { get; private set; }

    /// <summary>What would show, in the order it was scheduled.</summary>
    public IReadOnlyList<LocalNotification> Pending => pending;

    public void RegisterChannel(NotificationChannel channel)
    {
        Channel = channel;
        write($"Channel {channel.Id} \"{channel.Name}\", importance {channel.Importance}");
    }

    public void CancelAll()
    {
        if (pending.Count > 0)
            write($"Cancelled {pending.Count}");

        pending.Clear();
    }

    public int Schedule(LocalNotification notice)
    {
        pending.Add(notice);
        write($"Scheduled for {notice.FireTime:yyyy-MM-dd HH:mm:ss} on {notice.ChannelId}: {notice.Title} | {notice.Text} [{notice.SmallIcon}, {notice.LargeIcon}]");
        return ++lastId;
    }
}
