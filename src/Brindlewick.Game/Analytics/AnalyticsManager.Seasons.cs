/*
 * Reports what players do in the two seasonal events: collecting and spending the event currency,
 * opening windows and receiving items. The methods pass their arguments to Report and neither read
 * nor change any balance. COUNT and PRICE change their meaning and unit from one event to the
 * next, so compare them only within one event type.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// The Halloween and New Year events.
public sealed partial class AnalyticsManager
{
    public void Send_HW_CandyGet(Event_CandySource source, int count) =>
        Report(CustomEventTypes.GameEvent_CandyGet, (COUNT, count), (SOURCE, source));

    /// <summary>
    /// COUNT is the candy the player holds, not an amount gained; Send_HW_ShopOpen does the same,
    /// while Send_HW_ShopBuy puts the holding under BALANCE.
    /// </summary>
    public void Send_HW_WindowOpen(int candyOnBalance) => Report(CustomEventTypes.GameEvent_WindowOpen, (COUNT, candyOnBalance));

    public void Send_HW_ShopOpen(int candyOnBalance) => Report(CustomEventTypes.GameEvent_ShopOpen, (COUNT, candyOnBalance));

    /// <summary>
    /// PRICE is in gems here, and in candy in Send_HW_Shop.
    /// </summary>
    public void Send_HW_ShopBuy(int candyOnBalance, int candyBuyCount, int gemsSpend) =>
        Report(CustomEventTypes.GameEvent_ShopBuy, (COUNT, candyBuyCount), (BALANCE, candyOnBalance), (PRICE, gemsSpend));

    public void Send_HW_Shop(int candySpend, ItemData itemRef, int itemCount) =>
        Report(CustomEventTypes.GameEvent_Shop, (COUNT, itemCount), (ITEM, itemRef), (PRICE, candySpend));

    /// <summary>
    /// COUNT is the candy spent and ITEM_COUNT the number of items received. The item received and
    /// the item wished for are separate and may differ. OPENED counts quarters, OPENED_TOTAL cells.
    /// </summary>
    public void Send_HW_Game(
        int quarter,
        int candySpent,
        ItemData itemGetRef,
        int itemGetCount,
        ItemData itemWantRef,
        int openedQuarters,
        int openedCells,
        int candyOnBalance) =>
        Report(
            CustomEventTypes.GameEvent_Game,
            (QUARTER, quarter),
            (COUNT, candySpent),
            (ITEM, itemGetRef),
            (ITEM_COUNT, itemGetCount),
            (ITEM_WANT, itemWantRef),
            (OPENED, openedQuarters),
            (OPENED_TOTAL, openedCells),
            (BALANCE, candyOnBalance));

    public void Send_HW_ChooseItem(int quarter, ItemData itemRef) =>
        Report(CustomEventTypes.GameEvent_ChooseItem, (QUARTER, quarter), (ITEM, itemRef));

    /// <summary>
    /// SPENT is a total handed in by the caller; nothing is added up across attempts here.
    /// </summary>
    public void Send_HW_ItemGet(int quarter, ItemData itemRef, int attempt, int totalCandySpend) =>
        Report(CustomEventTypes.GameEvent_ItemGet, (QUARTER, quarter), (ITEM, itemRef), (ATTEMPT, attempt), (SPENT, totalCandySpend));

    public void Send_NY_FirstPress() => Report(CustomEventTypes.GameEvent_NY_FirstOpen);

    public void Send_NY_OpenWindow(NY_WindowPlace openPlace, int ballsOnBalance) =>
        Report(CustomEventTypes.GameEvent_NY_WindowOpen, (PLACE, openPlace), (BALANCE, ballsOnBalance));

    public void Send_NY_GetBalls(Constants.World.ID worldID, int count) =>
        Report(CustomEventTypes.GameEvent_NY_GetBall, (ISLAND, worldID), (COUNT, count));

    /// <summary>
    /// A material reports its own count, so a stack of 5 gives COUNT 5. Any other item gives 1, and
    /// so does null, because the type test fails on null; COUNT 1 alone is thus no proof that an
    /// item was received, and ITEM has to be checked too.
    /// </summary>
    public void Send_NY_Spends(NY_SpendPlace spendPlace, int gemsSpendCount, ItemData? recievedItem) =>
        Report(
            CustomEventTypes.GameEvent_NY_Spend,
            (PLACE, spendPlace),
            (SPENT, gemsSpendCount),
            (ITEM, recievedItem),
            (COUNT, recievedItem is MaterialItemData material ? material.count : 1));

    public void Send_NY_Reward(int rewardIndex, ItemData recievedItem, int itemGetCount) =>
        Report(CustomEventTypes.GameEvent_NY_Reward, (INDEX, rewardIndex), (ITEM, recievedItem), (COUNT, itemGetCount));
}
