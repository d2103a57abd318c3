namespace Brindlewick.Menu.Events;

/// <summary>Opens the calendar by itself at menu start while the day's reward waits, and keeps the menu's marks for it.</summary>
public sealed class DailyBonusManager : Singleton<DailyBonusManager>
{
    /// <summary>Days of the calendar before it starts over.</summary>
    public const int Days = 14;

    public List<DailyRewardList> rewardsList = [];
    public List<SceneObject> notifications = [];

    DailyBonusWindow? window;

    public DailyBonusWindow? Window =>
        window ??= MenuCore.windows.OpenWindow<DailyBonusWindow>(WindowBackType.random, WindowBGPos.btwnPanels, true);

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    /// <summary>Also when the stored day lies after today: a clock set back gives no day twice.</summary>
    public static bool TakenToday => Progress.lastOpenDay >= UtilsManager.time.iServerDay;

    protected override void OnStarted() => ActivateNotification();

    protected override void OnEnabled()
    {
        MenuTutorialManager.OnMenuTutorialStateChange -= CheckOnMenuTutor;
        MenuTutorialManager.OnMenuTutorialStateChange += CheckOnMenuTutor;
    }

    protected override void OnDisabled() => MenuTutorialManager.OnMenuTutorialStateChange -= CheckOnMenuTutor;

    protected override void OnDestroyed() => MenuTutorialManager.OnMenuTutorialStateChange -= CheckOnMenuTutor;

    public DailyRewardList GetCurrentRewardList() => rewardsList[0];

    /// <summary>A player on his first visit is left to find the calendar; later the day's reward greets him.</summary>
    public void ActivateNotification()
    {
        if (TakenToday)
            HideNotification();
        else if (GameCore.db.userData.Stats.Session > 1)
            OpenDailyWindow();
    }

    public void CheckOnMenuTutor(MenuTutorialManager? manager)
    {
        if (manager is { IsTutorialStarted: true })
            HideNotification();
        else
            ActivateNotification();
    }

    public void OpenDailyWindow() =>
        window = MenuCore.windows.OpenWindow<DailyBonusWindow>(WindowBackType.random, WindowBGPos.btwnPanels, false) ?? window;

    public void HideNotification() => notifications.ForEach(mark => mark.SetActive(false));

    public void ShowNotification() => notifications.ForEach(mark => mark.SetActive(true));

    /// <summary>
    /// The calendar day (0-based) that stands for today: the next one after a reward taken yesterday, the same after one taken
    /// today or on a later day (a clock set back), and day 1 again after a day or more missed.
    /// </summary>
    public static int DayIndex(int today, int lastOpenDay, int currentDailyDay) => (today - lastOpenDay) switch
    {
        > 1 => 0,
        1 => (currentDailyDay + 1) % Days,
        _ => currentDailyDay,
    };
}
