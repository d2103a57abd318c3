namespace Brindlewick.Core;

/// <summary>Keeps the server's clock and the device's, raises the periodic ticks and counts the play time.</summary>
public sealed class TimeManager : ASingletonMonoConcrete<TimeManager>
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;

    /// <summary>The server time until the first reply or the first second tick.</summary>
    public const int Unknown = -1;

    /// <summary>5 January 1970, as days since the epoch.</summary>
    const int FirstMonday = 4;
    const int ReportedPlayTime = 20 * SecondsPerMinute;

    /// <summary>Called after every second tick while set.</summary>
    public Action? AnalyticTimeCheck;

    public long TimeStampMils => Platform.Clock.GetUtcNow().ToUnixTimeMilliseconds();
    public long TimeStamp => Platform.Clock.GetUtcNow().ToUnixTimeSeconds();
    public int TimeStamp32 => (int)TimeStamp;

    /// <summary>Unix seconds: set by every reply stamped no earlier than the last one taken, and advanced by the second tick in between.</summary>
    public int iServerTime { get; private set; } = Unknown;

    /// <summary>Device time minus server time at the last reply, in seconds.</summary>
    public int iServerTimeOffset { get; private set; } = Unknown;

    /// <summary>A reply has told the server time since the start; until then <see cref="iServerTime"/> only counts seconds.</summary>
    public bool IsServerTimeKnown { get; private set; }

    /// <summary>
    /// The server time once a reply has told it. Before that, the device's clock moved by the offset that the last login found,
    /// which the save keeps, so that a device clock weeks off dates nothing wrongly; on a device that never logged in, its clock.
    /// </summary>
    public int ServerTimeOrGuess =>
        IsServerTimeKnown ? iServerTime : TimeStamp32 - (GameCore.localData.Get<Local_LoginData>().serverTimeOffset ?? 0);
    public int iServerMinute => iServerTime / SecondsPerMinute;
    public int iServerHour => iServerTime / SecondsPerHour;
    public int iServerDay => iServerTime / SecondsPerDay;

    /// <summary>0 is Monday, 6 is Sunday.</summary>
    public int iServerWeekDay => (iServerDay - FirstMonday) % 7;
    public DayOfWeek ServerDayWeek => DateTime.UnixEpoch.AddSeconds(iServerTime).DayOfWeek;

    public int iStartTimeStamp => (int)lStartTimeStamp;
    public long lStartTimeStamp { get; private set; }
    public DateTime dateStart { get; } = Platform.Clock.GetLocalNow().LocalDateTime;
    public DateTime utcDateStart { get; } = Platform.Clock.GetUtcNow().UtcDateTime;

    static bool HasPlayedLong => GameCore.db.userData.Stats.InGameTime >= ReportedPlayTime;

    public static void SelfAwake() => Get();

    /// <summary>The server's time as the latest reply stamped it; a reply stamped earlier was answered before and tells older news.</summary>
    int latestStamp = Unknown;

    public void UpdateServerTime(int serverTimeStamp)
    {
        iServerTime = latestStamp = serverTimeStamp;
        iServerTimeOffset = TimeStamp32 - serverTimeStamp;
        IsServerTimeKnown = true;
    }

    /// <summary>
    /// Takes the time that a reply was stamped with, unless an answer stamped later has already told it: a slow reply, answered
    /// before a night or a jump of the clock and come after a newer one, would set the server's day back, and with it the days
    /// that the calendar, the wheel and the deals have taken.
    /// </summary>
    public void TakeReplyTime(int serverTimeStamp)
    {
        if (serverTimeStamp >= latestStamp)
            UpdateServerTime(serverTimeStamp);
    }

    public void UpdatePlayTime()
    {
        var stats = GameCore.db.userData.Stats;
        stats.UpdatePlayTime();
        stats.Save();
    }

    protected override void OnCreated()
    {
        lStartTimeStamp = TimeStamp;
        StartRoutine(Ticker_Sec());
        StartRoutine(Ticker<GameEvents.System.HalfMin_Tick>(SecondsPerMinute / 2));
        StartRoutine(Ticker<GameEvents.System.Minute_Tick>(SecondsPerMinute));
        GameCore.events.Subscribe<GameEvents.Login.Success>(IsTimeHandled, unsubscribe: true);
    }

    protected override void OnAppPaused(bool paused) => UpdatePlayTime();

    protected override void OnAppQuit()
    {
        UpdatePlayTime();

        // Uploads wait five frames, and no frame follows.
        GameCore.db.remote.FlushUploads();
    }

    protected override void OnAppFocused(bool focused)
    {
        Platform.Device.KeepAwake = true;
        if (focused && GameCore.db.remote.LoggedIn)
            UpdatePlayTime();
    }

    IEnumerator Ticker_Sec()
    {
        while (true)
        {
            yield return UtilsManager.yields.WaitFor(1);
            GameCore.events.Trigger(new GameEvents.System.SecondTick());

            // An unknown time advances too: that ends the loader's wait for a connection.
            iServerTime++;
            AnalyticTimeCheck?.Invoke();
        }
    }

    static IEnumerator Ticker<T>(int seconds) where T : struct, GameEvents.IEventInfo
    {
        while (true)
        {
            yield return UtilsManager.yields.WaitFor(seconds);
            GameCore.events.Trigger(new T());
        }
    }

    void IsTimeHandled(GameEvents.Login.Success e)
    {
        GameCore.events.Unsubscribe<GameEvents.Login.Success>(IsTimeHandled);
        if (!HasPlayedLong)
            AnalyticTimeCheck = CheckPlayersTime;
    }

    void CheckPlayersTime()
    {
        if (!HasPlayedLong)
            return;

        AnalyticTimeCheck = null;
        GameCore.analytics.Send_Played_20min();
    }
}
