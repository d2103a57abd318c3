namespace Brindlewick.LocalData;

/// <summary>How this device last logged in, so that the next start can do the same, and how far its clock ran from the server's.</summary>
public sealed class Local_LoginData : Local_ABase
{
    public bool Logged;
    public Constants.Social.NetworkType LogNetwork;
    public bool Autologin = true;

    /// <summary>The social network's access token; the account counts as linked while there is one.</summary>
    public string fbToken = "";

    public string fbUserID = "";
    public bool firstBattle;

    /// <summary>Device time minus server time at the last login, in seconds; none before the first.</summary>
    public int? serverTimeOffset;

    /// <summary>Notes a successful login and writes the record.</summary>
    public void Remember(Constants.Social.NetworkType network)
    {
        Logged = true;
        LogNetwork = network;
        Autologin = true;
        if (UtilsManager.time.IsServerTimeKnown)
            serverTimeOffset = UtilsManager.time.iServerTimeOffset;
        GameCore.localData.Update<Local_LoginData>();
    }
}
