using System.Globalization;
using Reply = System.Action<string>;

namespace Brindlewick.Persistence;

// The cloud functions: the body of each, what tells its calls apart, and whether it is resent.
public sealed partial class ParseRequestManager
{
    public const string FUNC_LOGIN = "cloudLogin";
    public const string FUNC_CLASS_UPDATE = "cloudUpdate";
    public const string FUNC_FETCH_MSG = "fetchMessages";
    public const string FUNC_TAKE_MSG = "takeMessage";
    public const string FUNC_M_SPEND_CUR = "mSpend";
    public const string FUNC_M_ADD_CUR = "mAdd";
    public const string FUNC_LOG_ACTION = "logAction";
    public const string FUNC_R_FETCH_DATA = "leagueRatingInfo";
    public const string FUNC_R_SET_NAME = "setRatingName";
    public const string FUNC_R_ADD_POINTS = "leagueProgress";
    public const string FUNC_R_TAKE_REWARD = "leagueRewardTake";
    public const string FUNC_TAKE_PROMO = "takePromo";
    public const string FUNC_CHECK_FB = "linkFacebook";
    public const string FUNC_UNLINK_FB = "unLinkFacebook";

    long lastStamp;

    public void LogIn(string user, Constants.Social.NetworkType network, Reply onSuccess, Reply onError)
    {
        Call(FUNC_LOGIN, new { user, platform = network.ToString() }, network.ToString(), toCache: false, LoggedIn, onError);

        void LoggedIn(string reply)
        {
            try
            {
                onSuccess(reply);
            }
            finally
            {
                // Also when a listener of the login failed: the player plays on, and the calls must be saved.
                if (GameCore.db.remote.LoggedIn)
                    BindQueues();
            }
        }
    }

    public void SaveClass(string? id, string classData, SaveClasses part, Reply? onSuccess) =>
        Call(FUNC_CLASS_UPDATE, new { id, classData, className = part.ToString() }, part.ToString(), toCache: true, onSuccess, null);

    public void FetchMessages(string? id, Reply onSuccess, Reply onError) =>
        Call(FUNC_FETCH_MSG, new { id }, "FetchMessages", toCache: false, onSuccess, onError);

    public void TakeMessage(string? id, UserMailMessage msg, Reply onSuccess, Reply onError) =>
        Claim(FUNC_TAKE_MSG, new { id, msg }, msg.creationTime.ToString(CultureInfo.InvariantCulture), onSuccess, onError);

    /// <param name="onSettle">
    /// Takes the spend and its answer instead of <paramref name="onSuccess"/> once the caller has stopped waiting for it.
    /// </param>
    /// <param name="goodsSavedLater">The spend is kept until <see cref="GoodsSaved"/> or settled by <see cref="GoodsLost"/>.</param>
    public void SpendMoney(
        string? id,
        SpendSource source,
        Dictionary<int, int> spendData,
        List<ItemJson>? recieveData,
        Reply onSuccess,
        Reply onError,
        Action<ParseCallUData, string> onSettle,
        bool goodsSavedLater = false)
    {
        var arguments = JsonText.Write(new { id, spendData, recieveData, source = source.ToString() });
        var spend = new ParseCallUData(FUNC_M_SPEND_CUR, arguments, NextStamp(), false, onSuccess, onError);
        SendSpend(spend.WithSettle(reply => onSettle(spend, reply)).WithGoodsSavedLater(goodsSavedLater));
    }

    /// <param name="meta">Tells this grant from others; by default a new stamp. One given twice makes one grant.</param>
    /// <param name="reward">
    /// Names the reward that the grant pays, such as a quest of a day or a level of the pass, in place of <paramref name="meta"/>: every
    /// grant of one reward makes one, whatever it carries, so a reward claimed again after a crash or a clock set back pays nothing more.
    /// </param>
    public void RecieveMoney(
        string? id, RecieveSource source, Dictionary<int, int> recieveData, Reply onSuccess, Reply onError, string? meta = null,
        string? reward = null)
    {
        var arguments = GrantArguments(id, source, recieveData, reward);
        if (reward == null)
            Call(FUNC_M_ADD_CUR, arguments, meta ?? NextStamp(), toCache: true, onSuccess, onError);
        else
            Call(FUNC_M_ADD_CUR, arguments, ParseCallUData.RewardMeta(reward), toCache: true, onSuccess, onError);
    }

    /// <summary>
    /// Writes the arguments of a grant of a named reward once, unsent: the mapper reads the shape of a kind of arguments the first
    /// time that it writes them, some 2 ms, which the first reward paid in the process would otherwise add to its press.
    /// </summary>
    public static void ReadGrantShapeAhead() => JsonText.Write(GrantArguments(null, default, [], reward: ""));

    static object GrantArguments(string? id, RecieveSource source, Dictionary<int, int> recieveData, string? reward) => reward == null
        ? new { id, recieveData, source = source.ToString() }
        : new { id, recieveData, source = source.ToString(), reward };

    public void RatingsGetInfo(string? id, Reply onSuccess, Reply onError) =>
        Call(FUNC_R_FETCH_DATA, new { id }, "RatingsGetInfo", toCache: false, onSuccess, onError);

    public void SetRatingName(string? id, string name, Reply onSuccess, Reply onError) =>
        Call(FUNC_R_SET_NAME, new { id, name }, "SetRatingName", toCache: false, onSuccess, onError);

    public void RatingsProgress(string? id, int points, Reply onSuccess, Reply onError) =>
        Call(FUNC_R_ADD_POINTS, new { id, points }, NextStamp(), toCache: true, onSuccess, onError);

    /// <param name="season">Tells this season's claim from the others', which would otherwise look alike.</param>
    public void RatingsTakeReward(string? id, int season, Reply onSuccess, Reply onError) =>
        Claim(FUNC_R_TAKE_REWARD, new { id }, $"RatingsTakeReward {season}", onSuccess, onError);

    /// <param name="attempt">Tells this try of the code from others; a try sent again after its reply was lost gives the same.</param>
    public void TakePromocode(string? id, string code, string attempt, Reply onSuccess, Reply onError) =>
        Claim(FUNC_TAKE_PROMO, new { id, code }, attempt, onSuccess, onError);

    public void LinkFB(string? id, string fb_user_id, Reply onSuccess, Reply onError) =>
        Call(FUNC_CHECK_FB, new { id, fb_user_id }, "Facebook", toCache: false, onSuccess, onError);

    public void UnLinkFB(string? id, Reply onSuccess, Reply onError) =>
        Call(FUNC_UNLINK_FB, new { id }, "Facebook", toCache: false, onSuccess, onError);

    void Claim(string method, object arguments, string meta, Reply onSuccess, Reply onError) =>
        SendClaim(new ParseCallUData(method, JsonText.Write(arguments), meta, false, onSuccess, onError));

    void Call(string method, object arguments, string meta, bool toCache, Reply? onSuccess, Reply? onError) =>
        CallFunc(method, JsonText.Write(arguments), meta, toCache, onSuccess, onError);

    /// <summary>The device time in milliseconds, pushed on where needed so that no two calls share one.</summary>
    public string NextStamp()
    {
        lastStamp = Math.Max(lastStamp + 1, UtilsManager.time.TimeStampMils);
        return lastStamp.ToString(CultureInfo.InvariantCulture);
    }
}
