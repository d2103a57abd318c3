/*
 * Reports rewards claimed, offers, battle pass steps, wheel rolls, money box actions and the
 * course of ads. The methods hold no state and pass their arguments to Report under keys that
 * depend on the event type. Balances, seasons and step numbers come from the caller and are not
 * verified here, so they must describe the moment that the event stands for. Only the start of a
 * rewarded ad chooses between two sets of arguments.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// Recurring rewards, offers, the pass, the wheel, the piggy bank and ads.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The day goes out exactly as given; whether counting starts at 0 or 1 is up to the caller.
    /// </summary>
    public void Send_Reward_Daily(int day_index) => Report(CustomEventTypes.Menu_DailyReward, (LEVEL_INDEX, day_index));

    public void Send_Reward_Bestiary(Constants.World.ID wID, Constants.Units.ID unitID, int level, int gems_take) =>
        Report(CustomEventTypes.Menu_BestiaryReward, (WORLD_ID, wID), (UNIT_ID, unitID), (LEVEL_INDEX, level), (GEMS, gems_take));

    public void Send_Reward_Quests(QuestData quest, ItemData rewardItem) =>
        Report(CustomEventTypes.Menu_QuestsReward, (QUEST, quest), (ITEM, rewardItem));

    /// <summary>
    /// The price has no unit of its own: 5 means something different for each currency, so PRICE
    /// must be read with CURRENCY.
    /// </summary>
    public void Send_Offers(OfferActionType action, string id, float price, OfferActionCurrency currency) =>
        Report(CustomEventTypes.Menu_Offers, (OFFER_ACTION, action), (OFFER_ID, id), (PRICE, price), (CURRENCY, currency));

    /// <summary>
    /// COUNT is the amount paid in the given currency, not a number of passes, and is a float so
    /// that fractional prices fit.
    /// </summary>
    public void Send_BattlePass_Buy(
        int lastFreeStep, BattlePassCurrency currency, float currencyCount, BattlePassPlace buyPlace, int season) =>
        Report(
            CustomEventTypes.Menu_BP_BuyPass,
            (STEP, lastFreeStep),
            (CURRENCY, currency),
            (COUNT, currencyCount),
            (PLACE, buyPlace),
            (SEASON, season));

    /// <summary>
    /// CURRENCY holds a BattlePassOpenBy here but a BattlePassCurrency in Send_BattlePass_Buy, so
    /// the two events' values are not comparable.
    /// </summary>
    public void Send_BattlePass_OpenReward(int rewardStep, BattlePassOpenBy currency, int season) =>
        Report(CustomEventTypes.Menu_BP_OpenReward, (STEP, rewardStep), (CURRENCY, currency), (SEASON, season));

    public void Send_BattlePass_TakeReward(int rewardStep, ItemData reward, int count, BattlePassRewardType rewardType, int season) =>
        Report(
            CustomEventTypes.Menu_BP_TakeReward,
            (STEP, rewardStep),
            (ITEM, reward),
            (COUNT, count),
            (TYPE, rewardType),
            (SEASON, season));

    /// <summary>
    /// COUNT is the gain and BALANCE the total that the caller passes along; nothing here adds one
    /// to the other.
    /// </summary>
    public void Send_BattlePass_GetExp(QuestData quest, int count, int balance, int season) =>
        Report(CustomEventTypes.Menu_BP_GetExp, (QUEST, quest), (COUNT, count), (BALANCE, balance), (SEASON, season));

    /// <summary>
    /// Carries no season, unlike the other battle pass events, so it cannot be grouped by season
    /// from its arguments alone.
    /// </summary>
    public void Send_BattlePass_OpenWindow(int lastStep, BattlePassPlace openPlace) =>
        Report(CustomEventTypes.Menu_BP_OpenWindow, (STEP, lastStep), (PLACE, openPlace));

    public void Send_LuckyWheel_Open() => Report(CustomEventTypes.Menu_LW_OpenWindow);

    /// <summary>
    /// Three of the four parameters are ints, and a swapped count, price or balance would compile;
    /// named arguments make a call easier to check.
    /// </summary>
    public void Send_LuckyWheel_TicketGet(int ticketCount, LuckyWheel_TicketSource place, int gemPrice, int ticketBalance) =>
        Report(CustomEventTypes.Menu_LW_TicketGet, (COUNT, ticketCount), (PLACE, place), (PRICE, gemPrice), (BALANCE, ticketBalance));

    public void Send_LuckyWheel_Roll(ItemData reward, int count, int ticketBalance, int wheelRollNumber) =>
        Report(CustomEventTypes.Menu_LW_Roll, (ITEM, reward), (COUNT, count), (BALANCE, ticketBalance), (NUMBER, wheelRollNumber));

    public void Send_LuckyWheel_GetStar(int starsCount, int gemsRecieve) =>
        Report(CustomEventTypes.Menu_LW_GetStar, (COUNT, starsCount), (RECIEVE, gemsRecieve));

    /// <summary>
    /// The safe's level goes under LEVEL, not under the LEVEL_INDEX used by most other events. GEMS
    /// is the amount taken in this action and BALANCE the amount in the safe, both as passed by the
    /// caller.
    /// </summary>
    public void Send_MoneyBox_Action(MoneyBoxAction action, float priceUSD, int getGems, int gemsInSafe, int safeLevel) =>
        Report(
            CustomEventTypes.Menu_MoneyBox,
            (ACTION, action),
            (PRICE, priceUSD),
            (GEMS, getGems),
            (BALANCE, gemsInSafe),
            (LEVEL, safeLevel));

    /// <summary>
    /// The world is sent under ISLAND, the key that Send_NY_GetBalls also uses, rather than under
    /// WORLD_ID.
    /// </summary>
    public void Send_MoneyBox_GetGems(Constants.World.ID world, int gems_count) =>
        Report(CustomEventTypes.Menu_MoneyBox_GetGems, (ISLAND, world), (GEMS, gems_count));

    /// <summary>
    /// The ad type is turned into text before it is reported, as in the other events that take one,
    /// so renaming a member of AdWatchTypes changes the reported value.
    /// </summary>
    public void Send_AdRewardClick(AdWatchTypes adType) => Report(CustomEventTypes.Ad_RewardClick, (TYPE, adType.ToString()));

    public void Send_AdRewardFinish(AdWatchTypes adType) => Report(CustomEventTypes.Ad_RewardFinish, (TYPE, adType.ToString()));

    public void Send_AdRewardCancel(AdWatchTypes adType) => Report(CustomEventTypes.Ad_RewardCancel, (TYPE, adType.ToString()));

    public void Send_AdInterstitialStart(AdWatchTypes adType) => Report(CustomEventTypes.Ad_InterstitialStart, (TYPE, adType.ToString()));

    /// <summary>
    /// This and Send_AdCheckFail identify the advertiser id and not the kind of ad, so they cannot
    /// be broken down by ad type.
    /// </summary>
    public void Send_AdFailedToLoad(string advertiserId) => Report(CustomEventTypes.Ad_RewardedLoadFail, (GAID, advertiserId));

    public void Send_AdCheckFail(string advertiserId) => Report(CustomEventTypes.Ad_RewardedLoadCheckFail, (GAID, advertiserId));

    public void Send_AdRewardStart(AdWatchTypes adType, float delay)
    {
        // The delay is added only when it is positive: 2.5 sends TYPE and DELAY, while 0 or a
        // negative number sends TYPE alone. A missing DELAY therefore means that there was none to
        // report.
        if (delay > 0)
            Report(CustomEventTypes.Ad_RewardStart, (TYPE, adType.ToString()), (DELAY, delay));
        else
            Report(CustomEventTypes.Ad_RewardStart, (TYPE, adType.ToString()));
    }
}
