/*
 * Reports movements of currencies, energy, items and materials, and real-money purchases. Most
 * methods only pair their arguments with keys and pass them to Report; they change no balance, so
 * the caller has to do the actual spending or granting. Send_RevenueBuy is different: it also
 * reads the player's balances, statistics and campaign position at the moment of the call, which
 * makes its place in the purchase sequence important.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// Currencies, energy, items and materials.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// COUNT is the amount of coins paid and ITEM_COUNT the number of items obtained for it: 300
    /// coins for 2 items gives COUNT 300 and ITEM_COUNT 2. Send_GemsSpend follows the same scheme.
    /// </summary>
    public void Send_CoinsSpend(int coins, CoinSpending spendType, string spendOnItemID, int getItemCount) =>
        Report(CustomEventTypes.Coins_Spend, (COUNT, coins), (TYPE, spendType), (ITEM, spendOnItemID), (ITEM_COUNT, getItemCount));

    public void Send_GemsSpend(int gems, GemSpending spendType, string spendOnItemID, int getItemCount) =>
        Report(CustomEventTypes.Gems_Spend, (COUNT, gems), (TYPE, spendType), (ITEM, spendOnItemID), (ITEM_COUNT, getItemCount));

    /// <summary>
    /// TYPE holds a CoinReceiving here and a CoinSpending in Send_CoinsSpend, so its values must be
    /// read per event.
    /// </summary>
    public void Send_CoinsReceive(int coins, CoinReceiving receiveType) =>
        Report(CustomEventTypes.Coins_Receive, (COUNT, coins), (TYPE, receiveType));

    public void Send_GemsReceive(int gems, GemsReceiving receiveType) =>
        Report(CustomEventTypes.Gems_Receive, (COUNT, gems), (TYPE, receiveType));

    /// <summary>
    /// TYPE carries the constant's name as text, "Energy_Spend", so renaming that constant also
    /// changes the reported value. What the energy was spent on is under TARGET.
    /// </summary>
    public void Send_EnergySpent(int energy, Constants.World.ID curID, EnergySpend target) =>
        Report(
            CustomEventTypes.Energy_Spend,
            (COUNT, energy),
            (TARGET, target),
            (TYPE, nameof(CustomEventTypes.Energy_Spend)),
            (WORLD_ID, curID));

    public void Send_EnergyGet(int energy, EnergyGetFrom source) =>
        Report(CustomEventTypes.Energy_Gain, (COUNT, energy), (SOURCE, source));

    /// <summary>
    /// The two flags are independent of each other and nothing here checks their combination. Being
    /// neighbouring bools, they are easily swapped at a call.
    /// </summary>
    public void Send_ItemRecieve(ItemData item, int count, ItemRecieveSource src, bool eventBuy, bool eventEarned) =>
        Report(CustomEventTypes.Menu_Item_Get, (ITEM, item), (COUNT, count), (SOURCE, src), (BUY, eventBuy), (EARN, eventEarned));

    public void Send_ItemEquip(ItemData item) => Report(CustomEventTypes.Menu_Item_Equip, (ITEM, item));

    /// <summary>
    /// The dictionary holds an amount for each kind of drop and is passed on without a copy being
    /// made here. Forging and crafting report their costs in the same form.
    /// </summary>
    public void Send_ItemUpgrade(ItemData item, int new_level, Dictionary<Constants.Items.Drop, int> spent) =>
        Report(CustomEventTypes.Menu_Item_Upgrade, (ITEM, item), (LEVEL_INDEX, new_level), (SPENT, spent));

    public void Send_ItemForge(ItemData item, int new_level, Dictionary<Constants.Items.Drop, int> spent) =>
        Report(CustomEventTypes.Menu_Item_Forge, (ITEM, item), (LEVEL_INDEX, new_level), (SPENT, spent));

    public void Send_ItemCraft(ItemData item, int level, Dictionary<Constants.Items.Drop, int> spent) =>
        Report(CustomEventTypes.Menu_Item_Craft, (ITEM, item), (LEVEL_INDEX, level), (SPENT, spent));

    public void Send_ItemSpend(ItemData item, ItemSpendTarget target, int count) =>
        Report(CustomEventTypes.Menu_Item_Spend, (ITEM, item), (TARGET, target), (COUNT, count));

    public void Send_KeysAction(ActionType action, ActionPlace place, MaterialItemData keyItem, int count) =>
        Report(CustomEventTypes.Keys_Action, (ACTION, action), (PLACE, place), (ITEM, keyItem), (COUNT, count));

    /// <summary>
    /// The balance is taken from the caller, not looked up, so it is only right if the caller reads
    /// it after the change. Send_KeysAction reports no balance.
    /// </summary>
    public void Send_MaterialsAction(ActionType action, ActionPlace place, MaterialItemData materialItem, int count, int leftOnBalance) =>
        Report(
            CustomEventTypes.Mateirials_Action,
            (ACTION, action),
            (PLACE, place),
            (ITEM, materialItem),
            (COUNT, count),
            (BALANCE, leftOnBalance));

    public void Send_MenuMapChestOpened(ItemData item, int count, Constants.World.ID world, int chestLevel) =>
        Report(CustomEventTypes.Menu_Location_Chest, (ITEM, item), (COUNT, count), (WORLD_ID, world), (LEVEL_INDEX, chestLevel));

    public void Send_RevenueBuy(
        bool success, string item_id, int count, string transaction_id, double revenue, string currency, double orig_price)
    {
        // Both balances are read before the report is built; coins go out unchanged as the before
        // and the after figure.
        int coins = ConfigManager.gameData.SoftCurrency;
        int gems = ConfigManager.gameData.HardCurrency;

        // This runs before the product is granted, so an unlisted product must not stop it.
        int productGems = Constants.IAP.ProductsIDCount.IDToPrice.GetValueOrDefault(item_id);
        // The purchase count and delay are reported as they stand now, so moving an update of
        // these statistics to the other side of this call shifts the reported numbers.
        var stats = GameCore.db.userData.Stats;
        var (world, stagesDone) = CampaignPosition();
        // GEMS_AFTER is a forecast, since the gems are not yet in the balance: with 100 gems and a
        // product listed at 50 it is 150. An unlisted product counts as 0, which leaves it equal
        // to GEMS_BEFORE. Calling this after the grant would count the gems twice.
        Report(
            CustomEventTypes.Revenue_Buy,
            (REVENUE_TRANSACTION, transaction_id),
            (REVENUE_SUMM, revenue),
            (REVENUE_SUMM_USD, orig_price),
            (REVENUE_CURRENCY, currency),
            (REVENUE_ITEM_ID, item_id),
            (REVENUE_ITEM_COUNT, count),
            (SUCCESS, success),
            (WORLD_ID, world),
            (LEVEL_INDEX, stagesDone),
            (COINS_BEFORE, coins),
            (COINS_AFTER, coins),
            (GEMS_BEFORE, gems),
            (GEMS_AFTER, gems + productGems),
            (REVENUE_PURCHASE_NUMBER, stats.Purchases),
            (REVENUE_LAST_BUY_DELAY, stats.LastPurchaseDelay),
            (PLAY_DAY, stats.PlayDay),
            (PLAY_TIME, stats.InGameTime),
            (PLAY_DAY_FROM_REGISTER, DaysSinceRegistration()));
    }
}
