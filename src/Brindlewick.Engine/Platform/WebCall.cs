using System.Diagnostics;
using System.Text;

namespace Brindlewick.Engine;

/// <summary>An HTTP call that a routine polls or yields. Its reply never arrives in the frame that sent it.</summary>
public sealed class WebCall : IShared
{
    readonly int sentInFrame = Time.Frame;
    readonly Task<Reply> exchange;

    readonly CancellationTokenSource abandon = new();

    WebCall(Func<HttpRequestMessage> request, long limit)
    {
        exchange = Send(Runtime.Current.Services.Http, request, limit, abandon.Token);
        var underWay = Runtime.State<UnderWay>();
        underWay.RemoveAll(static earlier => earlier.IsCompleted);
        underWay.Add(exchange);

        if (Input.TouchedAt == sentInFrame)
            Runtime.State<SentOnTouch>().Add(sentInFrame, this);
    }

    Reply? givenUp;

    /// <summary>Whether a step has found the call done.</summary>
    bool taken;

    public bool IsDone => taken = taken || givenUp != null || (Time.Frame > sentInFrame && exchange.IsCompleted);

    /// <summary>When the call went out, on the <see cref="Stopwatch"/>'s clock.</summary>
    public long SentAt { get; } = Stopwatch.GetTimestamp();

    /// <summary>When its reply or failure came in, on the same clock; 0 before.</summary>
    public long AnsweredAt => Outcome.At;

    /// <summary>0 until the reply is in, and after a network error.</summary>
    public int Status => Outcome.Status;

    /// <summary>No reply came at all.</summary>
    public bool IsNetworkError => IsDone && Status == 0;

    public bool IsHttpError => Status >= 400;

    /// <summary>The reply was longer than the call allowed, so its body was not read.</summary>
    public bool IsTooLarge => Outcome.TooLarge;

    /// <summary>What went wrong, for either kind of error.</summary>
    public string? Error => Outcome.Error;

    public byte[] Bytes => Outcome.Body ?? [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    Reply Outcome => givenUp ?? (IsDone ? exchange.Result : default);

    /// <param name="limit">The longest reply body, in bytes, that is read; a longer one ends the call as <see cref="IsTooLarge"/>.</param>
    public static WebCall Get(string url, long limit) => new(() => new HttpRequestMessage(HttpMethod.Get, url), limit);

    /// <param name="limit">The longest reply body, in bytes, that is read; a longer one ends the call as <see cref="IsTooLarge"/>.</param>
    public static WebCall PostJson(string url, string json, long limit, params (string Name, string Value)[] headers) => new(() =>
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) };
        request.Content.Headers.ContentType = new("application/json");
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);

        return request;
    }, limit);

    /// <summary>Gives up waiting: unless its reply is in, the call ends at once as a network error, and its transfer is stopped.</summary>
    public void Abandon()
    {
        if (IsDone)
            return;

        givenUp = new Reply(0, null, "No answer in time", Stopwatch.GetTimestamp());
        abandon.Cancel();
    }

    /// <summary>Blocks until every call has its reply, or patience runs out: for the last uploads of a game that is closing.</summary>
    public static void WaitForAll(TimeSpan patience) => Task.WaitAny([Task.WhenAll(Runtime.State<UnderWay>())], patience);

    /// <summary>
    /// Whether calls that the last touch sent, in this frame or the one before, await a step to take their replies, and those
    /// replies are all in, waiting for them at most <paramref name="patience"/>. The next step then takes them, so that a
    /// picture of this frame, which shows nothing of them yet, may be left out for that step's. A reply that comes later, or
    /// that is a failure, is taken as ever, in the first frame after it is in.
    /// </summary>
    public static bool AnsweredOnTouch(TimeSpan patience)
    {
        var sent = Runtime.State<SentOnTouch>();
        if (Time.Frame - sent.Frame > 1 || !sent.Calls.Exists(static call => !call.taken))
            return false;

        Task.WaitAny([Task.WhenAll(sent.Calls.Select(static call => call.exchange))], patience);
        return sent.Calls.TrueForAll(static call => call.exchange is { IsCompletedSuccessfully: true, Result.Status: >= 200 and < 300 });
    }

    static async Task<Reply> Send(HttpClient? client, Func<HttpRequestMessage> make, long limit, CancellationToken abandoned)
    {
        if (client == null)
            return new Reply(0, null, "No network", Stopwatch.GetTimestamp());

        try
        {
            using var request = make();
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abandoned).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var body = await ReadAtMost(response.Content, limit, abandoned).ConfigureAwait(false);
            if (body == null)
                return new Reply(status, null, $"The reply is longer than {limit} bytes", Stopwatch.GetTimestamp(), TooLarge: true);

            return new Reply(status, body, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null, Stopwatch.GetTimestamp());
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException
            or FormatException or InvalidOperationException or NotSupportedException)
        {
            // The last three come from an address or header in the settings that is none.
            return new Reply(0, null, error.Message, Stopwatch.GetTimestamp());
        }
    }

    /// <summary>The body, or none when it is longer than the limit: a reply is never held whole before its length is known.</summary>
    static async Task<byte[]?> ReadAtMost(HttpContent content, long limit, CancellationToken abandoned)
    {
        if (content.Headers.ContentLength > limit)
            return null;

        await using var stream = await content.ReadAsStreamAsync(abandoned).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[81920];
        while (await stream.ReadAsync(chunk, abandoned).ConfigureAwait(false) is > 0 and var read)
        {
            if (body.Length + read > limit)
                return null;

            body.Write(chunk, 0, read);
        }

        return body.ToArray();
    }

    readonly record struct Reply(int Status, byte[]? Body, string? Error, long At, bool TooLarge = false);

    sealed class UnderWay : List<Task>;

    /// <summary>The calls that the last frame with a touch sent.</summary>
    sealed class SentOnTouch
    {
        public int Frame { get; private set; } = int.MinValue / 2;
        public List<WebCall> Calls { get; } = [];

        public void Add(int frame, WebCall call)
        {
            if (frame != Frame)
            {
                Frame = frame;
                Calls.Clear();
            }

            Calls.Add(call);
        }
    }
}
