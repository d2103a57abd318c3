using ButtonSprite = Brindlewick.Menu.Shell.IconBuilder.ButtonSprite;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// One dungeon's card: closed until its location is finished; then ready, cooling down after a start, or out of tries for the
/// day, with an offer to skip the cooldown or to buy more tries for gems. The weekdays of the terms close no card.
/// </summary>
public sealed class DungeonAction : MonoBase
{
    /// <summary>The highest stage that a card shows.</summary>
    public const int MostStages = 100;

    /// <summary>Gems of a refill, times the refills already bought today plus one.</summary>
    public const int TriesPrice = 100;

    /// <summary>A day's refills: with this many bought the card offers no more.</summary>
    public const int MostRefills = 2;

    public Constants.World.ID dungeonID;

    public int energyCost = 10;

    /// <summary>The longest countdown, in seconds, that the card shows when it opens.</summary>
    public int reloadTimer = 600;

    public Button dungeonStartButton = null!;
    public SceneObject tutHand = null!;
    public Label txtTries = null!;
    public Label txtLevelCompleted = null!;
    public SceneObject timerHolder = null!;
    public Label timeCounter = null!;

    /// <summary>The offer: the skip of a cooldown, or, with no tries left, a refill.</summary>
    public SceneObject timerSkipHolder = null!;

    public Label txtDescSkip = null!;
    public Button btnSkip = null!;
    public Label txtBtnSkipTimer = null!;

    /// <summary>The plain background that stands where no offer shows.</summary>
    public SceneObject timerPodlozhkaHolder = null!;

    /// <summary>The backdrop of a closed card, which toggles its tip.</summary>
    public Button closeDungeonBg = null!;

    public Tween tipsScaler = null!;

    public DungeonItemInfo? dungeonItemInfo;
    public Local_DungeonData localDungeonData = null!;
    public int triesTest;
    public int stageTest;
    public int cooldownTest;
    public int cost;
    public int costSkip;

    bool ticking;

    /// <summary>A purchase waits for the server; further presses are ignored until it answers.</summary>
    bool paying;

    public Constants.World.ID DungeonID => dungeonID;

    public Tween TipsScaler => tipsScaler;

    public bool TipShown { get; private set; }

    static int Id(DungeonItemInfo info) => info.dungeonID;

    /// <summary>Gems to end a cooldown at once: one, and one more for every full six seconds left.</summary>
    public static int SkipPrice(int secondsLeft) => secondsLeft * 10 / 60 + 1;

    public void Init(DungeonItemInfo localData, int tries, int stage)
    {
        dungeonItemInfo = localData;
        localDungeonData = GameCore.localData.Get<Local_DungeonData>();
        triesTest = tries;
        stageTest = Math.Min(stage, MostStages);
        cost = localDungeonData.countAdditiveTries * TriesPrice;
        ShowTries();
        txtLevelCompleted.Text = $"{stageTest}/{localData.stages}";
        tutHand.SetActive(GameCore.db.userData.Progress.firstDungeonOpen && dungeonID == Constants.World.ID.Dungeon_Meadow);
        btnSkip.Interactable = true;

        if (!GameCore.localData.Get<Local_WorldsData>().GetLockRewardState(localData.openDungeonID))
        {
            ShowClosed();
            return;
        }

        HideTip();
        dungeonStartButton.SceneObject.SetActive(true);
        if (tries > 0)
        {
            cooldownTest = Math.Min(reloadTimer, localDungeonData.GetCdTimer(Id(localData), localData.cooldown));
            SubscribeToTick();
            dungeonStartButton.Interactable = false;
        }

        if (cooldownTest < 1)
        {
            ShowNoOffer();
            SetStartUsable(true);
        }
        else
        {
            ShowSkipOffer();
        }

        // Out of tries the start is grey and starts nothing; a press says why.
        dungeonStartButton.Image.Sprite = MenuCore.icons.GetButtonSprite(tries > 0 ? ButtonSprite.orangeButton : ButtonSprite.grayButton);
        if (tries <= 0 && localDungeonData.countAdditiveTries <= MostRefills)
            ShowTriesOffer();
    }

    public void BtnStart()
    {
        if (dungeonItemInfo == null)
            return;

        // A count that once went below nothing must not read as tries left.
        if (triesTest <= 0)
        {
            MenuCore.effects.ShowTip("ID_LABEL_GAME_MODE_ERROR_3", dungeonStartButton);
            return;
        }

        if (cooldownTest >= 1)
            return;

        var energy = MenuCore.energy;
        if (energy.CurrentEnergy < energyCost)
        {
            // Behind this window the pop-up would wait unseen.
            energy.OpenPopup(closeOther: true);
            return;
        }

        var gameData = ConfigManager.gameData;
        var campaign = gameData.CurrentWorldID;
        gameData.CurrentWorldID = dungeonID;
        if (!MenuCore.level.OpenNextLevel(energyCost))
        {
            gameData.CurrentWorldID = campaign;
            return;
        }

        var id = Id(dungeonItemInfo);
        localDungeonData.SubstractTries(id);
        if (triesTest >= 2)
            ReloadTimer();

        triesTest--;
        dungeonStartButton.Interactable = false;
        GameCore.db.userData.Progress.firstDungeonOpen = false;
        GameCore.db.remote.UpdateProgress();
        localDungeonData.SetCdTimer(UtilsManager.time.iServerTime, id);
    }

    public void SkipTimerBuy()
    {
        if (dungeonItemInfo == null || paying || MenuCore.level.IsBlocked)
            return;

        costSkip = cooldownTest >= 1 ? SkipPrice(cooldownTest) : 0;
        if (costSkip == 0 || ConfigManager.gameData.HardCurrency < costSkip)
        {
            MenuCore.energy.OpenCrystalsTrade();
            return;
        }

        var info = dungeonItemInfo;
        Pay(costSkip, () =>
        {
            btnSkip.Interactable = false;
            ShowNoOffer();

            // The map's countdown reads the start times when it hears of the skip.
            cooldownTest = 0;
            localDungeonData.SetCdTimer(0, Id(info));
            GameCore.events.Trigger(new GameEvents.Menu.Dungeons.SkipTimerDungeonEnter());
        });
    }

    public void TriesBuy()
    {
        if (dungeonItemInfo == null || paying || MenuCore.level.IsBlocked)
            return;

        if (ConfigManager.gameData.HardCurrency < cost)
        {
            MenuCore.energy.OpenCrystalsTrade();
            return;
        }

        var info = dungeonItemInfo;
        Pay(cost, () =>
        {
            localDungeonData.SetDungeonTries(Id(info), info.tries);
            BindOffer(SkipTimerBuy);
            ShowNoOffer();
            triesTest = localDungeonData.GetDungeonTries(Id(info));
            ShowTries();
            dungeonStartButton.Image.Sprite = MenuCore.icons.GetButtonSprite(ButtonSprite.orangeButton);
            SetStartUsable(cooldownTest < 1);
        });
    }

    public void TipsOpen()
    {
        tipsScaler.ResetToStart();
        tipsScaler.PlayForward();
        TipShown = true;
        closeDungeonBg.OnClick.Clear();
        closeDungeonBg.OnClick.Add(TipsClose);
    }

    public void TipsClose()
    {
        tipsScaler.ResetToEnd();
        tipsScaler.PlayReverse();
        TipShown = false;
        closeDungeonBg.OnClick.Clear();
        closeDungeonBg.OnClick.Add(TipsOpen);
    }

    /// <summary>Starts the countdown afresh at the whole cooldown.</summary>
    public void ReloadTimer()
    {
        if (dungeonItemInfo == null)
            return;

        cooldownTest = dungeonItemInfo.cooldown;
        SubscribeToTick();
    }

    public void SubscribeToTick()
    {
        UnsubscribeToTick();
        timeCounter.Text = UpdateManager.TimeToStr(Math.Max(0, cooldownTest));
        ShowSkipPrice();
        timerHolder.SetActive(true);
        UpdateManager.Instance.secondTick += TimerTicker;
        ticking = true;
    }

    public void UnsubscribeToTick()
    {
        if (ticking && UpdateManager.Instance is { } ticks)
            ticks.secondTick -= TimerTicker;

        ticking = false;
    }

    public void TimerTicker()
    {
        if (cooldownTest < 1)
        {
            UnsubscribeToTick();
            if (triesTest > 0 || dungeonItemInfo == null)
                ShowNoOffer();
            else
                timerHolder.SetActive(false);

            SetStartUsable(true);
            return;
        }

        cooldownTest--;
        timeCounter.Text = UpdateManager.TimeToStr(cooldownTest);
        ShowSkipPrice();
    }

    /// <summary>The countdown runs on in the menu's ticks only, so it is read again from the start time whenever the game sleeps or wakes.</summary>
    protected override void OnAppPaused(bool paused)
    {
        if (ticking && dungeonItemInfo != null)
            cooldownTest = Math.Min(reloadTimer, localDungeonData.GetCdTimer(Id(dungeonItemInfo), dungeonItemInfo.cooldown));
    }

    protected override void OnDestroyed() => UnsubscribeToTick();

    void Pay(int gems, Action onPaid)
    {
        paying = true;
        MenuPayment.Spend(SpendSource.Dungeons, Constants.Items.Currency.Hard, gems, null, () =>
        {
            paying = false;
            if (this != null)
                onPaid();
        }, () => paying = false, () => paying = false);
    }

    void ShowTries() => txtTries.Text = $"{triesTest}/{dungeonItemInfo?.tries}";

    void ShowSkipPrice()
    {
        costSkip = SkipPrice(Math.Max(0, cooldownTest));
        txtBtnSkipTimer.Text = $"{costSkip}";
    }

    /// <summary>The start is pressable while no cooldown runs; with no try left it only tells so.</summary>
    void SetStartUsable(bool usable) => dungeonStartButton.Interactable = usable && cooldownTest < 1;

    void ShowClosed()
    {
        UnsubscribeToTick();
        TipsOpen();
        dungeonStartButton.SceneObject.SetActive(false);
        closeDungeonBg.SceneObject.SetActive(true);
        timerHolder.SetActive(false);
        timerSkipHolder.SetActive(false);
        timerPodlozhkaHolder.SetActive(true);
        txtTries.Text = "0/0";
        txtLevelCompleted.Text = "0/0";
    }

    void HideTip()
    {
        closeDungeonBg.SceneObject.SetActive(false);
        if (TipShown)
            TipsClose();

        tipsScaler.ResetToStart();
    }

    void ShowNoOffer()
    {
        timerHolder.SetActive(false);
        timerPodlozhkaHolder.SetActive(true);
        timerSkipHolder.SetActive(false);
    }

    void ShowSkipOffer()
    {
        txtDescSkip.Text = UtilsManager.locales["ID_LABEL_PASSTIMER"];
        BindOffer(SkipTimerBuy);
        timerPodlozhkaHolder.SetActive(false);
        timerSkipHolder.SetActive(true);
    }

    void ShowTriesOffer()
    {
        txtDescSkip.Text = UtilsManager.locales["ID_LABEL_DUNGEONS_TXT_4"] + ": <color=#00FF00> +5 </color>";
        txtBtnSkipTimer.Text = $"{cost}";
        BindOffer(TriesBuy);
        timerPodlozhkaHolder.SetActive(false);
        timerSkipHolder.SetActive(true);
    }

    void BindOffer(Action purchase)
    {
        btnSkip.OnClick.Clear();
        btnSkip.OnClick.Add(purchase);
    }
}
