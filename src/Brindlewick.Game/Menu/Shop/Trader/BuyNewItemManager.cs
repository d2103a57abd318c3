/*
 * Runs the trader's offer from its making to its sale. Init restores the saved offer or makes a
 * new one, reads the remaining time and attaches TimerTick to the clock, which replaces the offer
 * when the time is up. BtnBuyItem checks the slot and the player's money, starts the payment, and
 * leaves the granting to ApplyBuyItem once it succeeds. The slots hold what is on sale, while
 * Local_ShopData keeps the offer and the badge flags, and the player's progress keeps the time
 * left.
 */
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Shop;

/// <summary>
/// The item trader: three pieces for coins or gems, chosen from the player's own equipment and suits, kept in the saved
/// progress until the countdown brings a new offer. A bought slot stays locked until then.
/// </summary>
public sealed class BuyNewItemManager : MonoBase
{
    public SceneObject txtTimer = null!;
    public SceneObject txtSaleIsNotAvailable = null!;
    public SceneObject sandScales = null!;
    public TradeItem[] buyItems = [];
    public NewItemCostConfig costConfig = null!;
    public Label timerText = null!;

    /// <summary>Seconds that one offer stands.</summary>
    public int fullTimerTime = 6 * 3600;

    /// <summary>Suits that the trader never offers.</summary>
    public List<Constants.Suits.ID> unusedIDs = [];

    /// <summary>The craft badge of each slot.</summary>
    public List<SceneObject> notificationCraft = [];

    /// <summary>Put before the countdown.</summary>
    public string endtimeText = "";

    /// <summary>
    /// Pieces in the current offer, which can be fewer than the slots.
    /// </summary>
    public int buyCount;
    /// <summary>
    /// Seconds left of the offer; the tick that finds it below 1 brings a new one.
    /// </summary>
    public int timeNow;
    /// <summary>
    /// Filled only when an offer is made, not when a saved one is restored; GetShopItemsList
    /// returns this same list, and the badge check reads it later.
    /// </summary>
    public List<EquipItemData> shopItems = [];
    public List<EquipItemData> countItemsForgeCraft = [];

    /// <summary>
    /// Set by Init. Until then timeNow has not been loaded, and saving it on hiding or destruction
    /// would overwrite the stored time with 0.
    /// </summary>
    bool started;

    /// <summary>The shop's own draws, which leave the sequence of the fights as it was.</summary>
    static RandomStream Draws => Rng.Stream("shop");

    static Local_ShopData Record => GameCore.localData.Get<Local_ShopData>();

    public void Init()
    {
        started = true;
        GetItemsAndStartTimer();
    }

    public bool CheckOnSuit(Constants.Suits.ID suitID) => !unusedIDs.Contains(suitID);

    /// <summary>
    /// An empty list from here on means that a new offer is needed, whether none was saved or the
    /// saved one was dropped. The clock is attached last, when slots and time are both set.
    /// </summary>
    public void GetItemsAndStartTimer()
    {
        txtTimer.SetActive(false);
        sandScales.SetActive(false);
        var saved = Record.GetBuyItemsList();
        if (saved.Count > 0 && !saved.All(entry => ConfigManager.gameData.GetItemByJson(entry.itemID) != null))
        {
            // A saved piece that the game no longer knows: the offer is made again rather than shown with holes in it.
            Bugsnag.Notify(new InvalidDataException(
                $"The trader's saved offer holds an unknown piece [{string.Join(", ", saved.Select(entry => $"{entry.itemID.item_id}/{entry.itemID.item_rar}"))}]"));
            saved = [];
        }

        if (saved.Count == 0)
        {
            ReloadItemList();
            txtTimer.SetActive(true);
        }
        else
        {
            Restore(saved);
        }

        timeNow = GameCore.db.userData.Progress.GetBuyItemsTimer();
        // More time than one offer stands is cut back to a full countdown, 6 * 3600 = 21600
        // seconds by default.
        if (timeNow > fullTimerTime)
            ReloadTimer();

        Register();
    }

    public void ReloadTimer()
    {
        timeNow = fullTimerTime;
        timerText.Text = endtimeText + UpdateManager.TimeToStr(fullTimerTime);
    }

    public void TimerTick()
    {
        // The time is shown before it is lowered: from 2, the ticks show 2 and 1, and the third
        // starts a full countdown with a new offer.
        if (timeNow < 1)
        {
            ReloadTimer();
            ReloadItemList();
            return;
        }

        timerText.Text = endtimeText + UpdateManager.TimeToStr(timeNow);
        timeNow--;
    }

    public void ReloadItemList()
    {
        txtSaleIsNotAvailable.SetActive(false);
        // Locks belong to the old offer, so they go before the new pieces come in.
        Array.ForEach(buyItems, slot => slot.UnlockItem());
        var offer = GetShopItemsList();
        sandScales.SetActive(true);
        buyCount = offer.Count;

        bool laterInGems = false;
        for (int i = 0; i < buyItems.Length && i < offer.Count; i++)
        {
            // Slot 0 is priced in gems, and at most one later slot is. If slot 1 draws gems,
            // laterInGems makes slot 2 coins without a draw; if slot 1 draws coins, slot 2 draws
            // for itself.
            bool coins = i > 0 && (laterInGems || Draws.Range(0, 2) == 1);
            laterInGems |= i > 0 && !coins;
            var currency = coins ? CurrencyType.coin : CurrencyType.gem;
            buyItems[i].UnlockItem();
            buyItems[i].UpdateItem(offer[i], costConfig.GetCost(coins, offer[i].itemType), currency);
        }

        // A short offer leaves the slots it cannot fill bought, so that none sells an old piece.
        for (int i = offer.Count; i < buyItems.Length; i++)
            buyItems[i].LockItem();

        // Saved only after the slots carry their new pieces and prices, because the record is made
        // from the slots. Slots locked for want of a piece are left out, and Restore locks them
        // again by count.
        Record.SaveBuyItems(buyItems.Take(offer.Count));
        CheckSoldOut();
    }

    /// <summary>
    /// Looks up the player's equipped and stored records in the database, drops those that do not
    /// give equipment, and lets TraderOffer choose from the rest. Slot 0's badge is set here, when
    /// the choice completes a suit; the routine started at the end sees to the others.
    /// </summary>
    public List<EquipItemData> GetShopItemsList()
    {
        shopItems.Clear();
        var player = ConfigManager.gameData;
        var database = ConfigManager.dataBase;
        var equipped = player.equipItems.Select(Fresh).OfType<EquipItemData>().ToList();
        var stored = player.storItems.Select(Fresh).OfType<EquipItemData>().ToList();
        NotificationCraftChange(0, false);

        var pick = new TraderOffer(database.AllEquipItems, CheckOnSuit);
        shopItems.AddRange(pick.Pick(equipped, stored));
        if (pick.CompletesSuit)
            NotificationCraftChange(0, true);

        StartRoutine(CheckCraftItemNotification());
        return shopItems;

        EquipItemData? Fresh(ItemJson record) => database.GetItem(record.item_id, record.item_rar) as EquipItemData;
    }

    /// <summary>
    /// Sets the badge and its saved flag together, so that Restore can show it again. Each call
    /// adds a flag until the list holds three, then sets the one at index if the list reaches that
    /// far.
    /// </summary>
    public void NotificationCraftChange(int index, bool active)
    {
        var flags = Record.notificationCraftActive;
        if (flags.Count <= 2)
            flags.Add(active);

        if (index < notificationCraft.Count)
            notificationCraft[index].SetActive(active);

        if (index < flags.Count)
            flags[index] = active;

        GameCore.localData.Update<Local_ShopData>();
    }

    /// <summary>A badge on each offered piece of which the player owns as many as a merge needs, less the one bought.</summary>
    public IEnumerator CheckCraftItemNotification()
    {
        // Starts at 1 so that slot 0 keeps the badge it was given for a completed suit; the loop
        // below only turns badges on.
        for (int i = 1; i < notificationCraft.Count; i++)
            NotificationCraftChange(i, false);

        countItemsForgeCraft.Clear();
        yield return null;

        var records = ConfigManager.gameData.equipItems.Concat(ConfigManager.gameData.storItems).ToList();
        for (int s = 0; s < shopItems.Count; s++)
        {
            var item = shopItems[s];
            // With a Common piece on offer, two owned ones light the badge, as the purchase would
            // make three. Equipped and stored pieces both count.
            int needed = item.itemType switch { ItemType.Simple => 1, ItemType.Common => 2, _ => 3 };
            if (records.Count(record => record.IsKindOf(item)) >= needed)
                NotificationCraftChange(s, true);
        }
    }

    /// <summary>Buys a slot. What is granted is what the tap saw, whatever a new offer puts into the slot meanwhile.</summary>
    public void BtnBuyItem(int btnNum)
    {
        if (btnNum < 0 || btnNum >= buyItems.Length)
            return;

        var slot = buyItems[btnNum];
        // IsPending stops a second tap from paying again while the first payment is still open.
        if (slot.IsLock || slot.IsPending)
            return;

        var player = ConfigManager.gameData;
        var item = slot.itData;
        int price = slot.price;
        bool coins = slot.priceType == CurrencyType.coin;
        // Too little money opens the matching trade window and leaves the slot for sale.
        if (slot.priceType == CurrencyType.gem && price > player.HardCurrency)
        {
            MenuCore.energy.OpenCrystalsTrade();
            HideBadge(btnNum);
            return;
        }

        if (coins && price > player.SoftCurrency)
        {
            MenuCore.energy.OpenCoinsTrade();
            HideBadge(btnNum);
            return;
        }

        if (slot.priceType is not (CurrencyType.coin or CurrencyType.gem))
        {
            HideBadge(btnNum);
            return;
        }

        var currency = coins ? Constants.Items.Currency.Soft : Constants.Items.Currency.Hard;
        slot.IsPending = true;
        // Success, failure and an unconfirmed payment each clear IsPending, or the slot could not
        // be tapped again. On success the sold-out check comes after ApplyBuyItem, so that it sees
        // the slot just locked.
        GameCore.db.remote.SpendMoney(
            SpendSource.Store,
            new() { [(int)currency] = price },
            [new ItemJson(item.drop, item.itemType, 1, 1)],
            () =>
            {
                slot.IsPending = false;
                ApplyBuyItem(slot, item, price, coins);
                CheckSoldOut();
            },
            () => slot.IsPending = false,
            MenuPayment.Unconfirmed(() => slot.IsPending = false));
        HideBadge(btnNum);
    }

    public void ApplyBuyItem(TradeItem slot, EquipItemData item, int price, bool coin)
    {
        var analytics = GameCore.analytics;
        var name = item.drop.ToString();
        if (coin)
            analytics.Send_CoinsSpend(price, CoinSpending.buy_shop_item, name, 1);
        else
            analytics.Send_GemsSpend(price, GemSpending.buy_item_offers, name, 1);

        var paid = coin ? Constants.Items.Drop.Coin : Constants.Items.Drop.Crystal;
        analytics.Send_ItemRecieve(item, 1, ItemRecieveSource.bank_item_buy, false, false);
        MenuCore.storage.AddToStorage(item);
        MenuCore.effects.ShowItemEffect(item, slot.SceneObject.Position);
        GameCore.db.remote.LogAction(
            Constants.UserActions.ShopActions,
            [new ItemJson(item.drop, item.itemType, 1, 1)],
            [new ItemJson(paid, ItemType.Simple, 1, price)]);
        Record.UpdateBuyItem(item, true);

        // Only the slot that still shows the piece locks; a new offer that came meanwhile keeps its own slot open.
        if (slot.itData.IsSameKind(item))
            slot.ConfirmBuy();

        ConfigManager.soundsDB.buy_new_item.playRandomClip();
        GameCore.events.Trigger(new GameEvents.Menu.Shop.BuyNewItem());
    }

    public void CheckSoldOut()
    {
        // All is true for an empty array, hence the length test. This only turns the notice on; a
        // new or restored offer turns it off.
        if (buyItems.Length > 0 && buyItems.All(slot => slot.IsLock))
            txtSaleIsNotAvailable.SetActive(true);
    }

    /// <summary>Re-prices a slot in gems, keeping its piece.</summary>
    public void SetItemCost(int itemIndex, int newPrice)
    {
        if (itemIndex < buyItems.Length)
            buyItems[itemIndex].UpdateItem(null, newPrice, CurrencyType.gem);
    }

    public void SetItemUnlock(int index)
    {
        if (index < buyItems.Length)
            buyItems[index].UnlockItem();
    }

    public override void WhenEnable()
    {
        // The countdown goes on where it stood after the trader was hidden, with the time away counted.
        if (!started)
            return;

        timeNow = GameCore.db.userData.Progress.GetBuyItemsTimer();
        if (timeNow > fullTimerTime)
            ReloadTimer();

        Register();
        // Ticks at once, so the label is right without a second's wait, and an offer that ran out
        // while hidden is replaced now.
        TimerTick();
    }

    public override void WhenDisable()
    {
        if (UpdateManager.Instance is { } clock)
            clock.secondTick -= TimerTick;

        if (started)
            GameCore.db.userData.Progress.SaveItemsLastTime(timeNow);
    }

    protected override void OnStarted() => Init();

    protected override void OnDestroyed()
    {
        if (started)
            GameCore.db.userData.Progress.SaveItemsLastTime(timeNow);
    }

    /// <summary>
    /// The time is stored on pause and read again on return; the next tick shows it, or makes a new
    /// offer if it has run out.
    /// </summary>
    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            GameCore.db.userData.Progress.SaveItemsLastTime(timeNow);
        else
            timeNow = GameCore.db.userData.Progress.GetBuyItemsTimer();
    }

    void Register()
    {
        var clock = UpdateManager.Instance;
        // Removing before adding keeps the handler attached once, though both Init and WhenEnable
        // come here; attached twice, it would take two seconds off per tick.
        clock.secondTick -= TimerTick;
        clock.secondTick += TimerTick;
    }

    void HideBadge(int index)
    {
        // A slot without a badge is skipped, so its tap leaves the saved flags alone.
        if (index < notificationCraft.Count)
            NotificationCraftChange(index, false);
    }

    void Restore(List<ShopItemInfo> saved)
    {
        txtSaleIsNotAvailable.SetActive(false);
        txtTimer.SetActive(true);
        sandScales.SetActive(true);
        buyCount = saved.Count;
        int locked = 0;
        for (int i = 0; i < buyItems.Length && i < buyCount; i++)
        {
            var entry = saved[i];
            // Cannot be null here, as GetItemsAndStartTimer drops a saved offer with any unknown
            // piece.
            var item = ConfigManager.gameData.GetItemByJson(entry.itemID)!;
            var currency = (CurrencyType)entry.priceType;
            // The price comes from costConfig and not from the saved entry, so a standing offer
            // follows the current prices; only the currency is kept.
            buyItems[i].UpdateItem(item, costConfig.GetCost(currency == CurrencyType.coin, item.itemType), currency);
            if (entry.itemState)
            {
                buyItems[i].LockItem();
                locked++;
            }
            else
            {
                buyItems[i].UnlockItem();
            }
        }

        for (int i = buyCount; i < buyItems.Length; i++)
        {
            buyItems[i].LockItem();
            locked++;
        }

        // With three slots and two saved pieces, one of them bought, locked is 2 and the notice
        // stays hidden.
        txtSaleIsNotAvailable.SetActive(locked >= buyItems.Length);
        // Copied because NotificationCraftChange writes to the saved list while this loop is
        // reading the flags.
        var flags = Record.notificationCraftActive.ToList();
        for (int i = 0; i < notificationCraft.Count; i++)
            NotificationCraftChange(i, i < flags.Count && flags[i]);
    }
}
