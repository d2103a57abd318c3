/*
 * Maps the game's event types to handlers and sends what they build to the analytics service. The
 * constructor fills the table that the base class looks events up in; the handlers make name and
 * value pairs with Text, Whole and Real and pass them to LogEvent, the one way out for events.
 * Failures are split in two: those while a handler reads its data reach the base class's guard and
 * the crash reporter, those of the service are only logged. UserLogin stores the player id and
 * session that some handlers send, so both keep their starting values until a login has succeeded.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

/// <summary>
/// Reports game events to the developers' event analytics under that service's own names, with parameters that are texts,
/// whole numbers or reals. At each login it tells the service who plays.
/// </summary>
public sealed partial class FirebaseSender : EventTableSender
{
    /// <summary>The logged-in player's id; empty before the first login.</summary>
    public string user_id = "";

    /// <summary>The statistics' session number at the last login; 0 before the first.</summary>
    public int session;

    public FirebaseSender()
        : base("Firebase")
    {
        // An event type without an entry here is ignored. Entries are set by index, so a second
        // one for the same type would silently replace the first instead of failing.
        Handlers = new()
        {
            [CustomEventTypes.Game_Play20Min] = On20MinPlayer,
            [CustomEventTypes.Game_Open] = _ => LogEvent("app_open"),
            [CustomEventTypes.Game_Register] = OnRegister,
            [CustomEventTypes.Game_SignIn] = OnLogin,
            [CustomEventTypes.Game_FBLink] = OnFbLink,
            [CustomEventTypes.Game_DayStart] = OnDayStart,
            [CustomEventTypes.Tutorial_ChangeStep] = OnTutorial,
            [CustomEventTypes.TutorialTip_ChangeStep] = OnTutorTip,
            [CustomEventTypes.Ad_RewardStart] = data => OnAd(data, "rewarded_ad_started"),
            [CustomEventTypes.Ad_RewardCancel] = data => OnAd(data, "rewarded_ad_canceled"),
            [CustomEventTypes.Ad_RewardFinish] = data => OnAd(data, "rewarded_ad_watched"),
            [CustomEventTypes.Ad_InterstitialStart] = OnAdWatchedInter,
            [CustomEventTypes.Ad_RewardedLoadFail] = data => LogEvent("ad_load_fail", Text("gaid", data.Text(GAID))),
            [CustomEventTypes.Ad_RewardedLoadCheckFail] = data => LogEvent("ad_check_fail", Text("gaid", data.Text(GAID))),
            [CustomEventTypes.Menu_PlayPress] = _ => LogEvent("first_play_press", Text("action", "complete")),
            [CustomEventTypes.PromoCode] = data => LogEvent("promocode", Text("code", data.Text(ITEM))),
            [CustomEventTypes.Player_LevelUp] = _ => LogEvent("account_level_complete", UserPair()),
            [CustomEventTypes.Loading_Start] = _ => LogEvent("bundles_start_loadscreen", Text("action", "complete")),
            [CustomEventTypes.Loading_BundlesLoaded] = _ => LogEvent("bundles_end_loadscreen", Text("action", "complete")),

            [CustomEventTypes.Game_RunStart] = data => OnRunStart(data, "game_run_start"),
            [CustomEventTypes.Game_RunFinish] = OnRunFinish,
            [CustomEventTypes.Game_OperWorld] = data => OnRunStart(data, "island_unlocked"),
            [CustomEventTypes.Game_FinishWorld] = OnWorldFinish,
            [CustomEventTypes.Spell_Take] = OnTalentSelect,
            [CustomEventTypes.Spell_Use] = OnTalentUse,
            [CustomEventTypes.Spell_Upgrade] = OnTalentUpgrade,
            [CustomEventTypes.Battle_ItemPickup] = OnItemPickup,
            [CustomEventTypes.Battle_LevelProgress] = data =>
            {
                // The four share one guarded call, so an exception in one skips those after it,
                // while events already sent stay sent. A failure of the service does not stop the
                // row, as LogEvent catches it.
                OnMapProgress(data);
                OnLevelProgress(data);
                OnFirstBattleProgress(data);
                OnBossBattleProgress(data);
            },
            [CustomEventTypes.Battle_SkillChoise] = OnSkillSelected,
            [CustomEventTypes.Battle_PortalSelect] = OnPortalSelect,
            [CustomEventTypes.Battle_PlayerREssurection] = OnRessurection,

            [CustomEventTypes.Perk_Upgrade] = OnPerkUpgraded,
            [CustomEventTypes.Menu_Location_Chest] = OnMenuMapChestOpen,
            [CustomEventTypes.Menu_Item_Get] = OnItemRecieve,
            [CustomEventTypes.Menu_Item_Equip] = OnItem_Equip,
            [CustomEventTypes.Menu_Item_Upgrade] = OnItem_Upgrade,
            [CustomEventTypes.Menu_Item_Forge] = OnItem_Upgrade,
            [CustomEventTypes.Menu_Item_Craft] = OnItem_Upgrade,
            [CustomEventTypes.Revenue_Buy] = data =>
            {
                // The attempt is reported first; if reading its data throws, the purchase events
                // below are not sent either.
                OnRevenue(data);
                OnInAppPurchase(data);
            },
            [CustomEventTypes.Coins_Spend] = OnPurchaseByCoins,
            [CustomEventTypes.Gems_Spend] = OnPurchaseByGems,
            [CustomEventTypes.Energy_Spend] = OnEnergySpent,
            [CustomEventTypes.Energy_Gain] = OnEnergyGain,
            [CustomEventTypes.Coins_Receive] = OnCoinsRecieve,
            [CustomEventTypes.Gems_Receive] = OnGemsRecieve,
        };
    }

    /// <summary>
    /// Resolved anew at each use, which happens inside the try blocks of LogEvent and UserLogin, so
    /// a failed lookup is handled like a failed call.
    /// </summary>
    static IAnalyticsService Service => Platform.Get<IAnalyticsService>();

    protected override void OnCreated()
    {
        // A surplus instance leaves before it subscribes, so a login is not handled twice.
        if (this.DestroyIfSingletonExist())
            return;

        // Detached first, so that the object does not share the fate of a parent that goes away
        // with its scene.
        SceneObject.SetParent(null);
        SceneObject.KeepAcrossScenes();

        // Entering a battle clears the bus; a login after a log-out must still reach the service under the new player.
        if (!SwitchedOff)
            GameCore.events.SubscribeLasting<GameEvents.Login.Success>(UserLogin);
    }

    public void UserLogin(GameEvents.Login.Success e)
    {
        // Both fields are set before the service is called, so later events carry the new player
        // even if the service fails below. This id comes from the remote database, while UserPair
        // sends the one in the user data.
        user_id = GameCore.db.remote.UserID ?? "";
        session = GameCore.db.userData.Stats.Session;
        try
        {
            Service.SetUserId(user_id);
            Service.SetUserProperty("UserId", user_id);
            Service.SetUserProperty("account_level", EventData.Decimal(AccountLevel));
        }
        catch (Exception failure)
        {
            // A plain error, unlike the failed events, so that the two are told apart in the reports.
            Bugsnag.Notify(new Exception($"Set UID Error = {failure.Message} - {failure.StackTrace}"));
        }
    }

    void On20MinPlayer(Dictionary<string, object?> data) => LogEvent("played_20_minutes", UserPair());

    /// <summary>A new account is always at level 1, whatever the player state says yet.</summary>
    void OnRegister(Dictionary<string, object?> data) =>
        LogEvent("Completed_Registration", [Text("UserId", GameCore.db.userData.ID), Whole("account_level", 1)]);

    void OnLogin(Dictionary<string, object?> data)
    {
        var network = data.ByNumber<Constants.Social.NetworkType>(SOCIAL_ID);
        // Built once, so that both events carry the same values. A sign-in through the platform's
        // network sends "bind_google" and then "login"; other networks send "login" only.
        var pair = UserPair();
        if (network == Constants.Social.NetworkType.PlatformSocial)
            LogEvent("bind_google", pair);

        LogEvent("login", pair);
    }

    void OnFbLink(Dictionary<string, object?> data) =>
        LogEvent("bind_facebook", [Text("UserId", GameCore.db.userData.ID), Whole("account_level", 1)]);

    void OnDayStart(Dictionary<string, object?> data)
    {
        // Everything here comes from the payload, and the player pair is not sent. The three day
        // values differ: "day" counts from registration, "playday" is the play day, and "day_out"
        // holds the skipped days.
        var world = data.ByNumber<Constants.World.ID>(WORLD_ID);
        LogEvent("day_start", [
            Whole("day", data.Int(PLAY_DAY_FROM_REGISTER)),
            Whole("playday", data.Int(PLAY_DAY)),
            Whole("island", (int)world),
            Text("island_name", NameOf(world)),
            Whole("level", data.Int(LEVEL_INDEX)),
            Whole("playtime", data.Int(PLAY_TIME)),
            Whole("day_out", data.Int(SKIP_DAY)),
        ]);
    }

    /// <summary>The first world's opening ends the battle tutorial, so a second event says so.</summary>
    void OnTutorial(Dictionary<string, object?> data)
    {
        // The enum member's name is the event name, so renaming a step renames its event at the
        // service. The opening of the first level sends two events with one shared pair: its own,
        // then "tutorial_finish".
        var step = data.ByNumber<Tutorial_Steps>(TUTORIAL_STEP);
        var pair = UserPair();
        LogEvent(NameOf(step), pair);
        if (step == Tutorial_Steps.tutorial_first_level_opened)
            LogEvent(nameof(Tutorial_Steps.tutorial_finish), pair);
    }

    /// <summary>
    /// Uses the same payload key as the tutorial, but the number is read as a member of another
    /// enum, so the two kinds of step must not be mixed up by whoever raises the event.
    /// </summary>
    void OnTutorTip(Dictionary<string, object?> data) => LogEvent(NameOf(data.ByNumber<TutorialTip_Steps>(TUTORIAL_STEP)), UserPair());

    /// <summary>
    /// Start, cancel and finish of a rewarded ad differ only in the name that the table passes in.
    /// </summary>
    void OnAd(Dictionary<string, object?> data, string name) => LogEvent(name, [.. UserPair(), Text("rewardType", data.Text(TYPE))]);

    /// <summary>
    /// The island is the current world's number in the statistics, since the payload is only asked
    /// for the place.
    /// </summary>
    void OnAdWatchedInter(Dictionary<string, object?> data) =>
        LogEvent("ad_interstitial", [Text("place", data.Text(TYPE)), Whole("last_island", GameCore.db.userData.Stats.CurrentWorldID)]);

    static int AccountLevel => ConfigManager.gameData.lvl;

    /// <summary>"UserId" and "account_level" as they stand when the event is handled; the first two of many events.</summary>
    static (string, object)[] UserPair() => [Text("UserId", GameCore.db.userData.ID), Whole("account_level", AccountLevel)];

    /// <summary>
    /// A null turns into an empty text, so the parameter is still sent and its value is not null.
    /// </summary>
    static (string, object) Text(string name, string? value) => (name, value ?? "");

    /// <summary>The service's whole numbers are 64-bit; the game's are widened with their sign.</summary>
    static (string, object) Whole(string name, int value) => (name, (long)value);

    /// <summary>
    /// Floats are widened to double on the way in, so the service gets one type of real. A float of
    /// 0.1 arrives as roughly 0.1000000015.
    /// </summary>
    static (string, object) Real(string name, double value) => (name, value);

    static string NameOf<T>(T value) where T : struct, Enum => EventData.NameOf(value);

    /// <summary>
    /// "player_resurrected" uses this capitalised form and events such as "map_progress" the one
    /// from Lower. To the service these are different texts, so swapping the helpers would split an
    /// event's values.
    /// </summary>
    static string TrueFalse(bool value) => value ? "True" : "False";

    static string Lower(bool value) => value ? "true" : "false";

    /// <summary>The names joined with commas, none after the last.</summary>
    static string Listed(IEnumerable<string> names) => string.Join(",", names);

    static void LogEvent(string token) => LogEvent(token, []);

    static void LogEvent(string token, (string, object) parameter) => LogEvent(token, [parameter]);

    /// <summary>The service's own failures are swallowed: they are not worth a crash report.</summary>
    static void LogEvent(string token, IReadOnlyList<(string, object)> parameters)
    {
        // Covers the service lookup and the call, but not the parameters, which the caller has
        // already built. As nothing is thrown on, a handler that sends several events goes on to
        // the next one after a failure.
        try
        {
            Service.LogEvent(token, parameters);
        }
        catch (Exception error)
        {
            Platform.Log($"Analytics: {token} not sent: {error.Message}");
        }
    }
}
