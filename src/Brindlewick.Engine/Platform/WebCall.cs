using System.Text;

namespace Brindlewick.Engine;

/// <summary>An HTTP call that a routine polls or yields. Its reply never arrives in the frame that sent it.</summary>
public sealed class WebCall : IShared
{
    readonly int sentInFrame = Time.Frame;
    readonly Task<Reply> exchange;

    WebCall(Func<HttpRequestMessage> request)
    {
        exchange = Send(Runtime.Current.Services.Http, request);
        var underWay = Runtime.State<UnderWay>();
        underWay.RemoveAll(static earlier => earlier.IsCompleted);
        underWay.Add(exchange);
    }

    public bool IsDone => Time.Frame > sentInFrame && exchange.IsCompleted;

    /// <summary>0 until the reply is in, and after a network error.</summary>
    public int Status => Outcome.Status;

    /// <summary>No reply came at all.</summary>
    public bool IsNetworkError => IsDone && Status == 0;

    public bool IsHttpError => Status >= 400;

    /// <summary>What went wrong, for either kind of error.</summary>
    public string? Error => Outcome.Error;

    public byte[] Bytes => Outcome.Body ?? [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    Reply Outcome => IsDone ? exchange.Result : default;

    public static WebCall Get(string url) => new(() => new HttpRequestMessage(HttpMethod.Get, url));

    public static WebCall PostJson(string url, string json, params (string Name, string Value)[] headers) => new(() =>
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) };
        request.Content.Headers.ContentType = new("application/json");
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);

        return request;
    });

    /// <summary>Blocks until every call has its reply, or patience runs out: for the last uploads of a game that is closing.</summary>
    public static void WaitForAll(TimeSpan patience) => Task.WaitAny([Task.WhenAll(Runtime.State<UnderWay>())], patience);

    static async Task<Reply> Send(HttpClient? client, Func<HttpRequestMessage> make)
    {
        if (client == null)
            return new Reply(0, null, "No network");

        try
        {
            using var request = make();
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new Reply(status, body, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException
            or FormatException or InvalidOperationException or NotSupportedException)
        {
            // The last three come from an address or header in the settings that is none.
            return new Reply(0, null, error.Message);
        }
    }

    readonly record struct Reply(int Status, byte[]? Body, string? Error);

    sealed class UnderWay : List<Task>;
}
