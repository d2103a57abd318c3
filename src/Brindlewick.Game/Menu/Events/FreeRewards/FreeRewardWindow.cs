namespace Brindlewick.Menu.Events;

/// <summary>The day's three free rewards in order, and the time to the refresh at midnight of server time.</summary>
public sealed class FreeRewardWindow : MenuWindow
{
    public List<FreeRewardElement> freeRewardElements = [];
    public Label txtTimer = null!;
    public FreeRewardScriptable config = null!;

    public int timer;

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
        Init();
    }

    /// <summary>Fills the rows and the clock hidden, as an opening would, with nothing left ticking until the window opens.</summary>
    public override void MakeAhead()
    {
        Init();
        UpdateManager.Instance.secondTick -= TimerTicker;

        // No row can wait for an ad yet: the window has never been open.
        freeRewardElements.ForEach(row => row.Unsub());
    }

    protected override void OnDestroyed()
    {
        if (UpdateManager.Instance != null)
            UpdateManager.Instance.secondTick -= TimerTicker;
    }

    public void Init()
    {
        timer = GameCore.localData.Get<Local_ShopData>().GetDealTimer();
        foreach (var (index, row) in freeRewardElements.Index())
            row.Init(index, config, this);
        ShowTimer();
        UpdateManager.Instance.secondTick -= TimerTicker;
        UpdateManager.Instance.secondTick += TimerTicker;
    }

    public void TimerTicker()
    {
        if (timer < 1)
            ReloadTimer();
        else
            ShowTimer();
        timer--;
    }

    public void ReloadTimer() => timer = GameCore.localData.Get<Local_ShopData>().GetDealTimer();

    void ShowTimer() =>
        txtTimer.Text = MenuCore.FixIfArabic($"{UtilsManager.locales["ID_LABEL_REFRESHING"]} {UpdateManager.TimeToStr(timer)}");
}
