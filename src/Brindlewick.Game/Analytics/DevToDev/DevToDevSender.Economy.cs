/*
 * Reports how money and other resources move. Each handler reads its values from the event's data
 * and passes them on in one of two ways: through the service's own calls for payments, purchases
 * and accruals, or as a named event through Send. Real payments and currency received go both
 * ways, spending of coins and gems only through the purchase call. Many named events add the
 * player's level or the record world, which come from shared members and not from the event.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// Real money, coins and gems spent and received, energy, special offers, ads and promo codes.
public sealed partial class DevToDevSender
{
    /// <summary>
    /// The texts are what the service knows the events by: renaming a constant is harmless, while
    /// changing its text begins a different event there.
    /// </summary>
    public const string EVENT_IANPP_PURCHASE = "payments_custom";
    public const string EARNED_CURRENCY = "earned_currency";
    public const string EVENT_MENU_ENERGY_SPEND = "menu_energy_spend";
    public const string EVENT_MENU_ENERGY_GET = "menu_energy_get";
    public const string EVENT_MENU_SPECIAL_OFFER = "menu_special_offer";
    public const string EVENT_ADS_VIEW = "ads_view";
    public const string EVENT_ADS_INTER = "ads_interstitial_Start";
    public const string EVENT_AD_LOAD_FAIL = "ad_load_fail";
    public const string EVENT_AD_CHECK_FAIL = "ad_check_fail";
    public const string EVENT_PROMOCODE = "promocode";

    /// <summary>
    /// Taken from the enum's member names, so renaming a member of GameCurrency changes the
    /// currency that is reported.
    /// </summary>
    const string Coins = nameof(GameCurrency.coins_soft), Gems = nameof(GameCurrency.gems_hard);

    /// <summary>The purchase type that the service hears for each kind of spending.</summary>
    public readonly IReadOnlyDictionary<string, string> spendMap = SpendingPlaces.Map;

    void OnRevenue(Dictionary<string, object?> data)
    {
        if (!data.Bool(SUCCESS))
            return;

        // Everything is read before the first call, so a value that cannot be read leaves neither
        // of the two reports half done.
        var transaction = data.Text(REVENUE_TRANSACTION);
        double price = data.Double(REVENUE_SUMM);
        double priceUsd = data.Double(REVENUE_SUMM_USD);
        var currency = data.Text(REVENUE_CURRENCY);
        var product = data.Text(REVENUE_ITEM_ID);
        // The payment carries the price in the buyer's currency together with that currency; the
        // dollar price goes only into the named event, and the transaction only into this call.
        Analytics.RealPayment(transaction, (float)price, product, currency);
        Send(
            EVENT_IANPP_PURCHASE,
            ("price_usd", priceUsd),
            ("price", price),
            ("item_id", product),
            ("price_iso", currency),
            ("last_island", RecordWorld));
    }

    void OnPurchaseByCoins(Dictionary<string, object?> data) => InAppPurchase(data, NameOf(data.Enum<CoinSpending>(TYPE)), Coins);

    void OnPurchaseByGems(Dictionary<string, object?> data) => InAppPurchase(data, NameOf(data.Enum<GemSpending>(TYPE)), Gems);

    void InAppPurchase(Dictionary<string, object?> data, string kind, string currency)
    {
        // A kind of spending that the map does not list is reported under its own name.
        var type = spendMap.GetValueOrDefault(kind, kind);
        var item = data.Text(ITEM);
        // COUNT holds the price here, and ITEM_COUNT the number of items bought.
        int price = data.Int(COUNT);
        int amount = data.Int(ITEM_COUNT);
        // The id joins type and item: type "chest" and item "gold" give "chest-gold". Without an
        // item it ends in the hyphen.
        Analytics.InAppPurchase($"{type}-{item}", type, amount, price, currency);
    }

    void OnCoinsRecieve(Dictionary<string, object?> data)
    {
        int count = data.Int(COUNT);
        var kind = data.Enum<CoinReceiving>(TYPE);
        // These two kinds count as bought, every other as earned. So 100 coins from buy_offer_pack
        // are accrued as purchased.
        Accrual(count, Coins, kind is CoinReceiving.open_coins_pack or CoinReceiving.buy_offer_pack, NameOf(kind));
    }

    void OnGemsRecieve(Dictionary<string, object?> data)
    {
        int count = data.Int(COUNT);
        var kind = data.Enum<GemsReceiving>(TYPE);
        // Gems have their own list of bought kinds; a new paid source must be added here, or it
        // counts as earned.
        Accrual(count, Gems, kind is GemsReceiving.buy_shop_offer or GemsReceiving.buy_offer_pack or GemsReceiving.buy_battle_pack, NameOf(kind));
    }

    /// <summary>The accrual is made before the named event is built, so a failure after it loses only the named event.</summary>
    static void Accrual(int count, string currency, bool purchased, string place)
    {
        Analytics.CurrencyAccrual(count, currency, purchased);
        // Whether the currency was bought goes only into the accrual; this event tells it just
        // through the place.
        Send(EARNED_CURRENCY, ("currency", currency), ("amount", count), ("place", place), ("island", RecordWorld));
    }

    /// <summary>
    /// The balance is read from the user data when the event arrives, so it includes this spending
    /// only if the progress was changed before the event was raised.
    /// </summary>
    void OnEnergySpent(Dictionary<string, object?> data) =>
        Send(
            EVENT_MENU_ENERGY_SPEND,
            ("amount", data.Int(COUNT)),
            ("place", NameOf(data.Enum<EnergySpend>(TARGET))),
            ("user_level", UserLevel),
            ("on_balance", GameCore.db.userData.Progress.currentPlayerEnergy),
            ("island", RecordWorld));

    /// <summary>
    /// The mirror of the spending report: the place comes from SOURCE instead of TARGET, and the
    /// balance again from the user data.
    /// </summary>
    void OnEnergyGain(Dictionary<string, object?> data) =>
        Send(
            EVENT_MENU_ENERGY_GET,
            ("amount", data.Int(COUNT)),
            ("place", NameOf(data.Enum<EnergyGetFrom>(SOURCE))),
            ("user_level", UserLevel),
            ("on_balance", GameCore.db.userData.Progress.currentPlayerEnergy),
            ("island", RecordWorld));

    void OnSpecialOffer(Dictionary<string, object?> data) =>
        Send(
            EVENT_MENU_SPECIAL_OFFER,
            ("action", NameOf(data.Enum<OfferActionType>(OFFER_ACTION))),
            ("offer_id", data.Text(OFFER_ID)),
            ("offer_price", (double)data.Float(PRICE)),
            ("currency", NameOf(data.Enum<OfferActionCurrency>(CURRENCY))),
            ("user_level", UserLevel),
            ("island", RecordWorld));

    /// <summary>
    /// The event's TYPE is sent as the place where the ad was shown.
    /// </summary>
    void OnAdWatched(Dictionary<string, object?> data) => Send(EVENT_ADS_VIEW, ("place", data.Text(TYPE)), ("last_island", RecordWorld));

    void OnAdWatchedInter(Dictionary<string, object?> data) => Send(EVENT_ADS_INTER, ("place", data.Text(TYPE)), ("last_island", RecordWorld));

    void OnAdLoadFail(Dictionary<string, object?> data) => Send(EVENT_AD_LOAD_FAIL, ("gaid", data.Text(GAID)));

    void OnAdCheckFail(Dictionary<string, object?> data) => Send(EVENT_AD_CHECK_FAIL, ("gaid", data.Text(GAID)));

    /// <summary>
    /// ITEM carries the code itself here, not an item.
    /// </summary>
    void Promocode(Dictionary<string, object?> data) => Send(EVENT_PROMOCODE, ("code", data.Text(ITEM)));
}
