/*
 * Plays one scripted session and compares what four analytics services were sent with a table for
 * each. ServiceRecords.Calls gives the recorded calls of a service as JSON lines in the order they
 * were made; Table.Holds finds the row for each line by its name and matches the parameters, which
 * Kinds turns into text such as "island i, level i". Holds sees only events that were sent, so
 * Missing and the exact lists check that the important ones were sent at all. The two purchases
 * come last in the session, and several checks rely on that by reading the end of a list.
 */
using System.Text.RegularExpressions;
using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.IAP;

namespace Brindlewick.Game.Tests;

/// <summary>
/// A new player plays the battle tutorial and a run, spends in the menu, gives up a purchase for real money and then makes
/// one. What each service was sent is held against that service's table: every event it heard has exactly the
/// parameters of its row, in order and of their kind ("t" text, "i" whole number, "r" real).
/// </summary>
public sealed class SenderMappingTests
{
    /// <summary>
    /// A key is a regular expression for the whole event name: "tutor_level_(start|finish)_\d+"
    /// takes tutor_level_start_1 but not a longer name around it. The value lists the parameters in
    /// the order they are sent. A row whose event does not occur in the session is never tested, so
    /// a new row proves nothing until the session sends its event.
    /// </summary>
    static readonly Table Progress = new()
    {
        ["island_open"] = "island i, user_level i",
        ["island_finish"] = "island i, user_level i, player_ps_base r, player_ps_curr r, days_from_register i, play_days i, attempt i, coins_from_run i",
        ["level_start"] = "map_id t, level_index i, island i, map_ps r, hero_level i, player_ps_base r, player_ps_curr r",
        ["level_death"] = "map_id t, level_index i, island i, map_ps r, hero_level i, player_ps_base r, player_ps_curr r, player_recieve_damage i, life_buy t",
        ["level_win"] = "map_id t, level_index i, island i, map_ps r, hero_level i, player_ps_base r, player_ps_curr r, player_recieve_damage i, coins_get i, life_buy t",
        [@"tutor_level_(start|finish)_\d+"] = "map_id t, victory t",
        ["level_leave"] = "map_id t, level_index i, island i",
        ["skill_select"] = "skill_name t, map_id t, island i, hero_level i",
        ["skill_buy"] = "skill_name t, place t, island i",
        ["battle_vampire"] = "action t, spent_health r, item_name t, island i",
        ["battle_trader"] = "action t, item_name t, spend_coins r, island i",
        ["spell_select"] = "spell_name t, hero_level i, island i",
        ["spell_use"] = "spell_name t, map_id t, island i, hero_level i, user_level i",
        ["tip_.+"] = "user_id t, account_level i",
        ["invalid_event"] = "count i",
        ["payments_custom"] = "price_usd r, price r, item_id t, price_iso t, last_island i",
        ["earned_currency"] = "currency t, amount i, place t, island i",
        ["menu_energy_(spend|get)"] = "amount i, place t, user_level i, on_balance i, island i",
        ["menu_special_offer"] = "action t, offer_id t, offer_price r, currency t, user_level i, island i",
        ["ads_view|ads_interstitial_Start"] = "place t, last_island i",
        ["ad_load_fail|ad_check_fail"] = "gaid t",
        ["promocode"] = "code t",
        ["menu_item_get"] = "item_name t, item_type t, item_rarity t, place t, item_count i, user_level i, island i",
        ["menu_item_equip"] = "item_name t, item_type t, item_rarity t, item_level i, user_level i, island i",
        ["menu_item_(upgrade|forge)"] = "item_name t, item_type t, item_rarity t, item_new_level i, user_level i, island i",
        ["menu_item_craft"] = "item_name t, item_type t, item_rarity t, item_level i, user_level i, island i",
        ["menu_item_spend"] = "item_name t, item_type t, item_rarity t, place t, item_count i, item_level i, user_level i, island i",
        ["_keys"] = "action t, place t, rarity t, island i, item_count i",
        ["_materials"] = "action t, place t, rarity t, island i, item_count i, item_name t, on_balance i",
        ["spell_upgrade"] = "spell_name t, spell_new_level i, user_level i, island i",
        ["passive_talent_upgrade"] = "name t, level i, cost i, total_opened i",
        ["helper_open"] = "helper_name t, user_level i, island i",
        ["helper_upgrade_stars"] = "helper_name t, helper_new_stars i, user_level i, island i",
        ["helper_upgrade_skill"] = "helper_name t, helper_skill_name t, skill_new_level i, user_level i, island i",
        ["menu_daily_reward"] = "reward_day i, user_level i",
        ["menu_bestiary_reward"] = "island i, unit_id t, level i, gems_take i, user_level i",
        ["menu_quest_reward"] = "quest_id t, quest_type t, user_level i, item_name t, item_type t, item_rarity t",
        ["menu_open_(offers|bank|forge|helpers)"] = "user_level i, island i",
        ["BP_Buy"] = "Number i, Island i, Split_RealPayment t, Currency t, Currency_amount r, Place t, season i",
        ["BP_Open"] = "Number i, Island i, Split_RealPayment t, Currency t, season i",
        ["BP_Reward"] = "Number i, Island i, Split_RealPayment t, Reward t, Amount i, Type t, season i",
        ["BP_XP"] = "Island i, Split_RealPayment t, quest_id t, amount i, balance i, season i",
        ["BP_Open_Window"] = "Number i, Island i, Split_RealPayment t, Window t",
        ["LW_game_open"] = "Island i",
        ["LW_ticket_get"] = "Island i, Amount i, Place t, Spent_gems i, Balance i",
        ["LW_roll"] = "Island i, Reward t, Amount i, Balance i, Count i",
        ["LW_Jackpot"] = "Island i, Stars i, Gems i",
        ["Moneybox"] = "Island i, Action t, Price_in_USD r, Gems_get i, Gems_in_MB i, Level_mb i",
        ["Moneybox_gems_get"] = "Island i, Gems_get i",
        ["bundles_(start|25|50|75|loaded|cached)"] = "time i",
    };

    /// <summary>
    /// The order of rows matters here. The last one takes any name made of small letters and
    /// digits, so it would also take "login", "payment" or "promocode" if it stood above their
    /// rows. An empty value means that the event must carry no parameters.
    /// </summary>
    static readonly Table Events = new()
    {
        ["app_open"] = "",
        ["Completed_Registration|bind_facebook"] = "UserId t, account_level i",
        ["played_20_minutes|bind_google|login|account_level_complete|tutorial_.+|tip_.+"] = "UserId t, account_level i",
        ["day_start"] = "day i, playday i, island i, island_name t, level i, playtime i, day_out i",
        ["rewarded_ad_(started|canceled|watched)"] = "UserId t, account_level i, rewardType t",
        ["ad_interstitial"] = "place t, last_island i",
        ["ad_load_fail|ad_check_fail"] = "gaid t",
        ["first_play_press|bundles_(start|end)_loadscreen"] = "action t",
        ["promocode"] = "code t",
        ["game_run_start|island_unlocked"] = "UserId t, account_level i, island_name t, health i, damage i",
        ["game_run_finish"] = "UserId t, account_level i, island_name t, health i, damage i, stage_reached i, level_reached i, bosses_killed i, collected_items t, collected_skills t",
        ["island_complete"] = "island i, island_name t",
        ["spell_select"] = "spell_name t, hero_level i, island i, island_name t",
        ["spell_use"] = "spell_name t, map_id t, hero_level i, account_level i, island i, island_name t",
        ["spell_upgrade"] = "spell_name t, spell_new_level i, account_level i, island i, island_name t",
        ["item_pickup"] = "UserId t, account_level i, ItemName t, island_name t, ItemRarity i, ItemLevel i, stage_reached i",
        ["map_progress"] = "island i, island_name t, map_id t, win t, ad_watch t, pay_resurrection t",
        [@"tutor_level_(start|finish)_\d+"] = "",
        ["lvl_win|lvl_death"] = "island i, island_name t, level i, map_id t, player_id t, player_lvl i, time r, pay_trader t, pay_resurrection t",
        [@"first_lvl\d+_(boss_)?(start|complete)"] = "session i, battle i, island i, island_name t, action t",
        ["island_boss_fight_(started|finished)"] = "UserId t, account_level i, island_name t, stage_reached i, player_level i, bossName t, bossHealth r, bossDamage r, damage r, health r, collected_items t, collected_skills t",
        ["portal_choice_(regular|treasure|hardcore)"] = "level i, battle i, session i, action t",
        ["player_resurrected"] = "UserId t, account_level i, island_name t, stage_reached i, bossFight t, gems_spent i, ad_watched t",
        ["game_currency_balance"] = "UserId t, account_level i, currency t, amount i, current_player_balance i, transaction_type t, (transaction_place t, SpendOn t|SpendOn t|GotFrom t)",
        ["passive_talent_upgrade"] = "name t, level i, cost i, total_opened i",
        ["menu_map_chest_open"] = "item t, amount i, island i, island_name t, reward_number i",
        ["item_unlocked"] = "UserId t, account_level i, ItemName t, ItemType t, ItemRarity i, ItemLevel i",
        ["item_equipped"] = "UserId t, account_level i, ItemName t, ItemType t, ItemRarity t, ItemLevel i",
        ["item_levelup"] = "UserId t, account_level i, ItemName t, ItemType t, ItemRarity t, ItemLevel i, items_used t",
        ["first_pay|payment"] = "island i, island_name t, level i, player_id t, value r, id_purchase t, playtime i, playday i, day i, session i, coins_sum i, gems_sum i, in_stock_coins i, in_stock_gems i, buy t, time i, number i",
        ["In_App_Purchase"] = "UserId t, account_level i, pack_id t, pack_price r",
        ["First_Payment"] = "UserId t, account_level i, pack_id t, pack_price r, max_island i, max_island_stage i",
        ["(Low|Mid|High)_Tier_Purchase"] = "",

        // A chosen battle skill is reported under its own id.
        ["[a-z0-9]+"] = "battle i, session i, skill_choise i",
    };

    /// <summary>
    /// These rows give names without kinds, because this service gets its values as text. The test
    /// adds a note to the name of any value that is not, and so no row matches it.
    /// </summary>
    static readonly Table Attribution = new()
    {
        ["app_open|(Low|Mid|High)_Tier_Purchase"] = "",
        ["played_20_minutes|login|account_level_complete|Completed_Registration|tutorial_.+"] = "UserId, account_level",
        ["island_unlocked"] = "UserId, account_level, island_name, health, damage",
        [@"first_lvl\d+_(boss_)?(start|complete)"] = "session, island, island_name",
        ["island_boss_fight_(started|finished)"] = "UserId, account_level, island_name, stage_reached, player_level, bossName, bossHealth, bossDamage, damage, health, collected_items, collected_skills",
        ["player_resurrected"] = "UserId, account_level, island_name, stage_reached, bossFight, gems_spent, ad_watched",
        ["rewarded_ad_(started|canceled|watched)"] = "UserId, account_level, rewardType",
        ["af_purchase"] = "af_revenue",
    };

    /// <summary>
    /// The keys are matched against the route of a post, not an event name, and the values against
    /// the members of its body.
    /// </summary>
    static readonly Table Partner = new()
    {
        ["login|install"] = "uid t, pl i, game i, version t",
        ["level"] = "game i, uid t, pl i, version t",
        ["tutorial/(start|complete)"] = "uid t, game i, pl i, version t",
        ["payment"] = "uid t, pl i, game i, price_local r, currency t, price_usd r, product_id t, transaction_id t, quantity i, version t",
    };

    [Fact]
    public void A_run_and_a_round_of_the_menu_reach_each_service_as_its_mapping_says()
    {
        using var game = HeadlessGame.InTutorial();
        var campaign = new Campaign(game, seed: 1);
        campaign.PlayNext(dodges: false);
        campaign.PlayNext(dodges: false);
        // Cancelled first and made second. The checks below expect a payment with buy "false"
        // before the one with "true", and expect nothing after the purchases in the lists whose
        // ends they read.
        Buy(game, "Cancel");
        Buy(game, "Buy");

        var progress = ServiceRecords.Calls(game, AnalyticsRecords.Progress, "CustomEvent");
        // Checks the form of each event that was heard. It cannot notice one that was never sent,
        // which is what the list of names after it is for.
        Progress.Holds(progress, Kinds);
        Assert.Empty(Missing(
            progress,
            "bundles_start", "bundles_loaded", "level_start", "level_win", "level_death", "tutor_level_start_1", "tutor_level_finish_1",
                "skill_select", "spell_use", "menu_item_get", "earned_currency", "_materials", "payments_custom", "menu_energy_spend"));

        // The tutorial's first step opens it and is sent as 0; the first world's opening closes it.
        Assert.Equal(
            [-1, 0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14, 15, -2],
            ServiceRecords.Calls(game, AnalyticsRecords.Progress, "Tutorial").Select(line => (int)line["step"]!));

        // Each room that was started also starts a progression event, under the world's name and the room's.
        var starts = ServiceRecords.Calls(game, AnalyticsRecords.Progress, "StartProgressionEvent").ConvertAll(line => (string)line["location"]!);
        // Compared in order and one for one: a level_start with map_id X needs a
        // StartProgressionEvent at "Atlantis_X", and there may be no further ones.
        Assert.Equal(progress.Where(Named("level_start")).Select(line => $"Atlantis_{line["parameters"]!["map_id"]}"), starts);
        // Only the number is compared here: a room that was won or lost ends one progression
        // event, whichever way it went.
        Assert.Equal(
            progress.Count(Named("level_win", "level_death")),
            ServiceRecords.Calls(game, AnalyticsRecords.Progress, "EndProgressionEvent").Count);

        // The damage of a room is what the hero lost in it, read before the battle clears it: the room he fell in cost him some.
        int Damage(JObject line) => (int)line["parameters"]!["player_recieve_damage"]!;
        // Zero is allowed, since a room can be won unhurt. Only the check on level_death below
        // shows that real damage gets through.
        Assert.All(progress.Where(Named("level_win", "level_death")), line => Assert.True(Damage(line) >= 0));
        Assert.Contains(progress.Where(Named("level_death")), line => Damage(line) > 0);

        var events = ServiceRecords.Calls(game, AnalyticsRecords.Events, "LogEvent");
        Events.Holds(events, Kinds);
        Assert.Empty(Missing(
            events,
            "app_open", "login", "Completed_Registration", "tutorial_finish", "map_progress", "lvl_win", "lvl_death", "item_pickup",
                "game_run_finish", "game_currency_balance", "first_lvl1_start", "In_App_Purchase", "First_Payment"));
        // The cancelled purchase leaves only "payment". The completed one gives the other four,
        // with "first_pay" in place of "payment" because it is the first that went through.
        Assert.Equal(
            ["payment", "first_pay", "In_App_Purchase", "First_Payment", "Low_Tier_Purchase"],
            Names(events).SkipWhile(name => name != "payment"));
        // The flag is sent as the text "true" or "false", in line with "buy t" in the table, and
        // not as a JSON boolean.
        Assert.Equal(["false", "true"], events.Where(Named("first_pay", "payment")).Select(line => (string)line["parameters"]!["buy"]!));

        var attribution = ServiceRecords.Calls(game, AnalyticsRecords.Attribution, "sendEvent");
        // A text value gives its bare name, as the rows have it. Any other gives, for example,
        // "health (not a text)", so the failure message points at the value that was wrong.
        Attribution.Holds(
            attribution, line => ((JObject)line["values"]!).Properties().Select(value => value.Value.Type == JTokenType.String ? value.Name : $"{value.Name} (not a text)"));
        // The tier event has to come just before the revenue event. The last line is then the one
        // whose af_revenue is read below, again as text.
        Assert.Equal(["Low_Tier_Purchase", "af_purchase"], Names(attribution).TakeLast(2));
        Assert.Equal("0.99", (string?)attribution[^1]["values"]!["af_revenue"]);

        // Both services hear of the same rooms entered for the first time.
        static bool FirstVisit(string name) => name.StartsWith("first_lvl", StringComparison.Ordinal);
        // The order counts as well as the names, so a first visit told to one service and not to
        // the other shows up, and so does one told late.
        Assert.Equal(Names(events).Where(FirstVisit), Names(attribution).Where(FirstVisit));

        var partner = ServiceRecords.Calls(game, AnalyticsRecords.Partner, "post");
        // Posts have a route and a body where the other services have a name and parameters, so
        // both ways of reading a line are passed in.
        Partner.Holds(partner, line => Kinds(line["body"]), name: line => (string)line["route"]!);
        // The whole list is fixed, so it also shows that the cancelled purchase is not posted:
        // there is one payment for two tries.
        Assert.Equal(["login", "install", "tutorial/start", "tutorial/complete", "level", "payment"], partner.Select(line => (string)line["route"]!));
        // Each post has to name the logged-in user and the version by itself, from the login to
        // the payment.
        Assert.All(partner, line => Assert.Equal((GameCore.db.remote.UserID, $"{game.Device.AppVersion} (1005)"), ((string?)line["body"]!["uid"], (string?)line["body"]!["version"])));

        // The prices are written as the single-precision values that go out, not as their widened forms.
        var paid = partner[^1]["body"]!;
        // As a double, 0.99f is 0.9900000095367432. Had that been written out, it would not equal
        // the 0.99 here.
        Assert.Equal((0.99, 0.99), ((double)paid["price_local"]!, (double)paid["price_usd"]!));
    }

    /// <summary>
    /// Opens a purchase of the small gem pack and answers it with the button of the given name. The
    /// run after the press lets the game act on the answer before the next purchase starts or the
    /// records are read.
    /// </summary>
    static void Buy(HeadlessGame game, string button)
    {
        GameCore.purchase.Buy(ProductID.gems_little, 0, [new(Constants.Items.Drop.Crystal, ItemType.Simple, 0, 80)]);
        game.Press(button).Run(1);
    }

    /// <summary>
    /// Gives the expected names that were not sent. The callers assert that this is empty, so a
    /// failure lists just the missing events.
    /// </summary>
    static IEnumerable<string> Missing(List<JObject> lines, params string[] names) => names.Except(Names(lines));

    /// <summary>
    /// Keeps order and repeats, which the checks on the ends of lists and on first visits need.
    /// </summary>
    static List<string> Names(List<JObject> lines) => lines.ConvertAll(line => (string)line["name"]!);

    /// <summary>
    /// Makes a filter that accepts a line if its name is any one of those given, so that wins and
    /// deaths can be picked out together in the order they happened.
    /// </summary>
    static Func<JObject, bool> Named(params string[] names) => line => names.Contains((string?)line["name"]);

    static IEnumerable<string> Kinds(JObject line) => Kinds(line["parameters"]);

    /// <summary>
    /// Gives "name kind" for each member in the order it was written. Parameters that are absent or
    /// not an object give an empty list, which matches only a row with an empty value.
    /// </summary>
    static IEnumerable<string> Kinds(JToken? parameters) =>
        parameters is JObject members ? members.Properties().Select(member => $"{member.Name} {Kind(member.Value)}") : [];

    /// <summary>
    /// The kind comes from how the number was written: 5 is "i" and 5.0 is "r", so a real value
    /// sent without its decimal point fails an "r" row. Null counts as text. Any other type, such
    /// as a boolean, gives its own type name, which no row uses.
    /// </summary>
    static string Kind(JToken value) => value.Type switch
    {
        JTokenType.Integer => "i",
        JTokenType.Float => "r",
        JTokenType.String or JTokenType.Null => "t",
        var other => other.ToString(),
    };

    /// <summary>Rows by the event names they match, the first match winning; alternatives of a row are split by "|" in brackets.</summary>
    sealed class Table : Dictionary<string, string>
    {
        /// <summary>
        /// Fails at the first line that has no row or does not fit it. The parameters function
        /// turns a line into the texts to compare, and name says where to find what the rows are
        /// keyed by, which is the "name" member unless the caller passes another.
        /// </summary>
        public void Holds(List<JObject> lines, Func<JObject, IEnumerable<string>> parameters, Func<JObject, string>? name = null)
        {
            name ??= line => (string)line["name"]!;
            // Without this, a service that was sent nothing would pass, as the loop would have
            // nothing to check.
            Assert.NotEmpty(lines);
            foreach (var line in lines)
            {
                var called = name(line);
                // The brackets around the key make the anchors hold for all its alternatives.
                // Without them, "^login|install$" would also accept a name that merely begins with
                // "login". When no row fits, the result is a pair with a null key, which the next
                // check reports.
                var row = this.FirstOrDefault(row => Regex.IsMatch(called, $"^({row.Key})$"));
                Assert.True(row.Key != null, $"{called} is in no row of the mapping");
                var sent = string.Join(", ", parameters(line));
                // The list is matched as a whole, so a parameter that is missing, added, moved or
                // of another kind fails. The message shows both sides.
                Assert.True(Regex.IsMatch(sent, $"^{Pattern(row.Value)}$"), $"{called} was sent with \"{sent}\" where the mapping says \"{row.Value}\"");
            }
        }

        /// <summary>
        /// Escapes the row so that its text is taken literally, then gives brackets and bars their
        /// meaning back. "(SpendOn t|GotFrom t)" thus accepts either one. A bar outside brackets
        /// would split the whole pattern and leave each half with only one anchor, so alternatives
        /// in a row need their brackets.
        /// </summary>
        static string Pattern(string row) => Regex.Escape(row).Replace(@"\(", "(").Replace(@"\)", ")").Replace(@"\|", "|");
    }
}
