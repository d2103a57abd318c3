using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend;

/// <summary>The server that the game uses unless a setting names another. It lives in the process, behind an <see cref="HttpClient"/>.</summary>
public sealed class LocalServer : HttpMessageHandler
{
    /// <summary>Any host would do; this one cannot resolve, so a call that misses this handler goes nowhere.</summary>
    public const string Address = "http://local.invalid";

    public const string FileName = "server.db";
    public const int Gems = 10;
    public const int Coins = 20;

    /// <summary>A Facebook id that always belongs to somebody else, for reaching the choice between two accounts.</summary>
    public const string TakenFacebookId = "another-player";

    const string FunctionsPath = "/parse/functions/";
    const string FilesPath = "/resources/AppData/prod/";

    readonly Lock gate = new();
    readonly TimeProvider clock;
    readonly Database database;
    readonly CloudFunctions functions;
    Task lastInLine = Task.CompletedTask;
    bool closed;

    public LocalServer(string dataFolder, TimeProvider clock)
    {
        this.clock = clock;
        database = new Database(Path.Combine(dataFolder, FileName), Now);
        functions = new CloudFunctions(database, Data);
    }

    /// <summary>Prepares on the calling thread what opening a server's database first waits for: a worker can do it meanwhile.</summary>
    public static void WarmUp() => Database.WarmUp();

    /// <summary>Where a database that could not be read was moved; the player should be told.</summary>
    public string? SetAsidePath => database.SetAsidePath;

    /// <summary>Works on another thread, in the order of sending. Otherwise a request is applied inside the send, so runs repeat.</summary>
    public bool InBackground { get; init; }

    public ServerData Data { get; } = new();
    public NetworkFaults Faults { get; set; } = new();

    /// <summary>Added to the clock to give the server's time.</summary>
    public TimeSpan ClockShift { get; set; }

    /// <summary>Replies that <see cref="Faults"/> turned into an error status of the server's or a gateway's, so far.</summary>
    public int ErrorAnswers => errorAnswers;

    /// <summary>Replies that <see cref="Faults"/> spoiled on their way back, so far.</summary>
    public int SpoiledReplies => spoiledReplies;

    int errorAnswers, spoiledReplies;

    /// <summary>Told the function, the body and the request id of each call, on the sender's thread and before it is applied.</summary>
    public Action<string, string, string?>? Received { get; set; }

    long Now => (clock.GetUtcNow() + ClockShift).ToUnixTimeSeconds();

    /// <summary>The sum of an account's ledger as it stands, also when it holds what no grant booked.</summary>
    public long LedgerSum(string accountId, int currency)
    {
        lock (gate)
            return database.Balance(accountId, currency);
    }

    /// <summary>The sum of an account's ledger, which a grant never takes past what a 32-bit count holds.</summary>
    public int Balance(string accountId, int currency)
    {
        lock (gate)
            return checked((int)database.Balance(accountId, currency));
    }

    /// <summary>
    /// Gives a Facebook user a game of its own, as a player has who linked it on another phone, so that linking it from this one
    /// offers the choice between the two. Answers that game's account.
    /// </summary>
    public string LinkElsewhere(string facebookUser)
    {
        lock (gate)
            return Logins.LinkElsewhere(database, facebookUser, Now);
    }

    /// <summary>All that an account was ever granted.</summary>
    public long Income(string accountId, int currency)
    {
        lock (gate)
            return database.Income(accountId, currency);
    }

    /// <summary>
    /// For each source and currency of claims, what an account's claims have given up against what the ledger credited from that
    /// source: more credited than given is a reward paid twice.
    /// </summary>
    public IReadOnlyList<ClaimTally> Claims(string accountId)
    {
        lock (gate)
        {
            var given = database.Load(accountId)?.GivenUp ?? [];
            return
            [
                .. from source in ClaimSources
                   from currency in new[] { Coins, Gems }
                   let tally = new ClaimTally(source, currency, given.GetValueOrDefault($"{source} {currency}"), database.Credited(accountId, currency, source))
                   where tally.Given > 0 || tally.Credited > 0
                   select tally,
            ];
        }
    }

    /// <summary>
    /// For each reward of the client's own making that an account was granted, how often it was booked: more than once is a reward
    /// paid twice. A grant that named no reward counts under a name of none, and could be paid again by a claim made again.
    /// </summary>
    public IReadOnlyList<RewardTally> Rewards(string accountId)
    {
        lock (gate)
        {
            return
            [
                .. from entry in database.Load(accountId)?.Rewards ?? []
                   let parts = entry.Key.Split('|', 2)
                   select new RewardTally(parts[0], parts.Length > 1 && parts[1] != "" ? parts[1] : null, entry.Value),
            ];
        }
    }

    /// <summary>Whether an account has redeemed a promo code, written as a player may type it.</summary>
    public bool HasUsedCode(string accountId, string code)
    {
        lock (gate)
            return database.Load(accountId)?.UsedCodes.Contains(code.Trim().ToUpperInvariant()) == true;
    }

    /// <summary>The ids of all accounts.</summary>
    public IReadOnlyList<string> Accounts()
    {
        lock (gate)
            return database.AccountIds();
    }

    /// <summary>The sources under which the client reports the currency of claims: mail, and promo codes with the league's chest.</summary>
    static readonly string[] ClaimSources = ["Mail", "Campaign"];

    /// <summary>Puts a letter into an account's mailbox, as the makers send one. Its texts are text keys.</summary>
    /// <param name="id">The letter's id, a new one by default. One sent again under the id of a letter in the box lies beside it.</param>
    public void Deliver(string accountId, string titleId, string textId, JObject content, double sentDaysAgo = 0, string? id = null)
    {
        lock (gate)
        {
            var account = database.Load(accountId) ?? throw new ArgumentException("No such player.", nameof(accountId));
            account.Mail.Add(Gifts.Letter(id ?? Guid.NewGuid().ToString("N"), Now - (long)(sentDaysAgo * 86400), titleId, textId, content));
            database.Save(account);
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        var faults = Faults.For(Path.GetFileName(path));
        if (faults.Offline)
            throw new HttpRequestException("The server cannot be reached.");

        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        var requestId = request.Headers.TryGetValues("X-Parse-Request-Id", out var values) ? values.First() : null;
        Received?.Invoke(Path.GetFileName(path), body, requestId);
        var response = faults.Status is { } status
            ? Refusal((HttpStatusCode)status, "The server is unwell.")
            : await InLine(() => Answer(request.Method, path, body, requestId)).ConfigureAwait(false);

        await Task.Delay(faults.Delay, clock, cancellationToken).ConfigureAwait(false);
        if (faults.LoseReplies)
            throw new HttpRequestException("The connection broke.");

        if (faults.Status != null)
            Interlocked.Increment(ref errorAnswers);

        if (faults.GatewayStatus is { } gateway)
        {
            Interlocked.Increment(ref errorAnswers);
            return GatewayPage((HttpStatusCode)gateway);
        }

        if (faults.Spoiled is not { } spoiled || !response.IsSuccessStatusCode || !BadReplies.Spoils(spoiled, path.StartsWith(FunctionsPath, StringComparison.Ordinal)))
            return response;

        Interlocked.Increment(ref spoiledReplies);
        return BadReplies.Spoil(spoiled, await response.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false), faults.HugeLength);
    }

    static HttpResponseMessage GatewayPage(HttpStatusCode status) => new(status)
    {
        Content = new StringContent($"<html><body><h1>{(int)status} {status}</h1></body></html>", Encoding.UTF8, "text/html"),
    };

    /// <summary>Finishes the requests that were sent before it closes the database.</summary>
    protected override void Dispose(bool disposing)
    {
        Task.WaitAny(lastInLine);
        lock (gate)
        {
            closed = true;
            database.Dispose();
        }

        base.Dispose(disposing);
    }

    static HttpResponseMessage Json(HttpStatusCode status, JObject body) =>
        new(status) { Content = new StringContent(body.Text(), Encoding.UTF8, "application/json") };

    static HttpResponseMessage Refusal(HttpStatusCode status, string reason) => Json(status, new JObject { ["error"] = reason });

    Task<HttpResponseMessage> InLine(Func<HttpResponseMessage> answer)
    {
        if (!InBackground)
            return Task.FromResult(answer());

        // Only the game's thread sends, so the line itself needs no lock.
        var next = lastInLine.ContinueWith(_ => answer(), TaskScheduler.Default);
        lastInLine = next;
        return next;
    }

    HttpResponseMessage Answer(HttpMethod method, string path, string body, string? requestId)
    {
        lock (gate)
        {
            if (closed)
                throw new HttpRequestException("The server has shut down.");

            if (method == HttpMethod.Post && path.StartsWith(FunctionsPath, StringComparison.Ordinal))
                return CallFunction(path[FunctionsPath.Length..], body, requestId);

            return method == HttpMethod.Get && path.StartsWith(FilesPath, StringComparison.Ordinal)
                && Data.TryServe(path[FilesPath.Length..], Now, out var file)
                ? new HttpResponseMessage { Content = new ByteArrayContent(file) }
                : Refusal(HttpStatusCode.NotFound, "Not found.");
        }
    }

    HttpResponseMessage CallFunction(string name, string body, string? requestId)
    {
        try
        {
            var now = Now;
            var data = functions.Run(name, Wire.ParseObject(body), requestId, now);
            var message = new JObject { ["took"] = "0ms", ["result"] = "success", ["time"] = now, ["data"] = data };
            return Json(HttpStatusCode.OK, new JObject { ["result"] = message.Text() });
        }
        catch (Exception error) when (error is BadRequestException or JsonException or ArgumentException)
        {
            return Refusal(HttpStatusCode.BadRequest, error.Message);
        }
        catch (SqliteException error)
        {
            // A full disk, say. The client resends a call without limit only if it met no status at all.
            throw new HttpRequestException($"The local server cannot write: {error.Message}", error);
        }
    }
}

/// <summary>What the claims of one source gave up of one currency, and what the ledger credited from that source.</summary>
public readonly record struct ClaimTally(string Source, int Currency, long Given, long Credited);

/// <summary>How often the grant of one reward was booked; a reward of null stands for the grants that named none.</summary>
public readonly record struct RewardTally(string Source, string? Reward, int Booked);
