using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>One of the day's free rewards: ready, waiting for its time, later, or taken.</summary>
public sealed class FreeRewardElement : MonoBase
{
    /// <summary>Where the note's asterisk goes in a right-to-left language.</summary>
    const float ArabicAsteriskX = -90;

    const int EffectCount = 10;

    public SceneObject rewardInfo = null!;
    public Button btnTakeReward = null!;
    public Image btnTakeImage = null!;
    public SceneObject takeRewardHolder = null!;
    public Button imageReward = null!;
    public Button bg = null!;
    public Label txtRewardCount = null!;
    public Label txtTimer = null!;
    public SceneObject btnInteractable = null!;
    public Label txtNextChest = null!;
    public Label txtTips = null!;
    public SceneObject zirka = null!;

    public int localIndex;
    public FreeRewardScriptable localConfig = null!;
    public FreeRewardWindow localWindow = null!;
    public int timer;

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static Local_ShopData Shop => GameCore.localData.Get<Local_ShopData>();

    static int Now => UtilsManager.time.iServerTime;

    bool Payer => GameCore.db.userData.Stats.PurchasesSumm >= localConfig.CostToFreeReward(localIndex);

    /// <summary>Only the next reward of the day, once its time has come, can be taken.</summary>
    public bool IsReady => localIndex == Progress.adFreeRewardWatchCount && Now >= Progress.saveFreeRewardInterval;

    protected override void OnDestroyed() => Unsub();

    public void Init(int indexElement, FreeRewardScriptable config, FreeRewardWindow window)
    {
        (localIndex, localConfig, localWindow) = (indexElement, config, window);

        // A row that waited before may not wait now; it must not go on ticking.
        GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(TimerTicker);
        var count = Progress.adFreeRewardWatchCount;
        var current = indexElement == count;
        if (current && IsReady)
        {
            Sprite(IconBuilder.ButtonSprite.violetButton);
            bg.Interactable = true;
            txtNextChest.Text = "";
            ShowPayerState();
        }
        else if (current)
        {
            bg.Interactable = false;
            timer = Progress.saveFreeRewardInterval - Now;
            txtTimer.Text = MenuCore.FixIfArabic(UpdateManager.TimeToStr(timer));
            GameCore.events.Subscribe<GameEvents.System.SecondTick>(TimerTicker, true);
            Sprite(IconBuilder.ButtonSprite.grayButton);
            btnInteractable.SetActive(false);
            txtTips.Text = "";
            txtNextChest.Text = UtilsManager.locales["ID_LABEL_ABLEAFTER"];
        }
        else
        {
            ShowPayerState();
            txtNextChest.Text = "";
            bg.Interactable = false;
            Sprite(IconBuilder.ButtonSprite.grayButton);
        }

        if (indexElement < count && !bg.Interactable)
        {
            bg.Interactable = true;
            HideShowInfo(false);
        }
        else
        {
            HideShowInfo(true);
        }

        txtRewardCount.Text = MenuCore.FixIfArabic(indexElement == 2 ? ChestName() : string.Format("x {0}", config.CountReward(indexElement)));
    }

    /// <summary>
    /// The chest's name from the shop's word for chests and the rarity's name, put together before the right-to-left fix, which
    /// is made once, on the whole. The rarity's word, a singular adjective in most languages, cannot agree with the plural
    /// before it ("Chests rare", "Truhen selten"), so it stands in brackets after it, as a kind of the chests.
    /// </summary>
    static string ChestName()
    {
        var locales = UtilsManager.locales;
        var (chests, rare) = (locales["ID_SHOP_CHESTS", false], LowerFirst(locales["ID_RARE_TEXT", false]));
        return $"{chests} ({rare})";
    }

    public void HideShowInfo(bool active)
    {
        rewardInfo.SetActive(active);
        btnTakeReward.SceneObject.SetActive(active);
        imageReward.Interactable = active;
        bg.Interactable = active;
        takeRewardHolder.SetActive(!active);
    }

    public void TimerTicker(GameEvents.System.SecondTick e)
    {
        if (timer < 0)
        {
            ReloadTimer();
            localWindow.Init();
        }
        else
        {
            txtTimer.Text = MenuCore.FixIfArabic(UpdateManager.TimeToStr(timer));
        }

        timer--;
    }

    public void ReloadTimer()
    {
        Shop.SaveFreeRewardWatchInterval(0);
        GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(TimerTicker);
    }

    /// <summary>The row's take action. A row that is taken, waiting or later does nothing, so no more than three are had a day.</summary>
    public void WatchFreeAd()
    {
        if (!IsReady || Progress.adFreeRewardWatchCount >= FreeRewardScriptable.Rewards)
            return;

        if (Payer)
        {
            WatchAd(default);
            return;
        }

        if (GameCore.ads.CanPlayRewarded(btnTakeReward.SceneObject))
            GameCore.ads.PlayRewarded(AdWatchTypes.Menu_FreeIdleRewardAd, WatchAd, WatchAdFaill);
    }

    /// <summary>
    /// The row taken reaches the server's progress a little later than a grant of its coins, which is named after the row and the
    /// day's refresh: taken again after a crash in between, it pays nothing more.
    /// </summary>
    public void WatchAd(GameEvents.Ads.RewardRecieved e)
    {
        Unsub();
        var reward = RewardNames.FreeReward(Progress.lastSessionDay, localIndex);
        Shop.AdFreeRewardWatchCount();
        Shop.SaveFreeRewardWatchInterval(localIndex < 2 ? localConfig.TimeNextReward(localIndex) : 0);
        ConfigManager.soundsDB.buy_energy.playRandomClip();
        var from = SceneObject.Position;
        switch (localIndex)
        {
            case 2:
                MenuCore.shop.Buy(MenuChestsType.NormalChest, 0, null, false, false);
                break;
            case 1:
                var coins = localConfig.CountReward(1);
                GameCore.db.remote.RecieveMoney(RecieveSource.Store, new() { [(int)Constants.Items.Currency.Soft] = coins }, () =>
                {
                    GameCore.analytics.Send_CoinsReceive(coins, CoinReceiving.ads);
                    MenuCore.effects.ShowEffect(CurrencyType.coin, from, EffectCount);
                }, reward: reward);
                break;
            default:
                var energy = localConfig.CountReward(0);
                MenuCore.energy.CurrentEnergy += energy;
                GameCore.analytics.Send_EnergyGet(energy, EnergyGetFrom.Ads);
                MenuCore.effects.ShowEffect(CurrencyType.energy, from, EffectCount);
                break;
        }

        localWindow.Init();
        GameCore.events.Trigger(new GameEvents.Menu.FreeReward.FreeRewardNotification());
    }

    public void WatchAdFaill(GameEvents.Ads.Canceled e)
    {
        Unsub();
        MenuCore.windows.CloseCurrentWindow();
    }

    public void Unsub()
    {
        AdsManager.StopHearing(WatchAd, WatchAdFaill);
        GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(TimerTicker);
    }

    void ShowPayerState()
    {
        if (Payer)
        {
            txtTimer.Text = UtilsManager.locales["ID_LABEL_TAKE"];
            btnInteractable.SetActive(false);
            txtTips.Text = "";
            return;
        }

        txtTimer.Text = "";
        btnInteractable.SetActive(true);
        txtTips.Text = $"*{UtilsManager.locales["ID_LABEL_TIPSFORPURCH"]}";
        if (UtilsManager.locales.CurrentLanguage == LocaleManager.Lang.AR)
            zirka.LocalPosition = zirka.LocalPosition with { X = ArabicAsteriskX, Z = 0 };
    }

    void Sprite(IconBuilder.ButtonSprite sprite) => btnTakeImage.Sprite = MenuCore.icons.GetButtonSprite(sprite);

    static string LowerFirst(string text) => text.Length == 0 ? text : char.ToLowerInvariant(text[0]) + text[1..];
}
