namespace Brindlewick.Persistence;

/// <summary>The server texts that the facade keeps for others.</summary>
public enum CachedType
{
    /// <summary>The JSON of the balances in the latest reply that carried them.</summary>
    Currency = 0,
}

/// <summary>The one door through which the game talks to the server.</summary>
public sealed partial class RemoteDataManager : ASingletonMonoConcrete<RemoteDataManager>
{
    public const string CFG_BUILD_VER = "build_version";
    public const string CFG_GAME_DATA = "configs";
    public const string CFG_BATTLE_CUSTOMS = "battle_custom_mods";
    public const string CFG_AD_CHANCE = "ad_spawn";
    public const string CFG_AD_RESSURECTION = "ad_ressurection";
    public const string CFG_OFFERS_TIMER = "offer_reload_timers";
    public const string CFG_DROP_CONFIGS = "drop_configs";
    public const string CFG_SAFE_DATA = "safe_data_timers";
    public const string CFG_PERKS_DATA = "perks_data_value";

    /// <summary>Frames from the last request of an upload or a mail fetch to its call, so that a burst makes one call.</summary>
    public const int FpsDelayUpdate = 5;

    readonly IRemoteDbRepo db = new ParseRepo();
    readonly Dictionary<CachedType, string> _cache = [];
    readonly Debounce fetchMessageRoutine = new();
    readonly Debounce storageUpdaterRoutine = new();
    readonly Debounce progressUpdaterRoutine = new();
    readonly Debounce infoUpdaterRoutine = new();
    readonly Debounce statsUpdaterRoutine = new();
    bool quitting;

    public static string SERVER_URL => GameSettings.Current.StaticServer + "/resources";

    public static string DATA_URL => SERVER_URL + "/AppData";

    public bool LoggedIn => db.LoggedIn;

    public string? UserID => db.UserID;

    /// <summary>Seconds since the account was made.</summary>
    public long UserRegisterOffset => db.UserRegisterTimeOffset;

    public DB_UserData UserData => db.UserData;

    public List<UserMailMessage> UserMail => db.UserMail;

    public RatingInfo UserRating => db.UserRating;

    public static void SelfAwake() => Get().Init();

    public void Init()
    {
        db.Init();
        ReloadEvents();
    }

    public string CachedData(CachedType type) => _cache.GetValueOrDefault(type, "");

    public void CachedData(CachedType type, string data) => _cache[type] = data;

    public string? GetCfgVal(string name) => db.GetCfgVal(name);

    public void UpdateStorage() => RequestUpload(storageUpdaterRoutine, db.UpdateStorage);

    public void UpdateProgress() => RequestUpload(progressUpdaterRoutine, db.UpdateProgress);

    public void UpdateInfo() => RequestUpload(infoUpdaterRoutine, db.UpdateInfo);

    public void UpdateStatsData() => RequestUpload(statsUpdaterRoutine, db.UpdateStats);

    /// <summary>Fetches the mail. A request that is overtaken by another within the delay is never answered.</summary>
    public void FetchMessages(Action? onSuccess = null, Action? onError = null) =>
        fetchMessageRoutine.Restart(this, FpsDelayUpdate, () => db.FetchMail(onSuccess, onError));

    public void TakeMessage(UserMailMessage msg, Action? onSuccess = null, Action? onError = null) => db.TakeMail(msg, onSuccess, onError);

    /// <summary>
    /// Asks the server to take currency. <paramref name="recieveData"/> is only logged; the caller grants it in
    /// <paramref name="onSuccess"/>, and what it uploads there goes into the saved queue in the same frame as the spend leaves it.
    /// <paramref name="onUnanswered"/>, when given, hears of a failure in which the server said nothing, in place of
    /// <paramref name="onError"/>, which then means that the player could not pay.
    /// </summary>
    public void SpendMoney(
        SpendSource source,
        Dictionary<int, int> spendData,
        List<ItemJson>? recieveData,
        Action? onSuccess = null,
        Action? onError = null,
        Action? onUnanswered = null) =>
        db.SpendMoney(source, spendData, recieveData, ThenSave(onSuccess), onError, goodsSavedLater: false, onUnanswered);

    /// <summary>
    /// A spend whose goods belong to the run, which is saved only on leaving a room and at its end. Until then the spend stays in
    /// the saved queue, so that a restart gives the price back with the goods lost; leaving the battle unsaved gives it back too.
    /// </summary>
    public void SpendInRun(
        SpendSource source, Dictionary<int, int> spendData, List<ItemJson>? recieveData, Action? onSuccess, Action? onError) =>
        db.SpendMoney(source, spendData, recieveData, ThenSave(onSuccess), onError, goodsSavedLater: true);

    /// <summary>The run has been written with this frame's changes, and with it the goods of its spends.</summary>
    public void RunSaved()
    {
        db.GoodsSaved();
        FlushUploads();
    }

    /// <summary>The battle is left without writing the run, so the goods of its spends since the last write are lost.</summary>
    public void RunDropped() => db.GoodsLost();

    /// <summary>The menu is up: claims of mail, of the league's chest and of promo codes that wait for an answer are asked again.</summary>
    public void WakeClaims() => db.WakeClaims();

    /// <summary>Asks the server to grant currency. After <paramref name="onError"/> the grant is resent and may still succeed.</summary>
    /// <param name="reward">Names the reward that a claim pays, as <see cref="RewardNames"/> does, so that it is paid once.</param>
    public void RecieveMoney(
        RecieveSource source, Dictionary<int, int> recieveData, Action? onSuccess = null, Action? onError = null, string? reward = null) =>
        db.RecieveMoney(source, recieveData, onSuccess, onError, reward);

    public void SetRatingName(string name, Action? onSuccess = null, Action? onError = null) => db.SetRatingName(name, onSuccess, onError);

    public void GetRatingInfo(Action? onSuccess = null, Action? onError = null) => db.GetRatingInfo(onSuccess, onError);

    public void RatingProgress(int points, Action? onSuccess = null, Action? onError = null) =>
        db.RatingProgress(points, onSuccess, onError);

    public void RatingsTakeReward(Action<RatingState>? onSuccess = null, Action? onError = null) => db.RatingTakeReward(onSuccess, onError);

    public void LogAction(Constants.UserActions action, List<ItemJson>? get, List<ItemJson>? spend, object? customData = null) =>
        db.LogAction(UserID, action, get, spend, customData);

    /// <param name="attempt">
    /// One try of the code: a try sent again after <paramref name="onUnanswered"/> gives the same, so that the server answers it as
    /// the first time; by default a new one. Without <paramref name="onUnanswered"/>, <paramref name="onFail"/> hears of it.
    /// </param>
    public void TakePromoReward(
        string promoCode, Action<PromoReward>? onSuccess = null, Action? onFail = null, string? attempt = null, Action? onUnanswered = null)
    {
        db.TakePromoReward(promoCode, attempt ?? NewAttempt(), Accepted, onFail, onUnanswered);

        void Accepted(PromoReward reward)
        {
            try
            {
                onSuccess?.Invoke(reward);
                GameCore.analytics.Send_PromoCode(promoCode);
            }
            catch (Exception error)
            {
                // The code is spent on the server either way, so the call itself has not failed.
                Platform.Log($"The reward of a promo code could not be handed on. {error.Message}");
            }
        }
    }

    /// <summary>A mark that no other call of this device has borne, for a try that may have to be sent again as it was.</summary>
    public static string NewAttempt() => ParseRequestManager.Get().NextStamp();

    /// <summary>Sends the uploads that wait for their delay at once, which also puts them into the saved queue.</summary>
    public void FlushUploads()
    {
        storageUpdaterRoutine.Flush();
        progressUpdaterRoutine.Flush();
        infoUpdaterRoutine.Flush();
        statsUpdaterRoutine.Flush();
    }

    /// <summary>No frame follows, so whatever is requested from here on cannot wait either.</summary>
    protected override void OnAppQuit()
    {
        quitting = true;
        FlushUploads();
    }

    /// <summary>The spend is forgotten in the frame of its answer, so the uploads of its goods cannot wait for the usual delay.</summary>
    Action ThenSave(Action? onSuccess) => () =>
    {
        try
        {
            onSuccess?.Invoke();
        }
        finally
        {
            FlushUploads();
        }
    };

    void RequestUpload(Debounce wait, Action upload)
    {
        if (quitting)
            upload();
        else
            wait.Restart(this, FpsDelayUpdate, upload);
    }
}
