namespace Brindlewick.Engine;

/// <summary>No server pushes anything here; a request for permission is only noted.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event Action<string>? MessageReceived
    {
        add { }
        remove { }
    }

    public event Action<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public bool AutoInitEnabled { get; set; }

    public void RequestPermission() => Platform.Log("Asked for permission to show notifications.");
}
