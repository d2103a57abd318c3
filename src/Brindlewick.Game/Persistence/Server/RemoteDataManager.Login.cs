/*
 * Passes each way of signing in to db, and does the bookkeeping when the event bus reports how it
 * went. Login.Success leads to OnLogin and Login.Linked to OnLink; both change the account's Info,
 * and OnLogin its Stats too, then ask for the delayed uploads. The two handlers run only while
 * ReloadEvents' subscriptions stand, so it must be called again whenever the bus is cleared.
 */
using static Brindlewick.Constants.Social;

namespace Brindlewick.Persistence;

// The ways into an account, and the bookkeeping after each login.
public sealed partial class RemoteDataManager
{
    bool GPG_Init;

    /// <summary>Subscribes again after a battle has cleared the bus.</summary>
    public void ReloadEvents()
    {
        GameCore.events.Subscribe<GameEvents.Login.Success>(OnLogin, true);
        GameCore.events.Subscribe<GameEvents.Login.Linked>(OnLink, true);
    }

    public void LogIn_Anonymus() => db.LogIn_Anonymus();

    public void LogIn_Facebook(string id) => db.LogIn_Facebook(id);

    /// <summary>
    /// An exception from the lookup, the activation or the login call ends as Login.Failed, so
    /// listeners hear of it as they do of a refused sign-in.
    /// </summary>
    public void LogIn_PlatformSocial()
    {
        try
        {
            var games = Platform.Get<IGamesSignIn>();
            if (!GPG_Init)
            {
                games.Activate();
                // Set only after Activate has returned, so an activation that throws is tried
                // again at the next sign-in.
                GPG_Init = true;
            }

            if (games.IsAuthenticated)
                db.LogIn_GooglePlay(games.UserId);
            else
                games.Authenticate(OnAuthenticated);
        }
        catch (Exception error)
        {
            GameCore.events.Trigger(new GameEvents.Login.Failed { error = error.Message });
        }
    }

    /// <summary>Links a social user to the account, as soon as there is one.</summary>
    public void Link_Facebook(string user_id) => StartRoutine(LinkOnceLoggedIn(user_id));

    public void UnLink_Facebook() => db.UnLink_Facebook();

    void OnAuthenticated(bool success)
    {
        if (success)
            db.LogIn_GooglePlay(Platform.Get<IGamesSignIn>().UserId);
        else
            GameCore.events.Trigger(new GameEvents.Login.Failed { error = "GooglePlay Login fail" });
    }

    IEnumerator LinkOnceLoggedIn(string socialUser)
    {
        while (!LoggedIn)
            yield return null;

        db.Link_Facebook(socialUser);
    }

    void OnLogin(GameEvents.Login.Success e)
    {
        GameCore.analytics.Send_OnSocialLogin(e.logType);
        GameCore.localData.Get<Local_LoginData>().Remember(e.logType);

        var stats = UserData.Stats;
        // Read before the update below, which may move it: 3 before and 4 after reports a day
        // start, 3 and 3 does not.
        var playDay = stats.PlayDay;
        stats.UpdateSession().UpdatePlayDays().UpdatePlayTime().Save();

        // Saving already asked for the upload; asking again restarts its wait, as the server expects.
        UpdateStatsData();
        if (stats.PlayDay != playDay)
            GameCore.analytics.Send_OnDayStart();

        // Logging in again through a network already listed asks for no upload of Info.
        if (AddOnce(UserData.Info.Socials, e.logType))
            UpdateInfo();

        if (!GameSettings.Current.AnalyticsOff)
            SetTesterProperty();
    }

    /// <summary>The analytics service's own failure is not worth a failed login.</summary>
    void SetTesterProperty()
    {
        try
        {
            Platform.Get<IAnalyticsService>().SetUserProperty("tester_user", UserData.Info.Tester.ToString());
        }
        catch (Exception failure)
        {
            Platform.Log($"Analytics: the tester property not set: {failure.Message}");
        }
    }

    void OnLink(GameEvents.Login.Linked e)
    {
        if (e.firebaseLoginSuccess && e.linkSocial == NetworkType.PlatformSocial)
            GameCore.localData.Get<Local_LoginData>().Remember(e.linkSocial);

        // A failed link goes into a list of its own, so Socials gains nothing from it.
        AddOnce(e.firebaseLoginSuccess ? UserData.Info.Socials : UserData.Info.SocialsLinkFail, e.linkSocial);
        UpdateInfo();
    }

    /// <summary>
    /// Keeps each network's number at most once, and returns whether the list changed.
    /// </summary>
    static bool AddOnce(List<int> networks, NetworkType network)
    {
        if (networks.Contains((int)network))
            return false;

        networks.Add((int)network);
        return true;
    }
}
