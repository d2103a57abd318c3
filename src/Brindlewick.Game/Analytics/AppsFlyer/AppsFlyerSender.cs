/*
 * Turns game events into named events of the attribution service, with every value sent as text.
 * The constructor fills a table from event type to handler; a handler reads the event's data, adds
 * facts of the running battle where it needs them, and ends in LogEvent, which holds back the
 * service's exceptions. OnCreated subscribes the surviving instance to logins, and each login
 * starts a routine that refreshes session one frame later. Only the first-visit report reads
 * session, so it depends on that routine having run.
 */
using System.Globalization;
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Analytics;

/// <summary>
/// Tells the attribution service of a few events of worth: logins, the tutorial, first visits of rooms, boss fights,
/// resurrections, ads, real-money purchases with their price tier, and the account's levels. Every value is a text.
/// </summary>
public sealed class AppsFlyerSender : EventTableSender
{
    /// <summary>The statistics' session number, taken a frame after each login; 0 before the first.</summary>
    public int session;

    public AppsFlyerSender()
        : base("AppsFlyer")
    {
        Handlers = new()
        {
            [CustomEventTypes.Game_Play20Min] = _ => LogEvent("played_20_minutes", UserPair()),
            [CustomEventTypes.Game_Open] = _ => LogEvent("app_open"),
            [CustomEventTypes.Game_Register] = OnRegister,
            [CustomEventTypes.Game_SignIn] = _ => LogEvent("login", UserPair()),
            [CustomEventTypes.Game_OperWorld] = OnWorldOpen,
            [CustomEventTypes.Tutorial_ChangeStep] = OnTutorial,
            [CustomEventTypes.Battle_LevelProgress] = data =>
            {
                // Both look at the same room report. They are separate methods so that an early
                // return in the first does not keep the second from running; an exception in the
                // first does.
                OnFirstBattleProgress(data);
                OnBossBattleProgress(data);
            },
            [CustomEventTypes.Battle_PlayerREssurection] = OnRessurection,
            [CustomEventTypes.Ad_RewardStart] = data => OnAd(data, "rewarded_ad_started"),
            [CustomEventTypes.Ad_RewardCancel] = data => OnAd(data, "rewarded_ad_canceled"),
            [CustomEventTypes.Ad_RewardFinish] = data => OnAd(data, "rewarded_ad_watched"),
            [CustomEventTypes.Revenue_Buy] = OnInAppPurchase,
            [CustomEventTypes.Player_LevelUp] = _ => LogEvent("account_level_complete", UserPair()),
        };
    }

    protected override void OnCreated()
    {
        // A duplicate leaves before it subscribes, so one login does not start the routine on two
        // instances.
        if (this.DestroyIfSingletonExist())
            return;

        // Detached from its parent before it is kept, so that it does not depend on an object that
        // goes with its scene.
        SceneObject.SetParent(null);
        SceneObject.KeepAcrossScenes();

        // Entering a battle clears the bus; a login after a log-out must still give the new player's session.
        if (!SwitchedOff)
            GameCore.events.SubscribeLasting<GameEvents.Login.Success>(UserLogin);
    }

    /// <summary>
    /// The event itself is not read: AfterLogin takes the session from the user data.
    /// </summary>
    public void UserLogin(GameEvents.Login.Success e) => StartRoutine(AfterLogin());

    /// <summary>The statistics of the new login are in place a frame later.</summary>
    public IEnumerator AfterLogin()
    {
        yield return null;
        // Each login overwrites the number. Until this line runs, a report still carries the value
        // of the login before, or 0.
        session = GameCore.db.userData.Stats.Session;
    }

    /// <summary>
    /// The level is the fixed text "1" here, not the configured one that UserPair reads, and
    /// nothing is taken from the event's data.
    /// </summary>
    void OnRegister(Dictionary<string, object?> data) =>
        LogEvent("Completed_Registration", new() { ["UserId"] = GameCore.db.userData.ID ?? "", ["account_level"] = "1" });

    void OnWorldOpen(Dictionary<string, object?> data)
    {
        // Health and damage come from the event, not from a live hero as in the boss report.
        var values = UserPair();
        values["island_name"] = EventData.NameOf(data.ByNumber<Constants.World.ID>(WORLD_ID));
        values["health"] = EventData.Decimal(data.Int(HEALTH));
        values["damage"] = EventData.Decimal(data.Int(DAMAGE));
        LogEvent("island_unlocked", values);
    }

    void OnTutorial(Dictionary<string, object?> data)
    {
        var step = data.ByNumber<Tutorial_Steps>(TUTORIAL_STEP);
        var values = UserPair();
        // The step's own name is the event's name, so renaming a member of Tutorial_Steps changes
        // what the service receives.
        LogEvent(EventData.NameOf(step), values);
        // This one step sends two events with the same values: first its own name, then
        // tutorial_finish.
        if (step == Tutorial_Steps.tutorial_first_level_opened)
            LogEvent(nameof(Tutorial_Steps.tutorial_finish), values);
    }

    void OnAd(Dictionary<string, object?> data, string name)
    {
        var values = UserPair();
        // The values may not be null, so an ad without a type is sent with an empty text.
        values["rewardType"] = data.Text(TYPE) ?? "";
        LogEvent(name, values);
    }

    void OnFirstBattleProgress(Dictionary<string, object?> data)
    {
        // Nothing is reported while the battle tutorial is active and not yet marked as finished.
        if (GameCore.battle.world.tutorialActive && !GameCore.db.userData.Progress.BattleTutorial_Finished)
            return;

        var result = data.Enum<BattleAnalytic_LevelResult>(LEVEL_RESULT);
        if (result == BattleAnalytic_LevelResult.Fail)
            return;

        int level = data.Int(LEVEL_INDEX);
        var world = data.ByNumber<Constants.World.ID>(WORLD_INDEX);
        // Only the start of a room goes on, so finishing it does not ask for its first visit
        // again.
        if (result != BattleAnalytic_LevelResult.Start)
            return;

        var values = new Dictionary<string, string>
        {
            ["session"] = EventData.Decimal(session),
            ["island"] = EventData.Decimal((int)world),
            ["island_name"] = EventData.NameOf(world),
        };
        // FirstVisits decides both whether and how often to report: one event for each name it
        // yields, all with the same values, and none when it yields nothing.
        foreach (var name in RunFacts.FirstVisits(level, world))
            LogEvent(name, values);
    }

    void OnBossBattleProgress(Dictionary<string, object?> data)
    {
        var world = data.ByNumber<Constants.World.ID>(WORLD_INDEX);
        // Only boss rooms outside Atlantis are reported.
        if (world == Constants.World.ID.Atlantis || data.ByNumber<MapListType>(MAP_TYPE) != MapListType.BossMaps)
            return;

        var result = data.Enum<BattleAnalytic_LevelResult>(LEVEL_RESULT);
        if (result == BattleAnalytic_LevelResult.Fail)
            return;

        // Two different null tests: the pattern looks at the bare reference, while != goes through
        // the type's own operator if it has one. A hero that fails either becomes a plain null, so
        // the test below is enough.
        var hero = GameCore.battle.units.mainPlayerRef is { } kept && kept != null ? kept : null;
        if (hero == null || RunFacts.Boss() is not { } boss)
            return;

        // The stats below are read as the event arrives, so the started and the finished report of
        // one fight can differ.
        var values = UserPair();
        values["island_name"] = EventData.NameOf(world);
        values["stage_reached"] = EventData.Decimal(data.Int(LEVEL_INDEX));
        values["player_level"] = EventData.Decimal(hero.lastLevel);
        values["bossName"] = boss.SceneObject.Name;
        // WholeNumber rounds before writing: 12.5 becomes "13" and 1234.4 becomes "1234".
        values["bossHealth"] = WholeNumber(boss.stats.GetStatValue(Constants.Units.Stats.Health));
        values["bossDamage"] = WholeNumber(boss.stats.GetStatValue(Constants.Units.Stats.Damage));
        values["damage"] = WholeNumber(hero.stats.GetStatValue(Constants.Units.Stats.Damage));
        values["health"] = WholeNumber(hero.stats.GetStatValue(Constants.Units.Stats.Health));

        // Item ids rather than asset names: one id in two rarities is listed twice.
        values["collected_items"] = string.Join(",", RunFacts.CollectedItems(hero).Select(item => EventData.NameOf(item.drop)));
        values["collected_skills"] = string.Join(",", RunFacts.CollectedSkills(hero).Select(skill => skill.Name));
        // Fail has already returned, so whatever is not Start counts as finished.
        LogEvent(result == BattleAnalytic_LevelResult.Start ? "island_boss_fight_started" : "island_boss_fight_finished", values);
    }

    void OnRessurection(Dictionary<string, object?> data)
    {
        var values = UserPair();
        var (world, stage, bossFight) = RunFacts.Where();
        // The event gives only the kind of resurrection. RunFacts turns it into a gem cost and
        // whether an ad paid for it, and also supplies the place.
        var (gems, byAd) = RunFacts.ResurrectionCost(data.ByNumber<PlayerRessurectionType>(TYPE));
        values["island_name"] = world;
        values["stage_reached"] = EventData.Decimal(stage);
        values["bossFight"] = bossFight ? "True" : "False";
        values["gems_spent"] = EventData.Decimal(gems);
        values["ad_watched"] = byAd ? "True" : "False";
        LogEvent("player_resurrected", values);
    }

    /// <summary>The price tier, then the revenue; a purchase that failed is not worth a word.</summary>
    void OnInAppPurchase(Dictionary<string, object?> data)
    {
        if (!data.Bool(SUCCESS))
            return;

        double price = data.Double(REVENUE_SUMM_USD);
        // A price without a tier skips only this event; the revenue below is still sent.
        if (PurchaseTiers.Of(price) is { } tier)
            LogEvent(tier);

        // Fifteen digits drop the noise of binary fractions: 0.30000000000000004 is sent as "0.3".
        LogEvent("af_purchase", new() { ["af_revenue"] = Revenue(price) });
    }

    /// <summary>Up to 15 significant digits, always with a point, whatever the player's language.</summary>
    public static string Revenue(double priceUsd) => priceUsd.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>A stat's value to the nearest whole number, halves away from zero, without separators.</summary>
    public static string WholeNumber(float value) =>
        Math.Round((double)value, MidpointRounding.AwayFromZero).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// A new dictionary on each call, because the handlers add their own keys to it.
    /// </summary>
    static Dictionary<string, string> UserPair() => new()
    {
        ["UserId"] = GameCore.db.userData.ID ?? "",
        ["account_level"] = EventData.Decimal(ConfigManager.gameData.lvl),
    };

    static void LogEvent(string name) => LogEvent(name, []);

    /// <summary>The service's own failures are swallowed: they are not worth a crash report.</summary>
    static void LogEvent(string name, Dictionary<string, string> e_params)
    {
        try
        {
            // Finding the service is inside the try as well, so its failure is only logged. The
            // values are built before this method is entered, so errors in reading them still
            // reach the caller.
            Platform.Get<IAttribution>().SendEvent(name, e_params);
        }
        catch (Exception error)
        {
            Platform.Log($"Attribution: {name} not sent: {error.Message}");
        }
    }
}
