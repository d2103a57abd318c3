using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Shop;

/// <summary>
/// The shop page: its chest rows and the whole chest purchase, the shop badge, the bank hint, and the start of every cell once
/// the store is ready.
/// </summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    /// <summary>Seconds between two looks at whether the store is ready.</summary>
    const float StoreWait = 0.5f;

    public ChestsData chestData = null!;

    /// <summary>The shop badge, and the count on it.</summary>
    public SceneObject? notification;

    public Label? notificationText;

    /// <summary>The free chest's cell.</summary>
    public BuyButtonChest? adChest;

    /// <summary>Element i sells the chest of type i + 1.</summary>
    public BuyButtonChest[] chestButtons = [];

    public SceneObject? subscribeHeader;
    public SubscribeComponent[] shopSubscires = [];

    /// <summary>The page's column, laid out again whenever cells come or go.</summary>
    public Layout? shopLayout;

    /// <summary>The gem packs, hidden until the store is ready.</summary>
    public SceneObject? gemOffers;

    public SceneObject? btnBank;
    public ParticleEmitter? bankEffect;

    public BigSaleConfig? bigSaleConfig;
    public Label? txtTimer;
    public SceneObject? labelBF;

    /// <summary>The cells to start once the store is ready, in this order.</summary>
    public List<ShopBaseOffer> shopBaseOffers = [];

    /// <summary>Price of the last chest bought at full price; 0 after one opened without gems.</summary>
    float currChestCost;

    MenuChestsType currentChestType;
    BuyNewItemManager? buyNewItemManager;
    ShopChestsConfig chestsConfig = null!;

    /// <summary>After every chest opening.</summary>
    public event Action? OnChestBougth;

    public int TimeToChest => adChest?.ChestTime ?? 0;
    public ChestsData ChestData => chestData;
    public BuyNewItemManager? BuyNewItemMan => buyNewItemManager ??= SceneObject.GetInChildren<BuyNewItemManager>(includeInactive: true);
    public BigSaleConfig? BigSaleConfig => bigSaleConfig;

    public float CurrChestCost
    {
        get => currChestCost;
        set => currChestCost = value;
    }

    public MenuChestsType CurrentChestType
    {
        get => currentChestType;
        set => currentChestType = value;
    }

    /// <summary>Buys and opens one chest. A cost of 0 or less opens it at once, without the server.</summary>
    /// <param name="sale">The price is the reduced one of the reward window, which the next chest is offered at again.</param>
    /// <param name="adsChest">The free chest, opened after a rewarded ad.</param>
    public void Buy(MenuChestsType rewardType, float cost, Action? onSpendAction, bool sale, bool adsChest)
    {
        currentChestType = rewardType;
        if (!sale)
            currChestCost = cost;

        if (cost <= 0)
        {
            OpenChestByKey(rewardType, onSpendAction, adsChest);
            return;
        }

        int gems = (int)cost;
        GameCore.db.remote.SpendMoney(
            SpendSource.Store,
            new() { [(int)Constants.Items.Currency.Hard] = gems },
            null,
            () => Open(rewardType, onSpendAction, Spent.Gems(gems), adsChest),
            UnlockAllChests,
            MenuPayment.Unconfirmed(UnlockAllChests));
    }

    /// <summary>Opens a chest that costs no gems: with a key, after an ad, or as a gift.</summary>
    public void OpenChestByKey(MenuChestsType rewardType, Action? onSpendAction, bool adsChest)
    {
        Open(rewardType, onSpendAction, adsChest ? Spent.Ad : Spent.Key(rewardType), adsChest);
    }

    /// <summary>Counts the openings since the chest last gave its top rarity.</summary>
    public void CheckOnReward(MenuChestsType rewardType, List<EquipItemData> reward)
    {
        var record = GameCore.localData.Get<Local_ShopData>();
        record.CheckOnChests();
        if (chestData.GetChestData(rewardType) is { } table && reward.Exists(item => item.itemType == table.MaxRarity))
            record.ResetChestOpens((int)rewardType);
        else
            record.AddChestOpen((int)rewardType);
    }

    /// <summary>Shows a list of items in the reward window; they reach the bag whether or not the window can open.</summary>
    public void InitRewardWindow(List<EquipItemData> rewardList, MenuChestsType type)
    {
        currentChestType = type;
        RewardWindow.Store(rewardList);
        OpenRewardWindow()?.Show(rewardList, type != MenuChestsType.NotDefinied, (int)type > (int)MenuChestsType.EpicChest);
    }

    public int GetChestCost(MenuChestsType rewardType) => ButtonOf(rewardType) is { } button ? (int)button.Cost : 0;

    public int GetKeyCount(MenuChestsType rewardType) => ButtonOf(rewardType)?.KeysInStor ?? 0;

    public void RemoveShopKey(MenuChestsType rewardType) => ButtonOf(rewardType)?.RemoveStorKey();

    /// <summary>The bag reports each stack of keys that it shows; a key opens the chest of its rarity.</summary>
    public void AddChestKeys(MaterialItemData mData, int count)
    {
        if (ButtonOf((MenuChestsType)mData.itemType) is not { } button)
            return;

        for (int i = 0; i < count; i++)
            button.AddPossibleKey();
    }

    public void ClearKeys() => Array.ForEach(chestButtons, button => button.RemoveAllKeys());

    /// <summary>The badge counts the keys of the two smallest chests, and the free chest when it is ready.</summary>
    public void ShowNotification()
    {
        if (notification == null)
            return;

        int count = GetKeyCount(MenuChestsType.NormalChest) + GetKeyCount(MenuChestsType.GoldChest) + (TimeToChest < 1 ? 1 : 0);
        notification.SetActive(count >= 1);
        if (notificationText != null)
            notificationText.Text = $"{count}";
    }

    public void HideNotification() => notification?.SetActive(false);

    /// <summary>Points at the bank while a special offer is on and no window is open, until the player has seen the shop.</summary>
    public void ShowBankTips(GameEvents.Menu.Shop.ShowBankTip e)
    {
        var rows = chestsConfig.Data;
        bool offerOn = rows.Count >= 4 && rows[3].hideTimer != 0;
        if (!offerOn || MenuCore.windows.HasOpenedWindow || btnBank == null)
            return;

        var pager = MenuCore.buttonCtrl;
        pager.changeMenu -= HideBankPartsTips;
        pager.changeMenu += HideBankPartsTips;
        bankEffect?.Play();
        MenuCore.effects.ShowCustomTip("ID_SHOP_OFF_SPECIAL", btnBank, EffectSpawner.TipsPosition.Left, false);
    }

    public void HideBankPartsTips()
    {
        if (MenuCore.buttonCtrl.selectionID != MenuButtonsCtrl.ShopPage)
            return;

        bankEffect?.Stop();
        MenuCore.buttonCtrl.changeMenu -= HideBankPartsTips;
        GameCore.events.Unsubscribe<GameEvents.Menu.Shop.ShowBankTip>(ShowBankTips);
    }

    public void LockAllChests() => Array.ForEach(chestButtons, button => button.LockButton());

    public void UnlockAllChests() => Array.ForEach(chestButtons, button => button.UnlockButton());

    public void UpdateShopLayout() => shopLayout?.Rebuild();

    /// <summary>Every subscription cell but the first goes; the set-up shows again what is for sale.</summary>
    public void HideSubscribes()
    {
        foreach (var cell in shopSubscires.Skip(1))
            cell.SceneObject.SetActive(false);
    }

    /// <summary>Row j of the chest rows configures the chest type of value j; row 0 belongs to no chest.</summary>
    public void InitChestsData()
    {
        var rows = chestsConfig.Data;
        var types = Enum.GetValues<MenuChestsType>();
        foreach (var button in chestButtons)
        {
            for (int j = 0; j < rows.Count && j < types.Length; j++)
            {
                if (types[j] != button.ChestType)
                    continue;

                button.SetDataValues(rows[j]);
                break;
            }
        }
    }

    /// <summary>Starts the cells once the store is ready. Each call starts its own wait, which ends with the same cells started.</summary>
    public void InitPurchases()
    {
        StartSaleCountdown();
        StartRoutine(StartWhenStoreReady());
    }

    protected override void OnCreated()
    {
        chestsConfig = MenuCore.configs.Get<ShopChestsConfig>();
    }

    protected override void OnStarted()
    {
        InitChestsData();
        StartSaleCountdown();
        InitPurchases();
    }

    protected override void OnEnabled()
    {
        GameCore.events.Subscribe<GameEvents.Menu.Shop.ShowBankTip>(ShowBankTips, true);
        ATutorialStep.OnStepStartGlobal += HideNotification;
    }

    protected override void OnDisabled()
    {
        GameCore.events.Unsubscribe<GameEvents.Menu.Shop.ShowBankTip>(ShowBankTips);
        ATutorialStep.OnStepStartGlobal -= HideNotification;
    }

    BuyButtonChest? ButtonOf(MenuChestsType type)
    {
        int index = (int)type - 1;
        return index >= 0 && index < chestButtons.Length ? chestButtons[index] : null;
    }

    void StartSaleCountdown()
    {
        if (bigSaleConfig == null || txtTimer == null || labelBF == null)
            return;

        bigSaleConfig.TimerSet(txtTimer, labelBF);
        if (bigSaleConfig.timerCheck < 0)
            labelBF.SetActive(false);
    }

    IEnumerator StartWhenStoreReady()
    {
        yield return null;
        UpdateShopLayout();
        HideSubscribes();
        while (!GameCore.purchase.IsPurchaseInitialized)
            yield return UtilsManager.yields.WaitFor(StoreWait);

        gemOffers?.SetActive(true);
        subscribeHeader?.SetActive(true);
        GameCore.events.Trigger(new GameEvents.Menu.Shop.ShowBankTip());
        InitSubscribes();
        shopBaseOffers.ForEach(offer => offer.StartInit());
        UpdateShopLayout();
    }

    /// <summary>The rest of an opening, whatever paid for it. The cells unlock on every way out, an error's included.</summary>
    void Open(MenuChestsType rewardType, Action? onSpendAction, ItemJson spent, bool adsChest)
    {
        try
        {
            var window = OpenRewardWindow();
            var items = chestData.GetReward(rewardType);

            // The items go into the bag before anything else can fail, once, and whether or not the window opened.
            RewardWindow.Store(items);
            GameCore.db.remote.LogAction(
                adsChest ? Constants.UserActions.AdReward : Constants.UserActions.ChestItem,
                [.. items.Select(item => new ItemJson(item.drop, item.itemType, 1, 1))],
                [spent]);
            CheckOnReward(rewardType, items);
            var source = adsChest ? ItemRecieveSource.ads_chest : ItemRecieveSource.bank_chest;
            items.ForEach(item => GameCore.analytics.Send_ItemRecieve(item, 1, source, false, false));
            GameCore.events.Trigger(new GameEvents.Menu.Shop.ChestBuy());
            OnChestBougth?.Invoke();
            onSpendAction?.Invoke();
            window?.Show(items, isChest: true, big: (int)rewardType > (int)MenuChestsType.EpicChest);
        }
        finally
        {
            UnlockAllChests();
        }
    }

    static RewardWindow? OpenRewardWindow() => MenuCore.windows.OpenWindow<RewardWindow>(WindowBackType.sin, WindowBGPos.overAll, true);

    /// <summary>What an opening is logged as having cost.</summary>
    static class Spent
    {
        public static ItemJson Ad { get; } = Gems(0);

        public static ItemJson Gems(int count) => new(Constants.Items.Drop.Crystal, ItemType.Simple, 1, count);

        public static ItemJson Key(MenuChestsType type) => new(Constants.Items.Drop.Key, (ItemType)(int)type, 1, 1);
    }
}
