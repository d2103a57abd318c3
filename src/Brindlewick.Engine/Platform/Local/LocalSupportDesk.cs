namespace Brindlewick.Engine;

/// <summary>Has nobody to chat with, so it marks the moment in the log and tells the player where the logs are.</summary>
public sealed class LocalSupportDesk(IPlatformDialogs? dialogs) : ISupportDesk
{
    public void OpenChat()
    {
        Platform.Log("The player asked for support.");
        dialogs?.ShowSupport();
    }
}
