namespace Brindlewick.Persistence;

/// <summary>What the game needs of a server, whatever its protocol. Every callback may be absent.</summary>
public interface IRemoteDbRepo
{
    bool LoggedIn { get; }
    DB_UserData UserData { get; }
    List<UserMailMessage> UserMail { get; }
    RatingInfo UserRating { get; }
    string? UserID { get; }

    /// <summary>When the account was made, in unix seconds.</summary>
    long UserRegisterTime { get; }

    /// <summary>Seconds since the account was made.</summary>
    long UserRegisterTimeOffset { get; }

    void Init();
    string? GetCfgVal(string name);
    void LogAction(string? id, Constants.UserActions action, List<ItemJson>? get, List<ItemJson>? spend, object? customData);

    void LogIn_Anonymus();
    void LogIn_Facebook(string id);
    void LogIn_GooglePlay(string id);
    void LogIn_GameCenter(string id);
    void Link_Facebook(string user_id);
    void UnLink_Facebook();

    void UpdateStorage();
    void UpdateProgress();
    void UpdateInfo();
    void UpdateStats();

    void FetchMail(Action? onSuccess, Action? onFail);
    void TakeMail(UserMailMessage msg, Action? onSuccess, Action? onFail);

    void GetRatingInfo(Action? onSuccess, Action? onFail);
    void SetRatingName(string name, Action? onSuccess, Action? onFail);
    void RatingProgress(int points, Action? onSuccess, Action? onFail);
    void RatingTakeReward(Action<RatingState>? onSuccess, Action? onFail);

    /// <param name="onUnanswered">Told in place of <paramref name="onFail"/> when the server did not say whether it was paid.</param>
    void SpendMoney(
        SpendSource source, Dictionary<int, int> spendData, List<ItemJson>? recieveData, Action? onSuccess, Action? onFail,
        bool goodsSavedLater, Action? onUnanswered = null);

    /// <summary>The goods of the spends made with <c>goodsSavedLater</c> are saved with this frame's writes.</summary>
    void GoodsSaved();

    /// <summary>The goods of the spends made with <c>goodsSavedLater</c> are lost: a price that was taken comes back.</summary>
    void GoodsLost();

    /// <summary>The menu is up, where the answers of claims whose callers stopped waiting can be paid: they are asked again.</summary>
    void WakeClaims();

    /// <param name="reward">Names the reward paid, so that it is paid once however often it is claimed; none for other grants.</param>
    void RecieveMoney(RecieveSource source, Dictionary<int, int> recieveData, Action? onSuccess, Action? onFail, string? reward);

    bool IsLinked(Constants.Social.NetworkType network);
    bool IsLinkFailed(Constants.Social.NetworkType network);
    /// <param name="onUnanswered">Told when no answer could be read, so that the same try may be sent again.</param>
    void TakePromoReward(string promoCode, string attempt, Action<PromoReward>? onSuccess, Action? onFail, Action? onUnanswered);
}
