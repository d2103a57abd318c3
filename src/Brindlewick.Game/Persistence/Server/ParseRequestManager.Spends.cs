using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

// A payment is not queued, but the server may have taken it when its reply is lost on the way back or cannot be read. It is
// then sent again under the same request id, which the server answers as it did the first time, with the balances of now, and
// without taking the price again: so the caller hears whether the player has paid, and grants the goods only then.
// Until that answer the spend is kept in the saved record, so that a restart goes on asking and a taken price is given back.
// A spend whose goods are saved later than its answer, as those of a run are on leaving a room, stays there until they are.
public sealed partial class ParseRequestManager
{
    /// <summary>Sends of one spend, the first included, before its caller is told that it failed.</summary>
    const int SpendSends = 4;

    /// <summary>Unscaled seconds before the first resend of a spend; each further one waits twice as long, up to the queue's pause.</summary>
    const float SpendResendPause = 1;

    /// <summary>
    /// Unscaled seconds after its first send in which a spend's caller hears how it ended, or that it failed. A server that holds
    /// the connection would otherwise keep the player waiting for as long as the connection lasts.
    /// </summary>
    const float SpendPatience = 7;

    /// <summary>Spends that wait to be sent again.</summary>
    readonly List<ParseCallUData> resending = [];

    /// <summary>Spends sent and not yet answered, in flight or waiting, in the order in which they were made.</summary>
    readonly List<ParseCallUData> unanswered = [];

    /// <summary>Paid spends, with their answers, whose goods are not saved yet.</summary>
    readonly List<(ParseCallUData Spend, string Reply)> awaitingGoods = [];

    /// <summary>Spends that the server kept answering with an error status; they stay in the record until the next login.</summary>
    readonly List<ParseCallUData> restingSpends = [];

    /// <summary>Sends a new spend, noting it in the record with the same write that notes it in flight.</summary>
    void SendSpend(ParseCallUData data)
    {
        unanswered.Add(data);
        CallFunc(data);
    }

    /// <summary>
    /// Waits for a send of a spend. The caller of a new spend hears that it failed once <see cref="SpendPatience"/> has passed
    /// since its first send, and a send that is still unanswered after as long for each send so far is given up and sent again,
    /// under the same id, so that the answer which settles the spend comes even from a server that lost the first connection.
    /// </summary>
    IEnumerator AwaitSpend(ParseCallUData data, WebCall transfer)
    {
        var sent = Time.UnscaledNow;
        while (!transfer.IsDone)
        {
            if (!data.Resumed && !data.Settling && Time.UnscaledNow >= data.FirstSentAt + SpendPatience)
                data.Settle().Error("No answer in time");

            if (Time.UnscaledNow >= sent + SpendPatience * data.Sends)
                transfer.Abandon();

            yield return null;
        }
    }

    /// <summary>The spends that an earlier run left unanswered and that this one does not already carry.</summary>
    public List<ParseCallUData> SavedSpends() =>
        [.. SavedQueues.GetSpends().Where(saved => !unanswered.Exists(known => known.RequestId == saved.RequestId))];

    /// <summary>Goes on with a spend of an earlier run, under its first request id, until the server says how it ended.</summary>
    public void ResumeSpend(ParseCallUData data, Action<ParseCallUData, string> onSettle)
    {
        if (!data.IsSpend || unanswered.Exists(known => known.RequestId == data.RequestId))
            return;

        SendSpend(data.Resume(reply => onSettle(data, reply)));
    }

    /// <summary>The goods of the spends that waited for them are saved with this frame's writes, so the spends are done with.</summary>
    public void GoodsSaved()
    {
        if (awaitingGoods.Count == 0)
            return;

        foreach (var (spend, _) in awaitingGoods)
            unanswered.Remove(spend);

        awaitingGoods.Clear();
        UpdateCache();
    }

    /// <summary>
    /// The goods of the spends that waited for them are lost, so each spend and its answer go to <paramref name="giveBack"/>, which
    /// queues the return of a price that was taken in the same write that forgets the spend.
    /// </summary>
    public void GoodsLost(Action<ParseCallUData, string> giveBack)
    {
        var lost = awaitingGoods.ToArray();
        awaitingGoods.Clear();
        foreach (var (spend, reply) in lost)
        {
            try
            {
                giveBack(spend, reply);
            }
            catch (Exception error)
            {
                Bugsnag.Notify(new Exception($"A spend whose goods were lost was not settled [{spend.meta}] - {error.Message}", error));
            }

            ForgetSpend(spend);
        }
    }

    bool AwaitsGoods(ParseCallUData data) => awaitingGoods.Exists(entry => entry.Spend == data);

    /// <summary>
    /// Whether a spend, of this run or an earlier one, has no answer yet: in flight, waiting to be sent again, or resting until the
    /// next login. The server may have taken its price already.
    /// </summary>
    public bool SpendsUnanswered => InWork.Exists(call => call.IsSpend) || unanswered.Exists(spend => !AwaitsGoods(spend));

    /// <summary>The request ids of the paid spends whose goods have been granted and wait for the run's save.</summary>
    public IEnumerable<string> SpendsAwaitingGoods => awaitingGoods.Select(entry => entry.Spend.RequestId!);

    void ForgetSpend(ParseCallUData data)
    {
        if (!AwaitsGoods(data) && unanswered.Remove(data))
            UpdateCache();
    }

    /// <summary>A spend that the server kept answering with an error status is asked again at a login, which may find it well.</summary>
    public void WakeSpends()
    {
        var waking = restingSpends.ToArray();
        restingSpends.Clear();
        foreach (var spend in waking)
            CallFunc(spend);
    }

    /// <summary>A spend sent again, or resting until the next login, and so not yet done with when its send ends.</summary>
    bool Unfinished(ParseCallUData data) => resending.Contains(data) || restingSpends.Contains(data) || restingClaims.Contains(data);

    /// <summary>
    /// Sends a spend that met no reply once more. After its last send its caller hears of a failure, but it goes on being
    /// sent until the server answers, so that a price that was taken after all can be given back; only an error status then
    /// lets it rest until the next login.
    /// </summary>
    bool ResendSpend(ParseCallUData data, string reply)
    {
        if (!data.IsSpend)
            return false;

        if (data.Sends == SpendSends)
            data.Settle().Error(reply);

        resending.Add(data);
        StartRoutine(ResendLater(data));
        return true;
    }

    /// <summary>
    /// An error status to a spend that went out before says nothing of how the earlier send ended. One that may pass later, as
    /// a rate limit, a timeout or a server error may, leaves the spend unanswered, to be sent again like one whose reply was
    /// lost. One that says the request can never succeed may still come from a gateway or a server that is unwell for a while,
    /// and the earlier send may have been paid: the spend rests until the next login, whose resend may yet say how it ended.
    /// </summary>
    void ResentSpendRefused(ParseCallUData data, WebCall transfer)
    {
        if (IsDuplicateRefusal(transfer.Text))
        {
            RefusedRepeat(data, transfer.Text);
        }
        else if (MayPassLater(transfer.Status))
        {
            ResendOrRest(data, transfer.Text);
        }
        else
        {
            if (data.retries < MaxRetries)
                ReportErrorStatus(transfer);

            Rest(data, transfer.Text);
        }
    }

    /// <summary>
    /// Tells the spend's caller that it failed, and lets it rest in the record until the next login sends it again. The server may
    /// have taken the price meanwhile, so its balances are asked for, to be shown until then.
    /// </summary>
    void Rest(ParseCallUData data, string reply)
    {
        data.Settle().Error(reply);
        restingSpends.Add(data);
        SpendUnknown?.Invoke(data);
    }

    /// <summary>
    /// A spend that a status which may pass answered is sent again like one whose reply was lost. But a server or gateway that
    /// still answers so at the spend's last send is unwell, and further sends would only add to its load for as long as the game
    /// runs: so the spend's caller hears that it failed, and the spend rests in the record, as the queue's calls that a broken
    /// server refused do, until the next login asks again.
    /// </summary>
    void ResendOrRest(ParseCallUData data, string reply)
    {
        if (data.Sends < SpendSends)
        {
            ResendSpend(data, reply);
            return;
        }

        Rest(data, reply);
    }

    /// <summary>
    /// A status that a server gives itself means that it applied nothing, so a first send answered with one is refused. But a
    /// gateway in front of the server answers 502 or 504 when the server's reply did not come back to it, after it had passed
    /// the request on: the server may have taken the price, so the spend is sent again under its id like one whose reply was
    /// lost, and the replay says how it ended. 503 goes with them. A sound server that gives it applied nothing, and a gateway
    /// mostly gives it when it had nowhere to pass the request; but some give it for a server that dropped the connection after
    /// the request reached it. A resend under the same id never takes a price twice, so counting a 503 as unknown costs a spend
    /// a few seconds, where counting it as refused could lose a price.
    /// </summary>
    /// <remarks>
    /// A gateway may give another server error too, as 500 or a status of its own from 520 up, after it passed the request on. Its
    /// answer is a page, where the server's is an object that names the error: so a server error that is not the server's own
    /// counts as unknown as well.
    /// </remarks>
    bool GatewayLostSpend(ParseCallUData data, WebCall transfer)
    {
        if (!data.IsSpend || transfer.Status < (int)HttpStatusCode.InternalServerError
            || (transfer.Status is not ((int)HttpStatusCode.BadGateway or (int)HttpStatusCode.ServiceUnavailable
                or (int)HttpStatusCode.GatewayTimeout) && IsServerError(transfer.Text)))
            return false;

        ReportErrorStatus(transfer);
        ResendOrRest(data, transfer.Text);
        return true;
    }

    /// <summary>An error answer in the server's own form, an object that names the error, rather than a page from elsewhere.</summary>
    static bool IsServerError(string reply)
    {
        try
        {
            return JsonText.Read<JToken>(reply) is JObject refusal && refusal.ContainsKey("error");
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static bool MayPassLater(int status) =>
        status is (int)HttpStatusCode.RequestTimeout or (int)HttpStatusCode.TooManyRequests or >= (int)HttpStatusCode.InternalServerError;

    /// <summary>
    /// A reply to a spend that is no reply at all, or says neither success nor error, tells no more than a lost one; the spend
    /// is still noted as unanswered, so it goes the way of an answer whose data cannot be read.
    /// </summary>
    void UnreadReply(ParseCallUData data, string reply, string why)
    {
        Bugsnag.Notify(new Exception($"Request Parse Error [{data.method} | {data.meta} | {data.BodyForReports} - {why}"));
        Unread(data, reply, unanswered.IndexOf(data));
        EndWithoutAnswer(data, reply);
    }

    /// <summary>
    /// An answer that cannot be read tells no more than a lost one: the server may have taken the price, and the caller grants
    /// nothing. So the spend is kept, or noted again in its place, and settled like one that met no reply, by a resend under
    /// its id. A second answer that cannot be read either comes from a server, or from something on the way to it, that is
    /// unwell: the spend rests in the record until the next login, rather than be given up with a price that may be taken.
    /// </summary>
    void Unread(ParseCallUData data, string reply, int place)
    {
        awaitingGoods.RemoveAll(entry => entry.Spend == data);
        if (place >= 0 && !unanswered.Contains(data))
        {
            unanswered.Insert(Math.Min(place, unanswered.Count), data);
            UpdateCache();
        }

        if (data.AskedAgain)
        {
            Rest(data, reply);
            return;
        }

        data.AskAgain().Settle();
        resending.Add(data);
        StartRoutine(ResendLater(data));
    }

    IEnumerator ResendLater(ParseCallUData data)
    {
        // Unscaled, for the windows that sell while the battle is paused.
        var due = Time.UnscaledNow + Math.Min(RetryPause, SpendResendPause * (1 << Math.Min(data.Sends - 1, 8)));
        yield return new WaitUntil(() => Time.UnscaledNow >= due);

        // A claim that its caller made again went out then.
        if (resending.Remove(data))
            CallFunc(data);
    }
}
