using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Shop;

/// <summary>
/// The cell of one chest type. It opens its chest for gems, with a key from the bag, after a rewarded ad, or for free; the free
/// chest comes back a fixed time after its last ad opening and counts down meanwhile.
/// </summary>
public sealed class BuyButtonChest : BuyButton
{
    /// <summary>Seconds between two ad openings of the free chest.</summary>
    public int reloadTimer = 14400;

    public const string SIMPLE = "%SIMPLE%", COMMON = "%COMMON%", RARE = "%RARE%", LEGEND = "%LEGEND%", EPIC = "%EPIC%";

    /// <summary>Each placeholder's rarity and the key of its name; the colours brighten the rarity's own by this.</summary>
    static readonly (string Placeholder, ItemType Rarity, string NameKey)[] Rarities =
    [
        (SIMPLE, ItemType.Simple, "ID_SIMPLE_TEXT"),
        (COMMON, ItemType.Common, "ID_COMMON_TEXT"),
        (RARE, ItemType.Rare, "ID_RARE_TEXT"),
        (LEGEND, ItemType.Legend, "ID_LEGEND_TEXT"),
        (EPIC, ItemType.Legend_gold, "ID_EPIC_TEXT"),
    ];

    const float Brighten = 1.3f;
    static readonly Vector2 NarrowHolder = new(15, -15), WideHolder = new(-15, 15);

    public MenuChestsType chestType;

    /// <summary>The cell runs the free chest's countdown.</summary>
    public bool freeChest;

    public int chestTimer;
    public SceneObject timerGO = null!;
    public Label timerText = null!;
    public SceneObject buttNotify = null!;
    public Label buttNotifyTxt = null!;
    public Label descritionText = null!;
    public string descritionID = "";
    public Label? additiveDescritionIDText;
    public string additiveDescritionID = "";

    /// <summary>The marks of the rarities the chest can give, by rarity, and their holder.</summary>
    public List<SceneObject> rarityCards = [];

    public UiRect holderCards = null!;
    public SceneObject hideTimerGO = null!;
    public TimerText hideTimer = null!;

    /// <summary>The price of the gem look that an ad chest purchase would give; nothing listens for it.</summary>
    public int chestPrice = 60;

    public int keysInStor;
    public bool isLocked;

    public int KeysInStor => keysInStor;
    public int ChestTime => chestTimer;
    public MenuChestsType ChestType => chestType;

    /// <summary>The key that opens this chest: a key of the rarity numbered like the chest.</summary>
    MaterialItemData Key => ConfigManager.dataBase.GetMaterialItem(Constants.Items.Drop.Key, 1, (ItemType)(int)chestType)!;

    SceneObject Parent => SceneObject.Parent ?? SceneObject;

    public void SetDataValues(ShopChestData row)
    {
        int now = UtilsManager.time.iServerTime;
        if (row.hideTimer != ShopChestData.Never && now >= row.hideTimer)
        {
            Parent.SetActive(false);
            return;
        }

        hideTimerGO.SetActive(row.hideTimer != ShopChestData.Never);
        if (row.hideTimer != ShopChestData.Never)
            hideTimer.StartTimer(row.hideTimer - now, () => Parent.SetActive(false));

        Parent.SetActive(true);
        cost = row.cost;

        // The rows work before the store is ready, so the price shows at once.
        Type = type;
    }

    public override void StartInit()
    {
        SetDescription();
        Type = type;
        ShowRarities();
        if (!freeChest)
            return;

        chestTimer = Math.Min(reloadTimer, reloadTimer - GameCore.db.userData.Progress.GetChestTimer(chestType));
        SubscribeToTick();
    }

    public void SetDescription()
    {
        descritionText.Text = Describe(descritionID);
        if (additiveDescritionIDText != null)
            additiveDescritionIDText.Text = Describe(additiveDescritionID);
    }

    public void Buy()
    {
        var shop = MenuCore.shop;
        if (MenuCore.windows.lockWndOpen || isLocked)
            return;

        shop.LockAllChests();
        shop.CurrentChestType = chestType;
        try
        {
            switch (type)
            {
                case ButtonType.buy:
                    buyEffect?.Play();
                    shop.Buy(chestType, 0, null, false, false);
                    break;
                case ButtonType.ad:
                    BuyForAd();
                    break;
                case ButtonType.buyByGems:
                    BuyForGems();
                    break;
                case ButtonType.buyByKey:
                    buyEffect?.Play();
                    shop.Buy(chestType, 0, RemoveStorKey, false, false);
                    GameCore.analytics.Send_KeysAction(ActionType.Spend, ActionPlace.Spend_Chest, Key, 1);
                    break;
                default:
                    shop.UnlockAllChests();
                    break;
            }
        }
        catch (Exception error)
        {
            // The player hears of it, and may press again: a purchase that broke must not leave every chest locked.
            Bugsnag.Notify(new Exception($"Chest purchase [{chestType} {type}] - {error.Message}", error));
            shop.UnlockAllChests();
            MenuCore.windows.CallErrorWindow(error.Message);
        }
    }

    /// <summary>The information button: what the chest gives, with its own buy button.</summary>
    public void OpenChestInfoWindow()
    {
        MenuCore.windows.OpenWindow<ChestInfoWindow>(transBG: false, WindowBGPos.btwnPanels, closeOther: true)?.Init(this);
    }

    /// <summary>The ad has paid out: the free chest opens, and its countdown starts again.</summary>
    public void WatchAd(GameEvents.Ads.RewardRecieved e)
    {
        Unsub();
        buyEffect?.Play();
        MenuCore.shop.Buy(chestType, 0, null, false, adsChest: true);
        ReloadTimer();
    }

    public void WatchAdFaill(GameEvents.Ads.Canceled e)
    {
        Unsub();
        MenuCore.shop.UnlockAllChests();
    }

    public void AddPossibleKey()
    {
        keysInStor++;
        ActivateNotification();
        if (type == ButtonType.ad)
            ShowBadge(keysInStor + 1);
        else
            SetButtonAsKey();
    }

    public void SetButtonAsKey()
    {
        Type = ButtonType.buyByKey;
        adImg.Sprite = MenuCore.icons.GetKeySprite(chestType);
        timerGO.SetActive(false);
        ShowBadge(keysInStor);
    }

    public void RemoveStorKey()
    {
        if (keysInStor < 1)
            return;

        keysInStor--;
        ShowBadge(keysInStor);
        MenuCore.storage.RemoveMaterials(Key, 1);
        ActivateNotification();
        if (keysInStor > 0)
            return;

        buttNotify.SetActive(false);
        if (chestType == MenuChestsType.NormalChest)
            SubscribeToTick();
        else
            Type = ButtonType.buyByGems;
    }

    public void RemoveAllKeys()
    {
        keysInStor = 0;
        if (type != ButtonType.ad)
            Type = ButtonType.buyByGems;
    }

    /// <summary>After an ad opening: the free chest waits its whole time again.</summary>
    public void ReloadTimer()
    {
        chestTimer = reloadTimer;
        timerText.Text = UpdateManager.TimeToStr(chestTimer);
        MenuCore.shop.HideNotification();
        if (keysInStor < 1)
        {
            timerGO.SetActive(true);
            buttNotify.SetActive(false);
        }

        SubscribeToTick();
        GameCore.db.userData.Progress.SaveChestTimer(chestType);
    }

    public void SubscribeToTick()
    {
        UnsubscribeToTick();
        if (chestTimer > 0)
        {
            ActivateNotification();
            timerGO.SetActive(true);
            buttNotify.SetActive(false);
            if (keysInStor < 1)
                Type = ButtonType.buyByGems;
            else
                SetButtonAsKey();
        }

        UpdateManager.Instance.secondTick += TimerTicker;
        TimerTicker();
    }

    public void UnsubscribeToTick()
    {
        if (UpdateManager.Instance is { } clock)
            clock.secondTick -= TimerTicker;
    }

    public void TimerTicker()
    {
        if (chestTimer < 1)
        {
            UnsubscribeToTick();
            Type = ButtonType.ad;
            timerGO.SetActive(false);
            ShowBadge(keysInStor + 1);
            ActivateNotification();
            return;
        }

        chestTimer--;
        timerText.Text = UpdateManager.TimeToStr(chestTimer);
    }

    /// <summary>On return to the game: the time away counts.</summary>
    public void Unpause()
    {
        if (!freeChest)
            return;

        chestTimer = reloadTimer - GameCore.db.userData.Progress.GetChestTimer(chestType);
        if (chestTimer >= 1)
        {
            SubscribeToTick();
            return;
        }

        timerGO.SetActive(false);
        ShowBadge(keysInStor + 1);
        Type = ButtonType.ad;
    }

    public void ActivateNotification()
    {
        if (MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.ShopPage))
            MenuCore.shop.HideNotification();
        else
            MenuCore.shop.ShowNotification();
    }

    public void LockButton()
    {
        isLocked = true;
        buttonImg.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.grayButton);
    }

    public void UnlockButton()
    {
        isLocked = false;
        buttonImg.Sprite = MenuCore.icons.GetButtonSprite(
            type == ButtonType.ad ? IconBuilder.ButtonSprite.violetButton : IconBuilder.ButtonSprite.greenButton);
        Type = type;
    }

    /// <summary>The shop badge keeps out of the way of a lesson of the menu.</summary>
    public void CheckOnMenuTutor(MenuTutorialManager? manager)
    {
        if (manager is { IsTutorialStarted: true })
            MenuCore.shop.HideNotification();
    }

    public void SetChestCost(float newCost) => cost = newCost;

    public override void WhenEnable()
    {
        MenuTutorialManager.OnMenuTutorialStateChange -= CheckOnMenuTutor;
        MenuTutorialManager.OnMenuTutorialStateChange += CheckOnMenuTutor;
    }

    /// <summary>An ad under way keeps its listeners: its outcome must still open the chest or unlock the cells.</summary>
    public override void WhenDisable() => MenuTutorialManager.OnMenuTutorialStateChange -= CheckOnMenuTutor;

    protected override void OnDestroyed()
    {
        Unsub();
        UnsubscribeToTick();
        MenuTutorialManager.OnMenuTutorialStateChange -= CheckOnMenuTutor;
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused)
            Unpause();
    }

    void BuyForAd()
    {
        var shop = MenuCore.shop;
        if (!GameCore.ads.CanPlayRewarded(SceneObject))
        {
            shop.UnlockAllChests();
            if (keysInStor > 0)
                SetButtonAsKey();

            return;
        }

        Unsub();
        GameCore.ads.PlayRewarded(AdWatchTypes.Menu_ChestAd, WatchAd, WatchAdFaill);
        GameCore.localData.Get<Local_ShopData>().SetActivated(true);
        GameCore.events.Trigger(new GameEvents.Menu.AdChestBuy());
    }

    void BuyForGems()
    {
        var shop = MenuCore.shop;
        if (cost > ConfigManager.gameData.HardCurrency)
        {
            MenuCore.energy.OpenCrystalsTrade();
            shop.UnlockAllChests();
            return;
        }

        buyEffect?.Play();
        GameCore.analytics.Send_GemsSpend((int)cost, GemSpending.shop_chest, chestType.ToString(), 1);
        shop.Buy(chestType, cost, null, false, false);
    }

    /// <summary>Only the first outcome of an ad counts; the other listener goes with it.</summary>
    void Unsub()
    {
        AdsManager.StopHearing(WatchAd, WatchAdFaill);
    }

    void ShowBadge(int count)
    {
        buttNotify.SetActive(count > 0);
        buttNotifyTxt.Text = $"{count}";
    }

    string Describe(string key)
    {
        var text = UtilsManager.locales[key];
        bool arabic = UtilsManager.locales.CurrentLanguage == LocaleManager.Lang.AR;
        // An Arabic text may carry the placeholders mirrored, as its letters are, or kept readable, as the shaping keeps them.
        // The mirrored form is made afresh each time, never stored, so a second start of the shop finds the same
        // placeholders as the first.
        foreach (var (placeholder, rarity, nameKey) in Rarities)
        {
            var colour = MenuCore.icons.GetBGColor(rarity);
            var bright = new Color(Math.Min(1, colour.R * Brighten), Math.Min(1, colour.G * Brighten), Math.Min(1, colour.B * Brighten));
            var name = $"<color=#{Hex(bright)}>{UtilsManager.locales[nameKey]}</color>";
            if (arabic)
                text = text.Replace(new string([.. placeholder.Reverse()]), name);

            text = text.Replace(placeholder, name);
        }

        return text;
    }

    void ShowRarities()
    {
        if (MenuCore.shop.ChestData.GetChestData(chestType) is not { } table || table.items.Length == 0)
            return;

        var top = table.MaxRarity;
        for (int i = 0; i < rarityCards.Count; i++)
            rarityCards[i].SetActive(i >= (int)table.items[0].rarity && i <= (int)top);

        if (top <= ItemType.Rare)
            holderCards.AnchoredPosition = NarrowHolder;
        else if (top >= ItemType.Legend_gold)
            holderCards.AnchoredPosition = WideHolder;
    }

    static string Hex(Color colour) =>
        $"{(int)(colour.R * 255):X2}{(int)(colour.G * 255):X2}{(int)(colour.B * 255):X2}";
}
