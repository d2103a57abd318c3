/*
 * Runs a visit to the merchant, from showing the two offers to a sale or a refusal. A chosen offer
 * is checked against the hero's purse: too little money leads to a top-up window, enough starts a
 * charge on the account. Only when that charge has gone through is the rest taken from the run's
 * loot, the ware handed over and the merchant told. One flag, set before the charge is sent, keeps
 * a visit to a single purchase.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Battle.Pets;

/// <summary>The merchant's two offers. The account pays first, the run's loot the rest.</summary>
public sealed class TraderWindow : AWindow
{
    const int Offers = 2;

    /// <summary>Coins that a top-up offers when nothing is missing.</summary>
    const int DefaultTopUp = 1500;

    /// <summary>Parent of the two offer slots.</summary>
    public SceneObject itemsHolder = null!;

    /// <summary>Parent of the coin and gem counters.</summary>
    public SceneObject buttonsHolder = null!;
    public SceneObject escapeButton = null!;
    public Tween buttonTween = null!;

    /// <summary>Seconds before the leave button appears.</summary>
    public float showTime = 2;

    /// <summary>
    /// Slot i shows offer i, so the holder needs at least as many slots as there are offers.
    /// </summary>
    readonly List<TraderUnit_MerchItem> items = new(Offers);
    List<MerchItem> importedItems = [];
    ActiveTraderUnit trader = null!;
    PlayerUnit player = null!;
    /// <summary>
    /// Compares the bare numbers of both prices, without regard to currency.
    /// </summary>
    int maxItemPrice;
    Routine? escCor;
    /// <summary>
    /// Stays set after a sale until the next Show, so nothing more can be bought or refused while
    /// the window closes.
    /// </summary>
    bool itemTaken;

    /// <summary>Where the top-up windows' coins fly to.</summary>
    public UiRect CoinsPoint { get; private set; } = null!;

    /// <summary>Where their gems fly to.</summary>
    public UiRect GemsPoint { get; private set; } = null!;

    public override void Show(object? data)
    {
        base.Show(data);
        if (data is not ATUdata visit)
        {
            Close();
            return;
        }

        player = GameCore.battle.units.mainPlayerRef;
        itemTaken = false;
        trader = visit.trader;
        importedItems = visit.items;
        // The window can be shown again, so the slots of the last visit must go before the
        // children are gathered anew. InitMerch relies on this list.
        items.Clear();
        items.AddRange(itemsHolder.Children.Select(child => child.Require<TraderUnit_MerchItem>()));
        foreach (var counter in buttonsHolder.Children.Select(child => child.Require<Window_MoneyItem>()))
        {
            counter.Init(OnMoneyRequested);
            if (counter.currency == Currency.Hard)
                GemsPoint = counter.m_trans;
            else
                CoinsPoint = counter.m_trans;
        }

        InitMerch();
        BtnsInteraction(true);
        // A wait left from an earlier showing would otherwise bring up the leave button too soon.
        escCor.End(ref escCor, this);
        escCor = StartRoutine(showEscape());
    }

    public void InitMerch()
    {
        maxItemPrice = 0;
        for (int i = 0; i < Offers; i++)
        {
            items[i].Init(this, importedItems[i]);
            maxItemPrice = Math.Max(maxItemPrice, importedItems[i].price);
        }
    }

    public void BtnsInteraction(bool state) => items.ForEach(slot => slot.Interactable(state));

    public void OnItemSelected(MerchItem offer)
    {
        // Leaving has made the merchant touchable again, so a sale while the window closes would not be his last.
        if (itemTaken || closing)
            return;

        // This one snapshot decides both the account's share and, later in the callback, the
        // loot's share, so the two add up to the price even if the balance changes in between.
        var purse = Purse.Of(offer.curr);
        if (purse.Total < offer.price)
        {
            // Coins can be topped up at any time, gems only once purchasing is initialised; until
            // then the click does nothing. At a price of 300 with 240 in the purse, the top-up
            // asks for 60.
            if (offer.curr == Currency.Soft || GameCore.purchase.IsPurchaseInitialized)
                OpenTopUp(offer.curr, offer.price - purse.Total);

            return;
        }

        // Must come before the request, or a second click during the wait would start a second
        // charge.
        itemTaken = true;
        BtnsInteraction(false);
        // The account gives what it can: with 200 there and a price of 300 it is charged 200, and
        // OnAccountCharged takes the other 100 from the loot.
        var charge = new Dictionary<int, int> { [(int)offer.curr] = Math.Min(purse.Account, offer.price) };
        GameCore.db.remote.SpendInRun(SpendSource.BattleMerchant, charge, null, () => OnAccountCharged(offer, purse), Close);
    }

    /// <summary>Both counters measure the gap in coins, whatever the offers cost.</summary>
    public void OnMoneyRequested(Currency currency)
    {
        // With a dearest price of 900 and 400 coins in all, 500 are missing; at 100 coins to a
        // gem, the gem counter asks for 5. With 1100 coins the result is negative and the default
        // is used.
        int missing = maxItemPrice - Purse.Of(Currency.Soft).Total;
        if (missing < 0)
            missing = DefaultTopUp;

        OpenTopUp(currency, currency == Currency.Soft ? missing : missing / ConfigManager.globals.crystalsToCoins_Price);
    }

    public void OnItemIgnored()
    {
        // A purchase that waits for the server ends the visit itself.
        if (itemTaken || closing)
            return;

        // Reports the refusal and raises HelperInteractionEnd, which a sale does not do.
        trader.RefuseUnit();
        GameCore.analytics.Send_OnTraderInteraction(false, 0, "ignored");
        Close();
    }

    void OpenTopUp(Currency currency, int count)
    {
        if (currency == Currency.Soft)
            CurrentRun.Windows.ForceOpen<MoreGoldWindow>(new MoreGoldWindowData { count = count, parent = this });
        else
            CurrentRun.Windows.ForceOpen<DonateWindow>(new DonateWindowData { count = count, parent = this });
    }

    /// <summary>
    /// Runs once the account has been charged. The purse passed in is the one from before the
    /// charge, so its account part still tells how much of the price was covered.
    /// </summary>
    void OnAccountCharged(MerchItem offer, Purse before)
    {
        int paid = offer.price;
        if (before.Account >= offer.price)
        {
            GameCore.analytics.Send_CoinsSpend(paid, CoinSpending.buy_trader_offers, "", 1);
        }
        else
        {
            // Only the part that the account could not cover comes out of the run's loot.
            paid -= before.Account;
            player.loot.TakeMoney(offer.curr, paid);
        }

        string reportedName = Hand(offer.item, paid);
        trader.TakeUnit();
        GameCore.analytics.Send_OnTraderInteraction(true, paid, offer.item.Name);
        GameCore.events.Trigger(new GameEvents.Player.BuyFromTrader
        {
            player = player,
            price = offer.price,
            itemName = offer.item.Name,
            coins_before = before.Total,
        });
        GameCore.analytics.Send_CoinsSpend(paid, CoinSpending.buy_trader_offers, reportedName, 1);
        Close();
    }

    /// <summary>Gives the hero the ware and answers its name for the reports.</summary>
    string Hand(DataAsset ware, int paid)
    {
        // A skill joins the current run, while an item goes into the hero's loot. The reported
        // name is the asset's for a skill and the drop type's for an item.
        switch (ware)
        {
            case ASkill skill:
                CurrentRun.GrantSkill(skill);
                GameCore.analytics.Send_OnSkillBuy(skill.Name, paid, BattleAnalytic_SkillSource.Trader);
                return skill.Name;

            case ItemData item:
                player.loot.Collect(item, 1);
                GameCore.events.Trigger(new GameEvents.Menu.Shop.BuyNewItem());
                return item.drop.ToString();

            default:
                return "";
        }
    }

    IEnumerator showEscape()
    {
        // The button may still be visible from an earlier visit, so it is hidden before the wait
        // begins.
        escapeButton.SetActive(false);
        yield return UtilsManager.yields.WaitFor(showTime);
        escapeButton.SetActive(true);
        buttonTween.Replay();
    }
}
