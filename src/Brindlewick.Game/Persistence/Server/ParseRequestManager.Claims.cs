using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

// A claim of mail, of the league's chest or of a promo code is granted here on its answer: the server has given the reward up by
// then, and will not give it up again. So a claim whose answer did not come, or could not be read, may have been taken: it is kept
// in the saved record from its first send, and sent again under the same request id, which the server answers as it did the first
// time, until an answer lands, in this run or after a restart; the server's refusal of the claim itself is one, and ends it. Its
// caller hears that it failed at the first such failure, and a later answer is paid without him.
public sealed partial class ParseRequestManager
{
    /// <summary>Sends of a claim in one run, the first included, after which it rests until the menu opens again.</summary>
    const int ClaimSends = 6;

    /// <summary>Claims sent and not yet answered, in flight, waiting to be sent again or resting, in the order in which they were made.</summary>
    readonly List<ParseCallUData> unansweredClaims = [];

    /// <summary>Claims that a server kept failing, which rest until the menu opens again.</summary>
    readonly List<ParseCallUData> restingClaims = [];

    /// <summary>
    /// Answers of claims that came while the menu was not up, to be paid when it is. Their claims stay in the saved record until
    /// then, so that a kill in between asks again.
    /// </summary>
    readonly List<(ParseCallUData Claim, string Reply)> heldAnswers = [];

    /// <summary>Told by what pays a claim, inside its answer: the reward is the player's now.</summary>
    public void NoteClaimPaid()
    {
        if (Answering is { IsClaim: true } claim)
            claim.Paid = true;
    }

    /// <summary>
    /// The request ids of the claims paid in this run. The server answers one of them sent again as it did the first time, which
    /// would pay the reward twice.
    /// </summary>
    readonly HashSet<string> answeredClaims = [];

    /// <summary>
    /// Pays the answer of a claim whose caller has stopped waiting for it, and answers whether it could: one that comes while the
    /// menu is not up rests until it is, and is then asked again.
    /// </summary>
    public Func<ParseCallUData, string, bool>? PayLateClaim { get; set; }

    /// <summary>Whether a claim, of this run or an earlier one, waits for its answer or for its pay.</summary>
    public bool ClaimsUnanswered => unansweredClaims.Count > 0;

    /// <summary>The request ids of the claims that wait for their answer or for their pay.</summary>
    public IEnumerable<string> UnansweredClaimIds => unansweredClaims.Select(claim => claim.RequestId!);

    bool HoldsAnswer(ParseCallUData claim) => heldAnswers.Exists(held => held.Claim == claim);

    /// <summary>
    /// Sends a claim. One made again while the same is unanswered goes on as that one, with the new caller; one that was paid
    /// already in this run is refused here. One whose answer refused it goes again, and the server answers as it did.
    /// </summary>
    void SendClaim(ParseCallUData claim)
    {
        var id = claim.RequestId!;
        if (answeredClaims.Contains(id))
        {
            claim.Error("The claim has been paid already");
            return;
        }

        if (unansweredClaims.Find(known => known.RequestId == id) is { } known)
        {
            if (HoldsAnswer(known))
            {
                claim.Error("The claim's answer waits to be paid");
                return;
            }

            // The caller waits: one that waits to be sent again goes now.
            known.TakeCallerOf(claim);
            if (restingClaims.Remove(known) | resending.Remove(known))
                CallFunc(known.Wake());

            return;
        }

        // The server may take it as soon as it leaves, so it is on the disk first: a kill before the frame's writes would lose it.
        unansweredClaims.Add(WithLatePay(claim));
        InWork.Add(claim);
        UpdateCache();
        if (sendsOfPay != null)
            sendsOfPay.Add(claim);
        else
            SendOnceSaved([claim]);
    }

    ParseCallUData WithLatePay(ParseCallUData claim) => claim.WithSettle(LatePay(claim));

    Action<string> LatePay(ParseCallUData claim) => reply =>
    {
        if (PayLateClaim?.Invoke(claim, reply) != true)
            heldAnswers.Add((claim, reply));
    };

    /// <summary>The claims that an earlier run left unanswered, for that account, sent again until they are answered.</summary>
    public void ResumeClaims(string accountID)
    {
        foreach (var saved in SavedQueues.GetClaims())
        {
            if (saved.AccountOfBody == accountID && !unansweredClaims.Exists(known => known.RequestId == saved.RequestId)
                && !answeredClaims.Contains(saved.RequestId!))
            {
                unansweredClaims.Add(saved.Resume(LatePay(saved)));
                CallFunc(saved);
            }
        }
    }

    /// <summary>The menu is up: the claims of the account that rest are asked again, so that their answers can be paid.</summary>
    public void WakeClaims(string accountID)
    {
        foreach (var (claim, reply) in heldAnswers.FindAll(held => held.Claim.AccountOfBody == accountID))
            PayHeld(claim, reply);

        var waking = restingClaims.FindAll(claim => claim.AccountOfBody == accountID);
        restingClaims.RemoveAll(waking.Contains);
        foreach (var claim in waking)
            CallFunc(claim.Wake());
    }

    /// <summary>
    /// A claim that met no answer, or one that says nothing of how it ended, is sent again, and its caller hears that it failed. After
    /// its last send in this run it rests until the menu opens again.
    /// </summary>
    bool ResendClaim(ParseCallUData data, string reply)
    {
        if (!data.IsClaim || !unansweredClaims.Contains(data))
            return false;

        data.Settle().Error(reply);
        if (data.SendsSinceWake >= ClaimSends)
        {
            RestClaim(data);
            return true;
        }

        resending.Add(data);
        StartRoutine(ResendLater(data));
        return true;
    }

    void PayHeld(ParseCallUData claim, string reply) => WhilePaying(() => PayHeldNow(claim, reply));

    void PayHeldNow(ParseCallUData claim, string reply)
    {
        heldAnswers.RemoveAll(held => held.Claim == claim);
        try
        {
            Answering = claim;
            if (PayLateClaim?.Invoke(claim, reply) != true)
            {
                heldAnswers.Add((claim, reply));
                return;
            }
        }
        catch (Exception error)
        {
            // An answer that cannot be read says nothing: the claim is asked again at the next opening of the menu.
            Bugsnag.Notify(new Exception($"Request Parse Error [{claim.method} | {claim.meta} - {error.Message}", error));
            RestClaim(claim);
            return;
        }
        finally
        {
            Answering = null;
        }

        unansweredClaims.Remove(claim);
        if (claim.Paid)
            answeredClaims.Add(claim.RequestId!);

        Forgotten();
    }

    void RestClaim(ParseCallUData claim)
    {
        if (!restingClaims.Contains(claim))
            restingClaims.Add(claim);
    }

    /// <summary>An answer that was read has landed: the claim is paid or refused, and is forgotten in the same write.</summary>
    void ForgetClaim(ParseCallUData data)
    {
        if (!data.IsClaim || HoldsAnswer(data) || !unansweredClaims.Remove(data))
            return;

        if (data.Paid)
            answeredClaims.Add(data.RequestId!);

        Forgotten();
    }

    /// <summary>
    /// The pay's uploads wait in the saved queue, and the server keeps what they carry once they leave: the goods and the forgotten
    /// claim reach the disk now, rather than with the frame's writes, so that the uploads can go.
    /// </summary>
    void Forgotten()
    {
        UpdateCache();
        Platform.Preferences.Flush();
    }

    /// <summary>
    /// The calls made while a claim's answer is paid, which wait to leave until the pay is on the disk. The goods of a claim travel
    /// in the uploads of the parts that hold them, under ids of their own: one that reached the server while the disk still held the
    /// claim would be kept there, and the claim, asked again after a kill, would be answered as before and pay the goods a second
    /// time. Held back, the uploads leave only once a write that holds them and no longer holds the claim has succeeded
    /// (<see cref="awaitingDisk"/>), and a kill before that leaves nothing on the server but the claim, which is paid once when it
    /// is asked again.
    /// </summary>
    List<ParseCallUData>? sendsOfPay;

    /// <summary>Answers or pays a claim, and then sends what the pay made, once the disk holds it.</summary>
    void WhilePaying(Action pay)
    {
        if (sendsOfPay != null)
        {
            pay();
            return;
        }

        sendsOfPay = [];
        try
        {
            pay();
        }
        finally
        {
            // They leave once a write has put the pay on the disk; until then a kill asks the claim again.
            var made = sendsOfPay;
            sendsOfPay = null;
            if (made.Count > 0)
            {
                UpdateCache();
                SendOnceSaved(made);
            }
        }
    }

    /// <summary>A claim whose answer has landed already; it is never sent, nor answered, again.</summary>
    bool IsAnsweredClaim(ParseCallUData data) => data.IsClaim && !unansweredClaims.Contains(data);

    /// <summary>
    /// An error status that the server gives itself to a claim's first send is a refusal. One of a gateway says nothing, and neither
    /// does any to a claim that went out before, in this run or an earlier one: the earlier send may have been taken. Only the
    /// claim's own refusal is an answer whenever it comes.
    /// </summary>
    static bool ClaimMayBeTaken(ParseCallUData claim, WebCall transfer) =>
        !IsClaimRefused(transfer)
        && (claim.Sends > 1 || claim.Resumed
            || (transfer.Status >= 500 && (!IsServerError(transfer.Text) || transfer.Status is 502 or 503 or 504)));

    /// <summary>
    /// The refusals that a claim's function gives the claim itself, once it has found no earlier send of it under its request id,
    /// which it would have answered as the first time: what it refuses so was never taken, and never will be. A letter gone from
    /// the box is one. A chest that is not there and a code that is unknown or used are answered with status 200, and need none.
    /// </summary>
    static readonly string[] ClaimRefusals = ["No such message."];

    static bool IsClaimRefused(WebCall transfer)
    {
        if (transfer.Status != (int)HttpStatusCode.BadRequest)
            return false;

        try
        {
            return JsonText.Read<JToken>(transfer.Text) is JObject refusal && refusal["error"] is JValue { Type: JTokenType.String } error
                && ClaimRefusals.Contains((string)error!);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
