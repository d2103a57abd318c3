namespace Brindlewick.Menu.Meta;

/// <summary>
/// Reminds the player of the game while it is away: when it is paused or closed the whole set is scheduled with the device, and
/// when it comes back every one still pending is taken back, so that at most one set waits.
/// </summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public const string threadname = "BRINDLE_WICK";
    public const string notifyChanelID = "brindle_wick_ch_id";

    /// <summary>From a pause to noon of the next day, past its midnight.</summary>
    const int NoonAfterMidnight = 43_200;

    const int ThreeDays = 259_200;
    const int SevenDays = 604_800;

    /// <summary>What the chest reminder waits outside the menu, where the chest's timer is not known.</summary>
    const int ChestWait = 14_400;

    /// <summary>The energy reminder is worth sending only for this many missing points or more.</summary>
    const int EnergyWorthTelling = 4;

    public NotificationChannel? notifyCahnel;
    public Dictionary<NotificationIcons, (string Small, string Large)> iconNames = [];

    static ILocalNotifications Device => Platform.Get<ILocalNotifications>();

    protected override void OnStarted()
    {
        // A loader scene that comes again finds the manager that the first one kept.
        if (Instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        notifyCahnel = CreateNotifyChanel();
        TurnOffNotifications();
        SceneObject.KeepAcrossScenes();
    }

    public NotificationChannel CreateNotifyChanel()
    {
        var channel = new NotificationChannel(notifyChanelID, threadname, "Generic notifications", Importance: 4);
        Device.RegisterChannel(channel);
        return channel;
    }

    public void TurnOffNotifications() => Device.CancelAll();

    public void AddNewNotification(string _tile, string _text, int delayInSec, NotificationIcons iconName)
    {
        CreateIconNames();
        AddNotificationForAndroid(_tile, _text, delayInSec, iconName);
    }

    public void CreateIconNames() => iconNames = new()
    {
        [NotificationIcons.icon_energy] = ("small_icon_energy", "large_icon_energy"),
        [NotificationIcons.icon_quest] = ("small_icon_quest", "large_icon_quest"),
        [NotificationIcons.icon_chest] = ("small_icon_chest", "large_icon_chest"),
        [NotificationIcons.icon_energy_quest] = ("small_icon_energy_quest", "large_icon_energy_quest"),
        [NotificationIcons.icon_daily] = ("small_icon_daily", "large_icon_daily"),
        [NotificationIcons.icon_3_day] = ("small_icon_3_day", "large_icon_3_day"),
        [NotificationIcons.icon_7_day] = ("small_icon_7_day", "large_icon_7_day"),
        [NotificationIcons.icon_leaderboard] = ("small_icon_lead", "large_icon_lead"),
    };

    public string GetSmallIconName(NotificationIcons icon) => iconNames[icon].Small;

    public string GetLargeIconName(NotificationIcons icon) => iconNames[icon].Large;

    public void AddNotificationForAndroid(string _tile, string _text, int delayInSec, NotificationIcons iconName)
    {
        var fireTime = Platform.Clock.GetLocalNow().DateTime.AddSeconds(delayInSec);
        Device.Schedule(new LocalNotification(notifyChanelID, _tile, _text, GetSmallIconName(iconName), GetLargeIconName(iconName), fireTime));
    }

    /// <summary>
    /// Schedules the whole set. What is still pending from an earlier pause is taken back first, so that a pause and then a quit
    /// leave one set. Before the first login there is no player to read: only the reminders that need none are scheduled.
    /// </summary>
    public void TurnOnLateNotify()
    {
        TurnOffNotifications();
        var noon = SecondsToNextNoon();
        Add("ID_PUSHNOTIFIC_NAME_1", "ID_PUSHNOTIFIC_DES_1", noon, NotificationIcons.icon_daily);
        Add("ID_PUSHNOTIFIC_NAME_2", "ID_PUSHNOTIFIC_DES_2", ThreeDays, NotificationIcons.icon_3_day);
        Add("ID_PUSHNOTIFIC_NAME_2", "ID_PUSHNOTIFIC_DES_3", SevenDays, NotificationIcons.icon_7_day);
        Add("ID_PUSHNOTIFIC_NAME_3", "ID_PUSHNOTIFIC_DES_4", noon, NotificationIcons.icon_quest);

        // A quit comes after the menu is gone: its timers are then read as from elsewhere.
        var inMenu = Scenes.ActiveIndex == (int)Constants.System.Scene.Menu;
        var energy = inMenu ? Scenes.Find<EnergyController>() : null;
        var shop = inMenu ? Scenes.Find<ShopManager>() : null;
        if (GameCore.db.remote.LoggedIn && GameCore.db.userData is { } player)
        {
            AddLeague(player);
            AddTimerQuest();
            AddEnergy(player, energy);
        }

        var chest = shop != null ? shop.TimeToChest : ChestWait;
        if (chest >= 1)
            Add("ID_PUSHNOTIFIC_NAME_5", "ID_PUSHNOTIFIC_DES_6", chest, NotificationIcons.icon_chest, fixArabic: true);
    }

    /// <summary>Seconds from now to tomorrow's noon on the device's clock, counted in whole seconds to midnight.</summary>
    public static int SecondsToNextNoon()
    {
        var now = Platform.Clock.GetLocalNow().DateTime;
        return (int)(now.Date.AddDays(1) - now).TotalSeconds + NoonAfterMidnight;
    }

    /// <summary>The league's end and start, for a player with a name in it; without the league's last answer, neither.</summary>
    void AddLeague(DB_UserData player)
    {
        if (player.Info.RatingName.Length == 0 || GameCore.db.remote.UserRating.timings is not { } timings)
            return;

        var now = UtilsManager.time.iServerTime;
        if (timings.ratingEnd > now)
            Add("ID_PUSHNOTIFIC_NAME_10", "ID_PUSHNOTIFIC_DES_9", timings.ratingEnd - now, NotificationIcons.icon_quest);

        if (timings.ratingStart > now)
            Add("ID_PUSHNOTIFIC_NAME_8", "ID_PUSHNOTIFIC_DES_8", timings.ratingStart - now, NotificationIcons.icon_quest);
    }

    void AddTimerQuest()
    {
        var started = GameCore.quests.Quests.FirstOrDefault(quest => quest.questType == QuestType.timerQuest && quest.curVal >= 1);
        if (started != null && started.needToDone - started.curVal >= 1)
        {
            Add("ID_PUSHNOTIFIC_NAME_4", "ID_PUSHNOTIFIC_DES_5", started.needToDone - started.curVal, NotificationIcons.icon_energy_quest,
                fixArabic: true);
        }
    }

    void AddEnergy(DB_UserData player, EnergyController? energy)
    {
        var data = ConfigManager.gameData;
        if (data.MaxEnergy - player.Progress.currentPlayerEnergy < EnergyWorthTelling)
            return;

        var wait = energy != null
            ? energy.OnePointTime * (energy.MaxEnergy - energy.CurrentEnergy)
            : data.OnePointTime * (data.MaxEnergy - player.Progress.currentPlayerEnergy);
        Add("ID_PUSHNOTIFIC_NAME_6", "ID_PUSHNOTIFIC_DES_7", wait, NotificationIcons.icon_energy, fixArabic: true);
    }

    void Add(string title, string text, int delay, NotificationIcons icon, bool fixArabic = false)
    {
        var locales = UtilsManager.locales;
        AddNewNotification(locales[title, fixArabic], locales[text, fixArabic], delay, icon);
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            TurnOnLateNotify();
        else
            TurnOffNotifications();
    }

    protected override void OnAppQuit() => TurnOnLateNotify();

    public void onExit() => TurnOnLateNotify();
}
