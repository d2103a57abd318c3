using System.Buffers;
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brindlewick.Devkit;

/// <summary>A reply as the player read it: the HTTP status, and the message's data or what was wrong with it.</summary>
readonly record struct Reply(int Status, JsonElement Data, string? Trouble)
{
    public bool Succeeded => Status == 200 && Trouble == null;

    /// <summary>Data that is itself a JSON text, read a second time, as the client reads mail and promo codes.</summary>
    public JsonElement Inner => Data.ValueKind == JsonValueKind.String ? JsonSerializer.Deserialize<JsonElement>(Data.GetString()!) : Data;
}

/// <summary>
/// Sends cloud functions as the game's client does: its envelope, headers and check value, over one shared client with enough
/// connections for every player at once. Times every call into the phase's tally and counts what no correct server answers.
/// </summary>
sealed class WireCaller(HttpMessageInvoker http, IReadOnlyList<string> addresses, string applicationId, Tally tally)
{
    static readonly MediaTypeHeaderValue Json = new("application/json");
    static readonly string AppVersion = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public IReadOnlyList<string> Addresses => addresses;

    public Tally Tally => tally;

    /// <param name="node">Which process to send to, counted round the processes.</param>
    /// <param name="refusalMayCome">A refusal (a status of 400 to 499) is an answer the call expects, not a failure.</param>
    public async Task<Reply> Call(int node, string function, string device, string body, string? requestId, bool refusalMayCome = false)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Address(node, function)) { Content = Envelope(device, body) };
        request.Headers.Add("X-Parse-Application-Id", applicationId);
        request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true };
        if (requestId != null)
            request.Headers.Add("X-Parse-Request-Id", requestId);

        return await Send(request, function, refusalMayCome).ConfigureAwait(false);
    }

    /// <summary>
    /// A function that only the makers may call, such as putting a letter into a mailbox: its arguments are plain, and its answer
    /// is not a message of the game's.
    /// </summary>
    public async Task<Reply> CallAsMaster(string function, string masterKey, string arguments)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Address(0, function))
        {
            Content = new StringContent(arguments, Encoding.UTF8, "application/json"),
        };
        request.Headers.Add("X-Parse-Application-Id", applicationId);
        request.Headers.Add("X-Parse-Master-Key", masterKey);
        return await Send(request, function, refusalMayCome: false, plain: true).ConfigureAwait(false);
    }

    string Address(int node, string function) => $"{addresses[node % addresses.Count]}functions/{function}";

    async Task<Reply> Send(HttpRequestMessage request, string function, bool refusalMayCome, bool plain = false)
    {
        var started = Stopwatch.GetTimestamp();
        Reply reply;
        try
        {
            using var response = await http.SendAsync(request, CancellationToken.None).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            reply = plain && response.IsSuccessStatusCode ? new Reply(200, default, null) : Read((int)response.StatusCode, text);
        }
        catch (HttpRequestException error)
        {
            reply = new Reply(0, default, $"no answer: {error.Message}");
        }

        tally.Called(Stopwatch.GetElapsedTime(started));
        var refused = reply.Status is >= 400 and < 500;
        if (reply.Trouble != null && !(refused && refusalMayCome))
            tally.Failure($"{function}: {reply.Status} {reply.Trouble}");

        return reply;
    }

    /// <summary>The reply body holds the message as a JSON text under "result", as the client reads it.</summary>
    static Reply Read(int status, string text)
    {
        if (status != 200)
            return new Reply(status, default, text.Length == 0 ? "an empty body" : text);

        try
        {
            using var outer = JsonDocument.Parse(text);
            var message = JsonSerializer.Deserialize<JsonElement>(outer.RootElement.GetProperty("result").GetString()!);
            return message.GetProperty("result").GetString() == "success"
                ? new Reply(status, message.GetProperty("data"), null)
                : new Reply(status, default, $"the message says {message.GetProperty("result")}");
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return new Reply(status, default, $"a reply that cannot be read: {text}");
        }
    }

    /// <summary>The envelope of <c>ParseRequestManager.CreateRequest</c>: its keys in its order, the content as one string.</summary>
    static ByteArrayContent Envelope(string device, string body)
    {
        var buffer = new ArrayBufferWriter<byte>(256 + body.Length * 2);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("device_id", device);
            writer.WriteString("device_model", "load");
            writer.WriteString("app_version", AppVersion);
            writer.WriteNumber("app_build", BundleVersionGetter.BundlesVersion);
            writer.WriteNumber("packetID", CheckValue(body, device));
            writer.WriteString("content", body);
            writer.WriteEndObject();
        }

        var content = new ByteArrayContent(buffer.WrittenSpan.ToArray());
        content.Headers.ContentType = Json;
        return content;
    }

    /// <summary>The client's check value: the first four bytes of the SHA-256 of the content and the device id.</summary>
    static int CheckValue(string body, string device)
    {
        var text = Encoding.UTF8.GetBytes(body + device);
        Span<byte> hash = stackalloc byte[32];
        SHA256.HashData(text, hash);
        return BinaryPrimitives.ReadInt32BigEndian(hash);
    }
}
