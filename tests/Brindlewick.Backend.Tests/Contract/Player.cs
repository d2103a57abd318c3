using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Backend.Tests.Contract;

/// <summary>A player on a device of its own, who speaks the wire as the game does.</summary>
public sealed class Player(ServerUnderTest server, string? device = null)
{
    /// <summary>
    /// How far the reply's time may stand from the server's clock: enough for a slow reply on a busy machine, and far short of the
    /// days by which the moments of the clock differ.
    /// </summary>
    public static readonly TimeSpan Leeway = TimeSpan.FromMinutes(1);

    public string Device { get; } = device ?? $"device-{Guid.NewGuid():N}";
    public string User { get; } = $"user-{Guid.NewGuid():N}";

    /// <summary>The account of the last login, which every call names.</summary>
    public string Id { get; set; } = "";

    public JObject LogIn(string platform = "PlatformSocial", string? user = null, int process = 0)
    {
        var content = new JObject { ["user"] = user ?? User, ["platform"] = platform };
        var data = (JObject)Success(server.Post(process, "cloudLogin", Envelope(content), null).Result);
        Id = (string)data["objId"]!;
        return data;
    }

    /// <summary>Calls a function for the account that the player logged into, or for the one named.</summary>
    public Task<Reply> Send(string function, JObject? arguments = null, string? requestId = null, int process = 0, string? forAccount = null)
    {
        var content = new JObject { ["id"] = forAccount ?? Id };
        foreach (var member in arguments?.Properties() ?? [])
            content[member.Name] = member.Value;
        return server.Post(process, function, Envelope(content), requestId);
    }

    /// <summary>The data of a call that must succeed.</summary>
    public JToken Call(string function, JObject? arguments = null, string? requestId = null, int process = 0) =>
        Success(Send(function, arguments, requestId, process).Result);

    /// <summary>The message of a call that must be refused as a bad request.</summary>
    public string Refused(string function, JObject? arguments = null, string? requestId = null, string? forAccount = null)
    {
        var reply = Send(function, arguments, requestId, forAccount: forAccount).Result;
        Assert.True(reply.Status == HttpStatusCode.BadRequest, $"{function}: {reply}");
        return reply.Error ?? throw new Xunit.Sdk.XunitException($"{function} was refused without a reason: {reply}");
    }

    /// <summary>The data of a successful reply, whose time is the server's.</summary>
    public JToken Success(Reply reply)
    {
        Assert.True(reply.Status == HttpStatusCode.OK, reply.ToString());
        var message = reply.Message;
        Assert.Equal("success", (string?)message["result"]);
        var serverNow = DateTimeOffset.UtcNow + server.Moment.Shift();
        var time = DateTimeOffset.FromUnixTimeSeconds((long)message["time"]!);
        Assert.InRange(time, serverNow - Leeway, serverNow + Leeway);
        return message["data"]!;
    }

    /// <summary>The envelope of <c>ParseRequestManager.CreateRequest</c>.</summary>
    string Envelope(JObject content) => JsonConvert.SerializeObject(new
    {
        device_id = Device,
        device_model = "contract",
        app_version = "1.0.0",
        app_build = 1,
        packetID = 0,
        content = content.ToString(Formatting.None),
    });
}
