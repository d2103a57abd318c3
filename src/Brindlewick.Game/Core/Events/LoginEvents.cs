namespace Brindlewick.GameEvents.Login;

/// <summary>Raised when a server login starts.</summary>
public struct Started : IEventInfo
{
    /// <summary>The network of the attempt.</summary>
    public Constants.Social.NetworkType logType;
}

/// <summary>Raised when the server accepted the login.</summary>
public struct Success : IEventInfo
{
    /// <summary>The network of the login.</summary>
    public Constants.Social.NetworkType logType;
}

/// <summary>Raised when the sign-in with the platform's games service fails or raises an error.</summary>
public struct Failed : IEventInfo
{
    /// <summary>Why it failed.</summary>
    public string error;
}

/// <summary>Raised when the server login request returned an error.</summary>
public struct Retry : IEventInfo
{
    /// <summary>The network of the failed request.</summary>
    public Constants.Social.NetworkType logType;
}

/// <summary>The player logged out. Reserved: nothing raises it.</summary>
public struct LoggedOut : IEventInfo
{
    /// <summary>Network type.</summary>
    public Constants.Social.NetworkType logType;
}

/// <summary>A social network was linked to the account. Reserved: nothing raises it.</summary>
public struct Linked : IEventInfo
{
    /// <summary>Whether the social sign-in succeeded.</summary>
    public bool socialLoginSuccess;

    /// <summary>Whether the Firebase sign-in succeeded.</summary>
    public bool firebaseLoginSuccess;

    /// <summary>The network being linked.</summary>
    public Constants.Social.NetworkType linkSocial;
}
