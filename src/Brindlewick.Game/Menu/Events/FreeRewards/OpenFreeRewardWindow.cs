namespace Brindlewick.Menu.Events;

/// <summary>The free rewards' menu button: a badge while a reward is ready, and the wait for the next one.</summary>
public sealed class OpenFreeRewardWindow : Component
{
    public SceneObject notification = null!;
    public Label txtTimerNextReward = null!;
    public SceneObject txtTimerHolder = null!;

    /// <summary>For testing: opening the window makes the next menu start a new day.</summary>
    public bool testReload;

    public int timer;

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static int Now => UtilsManager.time.iServerTime;

    protected override void OnCreated() => GameCore.events.Subscribe<GameEvents.Menu.FreeReward.FreeRewardUpdate>(ReloadFreeAd, true);

    protected override void OnStarted()
    {
        Init();
        MenuCore.windows.OpenMenu -= CalibrateTimer;
        MenuCore.windows.OpenMenu += CalibrateTimer;
    }

    protected override void OnDestroyed()
    {
        GameCore.events.Unsubscribe<GameEvents.Menu.FreeReward.FreeRewardNotification>(HideNotification);
        GameCore.events.Unsubscribe<GameEvents.Menu.FreeReward.FreeRewardUpdate>(ReloadFreeAd);
        GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(TimerTicker);

        // The window manager's callback goes with the manager, which dies with this button's scene.
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused)
            Init();
    }

    protected override void OnAppFocused(bool focused)
    {
        if (focused)
            Init();
    }

    public void Init()
    {
        if (Progress.adFreeRewardWatchCount >= FreeRewardScriptable.Rewards)
        {
            notification.SetActive(false);
            txtTimerHolder.SetActive(false);
            return;
        }

        if (Now < Progress.saveFreeRewardInterval)
            StartCountdown();
        else
        {
            txtTimerHolder.SetActive(false);
            notification.SetActive(true);
        }

        GameCore.events.Subscribe<GameEvents.Menu.FreeReward.FreeRewardNotification>(HideNotification, true);
    }

    public void OpenFreeRewardWindowF()
    {
        if (testReload)
        {
            Progress.lastSessionDay = 0;
            GameCore.localData.Get<Local_ShopData>().SaveFreeRewardWatchInterval(0);
            GameCore.db.remote.UpdateProgress();
        }

        MenuCore.windows.OpenWindow<FreeRewardWindow>(transBG: true, WindowBGPos.btwnPanels, closeOther: true);
    }

    /// <summary>The day's refresh: whatever waited is ready, and the day's three rewards start again.</summary>
    public void ReloadFreeAd(GameEvents.Menu.FreeReward.FreeRewardUpdate e)
    {
        ReloadTimer();
        Progress.adFreeRewardWatchCount = 0;
        GameCore.db.remote.UpdateProgress();
    }

    public void TimerTicker(GameEvents.System.SecondTick e)
    {
        if (timer < 0)
            ReloadTimer();
        else
            txtTimerNextReward.Text = UpdateManager.TimeToStr(timer);
        timer--;
    }

    public void ReloadTimer()
    {
        GameCore.localData.Get<Local_ShopData>().SaveFreeRewardWatchInterval(0);
        notification.SetActive(Progress.adFreeRewardWatchCount < FreeRewardScriptable.Rewards);
        txtTimerHolder.SetActive(false);
        GameCore.events.Unsubscribe<GameEvents.System.SecondTick>(TimerTicker);
    }

    public void ShowNotification() => notification.SetActive(true);

    public void HideNotification(GameEvents.Menu.FreeReward.FreeRewardNotification e)
    {
        if (Now < Progress.saveFreeRewardInterval)
            StartCountdown();
        notification.SetActive(false);
    }

    /// <summary>The rows' countdowns may have run while the window was shut, so an opened window sets the button by them.</summary>
    public void CalibrateTimer()
    {
        if (MenuCore.windows.curOpenedWnd is FreeRewardWindow)
            Init();
    }

    void StartCountdown()
    {
        txtTimerHolder.SetActive(true);
        notification.SetActive(false);
        timer = Progress.saveFreeRewardInterval - Now;
        txtTimerNextReward.Text = UpdateManager.TimeToStr(timer);
        GameCore.events.Subscribe<GameEvents.System.SecondTick>(TimerTicker, true);
    }
}
