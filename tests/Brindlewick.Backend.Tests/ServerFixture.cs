/*
 * Gives backend tests a LocalServer over a temporary folder, and helpers that speak to it as a
 * client would. LogIn and UserData go through Call, which checks the reply and unwraps its data;
 * Call goes through Post, which returns the bare status and body. The constructor logs in first,
 * because Post puts the resulting Player into later requests.
 */
using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests;

/// <summary>A server in a folder of its own, with one player logged in.</summary>
public abstract class ServerFixture : IDisposable
{
    protected ServerFixture()
    {
        Server = new LocalServer(Folder, TimeProvider.System);
        // Player is still null while this login is sent, so its id goes out empty.
        Player = (string)LogIn("PlatformSocial", "diver")["objId"]!;
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brindlewick").FullName;
    protected LocalServer Server { get; private set; }
    protected string Player { get; }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The old server is disposed before meanwhile runs, so the action can change the folder with
    /// no server of this fixture on it. Player is kept, without a new login.
    /// </summary>
    protected void Restart(Action? meanwhile = null)
    {
        Server.Dispose();
        meanwhile?.Invoke();
        Server = new LocalServer(Folder, TimeProvider.System);
    }

    protected JToken LogIn(string platform, string user, string device = "device") =>
        Call("cloudLogin", $"platform: '{platform}', user: '{user}'", device: device);

    protected JObject UserData() => JObject.Parse((string)LogIn("PlatformSocial", "diver")["userData"]!);

    /// <summary>The data of a successful reply.</summary>
    protected JToken Call(string function, string members = "", string? requestId = null, string device = "device")
    {
        var (status, body) = Post(function, members, requestId, device);
        Assert.Equal(HttpStatusCode.OK, status);
        // The reply carries its message as JSON text inside JSON, hence two parses.
        var message = JObject.Parse((string)JObject.Parse(body)["result"]!);
        Assert.Equal("success", (string?)message["result"]);
        Assert.True((long)message["time"]! > 0);
        return message["data"]!;
    }

    /// <summary>A call for <see cref="Player"/>, sent from the device given.</summary>
    protected (HttpStatusCode Status, string Body) Post(string function, string members, string? requestId = null, string device = "device")
    {
        var envelope = JsonConvert.SerializeObject(new { device_id = device, content = $"{{id: '{Player}', {members}}}" });
        var request = new HttpRequestMessage(HttpMethod.Post, $"{LocalServer.Address}/parse/functions/{function}")
        {
            Content = new StringContent(envelope),
        };
        if (requestId != null)
            request.Headers.Add("X-Parse-Request-Id", requestId);

        // The server is itself the client's message handler; disposing it with the client would
        // end it after one call.
        using var client = new HttpClient(Server, disposeHandler: false);
        var response = client.SendAsync(request).Result;
        return (response.StatusCode, response.Content.ReadAsStringAsync().Result);
    }
}
