/*
 * Turns battle, tutorial, talent and level-up events into calls to the progress analytics. The
 * constructor's table leads to these handlers; each reads the event's data by key and exact type,
 * and many add the present state of the player, hero or room. Most then hand a name and ordered
 * parameters to Send, while the tutorial and the level-up call the service directly. State is read
 * when the handler runs, so the room and battle-world values need the battle to be still in place.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// Runs, rooms, the battle tutorial, the menu's tips, battle skills, talents and the player's level.
public sealed partial class DevToDevSender
{
    public const string EVENT_ISLAND_OPEN = "island_open";
    public const string EVENT_ISLAND_FINISH = "island_finish";
    public const string EVENT_MAP_START = "level_start";
    public const string EVENT_MAP_DEATH = "level_death";
    public const string EVENT_MAP_WIN = "level_win";
    public const string EVENT_MAP_TUTOR_START = "tutor_level_start";
    public const string EVENT_MAP_TUTOR_FINISH = "tutor_level_finish";
    public const string EVENT_MAP_LEAVE = "level_leave";
    public const string EVENT_BATTLE_SKILL_TAKE = "skill_select";
    public const string EVENT_BATTLE_SKILL_BUY = "skill_buy";
    public const string EVENT_BATTLE_VAMPIRE = "battle_vampire";
    public const string EVENT_BATTLE_TRADER = "battle_trader";
    public const string EVENT_SPELL_SELECT = "spell_select";
    public const string EVENT_SPELL_USE = "spell_use";

    /// <summary>The service's own marks for the tutorial's first and last step.</summary>
    const int TutorialStart = -1, TutorialFinish = -2;

    /// <summary>
    /// The world is cast to its number because Send takes only int, double and text; passing the
    /// enumeration itself would make it throw.
    /// </summary>
    void OnWorldOpened(Dictionary<string, object?> data) =>
        Send(EVENT_ISLAND_OPEN, ("island", (int)data.Enum<Constants.World.ID>(WORLD_ID)), ("user_level", UserLevel));

    void OnWorldFinished(Dictionary<string, object?> data)
    {
        var stats = GameCore.db.userData.Stats;
        var hero = LiveHero;
        // The arguments are worked out before the call, so with no live hero the coins expression
        // throws and nothing is sent. Days from registration are the played days plus the skipped
        // ones: 5 played and 2 skipped give 7.
        Send(
            EVENT_ISLAND_FINISH,
            ("island", (int)data.Enum<Constants.World.ID>(WORLD_ID)),
            ("user_level", UserLevel),
            ("player_ps_base", (double)(hero?.Get_PS_Default(UserLevel) ?? 0)),
            ("player_ps_curr", (double)(hero?.Get_PS_Current(UserLevel) ?? 0)),
            ("days_from_register", stats.PlayDay + stats.SkipDaysTotal),
            ("play_days", stats.PlayDay),
            ("attempt", stats.WorldAttempts),
            ("coins_from_run", (hero ?? throw new InvalidOperationException("No hero holds the run's coins.")).loot.GetCount(Constants.Items.Drop.Coin)));
    }

    void OnBattleLeave(Dictionary<string, object?> data) =>
        Send(EVENT_MAP_LEAVE, ("map_id", CurrentRoom.Name), ("level_index", CurrentRoom.currentIndex), ("island", BattleWorld));

    void OnSkillSelected(Dictionary<string, object?> data) =>
        Send(EVENT_BATTLE_SKILL_TAKE, ("skill_name", data.Text(SKILL_ID)), ("map_id", CurrentRoom.Name), ("island", BattleWorld), ("hero_level", HeroLevel));

    void OnSkillBuy(Dictionary<string, object?> data) =>
        Send(
            EVENT_BATTLE_SKILL_BUY,
            ("skill_name", data.Text(SKILL_ID)),
            ("place", NameOf(data.Enum<BattleAnalytic_SkillSource>(SOURCE))),
            ("island", BattleWorld));

    /// <summary>
    /// The price must be present as a float even when the offer was ignored, since a missing key or
    /// an int fails. It is widened to double because Send refuses a float.
    /// </summary>
    void OnVampireInteraction(Dictionary<string, object?> data) =>
        Send(
            EVENT_BATTLE_VAMPIRE,
            ("action", data.Bool(STATUS) ? "buy" : "ignore"),
            ("spent_health", (double)data.Float(PRICE)),
            ("item_name", data.Text(ITEM)),
            ("island", BattleWorld));

    void OnTraderInteraction(Dictionary<string, object?> data) =>
        Send(
            EVENT_BATTLE_TRADER,
            ("action", data.Bool(STATUS) ? "buy" : "ignore"),
            ("item_name", data.Text(ITEM)),
            ("spend_coins", (double)data.Float(PRICE)),
            ("island", BattleWorld));

    /// <summary>
    /// The world comes from the player's record here, whereas OnTalentUse takes it from the running
    /// battle.
    /// </summary>
    void OnTalentSelect(Dictionary<string, object?> data) =>
        Send(EVENT_SPELL_SELECT, ("spell_name", data.Text(ABILITY_ID)), ("hero_level", HeroLevel), ("island", RecordWorld));

    void OnTalentUse(Dictionary<string, object?> data) =>
        Send(
            EVENT_SPELL_USE,
            ("spell_name", data.Text(ABILITY_ID)),
            ("map_id", CurrentRoom.Name),
            ("island", BattleWorld),
            ("hero_level", HeroLevel),
            ("user_level", UserLevel));

    /// <summary>The first step opens the tutorial and is sent as 0; the first world's opening closes it.</summary>
    void OnTutorial(Dictionary<string, object?> data)
    {
        var step = data.Enum<Tutorial_Steps>(TUTORIAL_STEP);
        if (step == Tutorial_Steps.tutorial_connect_to_server)
        {
            // The opening step makes two calls, the start mark and then 0, and its own number is
            // not sent.
            Analytics.Tutorial(TutorialStart);
            Analytics.Tutorial(0);
        }
        else
        {
            Analytics.Tutorial((int)step);
        }

        // The closing step has already gone out under its own number above, so the service
        // receives that number first and -2 after it.
        if (step == Tutorial_Steps.tutorial_first_level_opened)
            Analytics.Tutorial(TutorialFinish);
    }

    /// <summary>
    /// The event's name is the tip's member name, so renaming a member of TutorialTip_Steps renames
    /// the event that is sent.
    /// </summary>
    void OnTutorTip(Dictionary<string, object?> data) =>
        Send(NameOf(data.Enum<TutorialTip_Steps>(TUTORIAL_STEP)), ("user_id", GameCore.db.userData.ID), ("account_level", UserLevel));

    void InvalidEvent(Dictionary<string, object?> data) => Send("invalid_event", ("count", data.Int(COUNT)));

    /// <summary>The level goes out even when the balances cannot be read: then with none.</summary>
    void OnLevelUp(Dictionary<string, object?> data)
    {
        // Read outside the try: without a level there is nothing to report, so that failure leaves
        // the handler.
        int level = data.Int(LEVEL_INDEX);
        var balances = new Dictionary<string, int>();
        try
        {
            // The cached text maps a currency's number to its amount. A currency that is absent
            // counts as 0: with only a soft entry of 120, the balances are 120 and 0.
            var amounts = JsonText.Read<Dictionary<int, int>>(GameCore.db.remote.CachedData(CachedType.Currency))
                ?? throw new InvalidOperationException("No balances have come from the server yet.");
            balances.Add(nameof(GameCurrency.coins_soft), amounts.GetValueOrDefault((int)Constants.Items.Currency.Soft));
            balances.Add(nameof(GameCurrency.gems_hard), amounts.GetValueOrDefault((int)Constants.Items.Currency.Hard));
        }
        catch (Exception failure)
        {
            // A failure may come after the first balance was added; clearing keeps a half-filled
            // set from being sent.
            balances.Clear();
            Platform.Log($"Level-up balances not read: {failure.Message}");
        }

        Analytics.LevelUp(level, balances);
    }
}
