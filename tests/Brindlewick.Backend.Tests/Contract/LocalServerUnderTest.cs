/*
 * Lets the contract tests talk to a LocalServer through an ordinary HttpClient. The server is
 * itself the client's message handler, so requests reach it without a network. Post and Request
 * send calls and return the status with the body text, while Deliver and Ledger go to the server
 * object directly. Moving to another moment shifts the server's clock, and Dispose takes down the
 * client, the server and the folder.
 */
using System.Net.Http.Headers;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests.Contract;

/// <summary>The server inside the game, in a folder of its own, behind a client as the game holds it.</summary>
public sealed class LocalServerUnderTest : ServerUnderTest
{
    readonly string folder = Directory.CreateTempSubdirectory("local-server-").FullName;
    readonly LocalServer server;
    readonly HttpClient client;

    public LocalServerUnderTest()
    {
        // The clock is the real one; later moments are reached only through ClockShift.
        server = new LocalServer(folder, TimeProvider.System);
        // The client does not own the handler, so Dispose has to release the server itself. The
        // base address lets the calls below use bare paths.
        client = new HttpClient(server, disposeHandler: false) { BaseAddress = new Uri(LocalServer.Address) };
    }

    /// <summary>
    /// The shift is set, not added up: RatingOver followed by SeasonsLater stands at 40 days, not
    /// 43.5.
    /// </summary>
    protected override void OnMoved(Moment moment) => server.ClockShift = moment.Shift();

    // Calls from other threads are applied one at a time, as the server holds them; the process stands for nothing here.
    public override Task<Reply> Post(int process, string function, string envelope, string? requestId) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"/parse/functions/{function}") { Content = new StringContent(envelope) };
        // Replaces the text/plain type that StringContent sets by default, and sends no charset,
        // unlike Request below.
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        // Without an id the header is left out altogether, rather than sent empty.
        if (requestId != null)
            request.Headers.Add("X-Parse-Request-Id", requestId);

        using var response = await client.SendAsync(request).ConfigureAwait(false);
        // The body is read before the response is disposed at the end of the lambda.
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
    });

    public override Task<Reply> Request(HttpMethod method, string path, string? body) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(method, path);
        if (body != null)
            request.Content = new StringContent(body, System.Text.Encoding.UTF8, "application/json");

        using var response = await client.SendAsync(request).ConfigureAwait(false);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
    });

    /// <summary>
    /// Returns the whole response, headers included, so the caller has to dispose it.
    /// </summary>
    public override Task<HttpResponseMessage> GetFile(string name) => client.GetAsync($"/resources/AppData/prod/{name}");

    public override void Deliver(string account, string titleId, string textId, JObject content, double sentDaysAgo) =>
        server.Deliver(account, titleId, textId, content, sentDaysAgo);

    // The local server keeps no balance apart from its ledger.
    public override IReadOnlyDictionary<string, long> Balances(string account) => Ledger(account);

    /// <summary>
    /// Built anew from the server at each call, so a dictionary fetched earlier does not follow
    /// later changes.
    /// </summary>
    public override IReadOnlyDictionary<string, long> Ledger(string account) => new Dictionary<string, long>
    {
        [$"{LocalServer.Gems}"] = server.Balance(account, LocalServer.Gems),
        [$"{LocalServer.Coins}"] = server.Balance(account, LocalServer.Coins),
    };

    public override void Dispose()
    {
        client.Dispose();
        server.Dispose();
        // The folder goes last, once the server that works in it has been disposed.
        Directory.Delete(folder, recursive: true);
    }
}
