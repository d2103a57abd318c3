/*
 * Translates events of the battle pass, wheel, money box and seasonal games into named analytics
 * events. Each handler is reached through the constructor's table, picks its values from the
 * event's data by key and exact type, and passes them to Send in order. Where an island is sent,
 * it comes from the player's record, except in two handlers that take it from the event. The same
 * key can carry a different meaning or type from one event to the next, so the publisher and its
 * handler must be changed together.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// The battle pass, the fortune wheel, the money box, the Halloween and Christmas events and the loading milestones. The
// parameter names are the service's own, misspellings and the Cyrillic first letter of one included.
public sealed partial class DevToDevSender
{
    /// <summary>
    /// These texts are sent as they stand, so changing one, even its spelling or the space in one
    /// of the Christmas names, makes it a different event for the service.
    /// </summary>
    public const string EVENT_BP_BUY = "BP_Buy";
    public const string EVENT_BP_OPEN_STEP = "BP_Open";
    public const string EVENT_BP_TAKE_STEP = "BP_Reward";
    public const string EVENT_BP_GET_EXP = "BP_XP";
    public const string EVENT_BP_OPEN_WND = "BP_Open_Window";
    public const string EVENT_LW_OPEN = "LW_game_open";
    public const string EVENT_LW_GET_TICKET = "LW_ticket_get";
    public const string EVENT_LW_ROLL = "LW_roll";
    public const string EVENT_LW_JACKPOT = "LW_Jackpot";
    public const string EVENT_MB_ACTION = "Moneybox";
    public const string EVENT_MB_GEMS = "Moneybox_gems_get";
    public const string EVENT_HW_CANDY_GET = "HW_get_candy";
    public const string EVENT_HW_OPEN_WINDOW = "HW_open_window";
    public const string EVENT_HW_OPEN_SHOP = "HW_open_shop";
    public const string EVENT_HW_BOUGHT_SHOP = "HW_bought_shop";
    public const string EVENT_HW_EVENT_SHOP = "HW_event_shop";
    public const string EVENT_HW_GAME = "HW_game";
    public const string EVENT_HW_CHOOSE_ITEM = "HW_chose_desired_item";
    public const string EVENT_HW_GET_ITEM = "HW_get_desired_item";
    public const string EVENT_NY_EVENT_START = "Cristmas_Event_Start";
    public const string EVENT_NY_OPEN_WINDOW = "Cristmas_Event_Open Window";
    public const string EVENT_NY_GET_BALLS = "Cristmas_Event_Balls_Get";
    public const string EVENT_NY_SPENDS = "Cristmas_Event_Spends";
    public const string EVENT_NY_REWARD = "Cristmas_Event_Reward";
    public const string EVENT_BUNDLES_START = "bundles_start";
    public const string EVENT_BUNDLES_25 = "bundles_25";
    public const string EVENT_BUNDLES_50 = "bundles_50";
    public const string EVENT_BUNDLES_75 = "bundles_75";
    public const string EVENT_BUNDLES_LOADED = "bundles_loaded";
    public const string EVENT_BUNDLES_CACHED = "bundles_cached";

    /// <summary>The balance in the Halloween game; its first letter is the Cyrillic Es (U+0421).</summary>
    const string CandyBalanceInGame = "\u0421andy_on_balance";

    /// <summary>Christmas spending that bought another try rather than an item.</summary>
    const string OneMoreTry = "one_more_try";

    /// <summary>
    /// Read afresh for each event, and turned into text because Send throws on a bool.
    /// </summary>
    static string SplitRealPayment => TrueFalse(GameCore.ab.IsBattlePassRealPayment());

    /// <summary>
    /// Names an item by its drop member, not by its Name, which the wheel's roll and the Christmas
    /// reward send instead. The key can be changed for events that carry two items.
    /// </summary>
    static string DropName(Dictionary<string, object?> data, string key = ITEM) => NameOf(Item(data, key).drop);

    /// <summary>
    /// CURRENCY must hold a BattlePassCurrency here, while BattlePass_OpenStep expects a
    /// BattlePassOpenBy under the same key. The reader accepts only the exact enumeration, so
    /// swapping them fails the event.
    /// </summary>
    void BattlePass_Buy(Dictionary<string, object?> data) =>
        Send(
            EVENT_BP_BUY,
            ("Number", data.Int(STEP)),
            ("Island", RecordWorld),
            ("Split_RealPayment", SplitRealPayment),
            ("Currency", NameOf(data.Enum<BattlePassCurrency>(CURRENCY))),
            ("Currency_amount", (double)data.Float(COUNT)),
            ("Place", NameOf(data.Enum<BattlePassPlace>(PLACE))),
            ("season", data.Int(SEASON)));

    void BattlePass_OpenStep(Dictionary<string, object?> data) =>
        Send(
            EVENT_BP_OPEN_STEP,
            ("Number", data.Int(STEP)),
            ("Island", RecordWorld),
            ("Split_RealPayment", SplitRealPayment),
            ("Currency", NameOf(data.Enum<BattlePassOpenBy>(CURRENCY))),
            ("season", data.Int(SEASON)));

    /// <summary>
    /// The reward is named by its drop, and its kind goes separately under Type; COUNT must be an
    /// int here, though BattlePass_Buy reads the same key as a float.
    /// </summary>
    void BattlePass_TakeReward(Dictionary<string, object?> data) =>
        Send(
            EVENT_BP_TAKE_STEP,
            ("Number", data.Int(STEP)),
            ("Island", RecordWorld),
            ("Split_RealPayment", SplitRealPayment),
            ("Reward", DropName(data)),
            ("Amount", data.Int(COUNT)),
            ("Type", NameOf(data.Enum<BattlePassRewardType>(TYPE))),
            ("season", data.Int(SEASON)));

    /// <summary>
    /// Object gives null for a value of another type instead of failing, so the throw is what names
    /// the key when there is no quest. It comes before Send, and no event goes out.
    /// </summary>
    void BattlePass_GetExp(Dictionary<string, object?> data) =>
        Send(
            EVENT_BP_GET_EXP,
            ("Island", RecordWorld),
            ("Split_RealPayment", SplitRealPayment),
            ("quest_id", NameOf((data.Object<QuestData>(QUEST) ?? throw new InvalidCastException($"{QUEST} holds no quest.")).questID)),
            ("amount", data.Int(COUNT)),
            ("balance", data.Int(BALANCE)),
            ("season", data.Int(SEASON)));

    void BattlePass_Window(Dictionary<string, object?> data) =>
        Send(
            EVENT_BP_OPEN_WND,
            ("Number", data.Int(STEP)),
            ("Island", RecordWorld),
            ("Split_RealPayment", SplitRealPayment),
            ("Window", NameOf(data.Enum<BattlePassPlace>(PLACE))));

    void LuckyWheel_OpenWindow(Dictionary<string, object?> data) => Send(EVENT_LW_OPEN, ("Island", RecordWorld));

    /// <summary>
    /// PRICE is an int here, a count of gems, while MoneyBox_Action reads the same key as a float.
    /// Neither reader converts, so a publisher must box the matching type.
    /// </summary>
    void LuckyWheel_TicketGet(Dictionary<string, object?> data) =>
        Send(
            EVENT_LW_GET_TICKET,
            ("Island", RecordWorld),
            ("Amount", data.Int(COUNT)),
            ("Place", NameOf(data.Enum<LuckyWheel_TicketSource>(PLACE))),
            ("Spent_gems", data.Int(PRICE)),
            ("Balance", data.Int(BALANCE)));

    /// <summary>
    /// Amount is how much of the reward was given and comes from COUNT; the parameter called Count
    /// comes from NUMBER. The two are easily swapped.
    /// </summary>
    void LuckyWheel_Roll(Dictionary<string, object?> data) =>
        Send(
            EVENT_LW_ROLL,
            ("Island", RecordWorld),
            ("Reward", Item(data).Name),
            ("Amount", data.Int(COUNT)),
            ("Balance", data.Int(BALANCE)),
            ("Count", data.Int(NUMBER)));

    void LuckyWheel_GetStar(Dictionary<string, object?> data) =>
        Send(EVENT_LW_JACKPOT, ("Island", RecordWorld), ("Stars", data.Int(COUNT)), ("Gems", data.Int(RECIEVE)));

    /// <summary>
    /// The float price is widened to double, as Send requires, and keeps the float's rounding:
    /// 4.99f goes out as about 4.98999977.
    /// </summary>
    void MoneyBox_Action(Dictionary<string, object?> data) =>
        Send(
            EVENT_MB_ACTION,
            ("Island", RecordWorld),
            ("Action", NameOf(data.Enum<MoneyBoxAction>(ACTION))),
            ("Price_in_USD", (double)data.Float(PRICE)),
            ("Gems_get", data.Int(GEMS)),
            ("Gems_in_MB", data.Int(BALANCE)),
            ("Level_mb", data.Int(LEVEL)));

    /// <summary>
    /// The island is the one named in the event, not the player's recorded one, so the publisher
    /// must supply it as a Constants.World.ID.
    /// </summary>
    void MoneyBox_GetGems(Dictionary<string, object?> data) =>
        Send(EVENT_MB_GEMS, ("Island", (int)data.Enum<Constants.World.ID>(ISLAND)), ("Gems_get", data.Int(GEMS)));

    void GameEvent_CandyGet(Dictionary<string, object?> data) =>
        Send(EVENT_HW_CANDY_GET, ("Count", data.Int(COUNT)), ("Place", NameOf(data.Enum<Event_CandySource>(SOURCE))));

    /// <summary>
    /// This balance goes under a plain Latin key, while GameEvent_Game uses CandyBalanceInGame.
    /// They look alike but are different keys to the service, so one must not replace the other.
    /// </summary>
    void GameEvent_OpenWindow(Dictionary<string, object?> data) => Send(EVENT_HW_OPEN_WINDOW, ("Candy_on_balance", data.Int(COUNT)));

    void GameEvent_ShopOpen(Dictionary<string, object?> data) => Send(EVENT_HW_OPEN_SHOP, ("Candy_on_balance", data.Int(COUNT)));

    /// <summary>
    /// Here PRICE is candy spent and COUNT is the number of items received. In GameEvent_ShopBuy,
    /// PRICE is gems spent and COUNT is the candy bought.
    /// </summary>
    void GameEvent_EventShop(Dictionary<string, object?> data) =>
        Send(EVENT_HW_EVENT_SHOP, ("Spend_candy", data.Int(PRICE)), ("Item_Get_Name", DropName(data)), ("Item_Count", data.Int(COUNT)));

    void GameEvent_ShopBuy(Dictionary<string, object?> data) =>
        Send(EVENT_HW_BOUGHT_SHOP, ("Candy_amount", data.Int(COUNT)), ("Candy_on_balance", data.Int(BALANCE)), ("Spent_gems", data.Int(PRICE)));

    /// <summary>
    /// COUNT holds the candy spent, so the number of items won has a key of its own, ITEM_COUNT.
    /// The item won and the item wished for are both read, under ITEM and ITEM_WANT.
    /// </summary>
    void GameEvent_Game(Dictionary<string, object?> data) =>
        Send(
            EVENT_HW_GAME,
            ("Quarter_name", data.Int(QUARTER)),
            ("Spent_candy", data.Int(COUNT)),
            ("Item_Get_Name", DropName(data)),
            ("Item_Count", data.Int(ITEM_COUNT)),
            ("Desired_item", DropName(data, ITEM_WANT)),
            ("Q_opened_cells", data.Int(OPENED)),
            ("T_opened_cells", data.Int(OPENED_TOTAL)),
            (CandyBalanceInGame, data.Int(BALANCE)));

    void GameEvent_ItemChoose(Dictionary<string, object?> data) =>
        Send(EVENT_HW_CHOOSE_ITEM, ("Quarter_name", data.Int(QUARTER)), ("Desired_item", DropName(data)));

    /// <summary>
    /// Here ITEM is the wished-for item itself, as in GameEvent_ItemChoose, so no second item is
    /// read. The attempts and the candy total come ready from the event; nothing is added up here.
    /// </summary>
    void GameEvent_ItemGet(Dictionary<string, object?> data) =>
        Send(
            EVENT_HW_GET_ITEM,
            ("Quarter_name", data.Int(QUARTER)),
            ("Desired_item", DropName(data)),
            ("Attemp_number", data.Int(ATTEMPT)),
            ("Total_Spent_candy", data.Int(SPENT)));

    void GameEvent_NY_EventStart(Dictionary<string, object?> data) => Send(EVENT_NY_EVENT_START, ("Island", RecordWorld));

    void GameEvent_NY_OpenWindow(Dictionary<string, object?> data) =>
        Send(
            EVENT_NY_OPEN_WINDOW,
            ("Type", NameOf(data.Enum<NY_WindowPlace>(PLACE))),
            ("Cristmas_balls_on_balance", data.Int(BALANCE)),
            ("Island", RecordWorld));

    /// <summary>
    /// Like MoneyBox_GetGems, this sends the island carried by the event, while the other Christmas
    /// handlers use the player's record.
    /// </summary>
    void GameEvent_NY_GetBalls(Dictionary<string, object?> data) =>
        Send(EVENT_NY_GET_BALLS, ("Island", (int)data.Enum<Constants.World.ID>(ISLAND)), ("Amount", data.Int(COUNT)));

    /// <summary>
    /// A null item, an object of another type or an item with an empty Name is sent as another try.
    /// The ITEM key must still be there: leaving it out fails the event instead of selecting that
    /// case.
    /// </summary>
    void GameEvent_NY_Spends(Dictionary<string, object?> data) =>
        Send(
            EVENT_NY_SPENDS,
            ("Place", NameOf(data.Enum<NY_SpendPlace>(PLACE))),
            ("Gems", data.Int(SPENT)),
            ("Item_Get_Name", data.Object<ItemData>(ITEM) is { Name.Length: > 0 } item ? item.Name : OneMoreTry),
            ("Item_Count", data.Int(COUNT)),
            ("Island", RecordWorld));

    /// <summary>
    /// The reward goes by the item's Name, as in the spending event, so Christmas items are not
    /// sent under their drop names as the Halloween ones are.
    /// </summary>
    void GameEvent_NY_Reward(Dictionary<string, object?> data) =>
        Send(
            EVENT_NY_REWARD,
            ("Reward_Number", data.Int(INDEX)),
            ("Item_Get_Name", Item(data).Name),
            ("Item_Count", data.Int(COUNT)),
            ("Island", RecordWorld));

    /// <summary>A loading milestone carries the moment it was reached, not how long it took.</summary>
    static void OnBundles(Dictionary<string, object?> data, string name) => Send(name, ("time", data.Int(TIME)));
}
