/*
 * Routes game events to their handlers through one table, and holds the session's life cycle and
 * the helpers that the handlers share. On creation the one surviving instance subscribes to
 * logins, and on start it initialises the service. A login then sets the player and opens a
 * session, which pausing or quitting ends and resuming opens anew. Handlers read the event's data,
 * add state through the small properties at the end, and mostly finish in Send, which checks each
 * value's type before anything reaches the service.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Analytics;

/// <summary>
/// Reports game events to the progress analytics: sessions, the player and his level, the tutorial, payments, purchases and
/// receipts of game currency, rooms as progression events, and named events with typed parameters.
/// </summary>
public sealed partial class DevToDevSender : EventTableSender
{
    /// <summary>
    /// Filled at each login from the remote store's ID, with a missing ID kept as an empty text.
    /// </summary>
    public string user_id = "";

    /// <summary>Whether a session has begun and not yet ended.</summary>
    bool inSession;

    /// <summary>The name that its failures are reported under.</summary>
    const string Service = "DevToDev";

    public DevToDevSender()
        : base(Service)
    {
        // A new event type needs an entry here to reach its handler. The lambdas supply what the
        // data lacks: a shared handler's event name and, for levelled items, the level's parameter
        // name, which is item_level for crafting but item_new_level for upgrading and forging.
        Handlers = new()
        {
            [CustomEventTypes.Game_OperWorld] = OnWorldOpened,
            [CustomEventTypes.Game_FinishWorld] = OnWorldFinished,
            [CustomEventTypes.Tutorial_DieOnDummy] = InvalidEvent,
            [CustomEventTypes.Tutorial_ChangeStep] = OnTutorial,
            [CustomEventTypes.TutorialTip_ChangeStep] = OnTutorTip,
            [CustomEventTypes.Spell_Take] = OnTalentSelect,
            [CustomEventTypes.Spell_Use] = OnTalentUse,
            [CustomEventTypes.Battle_LevelProgress] = data =>
            {
                // One event feeds two reports, in this order; an exception that leaves the first
                // skips the second.
                OnMapProgress(data);
                OnLevelProgress(data);
            },
            [CustomEventTypes.Battle_Leave] = OnBattleLeave,
            [CustomEventTypes.Battle_SkillChoise] = OnSkillSelected,
            [CustomEventTypes.Battle_SkillBuy] = OnSkillBuy,
            [CustomEventTypes.Battle_VampireInteraction] = OnVampireInteraction,
            [CustomEventTypes.Battle_TraderInteraction] = OnTraderInteraction,
            [CustomEventTypes.Player_LevelUp] = OnLevelUp,

            [CustomEventTypes.Ad_RewardFinish] = OnAdWatched,
            [CustomEventTypes.Ad_InterstitialStart] = OnAdWatchedInter,
            [CustomEventTypes.Ad_RewardedLoadFail] = OnAdLoadFail,
            [CustomEventTypes.Ad_RewardedLoadCheckFail] = OnAdCheckFail,
            [CustomEventTypes.Menu_Offers] = OnSpecialOffer,
            [CustomEventTypes.PromoCode] = Promocode,
            [CustomEventTypes.Revenue_Buy] = OnRevenue,
            [CustomEventTypes.Coins_Spend] = OnPurchaseByCoins,
            [CustomEventTypes.Gems_Spend] = OnPurchaseByGems,
            [CustomEventTypes.Energy_Spend] = OnEnergySpent,
            [CustomEventTypes.Energy_Gain] = OnEnergyGain,
            [CustomEventTypes.Coins_Receive] = OnCoinsRecieve,
            [CustomEventTypes.Gems_Receive] = OnGemsRecieve,

            [CustomEventTypes.Spell_Upgrade] = OnTalentUpgrade,
            [CustomEventTypes.Perk_Upgrade] = OnPerkUpgraded,
            [CustomEventTypes.Menu_Location_Chest] = OnMenuMapChestOpen,
            [CustomEventTypes.Helper_Open] = OnHelperOpen,
            [CustomEventTypes.Helper_Take] = OnHelperTake,
            [CustomEventTypes.Helper_LevelUpgrade] = OnHelperUpLevel,
            [CustomEventTypes.Helper_StarsUpgrade] = OnHelperUpStars,
            [CustomEventTypes.Helper_SkillUpgrade] = OnHelperUpSkill,
            [CustomEventTypes.Keys_Action] = OnKeysAction,
            [CustomEventTypes.Mateirials_Action] = OnMaterialAction,
            [CustomEventTypes.Menu_DailyReward] = OnReward_Daily,
            [CustomEventTypes.Menu_BestiaryReward] = OnReward_Bestiary,
            [CustomEventTypes.Menu_QuestsReward] = OnReward_Quest,
            [CustomEventTypes.Menu_Window_Offers] = _ => OnMenuWindow(EVENT_MENU_OPEN_OFFERS),
            [CustomEventTypes.Menu_Window_Bank] = _ => OnMenuWindow(EVENT_MENU_OPEN_BANK),
            [CustomEventTypes.Menu_Window_Forge] = _ => OnMenuWindow(EVENT_MENU_OPEN_FORGE),
            [CustomEventTypes.Menu_Window_Helpers] = _ => OnMenuWindow(EVENT_MENU_OPEN_HELPER),
            [CustomEventTypes.Menu_Item_Get] = OnItem_Get,
            [CustomEventTypes.Menu_Item_Equip] = OnItem_Equip,
            [CustomEventTypes.Menu_Item_Upgrade] = data => OnItem_Levelled(data, EVENT_MENU_ITEM_UPGRADE, "item_new_level"),
            [CustomEventTypes.Menu_Item_Forge] = data => OnItem_Levelled(data, EVENT_MENU_ITEM_FORGE, "item_new_level"),
            [CustomEventTypes.Menu_Item_Craft] = data => OnItem_Levelled(data, EVENT_MENU_ITEM_CRAFT, "item_level"),
            [CustomEventTypes.Menu_Item_Spend] = OnItem_Spend,

            [CustomEventTypes.Menu_BP_BuyPass] = BattlePass_Buy,
            [CustomEventTypes.Menu_BP_OpenReward] = BattlePass_OpenStep,
            [CustomEventTypes.Menu_BP_TakeReward] = BattlePass_TakeReward,
            [CustomEventTypes.Menu_BP_GetExp] = BattlePass_GetExp,
            [CustomEventTypes.Menu_BP_OpenWindow] = BattlePass_Window,
            [CustomEventTypes.Menu_LW_OpenWindow] = LuckyWheel_OpenWindow,
            [CustomEventTypes.Menu_LW_TicketGet] = LuckyWheel_TicketGet,
            [CustomEventTypes.Menu_LW_Roll] = LuckyWheel_Roll,
            [CustomEventTypes.Menu_LW_GetStar] = LuckyWheel_GetStar,
            [CustomEventTypes.Menu_MoneyBox] = MoneyBox_Action,
            [CustomEventTypes.Menu_MoneyBox_GetGems] = MoneyBox_GetGems,
            [CustomEventTypes.GameEvent_CandyGet] = GameEvent_CandyGet,
            [CustomEventTypes.GameEvent_WindowOpen] = GameEvent_OpenWindow,
            [CustomEventTypes.GameEvent_ShopOpen] = GameEvent_ShopOpen,
            [CustomEventTypes.GameEvent_Shop] = GameEvent_EventShop,
            [CustomEventTypes.GameEvent_ShopBuy] = GameEvent_ShopBuy,
            [CustomEventTypes.GameEvent_Game] = GameEvent_Game,
            [CustomEventTypes.GameEvent_ChooseItem] = GameEvent_ItemChoose,
            [CustomEventTypes.GameEvent_ItemGet] = GameEvent_ItemGet,
            [CustomEventTypes.GameEvent_NY_FirstOpen] = GameEvent_NY_EventStart,
            [CustomEventTypes.GameEvent_NY_WindowOpen] = GameEvent_NY_OpenWindow,
            [CustomEventTypes.GameEvent_NY_GetBall] = GameEvent_NY_GetBalls,
            [CustomEventTypes.GameEvent_NY_Spend] = GameEvent_NY_Spends,
            [CustomEventTypes.GameEvent_NY_Reward] = GameEvent_NY_Reward,
            [CustomEventTypes.Loading_Start] = data => OnBundles(data, EVENT_BUNDLES_START),
            [CustomEventTypes.Loading_LoadingProgress_25] = data => OnBundles(data, EVENT_BUNDLES_25),
            [CustomEventTypes.Loading_LoadingProgress_50] = data => OnBundles(data, EVENT_BUNDLES_50),
            [CustomEventTypes.Loading_LoadingProgress_75] = data => OnBundles(data, EVENT_BUNDLES_75),
            [CustomEventTypes.Loading_BundlesLoaded] = data => OnBundles(data, EVENT_BUNDLES_LOADED),
            [CustomEventTypes.Loading_ResourcesCached] = data => OnBundles(data, EVENT_BUNDLES_CACHED),
        };
    }

    /// <summary>
    /// Looked up at each use and not kept, which also lets the static helpers reach the service
    /// without an instance.
    /// </summary>
    static IProgressAnalytics Analytics => Platform.Get<IProgressAnalytics>();

    protected override void OnCreated()
    {
        // A duplicate stops here, before it subscribes; otherwise a single login would be handled
        // twice.
        if (this.DestroyIfSingletonExist())
            return;

        // Detached before it is kept, so that its life does not hang on a parent that goes away
        // with its scene.
        SceneObject.SetParent(null);
        SceneObject.KeepAcrossScenes();

        // Entering a battle clears the bus; a login after a log-out must still reach the service under the new player.
        if (!SwitchedOff)
            GameCore.events.SubscribeLasting<GameEvents.Login.Success>(UserLogin);
    }

    protected override void OnStarted()
    {
        // The doomed check keeps a duplicate, which OnCreated has left to be destroyed, from
        // initialising the service a second time.
        if (!SwitchedOff && !SceneObject.IsDoomed)
            Analytics.Initialize(GameSettings.Current.AnalyticsAppKey, GameSettings.Current.AnalyticsSecretKey);
    }

    public void UserLogin(GameEvents.Login.Success e)
    {
        // The ID is taken from the remote store and not from the event, so the store must already
        // hold it when the login is announced.
        user_id = GameCore.db.remote.UserID ?? "";
        Analytics.SetUserId(user_id);
        Analytics.CurrentLevel(UserLevel);
        Analytics.SetApplicationVersion(Platform.Device.AppVersion);
        Analytics.SetActiveLog(Platform.Device.IsDevelopmentBuild);
        // Comes last, so that the session opens with the player, level and version already set.
        StartSession();
    }

    void StartSession()
    {
        // The flag is only set here, not tested: each login and each resume calls the service, and
        // EndSession is where the flag decides.
        inSession = true;
        Analytics.StartSession();
    }

    /// <summary>The game pauses on its way out, so quitting finds the session already ended.</summary>
    void EndSession()
    {
        if (!inSession)
            return;

        // Cleared before the call, so that if the service throws on a pause, quitting does not try
        // to end the same session again.
        inSession = false;
        Analytics.EndSession();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (SwitchedOff || SceneObject.IsDoomed)
            return;

        // Each return to the game is a session of its own: login, pause, resume and quit give two
        // starts and two ends.
        if (paused)
            EndSession();
        else
            StartSession();
    }

    protected override void OnAppQuit()
    {
        if (!SwitchedOff && !SceneObject.IsDoomed)
            EndSession();
    }

    /// <summary>
    /// The last step of Send, also open to callers that fill the parameters themselves; they bypass
    /// Send's check of the types.
    /// </summary>
    public static void SendCustom(string name, CustomEventParams e_params) => Analytics.CustomEvent(name, e_params.Values);

    /// <summary>Runs a part of a handler, and tells the crash reporter if it fails. False when it failed.</summary>
    static bool Guarded(CustomEventTypes eventType, Action handle) => Guarded(Service, eventType, handle);

    /// <summary>
    /// A named event with its parameters in order: whole numbers, reals and texts. Every value is worked out before the call,
    /// so a handler that fails on the way sends nothing.
    /// </summary>
    static void Send(string name, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        var e_params = new CustomEventParams();
        foreach (var (key, value) in values)
        {
            // The match is on the boxed type, with nothing converted: 5 goes out as a whole number
            // and 5.0 as a real, while 5f, a long, a bool or an enumeration member reaches the
            // throw. Handlers therefore cast floats to double and turn enumerations into numbers
            // or names.
            switch (value)
            {
                case int number: e_params.AddParam(key, number); break;
                case double real: e_params.AddParam(key, real); break;
                // Null counts as a text, so an absent name is still passed on under its key; the
                // cast selects the text overload. It also means that the default case has a real
                // value to ask for its type.
                case string or null: e_params.AddParam(key, (string?)value); break;
                default: throw new ArgumentException($"{key} is a {value.GetType().Name}, which the service does not take.");
            }
        }

        // Reached only once every value has been accepted, so one bad parameter stops the whole
        // event and not just itself.
        SendCustom(name, e_params);
    }

    static int UserLevel => ConfigManager.gameData.lvl;

    /// <summary>
    /// The world in the player's saved statistics, which can be read outside a battle, unlike
    /// BattleWorld.
    /// </summary>
    static int RecordWorld => GameCore.db.userData.Stats.CurrentWorldID;

    /// <summary>
    /// Depends on a running battle's world, so it suits only events raised during one.
    /// </summary>
    static int BattleWorld => (int)GameCore.battle.world.CurrentWorld.WorldID;

    /// <summary>The running battle's hero; none outside a battle, or once it has been destroyed.</summary>
    static PlayerUnit? LiveHero => GameCore.battle.units.mainPlayerRef is { } hero && hero != null ? hero : null;

    /// <summary>
    /// With no live hero the level is 0, and the event still goes out.
    /// </summary>
    static int HeroLevel => LiveHero?.lastLevel ?? 0;

    /// <summary>
    /// Read anew each time; a handler that uses it twice, such as OnBattleLeave, expects the same
    /// room both times.
    /// </summary>
    static LevelMapData CurrentRoom => GameCore.battle.map.CurrentMap;

    /// <summary>
    /// A value without a defined member becomes its number, so an undefined 7 is sent as the text 7
    /// and does not fail.
    /// </summary>
    static string NameOf<T>(T value) where T : struct, Enum => EventData.NameOf(value);

    /// <summary>
    /// Gives a bool the text form that Send can accept.
    /// </summary>
    static string TrueFalse(bool value) => value ? "True" : "False";
}
