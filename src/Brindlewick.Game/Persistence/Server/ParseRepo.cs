using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Social;

namespace Brindlewick.Persistence;

/// <summary>The server behind the facade: one cloud function per operation, and what its answer changes here.</summary>
public sealed partial class ParseRepo : IRemoteDbRepo
{
    Dictionary<string, object?>? ParseConfig;
    ParseRequestManager Parse = null!;

    /// <summary>The send whose balances are shown. An answer to an earlier send is older than what the player sees.</summary>
    long balancesOf;

    /// <summary>
    /// The send whose mail is shown. A fetch sent before a claim but answered after it still lists the letter that the claim took,
    /// and shown, it would hold a letter that every later claim is refused.
    /// </summary>
    long mailOf;

    /// <summary>Answers crossed on the way, so that the balances shown may lack a change: they are asked for once all are in.</summary>
    bool balancesMuddled;

    /// <summary>
    /// Prices that go back to the player, until their return is answered, each with the last send before it went. The answer to a
    /// send up to then was made before the server had the price back: shown as it stands, the price would leave and come back.
    /// </summary>
    readonly List<(long Before, Dictionary<int, int> Price)> returning = [];

    public bool LoggedIn { get; private set; }

    public DB_UserData UserData { get; private set; } = new();

    public List<UserMailMessage> UserMail { get; private set; } = [];

    public RatingInfo UserRating { get; private set; } = new();

    public string? UserID => UserData.ID;

    public long UserRegisterTime => UserData.RegisteredAt;

    public long UserRegisterTimeOffset => UserRegisterTime > 0 ? Math.Max(0, UtilsManager.time.TimeStamp - UserRegisterTime) : 0;

    public void Init()
    {
        LoggedIn = false;
        Parse = ParseRequestManager.Get().Init();
        Parse.SpendUnknown = AskBalances;
        Parse.RepeatRefused = GrantRefused;
        Parse.PayLateClaim = PayLateClaim;
    }

    /// <summary>A configuration value as text: empty when there is no such key, none when its value is null.</summary>
    public string? GetCfgVal(string name)
    {
        if (ParseConfig == null || !ParseConfig.TryGetValue(name, out var value))
            return "";

        return value is JToken tree ? JsonText.Write(tree) : value == null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
    }

    public void LogAction(string? id, Constants.UserActions action, List<ItemJson>? get, List<ItemJson>? spend, object? customData) =>
        Parse.LogAction(UserID, action, get, spend, customData);

    public void FetchMail(Action? onSuccess, Action? onFail) =>
        Parse.FetchMessages(UserID, Mine(ReplaceMail(onSuccess), onFail), Tell(onFail));

    public void TakeMail(UserMailMessage msg, Action? onSuccess, Action? onFail) =>
        Parse.TakeMessage(UserID, msg, Mine(ReplaceMail(onSuccess), onFail), Tell(onFail));

    public void GetRatingInfo(Action? onSuccess, Action? onFail)
    {
        Parse.RatingsGetInfo(UserID, Mine(Answered, onFail), Tell(onFail));

        void Answered(string reply)
        {
            UserRating = DataOf<RatingInfo>(reply);
            UserRating.enemies = UserRating.enemies?.Order().ToList();
            onSuccess?.Invoke();
        }
    }

    public void SetRatingName(string name, Action? onSuccess, Action? onFail)
    {
        Parse.SetRatingName(UserID, name, Answered, Tell(onFail));

        void Answered(string reply)
        {
            UserData.Info.RatingName = name;
            onSuccess?.Invoke();
        }
    }

    public void RatingProgress(int points, Action? onSuccess, Action? onFail)
    {
        Parse.RatingsProgress(UserID, points, Mine(Answered, onFail), Tell(onFail));

        void Answered(string reply)
        {
            var total = DataOf<int>(reply);
            if (UserRating.user != null)
                UserRating.user.points = total;

            onSuccess?.Invoke();
        }
    }

    public void RatingTakeReward(Action<RatingState>? onSuccess, Action? onFail)
    {
        Parse.RatingsTakeReward(UserID, UserRating.timings?.ratingEnd ?? 0, Mine(Answered, onFail), Tell(onFail));

        void Answered(string reply)
        {
            if (ChestAnswerOf(reply) is { finished: true } state)
                onSuccess?.Invoke(state);
            else
                onFail?.Invoke();
        }
    }

    public void SpendMoney(
        SpendSource source,
        Dictionary<int, int> spendData,
        List<ItemJson>? recieveData,
        Action? onSuccess,
        Action? onFail,
        bool goodsSavedLater,
        Action? onUnanswered = null)
    {
        Parse.SpendMoney(UserID, source, spendData, recieveData, Answered, Tell(onUnanswered ?? onFail), Settle, goodsSavedLater);

        void Answered(string reply)
        {
            var balances = DataOf<CurrencyData>(reply);
            ShowNewest(balances);
            (balances.status ? onSuccess : onFail)?.Invoke();
        }
    }

    /// <summary>
    /// The late answer to a spend whose caller stopped waiting, told of a failure or gone with its scene or with an earlier run:
    /// the player gets nothing for it, so a price that the server took is given back. The grant is named after the spend, so
    /// that a spend which is answered twice, as after a crash between the two, gives back once.
    /// The balances of a paid one lack the price that goes back in the same frame, so they are not shown: the answer to the
    /// return shows the server's balances with it, and the player never sees the price leave and come back.
    /// </summary>
    void Settle(ParseCallUData spend, string reply)
    {
        var balances = DataOf<CurrencyData>(reply);
        if (AccountOf(spend) == UserID && !balances.status)
            ShowNewest(balances);

        GiveBack(spend, balances);
    }

    /// <summary>Gives back the price of a spend that was paid, under the spend's own id.</summary>
    void GiveBack(ParseCallUData spend, CurrencyData answer)
    {
        if (!answer.status)
            return;

        var account = AccountOf(spend);
        var price = JObject.Parse(spend.jsonBody)["spendData"]!.ToObject<Dictionary<int, int>>()!;
        var refund = $"refund {spend.RequestId}";
        if (account == UserID)
        {
            var back = (Parse.Sends, price);
            returning.Add(back);
            Grant(RecieveSource.Undefined, price, () => returning.Remove(back), null, meta: refund);
        }
        else
            Parse.RecieveMoney(account, RecieveSource.Undefined, price, _ => { }, _ => { }, refund);
    }

    public void GoodsSaved() => Parse.GoodsSaved();

    public void WakeClaims()
    {
        if (UserID != null)
            Parse.WakeClaims(UserID);
    }

    /// <summary>
    /// Pays the answer of a claim whose caller stopped waiting for it, as its window would have: only in the menu, where the bag is,
    /// and only for the account that plays. Answers whether the claim is done with.
    /// </summary>
    bool PayLateClaim(ParseCallUData claim, string reply)
    {
        if (AccountOf(claim) != UserID || !LateClaims.MenuIsUp)
            return false;

        switch (claim.method)
        {
            case ParseRequestManager.FUNC_TAKE_MSG:
                var letter = Readable(() => JObject.Parse(claim.jsonBody)["msg"]?.ToObject<UserMailMessage>());
                ReplaceMail(null)(reply);

                // A box that still holds the letter has not given it up.
                if (!UserMail.Exists(mail => mail.objectId == letter.objectId))
                    LateClaims.PayLetter(letter);

                break;
            case ParseRequestManager.FUNC_R_TAKE_REWARD:
                if (ChestAnswerOf(reply) is { finished: true } state)
                    LateClaims.PayChest(state);

                break;
            case ParseRequestManager.FUNC_TAKE_PROMO:
                if (TextDataOf<PromoResponse>(reply) is { success: true } promo)
                    LateClaims.PayCode(promo.reward);

                break;
        }

        return true;
    }

    /// <summary>The answers of these spends are older than the balances shown, so only their prices are given back.</summary>
    public void GoodsLost() => Parse.GoodsLost((spend, reply) => GiveBack(spend, DataOf<CurrencyData>(reply)));

    static string? AccountOf(ParseCallUData spend) => (string?)JObject.Parse(spend.jsonBody)["id"];

    /// <summary>Asks for the balances of the spend's account with a grant of nothing, the one call that answers them alone.</summary>
    void AskBalances(ParseCallUData spend)
    {
        var account = AccountOf(spend);
        var meta = $"balances {spend.RequestId}";
        Parse.RecieveMoney(account, RecieveSource.Undefined, [], reply => ShowBalances(account, reply), _ => { }, meta);
    }

    /// <summary>
    /// A grant refused as a repeat was applied by an earlier send whose answer was lost, so the balances shown lack it: they are
    /// asked for again, as after a spend of unknown end.
    /// </summary>
    void GrantRefused(ParseCallUData grant)
    {
        if (grant.method != ParseRequestManager.FUNC_M_ADD_CUR)
            return;

        AskBalancesOf(AccountOf(grant));
    }

    void AskBalancesOf(string? account) =>
        Parse.RecieveMoney(account, RecieveSource.Undefined, [], reply => ShowBalances(account, reply), _ => { });

    /// <summary>Shows the balances of a reply to a call for that account, unless the player has since changed accounts.</summary>
    bool ShowBalances(string? account, string reply)
    {
        if (account != UserID)
            return false;

        ShowNewest(DataOf<CurrencyData>(reply));
        return true;
    }

    public void RecieveMoney(RecieveSource source, Dictionary<int, int> recieveData, Action? onSuccess, Action? onFail, string? reward) =>
        Grant(source, recieveData, onSuccess, onFail, meta: null, reward);

    void Grant(RecieveSource source, Dictionary<int, int> recieveData, Action? onSuccess, Action? onFail, string? meta, string? reward = null)
    {
        if (recieveData.Values.Sum(amount => (long)amount) < 1)
        {
            GameCore.events.Trigger(new GameEvents.Menu.CurrencyChange());
            onSuccess?.Invoke();
            return;
        }

        var account = UserID;
        Parse.RecieveMoney(account, source, recieveData, Answered, Tell(onFail), meta, reward);

        void Answered(string reply)
        {
            // A resent grant may be answered after the player has changed accounts.
            if (ShowBalances(account, reply))
                onSuccess?.Invoke();
        }
    }

    public void TakePromoReward(string promoCode, string attempt, Action<PromoReward>? onSuccess, Action? onFail, Action? onUnanswered)
    {
        Parse.TakePromocode(UserID, promoCode, attempt, Mine(Answered, onFail), Tell(onUnanswered ?? onFail));

        void Answered(string reply)
        {
            if (TextDataOf<PromoResponse>(reply) is { success: true } promo)
                onSuccess?.Invoke(promo.reward);
            else
                onFail?.Invoke();
        }
    }

    public void Link_Facebook(string user_id)
    {
        Parse.LinkFB(UserID, user_id, Answered, _ => AnnounceLink(LinkStatus.Error_WTF));

        static void Answered(string reply)
        {
            var link = DataOf<FBLinkResponse>(reply);
            AnnounceLink((LinkStatus)link.status, link.info);
        }
    }

    public void UnLink_Facebook() =>
        Parse.UnLinkFB(UserID, _ => AnnounceLink(LinkStatus.Unlinked), _ => AnnounceLink(LinkStatus.Error_WTF));

    public bool IsLinked(NetworkType network) => UserData.Info.Socials.Contains((int)network);

    public bool IsLinkFailed(NetworkType network) => UserData.Info.SocialsLinkFail.Contains((int)network);

    Action<string> ReplaceMail(Action? onSuccess) => reply =>
    {
        if (Parse.Answering is not { } answered || answered.SentAs >= mailOf)
        {
            mailOf = Parse.Answering?.SentAs ?? mailOf;
            UserMail = TextDataOf<List<UserMailMessage>>(reply);
        }

        onSuccess?.Invoke();
        GameCore.events.Trigger(new GameEvents.RemoteDB.MailUpdated());
    };

    /// <summary>
    /// Shows the balances of the answer being handled, unless an answer to a later send is shown already. Where answers crossed
    /// on the way, the server may have applied their calls in another order than they were sent, so once none is under way the
    /// balances are asked for again, by a call that goes out after all of them.
    /// </summary>
    void ShowNewest(CurrencyData balances, bool cache = true)
    {
        var answered = Parse.Answering;
        var older = answered != null && answered.SentAs < balancesOf;
        balancesMuddled |= older || (answered != null && Parse.OvertakenOnTheWay(answered));
        if (!older)
        {
            balancesOf = answered?.SentAs ?? balancesOf;
            if (cache)
                CacheCurrency(balances.currency);

            ShowCurrency(WithReturning(balances.currency, answered));
        }

        if (!balancesMuddled || Parse.BalancesUnderWay(answered))
            return;

        balancesMuddled = false;
        AskBalancesOf(UserID);
    }

    /// <summary>The balances of an answer, with the prices on their way back that its send was made before.</summary>
    Dictionary<int, int> WithReturning(Dictionary<int, int> balances, ParseCallUData? answered)
    {
        if (answered == null || !returning.Exists(back => answered.SentAs <= back.Before))
            return balances;

        Dictionary<int, int> shown = new(balances);
        foreach (var (_, price) in returning.Where(back => answered.SentAs <= back.Before))
        {
            foreach (var (currency, amount) in price)
            {
                if (shown.TryGetValue(currency, out int balance))
                    shown[currency] = (int)Math.Min(int.MaxValue, (long)balance + amount);
            }
        }

        return shown;
    }

    void ShowCurrency(Dictionary<int, int> balances)
    {
        UserData.Currency.UpdateCurrencyView(balances);
        GameCore.events.Trigger(new GameEvents.Menu.CurrencyChange());
    }

    static void CacheCurrency(Dictionary<int, int> currency) =>
        GameCore.db.remote.CachedData(CachedType.Currency, JsonText.Write(currency));

    static void AnnounceLink(LinkStatus status, AccountInfo? account = null) =>
        GameCore.events.Trigger(new GameEvents.Social.FB_Link { logType = status, accData = account });

    static Action<string> Tell(Action? callback) => _ => callback?.Invoke();

    /// <summary>
    /// Hands a reply on only while the account that asked is still the one that plays. The answer to a claim of an account that
    /// has been left since, by a log-out or a switch, grants nothing here and changes nothing that is shown.
    /// </summary>
    Action<string> Mine(Action<string> answered, Action? otherwise)
    {
        var account = UserID;
        return reply =>
        {
            if (UserID == account)
                answered(reply);
            else
                otherwise?.Invoke();
        };
    }

    /// <summary>
    /// The league's answer to a claim of its chest. The server always says whether the chest is taken and for which place: an answer
    /// that says neither tells nothing, and the chest may be taken, so it cannot be read.
    /// </summary>
    static RatingState ChestAnswerOf(string reply) =>
        DataOf<JObject>(reply) is var data && data.ContainsKey("finished") && data.ContainsKey("place")
            ? Readable(() => data.ToObject<RatingState>())
            : throw new UnreadableReplyException("The league's answer says nothing of the chest.");

    static T DataOf<T>(string reply) => Readable(() => JsonText.Read<AMessage<T>>(reply)!.data);

    /// <summary>The data of a reply that carries it as JSON text inside the JSON.</summary>
    static T TextDataOf<T>(string reply) => Readable(() => JsonText.Read<T>(DataOf<string>(reply)));

    static T Readable<T>(Func<T?> read)
    {
        try
        {
            return read() ?? throw new UnreadableReplyException($"The reply holds no {typeof(T).Name}.");
        }
        catch (JsonException error)
        {
            throw new UnreadableReplyException(error.Message, error);
        }
    }
}
