/*
 * Reports what the player gains, spends and buys, along with equipment, map chests and passive
 * talents. The coin, gem and energy handlers read amount and reason from the payload and meet in
 * Balance, which adds the player and sends one common event. The equipment handlers describe a
 * piece, and leave quietly when the payload holds none. A purchase runs through OnRevenue and then
 * OnInAppPurchase: the first reports attempts of any outcome, the second only successful ones.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// Real money, the balances of coins, gems and energy, equipment received, equipped and levelled, map chests and passive
// talents.
public sealed partial class FirebaseSender
{
    /// <summary>What "transaction_place" says for each kind of spending.</summary>
    public readonly IReadOnlyDictionary<string, string> spendMap = SpendingPlaces.Map;

    void OnPurchaseByCoins(Dictionary<string, object?> data)
    {
        // The amount comes from the payload but the balance from gameData, so whether that balance
        // already shows the spending depends on whether the event is raised before or after the
        // coins are taken.
        int count = data.Int(COUNT);
        var kind = data.ByNumber<CoinSpending>(TYPE);
        var item = data.Text(ITEM);
        Balance("Soft", count, ConfigManager.gameData.SoftCurrency, "spent", Text("transaction_place", SpendingPlaces.Of(NameOf(kind))), Text("SpendOn", item));
    }

    void OnPurchaseByGems(Dictionary<string, object?> data)
    {
        // Gems go out as "Hard" and coins as "Soft". Both kinds of spending find their place text
        // through the same map, keyed by the enum member's name, so renaming a member also changes
        // the key that is looked up.
        var kind = data.ByNumber<GemSpending>(TYPE);
        var item = data.Text(ITEM);
        int count = data.Int(COUNT);
        Balance("Hard", count, ConfigManager.gameData.HardCurrency, "spent", Text("transaction_place", SpendingPlaces.Of(NameOf(kind))), Text("SpendOn", item));
    }

    void OnEnergySpent(Dictionary<string, object?> data)
    {
        int count = data.Int(COUNT);
        var target = data.ByNumber<EnergySpend>(TARGET);
        // The energy balance is held by the menu's energy object, not by gameData. No
        // "transaction_place" is sent; the target's own name says where the energy went.
        Balance("Energy", count, MenuCore.energy.CurrentEnergy, "spent", Text("SpendOn", NameOf(target)));
    }

    void OnEnergyGain(Dictionary<string, object?> data)
    {
        int count = data.Int(COUNT);
        var source = data.ByNumber<EnergyGetFrom>(SOURCE);
        // The transaction text has to stay the same in the three gain handlers, since the service
        // takes a different spelling for a different value.
        Balance("Energy", count, MenuCore.energy.CurrentEnergy, "recieve", Text("GotFrom", NameOf(source)));
    }

    void OnCoinsRecieve(Dictionary<string, object?> data)
    {
        int count = data.Int(COUNT);
        var kind = data.ByNumber<CoinReceiving>(TYPE);
        // The source is sent under its enum name, without the map that spending goes through.
        Balance("Soft", count, ConfigManager.gameData.SoftCurrency, "recieve", Text("GotFrom", NameOf(kind)));
    }

    void OnGemsRecieve(Dictionary<string, object?> data)
    {
        int count = data.Int(COUNT);
        var kind = data.ByNumber<GemsReceiving>(TYPE);
        Balance("Hard", count, ConfigManager.gameData.HardCurrency, "recieve", Text("GotFrom", NameOf(kind)));
    }

    /// <summary>"game_currency_balance" with the balance held when the event is handled.</summary>
    static void Balance(string currency, int amount, int balance, string transaction, params (string, object)[] last) =>
        LogEvent("game_currency_balance", [
            .. UserPair(),
            Text("currency", currency),
            Whole("amount", amount),
            Whole("current_player_balance", balance),
            Text("transaction_type", transaction),
            .. last,
        ]);

    /// <summary>
    /// The payload reuses general keys: LEVEL_RESULT holds the number of opened talents here, not a
    /// battle result, and SPENT is a plain number, where the item upgrade keeps a map of materials
    /// under it.
    /// </summary>
    void OnPerkUpgraded(Dictionary<string, object?> data) =>
        LogEvent("passive_talent_upgrade", [
            Text("name", data.Text(ABILITY_ID)),
            Whole("level", data.Int(LEVEL_INDEX)),
            Whole("cost", data.Int(SPENT)),
            Whole("total_opened", data.Int(LEVEL_RESULT)),
        ]);

    void OnMenuMapChestOpen(Dictionary<string, object?> data)
    {
        // A chest without an item throws, so the event is dropped and the failure reported.
        var item = data.Object<ItemData>(ITEM) ?? throw new InvalidCastException($"{ITEM} holds no item.");
        var world = data.ByNumber<Constants.World.ID>(WORLD_ID);
        LogEvent("menu_map_chest_open", [
            Text("item", item.Name),
            Whole("amount", data.Int(COUNT)),
            Whole("island", (int)world),
            Text("island_name", NameOf(world)),
            Whole("reward_number", data.Int(LEVEL_INDEX)),
        ]);
    }

    /// <summary>Each pair of piece and rarity is reported once in the player's history, as the statistics keep the pairs.</summary>
    void OnItemRecieve(Dictionary<string, object?> data)
    {
        // The statistics are asked only about equipment, because the type test comes first. The
        // same drop in another rarity is a new pair and is reported again.
        if (data.Object<EquipItemData>(ITEM) is not { } piece || !GameCore.db.userData.Stats.IsNewItem(piece.drop, piece.itemType, true))
            return;

        LogEvent("item_unlocked", [
            .. UserPair(),
            Text("ItemName", NameOf(piece.drop)),
            Text("ItemType", NameOf(piece.equipType)),
            Whole("ItemRarity", (int)piece.itemType),
            Whole("ItemLevel", piece.level),
        ]);
    }

    void OnItem_Equip(Dictionary<string, object?> data)
    {
        // Sent at each equipping, with no check for repeats. "ItemRarity" is the rarity's name
        // here, but its number in "item_unlocked" and "item_pickup".
        if (data.Object<EquipItemData>(ITEM) is not { } piece)
            return;

        LogEvent("item_equipped", [
            .. UserPair(),
            Text("ItemName", NameOf(piece.drop)),
            Text("ItemType", NameOf(piece.equipType)),
            Text("ItemRarity", NameOf(piece.itemType)),
            Whole("ItemLevel", piece.level),
        ]);
    }

    /// <summary>An upgrade, a forging or a crafting, with the materials that it took.</summary>
    void OnItem_Upgrade(Dictionary<string, object?> data)
    {
        var piece = data.Object<EquipItemData>(ITEM);
        // Fetched as a plain object so that its type is judged only after the check for a piece:
        // without a piece the event is skipped quietly, while a piece without a proper map throws.
        var spent = data.Object<object>(SPENT);
        int level = data.Int(LEVEL_INDEX);
        if (piece == null)
            return;

        if (spent is not Dictionary<Constants.Items.Drop, int> materials)
            throw new InvalidCastException($"{SPENT} holds no map of materials.");

        // The level is the payload's, not the piece's own. Only the kinds of material are listed,
        // not the amounts: three of one and one of another give just two names.
        LogEvent("item_levelup", [
            .. UserPair(),
            Text("ItemName", NameOf(piece.drop)),
            Text("ItemType", NameOf(piece.equipType)),
            Text("ItemRarity", NameOf(piece.itemType)),
            Whole("ItemLevel", level),
            Text("items_used", Listed(materials.Keys.Select(NameOf))),
        ]);
    }

    /// <summary>Every attempt, paid or not: "first_pay" for the player's first, "payment" after.</summary>
    void OnRevenue(Dictionary<string, object?> data)
    {
        double price = data.Double(REVENUE_SUMM_USD);
        var product = data.Text(REVENUE_ITEM_ID);
        int playTime = data.Int(PLAY_TIME), playDay = data.Int(PLAY_DAY), day = data.Int(PLAY_DAY_FROM_REGISTER);
        int coinsBefore = data.Int(COINS_BEFORE), gemsBefore = data.Int(GEMS_BEFORE);
        int coinsAfter = data.Int(COINS_AFTER), gemsAfter = data.Int(GEMS_AFTER);
        bool success = data.Bool(SUCCESS);
        int delay = data.Int(REVENUE_LAST_BUY_DELAY), number = data.Int(REVENUE_PURCHASE_NUMBER);
        var world = data.ByNumber<Constants.World.ID>(WORLD_ID);
        int stage = data.Int(LEVEL_INDEX);
        // The name depends on the purchase number alone, so a failed attempt with number 1 is
        // still "first_pay", with "buy" set to "false". The "_sum" values are the balances before
        // the purchase, the "in_stock" ones those after it.
        LogEvent(number == 1 ? "first_pay" : "payment", [
            Whole("island", (int)world),
            Text("island_name", NameOf(world)),
            Whole("level", stage),
            Text("player_id", user_id),
            Real("value", price),
            Text("id_purchase", product),
            Whole("playtime", playTime),
            Whole("playday", playDay),
            Whole("day", day),
            Whole("session", session),
            Whole("coins_sum", coinsBefore),
            Whole("gems_sum", gemsBefore),
            Whole("in_stock_coins", coinsAfter),
            Whole("in_stock_gems", gemsAfter),
            Text("buy", Lower(success)),
            Whole("time", delay),
            Whole("number", number),
        ]);
    }

    void OnInAppPurchase(Dictionary<string, object?> data)
    {
        // Failed attempts stop here; OnRevenue has already reported them.
        if (!data.Bool(SUCCESS))
            return;

        int number = data.Int(REVENUE_PURCHASE_NUMBER);
        var product = data.Text(REVENUE_ITEM_ID);
        double price = data.Double(REVENUE_SUMM_USD);
        (string, object)[] pack = [.. UserPair(), Text("pack_id", product), Real("pack_price", price)];
        LogEvent("In_App_Purchase", pack);
        // The first purchase sends "First_Payment" on top of "In_App_Purchase", with the same pack
        // values and the place reached.
        if (number == 1)
        {
            var world = data.ByNumber<Constants.World.ID>(WORLD_ID);
            LogEvent("First_Payment", [.. pack, Whole("max_island", (int)world), Whole("max_island_stage", data.Int(LEVEL_INDEX))]);
        }

        // A price that belongs to a tier adds an event with no parameters, named after the tier. A
        // successful first purchase in a tier thus sends four events: "first_pay",
        // "In_App_Purchase", "First_Payment" and the tier's.
        if (PurchaseTiers.Of(price) is { } tier)
            LogEvent(tier);
    }
}
