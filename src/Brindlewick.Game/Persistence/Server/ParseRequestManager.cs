using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

/// <summary>Carries calls of the server's cloud functions: envelope, transfer, reply and the server clock.</summary>
public sealed partial class ParseRequestManager : ASingletonMonoConcrete<ParseRequestManager>
{
    public const string RESPONSE_SUCCESS = "success";
    public const string RESPONSE_ERROR = "error";
    public const string RESPONSE_WTF = "wtf";

    /// <summary>Failures after which an error status or a reply that cannot be read earns no further send in this run.</summary>
    const int MaxRetries = 2;

    /// <summary>
    /// The longest reply that is read, in bytes. The longest that the game makes is a login's: the account's record and the
    /// configuration, some 60 KB for a player who holds a few hundred items; a record holds every item that the player owns
    /// once, however many there are of it, so even a player with everything stays far below this.
    /// </summary>
    public const int ReplyLimit = 4 << 20;

    /// <summary>The error code with which a server refuses a request id that it has applied before.</summary>
    const int DuplicateRequestCode = 159;

    /// <summary>Sends of this run, counted for telling an older answer from a newer one.</summary>
    long sends;

    /// <summary>The number of the latest send of this run.</summary>
    public long Sends => sends;

    /// <summary>The call whose answer is being handled, while its success callback runs.</summary>
    public ParseCallUData? Answering { get; private set; }

    /// <summary>Whether a call other than this one, whose answer carries balances, is on its way.</summary>
    public bool BalancesUnderWay(ParseCallUData? besides) => InWork.Exists(call => call != besides && call.CarriesBalances && call.Sends > 0);

    /// <summary>
    /// Whether a call that carries balances went out after this one and before its answer came in. A server may apply the two in
    /// either order, so neither answer need hold the other's balances.
    /// </summary>
    public bool OvertakenOnTheWay(ParseCallUData answered) => answered.Transfer is { } mine && InWork.Exists(call =>
        call.CarriesBalances && call.SentAs > answered.SentAs && call.Transfer!.SentAt < mine.AnsweredAt);

    public static string SERV_APP_URI => GameSettings.Current.ServerUri;

    public static string SERV_APP_FUNCTIONS => SERV_APP_URI + "functions/";

    public static string SERV_APP_ID => GameSettings.Current.ApplicationId;

    public void CallFunc(string method, string content, string meta, bool toCache, Action<string>? OnSuccess, Action<string>? OnError)
    {
        var data = new ParseCallUData(method, content, meta, toCache, OnSuccess, OnError);
        if (data.IsUpload)
            SupersedeUploads(data);

        CallFunc(data);
    }

    public void CallFunc(ParseCallUData data)
    {
        InWork.Add(data);
        UpdateCache();
        if (sendsOfPay != null)
            sendsOfPay.Add(data);
        else
            StartRoutine(Request(data));
    }

    /// <summary>Wraps a body in the envelope and posts it.</summary>
    public WebCall CreateRequest(string uri, string data, string? requestId = null)
    {
        var envelope = JsonText.Write(new
        {
            device_id = Platform.Device.Id,
            device_model = Platform.Device.Model,
            app_version = Platform.Device.AppVersion,
            app_build = BundleVersionGetter.BundlesVersion,
            packetID = GetDataHash(data),
            content = data,
        });

        (string, string)[] headers = [("X-Parse-Application-Id", SERV_APP_ID), ("Cache-Control", "no-cache")];
        return WebCall.PostJson(uri, envelope, ReplyLimit, requestId == null ? headers : [.. headers, ("X-Parse-Request-Id", requestId)]);
    }

    /// <summary>The envelope's check value: the first four bytes of the SHA-256 of the content and the device id.</summary>
    public int GetDataHash(string text) =>
        BinaryPrimitives.ReadInt32BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(text + Platform.Device.Id)));

    IEnumerator Request(ParseCallUData data)
    {
        // Uploads of one part go out one at a time, so that a slow older one cannot land on top of a newer.
        while (data.IsUpload && !data.Superseded && InWork.Find(data.HasIdentityOf) != data)
            yield return null;

        if (data.Superseded || IsAnsweredClaim(data))
        {
            Finish(data);
            yield break;
        }

        var transfer = CreateRequest(data.uri, data.jsonBody, data.RequestId);
        data.LogSend(++sends, transfer);
        if (data.IsSpend)
            yield return AwaitSpend(data, transfer);
        else
            yield return transfer;

        if (data.IsClaim)
            WhilePaying(() => Answer(data, transfer));
        else
            Answer(data, transfer);
    }

    void Answer(ParseCallUData data, WebCall transfer)
    {
        try
        {
            Finish(data);
            HandleTransfer(data, transfer);
        }
        catch (Exception error)
        {
            var call = $"{data.method} | {data.meta} | {data.BodyForReports}";
            Bugsnag.Notify(new ApplicationException($"Request Error: On Request = [{call}] - {error.Message} - {error.StackTrace}"));
            if (!ResendClaim(data, transfer.Text))
                EndWithoutAnswer(data, transfer.Text);
        }

        // Any end but a resend or a rest is as much of an answer as the spend or the claim will get.
        if (!Unfinished(data))
        {
            ForgetSpend(data);
            ForgetClaim(data);
        }
    }

    void Finish(ParseCallUData data)
    {
        InWork.Remove(data);
        UpdateCache();
    }

    void HandleTransfer(ParseCallUData data, WebCall transfer)
    {
        if (!transfer.IsNetworkError)
            NoteRefusal(transfer.Status);

        if (transfer.IsNetworkError)
        {
            if (data.retries == 0 && data.Sends == 1)
                Bugsnag.Notify(new TimeoutException($"NetworkError [{transfer.Status}] :: {transfer.Error}"));

            if (!ResendSpend(data, transfer.Text) && !ResendClaim(data, transfer.Text))
                Retry(data, transfer.Text);
        }
        else if (transfer.IsHttpError)
        {
            // A spend that may have been taken by an earlier send must hear how it ended, which an error status does not say.
            if (data.MayBeTaken)
                ResentSpendRefused(data, transfer);
            else if (data.IsClaim && ClaimMayBeTaken(data, transfer))
                ResendClaim(data, transfer.Text);
            else if (!GatewayLostSpend(data, transfer))
                HandleErrorStatus(data, transfer);
        }
        else if (transfer.IsTooLarge)
        {
            CannotRead(data, "", transfer.Error!);
        }
        else
        {
            HandleReply(data, transfer.Text);
        }
    }

    /// <summary>A reply that cannot be read, by its kind of call: a spend and a cached call are asked again, others fail.</summary>
    void CannotRead(ParseCallUData data, string reply, string why)
    {
        if (data.IsClaim)
        {
            UnreadClaim(data, reply, why);
        }
        else if (data.IsSpend)
        {
            UnreadReply(data, reply, why);
        }
        else if (data.cached)
        {
            UnreadQueued(data, reply, why);
        }
        else
        {
            Bugsnag.Notify(new Exception($"Request Parse Error [{data.method} | {data.meta} | {data.BodyForReports} - {why}"));
            EndWithoutAnswer(data, reply);
        }
    }

    void HandleErrorStatus(ParseCallUData data, WebCall transfer)
    {
        if (data.cached && IsDuplicateRefusal(transfer.Text))
        {
            RepeatRefused?.Invoke(data);
            return;
        }

        if (data.retries < MaxRetries)
            ReportErrorStatus(transfer);

        if (data.cached)
            Lost(data, transfer.Text);
        else if (data.retries < MaxRetries)
            Retry(data, transfer.Text);
    }

    /// <summary>
    /// A cached call that met an error status or a reply that cannot be read may still have been applied, and must land in any
    /// case: it is sent again under its request id like one whose reply was lost, and one that a server keeps refusing rests in
    /// the saved queue until the next login, rather than be dropped with what it carries.
    /// </summary>
    void Lost(ParseCallUData data, string reply)
    {
        if (data.retries < MaxRetries)
            Retry(data, reply);
        else
            KeepForNextLogin(data);
    }

    /// <summary>Told of a cached call that the server refused as one it has applied before, whose answer is therefore unknown.</summary>
    public Action<ParseCallUData>? RepeatRefused { get; set; }

    void HandleReply(ParseCallUData data, string reply)
    {
        string messageText;
        AMessage<object>? message;
        try
        {
            messageText = (JsonText.Read<ParseCallResponse>(reply) ?? new ParseCallResponse()).result ?? "";
            message = JsonText.Read<AMessage<object>>(messageText);
        }
        catch (JsonException error) when (data.IsClaim)
        {
            UnreadClaim(data, reply, error.Message);
            return;
        }
        catch (JsonException error) when (data.IsSpend)
        {
            UnreadReply(data, reply, error.Message);
            return;
        }
        catch (JsonException error) when (data.cached)
        {
            UnreadQueued(data, reply, error.Message);
            return;
        }

        if (message is { time: > 0 })
            UtilsManager.time.TakeReplyTime(message.time);

        var result = message == null ? RESPONSE_WTF : message.result;
        if (data.IsSpend && result is not (RESPONSE_SUCCESS or RESPONSE_ERROR))
        {
            UnreadReply(data, reply, $"The reply says neither {RESPONSE_SUCCESS} nor {RESPONSE_ERROR}");
            return;
        }

        switch (result)
        {
            case RESPONSE_SUCCESS:
                Succeed(data, messageText);
                break;
            case RESPONSE_ERROR:
                Bugsnag.Notify(new Exception($"Connection Error: On Request = [{data.method} | {data.meta}"));
                EndWithoutAnswer(data, reply);
                break;
            case RESPONSE_WTF when data.IsClaim:
                UnreadClaim(data, reply, $"The reply says neither {RESPONSE_SUCCESS} nor {RESPONSE_ERROR}");
                break;
            case RESPONSE_WTF when data.cached:
                UnreadQueued(data, reply, $"The reply says neither {RESPONSE_SUCCESS} nor {RESPONSE_ERROR}");
                break;
            case RESPONSE_WTF when data.retries < MaxRetries:
                Retry(data, reply);
                break;
            default:
                EndWithoutAnswer(data, reply);
                break;
        }
    }

    void Succeed(ParseCallUData data, string messageText)
    {
        // A caller who waits grants the goods now, so no later run may ask again and give the price back. What settles a
        // spend gives back under an id of the spend's own, so it is forgotten only once that is queued. One whose goods are
        // saved later waits for them from before they are granted, so that a grant which fails half way, or which saves the
        // run itself, is still settled by the run's save.
        // An answer that cannot be read puts the spend back where it stood.
        var place = unanswered.IndexOf(data);
        if (data.GoodsSavedLater && !data.Settling)
            awaitingGoods.Add((data, messageText));
        else if (!data.Settling)
            ForgetSpend(data);

        try
        {
            Answering = data;
            data.Success(messageText);
        }
        catch (Exception error)
        {
            Bugsnag.Notify(new Exception(
                $"Request Parse Error [{data.method} | {data.meta} | {data.BodyForReports} - {error.Message} - {error.StackTrace}"));

            // Any other failure came from the caller, who has heard of the success and must not hear the opposite.
            if (error is not UnreadableReplyException)
                return;

            if (data.IsSpend)
                Unread(data, messageText, place);
            else if (data.cached)
                Lost(data, messageText);
            else if (ResendClaim(data, messageText))
                return;

            EndWithoutAnswer(data, messageText);
        }
        finally
        {
            Answering = null;
        }
    }

    /// <summary>A claim's answer that cannot be read tells no more than a lost one: the claim is sent again under its id.</summary>
    void UnreadClaim(ParseCallUData data, string reply, string why)
    {
        Bugsnag.Notify(new Exception($"Request Parse Error [{data.method} | {data.meta} | {data.BodyForReports} - {why}"));
        ResendClaim(data, reply);
    }

    void UnreadQueued(ParseCallUData data, string reply, string why)
    {
        Bugsnag.Notify(new Exception($"Request Parse Error [{data.method} | {data.meta} | {data.BodyForReports} - {why}"));
        Lost(data, reply);
    }

    /// <summary>
    /// A server that refuses a repeated id instead of replaying its answer has applied the spend's earlier send, and says neither
    /// whether the price was taken nor what the balances are. Nothing may be granted, or given back, that is not known to be paid
    /// for, so the spend ends as a failure for its caller; but the report says that it may have been paid, and the balances are
    /// asked for again, so that the game shows what the server holds.
    /// </summary>
    void RefusedRepeat(ParseCallUData data, string reply) => EndUnknown(data, reply, "A spend was refused as a repeat");

    /// <summary>Ends a spend of which the server will not say whether it was paid.</summary>
    void EndUnknown(ParseCallUData data, string reply, string why)
    {
        Bugsnag.Notify(new Exception($"{why}, so whether it was paid is unknown [{data.meta} | {data.BodyForReports}] - {reply}"));
        data.Error(reply);
        SpendUnknown?.Invoke(data);
    }

    /// <summary>Told of a spend that ended with <see cref="EndUnknown"/>, or rests with no answer, to bring the balances up to date.</summary>
    public Action<ParseCallUData>? SpendUnknown { get; set; }

    /// <summary>The caller of an uncached call may have locked a button until it hears back.</summary>
    static void EndWithoutAnswer(ParseCallUData data, string reply)
    {
        if (!data.cached)
            data.Error(reply);
    }

    static bool IsDuplicateRefusal(string reply)
    {
        try
        {
            return JsonText.Read<JToken>(reply) is JObject refusal && JToken.DeepEquals(refusal["code"], DuplicateRequestCode);
        }
        catch (JsonException)
        {
            // An error page need not be JSON.
            return false;
        }
    }
}
