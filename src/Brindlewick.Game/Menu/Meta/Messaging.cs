namespace Brindlewick.Menu.Meta;

/// <summary>Receives push messages. No push service is connected yet.</summary>
public sealed class RemotePushManager : ASingletonMonoConcrete<RemotePushManager>
{
    public void InitPush()
    {
    }
}

/// <summary>Schedules the device's notifications. There are none yet.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>;
