using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

/// <summary>One call of a cloud function, in the form in which it waits for a resend and survives a restart.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ParseCallUData
{
    Action<string>? OnSuccess;
    Action<string>? OnError;
    Action<string>? OnSettle;
    ParseClassCache? upload;

    /// <summary>The scene in which the caller waits, as a count of the scenes swapped in; none for a call read back from the record.</summary>
    int? scene;

    [JsonProperty("time")] readonly int initTime;
    [JsonProperty("n")] readonly long number;
    [JsonProperty("try")] int requestCount;
    [JsonProperty("meth")] readonly string requestMethod = "";
    [JsonProperty("body")] readonly string requestBody = "";
    [JsonProperty("meta")] readonly string metaData = "";
    [JsonProperty("cache")] readonly bool needCache;

    public ParseCallUData(string method, string body, string meta, bool toCache, Action<string>? onSuccess, Action<string>? onError)
    {
        initTime = UtilsManager.time.TimeStamp32;
        number = GameCore.localData.Get<Local_UParseLocalCache>().NumberNextCall();
        requestMethod = method;
        requestBody = body;
        metaData = meta;
        needCache = toCache;
        OnSuccess = onSuccess;
        OnError = onError;
        scene = Scenes.Swaps;
    }

    [JsonConstructor]
    ParseCallUData()
    {
    }

    /// <summary>Device time at which the call was made, in unix seconds.</summary>
    public int started => initTime;

    /// <summary>
    /// Whether the call was made no later than the other. The device's clock can be set back between two calls, so the calls'
    /// numbers tell; only calls saved before they were numbered fall back on the clock.
    /// </summary>
    public bool MadeNoLaterThan(ParseCallUData other) =>
        number > 0 && other.number > 0 ? number <= other.number : number == other.number ? started <= other.started : number < other.number;

    /// <summary>Failures so far.</summary>
    public int retries => requestCount;

    public string jsonBody => requestBody;

    public string method => requestMethod;

    /// <summary>Tells the cached calls of one function apart.</summary>
    public string meta => metaData;

    /// <summary>The call is resent when it fails, and is kept across a restart.</summary>
    public bool cached => needCache;

    public string uri => ParseRequestManager.SERV_APP_FUNCTIONS + requestMethod;

    public bool IsUpload => requestMethod == ParseRequestManager.FUNC_CLASS_UPDATE;

    /// <summary>What an upload carries; empty for any other call and for a body that cannot be read.</summary>
    public ParseClassCache Upload => upload ??= IsUpload ? ParseClassCache.From(requestBody) : new ParseClassCache();

    /// <summary>A newer upload of the same part exists, so this one must never be sent again.</summary>
    public bool Superseded { get; set; }

    /// <summary>A payment, which is not queued but is sent again when its reply is lost.</summary>
    public bool IsSpend => requestMethod == ParseRequestManager.FUNC_M_SPEND_CUR;

    /// <summary>
    /// A claim of mail, of the league's chest or of a promo code, which the client grants on. A claim made again after its reply was
    /// lost carries the same id, so the server answers it as the first time rather than refuse what it has already given up.
    /// </summary>
    public bool IsClaim => requestMethod is ParseRequestManager.FUNC_TAKE_MSG or ParseRequestManager.FUNC_R_TAKE_REWARD
        or ParseRequestManager.FUNC_TAKE_PROMO;

    /// <summary>Times the call went out in this run; not stored.</summary>
    public int Sends { get; private set; }

    /// <summary>A spend whose caller is no longer waiting for it, and whose answer now only settles the account.</summary>
    public bool Settling { get; private set; }

    /// <summary>A spend or a claim that an earlier run sent and never heard the answer to, so the server may have taken it; not stored.</summary>
    public bool Resumed { get; private set; }

    /// <summary>A spend whose goods are saved some time after its answer, so that only then may it be forgotten; not stored.</summary>
    public bool GoodsSavedLater { get; private set; }

    /// <summary>A spend that is sent again because its answer could not be read; not stored.</summary>
    public bool AskedAgain { get; private set; }

    /// <summary>A spend that went out before, in this run or an earlier one, so a server error now says nothing of how it ended.</summary>
    public bool MayBeTaken => IsSpend && (Sends > 1 || Resumed);

    /// <summary>How the meta of a grant begins that names the reward it pays.</summary>
    const string RewardPrefix = "reward ";

    public static string RewardMeta(string reward) => RewardPrefix + reward;

    /// <summary>A grant that names its reward: any two grants of one reward are one, for the same account.</summary>
    public bool NamesReward => requestMethod == ParseRequestManager.FUNC_M_ADD_CUR && metaData.StartsWith(RewardPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Lets the server apply a resent call once. It is made of stored members only, so it is the same after a restart.
    /// Uploads have none: repeating one is harmless, and two equal ones may both be meant. A grant that names its reward leaves
    /// out what it carries: a wheel turned again after a crash may land elsewhere, yet pays for one turn.
    /// </summary>
    public string? RequestId => (needCache && !IsUpload) || IsSpend || IsClaim
        ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(
            NamesReward ? $"{requestMethod}|{metaData}|{AccountOfBody}" : $"{requestMethod}|{metaData}|{requestBody}")).AsSpan(0, 16))
        : null;

    /// <summary>The account that the call is made for, as its body names it; none for a body that cannot be read.</summary>
    public string? AccountOfBody
    {
        get
        {
            try
            {
                return (string?)JObject.Parse(requestBody)["id"];
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    /// <summary>The body without the ids that would let a reader of the report into the account.</summary>
    public string BodyForReports
    {
        get
        {
            if (requestMethod is not (ParseRequestManager.FUNC_LOGIN or ParseRequestManager.FUNC_CHECK_FB))
                return requestBody;

            var arguments = JObject.Parse(requestBody);
            arguments.Remove("user");
            arguments.Remove("fb_user_id");
            return JsonText.Write(arguments);
        }
    }

    /// <summary>Whether one of the two stands for the other in a queue. Uploads of different accounts never do.</summary>
    public bool HasIdentityOf(ParseCallUData other) => method == other.method && meta == other.meta && Upload.id == other.Upload.id;

    public bool IsFor(string accountID) => requestBody.StartsWith($"{{\"id\":{JsonText.Write(accountID)},", StringComparison.Ordinal);

    /// <summary>Joins the end of a queue in place of the calls of its identity, unless one of them is newer.</summary>
    public bool TakePlaceIn(List<ParseCallUData> queue)
    {
        queue.RemoveAll(queued => HasIdentityOf(queued) && queued.MadeNoLaterThan(this));
        if (queue.Exists(HasIdentityOf))
            return false;

        queue.Add(this);
        return true;
    }

    /// <summary>The place of the call's latest send among all sends of the run; not stored.</summary>
    public long SentAs { get; private set; }

    /// <summary>The call's latest send; not stored.</summary>
    public WebCall? Transfer { get; private set; }

    /// <summary>The unscaled time of the call's first send in this run; not stored.</summary>
    public float FirstSentAt { get; private set; }

    public ParseCallUData LogSend(long number, WebCall transfer)
    {
        if (Sends == 0)
            FirstSentAt = Time.UnscaledNow;

        Sends++;
        SentAs = number;
        Transfer = transfer;
        return this;
    }

    /// <summary>A call whose answer carries the account's balances.</summary>
    public bool CarriesBalances => requestMethod is ParseRequestManager.FUNC_M_SPEND_CUR or ParseRequestManager.FUNC_M_ADD_CUR;

    public ParseCallUData LogRetry()
    {
        requestCount++;
        return this;
    }

    /// <summary>Sets what a spend's answer does once its caller has stopped waiting; not stored.</summary>
    public ParseCallUData WithSettle(Action<string> onSettle)
    {
        OnSettle = onSettle;
        return this;
    }

    public ParseCallUData WithGoodsSavedLater(bool later)
    {
        GoodsSavedLater = later;
        return this;
    }

    /// <summary>From now on the answer goes to the settling callback, when there is one, instead of the caller.</summary>
    public ParseCallUData Settle()
    {
        Settling = OnSettle != null;
        OnSuccess = OnSettle;
        return this;
    }

    public ParseCallUData AskAgain()
    {
        AskedAgain = true;
        return this;
    }

    /// <summary>A claim whose answer has paid its reward; not stored.</summary>
    public bool Paid { get; set; }

    /// <summary>Sends since the claim last woke from a rest, or in all of this run; not stored.</summary>
    public int SendsSinceWake => Sends - sendsAtWake;

    int sendsAtWake;

    /// <summary>A resting claim goes out again, with a new count of sends.</summary>
    public ParseCallUData Wake()
    {
        sendsAtWake = Sends;
        return this;
    }

    /// <summary>The same claim, made again by a caller who waits for it: its answer goes to him from now on.</summary>
    public ParseCallUData TakeCallerOf(ParseCallUData again)
    {
        OnSuccess = again.OnSuccess;
        OnError = again.OnError;
        scene = again.scene;
        Settling = false;
        return this;
    }

    /// <summary>Takes up a spend of an earlier run, whose caller is gone: its answer can only settle the account.</summary>
    public ParseCallUData Resume(Action<string> onSettle)
    {
        Resumed = true;
        return WithSettle(onSettle).Settle();
    }

    public ParseCallUData ClearCallback()
    {
        if (needCache)
            return this;

        // What settles a spend touches the account alone, never a scene.
        Settle();
        OnError = null;
        return this;
    }

    /// <summary>
    /// A change of scene is told before the scene goes, and the calls under way then forget their callers. One made after that,
    /// by the scene that is going, or answered after the new scene is in and before its arrival is told, would call into objects
    /// that are gone, or into new ones made in their place that know nothing of it.
    /// </summary>
    void ForgetLeftScene()
    {
        if (scene is not { } made || made == Scenes.Swaps)
            return;

        scene = Scenes.Swaps;
        ClearCallback();
    }

    public ParseCallUData RestoreCallback(Action<string> onSuccess)
    {
        OnSuccess = onSuccess;
        return this;
    }

    public ParseCallUData Success(string text)
    {
        ForgetLeftScene();
        OnSuccess?.Invoke(text);
        return this;
    }

    /// <summary>Tells the caller of the failure, at most once in the call's life.</summary>
    public ParseCallUData Error(string text)
    {
        ForgetLeftScene();
        var onError = OnError;
        OnError = null;
        onError?.Invoke(text);
        return this;
    }
}
