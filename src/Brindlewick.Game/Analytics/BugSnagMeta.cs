namespace Brindlewick.Analytics;

/// <summary>Tells the crash reporter who is playing.</summary>
public sealed class BugSnagMeta : Component
{
    protected override void OnStarted()
    {
        Bugsnag.User.Name = Platform.Device.Id;
        GameCore.events.SubscribeLasting<GameEvents.Login.Success>(OnLoginSucces);
    }

    static void OnLoginSucces(GameEvents.Login.Success e)
    {
        try
        {
            Bugsnag.User.Id = GameCore.db.remote.UserID ?? "";
            Bugsnag.User.TryAdd("AdvertiserId", GameCore.ads.AdvertiserId);
        }
        catch (Exception failure)
        {
            // The reporter's notes on the player are not worth a failed login.
            Platform.Log("Crash report user data not set: " + failure.Message);
        }
    }
}
