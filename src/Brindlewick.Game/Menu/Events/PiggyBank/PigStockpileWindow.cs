using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>The piggy bank: the gems collected this cycle on a bar of milestones, and the purchase that breaks it.</summary>
public sealed class PigStockpileWindow : MenuWindow
{
    /// <summary>The bar closes this share of the gap to its target each frame, and at least one gem.</summary>
    const int CountSteps = 50;

    /// <summary>Seconds between the bar coming back into view and its count starting.</summary>
    const float BarDelay = 0.2f;

    public PigStockpileConfig config = null!;
    public Slider slider = null!;
    public List<Label> txtGemValues = [];
    public Label txtCurrentGem = null!;
    public Button buyButton = null!;
    public Image buyButtonImage = null!;
    public Label txtBuyBtn = null!;
    public TimerText txtTimer = null!;
    public Label txtSafeDesc = null!;
    public SceneObject startHolder = null!;
    public SceneObject sliderHolder = null!;

    public ItemJson reward = new();
    public int currCurr;
    public int countGem;
    public GemValue[] gemValue = new GemValue[PigStockpileSaveData.maxLvlSafe];
    public int currentSafeLevelIndex;
    public Constants.IAP.ProductID localPrice;

    PigStockpileSaveData saveData = null!;
    Routine? counting;

    GemValue Level => gemValue[Math.Clamp(currentSafeLevelIndex, 0, gemValue.Length - 1)];

    /// <summary>What a purchase pays: the gems collected, up to what the level holds, whatever the bar shows at the moment.</summary>
    public int Payable => Math.Min(saveData.GetSafeCrystal, Level.Capacity);

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
    }

    public override void WhenDisable()
    {
        txtTimer.StopTimer(makeFinishAction: false, 0);
        StopListening();
    }

    public void Init(bool firstOpen)
    {
        saveData = GameCore.db.userData.Progress.GetPigStockpile();
        currentSafeLevelIndex = saveData.GetLvlSafe - 1;
        for (var i = 0; i < gemValue.Length && i < config.gemValuesList.Count; i++)
            gemValue[i] = config.gemValuesList[i];

        var timers = SafeData.FromServer();
        txtTimer.StartTimer(timers.GetTimersShow(currentSafeLevelIndex) - saveData.GetSafeTimer(), Expire);
        countGem = Payable;
        startHolder.SetActive(firstOpen);
        sliderHolder.SetActive(!firstOpen);
        CheckLvlSafe();
        Count(countGem);
        GameCore.analytics.Send_MoneyBox_Action(MoneyBoxAction.View, 0, 0, saveData.GetSafeCrystal, currentSafeLevelIndex);
    }

    /// <summary>From the first look at the bank to its bar: the window folds away and opens again on the bar.</summary>
    public void DynamicChange() => PlayTweenRewarse(() =>
    {
        startHolder.SetActive(false);
        sliderHolder.SetActive(true);
        PlayTweenForward();
        StartRoutine(ShowBar());
    });

    IEnumerator ShowBar()
    {
        yield return UtilsManager.yields.WaitFor(BarDelay);
        countGem = saveData.GetSafeCrystal;
        CheckLvlSafe();
        Count(countGem);
    }

    /// <summary>
    /// Puts a milestone under the point of the bar that the fill reaches at its value, so that a count past it stands past it; the
    /// milestones of a level are not evenly spread. A milestone laid out elsewhere than beside the bar keeps its place.
    /// </summary>
    void PlaceUnderBar(Label milestone, int value)
    {
        var (bar, mark) = (slider.Rect, milestone.Rect);
        if (Level.Capacity <= 0 || mark.SceneObject.Parent != bar.SceneObject.Parent || mark.AnchorMin.X != bar.AnchorMin.X)
            return;

        float share = Math.Clamp(value / (float)Level.Capacity, 0, 1);
        float left = bar.AnchoredPosition.X - bar.Size.X * bar.Pivot.X;
        mark.AnchoredPosition = mark.AnchoredPosition with { X = left + share * bar.Size.X };
    }

    public void CheckLvlSafe()
    {
        slider.Min = 0;
        slider.Max = Level.Capacity;
        slider.Value = 0;
        txtCurrentGem.Text = "0";
        for (var i = 0; i < txtGemValues.Count; i++)
        {
            txtGemValues[i].Text = i < Level.gemValues.Length ? Level.gemValues[i].ToString() : "";
            if (i < Level.gemValues.Length)
                PlaceUnderBar(txtGemValues[i], Level.gemValues[i]);
        }

        txtSafeDesc.Text = countGem < Level.Least ? TooFew() : UtilsManager.locales["ID_LABEL_BANK_TIP_5"];
        localPrice = PigStockpileConfig.Product(currentSafeLevelIndex);
        ProductInfo.Show(txtBuyBtn, GameCore.purchase.GetProductInfo(localPrice));
    }

    public void BuySafe()
    {
        if (countGem < Level.Least)
        {
            txtSafeDesc.Text = TooFew();
            MenuCore.effects.ShowTipText(TooFew(), buyButton.SceneObject);
            return;
        }

        MenuCore.level.ShowBlocker();
        GameCore.events.Subscribe<GameEvents.Purchases.Success>(OnBought, true);
        GameCore.events.Subscribe<GameEvents.Purchases.Failed>(OnFailed, true);
        reward = new ItemJson(Constants.Items.Drop.Crystal, ItemType.Simple, 1, 1);
        if (!GameCore.purchase.Buy(localPrice, 0, [reward], onDeferred: StopWaiting))
            StopWaiting();
    }

    void OnFailed(GameEvents.Purchases.Failed e) => StopWaiting();

    /// <summary>
    /// The gems are asked of the server, and the cycle ends as bought at once: the receipt is resent until it is answered, so the
    /// same gems can never be on sale again, and nothing waits on the answer to free the screen.
    /// </summary>
    void OnBought(GameEvents.Purchases.Success e)
    {
        StopListening();
        var gems = Payable;
        var (balance, level, from) = (saveData.GetSafeCrystal, currentSafeLevelIndex, slider.SceneObject.Position);
        GameCore.db.remote.RecieveMoney(RecieveSource.Moneybox, new() { [(int)Constants.Items.Currency.Hard] = gems }, () =>
        {
            GameCore.analytics.Send_MoneyBox_Action(MoneyBoxAction.Buy, e.originalPrice, gems, balance, level);
            MenuCore.effects.ShowEffect(CurrencyType.gem, from, gems / 10);
        }, null);
        saveData.SetCooldownSafe(true);
        EndCycle();
    }

    void Expire()
    {
        saveData.SetCooldownSafe(false);
        EndCycle();
    }

    void EndCycle()
    {
        saveData.CleanSafeTimerNgem();
        GameCore.db.remote.UpdateProgress();
        GameCore.events.Trigger(new GameEvents.Menu.PigStockPile.HideMenuIcon());
        MenuCore.level.HideBlocker();
        if (MenuCore.windows.curOpenedWnd == this)
            CloseWindow();
    }

    string TooFew() => MenuCore.FixIfArabic(UtilsManager.locales["ID_LABEL_BANK_TIP_6", false].Replace("%VALUE%", Level.Least.ToString()));

    void Count(int target)
    {
        if (counting != null)
            StopRoutine(counting);
        counting = StartRoutine(Calculator(target, 0));
    }

    IEnumerator Calculator(int newNumb, int oldValue)
    {
        currCurr = oldValue;
        while (currCurr != newNumb)
        {
            var step = (int)Math.Ceiling(Math.Abs(currCurr - newNumb) / (double)CountSteps);
            if (currCurr < newNumb)
            {
                currCurr += step;
                slider.Value += step;
            }
            else
            {
                currCurr -= step;
            }

            txtCurrentGem.Text = currCurr.ToString();
            yield return null;
            buyButtonImage.Sprite = MenuCore.icons.GetButtonSprite(
                slider.Value >= Level.Least ? IconBuilder.ButtonSprite.greenButton : IconBuilder.ButtonSprite.grayButton);
        }

        txtCurrentGem.Text = currCurr.ToString();
    }

    void StopWaiting()
    {
        MenuCore.level.HideBlocker();
        StopListening();
    }

    void StopListening()
    {
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(OnBought);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFailed);
    }
}
