namespace Brindlewick.Persistence;

/// <summary>Shorthands for the few things that every editor of saved data reaches for.</summary>
static class Saved
{
    public static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    public static int ServerTime => UtilsManager.time.iServerTime;

    public static int ServerDay => UtilsManager.time.iServerDay;

    public static DateTime LocalNow => Platform.Clock.GetLocalNow().DateTime;

    /// <summary>The start of the device's present day, in unix seconds.</summary>
    public static int LocalMidnight =>
        (int)new DateTimeOffset(LocalNow.Date, Platform.Clock.LocalTimeZone.GetUtcOffset(LocalNow.Date)).ToUnixTimeSeconds();

    public static void UploadProgress() => GameCore.db.remote.UpdateProgress();

    public static void WriteAndUpload<TRecord>() where TRecord : class, new()
    {
        GameCore.localData.Update<TRecord>();
        UploadProgress();
    }
}
