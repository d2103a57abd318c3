namespace Brindlewick.GameEvents.Social;

/// <summary>
/// Raised when the server answered a link request, a link or unlink request failed, an unlink succeeded, or refreshing the Facebook
/// access token failed.
/// </summary>
public struct FB_Link : IEventInfo
{
    /// <summary>Outcome.</summary>
    public Constants.Social.LinkStatus logType;

    /// <summary>Account info from the server's link reply; null otherwise.</summary>
    public AccountInfo? accData;
}

/// <summary>Raised when the player logs out of Facebook while online, after the unlink request was sent.</summary>
public struct FB_Unlink : IEventInfo;
