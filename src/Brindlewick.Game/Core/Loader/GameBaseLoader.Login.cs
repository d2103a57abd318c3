using static Brindlewick.Constants.Social;

namespace Brindlewick.Core;

// Logging in, again and again until it works.
public sealed partial class GameBaseLoader
{
    /// <summary>Seconds that one attempt may stay unanswered.</summary>
    public const float LOGIN_TIMEOUT = 10;
    const float LoginRetryDelay = 2;

    /// <summary>Tells the player that the server refuses this game.</summary>
    public const string RefusedNotice = "ID_LOADER_REFUSED";

    bool toldOfRefusal;

    RemoteDataManager remoteDB = null!;
    Local_LoginData loginData = null!;

    /// <summary>The network of repeated attempts.</summary>
    NetworkType status_social = NetworkType.Anonymus;

    public enum LoginProgress
    {
        Started = 0,
        InProgress = 1,
        Finished = 2,
        Failed = 3,
        Failed_Retry = 4,
    }

    public LoginProgress status { get; private set; }

    bool IsAwaitingLogin => status is LoginProgress.Started or LoginProgress.InProgress;

    public void LogIn_Guest() => remoteDB.LogIn_Anonymus();

    public void LogInPlatform() => remoteDB.LogIn_PlatformSocial();

    public void LogInFacebook() => remoteDB.LogIn_Facebook(loginData.fbUserID);

    IEnumerator LogIn()
    {
        if (loginData.Logged)
            status_social = loginData.LogNetwork;

        Attempt(loginData.Logged ? status_social : NetworkType.PlatformSocial);
        while (status != LoginProgress.Finished)
        {
            yield return null;
            for (float waited = 0; IsAwaitingLogin && waited <= LOGIN_TIMEOUT; waited += Time.Delta)
                yield return null;

            if (status == LoginProgress.Finished)
                break;

            bool timedOut = IsAwaitingLogin;
            if (timedOut)
                status = LoginProgress.Failed_Retry;

            TellOfRefusal(ParseRequestManager.Get().RefusesThisGame);
            var network = status == LoginProgress.Failed ? NetworkType.Anonymus : status_social;
            yield return Seconds(LoginRetryDelay);

            // A late answer counts, or a server that always answers during this pause would never let the player in.
            if (!timedOut || status != LoginProgress.Finished)
                Attempt(network);
        }
    }

    void Attempt(NetworkType network)
    {
        // The platform's sign-in raises nothing until it has answered; the last attempt's result must not count for it.
        status = LoginProgress.Started;
        if (network == NetworkType.Facebook)
            LogInFacebook();
        else if (network == NetworkType.PlatformSocial)
            LogInPlatform();
        else
            LogIn_Guest();
    }

    void SubscribeToLogin()
    {
        UnsubscribeFromLogin();
        GameCore.events.Subscribe<GameEvents.Login.Started>(OnLoginStarted);
        GameCore.events.Subscribe<GameEvents.Login.Success>(OnLoginSuccess);
        GameCore.events.Subscribe<GameEvents.Login.Failed>(OnLoginFailed);
        GameCore.events.Subscribe<GameEvents.Login.Retry>(OnLoginRetry);
    }

    void UnsubscribeFromLogin()
    {
        GameCore.events.Unsubscribe<GameEvents.Login.Started>(OnLoginStarted);
        GameCore.events.Unsubscribe<GameEvents.Login.Success>(OnLoginSuccess);
        GameCore.events.Unsubscribe<GameEvents.Login.Failed>(OnLoginFailed);
        GameCore.events.Unsubscribe<GameEvents.Login.Retry>(OnLoginRetry);
    }

    void OnLoginStarted(GameEvents.Login.Started e)
    {
        status = LoginProgress.InProgress;
        fader.SetFade(true);
    }

    void OnLoginSuccess(GameEvents.Login.Success e)
    {
        status = LoginProgress.Finished;
        fader.SetFade(false);
        TellOfRefusal(false);
    }

    /// <summary>
    /// A server that turns this game away would leave the player at "Connecting" for ever, never knowing why: the tip says so,
    /// while the attempts go on as before, and goes once the server lets the game in.
    /// </summary>
    void TellOfRefusal(bool refused)
    {
        if (refused == toldOfRefusal)
            return;

        toldOfRefusal = refused;
        if (refused)
            tip.SetMessage(UtilsManager.locales["ID_ERROR"], UtilsManager.locales[RefusedNotice]);

        tip.SetDestroyable(!refused);
        tip.SetFade(refused);
    }

    void OnLoginFailed(GameEvents.Login.Failed e) => status = LoginProgress.Failed;

    void OnLoginRetry(GameEvents.Login.Retry e) => status = LoginProgress.Failed_Retry;
}
