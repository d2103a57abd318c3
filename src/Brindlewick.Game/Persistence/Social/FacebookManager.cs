/*
 * Signs the player in to the social network and ties that user to the game account. Once the game
 * server login is done, the network is initialised, and a saved token starts a login without the
 * player asking. Every login ends in a token refresh, whose success stores the token and user id,
 * raises OnLoggedIn and asks the server to link. The server's verdict comes back as an FB_Link
 * event, and a refused link clears the saved token again.
 */
using static Brindlewick.Constants.Social;

namespace Brindlewick.Persistence;

/// <summary>Logs the player in to the social network, and links that user to the account.</summary>
public sealed class FacebookManager : ASingletonMonoConcrete<FacebookManager>
{
    const string Permission = "public_profile";

    /// <summary>Raised after a successful refresh of the token.</summary>
    public event Action<FacebookManager>? OnLoggedIn;

    public event Action<FacebookManager, string>? OnLoginFail;

    public string currentAccessTokenString { get; private set; } = "";

    public string userID { get; private set; } = "";

    /// <summary>A token has been refreshed in this run.</summary>
    public bool isInited { get; private set; }

    /// <summary>
    /// Reads the saved token, so it holds across restarts, whereas isLoggedIn asks the network for
    /// its present token.
    /// </summary>
    public bool isLinked => !string.IsNullOrEmpty(LoginRecord.fbToken);

    public bool isLoggedIn => Network.Token != null;

    static ISocialNetwork Network => Platform.Get<ISocialNetwork>();

    static Local_LoginData LoginRecord => GameCore.localData.Get<Local_LoginData>();

    public static void SelfAwake() => Get();

    /// <summary>
    /// Does nothing offline. With a token at hand it skips the permission request and only
    /// refreshes; otherwise OnLoginAnswered goes on to the same refresh.
    /// </summary>
    public void LogIn()
    {
        if (!UtilsManager.isInternerConnected)
            return;

        if (isLoggedIn)
            Network.RefreshToken(OnTokenRefreshed);
        else
            Network.LogIn(Permission, OnLoginAnswered);
    }

    public void LogOut()
    {
        if (!UtilsManager.isInternerConnected)
            return;

        Network.LogOut();
        GameCore.db.remote.UnLink_Facebook();
        GameCore.events.Trigger(new GameEvents.Social.FB_Unlink());
    }

    protected override void OnStarted()
    {
        if (this.KeepIfFirst())
            StartRoutine(InitOnceLoggedIn());
    }

    IEnumerator InitOnceLoggedIn()
    {
        // Checks once a frame, since linking needs a game account to link to.
        while (!GameCore.db.remote.LoggedIn)
            yield return null;

        isInited = false;
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Network.Init(OnNetworkInitialized);
    }

    void OnNetworkInitialized()
    {
        if (!Network.IsInitialized)
            return;

        Network.ActivateApp();
        // Only a player with a saved token is logged in here; others must ask for it through
        // LogIn.
        if (isLinked)
            LogIn();
    }

    void OnLoginAnswered(string? error)
    {
        // An answer without an error but also without a token counts as a failure and gets the
        // general message.
        if (string.IsNullOrEmpty(error) && isLoggedIn)
            Network.RefreshToken(OnTokenRefreshed);
        else
            OnLoginFail?.Invoke(this, string.IsNullOrEmpty(error) ? "Login fail!" : error);
    }

    void OnTokenRefreshed(string? error)
    {
        if (!string.IsNullOrEmpty(error) || Network.Token is not { } token)
        {
            OnLoginFail?.Invoke(this, error ?? "Login fail!");
            GameCore.events.Trigger(new GameEvents.Social.FB_Link { logType = LinkStatus.Error_FB_CantLogIn });
            return;
        }

        LoginRecord.fbToken = currentAccessTokenString = token.Text;
        LoginRecord.fbUserID = userID = token.UserId;
        GameCore.localData.Update<Local_LoginData>();
        isInited = true;
        OnLoggedIn?.Invoke(this);

        // Subscribed before the link request, so that even an immediate answer is heard. The
        // failure event above is triggered before this point, so that attempt adds no handler for
        // it.
        GameCore.events.Subscribe<GameEvents.Social.FB_Link>(OnLinkResult, true);
        GameCore.analytics.Send_OnFB_Login();
        GameCore.db.remote.Link_Facebook(userID);
    }

    void OnLinkResult(GameEvents.Social.FB_Link e)
    {
        GameCore.events.Unsubscribe<GameEvents.Social.FB_Link>(OnLinkResult);
        // Other results leave the saved token in place, so the next start logs in again.
        if (e.logType is not (LinkStatus.Error_FB_CantLogIn or LinkStatus.Error_WTF or LinkStatus.Error_AlreadyLinked))
            return;

        LoginRecord.fbToken = "";
        GameCore.localData.Update<Local_LoginData>();

        // A user who owns another account stays logged in, because the settings offer to switch to it.
        if (e.logType != LinkStatus.Error_AlreadyLinked)
            LogOut();
    }
}
