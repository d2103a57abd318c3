/*
 * Carries the contract's calls to a shared cluster of server processes. Post and Request send HTTP
 * through one shared client to the process that Address picks, while letters, balances and ledger
 * sums go straight to the cluster, past the game's protocol. The address is looked up by the
 * current Moment at each call, so a change of Moment sends later calls to another set of
 * addresses.
 */
using System.Net.Http.Headers;
using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests.Contract;

/// <summary>The server for many players, reached over the loopback as the game reaches it.</summary>
public sealed class ParseServerUnderTest(ParseCluster shared) : ServerUnderTest
{
    ServerCluster Cluster => shared.Cluster;

    /// <summary>
    /// The number wraps round, so a case may count its calls past the number of processes: with
    /// two, call 5 goes to process 1.
    /// </summary>
    string Address(int process) => shared.Addresses[Moment][process % Processes];

    public override async Task<Reply> Post(int process, string function, string envelope, string? requestId)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Address(process)}functions/{function}") { Content = new StringContent(envelope) };
        // StringContent would announce text/plain with a charset; replacing the header sends a
        // bare application/json.
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        request.Headers.Add("X-Parse-Application-Id", ServerCluster.ApplicationId);
        request.Headers.Add("Cache-Control", "no-cache");
        if (requestId != null)
            request.Headers.Add("X-Parse-Request-Id", requestId);

        using var response = await shared.Http.SendAsync(request).ConfigureAwait(false);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
    }

    public override async Task<Reply> Request(HttpMethod method, string path, string? body)
    {
        // A path with a leading slash replaces the whole path of the address, so a case can reach
        // routes outside the functions.
        using var request = new HttpRequestMessage(method, new Uri(new Uri(Address(0)), path));
        if (body != null)
            request.Content = new StringContent(body, System.Text.Encoding.UTF8, "application/json");
        request.Headers.Add("X-Parse-Application-Id", ServerCluster.ApplicationId);

        using var response = await shared.Http.SendAsync(request).ConfigureAwait(false);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
    }

    public override Task<HttpResponseMessage> GetFile(string name) =>
        shared.Http.GetAsync(new Uri(new Uri(Address(0)), $"/resources/AppData/prod/{name}"));

    public override void Deliver(string account, string titleId, string textId, JObject content, double sentDaysAgo) =>
        Cluster.Deliver(account, titleId, textId, content, sentDaysAgo);

    public override IReadOnlyDictionary<string, long> Balances(string account) => Cluster.Balances(account);

    public override IReadOnlyDictionary<string, long> Ledger(string account) => Cluster.LedgerSums(account);

    /// <summary>The cluster outlives the case: the class's other cases run on it.</summary>
    public override void Dispose()
    {
    }
}
